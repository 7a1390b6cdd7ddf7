using System.Globalization;
using Rotorwash.Engine.Animation;
using Rotorwash.Engine.Audio;
using Rotorwash.Engine.Scenes;

namespace Rotorwash.Game.Hero;

/// <summary>Receives the hero clips' events: swing sounds, the victory cheer, parameter changes and faces.</summary>
public sealed class AnimationEvents : Component
{
    /// <summary>The last random pick.</summary>
    public int i { get; private set; }
    /// <summary>Victory calls since the last cheer; starts so that the first call cheers.</summary>
    public int sayac { get; private set; } = 3;
    public AudioSource? sescal { get; set; }
    /// <summary>The axe's swing.</summary>
    public AudioClip? baltasei { get; set; }
    public AudioClip? normalses1 { get; set; }
    public AudioClip? normalses2 { get; set; }
    public AudioClip? stabses1 { get; set; }
    public AudioClip? stabses2 { get; set; }
    public AudioClip? Victory1 { get; set; }
    public AudioClip? Victory2 { get; set; }
    public AudioClip? Victory3 { get; set; }
    /// <summary>The victory cheer chosen for this scene.</summary>
    public int secenek { get; private set; }
    public event Action<string> OnCustomEvent = _ => { };

    protected override void Start() => secenek = Random.Range(1, 4);

    /// <summary>The axe's swing sound.</summary>
    public void playSoundbaltaeffect() => Play(baltasei);

    /// <summary>One of the two swing sounds.</summary>
    public void playSoundyakindeffect() => Play(PickOf(normalses1, normalses2));

    /// <summary>One of the two stab sounds.</summary>
    public void Stabsoundeffect() => Play(PickOf(stabses1, stabses2));

    /// <summary>Cheers on the first call and every third after it.</summary>
    public void VictorySesCal()
    {
        if (sayac < 2) { sayac++; return; }
        var clip = secenek switch { 1 => Victory1, 2 => Victory2, _ => Victory3 };
        if (clip is not null) Scene.FindWithTag(HeroTags.GameManager)?.Get<AudioSource>()?.PlayOneShot(clip);
        sayac = 0;
    }

    public void SetBool(string text)
    {
        if (Split(text) is var (name, value) && bool.TryParse(value, out var flag)) Get<Animator>()?.SetBool(name, flag);
    }

    public void SetInteger(string text)
    {
        if (Split(text) is var (name, value) && int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number))
            Get<Animator>()?.SetInteger(name, number);
    }

    public void CustomEvent(string text) => OnCustomEvent(text);

    /// <summary>Forwards a face to the rig above; a rig on this same object hears the event itself.</summary>
    public void SetExpression(string text)
    {
        if (Get<Character>() is null) Object.GetInParent<Character>()?.SetExpression(text);
    }

    /// <summary>The strike clips' hit frame: the blade's edge comes alive for this blow only.</summary>
    public void BlowStart() => Object.GetInParent<Character>()?.MeleeWeapon?.BlowStart();

    public void BlowEnd() => Object.GetInParent<Character>()?.MeleeWeapon?.BlowEnd();

    public void ResetAnimation() => Object.GetInParent<Character>()?.UpdateAnimation();

    private AudioClip? PickOf(AudioClip? first, AudioClip? second)
    {
        i = Random.Range(1, 3);
        return i == 1 ? first : second;
    }

    private void Play(AudioClip? clip)
    {
        if (clip is not null) sescal?.PlayOneShot(clip);
    }

    private (string Name, string Value)? Split(string text)
    {
        var parts = text.Split('=');
        if (parts.Length == 2) return (parts[0].Trim(), parts[1].Trim());
        Log.Warning($"Animation event on '{Name}': '{text}' is not name=value.");
        return null;
    }
}
