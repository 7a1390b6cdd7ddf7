/*
 * Turns the map's YAML into a checked object: Load deserializes the text into the properties, then
 * throws an InvalidDataException naming the file for the first rule it breaks.
 */
using YamlDotNet.Serialization;
using YamlDotNet.Serialization.NamingConventions;

namespace Rotorwash.Game.Menu.Map;

/// <summary>The level map's layout as content/levels/map.yaml gives it.</summary>
public sealed class MapFile
{
    private static readonly IDeserializer Reader = new DeserializerBuilder().WithNamingConvention(CamelCaseNamingConvention.Instance).Build();

    public string Picture { get; set; } = "";
    public float Scale { get; set; } = 1;
    public string Type { get; set; } = "horizontal";
    public List<List<int>> Sections { get; set; } = [];

    /// <summary>
    /// Load has already refused other values, so for a loaded map the fallback stands only for
    /// "horizontal".
    /// </summary>
    public MapType MapType => Type == "vertical" ? MapType.Vertical : MapType.Horizontal;

    /// <summary>Reads a map file; one with no picture, or levels not numbered 1 to n in order, is refused by name.</summary>
    public static MapFile Load(string path)
    {
        var name = Path.GetFileName(path);
        var map = Reader.Deserialize<MapFile>(File.ReadAllText(path)) ?? throw new InvalidDataException($"{name}: the file is empty");
        if (map.Picture.Length == 0) throw new InvalidDataException($"{name}: the map has no picture");
        if (map.Type is not ("horizontal" or "vertical")) throw new InvalidDataException($"{name}: type must be horizontal or vertical, not '{map.Type}'");
        var levels = map.Sections.SelectMany(s => s).ToList();
        // Flattening lets the numbers run on across sections: [[1, 2], [3]] passes, while [[1, 3],
        // [2]], a repeated level or a start at 2 is refused.
        if (levels.Count == 0 || !levels.SequenceEqual(Enumerable.Range(1, levels.Count)))
            throw new InvalidDataException($"{name}: the sections must hold the levels 1 to n in order");
        return map;
    }
}
