/*
 * Composes pages in memory as one uint per pixel and saves them as PNG files. Place copies each
 * sprite and repeats its border pixels outwards, then Unpremultiply divides the colours by alpha,
 * and Save encodes the result. The bitmaps must hold four bytes per pixel with alpha last, as
 * SvgRaster.Format gives them. A tiling texture skips Place, since it fills a picture of its own.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Rotorwash.Bake;

/// <summary>Lays sprites onto a page with their edges extruded, and writes it as a PNG of straight alpha.</summary>
internal static class PageWriter
{
    /// <summary>
    /// SetBaker adds this many pixels on each side of a sprite when it sizes the cells, and shifts
    /// Rect by the same amount, so the three must agree.
    /// </summary>
    public const int Extrude = 2;

    /// <summary>
    /// X and Y are the corner of the sprite's cell, extrusion included; the picture itself begins
    /// Extrude pixels further in.
    /// </summary>
    public static void Write(string path, int width, int height, IEnumerable<(SKBitmap Bitmap, int X, int Y)> sprites)
    {
        var page = new uint[width * height];
        foreach (var (bitmap, x, y) in sprites) Place(page, width, bitmap, x + Extrude, y + Extrude);
        Unpremultiply(page);
        Save(path, width, height, page);
    }

    /// <summary>Writes one picture of its own, for tiling textures.</summary>
    public static void Write(string path, SKBitmap bitmap)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ToArray();
        Unpremultiply(pixels);
        Save(path, bitmap.Width, bitmap.Height, pixels);
    }

    /// <summary>
    /// Checks no bounds of its own: the cell around the sprite must lie on the page and belong to
    /// this sprite alone, or the repeated edges overwrite a neighbour.
    /// </summary>
    private static void Place(uint[] page, int stride, SKBitmap bitmap, int left, int top)
    {
        var source = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        // Rows are stepped by RowBytes, which may be larger than the visible width.
        int w = bitmap.Width, h = bitmap.Height, rowPixels = bitmap.RowBytes / 4;
        for (var y = 0; y < h; y++)
        {
            var row = source.Slice(y * rowPixels, w);
            var target = page.AsSpan((top + y) * stride + left, w);
            row.CopyTo(target);
            // Repeat the edge pixels sideways so that bilinear sampling at the edge reads the sprite itself.
            for (var e = 1; e <= Extrude; e++)
            {
                page[(top + y) * stride + left - e] = row[0];
                page[(top + y) * stride + left + w - 1 + e] = row[w - 1];
            }
        }
        // The rows copied up and down include the sideways extrusion, so the corners are filled
        // too. This has to follow the loop above; a sprite 10 wide gives rows of 14.
        var span = w + 2 * Extrude;
        for (var e = 1; e <= Extrude; e++)
        {
            page.AsSpan(top * stride + left - Extrude, span).CopyTo(page.AsSpan((top - e) * stride + left - Extrude, span));
            page.AsSpan((top + h - 1) * stride + left - Extrude, span).CopyTo(page.AsSpan((top + h - 1 + e) * stride + left - Extrude, span));
        }
    }

    private static void Unpremultiply(uint[] pixels)
    {
        var bytes = MemoryMarshal.AsBytes(pixels.AsSpan());
        for (var i = 0; i < bytes.Length; i += 4)
        {
            int a = bytes[i + 3];
            // Alpha 0 would divide by zero, and at 255 the colours are already the same in both
            // forms.
            if (a is 0 or 255) continue;
            // Adding half of alpha rounds to the nearest value: colour 64 at alpha 128 gives
            // (16320 + 64) / 128 = 128.
            for (var c = 0; c < 3; c++) bytes[i + c] = (byte)Math.Min(255, (bytes[i + c] * 255 + a / 2) / a);
        }
    }

    private static void Save(string path, int width, int height, uint[] pixels)
    {
        // Unpremul tells the encoder that the colours are already divided by alpha, so it writes
        // them as they are.
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var bitmap = new SKBitmap(info);
        MemoryMarshal.AsBytes(pixels.AsSpan()).CopyTo(bitmap.GetPixelSpan());
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        data.SaveTo(file);
    }
}
