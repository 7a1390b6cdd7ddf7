using Rotorwash.Engine.Audio;
using Rotorwash.Engine.Scenes;

namespace Rotorwash.Game.Hero.Profile;

/// <summary>The five music tracks, in the order of the player's sources.</summary>
public enum MusicTrack { Menu, LevelStart, LevelComplete, GameOver, FailedComplete }

/// <summary>The game's music player: the first one made outlives every scene and plays at most one of five tracks.</summary>
public sealed class MuzikCalar : Component
{
    /// <summary>The clip name of each track, by <see cref="MusicTrack"/>.</summary>
    public static readonly IReadOnlyList<string> TrackClips =
        [SoundNames.MenuMusic, SoundNames.LevelMusic, SoundNames.CompleteMusic, SoundNames.FailedMusic, SoundNames.FailedCompleteMusic];

    private readonly AudioSource?[] _sources = new AudioSource?[TrackClips.Count];

    /// <summary>The player that survives scene changes.</summary>
    public static MuzikCalar? instance => Single<MuzikCalar>.Instance;

    public AudioSource? this[MusicTrack track] { get => _sources[(int)track]; set => _sources[(int)track] = value; }
    public AudioSource? AnaMenuMuz { get => this[MusicTrack.Menu]; set => this[MusicTrack.Menu] = value; }
    public AudioSource? LevelMuz { get => this[MusicTrack.LevelStart]; set => this[MusicTrack.LevelStart] = value; }
    public AudioSource? CompleteMuz { get => this[MusicTrack.LevelComplete]; set => this[MusicTrack.LevelComplete] = value; }
    public AudioSource? FailedMuz { get => this[MusicTrack.GameOver]; set => this[MusicTrack.GameOver] = value; }
    public AudioSource? FailedCompleteMuz { get => this[MusicTrack.FailedComplete]; set => this[MusicTrack.FailedComplete] = value; }

    protected override void Start()
    {
        TumMuzikleriDurdur();
        if (instance is { } first && first != this)
        {
            Object.Destroy();
            return;
        }
        Single<MuzikCalar>.Instance = this;
        Runtime.Scenes.KeepAcrossLoads(Object);
        StoredVolumes.Restore(Runtime);
    }

    public void AnaMenuMuzikCal() => Play(MusicTrack.Menu);
    public void LevelBasiMuzikCal() => Play(MusicTrack.LevelStart);
    public void LevelBitisCompleteMuzikCal() => Play(MusicTrack.LevelComplete);
    public void OyunBitisFailedMuzikCal() => Play(MusicTrack.GameOver);
    public void LevelBitisFailedCompMuzikCal() => Play(MusicTrack.FailedComplete);

    /// <summary>Stops all five tracks.</summary>
    public void TumMuzikleriDurdur()
    {
        foreach (var source in _sources) source.Alive()?.Stop();
    }

    /// <summary>Stops the other tracks and plays this one from its beginning, also when it already plays.</summary>
    public void Play(MusicTrack track)
    {
        for (var i = 0; i < _sources.Length; i++)
            if (i != (int)track) _sources[i].Alive()?.Stop();
        this[track].Alive()?.Play();
    }
}
