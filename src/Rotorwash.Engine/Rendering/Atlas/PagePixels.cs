using System.Buffers.Binary;
using System.IO.Compression;

namespace Rotorwash.Engine.Rendering.Atlas;

/// <summary>A baked page's pixels as a graphics device takes them: red, green, blue and alpha, the colours premultiplied.</summary>
/// <remarks>
/// The art bake writes plain PNGs (8 bits a channel, colour with or without alpha, not interlaced). Those are read
/// here with the platform's zlib, about twice as quick as a general decoder; any other kind of PNG is left to a
/// general decoder (<see cref="Read"/> returns null).
/// </remarks>
public sealed class PagePixels
{
    private const int MaxSide = 16384;
    private static ReadOnlySpan<byte> Signature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    private PagePixels(int width, int height, byte[] rgba)
    {
        Width = width;
        Height = height;
        Rgba = rgba;
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>The pixels, four bytes each, row by row from the top.</summary>
    public byte[] Rgba { get; }

    /// <summary>Pixels that another decoder read with straight alpha; they are premultiplied in place.</summary>
    public static PagePixels Straight(int width, int height, byte[] rgba)
    {
        Premultiply(rgba);
        return new PagePixels(width, height, rgba);
    }

    /// <summary>Reads the bytes of a PNG file as the bake writes them, or returns null for another kind of PNG.</summary>
    /// <exception cref="InvalidDataException">The file is not a PNG, or is damaged or cut short.</exception>
    public static PagePixels? Read(ReadOnlySpan<byte> png)
    {
        if (!png.StartsWith(Signature)) throw new InvalidDataException("the file is not a PNG picture");
        var (width, height, channels) = (0, 0, 0);
        using var compressed = new MemoryStream();
        for (var at = Signature.Length; at + 8 <= png.Length;)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(png[at..]);
            if (length < 0 || at + 12 + length > png.Length) throw new InvalidDataException("a part of the picture runs past the end of the file");
            var type = png.Slice(at + 4, 4);
            var data = png.Slice(at + 8, length);
            if (type.SequenceEqual("IHDR"u8))
            {
                if (data.Length < 13) throw new InvalidDataException("the picture's header is cut short");
                width = BinaryPrimitives.ReadInt32BigEndian(data);
                height = BinaryPrimitives.ReadInt32BigEndian(data[4..]);
                if (data[8] != 8 || data[12] != 0 || data[9] is not (2 or 6)) return null;
                channels = data[9] == 6 ? 4 : 3;
            }
            else if (type.SequenceEqual("IDAT"u8)) compressed.Write(data);
            else if (type.SequenceEqual("IEND"u8)) break;
            at += 12 + length;
        }
        if (channels == 0) throw new InvalidDataException("the picture has no header");
        if (width is <= 0 or > MaxSide || height is <= 0 or > MaxSide) throw new InvalidDataException($"the picture's size {width}×{height} is not one a page can have");

        var stride = width * channels;
        var rowsLength = (stride + 1) * height;
        // Every byte of both is written before it is read.
        var rows = GC.AllocateUninitializedArray<byte>(rowsLength);
        compressed.Position = 0;
        using (var inflate = new ZLibStream(compressed, CompressionMode.Decompress))
        {
            try { inflate.ReadExactly(rows); }
            catch (EndOfStreamException) { throw new InvalidDataException("the picture's pixels are cut short"); }
        }
        Unfilter(rows, stride, channels);
        var rgba = GC.AllocateUninitializedArray<byte>(width * height * 4);
        Expand(rows, stride, channels, rgba);
        return new PagePixels(width, height, rgba);
    }

    /// <summary>Undoes the filter that starts each row, in place: each row then holds its own bytes.</summary>
    /// <remarks>The first row reads as if a row of zeros stood above it, so it is undone as that row would be.</remarks>
    private static void Unfilter(Span<byte> rows, int stride, int bpp)
    {
        Span<byte> zeros = new byte[stride];
        for (var start = 0; start < rows.Length; start += stride + 1)
        {
            var row = rows.Slice(start + 1, stride);
            var up = start == 0 ? zeros : rows.Slice(start - stride, stride);
            var filter = rows[start];
            switch (filter)
            {
                case 0:
                    break;
                case 1:
                    for (var i = bpp; i < row.Length; i++) row[i] += row[i - bpp];
                    break;
                case 2:
                    for (var i = 0; i < row.Length; i++) row[i] += up[i];
                    break;
                case 3:
                    for (var i = 0; i < bpp; i++) row[i] += (byte)(up[i] >> 1);
                    for (var i = bpp; i < row.Length; i++) row[i] += (byte)((row[i - bpp] + up[i]) >> 1);
                    break;
                case 4:
                    for (var i = 0; i < bpp; i++) row[i] += up[i];
                    for (var i = bpp; i < row.Length; i++) row[i] += Paeth(row[i - bpp], up[i], up[i - bpp]);
                    break;
                default:
                    throw new InvalidDataException($"row {start / (stride + 1)} of the picture has the unknown filter {filter}");
            }
        }
    }

    private static byte Paeth(byte left, byte up, byte upLeft)
    {
        var guess = left + up - upLeft;
        var toLeft = Math.Abs(guess - left);
        var toUp = Math.Abs(guess - up);
        var toUpLeft = Math.Abs(guess - upLeft);
        return toLeft <= toUp && toLeft <= toUpLeft ? left : toUp <= toUpLeft ? up : upLeft;
    }

    /// <summary>Copies the rows without their filter bytes into four premultiplied channels.</summary>
    private static void Expand(byte[] rows, int stride, int channels, Span<byte> rgba)
    {
        var width = stride / channels;
        for (int y = 0, to = 0; to < rgba.Length; y++)
        {
            var row = rows.AsSpan(y * (stride + 1) + 1, stride);
            if (channels == 4)
            {
                row.CopyTo(rgba.Slice(to, stride));
                to += stride;
                continue;
            }
            for (var x = 0; x < width; x++, to += 4)
            {
                rgba[to] = row[x * 3];
                rgba[to + 1] = row[x * 3 + 1];
                rgba[to + 2] = row[x * 3 + 2];
                rgba[to + 3] = 255;
            }
        }
        if (channels == 4) Premultiply(rgba);
    }

    /// <summary>Scales each colour by its alpha, rounding down as the window library's own loader does.</summary>
    private static void Premultiply(Span<byte> rgba)
    {
        for (var i = 0; i < rgba.Length; i += 4)
        {
            var alpha = rgba[i + 3];
            if (alpha == 255) continue;
            rgba[i] = (byte)(rgba[i] * alpha / 255);
            rgba[i + 1] = (byte)(rgba[i + 1] * alpha / 255);
            rgba[i + 2] = (byte)(rgba[i + 2] * alpha / 255);
        }
    }
}
