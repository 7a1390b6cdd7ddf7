/*
 * Checks pickups from spawn to removal: what they pay, who may take them, and how they blink and
 * vanish when left lying. Some tests let the physics bring the hero and a pickup together, but
 * most call OnTriggerEnter with a collider carrying the player's tag. Ranges in the tuning include
 * their minimum and exclude their maximum, so the asserts use Max - 1. A taken pickup is gone only
 * after the next frame, so loops run one before they spawn the next.
 */
using System.Numerics;
using Rotorwash.Engine.Physics;
using Rotorwash.Game.Hero;
using Rotorwash.Game.Hero.Profile;
using Rotorwash.Game.Levels.Objects;
using Rotorwash.Game.Scenes;

namespace Rotorwash.Game.Tests.Loot;

public sealed class PickupTests
{
    [Fact]
    public void A_coin_thrown_onto_the_hero_pays_once_and_the_balance_is_stored_at_once()
    {
        var stage = new LootStage();
        var hero = stage.Hero(0);
        // His hit box carries the same tag and touches in the same step as his body.
        var hitBox = hero.CreateChild("HitBox");
        hitBox.Tag = LootTags.Player;
        // With this second collider the coin can be touched twice in one step, which would pay
        // double if the first touch did not close it.
        hitBox.AddComponent(new BoxCollider2D { Size = new Vector2(1, 2.8f), Offset = new Vector2(0, 1.4f), IsTrigger = true });
        var coin = stage.Spawn(stage.Builder.Coin, 0, 1.5f).Require<CoinScript>();
        stage.Host.WaitUntil(() => !coin.IsAlive, 2);
        var paid = OyuncuBilgiler.oyuncubilgisi!.Coins;
        // The whole balance is taken as the payment, which relies on the new stage's wallet
        // starting at 0.
        Assert.InRange(paid, LootStage.Tuning.Pickups.Coin.Min, LootStage.Tuning.Pickups.Coin.Max - 1);
        Assert.Equal(paid, stage.Host.Store.GetInt("Coins"));
        Assert.Equal(1, stage.Scene.Objects.Count(o => o.Name == "Collected"));
        // The save file on disk shows that the balance was written out and not merely held in
        // memory.
        Assert.True(File.Exists(stage.Host.SavePath));
    }

    [Fact]
    public void Amounts_include_the_lowest_and_never_reach_the_highest()
    {
        var stage = new LootStage();
        var paid = new HashSet<int>();
        for (var i = 0; i < 60; i++)
        {
            var diamond = stage.Spawn(stage.Builder.Diamond, 20).Require<DiamondScript>();
            // The limits are set after spawning and before the touch, so the draw uses 5 to 10
            // instead of the tuning's range.
            diamond.MinAmount = 5;
            diamond.MaxAmount = 10;
            var before = OyuncuBilgiler.oyuncubilgisi!.Diamond;
            diamond.OnTriggerEnter(stage.Toucher(LootTags.Player));
            paid.Add(OyuncuBilgiler.oyuncubilgisi.Diamond - before);
            stage.Host.Frames(1);
        }
        // The exact set is compared: with 60 draws all five amounts from 5 to 9 must occur, and a
        // single 10 would fail the test.
        Assert.Equal([5, 6, 7, 8, 9], paid.Order());
    }

    [Fact]
    public void An_ammunition_box_of_the_level_pays_rounds_of_its_kind_within_the_kinds_range()
    {
        // At this rank a box may hold any of the five kinds; every cap is high enough to take the whole amount.
        var stage = new LootStage(store =>
        {
            store.SetInt(RankKeys.Rank, 30);
            foreach (var kind in AmmoKinds.All) store.SetInt(kind.CapKey, 500);
        });
        var seen = new HashSet<AmmoKind>();
        for (var i = 0; i < 40; i++)
        {
            var box = stage.Spawn(stage.Builder.Ammo, 20).Require<MermiScript>();
            // The frame must come before secim is read, so that the box has settled on its kind;
            // stock key, cap and range all hang on it.
            stage.Host.Frames(1);
            var info = AmmoKinds.Of(box.secim);
            var before = stage.Host.Store.GetInt(info.StockKey);
            box.OnTriggerEnter(stage.Toucher(LootTags.Player));
            var range = LootStage.Tuning.Pickups.Ammo[(int)box.secim];
            Assert.InRange(stage.Host.Store.GetInt(info.StockKey) - before, range.Min, range.Max - 1);
            seen.Add(box.secim);
            stage.Host.Frames(1);
        }
        Assert.Equal(5, seen.Count);
    }

    /// <summary>
    /// The numbers are the seconds until blinking starts and the seconds it lasts. A coin is
    /// checked at 4.9 s (steady), 5.1 s (blinking), 7.9 s (still there) and 8.1 s (gone).
    /// </summary>
    [Theory]
    [InlineData("Coin", 5, 3)]
    [InlineData("Diamond", 4, 3)]
    [InlineData("HealthKit", 5, 3)]
    [InlineData("GoldPouch", 7, 4)]
    public void A_pickup_blinks_after_its_delay_then_vanishes_and_can_be_taken_while_blinking(string kind, float blinkAfter, float blinkFor)
    {
        var stage = new LootStage();
        var pickup = stage.Spawn(stage.Builder.Named(kind)!, 10).Require<Pickup>();
        stage.Host.Seconds(blinkAfter - 0.1f);
        Assert.False(pickup.dikkat);
        stage.Host.Seconds(0.2f);
        Assert.True(pickup.dikkat);
        stage.Host.Seconds(blinkFor - 0.2f);
        Assert.True(pickup.IsAlive);
        stage.Host.Seconds(0.2f);
        Assert.False(pickup.IsAlive);

        var late = stage.Spawn(stage.Builder.Named(kind)!, 10).Require<Pickup>();
        // Stops 0.3 s before the end of the pickup's life, well inside the blinking.
        stage.Host.Seconds(blinkAfter + blinkFor - 0.3f);
        late.OnTriggerEnter(stage.Toucher(LootTags.Player));
        Assert.True(late.Collected);
    }

    [Fact]
    public void A_health_kit_heals_and_is_used_up_even_by_a_whole_hero_while_others_touching_do_nothing()
    {
        var stage = new LootStage();
        var health = KarakterHealth.karakterHealth!;
        health.Health = 50;
        var kit = stage.Spawn(stage.Builder.HealthKit, 10).Require<CanKitScript>();
        // A collider with another tag must neither heal nor use up the kit, since the same kit has
        // to work for the hero next.
        kit.OnTriggerEnter(stage.Toucher("Dusman"));
        Assert.Equal(50, health.Health);
        kit.OnTriggerEnter(stage.Toucher(LootTags.Player));
        Assert.InRange(health.Health, 50 + LootStage.Tuning.Pickups.HealthKit.Min, 100);

        var second = stage.Spawn(stage.Builder.HealthKit, 12).Require<CanKitScript>();
        health.Health = 100;
        second.OnTriggerEnter(stage.Toucher(LootTags.Player));
        stage.Host.Frames(1);
        Assert.False(second.IsAlive);
        Assert.Equal(100, health.Health);
    }

    [Fact]
    public void An_ammunition_box_pays_its_kinds_amount_into_the_stock_when_the_hero_takes_it()
    {
        var stage = new LootStage(store => store.SetInt(RankKeys.Rank, 22));
        var wallet = OyuncuBilgiler.oyuncubilgisi!;
        for (var i = 0; i < 40; i++)
        {
            var box = stage.Spawn(stage.Builder.Ammo, 20).Require<MermiScript>();
            stage.Host.Frames(1);
            var range = LootStage.Tuning.Pickups.Ammo[(int)box.secim];
            var before = wallet.Stock(box.secim);
            box.OnTriggerEnter(stage.Toucher(LootTags.Player));
            var cap = stage.Host.Store.GetInt(AmmoKinds.Of(box.secim).CapKey);
            // Caps are not raised here, so a nearly full stock may take less than the range's
            // minimum. With room for 2 and a minimum of 5, for example, 2 is enough, and a full
            // stock accepts 0. The box is used up either way.
            Assert.InRange(wallet.Stock(box.secim) - before, Math.Min(range.Min, cap - before), range.Max - 1);
            stage.Host.Frames(1);
            Assert.False(box.IsAlive);
        }
    }
}
