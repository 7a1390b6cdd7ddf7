namespace Rotorwash.Engine.Motion;

/// <summary>How a move spreads over its duration: animation keys, camera glides and interface slides alike.</summary>
public enum Ease { Linear, Step, QuadIn, QuadOut, QuadInOut, CubicIn, CubicOut, CubicInOut, BackOut, Bezier }

/// <summary>
/// The handles of a cubic bezier easing, as fractions of the segment: x in 0 to 1, y free, so a handle
/// below 0 pulls back before the move (anticipation) and one above 1 overshoots it (follow-through).
/// </summary>
public readonly record struct BezierHandles(float X1, float Y1, float X2, float Y2);

public static class Easing
{
    /// <summary>
    /// The eased fraction for a linear fraction t, clamped to 0 to 1; exactly 0 and 1 at the ends.
    /// The handles count only for <see cref="Ease.Bezier"/>.
    /// </summary>
    public static float Apply(Ease ease, float t, in BezierHandles handles = default)
    {
        t = Math.Clamp(t, 0, 1);
        return ease switch
        {
            Ease.Step => t >= 1 ? 1 : 0,
            Ease.QuadIn => t * t,
            Ease.QuadOut => 1 - Square(1 - t),
            Ease.QuadInOut => t < 0.5f ? 2 * t * t : 1 - Square(-2 * t + 2) / 2,
            Ease.CubicIn => t * t * t,
            Ease.CubicOut => 1 - Cube(1 - t),
            Ease.CubicInOut => t < 0.5f ? 4 * t * t * t : 1 - Cube(-2 * t + 2) / 2,
            // Overshoots a little and settles, the pop of a panel.
            Ease.BackOut => 1 + 2.70158f * Cube(t - 1) + 1.70158f * Square(t - 1),
            Ease.Bezier => Bezier(handles, t),
            _ => t,
        };
    }

    private static float Square(float v) => v * v;

    private static float Cube(float v) => v * v * v;

    private static float Bezier(in BezierHandles h, float x)
    {
        // Find the curve parameter whose x is the time: Newton steps, then halving if they stall.
        var s = x;
        for (var i = 0; i < 6; i++)
        {
            var error = Coordinate(h.X1, h.X2, s) - x;
            if (MathF.Abs(error) < 1e-5f) return Coordinate(h.Y1, h.Y2, s);
            var slope = Slope(h.X1, h.X2, s);
            if (MathF.Abs(slope) < 1e-6f) break;
            s -= error / slope;
        }
        float low = 0, high = 1;
        s = x;
        for (var i = 0; i < 30; i++)
        {
            var at = Coordinate(h.X1, h.X2, s);
            if (MathF.Abs(at - x) < 1e-5f) break;
            if (at < x) low = s; else high = s;
            s = (low + high) / 2;
        }
        return Coordinate(h.Y1, h.Y2, s);
    }

    // One coordinate of a bezier from 0 to 1 with the two handle values a and b.
    private static float Coordinate(float a, float b, float s)
    {
        var r = 1 - s;
        return 3 * r * r * s * a + 3 * r * s * s * b + s * s * s;
    }

    private static float Slope(float a, float b, float s)
    {
        var r = 1 - s;
        return 3 * r * r * a + 6 * r * s * (b - a) + 3 * s * s * (1 - b);
    }
}
