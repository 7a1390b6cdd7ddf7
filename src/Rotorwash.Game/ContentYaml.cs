using YamlDotNet.Core;
using YamlDotNet.Serialization;
using YamlDotNet.Serialization.NamingConventions;

namespace Rotorwash.Game;

/// <summary>A content file that can't be used, with the file, the line and what is wrong.</summary>
public sealed class ContentFileException(string file, long line, string problem) : Exception($"{file}({line}): {problem}");

/// <summary>Reads content files culture-invariantly, naming the file and line of a fault.</summary>
public static class ContentYaml
{
    private static readonly IDeserializer Reader = new DeserializerBuilder().WithNamingConvention(CamelCaseNamingConvention.Instance).Build();

    public static T Read<T>(string text, string file) where T : class
    {
        try
        {
            return Reader.Deserialize<T>(text) ?? throw new ContentFileException(file, 1, "the file is empty");
        }
        catch (YamlException fault)
        {
            throw new ContentFileException(file, fault.Start.Line, (fault.InnerException ?? fault).Message);
        }
    }

    /// <summary>The first line that holds the text, for faults found after parsing.</summary>
    public static long LineOf(string text, string what)
    {
        var lines = text.Split('\n');
        for (var i = 0; i < lines.Length; i++)
            if (lines[i].Contains(what, StringComparison.Ordinal)) return i + 1;
        return 0;
    }
}
