using System.Globalization;
using System.Text;
using Rotorwash.Engine.Rendering;

namespace Rotorwash.Engine.Ui;

/// <summary>The style of a stretch of text: bold or not, a colour of its own, a size of its own.</summary>
public readonly record struct TextStyle(bool Bold, Rgba? Color, float? Size);

/// <summary>A stretch of text in one style; a line break stands alone as "\n".</summary>
public readonly record struct StyledSpan(string Text, TextStyle Style);

/// <summary>Reads the label markup: &lt;b&gt;, &lt;color=#rrggbb&gt; or #rrggbbaa, &lt;size=N&gt; and their closing tags.</summary>
/// <remarks>A tag that isn't one of these, or is malformed, is shown as it stands, so that no text is lost.</remarks>
public static class RichText
{
    public static List<StyledSpan> Parse(string text, bool markup = true)
    {
        var spans = new List<StyledSpan>();
        var bold = 0;
        var colors = new Stack<Rgba>();
        var sizes = new Stack<float>();
        var run = new StringBuilder();
        TextStyle Style() => new(bold > 0, colors.Count > 0 ? colors.Peek() : null, sizes.Count > 0 ? sizes.Peek() : null);
        void Flush()
        {
            if (run.Length > 0) spans.Add(new StyledSpan(run.ToString(), Style()));
            run.Clear();
        }

        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            if (c == '\n') { Flush(); spans.Add(new StyledSpan("\n", Style())); continue; }
            if (c == '<' && markup && text.IndexOf('>', i) is var close and > 0)
            {
                var tag = text[(i + 1)..close];
                Flush();
                if (Apply(tag, ref bold, colors, sizes)) { i = close; continue; }
            }
            // The font lacks the narrow no-break space of French digit grouping.
            run.Append(c == '\u202F' ? ' ' : c);
        }
        Flush();
        return spans;
    }

    private static bool Apply(string tag, ref int bold, Stack<Rgba> colors, Stack<float> sizes)
    {
        switch (tag)
        {
            case "b": bold++; return true;
            case "/b": if (bold > 0) bold--; return true;
            case "/color": colors.TryPop(out _); return true;
            case "/size": sizes.TryPop(out _); return true;
        }
        if (tag.StartsWith("color=", StringComparison.Ordinal))
        {
            var value = tag[6..].Trim('"');
            if (value.Length is not (7 or 9) || value[0] != '#') return false;
            try { colors.Push(Rgba.Hex(value)); return true; }
            catch (FormatException) { return false; }
        }
        if (tag.StartsWith("size=", StringComparison.Ordinal)
            && float.TryParse(tag[5..], NumberStyles.Float, CultureInfo.InvariantCulture, out var size) && size > 0)
        {
            sizes.Push(size);
            return true;
        }
        return false;
    }
}
