using Rotorwash.Engine.Audio;
using Rotorwash.Engine.Scenes;

namespace Rotorwash.Game.Hero.Profile;

/// <summary>Plays one sound 0.2 s after it starts, as the level-up effect does.</summary>
public sealed class SesCal : Component
{
    public const float Delay = 0.2f;

    public AudioSource? sescal { get; private set; }
    /// <summary>The clip's name in the audio folder.</summary>
    [ClipName] public string? levelUpefekt { get; set; } = SoundNames.LevelUp;

    protected override void Start()
    {
        sescal = Get<AudioSource>();
        CallLater(Delay, () =>
        {
            if (SoundClips.Find(Runtime, levelUpefekt) is { } clip) sescal.Alive()?.PlayOneShot(clip);
        });
    }
}

/// <summary>Plays one of two sounds at random when it starts.</summary>
public sealed class RastgeleSesCal : Component
{
    public AudioSource? sescal { get; set; }
    [ClipName] public string? ses1 { get; set; }
    [ClipName] public string? ses2 { get; set; }

    protected override void Start()
    {
        var name = Random.Range(1, 3) == 1 ? ses1 : ses2;
        sescal ??= Get<AudioSource>();
        if (SoundClips.Find(Runtime, name) is { } clip) sescal.Alive()?.PlayOneShot(clip);
    }
}
