/*
 * Plays the arena fights of levels two and three on a staged level and checks when enemies come,
 * where they may come and when the fight counts as over. Entered stages the level with the hero at
 * a given point and hands back the level and its director. The tests then drive the host's clock,
 * or let FightArena play the fight, and read the spawn count, the living enemies and the barriers.
 */
using System.Numerics;
using Rotorwash.Engine.Scenes;
using Rotorwash.Game.Levels.Directors;

namespace Rotorwash.Game.Tests.Levels;

public sealed class ArenaTests
{
    /// <summary>
    /// The cast needs a level whose director is an ArenaDirector, as those of levels 2 and 3 are.
    /// </summary>
    private static (StagedLevel Level, ArenaDirector Arena) Entered(int level, Vector2 at)
    {
        var staged = new StagedLevel(level, at);
        return (staged, (ArenaDirector)staged.Director);
    }

    [Fact]
    public void The_first_enemy_waits_for_the_two_seconds_from_the_scene_start_and_the_next_come_at_the_level_pauses()
    {
        var (level, arena) = Entered(2, new(40, 0));
        var spawnedAt = new List<double>();
        // The condition does the recording as well: when the spawn count has outgrown the list, it
        // notes the current time.
        level.Host.WaitUntil(() =>
        {
            if (level.Spawned > spawnedAt.Count) spawnedAt.Add(level.Host.Runtime.Time.Time);
            return level.Spawned == 5;
        });
        Assert.InRange(spawnedAt[0], 2, 2 + 2 * TestHost.FrameSeconds);
        var pauses = spawnedAt.Zip(spawnedAt.Skip(1), (a, b) => b - a);
        Assert.All(pauses, p => Assert.InRange(p, 0.25 - TestHost.FrameSeconds, 1 + 2 * TestHost.FrameSeconds));
        Assert.Equal(Level2.lev, arena);
    }

    [Fact]
    public void Level_two_stays_closed_while_it_spawns_even_with_every_enemy_dead_and_opens_only_ahead()
    {
        var (level, arena) = Entered(2, new(40, 0));
        level.FightArena();
        Assert.Equal(5, level.Spawned);
        Assert.Equal(0, arena.dusmansayisi);
        Assert.True(arena.KameraEngelleri[0].ActiveSelf);
        level.Host.Seconds(3);
        Assert.Equal(5, level.Spawned);
    }

    [Fact]
    public void Level_three_opens_with_one_enemy_still_standing_and_keeps_him()
    {
        var (level, arena) = Entered(3, new(40, 0));
        Transform? survivor = null;
        // The first enemy offered to the predicate becomes the survivor through ??=, and later
        // ones are compared with him, so he alone is spared.
        level.FightArena(spare: enemy => (survivor ??= enemy) == enemy);
        Assert.Equal(8, level.Spawned);
        Assert.Equal([survivor!], arena.OlusturulanDusmanlar);
        Assert.True(survivor!.Object.IsAlive);
    }

    [Fact]
    public void No_enemy_comes_at_a_point_within_reach_of_the_hero_and_the_refused_attempts_cost_no_count()
    {
        var (level, arena) = Entered(2, new(40, 0));
        // The points stand at the enemies' depth, far behind the hero's: only the ground between counts.
        arena.EnemySpawnKonum1.Position = new Vector3(45, 0, 200);
        arena.EnemySpawnKonum2.Position = new Vector3(35, 0, 200);
        level.Host.Seconds(4);
        // Both points lie 5 units from the hero at x 40, and the distance read below stays near 5
        // although their depth is 200.
        Assert.Equal(0, level.Spawned);
        Assert.Equal(0, arena.dusmansayisi);
        Assert.InRange(arena.karakterlespawnmesafe, 4.9f, 5.1f);

        arena.EnemySpawnKonum2.Position = new Vector3(100, 0, 200);
        level.Host.WaitUntil(() => level.Spawned == 1, timeoutSeconds: 20);
        Assert.Equal(new Vector3(100, 0, 200), arena.OlusturulanDusmanlar.Single().Position);
    }
}
