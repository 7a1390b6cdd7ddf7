/*
 * Follows a death from the blow to what it leaves behind: kill counters, experience, loot and the
 * body's removal. Armed builds the arena with its weapon store filled, and Hit delivers a blow by
 * tag through the physics, so a test must run the host after each Hit before it reads anything.
 * The last test uses the same path to show which hits get through a raised guard.
 */
using System.Numerics;
using Rotorwash.Game.Enemies;

namespace Rotorwash.Game.Tests.Enemies;

public sealed class DeathTests
{
    private static int Count(Arena arena, string name) => arena.Scene.Objects.Count(o => o.Name == name);

    private static Arena Armed()
    {
        var arena = new Arena(steps: false);
        Arena.Arm(arena.Host.Store);
        return arena;
    }

    /// <summary>
    /// The blade's tag swings at the chest at once; any other tag is shot from 3 units to the right
    /// at 40 units a second, so it needs about 0.075 s to arrive.
    /// </summary>
    private static void Hit(Arena arena, EnemyBase enemy, string tag)
    {
        var chest = enemy.Transform.Position2 + new Vector2(0, 1.4f);
        if (tag == "yakindovussilah") arena.Swing(chest);
        else arena.Shoot(tag, chest + new Vector2(3, 0), new Vector2(-40, 0));
    }

    [Theory]
    [InlineData("yakindovussilah", "yakind")]
    [InlineData("Bow", "ok")]
    [InlineData("Rocket", "tufek")]
    [InlineData("Bullet", "tufek")]
    [InlineData("HafifBullet", "pistol")]
    public void Each_kind_of_hit_kills_once_with_its_counter_experience_and_loot(string tag, string counter)
    {
        var arena = Armed();
        // A rocket deals damage only when the stored weapon name is one that fires rockets, so
        // this row needs both entries.
        if (tag == "Rocket") { arena.Host.Store.SetString("ikincisilah", "RPG"); arena.Host.Store.SetFloat("RPG", 120); }
        var orc = arena.Spawn<OrcBasic>(arena.Builder.Orc(3), 0);
        // Less than the weakest hit in the table, 20, so the first one kills.
        orc.stats.curHealth = 10;
        var experience = arena.Rank.Exp;
        Hit(arena, orc, tag);
        arena.Host.WaitUntil(() => !orc.IsAlive, timeoutSeconds: 1);
        // The second hit comes after the death and before the body is gone; it must not add a
        // second kill, reward or helping of loot.
        Hit(arena, orc, tag);
        arena.Host.Seconds(0.3f);

        var kills = arena.Kills;
        Assert.Equal(1, kills.toplamolendusmanlar);
        var counters = new Dictionary<string, int>
        {
            ["yakind"] = kills.yakindileolenler,
            ["ok"] = kills.okileolenler,
            ["tufek"] = kills.tufekileolenler,
            ["pistol"] = kills.pistolileolenler,
        };
        // Checks the counters that should stay at 0 too, so a kill booked under two kinds fails.
        Assert.All(counters, c => Assert.Equal(c.Key == counter ? 1 : 0, c.Value));
        Assert.Equal(experience + arena.Builder.Catalogue.Orc.Exp, arena.Rank.Exp);
        var loot = Count(arena, "Coin") + Count(arena, "Diamond");
        // A rocket kill leaves no loot; the other kinds drop a number of pieces within the
        // catalogue's limits.
        if (tag == "Rocket") Assert.Equal(0, loot);
        else Assert.InRange(loot, arena.Builder.Catalogue.Orc.LootMin, arena.Builder.Catalogue.Orc.LootMax);
        arena.Host.Seconds(1);
        Assert.Null(arena.Scene.Find("Orc 3"));
    }

    [Fact]
    public void The_training_orc_counts_but_gives_no_experience_or_loot()
    {
        var arena = Armed();
        var orc = arena.Spawn<OrcBasic>(arena.Builder.Orc(1, tutorial: true), 0);
        orc.stats.curHealth = 10;
        var experience = arena.Rank.Exp;
        Hit(arena, orc, "Bullet");
        arena.Host.WaitUntil(() => !orc.IsAlive, timeoutSeconds: 1);
        Assert.Equal(1, arena.Kills.toplamolendusmanlar);
        Assert.Equal(experience, arena.Rank.Exp);
        Assert.Equal(0, Count(arena, "Coin") + Count(arena, "Diamond"));
    }

    [Fact]
    public void A_guarding_heavy_orc_stops_bullets_but_not_rockets()
    {
        var arena = Armed();
        var heavy = arena.Spawn<AgirOrc>(arena.Builder.Heavy("green", armed: false), 0);
        var full = heavy.stats.MaxHealth;
        // A shot of the hero's hangs in the bullet ray, so the heavy orc raises its guard.
        arena.Shoot("Bullet", heavy.Transform.Position2 + new Vector2(-2, 3.2f), Vector2.Zero).Get<Engine.Physics.Body2D>()!.Kind = Engine.Physics.BodyKind.Kinematic;
        // The guard has to be up before the bullet leaves, or the health check would test an
        // unguarded hit.
        arena.Host.WaitUntil(() => heavy.isDefense, timeoutSeconds: 1);
        Hit(arena, heavy, "Bullet");
        arena.Host.Seconds(0.2f);
        Assert.Equal(full, heavy.stats.curHealth);
        arena.Host.Store.SetString("ikincisilah", "RPG");
        arena.Host.Store.SetFloat("RPG", 50);
        Hit(arena, heavy, "Rocket");
        arena.Host.Seconds(0.2f);
        // The guard takes nothing off a rocket: the whole stored 50 is lost.
        Assert.Equal(full - 50, heavy.stats.curHealth);
    }
}
