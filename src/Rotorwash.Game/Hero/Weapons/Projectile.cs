using Rotorwash.Engine.Audio;
using Rotorwash.Engine.Physics;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;

namespace Rotorwash.Game.Hero.Weapons;

/// <summary>A shot of the hero's: flies along its path, and on a hit shows its impact and goes.</summary>
/// <remarks>It carries no damage: what it strikes knows it by its tag.</remarks>
public sealed partial class Projectile : Component, ITriggerHandler, IContactHandler
{
    /// <summary>Layers that stop a shot with its impact on contact: shot stoppers, enemy bullets and the ground.</summary>
    private static readonly int[] StoppingLayers = [(int)GameLayer.ShotStopper, (int)GameLayer.EnemyBullet, (int)GameLayer.Scenery];
    private bool _spent;

    /// <summary>Seconds the shot lives when it hits nothing.</summary>
    public float Destroysuresi { get; set; } = 0.9f;
    /// <summary>The effect shown on a hit, inactive until then.</summary>
    public SceneObject? Impact { get; set; }
    public SceneObject? Trail { get; set; }
    public bool Spent => _spent;

    protected override void Start() => Object.Destroy(Destroysuresi);

    protected override void Update()
    {
        if (_spent || Get<Body2D>() is not { } body || body.Velocity.LengthSquared() < 1e-6f) return;
        Transform.Rotation = MathF.Atan2(body.Velocity.Y, body.Velocity.X) * 180 / MathF.PI;
    }

    public void OnTriggerEnter(Collider2D other)
    {
        if (ShotTags.Bursting.Contains(other.Tag)) Bang(other.Object);
        if (other.Tag == ShotTags.Dusman) BangDusman(other.Object);
    }

    public void OnContactEnter(in Contact contact)
    {
        if (ShotTags.Bursting.Contains(contact.OtherTag) || StoppingLayers.Contains(contact.OtherLayer)) Bang(contact.OtherObject);
        // A rocket bursts on an enemy; bullets and arrows vanish into it.
        if (contact.OtherTag == ShotTags.Dusman)
        {
            if (Object.Tag == ShotTags.Rocket) Bang(contact.OtherObject);
            else BangDusman(contact.OtherObject);
        }
    }

    /// <summary>Stops with the impact effect, taking the struck object's sound when it has one.</summary>
    public void Bang(SceneObject struck)
    {
        ReplaceImpactSound(struck);
        if (Impact is { } impact)
        {
            impact.Transform.SetParent(null);
            impact.Transform.Rotation = 0;
            impact.SetActive(true);
            // The effect stays at least a second, and as long as its sound rings.
            impact.Destroy(Math.Max(1, impact.Get<AudioSource>()?.Clip?.Length ?? 0));
        }
        Spend();
        if (Trail is null) return;
        foreach (var particles in Trail.GetInChildren<ParticleSystem>()) particles.Emitting = false;
        foreach (var trail in Trail.GetInChildren<TrailRenderer>()) trail.Emitting = false;
    }

    /// <summary>Vanishes into an enemy, without an impact.</summary>
    public void BangDusman(SceneObject struck) => Spend();

    public void ReplaceImpactSound(SceneObject struck)
    {
        if (struck.Get<AudioSource>() is { Clip: { } clip } && Impact?.Get<AudioSource>() is { } own) own.Clip = clip;
    }

    private void Spend()
    {
        if (_spent) return;
        _spent = true;
        foreach (var renderer in Object.GetAll<SpriteRenderer>().ToArray()) Object.RemoveComponent(renderer);
        foreach (var collider in Object.GetAll<Collider2D>().ToArray()) Object.RemoveComponent(collider);
        if (Get<Body2D>() is { } body) Object.RemoveComponent(body);
        Object.Destroy(1);
    }

    public override string ToString() => $"{Object.Tag} shot at {Transform.Position2}";
}
