using System.Numerics;
using Rotorwash.Engine.Physics;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;
using Rotorwash.Game.Hero.Weapons;

namespace Rotorwash.Game.Enemies;

/// <summary>Where a kind's bullet holes go: the random offset's ranges, its longest length, and the hole's colour.</summary>
public sealed record HoleStyle((float Min, float Max) X, (float Min, float Max) Y, float MaxLength, Rgba? Colour);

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
        if (other.Tag == EnemyTags.YakinDovusSilah) MeleeHit();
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
