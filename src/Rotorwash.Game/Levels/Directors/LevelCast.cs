using Rotorwash.Game.Levels.Helicopters;

namespace Rotorwash.Game.Levels.Directors;

/// <summary>What a story level's scene needs from its code: a director, a helicopter, and how many enemy groups the director arms.</summary>
public sealed record LevelCast(Func<LevelDirector> Director, Func<Helicopter> Helicopter, int Groups)
{
    /// <summary>The cast of story level 1 to 8.</summary>
    public static LevelCast Of(int level) => level switch
    {
        1 => new(() => new Level1(), () => new HelikopterOyunBasi(), Groups: 4),
        2 => new(() => new Level2(), () => new HelikopterOyunBasi2(), Groups: 3),
        3 => new(() => new Level3(), () => new HelikopterOyunBasi3(), Groups: 4),
        4 => new(() => new Level4(), () => new HelikopterOyunBasi4(), Groups: 5),
        5 => new(() => new Level5(), () => new HelikopterOyunBasi5(), Groups: 10),
        6 => new(() => new Level6(), () => new HelikopterOyunBasi6(), Groups: 10),
        7 => new(() => new Level7(), () => new HelikopterOyunBasi7(), Groups: 12),
        8 => new(() => new Level8(), () => new HelikopterOyunBasi8(), Groups: 13),
        _ => throw new ArgumentOutOfRangeException(nameof(level), level, "The story has eight levels."),
    };
}
