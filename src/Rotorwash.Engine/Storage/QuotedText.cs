using System.Globalization;
using System.Text;

namespace Rotorwash.Engine.Storage;

/// <summary>
/// Writes and reads the double-quoted strings of the save file. Printable text, including
/// any non-ASCII letter, is written as it is; quotes, backslashes, line breaks, other control
/// characters and lone surrogate halves are escaped, so every C# string round-trips exactly
/// and an entry never spans two lines.
/// </summary>
internal static class QuotedText
{
    public static void Append(StringBuilder to, string text)
    {
        to.Append('"');
        var plainFrom = 0;
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            if (char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                i++;
                continue;
            }
            var escape = c switch
            {
                '"' => "\\\"",
                '\\' => "\\\\",
                '\n' => "\\n",
                '\r' => "\\r",
                '\t' => "\\t",
                _ when char.IsControl(c) || char.IsSurrogate(c) || c is '\u2028' or '\u2029' =>
                    "\\u" + ((int)c).ToString("X4", CultureInfo.InvariantCulture),
                _ => null,
            };
            if (escape is not null)
            {
                to.Append(text, plainFrom, i - plainFrom).Append(escape);
                plainFrom = i + 1;
            }
        }
        to.Append(text, plainFrom, text.Length - plainFrom).Append('"');
    }

    /// <summary>Reads a quoted string starting at <paramref name="pos"/> and leaves it just past the closing quote.</summary>
    public static string Read(string line, ref int pos)
    {
        if (pos >= line.Length || line[pos] != '"')
        {
            throw new FormatException("expected a text in double quotes");
        }
        var text = new StringBuilder();
        for (pos++; pos < line.Length; pos++)
        {
            var c = line[pos];
            if (c == '"')
            {
                pos++;
                return text.ToString();
            }
            if (c != '\\')
            {
                text.Append(c);
                continue;
            }
            if (++pos >= line.Length)
            {
                break;
            }
            text.Append(line[pos] switch
            {
                '"' => '"',
                '\\' => '\\',
                'n' => '\n',
                'r' => '\r',
                't' => '\t',
                'u' => ReadCodeUnit(line, ref pos),
                var other => throw new FormatException($"unknown escape \\{other}"),
            });
        }
        throw new FormatException("the closing double quote is missing");
    }

    private static char ReadCodeUnit(string line, ref int pos)
    {
        if (pos + 4 >= line.Length
            || !ushort.TryParse(line.AsSpan(pos + 1, 4), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var unit))
        {
            throw new FormatException("\\u must be followed by four hexadecimal digits");
        }
        pos += 4;
        return (char)unit;
    }
}
