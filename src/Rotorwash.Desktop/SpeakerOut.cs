using Microsoft.Xna.Framework.Audio;
using NVorbis;
using Rotorwash.Engine.Audio;

namespace Rotorwash.Desktop;

/// <summary>Plays the engine's voices on the sound device; clips are Ogg Vorbis or WAV files of the audio folder.</summary>
internal sealed class SpeakerOut(string folder) : IAudioOut
{
    private readonly Dictionary<string, SoundEffect> _clips = [];
    private readonly Dictionary<int, SoundEffectInstance> _voices = [];
    private readonly List<int> _finished = [];
    private int _next;

    /// <summary>A speaker out when a device is there; otherwise null, and the game runs silent.</summary>
    public static IAudioOut? TryOpen(string folder)
    {
        try
        {
            SoundEffect.MasterVolume = 1;
            return new SpeakerOut(folder);
        }
        catch (Exception fault) when (fault is NoAudioHardwareException or DllNotFoundException or TypeInitializationException)
        {
            return null;
        }
    }

    public float Load(string clip) => Clip(clip).Duration.TotalSeconds is var seconds ? (float)seconds : 0;

    public VoiceId Play(string clip, VoiceSettings settings)
    {
        var instance = Clip(clip).CreateInstance();
        instance.IsLooped = settings.Loop;
        instance.Volume = Math.Clamp(settings.Volume, 0, 1);
        instance.Pitch = Math.Clamp(MathF.Log2(Math.Max(settings.Pitch, 0.01f)), -1, 1);
        instance.Pan = Math.Clamp(settings.Pan, -1, 1);
        instance.Play();
        var id = ++_next;
        _voices[id] = instance;
        return new VoiceId(id);
    }

    public void SetVolume(VoiceId voice, float volume) => With(voice, v => v.Volume = Math.Clamp(volume, 0, 1));
    public void SetPan(VoiceId voice, float pan) => With(voice, v => v.Pan = Math.Clamp(pan, -1, 1));
    public void Pause(VoiceId voice) => With(voice, v => v.Pause());
    public void Resume(VoiceId voice) => With(voice, v => v.Resume());

    public void Stop(VoiceId voice)
    {
        if (!_voices.Remove(voice.Value, out var instance)) return;
        instance.Stop();
        instance.Dispose();
    }

    public bool IsPlaying(VoiceId voice) => _voices.TryGetValue(voice.Value, out var v) && v.State != SoundState.Stopped;

    public void Update(float seconds)
    {
        _finished.Clear();
        foreach (var (id, instance) in _voices)
            if (instance.State == SoundState.Stopped) _finished.Add(id);
        foreach (var id in _finished) Stop(new VoiceId(id));
    }

    private void With(VoiceId voice, Action<SoundEffectInstance> change)
    {
        if (_voices.TryGetValue(voice.Value, out var instance)) change(instance);
    }

    private SoundEffect Clip(string name)
    {
        if (_clips.TryGetValue(name, out var known)) return known;
        var ogg = Path.Combine(folder, name + ".ogg");
        var wav = Path.Combine(folder, name + ".wav");
        SoundEffect effect;
        if (File.Exists(ogg)) effect = Decode(ogg);
        else if (File.Exists(wav)) effect = SoundEffect.FromFile(wav);
        else throw new FileNotFoundException($"There is no sound '{name}'.", ogg);
        _clips[name] = effect;
        return effect;
    }

    private static SoundEffect Decode(string path)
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
        return new SoundEffect(pcm, reader.SampleRate, reader.Channels == 1 ? AudioChannels.Mono : AudioChannels.Stereo);
    }
}
