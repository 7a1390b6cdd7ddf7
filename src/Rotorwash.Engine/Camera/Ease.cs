namespace Rotorwash.Engine.Camera;

/// <summary>How a camera move spreads over its duration.</summary>
public enum Ease
{
    Linear,
    EaseIn,
    EaseOut,
    EaseInOut,
}

public static class EaseCurves
{
    /// <summary>The eased fraction for a linear fraction t, both 0 to 1; exactly 0 and 1 at the ends.</summary>
    public static float Apply(this Ease ease, float t)
    {
        t = Math.Clamp(t, 0, 1);
        return ease switch
        {
            Ease.EaseIn => t * t * t,
            Ease.EaseOut => 1 - (1 - t) * (1 - t) * (1 - t),
            Ease.EaseInOut => t < 0.5f ? 4 * t * t * t : 1 - MathF.Pow(-2 * t + 2, 3) / 2,
            _ => t,
        };
    }
}
