/*
 * Builds whole story levels from their files and compares the running scene with what the file and
 * the story ask for. One test counts groups and objects and checks the enemies' health and drawing
 * order; another casts rays down through the scenery to find pits, high steps and figures off the
 * ground. The last two give LevelLoader.Parse a small level text with one bad entry and check that
 * the refusal names it.
 */
using Rotorwash.Engine.Rendering;
using Rotorwash.Game.Levels;
using Rotorwash.Game.Levels.Directors;
using Rotorwash.Game.Levels.Objects;
using Rotorwash.Game.Scenes;

namespace Rotorwash.Game.Tests.Levels;

public sealed class LevelFileTests
{
    private static readonly GameContent Content = GameContent.BesideProgram();

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void Each_level_builds_its_director_groups_and_objects_from_its_file(int number)
    {
        var story = StoryLevels.Of(number)!;
        var level = LevelLoader.Load(Content.File("levels", story.File));
        LevelLoader.RequireStory(level, story.File, story.Groups);
        var host = new TestHost(scene =>
        {
            Text.Texts.Install(scene.Runtime, Content);
            // The loop has no body because only the work done while Build's sequence runs to its
            // end is wanted.
            foreach (var _ in StoryLevelScene.Build(scene, Content, story)) { }
        });
        host.Frames(2);
        var director = host.Scene.FindObjectOfType<LevelDirector>()!;
        Assert.Equal(story.Groups, director.Dusman.Count);
        Assert.All(director.Dusman, g => Assert.NotEmpty(g.Children));
        // Armed, every enemy of a group is as tough as the level makes them.
        foreach (var group in director.Dusman) group.SetActive(true);
        // The groups need a frame after being switched on before their enemies' health and layers
        // are read.
        host.Frames(1);
        Assert.All(director.Dusman.SelectMany(g => g.GetInChildren<Game.Enemies.EnemyBase>()),
            foe => Assert.Equal(foe.Kind.Health * level.Toughness, foe.stats.MaxHealth, 0.01f));
        // In a close fight the hero is drawn over every enemy and the holes shot in it.
        var hero = director.Karakter.Object.Require<SortingGroup>();
        // The two layers above an enemy's own must stay under the hero as well. An enemy at 10
        // needs the hero at 13 or higher, and both have to share a sorting layer, or the orders
        // couldn't be compared.
        Assert.All(director.Dusman.SelectMany(g => g.GetInChildren<Game.Enemies.EnemyBase>()),
            foe => Assert.True(foe.tempLayer + 2 < hero.SortingOrder && foe.entitiycolor!.SortingLayer == hero.SortingLayer, $"{foe.Object.Name} at {foe.tempLayer}"));
        if (director is ArenaDirector arena)
        {
            Assert.True(arena.KameraEngelleri.Count >= 2);
            Assert.All(arena.KameraEngelleri, b => Assert.False(b.ActiveSelf));
            Assert.NotEmpty(arena.Dusmanlar);
        }
        // The hero stands on the ground the helicopter lets him down on, about four below its drop point.
        var drop = level.Helicopter!.Hedef;
        Assert.InRange(drop[1] - level.HeroStart![1], 3.5f, 4.5f);
        // Spikes and obstacles both carry SabitDiken, except for carriers. Three spikes and four
        // obstacles, one of them a carrier, must give six.
        Assert.Equal(level.Spikes.Count + level.Obstacles.Count(o => o.Kind != "carrier"), host.Scene.Objects.Count(o => o.Get<SabitDiken>() is not null));
        Assert.Equal(level.Switches.Count, host.Scene.Objects.Count(o => o.Get<OyunIciAnahtar>() is not null));
        // At least as many, not exactly as many, so lights that don't come from the file's list
        // are allowed.
        Assert.True(host.Scene.Objects.Count(o => o.Get<IsikOptimizasyon>() is not null) >= level.Lights.Count);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Nothing_in_a_level_stands_over_a_bottomless_pit_or_out_of_reach(int number)
    {
        var story = StoryLevels.Of(number)!;
        var level = LevelLoader.Load(Content.File("levels", story.File));
        var host = new TestHost(scene =>
        {
            Text.Texts.Install(scene.Runtime, Content);
            foreach (var _ in StoryLevelScene.Build(scene, Content, story)) { }
        });
        host.Frames(2);
        var world = Engine.Physics.PhysicsWorld.Of(host.Scene);
        var scenery = GameLayers.Mask(GameLayer.Scenery);
        // Gives the height of the surface, not the distance to it, and null when no scenery lies
        // within 200 units below.
        float? GroundBelow(float x, float y)
        {
            var hit = world.Raycast(new System.Numerics.Vector2(x, y), -System.Numerics.Vector2.UnitY, 200, scenery);
            return hit.Hit ? hit.Point.Y : null;
        }
        var bounds = level.Camera.Bounds!;
        // The walk's steps are low enough to jump; the outer walls, far taller, close the level.
        var walk = level.Ground[0].Outline;
        // Two neighbouring points less than 0.05 apart in x form an upright edge. A rise of 10 or
        // more is taken for a wall and passed over; anything lower is a step and may be 1.8 at
        // most, so 5 fails and 12 passes. The "is var" pattern always matches and only names the
        // rise.
        foreach (var (from, to) in walk.Zip(walk.Skip(1)))
            if (MathF.Abs(to[0] - from[0]) < 0.05f && MathF.Abs(to[1] - from[1]) is var rise && rise < 10)
                Assert.True(rise <= 1.8f, $"level {number} has a step of {rise} at x {from[0]}");
        // Every step of the way from wall to wall has ground above the camera's floor.
        for (var x = bounds[0] + 0.5f; x < bounds[2] - 0.5f; x += 0.5f)
        {
            var ground = GroundBelow(x, bounds[3] - 1);
            Assert.True(ground is { } g && g > bounds[1], $"level {number} has no floor at x {x}");
        }
        // The hero, every enemy and the landing stand on ground, not in the air nor in the rock.
        var standing = level.Groups.SelectMany(g => g.Enemies).Select(e => (e.Kind, e.At))
            .Append(("hero", level.HeroStart!)).Append(("landing", level.LevelEnd!))
            .Concat((level.Arena?.Spawns ?? []).Select(s => ("spawn point", s)));
        foreach (var (what, at) in standing)
        {
            var ground = GroundBelow(at[0], at[1] + 0.5f);
            // A point at y 5 over ground at 4.2 is 0.8 up and passes, while ground at 4 leaves it
            // hanging. Finding no ground fails too.
            Assert.True(ground is { } g && at[1] - g is > -0.1f and < 0.9f, $"level {number}: the {what} at {at[0]}, {at[1]} doesn't stand on the ground ({ground})");
        }
    }

    [Theory]
    [InlineData("obstacles:\n  - { kind: saw, mode: wobble, at: [0, 0] }\n", "wobble")]
    [InlineData("obstacles:\n  - { kind: anvil, mode: turn, at: [0, 0] }\n", "anvil")]
    public void An_obstacle_of_no_known_mode_or_look_is_refused_by_name(string obstacle, string named)
    {
        // The text before the added entry is the same small level in both cases, so the refusal
        // has to come from the entry, and the message must name both it and the file.
        var text = "theme: forest\nheroStart: [0, 0]\nground:\n  - outline: [[0, 0], [1, 0], [1, 1]]\n" + obstacle;
        var fault = Assert.Throws<LevelFileException>(() => LevelLoader.Parse(text, "bad.yaml"));
        Assert.Contains("bad.yaml", fault.Message);
        Assert.Contains(named, fault.Message);
    }

    [Theory]
    [InlineData("toughness: 0\n")]
    [InlineData("toughness: 4\n")]
    public void A_toughness_outside_its_range_is_refused(string line)
    {
        var text = "theme: forest\nheroStart: [0, 0]\nground:\n  - outline: [[0, 0], [1, 0], [1, 1]]\n" + line;
        Assert.Contains("toughness", Assert.Throws<LevelFileException>(() => LevelLoader.Parse(text, "bad.yaml")).Message);
    }
}
