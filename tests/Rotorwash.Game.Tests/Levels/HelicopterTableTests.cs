/*
 * Checks each level's helicopter against points that mark its thresholds, first on the drop-off
 * and then on the pickup. Flight builds a bare scene with the helicopter of one level, an inactive
 * hero and inactive dust. The drop-off test holds the helicopter at one point after another and
 * reads what changed; the pickup test sets the stage by hand and lets it fly. The order of the
 * points matters, because each hold builds on the flags left by the one before.
 */
using System.Numerics;
using Rotorwash.Engine.Scenes;
using Rotorwash.Game.Levels.Directors;
using Rotorwash.Game.Levels.Helicopters;

namespace Rotorwash.Game.Tests.Levels;

public sealed class HelicopterTableTests
{
    /// <summary>Where each drop-off test first holds: dust, release, landed, dust put away, leave; and a point where dust and release both hold, where a level has one.</summary>
    public sealed record Drop(int Level, Vector2 Dust, Vector2 Release, Vector2 Landed, Vector2 DustOff, Vector2 Leave, Vector2? Both = null);

    /// <summary>
    /// Release and landed lie close together, in level 6 only 0.15 apart (40.95 and 40.8), so even
    /// a small shift of a threshold can show up here.
    /// </summary>
    public static TheoryData<Drop> Drops =>
    [
        new(2, new(2.5f, 13), new(3.1f, 11.9f), new(3.3f, 11.7f), new(6, 13), new(28, 22), Both: new(3.1f, 12.1f)),
        new(3, new(9, 27), new(11, 25), new(11.2f, 25), new(17, 27), new(55, 29)),
        new(4, new(44, 20), new(45.27f, 17.4f), new(45.4f, 17), new(50, 20), new(63, 28)),
        new(5, new(30, 33.2f), new(30, 29.9f), new(30, 29.7f), new(30, 31), new(30, 53)),
        new(6, new(0, 44), new(0, 40.95f), new(0, 40.8f), new(0, 43), new(0, 58)),
        new(7, new(22, 56), new(26.65f, 56), new(26.8f, 56), new(30, 57), new(54, 57)),
        new(8, new(34, 42), new(35.42f, 41.6f), new(35.5f, 41.6f), new(40, 42.5f), new(48, 43), Both: new(36, 42)),
    ];

    private sealed class Flight
    {
        public Flight(int level)
        {
            // Host has a property initializer, which runs before the constructor's body, so it can
            // be used here.
            var scene = Host.Scene;
            Hero = scene.CreateObject("Hero");
            // Hero and dust start inactive, so finding either active later shows that the
            // helicopter switched it on.
            Hero.SetActive(false);
            Dust = scene.CreateObject("Drop dust");
            Dust.SetActive(false);
            var root = scene.CreateObject("Helicopter");
            var helicopter = LevelCast.Of(level).Helicopter();
            // The references are filled in before AddComponent, so the component has them when it
            // joins the scene.
            helicopter.Karakter = Hero;
            helicopter.karaktertozefekt = Dust;
            helicopter.helikopter = root;
            helicopter.hedef = scene.CreateObject("Drop point").Transform;
            helicopter.hedef2 = scene.CreateObject("Away point").Transform;
            Helicopter = (TableHelicopter)root.AddComponent(helicopter);
            Host.Frames();
        }

        public TestHost Host { get; } = new();
        public SceneObject Hero { get; }
        public SceneObject Dust { get; }
        public TableHelicopter Helicopter { get; }

        /// <summary>Holds the helicopter at a point, both waypoints on it, for a few physics steps.</summary>
        public void HoldAt(Vector2 at)
        {
            // With both waypoints on the same spot the helicopter has nowhere to fly, so it stays
            // at the point while its tests run.
            Helicopter.hedef!.Position = Helicopter.hedef2!.Position = new Vector3(at, 180);
            Helicopter.Transform.Position = new Vector3(at, 180);
            Host.Frames(3);
        }
    }

    [Theory]
    [MemberData(nameof(Drops))]
    public void Each_drop_off_test_acts_once_in_its_order(Drop drop)
    {
        var flight = new Flight(drop.Level);
        var heli = flight.Helicopter;
        if (drop.Both is { } both)
        {
            // Where both tests hold, the dust must win: it comes on while the hero stays hidden,
            // even after several frames.
            flight.HoldAt(both);
            Assert.True(flight.Dust.ActiveSelf);
            Assert.False(flight.Hero.ActiveSelf);
        }
        flight.HoldAt(drop.Dust);
        Assert.True(flight.Dust.ActiveSelf);
        Assert.False(flight.Hero.ActiveSelf);

        flight.HoldAt(drop.Release);
        Assert.True(flight.Hero.ActiveSelf);
        Assert.False(heli.birkezgir);
        Assert.False(heli.karakterindi);

        // The hero is hidden again by hand. If the release acted a second time, the next hold
        // would bring him back.
        flight.Hero.SetActive(false);
        flight.HoldAt(drop.Landed);
        Assert.False(flight.Hero.ActiveSelf);
        Assert.True(heli.karakterindi);
        Assert.True(flight.Dust.ActiveSelf);

        // Only now does birkezgir turn true, while the stage stays at 0 until the leave point sets
        // it to 20.
        flight.HoldAt(drop.DustOff);
        Assert.False(flight.Dust.ActiveSelf);
        Assert.True(heli.birkezgir);
        Assert.Equal(0, heli.asama);

        flight.HoldAt(drop.Leave);
        Assert.Equal(20, heli.asama);
        Assert.False(heli.Object.ActiveSelf);
    }

    /// <summary>
    /// Each row gives the level, the point where the helicopter must hover and its stage once it is
    /// gone: 5 for levels 2 to 6, 10 for 7 and 8.
    /// </summary>
    public static TheoryData<int, Vector2, int> Pickups => new()
    {
        { 2, new(311.28f, 37), 5 }, { 3, new(298.09f, 32.12f), 5 }, { 4, new(334.56f, 28.88f), 5 }, { 5, new(196.23f, 31.6f), 5 },
        { 6, new(258.86f, 22.79f), 5 }, { 7, new(171, -28.09f), 10 }, { 8, new(342.67f, 113.02f), 10 },
    };

    [Theory]
    [MemberData(nameof(Pickups))]
    public void Called_back_it_hovers_then_takes_the_hero_out_and_finishes_once(int level, Vector2 hover, int endStage)
    {
        var flight = new Flight(level);
        var heli = flight.Helicopter;
        // The static field of the level's own helicopter class must hold this very instance, so
        // code that reads it reaches the flight under test.
        Assert.Same(heli, Published(level));
        // Stage 1 is set here in place of the director's call. The helicopter gets to stage 2 by
        // itself and waits there until stage 3 is set, as it is when the hero boards.
        heli.asama = 1;
        flight.Host.Seconds(20);
        Assert.Equal(2, heli.asama);
        Assert.True(Vector2.Distance(hover, heli.Transform.Position2) < 0.05f);

        heli.asama = 3;
        var steps = flight.Host.WaitUntil(() => !heli.Object.ActiveSelf, timeoutSeconds: 20);
        Assert.True(steps > 30, "it flies for a while before it is gone");
        Assert.Equal(endStage, heli.asama);
        // Put away with its stage at the end, it cannot finish the level a second time.
        var gone = heli.Transform.Position;
        flight.Host.Seconds(1);
        Assert.False(heli.Object.ActiveSelf);
        Assert.Equal(endStage, heli.asama);
        Assert.Equal(gone, heli.Transform.Position);
    }

    private static Helicopter? Published(int level) => level switch
    {
        2 => HelikopterOyunBasi2.heli,
        3 => HelikopterOyunBasi3.heli,
        4 => HelikopterOyunBasi4.heli,
        5 => HelikopterOyunBasi5.heli,
        6 => HelikopterOyunBasi6.heli,
        7 => HelikopterOyunBasi7.heli,
        _ => HelikopterOyunBasi8.heli,
    };
}
