using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Services;

namespace Rotorwash.Engine.Audio;

/// <summary>The one mixer of a run: group volumes in decibels, the clips, and every voice that sounds.</summary>
/// <remarks>
/// Lives with the objects that outlive scenes. The settings panel sets the exposed volumes "musicVol" and
/// "sfxVol"; each is a gain of 10^(dB/20) on every voice of its group, and -80 dB or less is silence.
/// </remarks>
public sealed class AudioMixer
{
    public const string MusicVolume = "musicVol";
    public const string SfxVolume = "sfxVol";
    public const float SilentDecibels = -80;
    public const float LoudestDecibels = 20;
    public const int DefaultVoiceCap = 32;
    /// <summary>Voices of one clip at once; past it the oldest of that clip gives way.</summary>
    public const int SameClipCap = 4;

    private static readonly Dictionary<string, MixerGroup> Exposed = new()
    {
        [MusicVolume] = MixerGroup.Music,
        [SfxVolume] = MixerGroup.Sfx,
    };

    private readonly Dictionary<MixerGroup, float> _decibels = Enum.GetValues<MixerGroup>().ToDictionary(g => g, _ => 0f);
    private readonly Dictionary<string, AudioClip> _clips = [];
    private readonly VoicePool _pool;
    private readonly Func<Voice, bool> _ended;

    private AudioMixer(IAudioOut output, int voiceCap)
    {
        Out = output;
        _ended = voice => !Out.IsPlaying(voice.Id);
        _pool = new VoicePool(voiceCap, SameClipCap);
    }

    public IAudioOut Out { get; }
    public IReadOnlyList<Voice> Voices => _pool.Voices;
    public int VoiceCap => _pool.Cap;

    /// <summary>Gives the run its sound out; done once, before anything plays.</summary>
    public static AudioMixer Install(Runtime runtime, IAudioOut output, int voiceCap = DefaultVoiceCap)
    {
        var slot = runtime.Scenes.Persistent.Feature(_ => new Slot());
        if (slot.Mixer is not null) throw new InvalidOperationException("The audio mixer is already installed.");
        slot.Mixer = new AudioMixer(output, voiceCap);
        runtime.Scenes.Persistent.CreateObject("Audio mixer").AddComponent(new MixerClock(slot.Mixer));
        return slot.Mixer;
    }

    /// <summary>The run's mixer; a run that installed none, such as a test, gets a silent one.</summary>
    public static AudioMixer Of(Runtime runtime) =>
        runtime.Scenes.Persistent.Feature(_ => new Slot()).Mixer ?? Install(runtime, new SilentAudioOut());

    public static float ToGain(float decibels) => decibels <= SilentDecibels ? 0 : MathF.Pow(10, decibels / 20);

    /// <summary>Sets an exposed volume in decibels; false for a name the mixer doesn't expose.</summary>
    public bool SetFloat(string name, float decibels)
    {
        if (!Exposed.TryGetValue(name, out var group) || float.IsNaN(decibels)) return false;
        _decibels[group] = Math.Clamp(decibels, SilentDecibels, LoudestDecibels);
        foreach (var voice in _pool.Voices)
            if (voice.Group == group) Out.SetVolume(voice.Id, Level(voice));
        return true;
    }

    public bool GetFloat(string name, out float decibels)
    {
        decibels = Exposed.TryGetValue(name, out var group) ? _decibels[group] : 0;
        return Exposed.ContainsKey(name);
    }

    public float Gain(MixerGroup group) => ToGain(_decibels[group]);

    public AudioClip Clip(string name)
    {
        if (!_clips.TryGetValue(name, out var clip)) _clips[name] = clip = new AudioClip(name, Out.Load(name));
        return clip;
    }

    public Voice Play(AudioClip clip, MixerGroup group, float volume, float pitch, float pan, bool loop)
    {
        if (_pool.Victim(clip) is { } oldest) Stop(oldest);
        var level = Math.Clamp(volume * Gain(group), 0, 1);
        var id = Out.Play(clip.Name, new VoiceSettings(level, pitch, Math.Clamp(pan, -1, 1), loop));
        var voice = new Voice(id, clip, group, volume, loop, _pool.NextOrder());
        _pool.Add(voice);
        return voice;
    }

    /// <summary>Changes what a source asks of its voice; the group's gain stays applied.</summary>
    public void Set(Voice voice, float volume, float pan)
    {
        if (voice.Ended) return;
        voice.Volume = volume;
        Out.SetVolume(voice.Id, Level(voice));
        Out.SetPan(voice.Id, Math.Clamp(pan, -1, 1));
    }

    public void Stop(Voice voice)
    {
        if (voice.Ended) return;
        Out.Stop(voice.Id);
        _pool.Remove(voice);
    }

    public bool IsPlaying(Voice voice) => !voice.Ended && Out.IsPlaying(voice.Id);

    internal void Update(float seconds)
    {
        Out.Update(seconds);
        _pool.RemoveWhere(_ended);
    }

    private float Level(Voice voice) => Math.Clamp(voice.Volume * Gain(voice.Group), 0, 1);

    private sealed class Slot
    {
        public AudioMixer? Mixer { get; set; }
    }

    /// <summary>Moves the out's clock in real time, so that sounds go on through a pause.</summary>
    private sealed class MixerClock(AudioMixer mixer) : Component
    {
        protected internal override void Update() => mixer.Update(Time.UnscaledDeltaTime);
    }
}
