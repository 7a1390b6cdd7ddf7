/*
 * Tests what enemies send out: the monster's aimed shots, its bursting beside the hero, and the
 * monsters a guarding heavy orc summons. Each test places its actors, lets the host run until a
 * projectile, a wound or a counter appears, and then compares the scene with the catalogue's
 * numbers. Nobody is told to fire; the enemies act by themselves once the hero or a shot is in
 * range.
 */
using System.Numerics;
using Rotorwash.Game.Enemies;

namespace Rotorwash.Game.Tests.Enemies;

public sealed class ShotTests
{
    /// <summary>
    /// Spent projectiles don't count, and the pattern also passes over objects without a
    /// projectile.
    /// </summary>
    private static bool BulletFlying(Arena arena) => arena.Scene.Objects.Any(o => o.Get<EnemyProjectile>() is { Spent: false });

    [Theory]
    [InlineData(6f, 1ul), InlineData(6f, 2ul), InlineData(6f, 3ul), InlineData(12f, 1ul), InlineData(12f, 2ul), InlineData(12f, 3ul)]
    public void An_aimed_shot_reaches_the_hero_from_near_and_far_whatever_the_depths(float distance, ulong seed)
    {
        var arena = new Arena(seed, steps: false);
        arena.PlaceHero(-distance);
        arena.Spawn<TekGozCanavar>(arena.Builder.Monster(1), 0);
        arena.Host.WaitUntil(() => arena.Health!.Health < 100, timeoutSeconds: 2.5f);
        // The wait ends at the first loss of health, so exactly one bullet's damage must be
        // missing.
        Assert.Equal(100 - arena.Builder.Catalogue.Bullet.Damage, arena.Health!.Health);
    }

    [Fact]
    public void A_hero_who_jumps_when_the_monster_fires_is_missed()
    {
        var arena = new Arena(steps: false);
        var hero = arena.PlaceHero(-8);
        arena.Spawn<TekGozCanavar>(arena.Builder.Monster(2), 0);
        arena.Host.WaitUntil(() => BulletFlying(arena), timeoutSeconds: 1);
        // Moved only once the bullet is in the air, so it was aimed at his old height; x and depth
        // stay the same.
        hero.Transform.Position = hero.Transform.Position with { Y = 3.2f };
        // Health is read after the bullet is spent; sooner, 100 would prove nothing.
        arena.Host.WaitUntil(() => !BulletFlying(arena), timeoutSeconds: 2);
        Assert.Equal(100, arena.Health!.Health);
    }

    [Theory]
    [InlineData(4, 2)]  // double shot
    [InlineData(5, 1)]  // life-stealing
    [InlineData(1, 1)]
    public void The_variant_decides_how_many_bullets_an_aimed_shot_throws(int variant, int bullets)
    {
        var arena = new Arena(steps: false);
        arena.PlaceHero(-8);
        var monster = arena.Spawn<TekGozCanavar>(arena.Builder.Monster(variant), 0);
        var before = monster.stats.MaxHealth;
        arena.Host.WaitUntil(() => BulletFlying(arena), timeoutSeconds: 1);
        // Counted as soon as one bullet flies, so both bullets of a double shot must already
        // exist.
        Assert.Equal(bullets, arena.Scene.Objects.Count(o => o.Get<EnemyProjectile>() is not null));
        arena.Host.WaitUntil(() => arena.Health!.Health < 100, timeoutSeconds: 2);
        // Variant 5 gains the bullet's damage less 5 on its maximum health when the shot lands.
        if (variant == 5) Assert.Equal(before + arena.Builder.Catalogue.Bullet.Damage - 5, monster.stats.MaxHealth);
    }

    [Fact]
    public void A_monster_beside_the_hero_blows_up_in_nine_bullets_and_counts_no_kill()
    {
        var arena = new Arena(steps: false);
        arena.PlaceHero(-2.5f);
        var monster = arena.Spawn<TekGozCanavar>(arena.Builder.Monster(3), 0);
        var experience = arena.Rank.Exp;
        arena.Host.WaitUntil(() => !monster.IsAlive, timeoutSeconds: 5);
        Assert.Equal(9, arena.Scene.Objects.Count(o => o.Get<EnemyProjectile>() is not null));
        // It dies without being hit, so neither a kill nor experience may be booked.
        Assert.Equal(0, arena.Kills.toplamolendusmanlar);
        Assert.Equal(experience, arena.Rank.Exp);
    }

    [Fact]
    public void A_heavy_orc_kept_on_guard_summons_two_monsters_after_enough_guard_steps()
    {
        var arena = new Arena(steps: false);
        var heavy = arena.Spawn<AgirOrc>(arena.Builder.Heavy("grey", armed: true), 0);
        // Hangs still in front of him for 10 s, longer than the waits below together (0.9 + 3 +
        // 1.4 = 5.3 s), so the guard has a cause throughout.
        var shot = arena.Shoot("Bullet", heavy.Transform.Position2 + new Vector2(-2, 3.2f), Vector2.Zero, lifetime: 10);
        // A kinematic body isn't pulled down by gravity, so the shot stays at its height.
        shot.Get<Engine.Physics.Body2D>()!.Kind = Engine.Physics.BodyKind.Kinematic;
        arena.Host.Seconds(0.9f);
        Assert.True(heavy.isDefense);
        Assert.Equal(0, heavy.olusturulan);
        arena.Host.WaitUntil(() => heavy.olusturulan == 1, timeoutSeconds: 3);
        Assert.Equal(4, heavy.DefenseAdet);
        // The first summon only brings olusturulan to 1; the second monster needs this extra time.
        arena.Host.Seconds(1.4f);
        Assert.Equal(2, arena.Scene.FindObjectsOfType<TekGozCanavar>().Count());
    }
}
