/*
 * Checks the player's coins, diamonds and ammunition: what is stored, what the counters show and
 * where the limits lie. ProfileHost supplies a wallet over a prepared store, and changes go
 * through the wallet's methods and are read back from the store and the labels. The last test
 * needs no wallet, because pickups choose their kind from the stored rank.
 */
using Rotorwash.Game.Hero.Profile;
using Rotorwash.Game.Text;

namespace Rotorwash.Game.Tests.Profile;

public sealed class WalletTests
{
    [Fact]
    public void A_first_start_stores_the_five_default_caps_and_shows_empty_counters()
    {
        var game = new ProfileHost();
        Assert.Equal([50, 100, 30, 15, 50], new[] { "PistolMermiSinir", "TufekMermiSinir", "ShotgunMermiSinir", "RoketMermiSinir", "OkMermiSinir" }.Select(k => game.Store.GetInt(k)));
        Assert.Equal(50, game.Wallet.PistolMermiSinir);
        // Zero is shown with two digits, and the amount has a space before it.
        Assert.Equal(" 00", game.Label("Hud/Coins/Amount"));
        Assert.Equal(" 00", game.Label("Hud/Diamonds/Amount"));
    }

    [Fact]
    public void Adding_and_spending_store_and_save_at_once_and_redraw_the_counters()
    {
        var game = new ProfileHost(store => store.SetInt(WalletKeys.Diamond, 600));
        game.Wallet.CoinsEkle(1234);
        game.Wallet.DiamondsAzalt(500);
        Assert.Equal(" 1,234", game.Label("Hud/Coins/Amount"));
        Assert.Equal(" 100", game.Label("Hud/Diamonds/Amount"));
        game.Host.Frames(1);
        // One frame after the change the coins are already in the file, without an explicit call
        // to save.
        Assert.Contains("1234", game.OnDisk);
        Assert.Equal(100, game.Store.GetInt(WalletKeys.Diamond));

        // Asking doesn't take anything: exactly 1234 is enough, 1235 is not, and the balance stays
        // the same for the next step.
        Assert.True(game.Wallet.CoinsTalep(1234));
        Assert.False(game.Wallet.CoinsTalep(1235));
        game.Wallet.CoinsAzalt(1300);
        // Spending doesn't check the balance, so 1234 - 1300 gives -66. A caller that must not go
        // below zero has to ask with CoinsTalep first.
        Assert.Equal(-66, game.Store.GetInt(WalletKeys.Coins));
        // The level's totals count what was added: spending coins doesn't lower the first, and
        // diamonds were only spent.
        Assert.Equal((1234, 0), (game.Wallet.bolumdetoplanancoin, game.Wallet.bolumdetoplanandiamond));
    }

    /// <summary>
    /// Grouping follows the language code, with dots for 1 and 3 and commas for English. Code 0 is
    /// no language and is written as English.
    /// </summary>
    [Theory]
    [InlineData(1, " 1.234.567")]
    [InlineData(3, " 1.234.567")]
    [InlineData(7, " 1,234,567")]
    [InlineData(0, " 1,234,567")]
    public void Counters_group_digits_the_way_the_language_writes_them(int code, string shown)
    {
        var game = new ProfileHost(store => store.SetInt(LanguageKeys.Oyundili, code));
        game.Wallet.CoinsEkle(1234567);
        Assert.Equal(shown, game.Label("Hud/Coins/Amount"));
    }

    /// <summary>
    /// The result is the smaller of stock plus amount and cap: 45 + 12 = 57 becomes 50, and 10 + 5
    /// stays 15. A stock of 70 over a cap of 50 drops to 50, so a pickup can lower it.
    /// </summary>
    [Theory]
    [InlineData(45, 50, 12, 50)]
    [InlineData(48, 50, 2, 50)]
    [InlineData(10, 50, 5, 15)]
    [InlineData(70, 50, 5, 50)]
    public void A_pickup_fills_the_stock_up_to_the_cap_and_brings_an_overfull_stock_down(int stock, int cap, int amount, int after)
    {
        var game = new ProfileHost(store =>
        {
            store.SetInt("PistolMermim", stock);
            store.SetInt("PistolMermiSinir", cap);
        });
        game.Wallet.FillFromPickup(AmmoKind.Pistol, amount);
        Assert.Equal(after, game.Wallet.PistolMermim);
        Assert.Equal(after, game.Store.GetInt("PistolMermim"));
    }

    [Theory]
    [InlineData(4, new[] { AmmoKind.Ok })]
    [InlineData(9, new[] { AmmoKind.Ok, AmmoKind.Pistol })]
    [InlineData(15, new[] { AmmoKind.Ok, AmmoKind.Pistol, AmmoKind.Shotgun, AmmoKind.Tufek })]
    [InlineData(22, new[] { AmmoKind.Ok, AmmoKind.Pistol, AmmoKind.Shotgun, AmmoKind.Tufek, AmmoKind.Roket })]
    public void Pickups_hold_only_the_kinds_the_rank_has_reached(int rank, AmmoKind[] kinds)
    {
        var pickups = new List<MermiScript>();
        var host = new TestHost(scene =>
        {
            scene.Runtime.Store.SetInt(RankKeys.Rank, rank);
            // The kind is drawn by chance, so many pickups are made to let each allowed kind turn
            // up. With five equally likely kinds, one of them would be missing from 80 draws about
            // once in ten million runs.
            for (var i = 0; i < 80; i++) pickups.Add(scene.CreateObject("Ammo").AddComponent<MermiScript>());
        });
        host.Frames(1);
        // Order sorts by the enum's values, so the expected arrays must be listed in that order
        // too.
        Assert.Equal(kinds, pickups.Select(p => p.secim).Distinct().Order());
    }
}
