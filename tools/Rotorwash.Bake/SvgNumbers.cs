/*
 * Parses numeric and boolean attributes for the bake with the invariant culture. A missing
 * attribute gives null, or false for Flag, while a malformed number throws a BakeException that
 * points at the attribute. Point and One go through List, which enforces the count.
 */
using System.Globalization;
using System.Numerics;
using System.Xml.Linq;

namespace Rotorwash.Bake;

/// <summary>Reads the numbers of an SVG attribute the same way whatever the machine's culture.</summary>
internal static class SvgNumbers
{
    private static readonly char[] Separators = [' ', ',', '\t', '\n', '\r'];

    public static float[]? List(string file, XElement element, string attribute, int count)
    {
        if (element.Attribute(attribute) is not { } a) return null;
        // Dropping empty parts lets separators run together, so "1, 2" gives two numbers.
        var parts = a.Value.Split(Separators, StringSplitOptions.RemoveEmptyEntries);
        var values = new float[parts.Length];
        for (var i = 0; i < parts.Length; i++)
        {
            // TryParse accepts NaN and infinities, hence the second test.
            if (!float.TryParse(parts[i], NumberStyles.Float, CultureInfo.InvariantCulture, out values[i]) || !float.IsFinite(values[i]))
                throw BakeException.At(file, a, $"{attribute}=\"{a.Value}\": '{parts[i]}' is not a number");
        }
        // An attribute that is present but empty holds zero numbers and so throws here, unlike a
        // missing one.
        if (values.Length != count) throw BakeException.At(file, a, $"{attribute}=\"{a.Value}\" needs {count} numbers");
        return values;
    }

    public static float? One(string file, XElement element, string attribute) =>
        element.Attribute(attribute) is { } a ? List(file, element, attribute, 1)![0] : null;

    /// <summary>A length such as <c>1280</c> or <c>1280px</c>; other units mean nothing to the bake.</summary>
    public static float? Length(string file, XElement element, string attribute)
    {
        if (element.Attribute(attribute) is not { } a) return null;
        var text = a.Value.Trim();
        // The suffix is matched by case, so "1280PX" ends in the error below.
        if (text.EndsWith("px", StringComparison.Ordinal)) text = text[..^2];
        // The comparison turns away zero, negative numbers and NaN.
        if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && value > 0) return value;
        throw BakeException.At(file, a, $"{attribute}=\"{a.Value}\" is not a length in pixels");
    }

    public static Vector2? Point(string file, XElement element, string attribute) =>
        List(file, element, attribute, 2) is { } v ? new Vector2(v[0], v[1]) : null;

    /// <summary>
    /// Any value other than "true", in whatever case, counts as false without an error.
    /// </summary>
    public static bool Flag(XElement element, string attribute) =>
        string.Equals((string?)element.Attribute(attribute), "true", StringComparison.OrdinalIgnoreCase);
}
