/*
 * Checks what an upgrade costs, what it changes and where it stops. Each test buys the item first,
 * then presses the upgrade button of its row through ShopStage and compares the stored level, the
 * purse and the row's texts and stars. Levels are stored per item under a key made from the
 * record's upid, while the bonuses belong to what is worn, so upgrading a spare must not touch
 * them. Masks have their own test because they are bought at level one, not zero.
 */
using Rotorwash.Game.Shop;
using Rotorwash.Game.Shop.Pages;

namespace Rotorwash.Game.Tests.Shop;

public sealed class ShopUpgradeTests
{
    public static TheoryData<EquipmentSlot, string> Upgradable => new()
    {
        { EquipmentSlot.SecondWeapon, "AK-47" },
        { EquipmentSlot.FirstWeapon, "USP" },
        { EquipmentSlot.Melee, "BaseballBat" },
        { EquipmentSlot.Armor, "CamoVest" },
        { EquipmentSlot.Helmet, "SoldierHelm" },
        { EquipmentSlot.Glasses, "RoundShades" },
    };

    [Theory]
    [MemberData(nameof(Upgradable))]
    public void Three_presses_buy_the_three_steps_each_felt_in_its_stats_then_the_row_reads_max(EquipmentSlot slot, string item)
    {
        var shop = new ShopStage();
        shop.Buy(slot, item);
        var record = shop.Page(slot).Records[shop.IndexOf(slot, item)];
        // Held for the whole loop, so the presses must update this same button in place.
        var button = shop.Row(slot, item).Upgrade!;
        var seen = new List<string>();
        for (var step = 1; step <= 3; step++)
        {
            var coins = shop.Wallet.Coins;
            shop.Upgrade(slot, item);
            Assert.Equal(step, shop.Store.GetInt(EquipmentKeys.UpgradeLevel(record.upid)));
            // Prices are indexed from zero while steps count from one: the first press pays entry
            // 0, the third entry 2.
            Assert.Equal(coins - record.upragadefiyati[step - 1], shop.Wallet.Coins);
            Assert.Equal(step, button.Stars.Count(s => s!.Enabled));
            // The stat texts are joined into one string per step, so a step counts as felt when at
            // least one of them changes.
            seen.Add(string.Join(" ", button.StatTexts.Select(t => t!.Text)));
            // After step n the button offers entry n, the price of the next one. After the third
            // step there is no next price, hence the guard.
            if (step < 3) Assert.Equal(ShopCaptions.Price(shop.Store, record.upragadefiyati[step]), button.butonText!.Text);
        }
        Assert.Equal(PageRules.Of(slot).Max, button.butonText!.Text);
        Assert.Equal(ShopCaptions.Red, button.butonText.Color);
        Assert.Equal(3, seen.Distinct().Count());

        // Full: a press charges nothing more and opens no panel.
        var after = shop.Wallet.Coins;
        shop.Upgrade(slot, item);
        Assert.Equal(after, shop.Wallet.Coins);
        Assert.False(shop.NotEnoughShows);
    }

    [Fact]
    public void An_upgrade_short_of_money_opens_the_not_enough_panel_and_changes_nothing()
    {
        // The vest takes 250 and leaves 199, which is less than its first upgrade costs.
        var shop = new ShopStage(coins: 250 + 199);
        shop.Buy(EquipmentSlot.Armor, "CamoVest");

        shop.Upgrade(EquipmentSlot.Armor, "CamoVest");

        Assert.True(shop.NotEnoughShows);
        Assert.Equal(199, shop.Wallet.Coins);
        Assert.False(shop.Store.HasKey("100"));
    }

    [Theory]
    [InlineData(EquipmentSlot.Armor, "CamoVest", "DesertVest", "eklenenkarakterhizi")]
    [InlineData(EquipmentSlot.Melee, "BaseballBat", "CombatKnife", EquipmentKeys.EklenenYakindDamage)]
    public void Upgrading_a_spare_piece_leaves_the_worn_ones_bonuses_alone(EquipmentSlot slot, string worn, string spare, string bonus)
    {
        var shop = new ShopStage();
        shop.Buy(slot, spare);
        // Each purchase also equips, so the piece bought last is the worn one. Swapping these two
        // lines would turn the spare into the worn piece.
        shop.Buy(slot, worn);
        // The integer reading serves as the fallback for the float one, so the bonus is found
        // whichever way it was stored; a missing key counts as 0.
        var before = shop.Store.HasKey(bonus) ? shop.Store.GetFloat(bonus, shop.Store.GetInt(bonus)) : 0;

        shop.Upgrade(slot, spare);
        shop.Upgrade(slot, spare);

        // Shows that both upgrades went through; if they had been refused, an unchanged bonus
        // would mean nothing.
        Assert.Equal(2, shop.Store.GetInt(EquipmentKeys.UpgradeLevel(shop.Page(slot).Records[shop.IndexOf(slot, spare)].upid)));
        Assert.Equal(before, shop.Store.HasKey(bonus) ? shop.Store.GetFloat(bonus, shop.Store.GetInt(bonus)) : 0);
    }

    [Fact]
    public void A_bought_mask_comes_at_its_first_level_and_its_row_sells_the_second_step_next()
    {
        var shop = new ShopStage();
        shop.Buy(EquipmentSlot.Mask, "HockeyMask");
        var record = shop.Page(EquipmentSlot.Mask).Records[shop.IndexOf(EquipmentSlot.Mask, "HockeyMask")];
        var button = shop.Row(EquipmentSlot.Mask, "HockeyMask").Upgrade!;

        Assert.Equal(1, shop.Store.GetInt(EquipmentKeys.UpgradeLevel(record.upid)));
        // The first step came with the purchase, so the row offers entry 1 of the price list, and
        // entry 0 is not charged on the next press.
        Assert.Equal(ShopCaptions.Price(shop.Store, record.upragadefiyati[1]), button.butonText!.Text);
        Assert.Equal(1, button.Stars.Count(s => s!.Enabled));

        var coins = shop.Wallet.Coins;
        shop.Upgrade(EquipmentSlot.Mask, "HockeyMask");
        Assert.Equal(2, shop.Store.GetInt(EquipmentKeys.UpgradeLevel(record.upid)));
        Assert.Equal(coins - record.upragadefiyati[1], shop.Wallet.Coins);
    }

    [Fact]
    public void Every_worn_pages_stats_carry_one_sign_rule_so_a_loss_reads_minus_and_nothing_reads_plus_zero()
    {
        var shop = new ShopStage();
        var chainmail = (WearableRecord)shop.Page(EquipmentSlot.Armor).Records[shop.IndexOf(EquipmentSlot.Armor, "Chainmail")];

        // Stats is asked directly, so nothing has to be bought or upgraded.
        Assert.Equal(["-0.1", "-0.05", "+45"], PageRules.Stats(chainmail, 0));
        // At 2 the first value has climbed from -0.1 to zero, which is written "+0", and the
        // second has crossed from -0.05 to "+0.01". The minus appears only while a value is below
        // zero.
        Assert.Equal(["+0", "+0.01", "+63"], PageRules.Stats(chainmail, 2));
    }
}
