using System.Numerics;
using System.Xml.Linq;

namespace Rotorwash.Bake;

/// <summary>An SVG file as the bake sees it: the root's settings, its pieces in draw order and its markers.</summary>
internal sealed record ArtFile(
    string Path, string Name, XDocument Document, RectangleF ViewBox, Vector2 Pivot, float Resolution,
    float[]? Border, bool Tile, IReadOnlyList<ArtPiece> Pieces, IReadOnlyList<ArtMarker> Markers)
{
    public static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    /// <summary>The pixel size of the whole file at its resolution; never below one pixel a side.</summary>
    public (int Width, int Height) Canvas =>
        (Math.Max(1, (int)MathF.Round(ViewBox.Width * Resolution)), Math.Max(1, (int)MathF.Round(ViewBox.Height * Resolution)));
}

internal sealed record ArtPiece(string Id, XElement Element, Vector2 Pivot, string? Parent, bool Hidden, float[]? Box, float[]? Border);

internal sealed record ArtMarker(string Id, XElement Element, Vector2 Position, string? Parent);

internal readonly record struct RectangleF(float X, float Y, float Width, float Height);
