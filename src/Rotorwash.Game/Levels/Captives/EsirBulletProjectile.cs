using Rotorwash.Engine.Audio;
using Rotorwash.Engine.Physics;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;
using Rotorwash.Game.Hero.Weapons;

namespace Rotorwash.Game.Levels.Captives;

/// <summary>The captive's bullet: hurts nobody itself; an enemy it reaches reads its tag, as for the hero's shots.</summary>
public sealed class EsirBulletProjectile : Component, ITriggerHandler, IContactHandler
{
    private static readonly int[] EnemyLayers = [(int)GameLayer.Enemy, (int)GameLayer.EnemyHeavy, (int)GameLayer.EnemyMonster];

    public float Destroysuresi { get; set; } = 1.5f;
    public SceneObject? Trail { get; set; }
    /// <summary>The burst effect, inactive until the burst.</summary>
    public SceneObject? Impact { get; set; }
    public bool Spent { get; private set; }

    protected override void Start() => Object.Destroy(Destroysuresi);

    public void OnTriggerEnter(Collider2D other)
    {
        if (Spent) return;
        if (ShotTags.Bursting.Contains(other.Tag)) Bang(other.Object);
        else if (EnemyLayers.Contains(other.Layer)) BangDusman(other.Object);
    }

    public void OnContactEnter(in Contact contact)
    {
        if (Spent) return;
        if (ShotTags.Bursting.Contains(contact.OtherTag)) Bang(contact.OtherObject);
        // Our enemies are solid bodies: a bullet that met one has done its work and must not bounce on to hit again.
        else if (EnemyLayers.Contains(contact.OtherLayer)) BangDusman(contact.OtherObject);
    }

    /// <summary>The burst, with the struck thing's own sound when it has one.</summary>
    public void Bang(SceneObject other)
    {
        ReplaceImpactSound(other);
        Impact?.SetActive(true);
        Stop(1.5f);
        foreach (var particles in Trail?.GetInChildren<ParticleSystem>() ?? []) particles.Emitting = false;
        foreach (var trail in Trail?.GetInChildren<TrailRenderer>() ?? []) trail.Emitting = false;
    }

    /// <summary>The quiet stop inside an enemy.</summary>
    public void BangDusman(SceneObject other) => Stop(1);

    public void ReplaceImpactSound(SceneObject other)
    {
        if (other.Get<AudioSource>() is { Clip: { } clip } && Impact?.Get<AudioSource>() is { } voice) voice.Clip = clip;
    }

    private void Stop(float removeAfter)
    {
        Spent = true;
        foreach (var sprite in Object.GetAll<SpriteRenderer>().ToList()) Object.RemoveComponent(sprite);
        foreach (var collider in Object.GetAll<Collider2D>().ToList()) Object.RemoveComponent(collider);
        if (Get<Body2D>() is { } body) Object.RemoveComponent(body);
        Object.Destroy(removeAfter);
    }
}
