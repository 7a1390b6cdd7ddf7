/*
 * Tests captives on the arena's flat floor: how they are freed, how they follow the hero to
 * safety, and how they take hits and shoot. Place and Freed build an arena, put the hero in first
 * because the captive builder needs his transform, and then place the captive. Place leaves her
 * captive, to be freed by touch or by shots at the cage, whereas Freed clears the flag at once.
 * Tests then move the hero or fire shots and let simulated seconds pass before looking at the
 * result.
 */
using System.Numerics;
using Rotorwash.Engine.Physics;
using Rotorwash.Game.Hero.Weapons;
using Rotorwash.Game.Levels;
using Rotorwash.Game.Levels.Captives;
using Rotorwash.Game.Scenes;
using Rotorwash.Game.Tests.Enemies;

namespace Rotorwash.Game.Tests.Captives;

public sealed class CaptiveTests
{
    private static readonly GameContent Content = GameContent.BesideProgram();

    private static (Arena Arena, EsirKiz Girl) Place(CaptiveSpec spec, float heroX)
    {
        var arena = new Arena(steps: false);
        Text.Texts.Install(arena.Host.Runtime, Content);
        arena.PlaceHero(heroX);
        // The template only sets a tag; the rescue test finds the dropped copy by its name.
        var pouch = new Engine.Scenes.Template("GoldPouch", o => o.Tag = "GoldPouch");
        var girl = new CaptiveBuilder(Content, arena.Builder, pouch).Place(arena.Scene, spec, arena.Hero!.Transform);
        arena.Host.Frames();
        return (arena, girl);
    }

    [Fact]
    public void The_heros_touch_frees_her_and_she_asks_to_be_taken_to_safety()
    {
        var (arena, girl) = Place(new CaptiveSpec { At = [4, 0], SafeZone = [30, 0], Cage = false }, heroX: -4);
        arena.Host.Seconds(1);
        Assert.True(girl.EsirMiyim);
        // Caged, she begs the hero when he is near.
        Assert.True(girl.Sohbet[1].ActiveSelf);

        // Putting him on her spot is the touch. Without a cage his kinematic body is enough.
        arena.Hero!.Transform.Position = new Vector3(4, 0, 140);
        arena.Host.Seconds(0.2f);
        Assert.False(girl.EsirMiyim);
        Assert.True(girl.Sohbet[0].ActiveSelf);
        Assert.False(girl.Sohbet[1].ActiveSelf);
        Assert.Equal("I'm sure it will save me.", girl.SohbetText[0].Text);
    }

    [Fact]
    public void Through_the_bars_of_a_whole_cage_the_touch_still_gives_her_a_body_that_walks_out()
    {
        var (arena, girl) = Place(new CaptiveSpec { At = [4, 0], SafeZone = [30, 0] }, heroX: -6);
        // A caged captive's body is kinematic, so only the hero's own moving body can touch her.
        arena.Hero!.Get<Body2D>()!.Kind = BodyKind.Dynamic;
        arena.Hero.Transform.Position = new Vector3(4, 0, 140);
        arena.Host.Seconds(0.2f);
        Assert.False(girl.EsirMiyim);
        // She needs all three to leave: a moving body, a solid collider instead of a trigger, and
        // no parent to hold her.
        Assert.Equal(BodyKind.Dynamic, girl.Rb!.Kind);
        Assert.False(girl.Get<CapsuleCollider2D>()!.IsTrigger);
        Assert.Null(girl.Transform.Parent);
    }

    /// <summary>
    /// Ordinary shots take the cage from 5 points to 0 in five hits, and at 0 it still stands; the
    /// sixth breaks it. A rocket needs no count.
    /// </summary>
    [Theory]
    [InlineData(ShotTags.Bullet, 6)]
    [InlineData(ShotTags.HafifBullet, 6)]
    [InlineData(ShotTags.Bow, 6)]
    [InlineData(ShotTags.Rocket, 1)]
    public void Shots_wear_the_cage_down_a_point_each_and_the_next_breaks_it_while_a_rocket_breaks_it_at_once(string tag, int shotsToBreak)
    {
        var (arena, girl) = Place(new CaptiveSpec { At = [4, 0], SafeZone = [30, 0] }, heroX: -16);
        var cage = arena.Scene.Find("Cage")!.Get<Kafes>()!;
        var health = cage.HealthCnvs!;
        for (var shot = 1; shot <= shotsToBreak; shot++)
        {
            Assert.False(cage.Broken);
            // From x 0.5 at 30 units a second, the shot covers the 3.5 units to her spot in about
            // 0.12 seconds, well within the wait.
            arena.Shoot(tag, new Vector2(0.5f, 1.5f), new Vector2(30, 0));
            arena.Host.Seconds(0.3f);
            if (shot < shotsToBreak) Assert.Equal(5 - shot, cage.KafesHP);
            // Its health shows once it runs low, from the second hit.
            if (shot < shotsToBreak) Assert.Equal(shot >= 2, health.ActiveSelf);
        }
        Assert.True(cage.Broken);
        Assert.False(health.ActiveSelf);
        Assert.False(girl.EsirMiyim);
        Assert.Equal(BodyKind.Dynamic, girl.Rb!.Kind);
        Assert.Null(girl.Transform.Parent);
    }

    [Theory]
    [InlineData(false, 8f)]
    [InlineData(true, -8f)]
    public void She_walks_towards_a_hero_ahead_of_her_whichever_way_she_faces(bool facingRight, float heroOffset)
    {
        // Facing left is a positive x scale; the hero stands ahead of her, on the side she faces.
        var (arena, girl) = Place(new CaptiveSpec { At = [0, 0], SafeZone = [60, 0], Cage = false, Flip = facingRight }, heroX: -heroOffset);
        var hero = arena.Hero!;
        // He first touches her to free her, then goes back ahead of her before the walk is
        // measured.
        hero.Transform.Position = new Vector3(0, 0, 140);
        arena.Host.Seconds(0.2f);
        hero.Transform.Position = new Vector3(-heroOffset, 0, 140);
        var scale = girl.Transform.LocalScale.X;
        var start = girl.Transform.Position.X;
        arena.Host.Seconds(3);
        // An unchanged scale means she didn't turn round on the way.
        Assert.Equal(scale, girl.Transform.LocalScale.X);
        Assert.True(girl.SeesHeroAhead());
        Assert.True(MathF.Sign(girl.Transform.Position.X - start) == MathF.Sign(-heroOffset), $"she went from {start} to {girl.Transform.Position.X}");
    }

    [Fact]
    public void A_hero_behind_her_turns_her_round_once_and_she_stays_turned()
    {
        var (arena, girl) = Place(new CaptiveSpec { At = [0, 0], SafeZone = [60, 0], Cage = false }, heroX: 0);
        arena.Host.Seconds(0.2f);
        // Facing left, with the hero 7 to her right: behind her.
        arena.Hero!.Transform.Position = new Vector3(7, 0, 140);
        // Five seconds leave room for further turns, so one that flips back and forth is likely to
        // be caught facing the wrong way.
        arena.Host.Seconds(5);
        Assert.False(girl.FacesLeft);
        Assert.True(girl.SeesHeroAhead());
    }

    [Fact]
    public void She_follows_the_hero_to_her_safe_zone_counts_her_rescue_leaves_her_gold_and_goes()
    {
        var (arena, girl) = Place(new CaptiveSpec { At = [0, 0], SafeZone = [16, 0], Cage = false, Flip = true }, heroX: 0);
        arena.Host.Seconds(0.2f);
        var freed = arena.Host.Runtime.Time.Time;
        // The hero walks on a few steps ahead of her.
        arena.Host.WaitUntil(() =>
        {
            // Keeping him 5 ahead at each check leads her on without his ever being reached.
            arena.Hero!.Transform.Position = new Vector3(girl.Transform.Position.X + 5, 0, 140);
            return arena.Kills.kurtarilanrehineadeti == 1;
        }, timeoutSeconds: 20);
        // The walk is more than six seconds long.
        Assert.True(arena.Host.Runtime.Time.Time - freed > 6);
        Assert.Null(arena.Scene.Find("Safe zone"));
        arena.Host.WaitUntil(() => arena.Scene.Find("GoldPouch") is not null, timeoutSeconds: 9);
        arena.Host.WaitUntil(() => !girl.Object.IsAlive, timeoutSeconds: 3);
        // Checked again after she is gone, so that a second count during her farewell would show.
        Assert.Equal(1, arena.Kills.kurtarilanrehineadeti);
    }
}

/// <summary>
/// Covers a freed captive under fire and with a weapon of her own.
/// </summary>
public sealed class CaptiveFightTests
{
    private static readonly GameContent Content = GameContent.BesideProgram();

    private static (Arena Arena, EsirKiz Girl) Freed(bool armed = false)
    {
        var arena = new Arena(steps: false);
        Text.Texts.Install(arena.Host.Runtime, Content);
        arena.PlaceHero(-20);
        var girl = new CaptiveBuilder(Content, arena.Builder, null).Place(arena.Scene, new CaptiveSpec { At = [0, 0], SafeZone = [30, 0], Cage = false, Armed = armed }, arena.Hero!.Transform);
        // Frees her without a touch, which lets the hero stay 20 units away and out of the line of
        // fire.
        girl.EsirMiyim = false;
        arena.Host.Seconds(0.3f);
        return (arena, girl);
    }

    /// <summary>
    /// Fires a bullet known only by its layer, with no tag. Without gravity it flies level, and it
    /// is removed after 0.6 seconds.
    /// </summary>
    private static void EnemyBullet(Arena arena, Vector2 from, Vector2 velocity)
    {
        var shot = arena.Scene.CreateObject("Enemy bullet");
        shot.Layer = (int)GameLayer.EnemyBullet;
        shot.Transform.Position = new Vector3(from, 0);
        shot.AddComponent(new Body2D { GravityScale = 0, Velocity = velocity, Mass = 0.1f });
        shot.AddComponent(new CircleCollider2D { Radius = 0.12f });
        shot.Destroy(0.6f);
    }

    [Fact]
    public void Enemy_bullets_take_nine_and_a_half_each_show_her_health_and_the_last_one_kills_her()
    {
        var (arena, girl) = Freed();
        var hits = 0;
        // The limit of 12 ends the loop if she never dies, and the count below then fails.
        while (girl.IsAlive && hits < 12)
        {
            // Aimed from her present position, as she may have moved. At 25 units a second it
            // crosses the 3 units in 0.12 seconds, so one bullet lands per round.
            EnemyBullet(arena, new Vector2(girl.Transform.Position.X - 3, 1.6f), new Vector2(25, 0));
            arena.Host.Seconds(0.4f);
            hits++;
            if (hits == 1)
            {
                Assert.Equal(100 - 9.5f, girl.stats.curHealth, 3);
                Assert.True(girl.Esirbilgi!.ActiveSelf);
            }
        }
        // 100 / 9.5 rounds up to 11 hits; then she plays her death and her body goes a second later.
        Assert.Equal(11, hits);
        // She is dead by now, but her object must outlast her for the death animation.
        Assert.True(girl.Object.IsAlive);
        arena.Host.Seconds(1.1f);
        Assert.False(girl.Object.IsAlive);
    }

    [Theory]
    [InlineData(6f, 0.2f, 950)]
    [InlineData(0.5f, 8f, 1450)]
    public void Her_shot_takes_aim_at_once_and_is_pushed_harder_when_steep(float dx, float dy, float force)
    {
        var (arena, girl) = Freed(armed: true);
        var target = arena.Scene.CreateObject("Target");
        var muzzle = girl.Esirbullet!.elSpawnPoint!.Position;
        // The target's height is set from the muzzle, so dy is the rise of the shot itself.
        target.Transform.Position = new Vector3(girl.Transform.Position.X + dx, muzzle.Y + dy, girl.Transform.Position.Z);
        girl.StartRoutine(girl.Esirbullet.TekliAtis(0, target.Transform));
        // Read before any frame runs, so the routine must set its aim before its first wait.
        var aim = girl.Esirbullet.moveDirection;
        // The aim has length 9 for both the flat and the steep target, whatever their distance.
        Assert.Equal(9, aim.Length(), 2);
        arena.Host.Seconds(0.3f);
        var bullet = arena.Scene.Objects.Single(o => o.Get<EsirBulletProjectile>() is not null);
        // The extra push is 0 for the flat shot and 1450 - 950 = 500 for the steep one.
        Assert.Equal(force - 950, girl.Esirbullet.eklenti);
        // It flies the way she aimed.
        var speed = bullet.Get<Body2D>()!.Velocity;
        // A dot product of unit vectors above 0.95 allows about 18 degrees between flight and aim.
        Assert.True(Vector2.Dot(Vector2.Normalize(speed), Vector2.Normalize(aim)) > 0.95f);
    }
}
