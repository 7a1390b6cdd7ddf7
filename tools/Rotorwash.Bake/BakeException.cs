using System.Xml;
using System.Xml.Linq;

namespace Rotorwash.Bake;

/// <summary>A fault in one art file, told as <c>file(line): error: what</c> so that the build shows it at its place.</summary>
public sealed class BakeException(string file, int line, string message) : Exception(message)
{
    public string File { get; } = file;

    /// <summary>The line in the file, or 0 when no line can be named.</summary>
    public int Line { get; } = line;

    public static BakeException At(string file, XObject where, string message) =>
        new(file, ((IXmlLineInfo)where).HasLineInfo() ? ((IXmlLineInfo)where).LineNumber : 0, message);

    public override string ToString() => Line > 0 ? $"{File}({Line}): error: {Message}" : $"{File}: error: {Message}";
}
