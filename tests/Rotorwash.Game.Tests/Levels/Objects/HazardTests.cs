/*
 * Tests what hurts or blocks the hero: the fixed spike SabitDiken and the moving obstacle
 * SabitEngel in each of its modes. Both are built into a HeroStage through its extra scene
 * callback, with the hero near x 0. Strikes are handed to OnContactEnter as contacts made by hand,
 * while movement is read from the transform after fixed steps. The obstacle's timing tests listen
 * to its Stroke event and compare game times.
 */
using System.Numerics;
using Rotorwash.Engine.Physics;
using Rotorwash.Engine.Scenes;
using Rotorwash.Game.Hero;
using Rotorwash.Game.Levels.Objects;
using Rotorwash.Game.Tests.Hero;

namespace Rotorwash.Game.Tests.Levels.Objects;

public sealed class HazardTests
{
    // The spike's x against the hero at 0: straight up within a unit of its middle, else away from it.
    [Theory]
    [InlineData(0.6f, true, false)]
    [InlineData(-1, true, false)]
    [InlineData(3, false, false)]
    [InlineData(-3, false, true)]
    public void A_spike_hurts_the_hero_and_knocks_him_up_or_away(float spikeX, bool fromTop, bool toTheRight)
    {
        SabitDiken spike = null!;
        var stage = new HeroStage(more: scene =>
        {
            var o = scene.CreateObject("Spikes");
            o.Transform.Position = new Vector3(spikeX, 0, 0);
            o.AddComponent(new Body2D { Kind = BodyKind.Static });
            o.AddComponent(new BoxCollider2D { Size = new Vector2(2, 0.4f) });
            spike = o.AddComponent(new SabitDiken { HasarMiktari = 12 });
        });
        stage.Host.Frames(2);
        var health = KarakterHealth.karakterHealth!.Health;
        // The contact's vectors are the same in each case, so only the spike's x can change the
        // outcome.
        spike.OnContactEnter(new Contact(spike.Get<Collider2D>()!, stage.Hero.Get<Collider2D>()!, Vector2.Zero, Vector2.UnitY, Vector2.Zero));
        Assert.Equal(fromTop, stage.Hero.knockFromTop);
        // The side is checked only for a sideways knock. The flag must be true with the spike at
        // -3, on the hero's left, and false with it at 3.
        if (!fromTop) Assert.Equal(toTheRight, stage.Hero.knockFromRight);
        // No frame runs after the contact, so the timer must still hold its full length.
        Assert.Equal(stage.Hero.knockbackLength, stage.Hero.knockbackTimer);
        Assert.Equal(health - 12, KarakterHealth.karakterHealth!.Health);
    }

    /// <summary>
    /// Places the obstacle midway between its two points, 2 units to either side at the same
    /// height, so its path is level. At the default distance of 5 it runs from x 3, the upper
    /// point, to x 7, the lower one.
    /// </summary>
    private static (HeroStage Stage, SabitEngel Obstacle) Obstacle(ObstacleMode mode, float heroDistance = 5)
    {
        SabitEngel obstacle = null!;
        var stage = new HeroStage(more: scene =>
        {
            var upper = scene.CreateObject("Upper point");
            upper.Transform.Position = new Vector3(heroDistance - 2, 3, 0);
            var lower = scene.CreateObject("Lower point");
            lower.Transform.Position = new Vector3(heroDistance + 2, 3, 0);
            var o = scene.CreateObject("Obstacle");
            o.Transform.Position = new Vector3(heroDistance, 3, 0);
            o.AddComponent(new Body2D { Kind = BodyKind.Kinematic });
            o.AddComponent(new CircleCollider2D { Radius = 0.5f });
            obstacle = o.AddComponent(new SabitEngel
            {
                Mode = mode,
                yukarikonum = upper.Transform,
                assagikonum = lower.Transform,
                donmehizi = 90,
                donmemiktari = 0.02f,
                inmecikmahizi = 2,
            });
        });
        return (stage, obstacle);
    }

    [Theory]
    [InlineData(ObstacleMode.Turn)]
    [InlineData(ObstacleMode.Swing)]
    [InlineData(ObstacleMode.Travel)]
    [InlineData(ObstacleMode.TurnAndTravel)]
    [InlineData(ObstacleMode.Roll)]
    [InlineData(ObstacleMode.Carry)]
    public void Every_obstacle_moves_while_the_hero_is_near_and_freezes_when_he_is_forty_away(ObstacleMode mode)
    {
        foreach (var (distance, moves) in new[] { (5f, true), (40f, false) })
        {
            var (stage, obstacle) = Obstacle(mode, distance);
            stage.Steps(3);
            // Position and rotation are compared together because a mode may change just one of
            // them. The three steps before this let the obstacle get going, so the pose isn't
            // simply the one it was built with.
            var pose = (obstacle.Transform.Position2, obstacle.Transform.Rotation);
            stage.Steps(20);
            Assert.Equal(moves, pose != (obstacle.Transform.Position2, obstacle.Transform.Rotation));
        }
    }

    [Fact]
    public void A_roller_turns_about_at_each_end_of_its_path()
    {
        var (stage, obstacle) = Obstacle(ObstacleMode.Roll);
        // Gathers the distinct pairs of speed and facing seen after each step. The obstacle is
        // built with speed 90, so a speed of 100 either way shows that it set a new one itself,
        // and the pair ties the sign to the facing.
        var turns = new HashSet<(float Speed, bool FacingLeft)>();
        for (var i = 0; i < 200; i++)
        {
            stage.Steps(1);
            turns.Add((obstacle.donmehizi, obstacle.Transform.LocalScale.X < 0));
        }
        Assert.Contains((-100f, false), turns);
        Assert.Contains((100f, true), turns);
        Assert.InRange(obstacle.Transform.Position.X, 3 - 0.01f, 7 + 0.01f);
    }

    [Fact]
    public void A_crusher_that_strikes_the_hero_pulls_back_toward_its_upper_point_then_travels_on()
    {
        var (stage, obstacle) = Obstacle(ObstacleMode.Travel);
        stage.Steps(10);
        var struckAt = obstacle.Transform.Position.X;
        obstacle.OnContactEnter(new Contact(obstacle.Get<Collider2D>()!, stage.Hero.Get<Collider2D>()!, Vector2.Zero, Vector2.UnitY, Vector2.Zero));
        // Three halvings leave an eighth of the way: struck at x 5, it would be at 3 + 2 / 8 =
        // 3.25. The normal flag stays false during the pull back.
        stage.Steps(3);
        Assert.False(obstacle.normal);
        // Each step halves the way to the upper point at x 3.
        Assert.Equal(3 + (struckAt - 3) / 8, obstacle.Transform.Position.X, 2);
        stage.Host.Seconds(0.4f);
        Assert.True(obstacle.normal);
    }

    [Theory]
    [InlineData(ObstacleMode.Travel, 2, MathF.PI / 2)]
    [InlineData(ObstacleMode.Swing, 0.5f, 2)]
    public void A_stroke_sounds_once_each_beat_a_travel_at_its_lower_point_a_swing_through_its_middle(ObstacleMode mode, float speed, float beat)
    {
        var (stage, obstacle) = Obstacle(mode);
        // The two modes take their pace from different fields, so the case's speed has to go into
        // the one its mode reads.
        if (mode == ObstacleMode.Swing) obstacle.donmehizi = speed; else obstacle.inmecikmahizi = speed;
        var strokes = new List<(double At, float X)>();
        obstacle.Stroke += () => strokes.Add((stage.Host.Runtime.Time.Time, obstacle.Transform.Position.X));
        stage.Host.Seconds(4 * beat + 0.1f);
        // A travel slams once a cycle (its cycle is two beats), a swing whooshes twice.
        var expected = mode == ObstacleMode.Travel ? 2 : 4;
        // One stroke fewer is allowed, since the first depends on where in its cycle the obstacle
        // is when listening starts. Four beats of Travel last about 6.28 seconds and give one or
        // two strokes; four of Swing last 8 and give three or four.
        Assert.InRange(strokes.Count, expected - 1, expected);
        var gap = mode == ObstacleMode.Travel ? 2 * beat : beat;
        // Pairs each stroke with the next one. The tolerance is there because a stroke can only be
        // noticed on a step, not between two.
        Assert.All(strokes.Zip(strokes.Skip(1)), pair => Assert.Equal(gap, pair.Second.At - pair.First.At, tolerance: 0.05));
        if (mode == ObstacleMode.Travel) Assert.All(strokes, s => Assert.Equal(7, s.X, tolerance: 0.05));
    }
}
