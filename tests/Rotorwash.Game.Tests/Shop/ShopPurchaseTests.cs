/*
 * Checks the shop's buy button from the click to the save file: what is charged, what is stored,
 * which caption each row gets and when a purchase is refused. ShopStage supplies the purse and
 * rank, presses the row's button and reads keys back from disk. The same button buys an item and
 * equips it, so pressing it again on a gun in hand must not count as a new gun. The theories pair
 * each item with its expected key or refusal, and the facts follow two or more presses in a row.
 */
using Rotorwash.Game.Equipment;
using Rotorwash.Game.Hero.Profile;
using Rotorwash.Game.Shop;
using Rotorwash.Game.Shop.Pages;

namespace Rotorwash.Game.Tests.Shop;

public sealed class ShopPurchaseTests
{
    /// <summary>
    /// The two FirstWeapon rows store their names under different keys: the pistol under
    /// BirinciSilah, the bow under Ok. The slot alone therefore doesn't tell where a name is kept.
    /// </summary>
    public static TheoryData<EquipmentSlot, string, string, string> OnePerPage => new()
    {
        // slot, item, its equipped-name key, the value that key must hold
        { EquipmentSlot.SecondWeapon, "MP-40", EquipmentKeys.IkinciSilah, "MP-40" },
        { EquipmentSlot.FirstWeapon, "USP", EquipmentKeys.BirinciSilah, "USP" },
        { EquipmentSlot.FirstWeapon, "CompositeBow", EquipmentKeys.Ok, "CompositeBow" },
        { EquipmentSlot.Melee, "Crowbar", EquipmentKeys.YakindTekElIsmi, "Crowbar" },
        { EquipmentSlot.Armor, "DesertVest", EquipmentKeys.Armor, "DesertVest" },
        { EquipmentSlot.Helmet, "BallCap", EquipmentKeys.Helmet, "BallCap" },
        { EquipmentSlot.Glasses, "Aviators", EquipmentKeys.Gozluk, "Aviators" },
        { EquipmentSlot.Mask, "HockeyMask", EquipmentKeys.Maske, "HockeyMask" },
        { EquipmentSlot.Armor, "GoldenPlate", EquipmentKeys.Armor, "GoldenPlate" },
    };

    [Theory]
    [MemberData(nameof(OnePerPage))]
    public void A_click_buys_and_equips_and_the_item_its_price_and_the_outfit_reach_the_disk_in_one_write(EquipmentSlot slot, string item, string nameKey, string value)
    {
        var shop = new ShopStage();
        var record = shop.Page(slot).Records[shop.IndexOf(slot, item)];
        // Taken after the stage is ready and before the click, so the difference is the cost of
        // this one purchase.
        var (coins, diamonds) = (shop.Wallet.Coins, shop.Wallet.Diamond);

        shop.Buy(slot, item);

        Assert.True(record.satinalindimi && record.aktif);
        // The elmaslimisatilcak flag decides which currency pays. Both are compared as a pair, so
        // charging the right one and also touching the other would fail.
        Assert.Equal(record.elmaslimisatilcak ? (coins, diamonds - record.fiyat) : (coins - record.fiyat, diamonds), (shop.Wallet.Coins, shop.Wallet.Diamond));
        Assert.Equal(ShopCaptions.Equipped(shop.Store), shop.Row(slot, item).Buy!.butonText!.Text);
        // Read back from the file: the purchase, the purse and the equip writes arrived together.
        Assert.NotNull(shop.OnDisk(item));
        Assert.Equal(value, shop.OnDisk(nameKey));
        // The file holds text, so the number is formatted without regard to the machine's culture
        // before the two are compared.
        Assert.Equal(shop.Wallet.Coins.ToString(System.Globalization.CultureInfo.InvariantCulture), shop.OnDisk(WalletKeys.Coins));
        Assert.Equal(record.id.ToString(System.Globalization.CultureInfo.InvariantCulture), shop.OnDisk(EquipmentKinds.Of(slot).EquippedIdKey));
        Assert.Equal(PageRules.Of(slot).EquipCode, shop.Store.GetInt(PreviewKeys.Netesti));
    }

    /// <summary>
    /// The first two rows mark the rank limit of the vest: at 9 it is refused without a panel
    /// however rich the player is, at 10 the rank passes and the lack of coins opens the panel. In
    /// the third row 100,000 coins don't help, because the plate is priced in diamonds and 149 are
    /// too few.
    /// </summary>
    public static TheoryData<string, int, int, int, bool> Refusals => new()
    {
        // item, coins, diamonds, rank, whether the not-enough panel opens
        { "TacticalVest", 100_000, 0, 9, false },
        { "TacticalVest", 1_299, 0, 10, true },
        { "GoldenPlate", 100_000, 149, 40, true },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_purchase_is_refused_for_rank_and_for_money_and_stores_nothing(string item, int coins, int diamonds, int rank, bool panel)
    {
        var shop = new ShopStage(coins, diamonds, rank);

        shop.Buy(EquipmentSlot.Armor, item);

        // Both keys are checked because a purchase writes two things, the item as owned and its
        // name as equipped.
        Assert.False(shop.Store.HasKey(item));
        Assert.False(shop.Store.HasKey(EquipmentKeys.Armor));
        Assert.Equal((coins, diamonds), (shop.Wallet.Coins, shop.Wallet.Diamond));
        Assert.Equal(panel, shop.NotEnoughShows);
    }

    [Fact]
    public void Equipping_another_item_moves_the_equipped_caption_and_a_restart_shows_the_same()
    {
        var shop = new ShopStage();
        shop.Buy(EquipmentSlot.Helmet, "BallCap");
        // Buying the second helmet also equips it, so the first one stays owned but has to fall
        // back to the equip caption.
        shop.Buy(EquipmentSlot.Helmet, "SoldierHelm");
        var equip = ShopCaptions.Equip(shop.Store);

        Assert.Equal(equip, shop.Row(EquipmentSlot.Helmet, "BallCap").Buy!.butonText!.Text);
        Assert.Equal(ShopCaptions.Green, shop.Row(EquipmentSlot.Helmet, "SoldierHelm").Buy!.butonText!.Color);

        // The page writes its list again from its records, which stands in for a restart. The rows
        // are looked up afresh afterwards, so the test doesn't rely on the old row objects.
        shop.Page(EquipmentSlot.Helmet).ListeyiTekrardanYazdir();
        shop.Host.Frames(2);
        Assert.Equal(ShopCaptions.Equipped(shop.Store), shop.Row(EquipmentSlot.Helmet, "SoldierHelm").Buy!.butonText!.Text);
        Assert.Equal(equip, shop.Row(EquipmentSlot.Helmet, "BallCap").Buy!.butonText!.Text);
    }

    [Fact]
    public void Clicking_the_gun_in_hand_keeps_its_loaded_rounds_and_a_new_gun_starts_full()
    {
        var shop = new ShopStage();
        shop.Buy(EquipmentSlot.SecondWeapon, "MP-40");
        var rifle = AmmoKinds.Rifle.MagazineKey!;
        // The key counts rounds fired, as ArmedHero.Rifle fills it, so 7 marks a magazine that has
        // been partly used.
        shop.Store.SetInt(rifle, 7);

        shop.Buy(EquipmentSlot.SecondWeapon, "MP-40");
        Assert.Equal(7, shop.Store.GetInt(rifle));

        shop.Buy(EquipmentSlot.SecondWeapon, "AK-47");
        // A missing key means that nothing has been fired, which is how the new gun starts full.
        Assert.False(shop.Store.HasKey(rifle));
    }
}
