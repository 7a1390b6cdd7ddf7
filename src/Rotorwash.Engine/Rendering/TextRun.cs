namespace Rotorwash.Engine.Rendering;

public enum FontWeight { Regular, SemiBold, Bold, ExtraBold }

/// <summary>A piece of one line of text in one style, placed with its top-left corner at the item's origin.</summary>
public sealed record TextRun(string Text, float Size, FontWeight Weight, Rgba Color, Rgba Stroke, float StrokeWidth);

/// <summary>Measures text the way the window will draw it; without a window a close estimate serves.</summary>
public interface ITextMeasure
{
    /// <summary>Width of the text and the height of one line, in the pixels of the given size.</summary>
    (float Width, float LineHeight) Measure(string text, float size, FontWeight weight);
}

/// <summary>A measure that needs no font: average glyph widths of a sans-serif, for windowless runs.</summary>
public sealed class EstimatedTextMeasure : ITextMeasure
{
    public (float Width, float LineHeight) Measure(string text, float size, FontWeight weight)
    {
        var factor = weight >= FontWeight.Bold ? 0.6f : 0.55f;
        var width = 0f;
        foreach (var c in text) width += c is ' ' ? 0.27f : char.IsUpper(c) ? factor * 1.15f : factor;
        return (width * size, size * 1.36f);
    }
}
