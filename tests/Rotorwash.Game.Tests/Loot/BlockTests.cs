/*
 * Checks how a hit turns into lost hit points and how the block looks afterwards. Damage is found
 * in two steps, from the tag of the touching object to the weapon name stored for that slot, and
 * from that name to its stored damage, which is then divided by a divisor from the tuning. The
 * save store is therefore filled through the LootStage callback, before the stage's first frame.
 * Blocks are hit by calling their handlers directly, then points, sprite and health bar are read
 * back.
 */
using System.Numerics;
using Rotorwash.Engine.Physics;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Storage;
using Rotorwash.Game.Hero;
using Rotorwash.Game.Levels.Objects;

namespace Rotorwash.Game.Tests.Loot;

public sealed class BlockTests
{
    /// <summary>
    /// Each slot key holds a weapon's name, and that name is itself the key of the weapon's damage,
    /// so both entries are needed for a hit to count.
    /// </summary>
    private static void Equip(SaveStore store)
    {
        store.SetString(LootKeys.Bow, "CompositeBow");
        store.SetFloat("CompositeBow", 130);
        store.SetString(LootKeys.SecondWeapon, "Scout");
        store.SetFloat("Scout", 45);
        store.SetString(LootKeys.FirstWeapon, "USP");
        store.SetFloat("USP", 38);
    }

    /// <summary>
    /// Melee ignores the stored weapons: it takes 1 plus one more for each full 14 of bonus, so 13
    /// still gives 1, 14 gives 2 and 28 gives 3. A tag the damage table does not know gives 0.
    /// </summary>
    [Theory]
    [InlineData(LootTags.Melee, 0, 1f)]
    [InlineData(LootTags.Melee, 13, 1f)]
    [InlineData(LootTags.Melee, 14, 2f)]
    [InlineData(LootTags.Melee, 28, 3f)]
    [InlineData(LootTags.Arrow, 0, 2f)]          // 130 / 65
    [InlineData(LootTags.RifleBullet, 0, 0.5f)]  // 45 / 90
    [InlineData(LootTags.PistolBullet, 0, 2f)]   // 38 / 19
    [InlineData(LootTags.MonsterBullet, 0, 0.5f)]
    [InlineData("OrcSilahi", 0, 0f)]
    public void A_hit_takes_the_stored_damage_of_its_weapon_over_the_divisor(string tag, int meleeBonus, float expected)
    {
        var stage = new LootStage(store => { Equip(store); store.SetInt(LootKeys.MeleeBonus, meleeBonus); });
        var damage = new BlockDamage(LootStage.Tuning.Damage);
        Assert.Equal(expected, damage.Of(tag, EquippedNames.Read(stage.Host.Store), stage.Host.Store), 4);
    }

    [Fact]
    public void Weapons_the_blocks_do_not_know_ring_on_the_block_but_leave_it_whole()
    {
        // At the Scout's divisor of 90, 500 would take over 5 points and break the block, so the
        // untouched 3 points show that the unknown name cancels the damage.
        var stage = new LootStage(store => { store.SetString(LootKeys.SecondWeapon, "Slingshot"); store.SetFloat("Slingshot", 500); });
        var block = stage.Spawn(stage.Builder.WoodBlock).Require<OdunBlok>();
        stage.Host.Frames(1);
        block.OnContactEnter(new Contact(block.Require<BoxCollider2D>(), stage.Toucher(LootTags.RifleBullet), Vector2.Zero, Vector2.UnitY, Vector2.Zero));
        Assert.Equal(3, block.HitPoints);
        Assert.False(block.HealthCnvs!.ActiveSelf);
    }

    [Fact]
    public void A_wooden_block_shakes_then_shows_ever_worse_looks_and_breaks_on_the_third_blow()
    {
        var stage = new LootStage();
        var block = stage.Spawn(stage.Builder.WoodBlock).Require<OdunBlok>();
        stage.Host.Frames(1);
        var sprite = block.demirsprte!;
        // With no melee bonus stored a blow takes one point, so the three go 3, 2, 1, 0. The same
        // collider may strike again at once, without a frame between.
        var blade = stage.Toucher(LootTags.Melee, trigger: true);

        block.OnTriggerEnter(blade);
        Assert.Equal(block.blokhasar1, sprite.Sprite);
        Assert.True(block.HealthCnvs!.ActiveSelf);
        Assert.Equal(2f / 3, block.HealthFill!.FillAmount, 3);
        block.OnTriggerEnter(blade);
        Assert.Equal(block.blokhasar2, sprite.Sprite);
        block.OnTriggerEnter(blade);
        Assert.True(block.teksefer);
        stage.Host.Frames(1);
        Assert.False(block.IsAlive);
        Assert.Equal(1, stage.Count("wood break"));
    }

    /// <summary>
    /// `look` is an index into the sprites listed at the end of the test; null and 0 both expect
    /// the whole sprite, and `shakes` is the value expected of ilkhasar.
    /// </summary>
    [Theory]
    [InlineData(false, 2.9f, true, null)]
    [InlineData(false, 2.2f, false, 1)]
    [InlineData(false, 1.0f, false, 2)]
    [InlineData(false, 0.005f, false, 0)]
    [InlineData(true, 4.5f, true, null)]
    [InlineData(true, 3.2f, false, 1)]
    [InlineData(true, 2.0f, false, 1)]
    [InlineData(true, 1.0f, false, 2)]
    [InlineData(true, 0.06f, false, 3)]
    public void A_shot_shows_the_look_of_the_points_it_leaves(bool iron, float left, bool shakes, int? look)
    {
        // The UZI's divisor is 19, so a stored damage of (full - left) * 19 takes off exactly full
        // - left: for wood with 2.2 left, 0.8 * 19 = 15.2, and 15.2 / 19 = 0.8.
        var full = LootStage.Tuning.Block(iron ? DemirBlok.Kind : OdunBlok.Kind).HitPoints;
        // A pistol worth exactly what must come off.
        var stage = new LootStage(store => { store.SetString(LootKeys.FirstWeapon, "UZI"); store.SetFloat("UZI", (full - left) * 19); });
        var block = stage.Spawn(iron ? stage.Builder.IronBlock : stage.Builder.WoodBlock).Get<BreakableBlock>()!;
        stage.Host.Frames(1);
        // Must be read before the shot, which may replace the sprite.
        var whole = block.demirsprte!.Sprite;
        block.OnContactEnter(new Contact(block.Get<BoxCollider2D>()!, stage.Toucher(LootTags.PistolBullet), Vector2.Zero, Vector2.UnitY, Vector2.Zero));
        Assert.Equal(left, block.HitPoints, 3);
        Assert.Equal(shakes, block.ilkhasar);
        TextureRegion?[] looks = [whole, block.blokhasar1, block.blokhasar2, block.blokhasar3];
        Assert.Equal(look is { } index ? looks[index] : whole, block.demirsprte.Sprite);
    }
}
