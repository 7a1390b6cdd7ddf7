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
/// <remarks>
/// Loops are taken last, so that a burst of shots can't silence the music or a rotor. One clip also has a cap
/// of its own: a crowd dying together would otherwise stack the same cry in step, loud enough to distort.
/// </remarks>
internal sealed class VoicePool(int cap, int sameClipCap)
{
    private readonly List<Voice> _voices = [];
    private readonly List<Voice> _ended = [];
    private long _order;

    public int Cap { get; } = Math.Max(1, cap);
    public int SameClipCap { get; } = Math.Max(1, sameClipCap);
    public IReadOnlyList<Voice> Voices => _voices;

    public long NextOrder() => _order++;

    /// <summary>The voice to give up for a new one of a clip, or null while there is room.</summary>
    public Voice? Victim(AudioClip clip)
    {
        Voice? oldestOfClip = null, oldestShot = null, oldest = null;
        var ofClip = 0;
        foreach (var voice in _voices)
        {
            if (oldest is null || voice.Order < oldest.Order) oldest = voice;
            if (!voice.Loop && (oldestShot is null || voice.Order < oldestShot.Order)) oldestShot = voice;
            if (voice.Clip != clip || voice.Loop) continue;
            ofClip++;
            if (oldestOfClip is null || voice.Order < oldestOfClip.Order) oldestOfClip = voice;
        }
        if (ofClip >= SameClipCap) return oldestOfClip;
        return _voices.Count < Cap ? null : oldestShot ?? oldest;
    }

    public void Add(Voice voice) => _voices.Add(voice);

    public void Remove(Voice voice)
    {
        voice.Ended = true;
        _voices.Remove(voice);
    }

    public void RemoveWhere(Func<Voice, bool> ended)
    {
        _ended.Clear();
        foreach (var voice in _voices)
            if (ended(voice)) _ended.Add(voice);
        foreach (var voice in _ended) Remove(voice);
    }
}
