using Rotorwash.Engine.Audio;
using Rotorwash.Engine.Physics;
using Rotorwash.Engine.Scenes;

namespace Rotorwash.Game.Levels.Objects;

/// <summary>A pressure switch ("in-game switch"): while a crate or another heavy body rests on it, an object such as a gate is off.</summary>
/// <remarks>
/// It counts what rests on it and, once its cooldown is over, follows that count: a press or release that
/// comes too soon is carried out late rather than lost, and one of two bodies leaving doesn't open it.
/// </remarks>
public sealed class OyunIciAnahtar : Component, IContactHandler
{
    public const float Cooldown = 0.25f;

    private readonly HashSet<Collider2D> _resting = [];

    /// <summary>The object that the pressed switch turns off.</summary>
    public SceneObject? PasifizeOlacakObje { get; set; }
    /// <summary>Seconds until the switch may change again ("waiting time").</summary>
    public float beklemeSuresi { get; private set; } = Cooldown;
    /// <summary>The release sound ("button open sound").</summary>
    [ClipName] public string butonacmasesi { get; set; } = ObjectSounds.SwitchRelease;
    /// <summary>The press sound ("button close sound").</summary>
    [ClipName] public string butonkapamasesi { get; set; } = ObjectSounds.SwitchPress;
    public AudioSource? SesCal { get; private set; }
    /// <summary>The plate, sunk while pressed.</summary>
    public Transform? Plate { get; set; }
    /// <summary>Pressed ("contact happened").</summary>
    public bool TemasOldu { get; private set; }

    protected override void Start() => SesCal = Get<AudioSource>();

    protected override void Update()
    {
        if (beklemeSuresi > 0) beklemeSuresi -= Time.DeltaTime;
        Follow();
    }

    public void OnContactEnter(in Contact contact)
    {
        if (!Presses(contact.Other)) return;
        _resting.Add(contact.Other);
        Follow();
    }

    public void OnContactExit(in Contact contact)
    {
        if (!_resting.Remove(contact.Other)) return;
        Follow();
    }

    private static bool Presses(Collider2D other) =>
        other.Tag == ObjectTags.Fizik || other.AttachedBody?.Object.Tag == ObjectTags.Fizik
        || other.Layer is (int)GameLayer.SwitchPresser or (int)GameLayer.SwitchPresser2;

    /// <summary>Once the cooldown is over, presses or releases to match what rests on the switch now.</summary>
    private void Follow()
    {
        // A crate that broke or was carried off no longer presses.
        _resting.RemoveWhere(c => !c.IsActiveAndEnabled);
        var pressed = _resting.Count > 0;
        if (beklemeSuresi > 0 || pressed == TemasOldu) return;
        beklemeSuresi = Cooldown;
        TemasOldu = pressed;
        SesCal.PlayOnce(pressed ? butonkapamasesi : butonacmasesi);
        PasifizeOlacakObje?.SetActive(!pressed);
        if (Plate is not null) Plate.LocalPosition = Plate.LocalPosition with { Y = pressed ? -0.12f : 0 };
    }
}
