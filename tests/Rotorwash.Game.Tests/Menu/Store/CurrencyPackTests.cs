/*
 * Tests the page that sells coin and diamond packs, over a LocalStore that answers purchases on
 * the machine itself. Open builds the page and returns a Menu, through which the tests find rows
 * and wait for answers. A purchase goes from a click on a row's button to a Pending request, which
 * the test confirms or cancels, and from there to the wallet after a wait. The bonus rule is also
 * checked on bare CoiDia records without a scene.
 */
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Storage;
using Rotorwash.Engine.Ui;
using Rotorwash.Game.Hero.Profile;
using Rotorwash.Game.Menu.Store;
using Rotorwash.Game.Scenes;
using Rotorwash.Game.Text;
using Rotorwash.Game.Ui;

namespace Rotorwash.Game.Tests.Menu.Store;

public sealed class CurrencyPackTests
{
    private static readonly GameContent Content = GameContent.BesideProgram();

    private sealed record Menu(TestHost Host, LocalStore Platform, SceneObject Root)
    {
        /// <summary>
        /// Goes through a static reference and so isn't tied to this record's host. A test that
        /// opens two menus has to finish with the first before it opens the second.
        /// </summary>
        public CoiDiaShop Page => CoiDiaShop.coidiaShop!;
        public SaveStore Store => Host.Store;

        /// <summary>
        /// Rows are found by pack id and not by position. Single throws when an id is missing or
        /// appears twice.
        /// </summary>
        public SceneObject Row(int id) => Page.coidiapanel!.Children.Single(r => r.Require<OgetutucuCoiDia>().ogeID == id);

        /// <summary>Lets the stand-in answer, in real time.</summary>
        public void Wait(float seconds = 0.4f) => Host.Seconds(seconds);
    }

    /// <summary>
    /// Texts and payments are installed before the hud and the page are built, and the page is
    /// opened once the root is switched on. The wait at the end gives the store time to answer, so
    /// a test can press a button at once.
    /// </summary>
    private static Menu Open(LocalStoreMode mode = LocalStoreMode.Working)
    {
        LocalStore? platform = null;
        SceneObject? root = null;
        var host = new TestHost(scene =>
        {
            Texts.Install(scene.Runtime, Content);
            platform = DesktopStore.Create(Content);
            // Set before the payments are installed, so that a store that never starts is already
            // in that mode when it is put to use.
            platform.Mode = mode;
            Payments.Install(scene.Runtime, platform);
            var ui = new Widgets(Content);
            ProfileHud.Build(ui.Canvas(scene, "Hud", order: 10), ui, Content);
            root = RewardsBuilder.Build(scene, Content);
        });
        root!.SetActive(true);
        RewardsBuilder.OpenPackPage(host.Scene);
        var menu = new Menu(host, platform!, root);
        menu.Wait();
        return menu;
    }

    [Fact]
    public void Every_pack_gets_a_row_priced_by_the_store_and_a_badge_exactly_when_its_bonus_is_paid()
    {
        var menu = Open();
        Assert.Equal(17, menu.Page.coidialistesi.Count);
        // Both sides are sorted, so the order of the packs is free, but a missing, extra or
        // doubled id fails.
        Assert.Equal(CoiDiaLayouts.Ids.Order(), menu.Page.coidialistesi.Select(p => p.coidiaid).Order());
        foreach (var pack in menu.Page.coidialistesi)
        {
            var row = menu.Row(pack.coidiaid).Require<OgetutucuCoiDia>();
            Assert.Equal(pack.PaysBonus, row.itemDizayn[12].Object.ActiveSelf);
            Assert.Equal(pack.Price, Payments.Of(menu.Host.Runtime).Buttons.PriceOf(pack.productid));
            if (pack.AltinPaketmi) Assert.Equal(pack.Price, row.satinalbuton!.Require<StorePurchaseButton>().PriceLabel!.Text);
        }
        menu.Page.CoiDiaKarmaPaketGec();
        // Checks the order of the visible rows too: after the switch to bundles just 48, 49 and 50
        // are on.
        Assert.Equal([48, 49, 50], menu.Page.coidiapanel!.Children.Where(r => r.ActiveSelf).Select(r => r.Require<OgetutucuCoiDia>().ogeID));
        // The loop compares the badge with PaysBonus itself. These two ids pin one answer each
        // way, so a rule that gave the same answer for all packs would fail.
        Assert.False(menu.Page.coidialistesi.Single(p => p.coidiaid == 1).PaysBonus);
        Assert.True(menu.Page.coidialistesi.Single(p => p.coidiaid == 11).PaysBonus);
    }

    [Fact]
    public void One_press_confirmed_buys_once_credits_the_bonus_and_reopens_the_menu_on_the_pack_page()
    {
        var menu = Open();
        var pack = menu.Page.coidialistesi.Single(p => p.coidiaid == 2);
        var buy = menu.Row(2).Require<OgetutucuCoiDia>().satinalbuton!.Require<UiButton>();
        // The page shows again before the press: still one purchase for one press.
        menu.Page.Object.SetActive(false);
        menu.Page.Object.SetActive(true);
        buy.Click();
        Assert.Equal(1, menu.Platform.PurchaseRequests);
        Assert.NotNull(menu.Platform.Pending);
        menu.Host.Frames();
        Assert.True(menu.Host.Scene.Objects.Single(o => o.Name == "Purchase dialog").FindChild("Dimmed")!.ActiveSelf);

        menu.Platform.Pending!.Confirm();
        menu.Wait(0.35f);
        Assert.Equal(CoiDia.WithBonus(pack.coinsreward, pack.cdbonusmiktar), menu.Store.GetInt(WalletKeys.Coins));
        // The plain number stands beside the formula because the line above would also pass if
        // WithBonus were wrong on both sides.
        Assert.Equal(2750, menu.Store.GetInt(WalletKeys.Coins));
        menu.Wait(0.3f);
        Assert.Equal(1, menu.Store.GetInt(StoreKeys.ShopuAc));
    }

    /// <summary>
    /// One menu sees both failures: the first purchase is confirmed but declined by the store, the
    /// second is cancelled by the buyer.
    /// </summary>
    [Fact]
    public void A_cancelled_or_declined_purchase_credits_nothing_and_a_store_that_never_starts_sells_nothing()
    {
        var menu = Open(LocalStoreMode.DeclinesPayments);
        menu.Row(1).Require<OgetutucuCoiDia>().satinalbuton!.Require<UiButton>().Click();
        menu.Platform.Pending!.Confirm();
        menu.Wait();
        menu.Row(1).Require<OgetutucuCoiDia>().satinalbuton!.Require<UiButton>().Click();
        menu.Platform.Pending!.Cancel();
        // 0.8 seconds is longer than the 0.65 after which a good purchase is expected to have left
        // its ShopuAc mark, so a late credit would show here.
        menu.Wait(0.8f);
        Assert.Equal(0, menu.Store.GetInt(WalletKeys.Coins));
        Assert.False(menu.Store.HasKey(StoreKeys.ShopuAc));

        var dead = Open(LocalStoreMode.NeverStarts);
        dead.Row(1).Require<OgetutucuCoiDia>().satinalbuton!.Require<UiButton>().Click();
        Assert.Null(dead.Platform.Pending);
        Assert.Equal(0, dead.Platform.PurchaseRequests);
    }

    /// <summary>
    /// The bonus is a percentage and fractions are dropped: 1000 with 50 gives 1500, and 333 with
    /// 10 gives 366.3, paid as 366. 99 diamonds with 1 come to 99.99, so 99 is right whether or not
    /// the bonus applies.
    /// </summary>
    [Theory]
    [InlineData("coins", 1, 1000, 0, 50, 1000, 0)]
    [InlineData("coins", 2, 1000, 0, 50, 1500, 0)]
    [InlineData("coins", 2, 333, 0, 10, 366, 0)]
    [InlineData("mixed", 48, 500, 50, 20, 600, 60)]
    [InlineData("diamonds", 1, 0, 99, 1, 0, 99)]
    [InlineData("diamonds", 12, 0, 99, 1, 0, 99)]
    public void The_bonus_is_paid_by_the_id_for_coins_and_diamonds_and_by_the_flag_for_bundles(string kind, int id, int coins, int diamonds, int bonus, int paidCoins, int paidDiamonds)
    {
        var pack = new CoiDia { coidiaid = id, AltinPaketmi = kind == "coins", DiamondsPaketmi = kind == "diamonds", KarmaPaketmi = kind == "mixed", coinsreward = coins, diamondsreward = diamonds, cdbonusmiktar = bonus };
        int Paid(int amount) => pack.PaysBonus ? CoiDia.WithBonus(amount, pack.cdbonusmiktar) : amount;
        Assert.Equal((paidCoins, paidDiamonds), (Paid(coins), Paid(diamonds)));
        // The flag takes the bonus from a bundle, while coin and diamond packs answer as they did
        // without it.
        var plain = pack with { BonusVerilmesin = true };
        Assert.Equal(kind != "mixed" && pack.PaysBonus, plain.PaysBonus);
    }
}
