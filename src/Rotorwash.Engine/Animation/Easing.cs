namespace Rotorwash.Engine.Animation;

/// <summary>How a key moves toward the next one.</summary>
public enum Ease { Linear, Step, In, Out, InOut, Bezier }

/// <summary>
/// The handles of a cubic bezier easing, as fractions of the segment: x in 0 to 1, y free, so a handle
/// below 0 pulls back before the move (anticipation) and one above 1 overshoots it (follow-through).
/// </summary>
public readonly record struct BezierHandles(float X1, float Y1, float X2, float Y2);

public static class Easing
{
    /// <summary>The eased fraction for a linear fraction t of the segment, 0 to 1.</summary>
    public static float Apply(Ease ease, float t, in BezierHandles handles = default)
    {
        t = Math.Clamp(t, 0, 1);
        return ease switch
        {
            Ease.Step => t >= 1 ? 1 : 0,
            Ease.In => t * t * t,
            Ease.Out => 1 - Cube(1 - t),
            Ease.InOut => t < 0.5f ? 4 * t * t * t : 1 - Cube(-2 * t + 2) / 2,
            Ease.Bezier => Bezier(handles, t),
            _ => t,
        };
    }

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
