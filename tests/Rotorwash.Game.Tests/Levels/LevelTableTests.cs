using System.Numerics;
using Rotorwash.Game.Levels.Directors;

namespace Rotorwash.Game.Tests.Levels;

public sealed class LevelTableTests
{
    /// <summary>One frame of a walk: where the hero stands and the groups that come on in that frame, in order.</summary>
    public record Move(float X, float Y, params int[] Arms);

    /// <summary>A frame that follows the removal of a group's last enemy.</summary>
    public sealed record AfterEmptying(int Group, float X, float Y, params int[] Arms) : Move(X, Y, Arms);

    /// <summary>A level's walk from a start that arms nothing, the groups whose emptiness calls the helicopter (with the hero moved on first where the level asks it), and where the helicopter and the hero meet.</summary>
    public sealed record Walk(int Level, Vector2 Start, Move[] Moves, int[] Last, Vector2 HelicopterLow, float BoardAt, float? CallFrom = null);

    public static TheoryData<Walk> Walks =>
    [
        new(2, new(10, 0), [new(38.6f, 0), new(79, 0, 0), new(143, 0, 1), new(200, 0), new(249, 0, 2)], [2], new(308, 37), 312.5f),
        new(3, new(10, 0), [new(36, 0), new(300, 0, 0), new(300, 0, 1), new(300, 0, 2), new(300, 0, 3)], [3], new(298, 34), 300),
        // Past every threshold at once: still one group a frame, in order.
        new(4, new(60, 0), [new(310, 0, 0), new(310, 0, 1), new(310, 0, 2), new(310, 0, 3), new(310, 0, 4)], [4], new(332, 28.9f), 336),
        new(5, new(40, 0), [new(36.5f, 0, 0), new(37, 0), new(-34, 0, 1, 2), new(-63, 0), new(-63.1f, 0, 3), new(-98, 0, 4, 5),
            new(-32, 0), new(-31, 0, 6), new(19.5f, 0, 7), new(110, 0, 8), new(151, 0, 9)], [9], new(194, 31.6f), 197),
        new(6, new(4, 0), [new(5, 0, 0), new(34, 0, 1), new(79, 0, 2), new(113, 0, 3), new(144, 20), new(144, 17, 4, 5), new(177, 0),
            new(177, -3, 6), new(134, -3, 7), new(165, -3, 8), new(168, -3), new(180, -3), new(208, -3, 9)], [9, 8], new(259, 22.8f), 260),
        new(7, new(20, 30), [new(16, 30, 0, 1), new(77, 23), new(77, 22, 2), new(47, 22.6f), new(47, 22, 3), new(-18, 22, 4), new(-18, 16, 5),
            new(-53, 16, 6), new(-53, -22, 7), new(-94, -36), new(-92, -36, 8), new(-37, -36, 9), new(23, -36, 10), new(117, -36, 11)],
            [11], new(166, -28.1f), 172, CallFrom: 156),
        new(8, new(40, 0), [new(30, 0, 0), new(46, 0, 1), new(78, 60, 2), new(20, 60), new(70, 60), new AfterEmptying(2, 70, 60, 3), new(135, 60, 4), new(191, 60, 5),
            new(290, 61, 8), new(280, 50, 6), new(316, 50, 7), new(290, 61), new(325, 54, 9), new(296, 74, 10), new(239, 101, 11), new(301, 101, 12)],
            [12], new(340, 113.1f), 344),
    ];

    [Theory]
    [MemberData(nameof(Walks))]
    public void A_walk_through_the_level_arms_its_groups_in_order_then_the_helicopter_takes_the_hero(Walk walk)
    {
        var level = new StagedLevel(walk.Level, walk.Start);
        Assert.Empty(level.Armed);
        var first = true;
        foreach (var move in walk.Moves)
        {
            if (move is AfterEmptying emptied) Assert.Empty(level.EmptyNow(emptied.Group));
            Assert.Equal(move.Arms, level.Step(move.X, move.Y));
            if (first && level.Director is ArenaDirector) FightArena(level);
            first = false;
        }
        Assert.Equal(level.Director.Dusman.Count, level.Armed.Distinct().Count());

        foreach (var group in walk.Last)
        {
            Assert.Equal(0, level.Helicopter.asama);
            Assert.Empty(level.EmptyNow(group));
            level.Host.Frames();
        }
        if (walk.CallFrom is { } x)
        {
            Assert.Equal(0, level.Helicopter.asama);
            level.Step(x, level.Hero.Transform.Position.Y);
        }
        Assert.Equal(1, level.Helicopter.asama);
        Assert.True(level.Helicopter.Object.ActiveSelf);
        Assert.False(level.Dust.ActiveSelf);

        level.Helicopter.Transform.Position = new Vector3(walk.HelicopterLow, 180);
        level.Host.Frames();
        Assert.True(level.Dust.ActiveSelf);
        level.Step(walk.BoardAt, level.Hero.Transform.Position.Y);
        Assert.False(level.Hero.ActiveSelf);
        Assert.Equal(3, level.Helicopter.asama);
    }

    /// <summary>Fights the arena that the first move closed; only the far barrier opens, and no group comes on meanwhile.</summary>
    private static void FightArena(StagedLevel level)
    {
        var arena = (ArenaDirector)level.Director;
        Assert.All(arena.KameraEngelleri, b => Assert.True(b.ActiveSelf));
        level.FightArena();
        Assert.True(arena.KameraEngelleri[0].ActiveSelf);
        Assert.Equal(level.Director is Level2 ? 5 : 8, level.Spawned);
        Assert.Empty(level.Armed);
    }
}
