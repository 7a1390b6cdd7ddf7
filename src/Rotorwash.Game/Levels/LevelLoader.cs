/*
 * Turns a level's YAML text into a LevelFile and stops at the first problem it meets. Load reads
 * the file and hands the text to Parse, which deserializes it and then runs Check, so a level that
 * comes back has passed those tests. RequireStory isn't part of that path: whoever starts a story
 * level calls it on the parsed level, with the group count its director arms. Faults in the
 * content surface as LevelFileException, while an error in reading the file itself leaves Load
 * unchanged.
 */
using Rotorwash.Engine.Rendering;
using YamlDotNet.Core;
using YamlDotNet.Serialization;
using YamlDotNet.Serialization.NamingConventions;

namespace Rotorwash.Game.Levels;

/// <summary>A level file that can't be used, with the file, the line and what is wrong.</summary>
public sealed class LevelFileException(string file, long line, string problem)
    : Exception($"{file}({line}): {problem}")
{
    public string File { get; } = file;
    /// <summary>
    /// Zero when a check on the finished object failed, since the YAML position is gone by then.
    /// </summary>
    public long Line { get; } = line;
    public string Problem { get; } = problem;
}

/// <summary>Reads level files and refuses one that lacks what its scene needs.</summary>
public static class LevelLoader
{
    /// <summary>
    /// Camel case maps heroStart to HeroStart; a key that matches no property fails the read, so a
    /// misspelt name doesn't pass unnoticed.
    /// </summary>
    private static readonly IDeserializer Reader = new DeserializerBuilder()
        .WithNamingConvention(CamelCaseNamingConvention.Instance)
        .Build();

    public static LevelFile Load(string path) => Parse(File.ReadAllText(path), Path.GetFileName(path));

    public static LevelFile Parse(string text, string name)
    {
        LevelFile level;
        try
        {
            // Empty text deserializes to null. The exception thrown here isn't a YamlException, so
            // the catch below lets it through.
            level = Reader.Deserialize<LevelFile>(text) ?? throw new LevelFileException(name, 1, "the file is empty");
        }
        catch (YamlException fault)
        {
            // A failed conversion arrives wrapped, so the inner message tells the cause while the
            // outer exception gives the line.
            throw new LevelFileException(name, fault.Start.Line, (fault.InnerException ?? fault).Message);
        }
        Check(level, name);
        return level;
    }

    /// <summary>Refuses a story level whose director would reach for what the file lacks.</summary>
    public static void RequireStory(LevelFile level, string name, int groups)
    {
        // Fail always throws, so each test can rely on the ones above it.
        void Fail(string problem) => throw new LevelFileException(name, 0, problem);
        if (level.Helicopter is null) Fail("it has no helicopter (start, hedef, hedef2)");
        if (level.Groups.Count != groups) Fail($"its director arms {groups} enemy groups, but it has {level.Groups.Count}");
        foreach (var (group, index) in level.Groups.Select((g, i) => (g, i)))
            if (group.Enemies.Count == 0) Fail($"enemy group {index + 1} is empty, so it would count as beaten at once");
        if (level.LevelEnd is not { Length: 2 }) Fail("it has no level end as [x, y]");
    }

    /// <summary>The looks a moving obstacle can have.</summary>
    public static readonly IReadOnlyList<string> ObstacleKinds = ["saw", "mace", "crusher", "roller", "carrier"];

    private static void Check(LevelFile level, string name)
    {
        void Fail(string problem) => throw new LevelFileException(name, 0, problem);
        if (level.Theme.Length == 0) Fail("it names no theme");
        if (level.Ground.Count == 0) Fail("it has no ground");
        foreach (var (ground, index) in level.Ground.Select((g, i) => (g, i)))
        {
            if (ground.Outline.Count < 3) Fail($"ground {index + 1} has fewer than three points");
            if (ground.Outline.Any(p => p.Length != 2)) Fail($"ground {index + 1} has a point that isn't [x, y]");
        }
        if (level.HeroStart is not { Length: 2 }) Fail("it has no hero start as [x, y]");
        // The negated range also refuses NaN, which fails both comparisons; 0.5 and 3 themselves
        // pass.
        if (level.Toughness is not (>= 0.5f and <= 3)) Fail($"its toughness {level.Toughness} is outside 0.5 to 3");
        foreach (var (captive, index) in level.Captives.Select((c, i) => (c, i)))
        {
            if (captive.At is not { Length: 2 }) Fail($"captive {index + 1} has no place as [x, y]");
            // Each safe zone rescues one captive, so each needs her own.
            if (captive.SafeZone is not { Length: 2 }) Fail($"captive {index + 1} has no safe zone as [x, y]");
        }
        foreach (var (obstacle, index) in level.Obstacles.Select((o, i) => (o, i)))
        {
            if (!Enum.TryParse<Objects.ObstacleMode>(obstacle.Mode, ignoreCase: true, out _))
                Fail($"obstacle {index + 1} moves in no known way '{obstacle.Mode}' (swing, turn, turnAndTravel, travel, roll, carry)");
            // Looks are compared exactly, unlike modes: 'Swing' passes above, but 'Saw' is refused
            // here.
            if (!ObstacleKinds.Contains(obstacle.Kind))
                Fail($"obstacle {index + 1} has no known look '{obstacle.Kind}' ({string.Join(", ", ObstacleKinds)})");
        }
        foreach (var tint in level.Backdrop.Select(b => b.Tint).Concat(level.Props.Select(p => p.Tint)).Concat(level.Lights.Select(l => l.Color)))
        {
            if (tint is null) continue;
            // Parsed only to see whether it fails; the colour is thrown away.
            try { Rgba.Hex(tint); }
            catch (FormatException) { Fail($"'{tint}' is not a colour"); }
        }
    }
}
