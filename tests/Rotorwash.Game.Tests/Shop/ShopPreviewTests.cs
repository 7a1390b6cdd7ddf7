/*
 * Drives the shop through ShopStage and checks what the player sees around a purchase: try-ons,
 * emptied slots, the barber rows, ammunition packs and the size of guns on the figure. A test
 * presses the shop's buttons, lets the host run frames so that the figure catches up, then
 * compares the figure, the store and the purse. Trying on may change only the figure and a preview
 * key, while choosing or emptying something must reach the store. The ammunition tests set stock,
 * cap, coins and rank before the shop is built, because the outcome depends on all four.
 */
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Ui;
using Rotorwash.Game.Equipment;
using Rotorwash.Game.Hero;
using Rotorwash.Game.Hero.Profile;
using Rotorwash.Game.Scenes;
using Rotorwash.Game.Shop;
using Rotorwash.Game.Shop.Pages;

namespace Rotorwash.Game.Tests.Shop;

public sealed class ShopPreviewTests
{
    /// <summary>
    /// Single makes the lookup fail when the shop holds no figure or more than one, so a test can't
    /// go on with the wrong one.
    /// </summary>
    private static Character Figure(ShopStage shop) => shop.Root.GetInChildren<KarakterMarketEquipment>().Single().Character!;

    /// <summary>
    /// First throws on a name the slot doesn't have, so a misspelt item fails here and can't end up
    /// comparing null with null.
    /// </summary>
    private static RigEntry Entry(Character figure, RigSlot slot, string name) => figure.SpriteCollection![slot].First(e => e.Name == name);

    [Fact]
    public void A_try_on_dresses_only_its_slot_and_leaves_what_is_owned_and_equipped_alone()
    {
        var shop = new ShopStage();
        shop.TryOn(EquipmentSlot.Helmet, "BallCap");
        shop.TryOn(EquipmentSlot.Mask, "HockeyMask");
        shop.Host.Frames(1);
        var figure = Figure(shop);

        // Read after both presses, so this is the value left by the mask, the later of the two
        // try-ons.
        Assert.Equal(7, shop.Store.GetInt(PreviewKeys.Netesti));
        // The cap is checked after the mask went on, which shows that the second try-on left the
        // first slot alone. Same compares instances, so an equal-looking copy would not pass.
        Assert.Same(Entry(figure, RigSlot.Helmet, "BallCap").Sprite, figure.Helmet);
        Assert.Same(Entry(figure, RigSlot.Mask, "HockeyMask").Sprite, figure.Mask);
        // A purchase writes a key named after the item, and equipping writes the slot's key.
        // Neither may exist after a mere try-on.
        Assert.False(shop.Store.HasKey("BallCap") || shop.Store.HasKey(EquipmentKeys.Helmet));
        Assert.Equal(100_000, shop.Wallet.Coins);
    }

    public static TheoryData<EquipmentSlot, string> Emptied => new()
    {
        { EquipmentSlot.Glasses, EquipmentKeys.Gozluk },
        { EquipmentSlot.Mask, EquipmentKeys.Maske },
    };

    [Theory]
    [MemberData(nameof(Emptied))]
    public void Equipping_the_empty_item_takes_the_piece_off_the_figure_at_once(EquipmentSlot slot, string key)
    {
        var item = slot == EquipmentSlot.Glasses ? "Aviators" : "HockeyMask";
        var shop = new ShopStage();
        // Something must be worn first, or the missing sprite at the end would prove nothing.
        shop.Buy(slot, item);
        shop.Host.Frames(1);
        var figure = Figure(shop);
        var renderer = slot == EquipmentSlot.Glasses ? figure.GlassesRenderer! : figure.MaskRenderer!;
        // The piece starts switched off in the rig; wearing something there shows it.
        Assert.True(renderer.Sprite is not null && renderer.IsActiveAndEnabled);

        // The empty item is a record with its own row on the page, so it is chosen with the same
        // button as a real piece.
        shop.Buy(slot, EquipmentRecord.EmptyName);
        shop.Host.Frames(1);

        // Taking a piece off stores the empty name under the slot's key; the key is not removed.
        Assert.Equal(EquipmentRecord.EmptyName, shop.Store.GetString(key));
        Assert.Null(renderer.Sprite);
    }

    [Fact]
    public void Removing_the_beard_clears_it_from_the_figure_at_once_and_reaches_the_disk()
    {
        // The callback fills the store before the shop is built, so the beard is already a stored
        // choice when the figure is made.
        var shop = new ShopStage(keys: s => s.SetString(EquipmentKeys.KusanilanBeard, "FullBeard"));
        shop.Open(ShopPanel.Karakter);
        var figure = Figure(shop);
        // Called directly on the component, not through a button, so the frame that Press would
        // run has to follow by hand.
        shop.Root.GetInChildren<HairColor>().Single().nullkusan(EquipmentKeys.KusanilanBeard);
        shop.Host.Frames(1);

        Assert.Null(figure.BeardRenderer!.Sprite);
        Assert.Equal(EquipmentRecord.EmptyName, shop.OnDisk(EquipmentKeys.KusanilanBeard));
    }

    [Fact]
    public void Choosing_a_barber_row_stores_its_part_and_collection_and_marks_only_that_row()
    {
        var shop = new ShopStage();
        shop.Open(ShopPanel.Karakter);
        shop.Menu.OyuncuKusanmaSayfa2Ac();
        shop.Host.Frames(2);
        // Several appearance pages can hang under the root, so the one for the eyes is picked by
        // its Part; two pages for the same part would make Single throw.
        var eyes = shop.Root.GetInChildren<AppearancePage>().Single(p => p.Part == RigSlot.Eyes);
        var (first, second) = (eyes.Kusanbutonlist[0], eyes.Kusanbutonlist[1]);

        // Both rows are clicked in turn, so the first has to lose a mark it has just been given.
        first.Object.Require<UiButton>().Click();
        second.Object.Require<UiButton>().Click();

        Assert.Equal(eyes.Records[1].isim, shop.Store.GetString(EquipmentKeys.KusanilanEyes));
        Assert.Equal(eyes.Records[1].Collection, shop.Store.GetString(EquipmentKeys.EyesTuru));
        // The row that lost the choice goes back to its plain colour and to its own marketismi as
        // text, while the second reads "selected".
        Assert.Equal(AppearancePage.Unchosen, first.butonText!.Color);
        Assert.Equal(eyes.Records[0].marketismi, first.butonText.Text);
        Assert.Equal("selected", second.butonText!.Text);
        Assert.True(shop.Store.HasKey(MarketMenu.SayfaIkiAcildi));
        Assert.Equal("2/2", shop.Menu.sayfatext!.Text);
    }

    /// <summary>
    /// At rank 5 an empty stock gets 30 rounds for 120 coins. From 40 the same pack would reach 70
    /// but is cut to the cap of 50, and the full 120 is still paid. Rank 15 pays 180 and ends at
    /// the cap. With 50 in stock nothing is charged, and 100 coins can't cover 120, so nothing
    /// changes.
    /// </summary>
    public static TheoryData<int, int, int, int, int> AmmunitionCases => new()
    {
        // rank, stock, coins, rounds after, coins after: pistol packs of 30 at 60 coins
        { 5, 0, 300, 30, 300 - 2 * 60 },
        { 5, 40, 300, 50, 300 - 2 * 60 },
        { 15, 0, 1_000, 50, 1_000 - 3 * 60 },
        { 5, 50, 300, 50, 300 },
        { 5, 0, 100, 0, 100 },
    };

    [Theory]
    [MemberData(nameof(AmmunitionCases))]
    public void Ammunition_comes_in_rank_sized_packs_and_never_past_the_cap(int rank, int stock, int coins, int after, int coinsAfter)
    {
        var shop = new ShopStage(coins, rank: rank, keys: s =>
        {
            s.SetInt(AmmoKinds.Pistol.StockKey, stock);
            // The cap is fixed here so that the expected numbers don't depend on whatever cap the
            // game would give this hero.
            s.SetInt(AmmoKinds.Pistol.CapKey, 50);
        });
        shop.Open(ShopPanel.Muhimmat);
        // The button list is indexed by the enum's number, so the order of the buttons has to
        // match the order of AmmoKind.
        var pistol = MermiShop.mermiShop!.SatinAlButonList1[(int)AmmoKind.Pistol];

        pistol.Object.Require<UiButton>().Click();
        shop.Host.Frames(1);

        Assert.Equal(after, shop.Store.GetInt(AmmoKinds.Pistol.StockKey));
        Assert.Equal(coinsAfter, shop.Wallet.Coins);
    }

    [Fact]
    public void Every_fourth_refusal_of_an_ammunition_button_opens_the_not_enough_panel()
    {
        var shop = new ShopStage(coins: 10, rank: 5);
        shop.Open(ShopPanel.Muhimmat);
        var rockets = MermiShop.mermiShop!.SatinAlButonList1[(int)AmmoKind.Roket];
        var opened = new List<bool>();
        // The panel is read after each press, so the list shows not only that it opens but that
        // the first three refusals leave it shut.
        for (var press = 1; press <= 4; press++)
        {
            rockets.Object.Require<UiButton>().Click();
            opened.Add(shop.NotEnoughShows);
        }
        Assert.Equal([false, false, false, true], opened);
    }

    [Fact]
    public void Every_gun_tried_on_stays_inside_the_figure_stage()
    {
        var shop = new ShopStage();
        var figure = Figure(shop);
        var stage = figure.Object.Require<StageFigure>();
        var inside = stage.Stage!.CanvasRect;
        // ToList settles all slot and gun pairs before the first press, so the loop doesn't read
        // the records while the shop is working on them.
        foreach (var (slot, gun) in new[] { EquipmentSlot.FirstWeapon, EquipmentSlot.SecondWeapon }.SelectMany(s => shop.Page(s).Records.Select(r => (s, r.isim))).ToList())
        {
            shop.TryOn(slot, gun);
            shop.Host.Frames(2);
            var list = new DrawList();
            figure.LayerManager!.Draw(new DrawContext(list, 1, new RectF(-1000, -1000, 2000, 2000), new EstimatedTextMeasure()));
            // Each drawn item carries its own transform, so its bounds must go through it before
            // they can be compared with the stage.
            var drawn = list.Items.Select(i => i.Bounds.Transformed(i.Transform)).ToList();
            // Assert.All passes on an empty list, so without this line a gun that draws nothing
            // would count as fitting.
            Assert.NotEmpty(drawn);
            // Only the left and right edges are compared; height is not checked.
            Assert.All(drawn, r => Assert.True(r.X >= inside.X && r.Right <= inside.Right, $"{gun} reaches {r.X:0}..{r.Right:0} past the stage {inside.X:0}..{inside.Right:0}"));
        }
    }
}
