/*
 * Holds a colour as four floats that tints multiply, fades interpolate and Hex reads from text,
 * with no operation clamping its result.
 */
using System.Globalization;

namespace Rotorwash.Engine.Rendering;

/// <summary>A colour with straight alpha, each channel 0 to 1.</summary>
public readonly record struct Rgba(float R, float G, float B, float A = 1)
{
    public static readonly Rgba White = new(1, 1, 1);
    public static readonly Rgba Black = new(0, 0, 0);
    public static readonly Rgba Clear = new(0, 0, 0, 0);

    /// <summary>
    /// Leaves red, green and blue alone, as straight alpha requires, so a fade doesn't darken.
    /// </summary>
    public Rgba WithAlpha(float alpha) => this with { A = alpha };

    public static Rgba operator *(Rgba a, Rgba b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>
    /// A t outside 0 to 1 extrapolates.
    /// </summary>
    public static Rgba Lerp(Rgba a, Rgba b, float t) =>
        new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);

    /// <summary>Reads "#rgb", "#rrggbb" or "#rrggbbaa".</summary>
    public static Rgba Hex(string text)
    {
        var digits = text.TrimStart('#');
        // Doubles each digit, so "fa0" becomes "ffaa00".
        if (digits.Length == 3) digits = string.Concat(digits.Select(c => $"{c}{c}"));
        if (digits.Length is not (6 or 8) || !uint.TryParse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var value))
            throw new FormatException($"'{text}' is not a colour.");
        // Six digits gain an opaque alpha byte, so both lengths unpack alike: ff8000 becomes
        // ff8000ff, giving 1, about 0.5, 0 and 1.
        if (digits.Length == 6) value = (value << 8) | 0xFF;
        return new Rgba((value >> 24) / 255f, ((value >> 16) & 0xFF) / 255f, ((value >> 8) & 0xFF) / 255f, (value & 0xFF) / 255f);
    }
}
