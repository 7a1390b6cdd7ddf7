/*
 * Turns an SVG file into an ArtFile or throws a BakeException that names the place of the fault.
 * Read loads the XML, takes the root's settings, and sorts the root's direct children into pieces,
 * markers and loose elements. ArtFileRules then checks the finished record together with the loose
 * elements, which are not kept in it.
 */
using System.Xml;
using System.Xml.Linq;

namespace Rotorwash.Bake;

/// <summary>Parses an SVG file into an <see cref="ArtFile"/>, refusing what the art conventions don't allow.</summary>
internal static class ArtFileReader
{
    // Elements under the root that draw nothing by themselves, so they may sit beside pieces.
    private static readonly HashSet<string> NonDrawing =
        ["defs", "title", "desc", "metadata", "linearGradient", "radialGradient", "clipPath", "mask", "pattern", "filter", "symbol", "marker"];

    public static ArtFile Read(string path, string name)
    {
        XDocument document;
        try
        {
            document = XDocument.Load(path, LoadOptions.SetLineInfo);
        }
        catch (XmlException e)
        {
            throw new BakeException(path, e.LineNumber, e.Message);
        }
        var root = document.Root!;
        if (root.Name != ArtFile.Svg + "svg") throw BakeException.At(path, root, $"the root is <{root.Name.LocalName}>, not an SVG <svg>");
        var viewBox = ViewBox(path, root);
        var resolution = SvgNumbers.One(path, root, "data-resolution") ?? 1;
        if (resolution <= 0) throw BakeException.At(path, root, "data-resolution must be above 0");
        // The pivot falls back to the centre of the viewBox: for "10 20 100 40" that is (60, 40).
        var pivot = SvgNumbers.Point(path, root, "data-pivot")
            ?? new(viewBox.X + viewBox.Width / 2, viewBox.Y + viewBox.Height / 2);
        var pieces = new List<ArtPiece>();
        var markers = new List<ArtMarker>();
        var loose = new List<XElement>();
        foreach (var child in root.Elements())
        {
            // The order decides: a group with data-pivot is a piece even if it is also flagged as
            // a marker. A group without data-pivot or the marker flag ends up loose, which the
            // rules accept only in a file without pieces.
            if (child.Name == ArtFile.Svg + "g" && child.Attribute("data-pivot") is not null) pieces.Add(Piece(path, child));
            else if (SvgNumbers.Flag(child, "data-marker")) markers.Add(Marker(path, child));
            else if (!NonDrawing.Contains(child.Name.LocalName)) loose.Add(child);
        }
        var file = new ArtFile(path, name, document, viewBox, pivot, resolution, SvgNumbers.List(path, root, "data-border", 4),
            SvgNumbers.Flag(root, "data-tile"), pieces, markers);
        ArtFileRules.Check(file, loose);
        return file;
    }

    /// <summary>
    /// A viewBox attribute wins over width and height. Without one, both sizes are needed and the
    /// origin is zero: width 64 and height 32 give (0, 0, 64, 32).
    /// </summary>
    private static RectangleF ViewBox(string path, XElement root)
    {
        if (SvgNumbers.List(path, root, "viewBox", 4) is { } v)
        {
            if (v[2] <= 0 || v[3] <= 0) throw BakeException.At(path, root, "the viewBox needs a positive width and height");
            return new(v[0], v[1], v[2], v[3]);
        }
        var width = SvgNumbers.Length(path, root, "width");
        var height = SvgNumbers.Length(path, root, "height");
        if (width is null || height is null) throw BakeException.At(path, root, "the <svg> needs a viewBox (or a width and height)");
        return new(0, 0, width.Value, height.Value);
    }

    /// <summary>
    /// Called only for a group that carries data-pivot, which the null-forgiving operator relies
    /// on. The parent stays a plain id here; ArtFileRules checks that it exists.
    /// </summary>
    private static ArtPiece Piece(string path, XElement g) => new(
        Id(path, g, "piece"), g, SvgNumbers.Point(path, g, "data-pivot")!.Value, (string?)g.Attribute("data-parent"),
        SvgNumbers.Flag(g, "data-hidden"), SvgNumbers.List(path, g, "data-box", 4), SvgNumbers.List(path, g, "data-border", 4));

    private static ArtMarker Marker(string path, XElement circle)
    {
        if (circle.Name != ArtFile.Svg + "circle") throw BakeException.At(path, circle, "a marker is a <circle>");
        // The position is taken straight from cx and cy, so a transform would be ignored and the
        // marker would land in the wrong place.
        if (circle.Attribute("transform") is not null) throw BakeException.At(path, circle, "a marker can't have a transform; place it with cx and cy");
        var position = new System.Numerics.Vector2(SvgNumbers.One(path, circle, "cx") ?? 0, SvgNumbers.One(path, circle, "cy") ?? 0);
        return new(Id(path, circle, "marker"), circle, position, (string?)circle.Attribute("data-parent"));
    }

    /// <summary>
    /// The length pattern fails for a missing id as well as an empty one, so both are refused.
    /// </summary>
    private static string Id(string path, XElement element, string what) =>
        (string?)element.Attribute("id") is { Length: > 0 } id ? id : throw BakeException.At(path, element, $"a {what} needs an id");
}
