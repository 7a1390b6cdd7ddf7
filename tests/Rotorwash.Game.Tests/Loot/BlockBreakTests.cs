/*
 * Checks what breaking a wooden or iron block leaves behind: its drops, its flying pieces, the
 * chance of a health kit, and how long the health bar shows. The tests spawn a block on a
 * LootStage, run a frame so it has started, then mostly call its contact or trigger handler by
 * hand instead of waiting for physics. Stages are seeded, so loops over seeds give repeatable
 * random drops and can assert both limits and outcomes that must turn up. Removal is checked only
 * after another frame has run.
 */
using System.Numerics;
using Rotorwash.Engine.Physics;
using Rotorwash.Game.Hero;
using Rotorwash.Game.Levels.Objects;

namespace Rotorwash.Game.Tests.Loot;

public sealed class BlockBreakTests
{
    /// <summary>
    /// The toucher stands at x 30, y 10, far from the block, so nothing but this hand-built contact
    /// joins the two. The vectors are constants, which leaves the tag of `other` to decide the hit.
    /// </summary>
    private static Contact Touch(BreakableBlock block, Collider2D other) =>
        new(block.Get<BoxCollider2D>()!, other, Vector2.Zero, Vector2.UnitY, Vector2.Zero);

    [Fact]
    public void A_rocket_breaks_a_whole_block_at_once_and_a_second_hit_in_the_same_step_drops_nothing_more()
    {
        for (ulong seed = 1; seed <= 12; seed++)
        {
            var stage = new LootStage(seed: seed);
            var block = stage.Spawn(stage.Builder.IronBlock).Require<DemirBlok>();
            stage.Host.Frames(1);
            block.OnContactEnter(Touch(block, stage.Toucher(LootTags.Rocket)));
            // `or` is part of the pattern, so the root check covers both names: only coins and
            // ammunition without a parent are counted.
            var dropped = stage.Scene.Objects.Count(o => o.Parent is null && o.Name is "Coin" or "Ammo");
            // No frame runs between the three touches, so the broken block is still there to
            // receive the last two, and neither may add a drop.
            block.OnContactEnter(Touch(block, stage.Toucher(LootTags.Rocket)));
            block.OnTriggerEnter(stage.Toucher(LootTags.Melee, trigger: true));
            Assert.True(block.teksefer);
            Assert.Equal(dropped, stage.Scene.Objects.Count(o => o.Parent is null && o.Name is "Coin" or "Ammo"));
            stage.Host.Frames(1);
            Assert.False(block.IsAlive);
            Assert.Equal(1, stage.Count("iron break"));
        }
    }

    [Fact]
    public void A_break_throws_its_bigger_pieces_up_as_spinning_bodies_that_are_gone_a_second_later()
    {
        var stage = new LootStage(seed: 3);
        var block = stage.Spawn(stage.Builder.WoodBlock).Require<OdunBlok>();
        block.Transform.Position = new Vector3(0, 0.6f, 0);
        stage.Host.Frames(1);
        block.OnContactEnter(Touch(block, stage.Toucher(LootTags.Rocket)));
        stage.Host.Frames(3);
        // The list must be taken now: a lazy query would test IsAlive again after the wait, come
        // back empty and let the last Assert.All pass without checking anything.
        var chunks = stage.Scene.Objects.Where(o => o.Name.EndsWith(" chunk", StringComparison.Ordinal) && o.IsAlive).ToList();
        Assert.Equal(3, chunks.Count);
        Assert.All(chunks, c =>
        {
            var body = c.Require<Body2D>();
            Assert.True(body.Velocity.Y > 2, $"{c.Name} rises at {body.Velocity.Y}");
            Assert.NotEqual(0, body.AngularVelocity);
        });
        stage.Host.Seconds(1.1f);
        Assert.All(chunks, c => Assert.False(c.IsAlive));
    }

    [Fact]
    public void Iron_blocks_leave_ammunition_or_coins_and_wooden_ones_only_coins()
    {
        var seen = new HashSet<string>();
        for (ulong seed = 1; seed <= 40; seed++)
        {
            foreach (var iron in new[] { true, false })
            {
                var stage = new LootStage(seed: seed);
                var block = stage.Spawn(iron ? stage.Builder.IronBlock : stage.Builder.WoodBlock).Get<BreakableBlock>()!;
                stage.Host.Frames(1);
                block.OnContactEnter(Touch(block, stage.Toucher(LootTags.Rocket)));
                var coins = stage.Count("Coin");
                var ammo = stage.Count("Ammo");
                Assert.InRange(coins, 0, iron ? 4 : 3);
                if (!iron) Assert.Equal(0, ammo);
                // Reduces a run to a key such as "iron coins:True ammo:False", so the asserts
                // below can demand that each listed mix came up at least once in the 40 seeds.
                seen.Add($"{(iron ? "iron" : "wood")} coins:{coins > 0} ammo:{ammo > 0}");
            }
        }
        Assert.Contains("iron coins:False ammo:True", seen);
        Assert.Contains("iron coins:True ammo:True", seen);
        Assert.Contains("iron coins:True ammo:False", seen);
        Assert.Contains("wood coins:False ammo:False", seen);
        Assert.Contains("wood coins:True ammo:False", seen);
    }

    /// <summary>
    /// The two healths straddle the block's limit Can of 45: 40 lies below it and may draw a kit,
    /// 46 lies just above and must not.
    /// </summary>
    [Theory]
    [InlineData(40, true)]
    [InlineData(46, false)]
    public void Only_a_hero_below_half_health_less_the_margin_can_find_a_health_kit(float health, bool kits)
    {
        var found = 0;
        for (ulong seed = 1; seed <= 30; seed++)
        {
            var stage = new LootStage(seed: seed);
            stage.Host.Frames(1);
            KarakterHealth.karakterHealth!.Health = health;
            var block = stage.Spawn(stage.Builder.WoodBlock).Require<OdunBlok>();
            stage.Host.Frames(1);
            Assert.Equal(45, block.Can);
            block.OnContactEnter(Touch(block, stage.Toucher(LootTags.Rocket)));
            found += stage.Count("HealthKit");
        }
        // One break in three draws the kit for a hurt hero.
        if (kits) Assert.InRange(found, 4, 18); else Assert.Equal(0, found);
    }

    [Fact]
    public void The_bar_shows_for_three_seconds_after_any_touch_of_a_damaged_block()
    {
        var stage = new LootStage();
        var block = stage.Spawn(stage.Builder.WoodBlock).Require<OdunBlok>();
        stage.Host.Frames(1);
        block.OnTriggerEnter(stage.Toucher(LootTags.Melee, trigger: true));
        stage.Host.Seconds(2.9f);
        Assert.True(block.HealthCnvs!.ActiveSelf);
        // 2.9 s plus 0.2 s makes 3.1 s, just past the three seconds.
        stage.Host.Seconds(0.2f);
        Assert.False(block.HealthCnvs.ActiveSelf);

        // The hero's body walking into it brings the bar back.
        var hero = stage.Hero(-1.5f);
        // This touch comes from the physics: the body moves right from x -1.5 towards the block at
        // x 0. The melee blow took one of three points, and the 2 asserted at the end shows that
        // the hero's touch costs none.
        hero.Require<Body2D>().Velocity = new Vector2(4, 0);
        stage.Host.WaitUntil(() => block.HealthCnvs.ActiveSelf, 2);
        Assert.Equal(2, block.HitPoints);
    }
}
