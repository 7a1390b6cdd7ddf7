using Rotorwash.Game.Levels.Directors;
using Rotorwash.Game.Levels.Helicopters;

namespace Rotorwash.Game.Scenes;

/// <summary>What makes each story level its own: its file, its director, its helicopter and how many groups it arms.</summary>
public sealed record StoryLevel(int Number, string File, Func<LevelDirector> Director, Func<Helicopter> Helicopter, int Groups);

/// <summary>The story levels that this build holds, by number.</summary>
public static class StoryLevels
{
    public static readonly IReadOnlyList<StoryLevel> All =
    [
        Level(1, "level-1.yaml"),
        Level(2, "level-2.yaml"),
        Level(3, "level-3.yaml"),
        Level(4, "level-4.yaml"),
        Level(5, "level-5.yaml"),
        Level(6, "level-6.yaml"),
        Level(7, "level-7.yaml"),
        Level(8, "level-8.yaml"),
    ];

    public static StoryLevel? Of(int number) => All.FirstOrDefault(l => l.Number == number);

    private static StoryLevel Level(int number, string file)
    {
        var cast = LevelCast.Of(number);
        return new(number, file, cast.Director, cast.Helicopter, cast.Groups);
    }
}
