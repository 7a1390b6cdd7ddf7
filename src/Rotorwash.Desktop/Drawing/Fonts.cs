using FontStashSharp;
using Microsoft.Xna.Framework;
using Rotorwash.Engine.Rendering;
using Num = System.Numerics;

namespace Rotorwash.Desktop.Drawing;

/// <summary>The game's type in four weights, measured and drawn with a stroke like the rest of the art.</summary>
internal sealed class Fonts : ITextMeasure
{
    private readonly Dictionary<FontWeight, FontSystem> _systems = [];

    public Fonts(string folder)
    {
        foreach (var (weight, file) in Files)
        {
            var system = new FontSystem(new FontSystemSettings { FontResolutionFactor = 1, KernelWidth = 1, KernelHeight = 1 });
            system.AddFont(File.ReadAllBytes(Path.Combine(folder, file)));
            _systems[weight] = system;
        }
    }

    private static readonly (FontWeight, string)[] Files =
    [
        (FontWeight.Regular, "OpenSans-Regular.ttf"), (FontWeight.SemiBold, "OpenSans-SemiBold.ttf"),
        (FontWeight.Bold, "OpenSans-Bold.ttf"), (FontWeight.ExtraBold, "OpenSans-ExtraBold.ttf"),
    ];

    public (float Width, float LineHeight) Measure(string text, float size, FontWeight weight)
    {
        var font = _systems[weight].GetFont(Math.Max(1, size));
        var measured = font.MeasureString(Printable(text));
        return (measured.X, font.LineHeight);
    }

    /// <summary>Draws a run at the matrix's origin: the stroke first, as the run's colour grown outward, then the fill.</summary>
    public void Draw(QuadBatch batch, TextRun run, Num.Matrix3x2 matrix, bool additive, Rectangle scissor, int stencil, float alpha)
    {
        // Glyphs are rasterised at the size they show in the window, so type stays crisp at any window size.
        var scale = MathF.Sqrt(MathF.Abs(matrix.M11 * matrix.M22 - matrix.M12 * matrix.M21));
        var pixelSize = Math.Max(1, run.Size * scale);
        var font = _systems[run.Weight].GetFont(pixelSize);
        var text = Printable(run.Text);
        var unscale = Num.Matrix3x2.CreateScale(1 / Math.Max(scale, 1e-4f)) * matrix;
        batch.TextAdditive = additive;
        batch.TextScissor = scissor;
        batch.TextStencil = stencil;
        if (run.StrokeWidth > 0 && run.Stroke.A > 0)
        {
            var stroke = Math.Max(1, (int)MathF.Round(run.StrokeWidth * scale));
            batch.TextMatrix = ToMatrix(Num.Matrix3x2.CreateTranslation(-stroke, -stroke) * unscale);
            font.DrawText(batch, text, Vector2.Zero, DrawListRenderer.Premultiply(run.Stroke), effect: FontSystemEffect.Stroked, effectAmount: stroke);
        }
        batch.TextMatrix = ToMatrix(unscale);
        font.DrawText(batch, text, Vector2.Zero, DrawListRenderer.Premultiply(run.Color));
    }

    /// <summary>The narrow no-break space of French numbers isn't in the font; a plain space stands in.</summary>
    private static string Printable(string text) => text.Replace('\u202F', ' ');

    private static Matrix ToMatrix(Num.Matrix3x2 m) =>
        new(m.M11, m.M12, 0, 0, m.M21, m.M22, 0, 0, 0, 0, 1, 0, m.M31, m.M32, 0, 1);
}
