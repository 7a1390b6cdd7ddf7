/*
 * Turns the loot catalogue's YAML into a LootTuning that other code can read without checking its
 * numbers again. Load reads the text and hands it to Parse, which deserializes it and returns the
 * result only after Check has passed it. Syntax faults and bad values both surface as
 * CatalogueFileException.
 */
using YamlDotNet.Core;
using YamlDotNet.Serialization;
using YamlDotNet.Serialization.NamingConventions;

namespace Rotorwash.Game.Levels.Objects;

/// <summary>A catalogue file that can't be used, with the file, the line and what is wrong.</summary>
public sealed class CatalogueFileException(string file, long line, string problem)
    : Exception($"{file}({line}): {problem}");

/// <summary>Reads the loot catalogue and refuses one whose numbers can't work.</summary>
public static class LootCatalogue
{
    public const string FileName = "loot.yaml";

    /// <summary>
    /// Camel case maps a key such as hitPoints to HitPoints; a key that matches no property raises
    /// a YamlException, so misspellings are refused.
    /// </summary>
    private static readonly IDeserializer Reader = new DeserializerBuilder()
        .WithNamingConvention(CamelCaseNamingConvention.Instance)
        .Build();

    public static LootTuning Load(GameContent content) =>
        Parse(File.ReadAllText(content.File("catalogue", FileName)), FileName);

    public static LootTuning Parse(string text, string name)
    {
        LootTuning tuning;
        try
        {
            // An empty document deserializes to null; this exception isn't a YamlException, so the
            // catch below lets it through unchanged.
            tuning = Reader.Deserialize<LootTuning>(text) ?? throw new CatalogueFileException(name, 1, "the file is empty");
        }
        catch (YamlException fault)
        {
            throw new CatalogueFileException(name, fault.Start.Line, (fault.InnerException ?? fault).Message);
        }
        Check(tuning, name);
        return tuning;
    }

    private static void Check(LootTuning tuning, string name)
    {
        // Throws, so the first problem ends the check. The line is 0 because the deserialized
        // objects keep no positions.
        void Fail(string problem) => throw new CatalogueFileException(name, 0, problem);
        var pickups = tuning.Pickups;
        foreach (var (kind, range) in new[] { ("coin", pickups.Coin), ("diamond", pickups.Diamond), ("healthKit", pickups.HealthKit), ("goldPouch", pickups.GoldPouch) })
            if (range.Min < 0 || range.Max < range.Min) Fail($"pickup '{kind}' pays from {range.Min} to {range.Max}");
        foreach (var (kind, block) in tuning.Blocks)
        {
            if (block.HitPoints <= 0) Fail($"block '{kind}' has no hit points");
            // The pattern demands exactly two entries: [2, 2] passes, [2] and [3, 1] fail.
            if (block.Coins is not [var low, var high] || low < 0 || high < low) Fail($"block '{kind}' needs coins as [lowest, highest]");
            if (block.HealthKitOneIn < 1) Fail($"block '{kind}' needs healthKitOneIn of 1 or more");
            foreach (var drop in block.BreakDrops.Concat(block.RocketDrops))
                if (!BlockDrops.TryParse(drop, out _)) Fail($"block '{kind}' has an unknown drop '{drop}'");
        }
        var damage = tuning.Damage;
        if (damage.MeleeDivisor <= 0) Fail("the melee divisor must be positive");
        foreach (var (weapon, divisor) in damage.Bow.Concat(damage.Rifle).Concat(damage.Pistol))
            if (divisor <= 0) Fail($"weapon '{weapon}' needs a positive divisor");
        // A catalogue that leaves ammo out fails here too, since the list starts empty.
        if (pickups.Ammo.Count != 5) Fail($"the ammunition box needs five amounts, one a kind, not {pickups.Ammo.Count}");
        // Stricter than the pickups above: the highest is excluded, so 3 to 4 pays 3, while 3 to 3
        // is refused.
        foreach (var range in pickups.Ammo)
            if (range.Min < 0 || range.Max <= range.Min) Fail($"an ammunition box pays from {range.Min} to {range.Max}");
    }
}
