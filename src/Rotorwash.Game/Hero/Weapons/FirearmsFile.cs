/*
 * Turns the YAML gun catalogue into FirearmParams records. Both Load overloads end in Parse, which
 * deserializes into Listing, then checks each record and throws at the first fault. File order is
 * kept because FirearmUpgrades.Apply picks records by position.
 */
using YamlDotNet.Core;
using YamlDotNet.Serialization;
using YamlDotNet.Serialization.NamingConventions;

namespace Rotorwash.Game.Hero.Weapons;

/// <summary>A firearm file that can't be used, with the file, the line and what is wrong.</summary>
public sealed class FirearmsFileException(string file, long line, string problem) : Exception($"{file}({line}): {problem}");

/// <summary>Reads the list of firearm records, in their authored order.</summary>
public static class FirearmsFile
{
    /// <summary>
    /// Unmatched keys aren't ignored, so a misspelt one raises a YamlException; an omitted key
    /// keeps its FirearmParams default.
    /// </summary>
    private static readonly IDeserializer Reader = new DeserializerBuilder()
        .WithNamingConvention(CamelCaseNamingConvention.Instance)
        .Build();

    /// <summary>The firearms the game ships, from content/catalogue.</summary>
    public static List<FirearmParams> Load(GameContent content) => Load(content.File("catalogue", "firearms.yaml"));

    public static List<FirearmParams> Load(string path) => Parse(File.ReadAllText(path), Path.GetFileName(path));

    public static List<FirearmParams> Parse(string text, string name)
    {
        Listing listing;
        try
        {
            // Text without a document deserializes to null; this exception isn't a YamlException,
            // so the catch below lets it through.
            listing = Reader.Deserialize<Listing>(text) ?? throw new FirearmsFileException(name, 1, "the file is empty");
        }
        catch (YamlException fault)
        {
            throw new FirearmsFileException(name, fault.Start.Line, (fault.InnerException ?? fault).Message);
        }
        var seen = new HashSet<string>();
        foreach (var (gun, index) in listing.Firearms.Select((g, i) => (g, i)))
        {
            if (gun.Name.Length == 0) throw new FirearmsFileException(name, 0, $"firearm {index + 1} has no name");
            // Case-sensitive, like FirearmCollection.Find, which would only reach the first of two
            // namesakes.
            if (!seen.Add(gun.Name)) throw new FirearmsFileException(name, 0, $"'{gun.Name}' is listed twice");
            if (gun.FireRateInMinute < 0 || gun.MuzzleVelocity <= 0) throw new FirearmsFileException(name, 0, $"'{gun.Name}' has a negative fire rate or no muzzle velocity");
        }
        return listing.Firearms;
    }

    private sealed class Listing
    {
        public List<FirearmParams> Firearms { get; set; } = [];
    }
}
