/*
 * Loads the level files, builds their scenes and probes them with rays against the scenery. The
 * first class checks that what the file places has ground under it inside the camera's bounds,
 * that the drop point and the captives' safe zones lie at fitting distances, and that a captive
 * without a safe zone is refused. The second strings the helicopter's waypoints and its extraction
 * table into straight legs and checks that none of them meets ground. Both go by the coordinates
 * in the files, so moving something in a level file can fail a test here.
 */
using System.Numerics;
using Rotorwash.Engine.Physics;
using Rotorwash.Game.Levels;
using Rotorwash.Game.Scenes;

namespace Rotorwash.Game.Tests.Levels;

/// <summary>The files of the captive levels: each loads, gives its director what it arms, and stands every figure on ground.</summary>
public sealed class DeepLevelFileTests
{
    private static readonly GameContent Content = GameContent.BesideProgram();

    public static TheoryData<int> Levels => [1, 5, 6, 7, 8];

    /// <summary>
    /// Two frames run before the host is handed over, so the rays are cast into a scene that has
    /// already stepped.
    /// </summary>
    private static (LevelFile File, TestHost Host) Built(int number)
    {
        var story = StoryLevels.Of(number)!;
        var file = LevelLoader.Load(Content.File("levels", story.File));
        LevelLoader.RequireStory(file, story.File, story.Groups);
        var host = new TestHost(scene => LevelBuilder.Build(scene, file, Content));
        host.Frames(2);
        return (file, host);
    }

    /// <summary>How far below a point the ground is, looking down at most 8 units.</summary>
    private static float? GroundBelow(TestHost host, float[] at, float above = 0.6f)
    {
        // The ray starts a little above the point, so a point sunk slightly into the ground still
        // finds the surface, and that lift is taken off again. From a point at y 5 the ray starts
        // at 5.6; a surface at 4.8 is hit after 0.8 and the result is 0.2. A surface at 5.1 gives
        // -0.1.
        var hit = PhysicsWorld.Of(host.Scene).Raycast(new Vector2(at[0], at[1] + above), -Vector2.UnitY, 8, GameLayers.Mask(GameLayer.Scenery));
        return hit.Hit ? hit.Distance - above : null;
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_enemy_captive_safe_zone_and_object_stands_on_ground_inside_the_camera(int number)
    {
        var (file, host) = Built(number);
        var bounds = file.Camera.Bounds!;
        // Each place carries a label for the failure message, with groups and captives counted
        // from 1. The label also decides the reach below: a name that ends in "Block" gets the
        // longer one.
        var placed = file.Groups.SelectMany((g, i) => g.Enemies.Select(e => ($"group {i + 1} {e.Kind}", e.At)))
            .Concat(file.Captives.SelectMany((c, i) => new[] { ($"captive {i + 1}", c.At), ($"safe zone {i + 1}", c.SafeZone!) }))
            .Concat(file.Objects.Select(o => (o.Kind, o.At)))
            .Append(("hero start", file.HeroStart!))
            .Append(("level end", file.LevelEnd!));
        foreach (var (what, at) in placed)
        {
            // The bounds run left, bottom, right, top, and a point exactly on an edge counts as
            // outside.
            Assert.True(at[0] > bounds[0] && at[0] < bounds[2] && at[1] > bounds[1] && at[1] < bounds[3], $"level {number}: {what} at {at[0]}, {at[1]} is outside the camera");
            var below = GroundBelow(host, at);
            // Blocks may stand stacked on one another.
            var reach = what.EndsWith("Block") ? 2.2f : 1.2f;
            Assert.True(below is not null && below < reach, $"level {number}: {what} at {at[0]}, {at[1]} has no ground under it ({below})");
        }
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_drop_ground_lies_about_four_below_the_drop_point_and_the_hero_waits_on_it(int number)
    {
        var (file, host) = Built(number);
        var drop = file.Helicopter!.Hedef;
        // With no lift the distance is measured from the drop point itself. If no ground lies
        // within 8 units, Value throws and the test fails there.
        Assert.InRange(GroundBelow(host, drop, above: 0)!.Value, 3.4f, 4.6f);
        Assert.InRange(file.HeroStart![0], drop[0] - 1.5f, drop[0] + 1.5f);
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_captive_is_in_every_level_and_her_safe_zone_is_more_than_six_seconds_walk_away(int number)
    {
        var (file, _) = Built(number);
        var fastest = CaptiveBuilder.LoadTuning(Content).Walk[1];
        Assert.NotEmpty(file.Captives);
        // The straight line is the shortest way there can be, so a real path over the ground takes
        // at least as long.
        foreach (var captive in file.Captives)
            Assert.True(Vector2.Distance(new(captive.At[0], captive.At[1]), new(captive.SafeZone![0], captive.SafeZone[1])) > fastest * 6);
    }

    [Fact]
    public void A_captive_without_a_safe_zone_is_refused_with_the_file_named()
    {
        // The replacement needs this exact text in the file. If the safe zone there is moved or
        // written differently, nothing is removed and the test fails because no exception comes.
        var text = File.ReadAllText(Content.File("levels", "level-5.yaml")).Replace("safeZone: [-22, 4.8], ", "");
        var fault = Assert.Throws<LevelFileException>(() => LevelLoader.Parse(text, "level-5.yaml"));
        Assert.Contains("safe zone", fault.Problem);
        Assert.Equal("level-5.yaml", fault.File);
    }
}

/// <summary>The helicopter's flights over the captive levels: in, down to the drop point, away, back to the landing ground and out.</summary>
public sealed class DeepLevelSkyTests
{
    private static readonly GameContent Content = GameContent.BesideProgram();

    public static TheoryData<int> Levels => [5, 6, 7, 8];

    [Theory]
    [MemberData(nameof(Levels))]
    public void No_leg_of_the_helicopters_flights_passes_through_ground(int number)
    {
        var story = StoryLevels.Of(number)!;
        var file = LevelLoader.Load(Content.File("levels", story.File));
        var host = new TestHost(scene => LevelBuilder.Build(scene, file, Content));
        host.Frames(2);
        var world = PhysicsWorld.Of(host.Scene);
        // The table sits in a non-public property and is read by its name, so renaming Extraction
        // breaks this at run time and not when compiling.
        var table = (Game.Levels.Helicopters.ExtractionTable)story.Helicopter().GetType()
            .GetProperty("Extraction", System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic)!
            .GetValue(story.Helicopter())!;
        Vector2 P(float[] p) => new(p[0], p[1]);
        var legs = new List<(Vector2, Vector2)>
        {
            (P(file.Helicopter!.Start), P(file.Helicopter.Hedef)),
            (P(file.Helicopter.Hedef), P(file.Helicopter.Hedef2)),
            (table.Return, table.Hover),
        };
        // The exit target depends on where the helicopter is, so the way out is walked in
        // half-unit steps and the target is asked for again at each one. The cap of 400 steps
        // allows 200 units.
        var at = table.Hover;
        for (var step = 0; step < 400 && !table.Finished(at); step++)
        {
            var (target, _) = table.ExitLeg(at);
            // Closer than half a unit, the step lands exactly on the target, which also keeps a
            // zero vector out of Normalize.
            var next = Vector2.Distance(at, target) < 0.5f ? target : at + Vector2.Normalize(target - at) * 0.5f;
            legs.Add((at, next));
            at = next;
            // Arriving on a target that doesn't finish the flight ends the walk, so the loop can't
            // sit on one spot until the cap.
            if (next == target && !table.Finished(at)) break;
        }
        var ground = GameLayers.Mask(GameLayer.Scenery);
        // The hull hangs about a unit below its rotor: look along its belly as well as its middle.
        foreach (var (from, to) in legs)
            foreach (var drop in new[] { 0f, -1f })
            {
                var a = from + new Vector2(0, drop);
                var b = to + new Vector2(0, drop);
                // A leg of no length has no direction, and normalizing it would give NaN.
                if (Vector2.Distance(a, b) < 0.01f) continue;
                var hit = world.Raycast(a, Vector2.Normalize(b - a), Vector2.Distance(a, b), ground);
                Assert.False(hit.Hit, $"level {number}: the flight from {from} to {to} meets ground at {hit.Point}");
            }
    }
}
