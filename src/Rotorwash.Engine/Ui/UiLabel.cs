using System.Numerics;
using Rotorwash.Engine.Rendering;

namespace Rotorwash.Engine.Ui;

public enum TextAlign { TopLeft, Top, TopRight, Left, Middle, Right, BottomLeft, Bottom, BottomRight }

public static class TextAlignExtensions
{
    /// <summary>0 at the left, 0.5 centred, 1 at the right.</summary>
    public static float Horizontal(this TextAlign align) => (int)align % 3 * 0.5f;
    /// <summary>0 at the top, 0.5 in the middle, 1 at the bottom.</summary>
    public static float Vertical(this TextAlign align) => (int)align / 3 * 0.5f;
}

/// <summary>Text in the interface: markup for bold, colour and size, wrapped in its rectangle and shrunk to fit.</summary>
/// <remarks>
/// With auto-size on, the label takes the largest size between the minimum and the maximum at which every
/// word fits whole, so that a long translation shrinks before it breaks. At the minimum a word too wide for
/// the rectangle is split, and lines that still don't fit are left out: nothing is drawn outside the rectangle.
/// </remarks>
public sealed class UiLabel : UiGraphic
{
    private static readonly ITextMeasure Estimate = new EstimatedTextMeasure();
    private TextBlock? _block;
    private object? _key;

    public UiLabel() => RaycastTarget = false;

    public string Text { get; set; } = "";
    /// <summary>When false, angle brackets are shown as typed, as in a field the player writes in.</summary>
    public bool Markup { get; set; } = true;
    public float FontSize { get; set; } = 36;
    public FontWeight Weight { get; set; } = FontWeight.Bold;
    public TextAlign Align { get; set; } = TextAlign.Middle;
    public bool Wrap { get; set; } = true;
    public bool AutoSize { get; set; }
    public float MinSize { get; set; } = 14;
    public float MaxSize { get; set; } = 72;
    /// <summary>A multiple of the natural line height.</summary>
    public float LineSpacing { get; set; } = 1;
    public Rgba StrokeColor { get; set; } = Rgba.Hex("#171225");
    /// <summary>Outline width in pixels at the set font size; it shrinks with the text.</summary>
    public float StrokeWidth { get; set; }

    /// <summary>The text as last set out, for layouts and tests; set out anew when anything it depends on changes.</summary>
    public TextBlock Layout(ITextMeasure? measure = null)
    {
        measure ??= Estimate;
        var box = Rect.Rect.Size;
        var key = (Text, Markup, FontSize, Weight, Align, Wrap, AutoSize, MinSize, MaxSize, LineSpacing, box, measure);
        if (_block is not null && key.Equals(_key)) return _block;
        _key = key;
        return _block = Build(measure, box);
    }

    /// <summary>The size the text takes unwrapped at its font size, for content that fits itself to its text.</summary>
    public Vector2 PreferredSize(ITextMeasure? measure = null)
    {
        var setting = Setting with { Wrap = false };
        return new TextLayout(measure ?? Estimate).Set(RichText.Parse(Text, Markup), setting, FontSize, new Vector2(float.MaxValue / 4, 0), false).Size;
    }

    private TextSetting Setting => new(FontSize, Weight, LineSpacing, Wrap, Align);

    private TextBlock Build(ITextMeasure measure, Vector2 box)
    {
        var spans = RichText.Parse(Text, Markup);
        var layout = new TextLayout(measure);
        if (!AutoSize) return Trim(layout.Set(spans, Setting, FontSize, box, allowSplit: true), box);
        float low = Math.Min(MinSize, MaxSize), high = MaxSize;
        var best = layout.Set(spans, Setting, high, box, allowSplit: false);
        if (best.Fits) return best;
        for (var i = 0; i < 12 && high - low > 0.25f; i++)
        {
            var mid = (low + high) / 2;
            if (layout.Set(spans, Setting, mid, box, allowSplit: false).Fits) low = mid; else high = mid;
        }
        var chosen = layout.Set(spans, Setting, low, box, allowSplit: false);
        return chosen.Fits ? chosen : Trim(layout.Set(spans, Setting, low, box, allowSplit: true), box);
    }

    // Lines below the rectangle are dropped rather than drawn over what lies beneath.
    private static TextBlock Trim(TextBlock block, Vector2 box)
    {
        if (block.Size.Y <= box.Y + 0.01f || block.Runs.Count == 0) return block;
        var top = block.Runs.Min(r => r.Position.Y);
        var kept = block.Runs.Select(r => r with { Position = r.Position - new Vector2(0, top) })
            .Where(r => r.Position.Y + r.Size.Y <= box.Y + 0.01f).ToList();
        return block with { Runs = kept };
    }

    internal override void Emit(UiDrawContext context, UiState state)
    {
        var color = DrawColor(state);
        if (color.A <= 0 || Text.Length == 0) return;
        var block = Layout(context.Text);
        var rect = Rect.Rect;
        var stroke = StrokeWidth * block.FontSize / FontSize;
        var strokeColor = StrokeColor with { A = StrokeColor.A * color.A };
        foreach (var run in block.Runs)
        {
            if (run.Text.Length == 0) continue;
            var runColor = run.Color is { } own ? (own * Tint) with { A = own.A * Tint.A * color.A } : color;
            context.Add(new DrawItem
            {
                Kind = DrawKind.Text,
                Bounds = new RectF(0, 0, run.Size.X, run.Size.Y),
                Tint = Rgba.White,
                Text = new TextRun(run.Text, run.FontSize, run.Weight, runColor, strokeColor, stroke),
            }, Matrix3x2.CreateTranslation(rect.Min + run.Position) * Rect.ToCanvas, state);
        }
    }
}
