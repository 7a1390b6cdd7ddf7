/*
 * Checks the PNG page reader against files the tests encode themselves. Pixels makes repeatable
 * raw bytes, Png filters, compresses and wraps them in chunks, and Premultiplied works out the
 * expected result separately. The tests cover three outcomes: a supported picture is decoded, an
 * unsupported kind gives null, and a damaged file throws with a message that names the fault.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using Rotorwash.Engine.Rendering.Atlas;

namespace Rotorwash.Engine.Tests.Rendering;

public sealed class PagePixelsTests
{
    private const int Width = 4;
    private const int Height = 10;

    [Theory]
    [InlineData(4)]
    [InlineData(3)]
    public void Every_row_filter_is_undone_and_the_colours_come_out_premultiplied(int channels)
    {
        var straight = Pixels(channels);
        // Rows 0 to 9 use the five filters twice, the first row with nothing above it.
        var page = PagePixels.Read(Png(straight, channels, row => (byte)(row % 5)))!;

        Assert.Equal((Width, Height), (page.Width, page.Height));
        Assert.Equal(Premultiplied(straight, channels), page.Rgba);
    }

    [Fact]
    public void A_picture_the_bake_does_not_write_is_left_to_a_general_decoder()
    {
        var png = Png(Pixels(4), 4, _ => 0);
        // Skips the 8-byte signature, the chunk's length and type, then width and height, to land
        // on the bit depth. The file is well formed but unsupported, so the answer is null and not
        // an exception.
        png[8 + 8 + 8] = 16; // sixteen bits a channel
        Assert.Null(PagePixels.Read(png));
    }

    [Fact]
    public void A_damaged_or_cut_file_is_refused_with_what_is_wrong()
    {
        var png = Png(Pixels(4), 4, row => (byte)(row % 5));
        // Each fault is paired with a piece of the message it must give. The last one has whole
        // chunks and a sound compressed stream, but unpacks to 5 bytes too few.
        var faults = new (byte[] File, string Says)[]
        {
            ([.. png.Take(png.Length / 2)], "runs past the end"),
            ([.. png.Take(8)], "no header"),
            ("GIF89a plus more"u8.ToArray(), "not a PNG"),
            (Png(Pixels(4), 4, _ => 7), "unknown filter 7"),
            (Png(Pixels(4), 4, _ => 0, cut: 5), "cut short"),
        };
        foreach (var (file, says) in faults)
            Assert.Contains(says, Assert.Throws<InvalidDataException>(() => PagePixels.Read(file)).Message);
    }

    private static byte[] Pixels(int channels)
    {
        // The fixed seed gives the same bytes on each call, so a failure can be repeated.
        var random = new Random(5);
        var pixels = new byte[Width * Height * channels];
        random.NextBytes(pixels);
        // Alpha at both ends too: clear and opaque pixels are the common ones on a page.
        if (channels == 4) (pixels[3], pixels[7]) = (0, 255);
        return pixels;
    }

    private static byte[] Premultiplied(byte[] straight, int channels)
    {
        var rgba = new byte[Width * Height * 4];
        for (var p = 0; p < Width * Height; p++)
        {
            var alpha = channels == 4 ? straight[p * 4 + 3] : 255;
            // Whole-number division rounds down, and the reader must match it exactly: 200 at
            // alpha 128 gives 25600 / 255 = 100.
            for (var c = 0; c < 3; c++) rgba[p * 4 + c] = (byte)(straight[p * channels + c] * alpha / 255);
            rgba[p * 4 + 3] = (byte)alpha;
        }
        return rgba;
    }

    /// <summary>A PNG of the pixels, each row filtered as asked, its data split over two chunks as encoders may.</summary>
    private static byte[] Png(byte[] pixels, int channels, Func<int, byte> filterOf, int cut = 0)
    {
        var stride = Width * channels;
        var rows = new List<byte>();
        for (var y = 0; y < Height; y++)
        {
            var filter = filterOf(y);
            rows.Add(filter);
            for (var i = 0; i < stride; i++)
            {
                // Neighbours outside the picture count as 0, which covers the first row and the
                // first pixel of each row. Left means the same channel one pixel back, so the step
                // is the channel count and not one byte.
                int At(int row, int column) => row < 0 || column < 0 ? 0 : pixels[row * stride + column];
                int left = At(y, i - channels), up = At(y - 1, i), upLeft = At(y - 1, i - channels);
                // An unknown filter such as 7 leaves the bytes as they are, but its number is
                // still written at the head of the row for the reader to refuse.
                var guess = filter switch
                {
                    1 => left,
                    2 => up,
                    3 => (left + up) >> 1,
                    4 => Paeth(left, up, upLeft),
                    _ => 0,
                };
                // The cast wraps at 256, and the reader's addition wraps back: 10 with a guess of
                // 250 is stored as 16, and 16 + 250 = 266 gives 10 again.
                rows.Add((byte)(pixels[y * stride + i] - guess));
            }
        }
        var compressed = new MemoryStream();
        // The stream must be closed before the bytes are taken, as closing it writes the last of
        // the compressed data.
        using (var zlib = new ZLibStream(compressed, CompressionLevel.Fastest, leaveOpen: true))
            zlib.Write([.. rows.Take(rows.Count - cut)]);
        var data = compressed.ToArray();

        var file = new MemoryStream();
        file.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A]);
        // Bytes 0 to 7 hold the size, 8 the bit depth and 9 the colour type, 6 with alpha or 2
        // without. The other three stay 0: standard compression and filtering, no interlacing.
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, Width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), Height);
        (header[8], header[9]) = (8, (byte)(channels == 4 ? 6 : 2));
        Chunk(file, "IHDR", header);
        // The cut falls at half the compressed bytes, wherever that is, so the reader has to join
        // both chunks before it unpacks them.
        Chunk(file, "IDAT", data[..(data.Length / 2)]);
        Chunk(file, "IDAT", data[(data.Length / 2)..]);
        Chunk(file, "IEND", []);
        return file.ToArray();
    }

    private static void Chunk(Stream file, string type, byte[] data)
    {
        var length = new byte[4];
        // The length counts the data alone, without the type or the check sum.
        BinaryPrimitives.WriteInt32BigEndian(length, data.Length);
        file.Write(length);
        file.Write(System.Text.Encoding.ASCII.GetBytes(type));
        file.Write(data);
        file.Write(new byte[4]); // the check sum, which the reader doesn't need
    }

    /// <summary>
    /// Picks the neighbour closest to left + up - upLeft, with ties going to left, then up. For 10,
    /// 20 and 15 the guess is 15, so upLeft wins; the order of ties must match the reader's or rows
    /// come out wrong.
    /// </summary>
    private static int Paeth(int left, int up, int upLeft)
    {
        var guess = left + up - upLeft;
        int a = Math.Abs(guess - left), b = Math.Abs(guess - up), c = Math.Abs(guess - upLeft);
        return a <= b && a <= c ? left : b <= c ? up : upLeft;
    }
}
