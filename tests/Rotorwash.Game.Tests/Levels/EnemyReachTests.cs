using System.Numerics;
using Rotorwash.Game.Levels;
using Rotorwash.Game.Levels.Directors;
using Rotorwash.Game.Levels.Objects;
using Rotorwash.Game.Scenes;

namespace Rotorwash.Game.Tests.Levels;

/// <summary>Every orc a stage waits for stays on the level's ground, where the hero can reach him.</summary>
public sealed class EnemyReachTests
{
    [Fact]
    public void An_orc_under_the_war_camps_crusher_is_not_driven_through_the_ground()
    {
        var host = StoryLevelTests.Level(3);
        var crusher = host.Scene.FindObjectOfType<SabitEngel>()!;
        Assert.Equal(ObstacleMode.Travel, crusher.Mode);
        // The crusher works while the hero is near; here he watches from the gate before it.
        crusher.player = StagedLevel.Point(host.Scene, new Vector3(100, 21, 0));
        var director = host.Scene.FindObjectOfType<LevelDirector>()!;
        director.ArmGroup(0);
        var orc = director.Dusman[0].Children.First();
        orc.Transform.Position = orc.Transform.Position with { X = crusher.Transform.Position.X, Y = 20.45f };
        var lowest = float.MaxValue;
        var struck = false;
        for (var i = 0; i < 6 * 60 && orc.IsAlive; i++)
        {
            // Held beneath it, as an orc is who stops there to fight.
            orc.Transform.Position = orc.Transform.Position with { X = crusher.Transform.Position.X };
            host.Frames();
            lowest = MathF.Min(lowest, orc.Transform.Position.Y);
            struck |= !crusher.normal;
        }
        // It comes down on him and pulls back, as from the hero; the floor under it lies at 20.4.
        Assert.True(struck);
        Assert.InRange(lowest, 20.2f, 21);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    public void With_every_group_armed_no_enemy_leaves_the_level(int number)
    {
        var host = StoryLevelTests.Level(number);
        var file = LevelLoader.Load(GameContent.BesideProgram().File("levels", StoryLevels.Of(number)!.File));
        var bounds = file.Camera.Bounds!;
        // The hero stays aboard; the moving obstacles work as though he stood beside each.
        foreach (var obstacle in host.Scene.FindObjectsOfType<SabitEngel>().ToArray())
            obstacle.player = StagedLevel.Point(host.Scene, obstacle.Transform.Position);
        var director = host.Scene.FindObjectOfType<LevelDirector>()!;
        for (var g = 0; g < director.Dusman.Count; g++) director.ArmGroup(g);
        for (var i = 0; i < 8; i++)
        {
            host.Seconds(1);
            foreach (var enemy in director.Dusman.SelectMany(g => g.Children).Where(e => e.IsAlive && e.ActiveInHierarchy))
            {
                var at = enemy.Transform.Position;
                Assert.True(at.X >= bounds[0] && at.X <= bounds[2] && at.Y >= bounds[1],
                    $"{enemy.Name} of level {number} at ({at.X:0.0}, {at.Y:0.0}), outside [{string.Join(", ", bounds)}]");
            }
        }
    }
}
