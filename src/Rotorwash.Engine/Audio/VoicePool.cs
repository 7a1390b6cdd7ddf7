namespace Rotorwash.Engine.Audio;

/// <summary>A voice as the mixer tracks it: its group and the level its source asked for.</summary>
public sealed class Voice
{
    internal Voice(VoiceId id, AudioClip clip, MixerGroup group, float volume, bool loop, long order)
    {
        Id = id;
        Clip = clip;
        Group = group;
        Volume = volume;
        Loop = loop;
        Order = order;
    }

    public VoiceId Id { get; }
    public AudioClip Clip { get; }
    public MixerGroup Group { get; }
    /// <summary>The source's level before the group's gain.</summary>
    public float Volume { get; internal set; }
    public bool Loop { get; }
    internal long Order { get; }
    public bool Ended { get; internal set; }
}

/// <summary>The voices sounding at once, capped; a new voice past the cap takes the place of the oldest.</summary>
/// <remarks>Loops are taken last, so that a burst of shots can't silence the music or a rotor.</remarks>
internal sealed class VoicePool(int cap)
{
    private readonly List<Voice> _voices = [];
    private long _order;

    public int Cap { get; } = Math.Max(1, cap);
    public IReadOnlyList<Voice> Voices => _voices;

    public long NextOrder() => _order++;

    /// <summary>The voice to give up for a new one, or null while there is room.</summary>
    public Voice? Victim()
    {
        if (_voices.Count < Cap) return null;
        return _voices.Where(v => !v.Loop).MinBy(v => v.Order) ?? _voices.MinBy(v => v.Order);
    }

    public void Add(Voice voice) => _voices.Add(voice);

    public void Remove(Voice voice)
    {
        voice.Ended = true;
        _voices.Remove(voice);
    }

    public void RemoveWhere(Func<Voice, bool> ended)
    {
        foreach (var voice in _voices.Where(ended).ToArray()) Remove(voice);
    }
}
