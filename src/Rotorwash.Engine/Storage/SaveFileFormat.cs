/*
 * Turns the store's whole dictionary into the bytes of a save file and back, without touching the
 * disk itself. Encode writes the entries and leaves quoting to QuotedText; Decode first checks the
 * file as a whole, then hands each entry line to ParseEntry. A fault inside a line travels as a
 * FormatException until Decode wraps it, with file name and line number, in the
 * InvalidDataException that SaveLoader treats as damage.
 */
using System.Globalization;
using System.Text;

namespace Rotorwash.Engine.Storage;

/// <summary>
/// The text form of the store: a comment header, one entry a line (<c>int "coins" = 120</c>),
/// and an <c>end</c> line last. A file cut short anywhere lacks that last line, so a truncated
/// write is always told apart from a complete one.
/// </summary>
internal static class SaveFileFormat
{
    public const string EndLine = "end";

    /// <summary>
    /// Strict decoding makes a bad byte sequence throw instead of quietly becoming a replacement
    /// character; Decode relies on that to notice damage.
    /// </summary>
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public static byte[] Encode(IReadOnlyDictionary<string, object> values)
    {
        var text = new StringBuilder();
        text.Append("# Rotorwash saved data. One entry a line: type \"key\" = value.\n");
        text.Append("# The types are int, float and string. The line \"end\" must stay last.\n");
        // Ordinal key order gives equal contents the same bytes, whatever order the keys were set
        // in.
        foreach (var (key, value) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
        {
            // TypeName throws for a value that is not an int, float or string, so the switch below
            // needs no default case.
            text.Append(TypeName(value)).Append(' ');
            QuotedText.Append(text, key);
            text.Append(" = ");
            switch (value)
            {
                case int i: text.Append(i.ToString(CultureInfo.InvariantCulture)); break;
                // "R" writes enough digits for Decode to get the same float back, and the
                // invariant culture keeps the decimal separator a point in every region.
                case float f: text.Append(f.ToString("R", CultureInfo.InvariantCulture)); break;
                case string s: QuotedText.Append(text, s); break;
            }
            text.Append('\n');
        }
        text.Append(EndLine).Append('\n');
        return Utf8.GetBytes(text.ToString());
    }

    /// <summary>Parses a whole file; throws <see cref="InvalidDataException"/> naming the line and the fault.</summary>
    public static Dictionary<string, object> Decode(byte[] bytes, string fileName)
    {
        string? text;
        try
        {
            text = Utf8.GetString(bytes);
        }
        catch (DecoderFallbackException)
        {
            text = null;
        }

        // The end line is looked for first, in a byte-for-byte reading that can't fail, so that a
        // write cut short says so rather than naming its half-written last line or character.
        var lines = (text ?? Encoding.Latin1.GetString(bytes)).TrimStart('\uFEFF').Split('\n').Select(line => line.Trim()).ToArray();
        // An entry can't pass for the marker, even with the key "end", because its line begins
        // with a type. The trimming above also drops the \r of Windows line ends.
        if (!lines.Contains(EndLine))
        {
            throw new InvalidDataException($"{fileName}: the \"{EndLine}\" line is missing, so the file was cut short");
        }
        if (text is null)
        {
            throw new InvalidDataException($"{fileName}: the file is not valid UTF-8 text");
        }
        var values = new Dictionary<string, object>(StringComparer.Ordinal);
        var ended = false;
        for (var n = 0; n < lines.Length; n++)
        {
            var line = lines[n];
            if (line.Length == 0 || line.StartsWith('#'))
            {
                continue;
            }
            // Blank and comment lines were skipped above, so they may follow the marker; an entry
            // or a second marker may not.
            if (ended)
            {
                throw new InvalidDataException($"{fileName} line {n + 1}: nothing may follow the \"{EndLine}\" line");
            }
            if (line == EndLine)
            {
                ended = true;
                continue;
            }
            try
            {
                var (key, value) = ParseEntry(line);
                // A repeated key is no fault: its last line wins.
                values[key] = value;
            }
            catch (FormatException fault)
            {
                throw new InvalidDataException($"{fileName} line {n + 1}: {fault.Message}");
            }
        }
        return values;
    }

    private static string TypeName(object value) => value switch
    {
        int => "int",
        float => "float",
        string => "string",
        _ => throw new ArgumentException($"a stored value can't be a {value.GetType().Name}", nameof(value)),
    };

    /// <summary>
    /// Moves one position through the line from left to right. For int "coins" = 120, the type ends
    /// at 3, the key runs from 4 and leaves pos at 11, '=' stands at 12, and rest is "120" from 14.
    /// </summary>
    private static (string Key, object Value) ParseEntry(string line)
    {
        var space = line.IndexOf(' ');
        // With no space the whole line counts as the type and pos lands at its end, so reading the
        // key fails with a FormatException.
        var type = space < 0 ? line : line[..space];
        var pos = space < 0 ? line.Length : space;
        SkipSpaces(line, ref pos);
        var key = QuotedText.Read(line, ref pos);
        SkipSpaces(line, ref pos);
        if (pos >= line.Length || line[pos] != '=')
        {
            throw new FormatException("expected '=' after the key");
        }
        pos++;
        SkipSpaces(line, ref pos);
        var rest = line[pos..];
        // The type is checked only here, after the key and '='. An empty rest fails for each type,
        // and an int outside the 32-bit range, such as 2147483648, is refused rather than wrapped.
        object value = type switch
        {
            "int" => int.TryParse(rest, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var i)
                ? i : throw new FormatException($"'{rest}' is not a whole number"),
            "float" => float.TryParse(rest, NumberStyles.Float, CultureInfo.InvariantCulture, out var f)
                ? f : throw new FormatException($"'{rest}' is not a number"),
            "string" => ReadWholeString(line, pos),
            _ => throw new FormatException($"unknown type '{type}' (use int, float or string)"),
        };
        return (key, value);
    }

    private static string ReadWholeString(string line, int pos)
    {
        // Read stops just past the closing quote, so a pos short of the line's end means stray
        // text, as in "b" c.
        var text = QuotedText.Read(line, ref pos);
        return pos == line.Length ? text : throw new FormatException("unexpected text after the closing quote");
    }

    /// <summary>
    /// May leave pos at line.Length, so callers must check the bound before indexing.
    /// </summary>
    private static void SkipSpaces(string line, ref int pos)
    {
        while (pos < line.Length && line[pos] is ' ' or '\t')
        {
            pos++;
        }
    }
}
