using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Rotorwash.Game.Text;

/// <summary>A text file that can't be read, with where and why.</summary>
public sealed class TextContentException(string file, long line, string problem)
    : Exception($"{file}, line {line}: {problem}");

/// <summary>Every player-visible text by key, each in the seven languages, read from the text folder.</summary>
/// <remarks>
/// An entry maps a language, by tag ("en") or code ("7"), to its text. English is required; another
/// language left out shows the English text.
/// </remarks>
public sealed class TextTable
{
    private readonly Dictionary<string, string[]> _entries = [];

    public IEnumerable<string> Keys => _entries.Keys;

    /// <summary>Every *.yaml file of a folder; the same key in two files is a fault.</summary>
    public static TextTable LoadFolder(string folder)
    {
        var table = new TextTable();
        foreach (var file in Directory.EnumerateFiles(folder, "*.yaml").Order(StringComparer.Ordinal))
            table.Read(File.ReadAllText(file), Path.GetFileName(file));
        return table;
    }

    public static TextTable Parse(string yaml, string fileName)
    {
        var table = new TextTable();
        table.Read(yaml, fileName);
        return table;
    }

    /// <summary>The seven texts of an entry by code - 1, empty where a language was left out.</summary>
    public string[] Entry(string key) =>
        _entries.TryGetValue(key, out var texts) ? texts : throw new KeyNotFoundException($"There is no text '{key}' in the text files.");

    public bool Has(string key) => _entries.ContainsKey(key);

    public string Get(string key, Language language) => language.Pick(Entry(key));

    private void Read(string yaml, string file)
    {
        var stream = new YamlStream();
        try
        {
            stream.Load(new StringReader(yaml));
        }
        catch (YamlException fault)
        {
            throw new TextContentException(file, fault.Start.Line, fault.Message);
        }
        if (stream.Documents.Count == 0) return;
        if (stream.Documents[0].RootNode is not YamlMappingNode root)
            throw new TextContentException(file, stream.Documents[0].RootNode.Start.Line, "expected a map of text keys");
        foreach (var (keyNode, value) in root.Children)
        {
            var key = ((YamlScalarNode)keyNode).Value ?? "";
            if (_entries.ContainsKey(key)) throw new TextContentException(file, keyNode.Start.Line, $"the text '{key}' is given twice");
            _entries[key] = Translations(file, key, value);
        }
    }

    private static string[] Translations(string file, string key, YamlNode node)
    {
        if (node is not YamlMappingNode map)
            throw new TextContentException(file, node.Start.Line, $"'{key}' should map languages to texts");
        var texts = Enumerable.Repeat("", Languages.Count).ToArray();
        foreach (var (nameNode, textNode) in map.Children)
        {
            var name = (nameNode as YamlScalarNode)?.Value ?? "";
            var language = Languages.Find(name)
                ?? throw new TextContentException(file, nameNode.Start.Line, $"'{name}' is not one of the languages {string.Join(", ", Languages.All.Select(l => l.Tag))}");
            if (textNode is not YamlScalarNode { Value: { } text })
                throw new TextContentException(file, textNode.Start.Line, $"the {language.Name} text of '{key}' should be plain text");
            texts[language.Code - 1] = text;
        }
        if (texts[Languages.English.Code - 1].Length == 0)
            throw new TextContentException(file, node.Start.Line, $"'{key}' has no English text");
        return texts;
    }
}
