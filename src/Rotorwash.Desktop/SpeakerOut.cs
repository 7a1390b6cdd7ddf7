using Microsoft.Xna.Framework.Audio;
using NVorbis;
using Rotorwash.Engine.Audio;

namespace Rotorwash.Desktop;

/// <summary>Plays the engine's voices on the sound device; clips are Ogg Vorbis or WAV files of the audio folder.</summary>
/// <remarks>
/// Music (the clips under "music/") streams from its file while it plays. Effects are decoded once, on worker
/// threads from the moment they are first named, so loading a scene's sounds never holds up the start; a clip
/// played before its decoding is done waits for that one clip only.
/// </remarks>
internal sealed class SpeakerOut(string folder) : IAudioOut
{
    private const string MusicFolder = "music/";
    /// <summary>
    /// The whole mix sits 6 dB down: each clip peaks near full scale on its own, and a fight that stacks shots,
    /// blasts and cries must not run past it on a device that clamps instead of limiting.
    /// </summary>
    private const float Headroom = 0.5f;

    private readonly Dictionary<string, Task<Pcm>> _decoding = [];
    private readonly Dictionary<string, SoundEffect> _clips = [];
    private readonly Dictionary<int, Voice> _voices = [];
    private readonly List<int> _finished = [];
    private int _next;

    /// <summary>A speaker out when a device is there; otherwise null, and the game runs silent.</summary>
    public static IAudioOut? TryOpen(string folder)
    {
        try
        {
            SoundEffect.MasterVolume = Headroom;
            // Setting the volume succeeds with no device at all; making a sound is what finds out.
            using (new SoundEffect(new byte[4], 22050, AudioChannels.Mono)) { }
            return new SpeakerOut(folder);
        }
        catch (Exception fault) when (fault is NoAudioHardwareException or DllNotFoundException or TypeInitializationException)
        {
            return null;
        }
    }

    public float Load(string clip)
    {
        var path = PathOf(clip);
        if (Path.GetExtension(path) == ".wav") return (float)Effect(clip).Duration.TotalSeconds;
        if (!IsMusic(clip)) StartDecoding(clip, path);
        return MusicStream.Length(path);
    }

    public VoiceId Play(string clip, VoiceSettings settings)
    {
        Voice voice;
        if (IsMusic(clip) && PathOf(clip) is var path && Path.GetExtension(path) == ".ogg")
        {
            var stream = new MusicStream(path, settings.Loop);
            voice = new Voice(stream.Instance, stream);
        }
        else
        {
            var instance = Effect(clip).CreateInstance();
            instance.IsLooped = settings.Loop;
            voice = new Voice(instance, null);
        }
        var sound = voice.Instance;
        sound.Volume = Math.Clamp(settings.Volume, 0, 1);
        sound.Pitch = Math.Clamp(MathF.Log2(Math.Max(settings.Pitch, 0.01f)), -1, 1);
        sound.Pan = Math.Clamp(settings.Pan, -1, 1);
        if (voice.Stream is { } music) music.Start();
        else sound.Play();
        var id = ++_next;
        _voices[id] = voice;
        return new VoiceId(id);
    }

    public void SetVolume(VoiceId voice, float volume) => With(voice, v => v.Volume = Math.Clamp(volume, 0, 1));
    public void SetPan(VoiceId voice, float pan) => With(voice, v => v.Pan = Math.Clamp(pan, -1, 1));
    public void Pause(VoiceId voice) => With(voice, v => v.Pause());
    public void Resume(VoiceId voice) => With(voice, v => v.Resume());

    public void Stop(VoiceId voice)
    {
        if (!_voices.Remove(voice.Value, out var playing)) return;
        if (playing.Stream is { } stream)
        {
            stream.Dispose();
            return;
        }
        playing.Instance.Stop();
        playing.Instance.Dispose();
    }

    public bool IsPlaying(VoiceId voice) => _voices.TryGetValue(voice.Value, out var v) && !v.Ended;

    public void Update(float seconds)
    {
        _finished.Clear();
        foreach (var (id, voice) in _voices)
        {
            if (voice.Ended) _finished.Add(id);
            else voice.Stream?.Pump();
        }
        foreach (var id in _finished) Stop(new VoiceId(id));
    }

    private static bool IsMusic(string clip) => clip.StartsWith(MusicFolder, StringComparison.Ordinal);

    private void With(VoiceId voice, Action<SoundEffectInstance> change)
    {
        if (_voices.TryGetValue(voice.Value, out var playing)) change(playing.Instance);
    }

    private string PathOf(string clip)
    {
        var ogg = Path.Combine(folder, clip + ".ogg");
        if (File.Exists(ogg)) return ogg;
        var wav = Path.Combine(folder, clip + ".wav");
        if (File.Exists(wav)) return wav;
        throw new FileNotFoundException($"There is no sound '{clip}'.", ogg);
    }

    private void StartDecoding(string clip, string path)
    {
        if (_clips.ContainsKey(clip) || _decoding.ContainsKey(clip)) return;
        _decoding[clip] = Task.Run(() => Decode(path));
    }

    private SoundEffect Effect(string clip)
    {
        if (_clips.TryGetValue(clip, out var known)) return known;
        var path = PathOf(clip);
        SoundEffect effect;
        if (Path.GetExtension(path) == ".wav") effect = SoundEffect.FromFile(path);
        else
        {
            StartDecoding(clip, path);
            // Rethrows the decoder's own fault, not a wrapper of it.
            var pcm = _decoding[clip].GetAwaiter().GetResult();
            _decoding.Remove(clip);
            effect = new SoundEffect(pcm.Bytes, pcm.SampleRate, pcm.Channels);
        }
        _clips[clip] = effect;
        return effect;
    }

    private static Pcm Decode(string path)
    {
        using var reader = new VorbisReader(path);
        var samples = new float[reader.TotalSamples * reader.Channels];
        var read = reader.ReadSamples(samples, 0, samples.Length);
        var pcm = new byte[read * 2];
        for (var i = 0; i < read; i++)
        {
            var s = (short)Math.Clamp(samples[i] * short.MaxValue, short.MinValue, short.MaxValue);
            pcm[i * 2] = (byte)s;
            pcm[i * 2 + 1] = (byte)(s >> 8);
        }
        return new Pcm(pcm, reader.SampleRate, reader.Channels == 1 ? AudioChannels.Mono : AudioChannels.Stereo);
    }

    private sealed record Pcm(byte[] Bytes, int SampleRate, AudioChannels Channels);

    /// <summary>A sound on the device: a decoded effect, or a music stream that owns its instance.</summary>
    private sealed record Voice(SoundEffectInstance Instance, MusicStream? Stream)
    {
        public bool Ended => Stream?.Finished ?? Instance.State == SoundState.Stopped;
    }
}
