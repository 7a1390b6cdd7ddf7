using System.Globalization;

namespace Rotorwash.Engine.Animation.Content;

/// <summary>Reads numbers with an optional unit, whatever the device's culture: times in seconds, angles in degrees.</summary>
public static class Quantity
{
    /// <summary>"0.25", "0.25s" or "250ms", in seconds.</summary>
    public static bool TrySeconds(string text, out float seconds)
    {
        if (text.EndsWith("ms", StringComparison.Ordinal)) return Scaled(text[..^2], 0.001f, out seconds);
        if (text.EndsWith('s')) return Scaled(text[..^1], 1, out seconds);
        return Scaled(text, 1, out seconds);
    }

    /// <summary>"30", "30deg" or "0.5rad", in degrees.</summary>
    public static bool TryDegrees(string text, out float degrees)
    {
        if (text.EndsWith("deg", StringComparison.Ordinal)) return Scaled(text[..^3], 1, out degrees);
        if (text.EndsWith("rad", StringComparison.Ordinal)) return Scaled(text[..^3], 180 / MathF.PI, out degrees);
        return Scaled(text, 1, out degrees);
    }

    public static bool TryNumber(string text, out float value) => Scaled(text, 1, out value);

    private static bool Scaled(string text, float unit, out float value)
    {
        var ok = float.TryParse(text.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);
        value *= unit;
        return ok;
    }
}
