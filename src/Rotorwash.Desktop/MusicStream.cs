using Microsoft.Xna.Framework.Audio;
using NVorbis;

namespace Rotorwash.Desktop;

/// <summary>One playing music voice, decoded from its Ogg file a little ahead of the speaker.</summary>
/// <remarks>
/// A looping stream reads on from the start of the file inside the same buffer when it reaches the end,
/// so the join is as seamless as the file itself. Buffers are topped up from the device's request and from
/// the frame update, both on the main thread.
/// </remarks>
internal sealed class MusicStream : IDisposable
{
    private const float BufferSeconds = 0.125f;
    private const int BuffersAhead = 4;

    private readonly VorbisReader _reader;
    private readonly bool _loop;
    private readonly float[] _samples;
    private readonly byte[] _pcm;
    private bool _endOfFile;
    private bool _disposed;

    public MusicStream(string path, bool loop)
    {
        _reader = new VorbisReader(path);
        _loop = loop;
        var frames = (int)(_reader.SampleRate * BufferSeconds);
        _samples = new float[frames * _reader.Channels];
        _pcm = new byte[_samples.Length * 2];
        Instance = new DynamicSoundEffectInstance(_reader.SampleRate, _reader.Channels == 1 ? AudioChannels.Mono : AudioChannels.Stereo);
        Instance.BufferNeeded += (_, _) => Pump();
    }

    public DynamicSoundEffectInstance Instance { get; }

    /// <summary>A stream that doesn't loop has finished once the speaker has played its last buffer.</summary>
    public bool Finished => _endOfFile && Instance.PendingBufferCount == 0;

    /// <summary>The length of a clip read from its pages, without decoding the sound.</summary>
    public static float Length(string path)
    {
        if (OggLength.Seconds(path) is { } seconds) return seconds;
        using var reader = new VorbisReader(path);
        return (float)reader.TotalTime.TotalSeconds;
    }

    public void Start()
    {
        Pump();
        Instance.Play();
    }

    /// <summary>Keeps enough sound queued to ride over a slow frame.</summary>
    public void Pump()
    {
        while (!_disposed && !_endOfFile && Instance.PendingBufferCount < BuffersAhead)
        {
            var filled = Fill();
            if (filled == 0) break;
            Instance.SubmitBuffer(_pcm, 0, filled * 2);
        }
    }

    private int Fill()
    {
        var filled = 0;
        while (filled < _samples.Length)
        {
            var read = _reader.ReadSamples(_samples, filled, _samples.Length - filled);
            filled += read;
            if (read > 0) continue;
            if (!_loop)
            {
                _endOfFile = true;
                break;
            }
            if (_reader.SamplePosition == 0) break; // an empty file would spin for ever
            _reader.SamplePosition = 0;
        }
        for (var i = 0; i < filled; i++)
        {
            var s = (short)Math.Clamp(_samples[i] * short.MaxValue, short.MinValue, short.MaxValue);
            _pcm[i * 2] = (byte)s;
            _pcm[i * 2 + 1] = (byte)(s >> 8);
        }
        return filled;
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        Instance.Stop();
        Instance.Dispose();
        _reader.Dispose();
    }
}
