using System.Buffers.Binary;
using System.Text;

namespace Rotorwash.Desktop;

/// <summary>The length of an Ogg Vorbis file from its container alone: the sample rate of its first page
/// and the sample count of its last, read in microseconds instead of the milliseconds a decoder needs.</summary>
internal static class OggLength
{
    private static readonly byte[] Capture = Encoding.ASCII.GetBytes("OggS");
    private const int TailBytes = 64 * 1024;

    /// <summary>Seconds of sound, or null when the file isn't laid out as expected.</summary>
    public static float? Seconds(string path)
    {
        using var file = File.OpenRead(path);
        var head = new byte[Math.Min(file.Length, 4096)];
        file.ReadExactly(head);
        var rate = SampleRate(head);
        if (rate is not > 0) return null;
        var tail = new byte[Math.Min(file.Length, TailBytes)];
        file.Seek(-tail.Length, SeekOrigin.End);
        file.ReadExactly(tail);
        var samples = LastGranule(tail);
        return samples is >= 0 ? (float)((double)samples / rate) : null;
    }

    // The first page holds only the identification packet: type 1, "vorbis", version, channels, rate.
    private static int? SampleRate(ReadOnlySpan<byte> head)
    {
        if (head.Length < 28 || !head[..4].SequenceEqual(Capture)) return null;
        var packet = 27 + head[26];
        if (head.Length < packet + 16 || head[packet] != 1 || Encoding.ASCII.GetString(head.Slice(packet + 1, 6)) != "vorbis") return null;
        return BinaryPrimitives.ReadInt32LittleEndian(head.Slice(packet + 12, 4));
    }

    private static long? LastGranule(ReadOnlySpan<byte> tail)
    {
        for (var at = tail.LastIndexOf(Capture); at >= 0; at = tail[..at].LastIndexOf(Capture))
        {
            if (at + 27 > tail.Length || tail[at + 4] != 0) continue;
            var granule = BinaryPrimitives.ReadInt64LittleEndian(tail.Slice(at + 6, 8));
            if (granule >= 0) return granule;
        }
        return null;
    }
}
