using Rotorwash.Engine.Audio;
using Rotorwash.Engine.Scenes;

namespace Rotorwash.Game.Hero;

/// <summary>Plays one of the four blade swishes when a slash's animation reaches its swing.</summary>
public sealed class Karakterattacksoundeffect : Component
{
    public AudioSource? sescal { get; set; }
    public AudioClip? slash1 { get; set; }
    public AudioClip? slash2 { get; set; }
    public AudioClip? slash3 { get; set; }
    public AudioClip? slash4 { get; set; }
    /// <summary>The last pick, 1 to 4.</summary>
    public int i { get; private set; }

    /// <summary>The slash clip's event.</summary>
    public void SlashSesOynat()
    {
        i = Random.Range(1, 5);
        var clip = i switch { 1 => slash1, 2 => slash2, 3 => slash3, _ => slash4 };
        if (clip is not null) (sescal ?? Get<AudioSource>())?.PlayOneShot(clip);
    }
}
