namespace Rotorwash.Engine.Audio;

/// <summary>An out without a device, for windowless runs, tests and machines without sound.</summary>
/// <remarks>
/// It plays nothing but keeps every voice with its settings and its place in the clip, so that a test can
/// see what would sound and for how long. Without a length lookup every clip lasts a second.
/// </remarks>
public sealed class SilentAudioOut(Func<string, float?>? lengthOf = null) : IAudioOut
{
    public const float UnknownLength = 1;
    private readonly Dictionary<string, float> _lengths = [];
    private readonly List<SilentVoice> _voices = [];
    private readonly List<SilentVoice> _live = [];

    /// <summary>Every voice started so far, in order.</summary>
    public IReadOnlyList<SilentVoice> Started => _voices;
    /// <summary>The voices that would sound now, paused ones included.</summary>
    public IReadOnlyList<SilentVoice> Playing => _live;

    /// <summary>Gives a clip a length, as its file would.</summary>
    public void Define(string clip, float seconds) => _lengths[clip] = seconds;

    public float Load(string clip)
    {
        if (_lengths.TryGetValue(clip, out var known)) return known;
        var length = lengthOf is null ? UnknownLength : lengthOf(clip) ?? throw new FileNotFoundException($"There is no sound '{clip}'.", clip);
        _lengths[clip] = length;
        return length;
    }

    public VoiceId Play(string clip, VoiceSettings settings)
    {
        var voice = new SilentVoice(new VoiceId(_voices.Count + 1), clip, Load(clip), settings);
        _voices.Add(voice);
        _live.Add(voice);
        return voice.Id;
    }

    public void SetVolume(VoiceId voice, float volume) => Change(voice, v => v.Settings = v.Settings with { Volume = volume });
    public void SetPan(VoiceId voice, float pan) => Change(voice, v => v.Settings = v.Settings with { Pan = pan });
    public void Pause(VoiceId voice) => Change(voice, v => v.Paused = true);
    public void Resume(VoiceId voice) => Change(voice, v => v.Paused = false);

    public void Stop(VoiceId voice) => Change(voice, v =>
    {
        v.Stopped = true;
        _live.Remove(v);
    });

    public bool IsPlaying(VoiceId voice) => Live(voice) is not null;

    public void Update(float seconds)
    {
        foreach (var voice in _live)
            if (!voice.Paused) voice.Position += seconds * voice.Settings.Pitch;
        _live.RemoveAll(static v => !v.Settings.Loop && v.Position >= v.Length);
    }

    private void Change(VoiceId id, Action<SilentVoice> change)
    {
        if (Live(id) is { } voice) change(voice);
    }

    private SilentVoice? Live(VoiceId id)
    {
        foreach (var voice in _live)
            if (voice.Id == id) return voice;
        return null;
    }
}

/// <summary>What the silent out knows of one voice.</summary>
public sealed class SilentVoice(VoiceId id, string clip, float length, VoiceSettings settings)
{
    public VoiceId Id { get; } = id;
    public string Clip { get; } = clip;
    public float Length { get; } = length;
    public VoiceSettings Settings { get; internal set; } = settings;
    /// <summary>Seconds into the clip; a loop keeps counting past its length.</summary>
    public float Position { get; internal set; }
    public bool Paused { get; internal set; }
    public bool Stopped { get; internal set; }
}
