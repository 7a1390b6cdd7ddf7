/*
 * Checks what a hit costs an enemy and where it sends him. The first two tests call
 * WeaponDamage.Of directly, whose only inputs are a hit's tag and the store holding weapon names
 * and damages. The others spawn orcs in an Arena and either call them directly or swing at them,
 * then advance the host so that physics and timers can act before the result is read.
 */
using System.Numerics;
using Rotorwash.Engine.Physics;
using Rotorwash.Game.Enemies;

namespace Rotorwash.Game.Tests.Enemies;

public sealed class DamageTests
{
    [Theory]
    [InlineData("yakindovussilah", null, null, 20f)]
    [InlineData("Bow", null, null, 40f)]
    [InlineData("HafifBullet", null, null, 20f)]
    [InlineData("Bullet", null, null, 30f)]
    [InlineData("Rocket", "RPG", 90f, 90f)]
    [InlineData("Rocket", null, null, null)]           // a rifle's name doesn't fire rockets
    [InlineData("Bullet", "Unknown gun", 50f, null)]   // a name no row knows deals nothing
    [InlineData("Bullet", "M-16 [Paint]", null, 0f)]   // a known name without its damage deals 0
    [InlineData("Fizik", null, null, null)]
    public void The_damage_comes_from_the_tag_and_the_stored_weapon_names(string tag, string? rifle, float? rifleDamage, float? expected)
    {
        var host = new TestHost();
        Arena.Arm(host.Store);
        // Written after Arm, so a row's rifle replaces any name Arm left; a null rifle keeps Arm's
        // store as it is.
        if (rifle is not null) host.Store.SetString("ikincisilah", rifle);
        // The damage is stored under the weapon's own name, RPG to 90 for example, so a row that
        // gives a damage must also give a rifle.
        if (rifleDamage is { } d) host.Store.SetFloat(rifle!, d);
        Assert.Equal(expected, WeaponDamage.Of(tag, host.Store));
    }

    [Fact]
    public void The_lent_training_rifle_deals_25_except_the_silenced_m4_which_keeps_its_own()
    {
        var host = new TestHost();
        host.Store.SetInt("silahalindi", 1);
        host.Store.SetString("ikincisilah", "AK-47");
        // The test stores no damage for the AK-47, so the 25 comes from the silahalindi flag.
        Assert.Equal(25, WeaponDamage.Of("Bullet", host.Store));
        host.Store.SetString("ikincisilah", "M-4 [Silencer]");
        host.Store.SetFloat("M-4 [Silencer]", 33);
        Assert.Equal(33, WeaponDamage.Of("Bullet", host.Store));
    }

    [Fact]
    public void A_burst_of_hits_sums_its_number_and_starts_over_after_a_quiet_spell()
    {
        var arena = new Arena(steps: false);
        Arena.Arm(arena.Host.Store);
        var orc = arena.Spawn<OrcBasic>(arena.Builder.Orc(1), 0);
        orc.TakeDamage(20);
        orc.TakeDamage(20);
        Assert.Equal(40, orc.tmpamount);
        Assert.True(orc.InfoShown);
        arena.Host.Seconds(2.2f);
        Assert.Equal(0, orc.tmpamount);
        orc.TakeDamage(15);
        Assert.Equal(15, orc.tmpamount);
        // The number shown starts over but the wounds stay: 100 - 20 - 20 - 15 = 45.
        Assert.Equal(45, orc.stats.curHealth);
        arena.Host.Seconds(5);
        Assert.False(orc.InfoShown);
    }

    [Theory]
    [InlineData(-3f, 3f)]   // hero on the left: pushed right, at a negative x
    [InlineData(3f, -3f)]   // hero on the right: pushed left
    [InlineData(7f, 3f)]
    public void A_melee_blow_pushes_the_enemy_away_from_the_hero_and_up(float heroX, float enemyX)
    {
        var arena = new Arena(steps: false);
        arena.PlaceHero(heroX);
        var orc = arena.Spawn<OrcBasic>(arena.Builder.Orc(1), enemyX, facingLeft: heroX < enemyX);
        // The argument's X is positive in each row, so the sign must come from the sides: with the
        // hero at 7 and the orc at 3, the push is negative although the orc stands at a positive
        // x.
        var push = orc.AwayFromHero(new Vector2(250, 1450));
        Assert.Equal(MathF.Sign(enemyX - heroX), MathF.Sign(push.X));
        Assert.True(push.Y > 0);

        var heavy = arena.Spawn<AgirOrc>(arena.Builder.Heavy("blue", armed: true), enemyX + 0.1f);
        arena.Swing(heavy.Transform.Position2 + new Vector2(0, 1.5f));
        // The swing lands through physics, so frames must pass before velocity and health show it.
        arena.Host.Frames(3);
        Assert.Equal(MathF.Sign(enemyX - heroX), MathF.Sign(heavy.Rb!.Velocity.X));
        Assert.True(heavy.stats.curHealth < heavy.stats.MaxHealth);
    }

    [Fact]
    public void A_blows_push_slides_a_heavy_orc_a_short_way_and_his_feet_stop_him()
    {
        var arena = new Arena(steps: false);
        Arena.Arm(arena.Host.Store);
        arena.PlaceHero(-3);
        var heavy = arena.Spawn<AgirOrc>(arena.Builder.Heavy("green", armed: false), 0);
        for (var blow = 0; blow < 3; blow++)
        {
            arena.Swing(heavy.Transform.Position2 + new Vector2(0, 1.5f));
            arena.Host.Seconds(0.4f);
        }
        // Read 0.4 s after the third blow, while he still slides; two seconds later the speed must
        // round to zero at two decimals.
        var slid = heavy.Rb!.Velocity.X;
        Assert.True(slid > 0, $"pushed away from the hero, at {slid}");
        arena.Host.Seconds(2);
        Assert.Equal(0f, heavy.Rb.Velocity.X, 2);
    }
}
