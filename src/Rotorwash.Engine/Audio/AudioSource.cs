using Rotorwash.Engine.Scenes;

namespace Rotorwash.Engine.Audio;

/// <summary>Plays a clip, or one-shots over it, from a scene object through a mixer group.</summary>
/// <remarks>
/// Switching the source off, deactivating its object or removing it stops every voice it started. Voices of a
/// source that pauses with the game hold while the time scale is 0; ones started during the pause, such as
/// the pause menu's clicks, play on.
/// </remarks>
public sealed class AudioSource : Component
{
    private readonly List<(Voice Voice, float Level)> _oneShots = [];
    private Voice? _main;
    private bool _heldPaused;
    private bool _gamePaused;
    private bool? _pausesWithGame;

    public AudioClip? Clip { get; set; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool Loop { get; set; }
    /// <summary>Plays the clip each time the source is switched on, as a rotor or an ambience does.</summary>
    public bool PlayWhenEnabled { get; set; }
    public MixerGroup Group { get; set; } = MixerGroup.Sfx;
    /// <summary>Effects pause with the game by default and music doesn't.</summary>
    public bool PausesWithGame { get => _pausesWithGame ?? Group == MixerGroup.Sfx; set => _pausesWithGame = value; }
    /// <summary>How the distance to the listener changes the sound; flat by default.</summary>
    public Spatial Spatial { get; set; } = Spatial.Flat;

    /// <summary>The clip sounds, and wasn't paused by <see cref="Pause"/>.</summary>
    public bool IsPlaying => _main is { } voice && !_heldPaused && Mixer.IsPlaying(voice);

    private AudioMixer Mixer => AudioMixer.Of(Runtime);

    /// <summary>Starts the clip from its beginning, also when it already plays or was paused.</summary>
    public void Play()
    {
        StopMain();
        if (Clip is null || !IsActiveAndEnabled) return;
        FollowGamePause();
        var (gain, pan) = Placement();
        _main = Mixer.Play(Clip, Group, Volume * gain, Pitch, pan, Loop);
    }

    /// <summary>Plays a clip once beside whatever the source plays; one-shots don't cut each other.</summary>
    public void PlayOneShot(AudioClip clip, float volume = 1)
    {
        if (!IsActiveAndEnabled) return;
        FollowGamePause();
        var (gain, pan) = Placement();
        var level = Volume * volume;
        _oneShots.Add((Mixer.Play(clip, Group, level * gain, Pitch, pan, loop: false), level));
    }

    public void Stop()
    {
        StopMain();
        foreach (var (voice, _) in _oneShots) Mixer.Stop(voice);
        _oneShots.Clear();
    }

    /// <summary>Holds the clip where it is; <see cref="Play"/> starts it again.</summary>
    public void Pause()
    {
        if (_main is null || _heldPaused) return;
        _heldPaused = true;
        Mixer.Out.Pause(_main.Id);
    }

    protected internal override void OnEnable()
    {
        if (PlayWhenEnabled) Play();
    }

    // A copy whose clip is set right after it is made has none when it is switched on; it starts here instead.
    protected internal override void Start()
    {
        if (PlayWhenEnabled && _main is null) Play();
    }

    protected internal override void OnDisable() => Stop();

    protected internal override void LateUpdate()
    {
        _oneShots.RemoveAll(shot => shot.Voice.Ended);
        if (_main is { Ended: true }) _main = null;
        FollowGamePause();
        if (Spatial.Blend <= 0) return;
        var (gain, pan) = Placement();
        if (_main is not null) Mixer.Set(_main, Volume * gain, pan);
        foreach (var (voice, level) in _oneShots) Mixer.Set(voice, level * gain, pan);
    }

    /// <summary>Holds or lets go the voices at the pause's edges; also called before a voice starts, so it is spared.</summary>
    private void FollowGamePause()
    {
        var paused = PausesWithGame && Time.TimeScale == 0;
        if (paused == _gamePaused) return;
        _gamePaused = paused;
        foreach (var voice in Voices())
        {
            if (paused) Mixer.Out.Pause(voice.Id); else Mixer.Out.Resume(voice.Id);
        }
    }

    private IEnumerable<Voice> Voices()
    {
        if (_main is not null && !_heldPaused) yield return _main;
        foreach (var (voice, _) in _oneShots) yield return voice;
    }

    private (float Gain, float Pan) Placement() => Spatial.At(Transform.Position2, AudioListener.In(Scene));

    private void StopMain()
    {
        if (_main is not null) Mixer.Stop(_main);
        _main = null;
        _heldPaused = false;
    }
}
