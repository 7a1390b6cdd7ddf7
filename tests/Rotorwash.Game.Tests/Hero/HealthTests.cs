/*
 * Covers the hero's health points and the hit box that takes them away. Most tests run a step on a
 * HeroStage and then reach the component through its static instance, karakterHealth or krktr,
 * which belongs to the hero built last. Hits are mostly made by calling OnTriggerEnter and
 * OnTriggerExit directly with a collider placed far away, so that the physics adds no contacts of
 * its own; the last test lets a moving blade touch him for real.
 */
using System.Numerics;
using Rotorwash.Engine.Physics;
using Rotorwash.Game.Hero;

namespace Rotorwash.Game.Tests.Hero;

public sealed class HealthTests
{
    /// <summary>
    /// A null leaves the key out of the store, which must count as no bonus. The last row adds all
    /// four: 100 + 10 + 20 + 5 + 5 = 140.
    /// </summary>
    [Theory]
    [InlineData(null, null, null, null, 100)]
    [InlineData(null, 20f, null, null, 120)]
    [InlineData(10f, 20f, 5f, 5f, 140)]
    public void The_maximum_is_a_hundred_and_every_health_bonus_with_or_without_armour(float? armour, float? helmet, float? mask, float? glasses, float max)
    {
        var stage = new HeroStage(keys: store =>
        {
            if (armour is { } a) store.SetFloat("eklenenkaraktercan", a);
            if (helmet is { } h) store.SetFloat("eklenenkaraktercanhel", h);
            if (mask is { } m) store.SetFloat("eklenenkaraktercanmas", m);
            if (glasses is { } g) store.SetFloat("eklenenkaraktercangoz", g);
        });
        stage.Steps(1);
        var health = KarakterHealth.karakterHealth!;
        Assert.Equal(max, health.maxHealth);
        Assert.Equal(max, health.Health);

        // Losing 30 and regaining 10 leaves him 20 short of the maximum. The 500 that follows is
        // far more than is missing and must stop at the maximum.
        health.GetDamage(30);
        health.CanEkle(10);
        Assert.Equal(max - 20, health.Health);
        health.CanEkle(500);
        Assert.Equal(max, health.Health);
    }

    [Fact]
    public void Revives_refill_half_then_a_quarter_and_the_label_shows_whole_points()
    {
        var stage = new HeroStage();
        stage.Steps(1);
        var health = KarakterHealth.karakterHealth!;
        // CaniFulle sets the health and does not add to it: from a full 100 the first call gives
        // 50, the second 25, and a third changes nothing.
        health.CaniFulle();
        Assert.Equal(50, health.Health);
        health.CaniFulle();
        Assert.Equal(25, health.Health);
        health.CaniFulle();
        Assert.Equal(25, health.Health);

        health.m_Text = new Engine.Ui.UiLabel();
        // 77.6 must come out as 78, so the label rounds; cutting off the fraction would show 77.
        health.Health = 77.6f;
        health.SetFillAmount(1);
        Assert.Equal("78 HP", health.m_Text.Text);
    }

    [Fact]
    public void A_bonus_of_speed_and_jump_is_added_once_at_the_start()
    {
        var stage = new HeroStage(keys: store =>
        {
            store.SetFloat("eklenenkarakterhizi", 1);
            store.SetFloat("eklenenkarakterhizimas", 0.5f);
            store.SetFloat("eklenenkarakterjumpgoz", 2);
        });
        // Three steps are run so that a bonus added again on each step would show. Speed is 6.5 +
        // 1 + 0.5 = 8 and jump is 6.5 + 2 = 8.5.
        stage.Steps(3);
        Assert.Equal(8, stage.Hero.KarakterHizim);
        Assert.Equal(8.5f, stage.Hero.Ziplamagucum);
    }
}

public sealed class HitBoxTests
{
    /// <summary>
    /// A tag decides three things: the damage, whether the blow pushes him up, and whether leaving
    /// the hit box clears the Hit parameter. The bullet row costs no health here yet still sets
    /// Hit, while "Dusman" is no weapon and sets nothing.
    /// </summary>
    [Theory]
    [InlineData("OrcSilahi", 5, false, true)]
    [InlineData("Orc3Silah", 40, false, true)]
    [InlineData("Orc5Silah", 50, false, true)]
    [InlineData("AgirOrcMaviSilah", 25, true, false)]
    [InlineData("AgirOrcGriSilah", 40, true, false)]
    [InlineData("TekGozEnemyBullet", 0, false, false)]
    [InlineData("Dusman", 0, false, false)]
    public void Each_enemy_weapon_tag_does_its_own_damage(string tag, int damage, bool pushes, bool leavingEndsTheHurt)
    {
        var stage = new HeroStage();
        stage.Steps(1);
        var hitBox = KarakterGetDamage.krktr!;
        var weapon = stage.Host.Scene.CreateObject("Weapon");
        weapon.Tag = tag;
        // Far off, so that only the call below touches the hit box.
        weapon.Transform.Position = new Vector3(50, 50, 0);
        var blade = weapon.AddComponent(new BoxCollider2D { IsTrigger = true });
        // The upward speed before the blow is kept so that the push is measured as a change,
        // whatever speed he has while standing.
        var lift = stage.Body.Velocity.Y;

        hitBox.OnTriggerEnter(blade);
        stage.Steps(1);
        Assert.Equal(100 - damage, KarakterHealth.karakterHealth!.Health);
        Assert.Equal(tag != "Dusman", stage.Animator.GetBool(HeroParameters.Hit));
        // A heavy blow's push lifts him by a force of 250 times half to all of his weight's worth.
        Assert.Equal(pushes, stage.Body.Velocity.Y - lift > 1);

        hitBox.OnTriggerExit(blade);
        // After the exit Hit stays set for the heavy weapons and the bullet. For "Dusman" it is
        // false because it was never set.
        Assert.Equal(tag != "Dusman" && !leavingEndsTheHurt, stage.Animator.GetBool(HeroParameters.Hit));
    }

    [Fact]
    public void A_blade_that_sweeps_out_and_back_in_within_one_blow_hurts_once()
    {
        var stage = new HeroStage();
        stage.Steps(1);
        var hitBox = KarakterGetDamage.krktr!;
        Collider2D Blade(string name)
        {
            var weapon = stage.Host.Scene.CreateObject(name);
            // This tag costs 15 points a blow, which gives the totals below: 100, 70, 55, 40.
            weapon.Tag = "Orc2Silah";
            weapon.Transform.Position = new Vector3(50, 50, 0);
            return weapon.AddComponent(new BoxCollider2D { IsTrigger = true });
        }
        var first = Blade("Orc blade");
        var second = Blade("Second orc's blade");

        hitBox.OnTriggerEnter(first);
        hitBox.OnTriggerExit(first);
        // These three steps are shorter than BlowSeconds, so the return of the first blade still
        // belongs to the same blow.
        stage.Steps(3);
        hitBox.OnTriggerEnter(first);
        // Another orc's blow in the same moment still lands.
        hitBox.OnTriggerEnter(second);
        // Three entries, two blows: 100 - 15 - 15 = 70. The repeat is judged per weapon, not by
        // one shared pause for the hero.
        Assert.Equal(70, KarakterHealth.karakterHealth!.Health);

        // The next swing of the same blade is a new blow.
        stage.Host.Seconds(KarakterGetDamage.BlowSeconds);
        hitBox.OnTriggerEnter(first);
        Assert.Equal(55, KarakterHealth.karakterHealth.Health);

        // A punch thrown with both fists of one body is one blow.
        var puncher = stage.Host.Scene.CreateObject("Heavy");
        puncher.Transform.Position = new Vector3(60, 50, 0);
        // The body on the parent joins the two fists. The blades above have no body and so count
        // apart, though their tag is the same.
        puncher.AddComponent(new Body2D { Kind = BodyKind.Kinematic });
        Collider2D Fist(string name)
        {
            var fist = puncher.CreateChild(name);
            fist.Tag = "Orc2Silah";
            return fist.AddComponent(new BoxCollider2D { IsTrigger = true });
        }
        var left = Fist("Left fist");
        var right = Fist("Right fist");
        stage.Steps(1);
        stage.Host.Seconds(KarakterGetDamage.BlowSeconds);
        hitBox.OnTriggerEnter(left);
        hitBox.OnTriggerEnter(right);
        // Two colliders entered, but only one blow of 15 is taken: 55 - 15 = 40.
        Assert.Equal(40, KarakterHealth.karakterHealth.Health);
    }

    [Fact]
    public void A_blade_that_sweeps_into_the_hit_box_hurts_him_through_the_physics()
    {
        var stage = new HeroStage();
        stage.Steps(2);
        var blade = stage.Host.Scene.CreateObject("Blade");
        blade.Tag = "Orc2Silah";
        blade.Transform.Position = new Vector3(3, 1.2f, 0);
        var body = blade.AddComponent(new Body2D { Kind = BodyKind.Kinematic });
        blade.AddComponent(new BoxCollider2D { Size = new Vector2(0.4f, 0.4f), IsTrigger = true });
        // At 10 units a second the blade moves 0.2 a step, so 30 steps carry it from x = 3 to x =
        // -3, right through the hero at 0. A kinematic body does not fall, so it keeps its height.
        // The whole pass must cost 15 once.
        body.Velocity = new Vector2(-10, 0);
        stage.Steps(30);
        Assert.Equal(85, KarakterHealth.karakterHealth!.Health);
    }
}
