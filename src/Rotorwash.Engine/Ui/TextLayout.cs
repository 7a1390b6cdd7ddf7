/*
 * Breaks styled spans into positioned runs of text for a box. Set takes words from Words one at a
 * time and collects their pieces in _lines with x offsets from the line's left edge; Place then
 * turns those lines into runs, applying alignment, while Merge joins neighbours of one style. Each
 * call to Set resets _lines and _splitWord, which the later steps read, so one instance can be
 * reused but must not run two calls at once.
 */
using System.Numerics;
using Rotorwash.Engine.Rendering;

namespace Rotorwash.Engine.Ui;

/// <summary>A run of text placed on a line, relative to the label's top-left corner.</summary>
public readonly record struct PlacedRun(string Text, Vector2 Position, Vector2 Size, float FontSize, FontWeight Weight, Rgba? Color);

/// <summary>Lines of styled runs, and whether they fit the box they were set for.</summary>
public sealed record TextBlock(IReadOnlyList<PlacedRun> Runs, Vector2 Size, float FontSize, bool Fits, int Lines);

/// <summary>What the layout needs of a label's look.</summary>
public readonly record struct TextSetting(float FontSize, FontWeight Weight, float LineSpacing, bool Wrap, TextAlign Align);

/// <summary>Sets styled text in lines: wraps at word gaps, and splits a word only when it alone is too wide.</summary>
internal sealed class TextLayout(ITextMeasure measure)
{
    /// <summary>
    /// A word is a list of pieces, more than one when the style changes inside it; only its first
    /// piece can carry SpaceBefore or BreakBefore.
    /// </summary>
    private readonly record struct Piece(string Text, TextStyle Style, bool SpaceBefore, bool BreakBefore);

    private readonly List<List<(Piece Piece, float X, float Width)>> _lines = [];
    /// <summary>
    /// Set when a word wider than the line was left whole because splitting was not allowed; it
    /// makes Fits false.
    /// </summary>
    private bool _splitWord;

    /// <summary>Sets the spans at a font size; size tags scale with it so that a shrunk label keeps its proportions.</summary>
    public TextBlock Set(IReadOnlyList<StyledSpan> spans, TextSetting setting, float fontSize, Vector2 box, bool allowSplit)
    {
        var scale = fontSize / setting.FontSize;
        var maxWidth = setting.Wrap ? box.X : float.PositiveInfinity;
        _lines.Clear();
        _lines.Add([]);
        _splitWord = false;
        var x = 0f;
        foreach (var word in Words(spans))
        {
            if (word[0].BreakBefore) { _lines.Add([]); x = 0; }
            var width = word.Sum(p => Width(p.Text, p.Style, setting, scale));
            var space = word[0].SpaceBefore && x > 0 ? Width(" ", word[0].Style, setting, scale) : 0;
            // With a width of 100, x at 60, a space of 5 and a word of 40, the sum is 105, so the
            // word opens a new line and its space is dropped.
            if (x > 0 && x + space + width > maxWidth) { _lines.Add([]); x = 0; space = 0; }
            // An over-wide word has already been moved to a fresh line by the check above, so
            // splitting starts at x = 0, and the next word follows its last fragment.
            if (width > maxWidth && allowSplit) { x = Split(word, setting, scale, maxWidth, x); continue; }
            _splitWord |= width > maxWidth;
            x += space;
            foreach (var piece in word)
            {
                var w = Width(piece.Text, piece.Style, setting, scale);
                _lines[^1].Add((piece, x, w));
                x += w;
            }
        }
        return Place(setting, scale, fontSize, box);
    }

    /// <summary>
    /// Places the word character by character and returns the x after the last one. The x &gt; 0
    /// test lets a character wider than the line still be placed, alone on its line. SpaceBefore is
    /// cleared because Merge would otherwise put a space before each copied character.
    /// </summary>
    private float Split(List<Piece> word, TextSetting setting, float scale, float maxWidth, float x)
    {
        foreach (var piece in word)
            foreach (var c in piece.Text)
            {
                var w = Width(c.ToString(), piece.Style, setting, scale);
                if (x > 0 && x + w > maxWidth) { _lines.Add([]); x = 0; }
                _lines[^1].Add((piece with { Text = c.ToString(), SpaceBefore = false }, x, w));
                x += w;
            }
        return x;
    }

    private TextBlock Place(TextSetting setting, float scale, float fontSize, Vector2 box)
    {
        var runs = new List<PlacedRun>();
        var y = 0f;
        var widest = 0f;
        foreach (var line in _lines)
        {
            // Only the first line can be without pieces, when the text is empty or opens with a
            // break; later blank lines hold an empty piece.
            var height = line.Count == 0 ? measure.Measure(" ", fontSize, setting.Weight).LineHeight
                : line.Max(p => measure.Measure(p.Piece.Text, Size(p.Piece.Style, setting, scale), Weight(p.Piece.Style, setting)).LineHeight);
            var lineWidth = line.Count == 0 ? 0 : line[^1].X + line[^1].Width;
            // Uses box.X because maxWidth is infinite without wrapping; a line wider than the box
            // gives a negative remainder.
            var shift = (box.X - lineWidth) * setting.Align.Horizontal();
            widest = Math.Max(widest, lineWidth);
            Merge(line, setting, scale, y, height, shift, runs);
            y += height * setting.LineSpacing;
        }
        var total = new Vector2(widest, y);
        // The vertical shift needs the total height, so it is applied once all lines are set.
        var drop = (box.Y - total.Y) * setting.Align.Vertical();
        for (var i = 0; i < runs.Count; i++) runs[i] = runs[i] with { Position = runs[i].Position + new Vector2(0, drop) };
        // The 0.01 allowance keeps rounding in the sums from failing a block that exactly fills
        // its box.
        var fits = !_splitWord && total.Y <= box.Y + 0.01f && widest <= box.X + 0.01f;
        return new TextBlock(runs, total, fontSize, fits, _lines.Count);
    }

    // Neighbouring pieces of one style become one run, so a plain line is one run.
    private void Merge(List<(Piece Piece, float X, float Width)> line, TextSetting setting, float scale, float top, float height,
        float shift, List<PlacedRun> runs)
    {
        for (var i = 0; i < line.Count;)
        {
            var (first, x, _) = line[i];
            var text = first.Text;
            var j = i + 1;
            while (j < line.Count && line[j].Piece.Style == first.Style)
                text += (line[j].Piece.SpaceBefore ? " " : "") + line[j++].Piece.Text;
            var size = Size(first.Style, setting, scale);
            var (width, own) = measure.Measure(text, size, Weight(first.Style, setting));
            // Smaller type on a line sits on the line's baseline, which lies about four fifths down.
            var baseline = (height - own) * 0.8f;
            runs.Add(new PlacedRun(text, new Vector2(x + shift, top + baseline), new Vector2(width, own), size, Weight(first.Style, setting), first.Style.Color));
            i = j;
        }
    }

    /// <summary>
    /// Yields words lazily, carrying space and broken across spans, so a word may cross a style
    /// change and a gap may end one span and apply to the next. Repeated spaces collapse into one.
    /// </summary>
    private static IEnumerable<List<Piece>> Words(IReadOnlyList<StyledSpan> spans)
    {
        var word = new List<Piece>();
        bool space = false, broken = false;
        foreach (var span in spans)
        {
            if (span.Text == "\n")
            {
                // A break met while an earlier one is still pending yields an empty piece, so
                // "a\n\nb" gives three lines.
                if (word.Count > 0) yield return word;
                else if (broken) yield return [new Piece("", span.Style, false, true)];
                word = [];
                broken = true;
                space = false;
                continue;
            }
            var parts = span.Text.Split(' ');
            for (var p = 0; p < parts.Length; p++)
            {
                if (p > 0)
                {
                    if (word.Count > 0) yield return word;
                    word = [];
                    space = true;
                }
                if (parts[p].Length == 0) continue;
                word.Add(new Piece(parts[p], span.Style, word.Count == 0 && space, word.Count == 0 && broken));
                // The first piece has taken both flags; left set, broken would start a new line at
                // each following word.
                if (word.Count == 1) { space = false; broken = false; }
            }
        }
        if (word.Count > 0) yield return word;
        else if (broken) yield return [new Piece("", default, false, true)];
    }

    private float Width(string text, TextStyle style, TextSetting setting, float scale) =>
        measure.Measure(text, Size(style, setting, scale), Weight(style, setting)).Width;

    /// <summary>
    /// With a setting of 40 laid out at 20, the scale is 0.5 and a size tag of 60 gives 30.
    /// </summary>
    private static float Size(TextStyle style, TextSetting setting, float scale) => (style.Size ?? setting.FontSize) * scale;

    /// <summary>
    /// Bold only raises the weight; a label already heavier than bold keeps its own.
    /// </summary>
    private static FontWeight Weight(TextStyle style, TextSetting setting) =>
        style.Bold && setting.Weight < FontWeight.Bold ? FontWeight.Bold : setting.Weight;
}
