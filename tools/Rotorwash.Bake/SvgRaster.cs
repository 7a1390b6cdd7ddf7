/*
 * Renders SVG art through Svg.Skia and offers the pixel work that FileBaker needs to cut pieces
 * out. Render edits a copy of the document, leaving out markers and unwanted pieces, and stretches
 * it to the canvas before Draw rasterises it. Drawn then finds the painted bounds by alpha, and
 * Crop copies a rectangle into a new bitmap. Render and Crop hand their bitmap over to the caller.
 */
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Rotorwash.Bake;

/// <summary>Draws an SVG document, or one piece of it, into a bitmap the size of the file's canvas.</summary>
internal static class SvgRaster
{
    /// <summary>
    /// Gives the colour and alpha type, while WithSize sets the real size. Drawn, Crop and
    /// PageWriter count on its four bytes per pixel with alpha last.
    /// </summary>
    public static readonly SKImageInfo Format = new(1, 1, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>The file drawn whole, or with every piece but <paramref name="only"/> left out.</summary>
    public static SKBitmap Render(ArtFile file, ArtPiece? only)
    {
        // The document is drawn again for each piece, so the removals below must not touch it.
        var root = new XElement(file.Document.Root!);
        var originals = file.Document.Root!.Elements().ToList();
        // Both lists are taken before anything is removed, which keeps copy i matched to original
        // i.
        var copies = root.Elements().ToList();
        for (var i = 0; i < originals.Count; i++)
        {
            // Markers and pieces refer to elements of the original document, so the comparison
            // uses the originals and the removal the copies. Just the root's direct children are
            // looked at, and one that is neither marker nor piece stays in the drawing of each
            // piece.
            var isMarker = file.Markers.Any(m => m.Element == originals[i]);
            var isOtherPiece = only is not null && file.Pieces.Any(p => p.Element == originals[i]) && originals[i] != only.Element;
            if (isMarker || isOtherPiece) copies[i].Remove();
            // A piece hidden from viewers is baked all the same.
            else if (only is not null && originals[i] == only.Element) copies[i].Attribute("display")?.Remove();
        }
        var (width, height) = file.Canvas;
        root.SetAttributeValue("width", width.ToString(CultureInfo.InvariantCulture));
        root.SetAttributeValue("height", height.ToString(CultureInfo.InvariantCulture));
        // Rounding the canvas can change its proportions slightly. Stretching each axis by itself
        // keeps the drawing in step with FileBaker.Scale; the default would scale evenly and leave
        // a margin.
        root.SetAttributeValue("preserveAspectRatio", "none");
        // Without a view box the new width and height would change the visible area and not scale
        // the picture.
        if (root.Attribute("viewBox") is null)
            root.SetAttributeValue("viewBox", FormattableString.Invariant($"{file.ViewBox.X} {file.ViewBox.Y} {file.ViewBox.Width} {file.ViewBox.Height}"));
        return Draw(file.Path, root.ToString(SaveOptions.DisableFormatting), width, height);
    }

    private static SKBitmap Draw(string path, string xml, int width, int height)
    {
        SKPicture? picture;
        using var svg = new SKSvg();
        try
        {
            picture = svg.FromSvg(xml);
        }
        catch (Exception e)
        {
            throw new BakeException(path, 0, $"can't be drawn: {e.Message}");
        }
        // The library may throw or return null for a picture it can't read; both end as a
        // BakeException with the file's path.
        if (picture is null) throw new BakeException(path, 0, "can't be drawn");
        var bitmap = new SKBitmap(Format.WithSize(width, height));
        // Untouched pixels need alpha 0, because Drawn takes anything else for paint.
        bitmap.Erase(SKColors.Transparent);
        using var canvas = new SKCanvas(bitmap);
        canvas.DrawPicture(picture);
        canvas.Flush();
        return bitmap;
    }

    /// <summary>The smallest rectangle holding every pixel that is not wholly transparent, or null if none is.</summary>
    public static (int X, int Y, int Width, int Height)? Drawn(SKBitmap bitmap)
    {
        var pixels = bitmap.GetPixelSpan();
        // The bounds start inside out, so the first painted pixel sets all four, and maxX stays at
        // -1 when there is none.
        int w = bitmap.Width, h = bitmap.Height, minX = w, minY = h, maxX = -1, maxY = -1;
        for (var y = 0; y < h; y++)
        {
            var row = pixels.Slice(y * bitmap.RowBytes, w * 4);
            for (var x = 0; x < w; x++)
            {
                if (row[x * 4 + 3] == 0) continue;
                if (x < minX) minX = x;
                if (x > maxX) maxX = x;
                if (y < minY) minY = y;
                maxY = y;
            }
        }
        // Both ends are included: columns 3 to 7 give a width of 5.
        return maxX < 0 ? null : (minX, minY, maxX - minX + 1, maxY - minY + 1);
    }

    /// <summary>A copy of a rectangle of the bitmap; what lies outside the bitmap stays transparent.</summary>
    public static SKBitmap Crop(SKBitmap source, int x, int y, int width, int height)
    {
        var result = new SKBitmap(Format.WithSize(width, height));
        result.Erase(SKColors.Transparent);
        // Clips the columns to the source. With x at -5 and a width of 20, columns 0 to 14 are
        // copied and land 5 pixels into the result.
        int left = Math.Max(x, 0), right = Math.Min(x + width, source.Width);
        // A rectangle wholly beside the source would otherwise give Slice a negative length.
        if (right <= left) return result;
        var from = source.GetPixelSpan();
        var to = result.GetPixelSpan();
        for (var row = Math.Max(y, 0); row < Math.Min(y + height, source.Height); row++)
        {
            from.Slice(row * source.RowBytes + left * 4, (right - left) * 4)
                .CopyTo(to.Slice((row - y) * result.RowBytes + (left - x) * 4));
        }
        return result;
    }
}
