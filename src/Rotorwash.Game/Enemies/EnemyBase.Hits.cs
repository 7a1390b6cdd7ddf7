using System.Numerics;
using Rotorwash.Engine.Audio;
using Rotorwash.Engine.Physics;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;
using Rotorwash.Game.Hero.Weapons;

namespace Rotorwash.Game.Enemies;

public abstract partial class EnemyBase
{
    private static readonly HashSet<string> HoleShots = [ShotTags.Bow, ShotTags.Bullet, ShotTags.HafifBullet];

    /// <summary>The push of a melee hit, away from the hero and upward.</summary>
    protected abstract Vector2 MeleePush { get; }
    protected abstract HoleStyle Holes { get; }
    protected virtual Vector2 MeleeBloodOffset() => Vector2.Zero;
    protected virtual void MeleeSound() => Play(Looks.HurtClips.FirstOrDefault(), 1);
    /// <summary>What a kind does when a hit leaves it alive.</summary>
    protected virtual void HurtReaction() { }
    /// <summary>The heavy orc's guard stops arrows and bullets.</summary>
    protected virtual bool StopsShot(string tag) => false;

    public void OnTriggerEnter(Collider2D other)
    {
        if (other.Tag == EnemyTags.YakinDovusSilah && other.Object.Get<MeleeWeapon>()?.FirstTouch(this) != false) MeleeHit();
        Health(stats.curHealth, stats.MaxHealth);
    }

    public void OnContactEnter(in Contact contact)
    {
        LowHealthTest();
        var tag = contact.OtherTag;
        var at = contact.OtherObject.Transform.Position2;
        if (HoleShots.Contains(tag))
        {
            if (StopsShot(tag)) { SpawnAt(Looks.MermiPatlamaEfekti, at); return; }
            BulletHole();
            Damage(tag);
            if (Looks.BloodSplashes.Count > 0) SpawnAt(Looks.BloodSplashes[Random.Range(0, Looks.BloodSplashes.Count)], at);
        }
        else if (tag == ShotTags.Rocket) Damage(tag);
        if (stats.curHealth <= 0 && teksefer) ShotDeath(tag, at);
        Health(stats.curHealth, stats.MaxHealth);
    }

    private void MeleeHit()
    {
        Damage(EnemyTags.YakinDovusSilah);
        LowHealthTest();
        if (Looks.MeleeBloodAt is { } bloodAt) SpawnAt(Looks.kanefektyakind, bloodAt.Position2 + MeleeBloodOffset());
        MeleeSound();
        Rb?.AddForce(AwayFromHero(MeleePush));
        if (stats.curHealth > 0) HurtReaction();
        else if (teksefer) MeleeDeath();
    }

    /// <summary>A push's sideways part turned away from the hero, its upward part always up.</summary>
    public Vector2 AwayFromHero(Vector2 push)
    {
        var away = Player.Alive() is { } hero ? Transform.Position2.X - hero.Position2.X : -Facing.X;
        return new Vector2(away >= 0 ? MathF.Abs(push.X) : -MathF.Abs(push.X), MathF.Abs(push.Y));
    }

    private void Damage(string tag)
    {
        if (WeaponDamage.Of(tag, Store) is { } amount) TakeDamage(amount);
    }

    private void BulletHole()
    {
        if (Looks.HoleAnchors.Count == 0) return;
        var anchor = Looks.HoleAnchors[Random.Range(0, Looks.HoleAnchors.Count)];
        var offset = new Vector2(Random.Range(Holes.X.Min, Holes.X.Max), Random.Range(Holes.Y.Min, Holes.Y.Max));
        if (offset.Length() > Holes.MaxLength) offset = Vector2.Normalize(offset) * Holes.MaxLength;
        var at = new Vector3(anchor.Position2 + offset, anchor.Position.Z);
        if (Looks.MermiDeligi is { } hole) Order(Scene.Spawn(hole, at, anchor.Object), tempLayer + 2, Holes.Colour);
        if (Looks.KanEfekti is { } blood) Order(Scene.Spawn(blood, at, anchor.Object), tempLayer + 1, null);
    }

    private static void Order(SceneObject made, int order, Rgba? colour)
    {
        foreach (var sprite in made.GetInChildren<SpriteRenderer>())
        {
            sprite.SortingOrder = order;
            if (colour is { } c) sprite.Color = c;
        }
    }

    protected SceneObject? SpawnAt(Template? template, Vector2 at) =>
        template is null ? null : Scene.Spawn(template, new Vector3(at, Transform.Position.Z));

    protected void Play(Engine.Audio.AudioClip? clip, float volume)
    {
        if (clip is not null) SesCal?.PlayOneShot(clip, volume);
    }
}

/// <summary>The pieces of an enemy that its hits and death show themselves on, wired by the builder.</summary>
public sealed class EnemyLooks
{
    /// <summary>The overhead info canvas with the health bar, hidden until a hit.</summary>
    public SceneObject? Dusmanbilgi { get; set; }
    /// <summary>The bar whose horizontal scale shows the share of health left.</summary>
    public UiRect? HealthBarRect { get; set; }
    /// <summary>The fill that turns red at low health.</summary>
    public UiImage? HealthFill { get; set; }
    /// <summary>The world canvas that carries the damage numbers.</summary>
    public SceneObject? NumberCanvas { get; set; }
    public Template? damagepoptxt { get; set; }
    /// <summary>Where a melee hit's blood shows.</summary>
    public Transform? MeleeBloodAt { get; set; }
    /// <summary>The anchors that carry bullet holes; the basic orc and the monster have one.</summary>
    public List<Transform> HoleAnchors { get; } = [];
    public Template? kanefektyakind { get; set; }
    public Template? MermiDeligi { get; set; }
    public Template? KanEfekti { get; set; }
    public List<Template> BloodSplashes { get; } = [];
    public Template? MermiPatlamaEfekti { get; set; }
    public Template? blood { get; set; }
    public Template? Coins { get; set; }
    public Template? Diamond { get; set; }
    public AudioClip?[] HurtClips { get; set; } = [];
    public AudioClip? CalinacakSes { get; set; }
    /// <summary>Finds a sound by the name an animation event passes.</summary>
    public Func<string, AudioClip?>? Sound { get; set; }
}
