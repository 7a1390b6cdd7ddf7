/*
 * Wears a cage down shot by shot and releases its captive. Trigger and contact events both end in
 * Struck, which takes a point for a shot or breaks the cage outright for a rocket, then refreshes
 * the health display. Break takes effect once, guarded by _teksefer, and hands the captive to
 * Free, which EsirKiz also calls when the hero reaches her before her body is dynamic.
 */
using Rotorwash.Engine.Audio;
using Rotorwash.Engine.Physics;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;
using Rotorwash.Game.Hero.Weapons;

namespace Rotorwash.Game.Levels.Captives;

/// <summary>The cage ("cage"): the hero's shots wear it down, a rocket breaks it at once, and breaking it frees the captive inside.</summary>
public sealed class Kafes : Component, ITriggerHandler, IContactHandler
{
    private static readonly HashSet<string> Shots = [ShotTags.Bow, ShotTags.Bullet, ShotTags.HafifBullet];

    /// <summary>The captive inside.</summary>
    public SceneObject? Esir { get; set; }
    public AudioSource? SesCal { get; private set; }
    public AudioClip? Kafesses1 { get; set; }
    public AudioClip? Kafesses2 { get; set; }
    public AudioClip? DemirPatlamaSesi { get; set; }
    public float KafesHP { get; set; } = 5;
    public SceneObject? HealthCnvs { get; set; }
    public UiImage? HealthFill { get; set; }
    public SpriteRenderer? KafesSprite { get; private set; }
    /// <summary>The broken look.</summary>
    public TextureRegion? IkinciHal { get; set; }
    /// <summary>The spark where a shot strikes.</summary>
    public Template? expyakind { get; set; }
    public float MaxHp { get; private set; }
    public bool Broken => !_teksefer;

    private bool _teksefer = true;

    protected override void Start()
    {
        SesCal = Get<AudioSource>();
        KafesSprite = Object.GetInChildren<SpriteRenderer>().FirstOrDefault();
        // The KafesHP set by the time Start runs becomes the full bar.
        MaxHp = KafesHP;
    }

    public void OnTriggerEnter(Collider2D other) => Struck(other.Object);

    public void OnContactEnter(in Contact contact) => Struck(contact.OtherObject);

    private void Struck(SceneObject other)
    {
        if (Shots.Contains(other.Tag))
        {
            // The shot that takes the last point doesn't break the cage: from 5, five shots bring
            // it to 0 and the sixth calls Break.
            if (KafesHP > 0)
            {
                // The upper bound is exclusive, so this draws 1 or 2.
                var clip = Random.Range(1, 3) == 1 ? Kafesses1 : Kafesses2;
                if (clip is not null) SesCal?.PlayOneShot(clip);
                if (expyakind is not null) Scene.Spawn(expyakind, other.Transform.Position);
                KafesHP -= 1;
            }
            else Break();
        }
        if (other.Tag == ShotTags.Rocket) Break();
        // From 5 points the bar first appears at the second shot, which leaves 3. Testing Broken
        // keeps later hits from bringing it back after Break has hidden it.
        if (!Broken && KafesHP < 4) HealthCnvs?.SetActive(true);
        if (HealthFill is not null) HealthFill.FillAmount = MaxHp > 0 ? KafesHP / MaxHp : 0;
    }

    private void Break()
    {
        if (!_teksefer) return;
        _teksefer = false;
        if (DemirPatlamaSesi is not null) SesCal?.PlayOneShot(DemirPatlamaSesi);
        if (KafesSprite is not null && IkinciHal is not null) KafesSprite.Sprite = IkinciHal;
        // Blows can kill her while she is still caged, so she may be gone by now.
        if (Esir is { IsAlive: true } captive) Free(captive);
        HealthCnvs?.SetActive(false);
    }

    /// <summary>Turns the captive into a free body that falls, walks and can reach her safe zone.</summary>
    public static void Free(SceneObject captive)
    {
        // Solid capsules let the ground hold her and give the safe zone the contact event it waits
        // for, which a trigger wouldn't raise.
        foreach (var capsule in captive.GetAll<CapsuleCollider2D>()) capsule.IsTrigger = false;
        if (captive.Get<Body2D>() is { } body)
        {
            body.Kind = BodyKind.Dynamic;
            body.Enabled = true;
        }
        captive.Transform.LocalRotation = 0;
        captive.Transform.SetParent(null);
        // Switches her FixedUpdate from the caged step to following the hero.
        if (captive.Get<EsirKiz>() is { } girl) girl.EsirMiyim = false;
    }
}
