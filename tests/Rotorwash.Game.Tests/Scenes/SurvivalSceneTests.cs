/*
 * Plays the survival scene with a fixed seed and checks its drop, waves, spawn points and intro.
 * Start builds the scene with a chosen number of stored visits, and the tests then reach the
 * running director, helicopter and interface through static fields. Those statics are read after
 * Start, which first shuts down the previous host of the same thread. Waves are fought by
 * destroying enemies directly, and walkability is judged by casting rays at the scenery.
 */
using System.Numerics;
using Rotorwash.Engine.Physics;
using Rotorwash.Game.Flow;
using Rotorwash.Game.Hero;
using Rotorwash.Game.Scenes;

namespace Rotorwash.Game.Tests.Scenes;

public sealed class SurvivalSceneTests
{
    /// <summary>
    /// One slot per thread, so Start shuts down only a host that was started on its own thread.
    /// </summary>
    [ThreadStatic] private static TestHost? _current;

    private static TestHost Start(ulong seed, int visits = 0)
    {
        _current?.Runtime.Shutdown();
        var content = GameContent.BesideProgram();
        var host = new TestHost(scene =>
        {
            // Stored before the build, so the scene already finds the visit count while it is
            // being put together.
            scene.Runtime.Store.SetInt(SonsuzModUI.Survivalgiris, visits);
            foreach (var _ in SurvivalScene.Build(scene, content)) { }
        }, seed);
        Controls.Bind(host.Runtime.Input.Bindings);
        _current = host;
        return host;
    }

    [Theory]
    [InlineData(1UL)]
    [InlineData(2UL)]
    [InlineData(5UL)]
    public void The_helicopter_lets_the_hero_down_on_its_side_at_the_tables_depth_and_the_wave_can_be_fought_out(ulong seed)
    {
        var host = Start(seed);
        var director = SonsuzMod.snsz!;
        var heli = SonsuzModHelikopter.heli!;
        var side = heli.Chosen;
        SonsuzModUI.sonsuzmod!.SonsuzModEkraniniKapat();
        Assert.Equal(1, host.Store.GetInt(SonsuzModUI.Survivalgiris));
        Assert.True(host.Scene.Find("Wave screen")!.ActiveSelf);
        director.DalgaEkraniniKapatYeniDalgayaGec();

        var hero = host.Scene.Find("Hero")!;
        host.WaitUntil(() => !heli.birkezgir, timeoutSeconds: 40);
        // Hidden and let down again, he keeps the depth of his side, apart from the monsters' shots.
        Assert.Equal(side.Hero.Z, hero.Transform.Position.Z);
        Assert.True(director.KarakterAktifkenSpawnEt);
        // X 30 divides the field: with the helicopter's choice at 1 each enemy must be left of it,
        // with another value none may be.
        Assert.All(director.OlusturulanDusmanlar, e => Assert.Equal(heli.HelikopterGidisBolgesiRandom == 1, e.Position.X < 30));

        // The condition destroys enemies at each check, so those that spawn later in the wave go
        // too, until the count moves from 1 to 2.
        host.WaitUntil(() =>
        {
            foreach (var enemy in director.OlusturulanDusmanlar) enemy.Object.Destroy();
            return director.DalgaCount == 2;
        }, timeoutSeconds: 60);
        host.WaitUntil(() => hero.Transform.Position == SonsuzMod.ParkingPoint, timeoutSeconds: 3);
        // Parked on the safe ledge over the valley while the wave screen shows.
        host.Seconds(2);
        Assert.InRange(hero.Transform.Position.X, 18.2f, 26.8f);
        Assert.InRange(hero.Transform.Position.Y, 53.9f, 54.1f);
    }

    [Fact]
    public void Waves_run_on_past_the_palisade_falling_at_wave_8_with_every_enemy_on_the_valley_floor()
    {
        // Four stored visits keep the intro away, so the wave screen can be closed straight after
        // the build.
        var host = Start(3, visits: 4);
        var director = SonsuzMod.snsz!;
        var palisade = director.KameraEngeli!;
        director.DalgaEkraniniKapatYeniDalgayaGec();
        host.WaitUntil(() => !SonsuzModHelikopter.heli!.birkezgir, timeoutSeconds: 40);
        for (var wave = 1; wave <= 9; wave++)
        {
            // Checked at the start of each round: standing for waves 1 to 7, gone for 8 and 9.
            Assert.Equal(wave < 8, palisade.ActiveSelf);
            host.WaitUntil(() =>
            {
                foreach (var enemy in director.OlusturulanDusmanlar)
                {
                    // The height is checked before the enemy is destroyed, so late arrivals are
                    // covered as well; a failure here ends the wait at once.
                    Assert.InRange(enemy.Position.Y, 22, 30);
                    enemy.Object.Destroy();
                }
                return director.DalgaCount == wave + 1;
            }, timeoutSeconds: 60);
            host.Seconds(1);
            director.DalgaEkraniniKapatYeniDalgayaGec();
            // The tour is skipped as soon as its button shows; the hero is back on the field at once.
            host.WaitUntil(() => director.KameraDolasmaGecBut!.ActiveSelf, timeoutSeconds: 10);
            director.KameraHaritaDolasmaBitir();
            Assert.True(director.KarakterAktifkenSpawnEt);
            host.WaitUntil(() => !Engine.Camera.FollowCamera.Main(host.Scene)!.Tour.IsPlaying, timeoutSeconds: 5);
        }
        // The count starts at 1, so nine ended waves leave it at 10.
        Assert.Equal(10, director.DalgaCount);
        Assert.Equal(9, director.WavesEnded);
    }

    [Fact]
    public void Every_spawn_point_stands_over_the_valley_floor_where_the_hero_can_walk()
    {
        var host = Start(1);
        var world = PhysicsWorld.Of(host.Scene);
        var ground = GameLayers.Mask(GameLayer.Scenery);
        foreach (var point in SonsuzMod.snsz!.SpawnKonumlari)
        {
            // The ray is 3 long and meets scenery only, so a point hanging higher than that above
            // the floor fails.
            var below = world.Raycast(point.Position2, -Vector2.UnitY, 3, ground);
            Assert.True(below.Hit, $"spawn point at {point.Position2} has no ground under it");
            Assert.InRange(below.Point.Y, 23.4f, 25.3f);
        }
        Assert.Equal(7, SonsuzMod.snsz.KameraHaritaBolgeleri.Count);
    }

    [Fact]
    public void Every_spawn_point_can_be_walked_to_from_the_drop_points_of_the_sides_open_to_it()
    {
        var host = Start(1);
        var director = SonsuzMod.snsz!;
        var world = PhysicsWorld.Of(host.Scene);
        var ground = GameLayers.Mask(GameLayer.Scenery);
        float[] drops = [SonsuzModHelikopter.Left.Hero.X, SonsuzModHelikopter.Right.Hero.X];
        // List order matters below: indices 0 to 6 are walked to from the left drop, later ones
        // from the right.
        var points = director.SpawnKonumlari.Select(p => p.Position.X).ToList();
        // While the palisade stands, a side's enemies are reached from its own drop point; once it is down, from either.
        for (var i = 0; i < points.Count; i++)
            Assert.Null(Blocked(world, ground, drops[i < 7 ? 0 : 1], points[i]));
        // Shows that the palisade really bars the way; without this, a Blocked that found nothing
        // would pass unnoticed.
        Assert.NotNull(Blocked(world, ground, drops[0], points[^1]));
        director.KameraEngeli!.SetActive(false);
        host.Frames(1);
        foreach (var drop in drops)
            foreach (var point in points)
                Assert.Null(Blocked(world, ground, drop, point));
    }

    /// <summary>Walks the floor from one x to another in quarter steps: every rise must be one he can jump and nothing may stand across at his chest; returns where he is stopped.</summary>
    private static string? Blocked(PhysicsWorld world, int ground, float from, float to)
    {
        const float Step = 0.25f, Rise = 1.8f, Chest = 1.5f;
        var floor = world.Raycast(new Vector2(from, 30), -Vector2.UnitY, 10, ground);
        if (!floor.Hit) return $"no floor under the drop point at {from}";
        var at = floor.Point;
        // Zero when both ends are equal, in which case the loop is skipped and the way counts as
        // free.
        var way = MathF.Sign(to - from);
        // Stops within one step of the goal: from 10 to 11 it walks to 10.75, where the 0.25 left
        // is no longer more than Step.
        while ((to - at.X) * way > Step)
        {
            var chest = at + new Vector2(0, Chest);
            if (world.Raycast(chest, new Vector2(way, 0), Step, ground).Hit) return $"a wall at {at.X:0.0} on the way from {from} to {to}";
            // Looks down from jump height at the next step. With the floor at 24 the ray runs from
            // 25.8 to 22, so it finds ground up to 1.8 higher or 2 lower, and a deeper drop counts
            // as a hole.
            var next = world.Raycast(new Vector2(at.X + way * Step, at.Y + Rise), -Vector2.UnitY, Rise + 2, ground);
            if (!next.Hit) return $"a rise or a hole at {at.X:0.0} on the way from {from} to {to}";
            at = next.Point;
        }
        return null;
    }

    [Fact]
    public void The_intro_shows_on_the_first_four_visits_only()
    {
        // 0 and 3 are the ends of the range that shows the intro and 4 is the first count past it;
        // exactly one of the two screens must be active each time.
        foreach (var (visits, shown) in new[] { (0, true), (3, true), (4, false) })
        {
            var host = Start(1, visits);
            Assert.Equal(shown, host.Scene.Objects.First(o => o.Name == "Intro").ActiveSelf);
            Assert.NotEqual(shown, host.Scene.Objects.First(o => o.Name == "Wave screen").ActiveSelf);
        }
    }
}
