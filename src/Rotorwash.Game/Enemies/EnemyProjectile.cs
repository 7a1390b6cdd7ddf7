using System.Globalization;
using Rotorwash.Engine.Audio;
using Rotorwash.Engine.Physics;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;
using Rotorwash.Game.Hero;
using Rotorwash.Game.Hero.Weapons;

namespace Rotorwash.Game.Enemies;

/// <summary>The monster's bullet: hurts the hero it reaches, bursts on scenery, may steal life or split.</summary>
public sealed class EnemyProjectile : Component, ITriggerHandler, IContactHandler
{
    private static readonly Rgba Green = new(0, 1, 0);

    public float Destroysuresi { get; set; } = 1.5f;
    public SceneObject? Trail { get; set; }
    /// <summary>The burst effect, inactive until the burst.</summary>
    public SceneObject? Impact { get; set; }
    /// <summary>Damage to the hero.</summary>
    public int KarakterHasarMiktari { get; set; } = 10;
    /// <summary>Life-stealing ("devil's bullet"): the damage joins the shooter's health.</summary>
    public bool SeytanMermisi { get; set; }
    public TekGozCanavar? SeytanTekGoz { get; set; }
    /// <summary>Splitting ("veined-eye bullet"): bursting on scenery throws two more.</summary>
    public bool GozDamarliMermisi { get; set; }
    public TekGozBulletSpawn? GozTekGoz { get; set; }
    public bool Spent { get; private set; }

    protected override void Start() => Object.Destroy(Destroysuresi);

    public void OnTriggerEnter(Collider2D other)
    {
        if (Spent) return;
        if (ShotTags.Bursting.Contains(other.Tag)) Bang(other.Object);
        else if (other.Layer == (int)GameLayer.HeroHitBox)
        {
            KaraktereHasarVer(KarakterHasarMiktari);
            Stop(1);
        }
    }

    public void OnContactEnter(in Contact contact)
    {
        if (Spent) return;
        if (ShotTags.Bursting.Contains(contact.OtherTag) || contact.OtherLayer == (int)GameLayer.Scenery) Bang(contact.OtherObject);
    }

    /// <summary>Hurts the hero; a life-stealing bullet first hands the damage to its monster.</summary>
    public void KaraktereHasarVer(int value)
    {
        if (SeytanMermisi && SeytanTekGoz.Alive() is { } monster)
        {
            monster.InfoShown = true;
            monster.ShowNumber("+" + value.ToString(CultureInfo.InvariantCulture), Green);
            monster.stats.MaxHealth += value - 5;
            monster.stats.curHealth += value;
        }
        KarakterHealth.karakterHealth?.GetDamage(value);
    }

    /// <summary>The burst on scenery, with the struck thing's own sound when it has one.</summary>
    public void Bang(SceneObject other)
    {
        if (Impact is not null)
        {
            if (other.Get<AudioSource>() is { Clip: { } clip } && Impact.Get<AudioSource>() is { } voice) voice.Clip = clip;
            Impact.SetActive(true);
            if (GozDamarliMermisi) GozTekGoz.Alive()?.ZeminTemastaPatlamaEtkisi(Impact.Transform);
        }
        Stop(1.5f);
        foreach (var trail in Trail?.GetInChildren<TrailRenderer>() ?? []) trail.Emitting = false;
        foreach (var particles in Trail?.GetInChildren<ParticleSystem>() ?? []) particles.Emitting = false;
    }

    private void Stop(float removeAfter)
    {
        Spent = true;
        if (Get<SpriteRenderer>() is { } sprite) Object.RemoveComponent(sprite);
        foreach (var collider in Object.GetAll<Collider2D>().ToList()) Object.RemoveComponent(collider);
        if (Get<Body2D>() is { } body) Object.RemoveComponent(body);
        Object.Destroy(removeAfter);
    }
}
