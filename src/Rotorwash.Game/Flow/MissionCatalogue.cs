/*
 * Turns a YAML text of levels into checked LevelMissions records, or throws MissionFileException
 * at the first problem. Load reads the text and Parse deserializes it into the private shape
 * classes, whose defaults stand in for omitted keys. Level and Mission then check those shapes and
 * build the records, so a caller gets the whole catalogue or none of it. The steps share no
 * changing state; the deserializer and the goal table are set up once.
 */
using YamlDotNet.Core;
using YamlDotNet.Serialization;
using YamlDotNet.Serialization.NamingConventions;

namespace Rotorwash.Game.Flow;

/// <summary>A mission file that can't be used, with the file, the line and what is wrong.</summary>
public sealed class MissionFileException(string file, long line, string problem) : Exception($"{file}({line}): {problem}");

/// <summary>One level's missions and the words of its mission screen's title.</summary>
/// <param name="Label">The level's label in the title.</param>
/// <param name="Word">The text key of the title's last word.</param>
public sealed record LevelMissions(int Level, string Label, string Word, IReadOnlyList<Gorev> Missions);

/// <summary>Every level's missions, read from the catalogue.</summary>
public static class MissionCatalogue
{
    /// <summary>
    /// Maps camelCase keys to the shapes' properties, so `levels` fills Levels and `missions` fills
    /// Missions.
    /// </summary>
    private static readonly IDeserializer Reader = new DeserializerBuilder()
        .WithNamingConvention(CamelCaseNamingConvention.Instance)
        .Build();

    public static IReadOnlyList<LevelMissions> Load(string path) => Parse(File.ReadAllText(path), Path.GetFileName(path));

    public static IReadOnlyList<LevelMissions> Parse(string yaml, string file)
    {
        FileShape shape;
        try
        {
            // An empty document deserializes to null. The exception thrown here isn't a
            // YamlException, so it passes the catch below unchanged.
            shape = Reader.Deserialize<FileShape>(yaml) ?? throw new MissionFileException(file, 1, "the file is empty");
        }
        catch (YamlException fault)
        {
            // An inner exception, when there is one, supplies the message; the line comes from the
            // outer one, which knows the position in the YAML.
            throw new MissionFileException(file, fault.Start.Line, (fault.InnerException ?? fault).Message);
        }
        // The spread runs the lazy Select at once, so a bad level throws here and not later in the
        // caller's loop.
        return [.. shape.Levels.Select(level => Level(level, file))];
    }

    private static LevelMissions Level(LevelShape level, string file)
    {
        void Fail(string problem) => throw new MissionFileException(file, 0, $"level {level.Level}: {problem}");
        if (level.Level < 1) Fail("a level number starts at 1");
        var missions = level.Missions.Select(m => Mission(m, Fail)).ToList();
        // Ids 1, 2, 2 give two distinct values for three missions and fail. Only missions of the
        // same level are compared.
        if (missions.Select(m => m.gorevid).Distinct().Count() != missions.Count) Fail("two missions share an id");
        // Star 0, the default, isn't counted, so any number of missions may light no star.
        foreach (var star in new[] { 1, 2, 3 })
            if (missions.Count(m => m.Star == star) > 1) Fail($"two missions light star {star}");
        return new LevelMissions(level.Level, level.Label, level.Word, missions);
    }

    private static Gorev Mission(MissionShape m, Action<string> fail)
    {
        if (m.Id <= 0) fail("a mission needs an id above 0");
        if (m.Star is < 0 or > 3) fail($"mission {m.Id} lights star {m.Star}; stars are 1 to 3");
        // The match is case-sensitive. Once it has passed, anything but "coins" is diamonds, which
        // the bool gorevodulturu below relies on.
        if (m.Reward.Currency is not ("coins" or "diamonds")) fail($"mission {m.Id} pays in '{m.Reward.Currency}'; coins or diamonds");
        var goals = new Dictionary<GorevTuru, int>();
        foreach (var (name, target) in m.Goals)
        {
            if (!GoalNames.TryGetValue(name, out var kind)) fail($"mission {m.Id} has the unknown goal '{name}'");
            goals[kind] = target;
        }
        if (goals.Count == 0) fail($"mission {m.Id} sets no goal");
        return new Gorev
        {
            gorevid = m.Id,
            gorevtanimi = m.Text,
            Star = m.Star,
            Goals = goals,
            oduldegeri = m.Reward.Amount,
            gorevodulturu = m.Reward.Currency == "coins",
            odulexpdegeri = m.Reward.Experience,
        };
    }

    /// <summary>The goal names of the file, one per kind.</summary>
    public static readonly IReadOnlyDictionary<string, GorevTuru> GoalNames = new Dictionary<string, GorevTuru>
    {
        ["kills"] = GorevTuru.GtBolumuTemizle,
        ["rescues"] = GorevTuru.RehineyiKurtar,
        ["healthPercent"] = GorevTuru.YuzdeHpdenFazlaIleTamamla,
        ["combo"] = GorevTuru.GtComboYap,
        ["bowKills"] = GorevTuru.GtOklaOldur,
        ["pistolKills"] = GorevTuru.GtPistolleOldur,
        ["withinSeconds"] = GorevTuru.GtSaniyedeTamamla,
        ["rifleKills"] = GorevTuru.GtTufekleOldur,
        ["meleeKills"] = GorevTuru.GtYakindovusleOldur,
    };

    private sealed class FileShape { public List<LevelShape> Levels { get; set; } = []; }

    private sealed class LevelShape
    {
        public int Level { get; set; }
        public string Label { get; set; } = "";
        public string Word { get; set; } = "";
        public List<MissionShape> Missions { get; set; } = [];
    }

    private sealed class MissionShape
    {
        /// <summary>
        /// Stays 0 when the key is omitted, which Mission rejects.
        /// </summary>
        public int Id { get; set; }
        public string Text { get; set; } = "";
        public int Star { get; set; }
        public RewardShape Reward { get; set; } = new();
        public Dictionary<string, int> Goals { get; set; } = [];
    }

    private sealed class RewardShape
    {
        public int Amount { get; set; }
        public string Currency { get; set; } = "coins";
        public int Experience { get; set; }
    }
}
