/*
 * Checks the main menu's rules one by one and then in the running game. The ammunition check and
 * the countdown are called directly with tables of values, while the language, the volumes and the
 * way from Play to the map run through GameHost. A save callback sets up the cases that depend on
 * what is stored before the menu starts.
 */
using System.Globalization;
using Rotorwash.Engine.Storage;
using Rotorwash.Game.Hero.Profile;
using Rotorwash.Game.Menu;
using Rotorwash.Game.Scenes;
using Rotorwash.Game.Shop;

namespace Rotorwash.Game.Tests.Menu;

public sealed class MainMenuTests
{
    /// <summary>
    /// The rows sit on both sides of each limit: 11 arrows are enough at rank 3 and 10 are not,
    /// even with 99 pistol and rifle rounds. At rank 7 the pistol counts, with 16 enough and 15
    /// short, and at rank 12 the rifle does the same. In the last row 9 shells don't help a
    /// launcher that has no rockets.
    /// </summary>
    [Theory]
    // rank, arrows, pistol, rifle, second gun, shells, rockets, short
    [InlineData(3, 11, 0, 0, null, 0, 0, false)]
    [InlineData(3, 10, 99, 99, null, 0, 0, true)]
    [InlineData(7, 10, 16, 0, null, 0, 0, false)]
    [InlineData(7, 10, 15, 0, null, 0, 0, true)]
    [InlineData(12, 0, 0, 16, null, 0, 0, false)]
    [InlineData(12, 10, 15, 15, "AK-47", 0, 0, true)]
    // A shotgun or launcher with rounds of its own is supplied, whatever the other stocks.
    [InlineData(12, 0, 0, 0, "SPAS-12", 8, 0, false)]
    [InlineData(25, 0, 0, 0, "RPG", 0, 3, false)]
    [InlineData(25, 0, 0, 0, "RPG", 9, 0, true)]
    public void The_ammunition_check_goes_by_rank_and_the_equipped_gun(int rank, int arrows, int pistol, int rifle, string? gun, int shells, int rockets, bool isShort)
    {
        var host = new TestHost();
        var wallet = host.Scene.CreateObject("wallet").AddComponent(new OyuncuBilgiler());
        host.Frames();
        host.Store.SetInt(RankKeys.Rank, rank);
        host.Store.SetString(EquipmentKeys.BirinciSilah, "USP");
        // Without a second gun the key stays unset, as it is for a player who never equipped one.
        if (gun is not null) host.Store.SetString(EquipmentKeys.IkinciSilah, gun);
        (wallet.OkMermim, wallet.PistolMermim, wallet.TufekMermim, wallet.ShotgunMermim, wallet.RoketMermim) = (arrows, pistol, rifle, shells, rockets);
        Assert.Equal(isShort, AmmoCheck.IsShort(host.Store, wallet));
    }

    [Fact]
    public void Without_a_ranged_weapon_the_check_never_warns()
    {
        var host = new TestHost();
        var wallet = host.Scene.CreateObject("wallet").AddComponent(new OyuncuBilgiler());
        host.Frames();
        Assert.False(AmmoCheck.IsShort(host.Store, wallet));
    }

    /// <summary>
    /// The time shown is 24 hours less the time since the claim: 5 hours and 10 seconds leave
    /// 18:59:50. With 30 seconds left the hours and minutes are dropped, at exactly 24 hours the
    /// ready text comes, and a negative time gives an empty text.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 5, 1, "23 saat 59 dk. 55 sn.")]
    [InlineData(1, 30, 0, 1, "22 saat 30 dk. 0 sn.")]
    [InlineData(5, 0, 10, 7, "18 hour 59 min. 50 sec.")]
    [InlineData(23, 59, 30, 3, "30 zw.")]
    [InlineData(24, 0, 0, 2, "Votre prix est prêt!")]
    [InlineData(-3, -15, -20, 1, "")]
    public void The_countdown_shows_the_true_time_left_in_the_language(int hours, int minutes, int seconds, int language, string expected)
    {
        var since = new TimeSpan(hours, minutes, seconds);
        Assert.Equal(expected, MainMenu.Countdown(since, language));
    }

    [Theory]
    [InlineData("es-ES", 6)]
    [InlineData("nl-NL", 7)]
    [InlineData("tr-TR", 1)]
    public void The_first_start_takes_the_device_language_and_the_default_volumes(string device, int code)
    {
        var host = new GameHost(SceneIndex.MainMenu, device: CultureInfo.GetCultureInfo(device));
        host.Seconds(0.2f);
        Assert.Equal(code, host.Store.GetInt(Game.Text.LanguageKeys.Oyundili));
        Assert.Equal(-12.2f, host.Store.GetFloat(AudioKeys.MusicVolume));
        Assert.Equal(0.65f, host.Store.GetFloat(AudioKeys.SfxVolume));
    }

    [Fact]
    public void A_stored_volume_keeps_the_other_unwritten()
    {
        var host = new GameHost(SceneIndex.MainMenu, save: s => s.SetFloat(AudioKeys.MusicVolume, -30));
        host.Seconds(0.2f);
        // One stored volume is enough to keep the defaults from being written, so the effects
        // volume stays without a key.
        Assert.False(host.Store.HasKey(AudioKeys.SfxVolume));
    }

    [Fact]
    public void Play_then_story_goes_to_the_map_and_a_short_player_is_warned_instead()
    {
        var supplied = new GameHost(SceneIndex.MainMenu);
        supplied.Seconds(0.5f);
        supplied.Click("Play");
        supplied.Click("Story");
        supplied.WaitForScene(SceneIndex.LevelMap);

        // A pistol is equipped but both stocks are zero, so the check must warn.
        static void Short(SaveStore s)
        {
            s.SetString(EquipmentKeys.BirinciSilah, "USP");
            s.SetInt(AmmoKinds.Arrow.StockKey, 0);
            s.SetInt(AmmoKinds.Pistol.StockKey, 0);
        }
        var dry = new GameHost(SceneIndex.MainMenu, save: Short);
        dry.Seconds(0.5f);
        dry.Click("Play");
        dry.Click("Story");
        // Long enough for a wrongly started load to show itself before the scene is checked.
        dry.Seconds(2);
        Assert.Equal(SceneIndex.MainMenu, dry.SceneIndex);
        var warning = dry.Scene.Find("Ammunition warning")!;
        Assert.True(warning.ActiveSelf);
        dry.Click("Ok");
        Assert.False(warning.ActiveSelf);
        // The training needs no ammunition of one's own.
        dry.Click("Training");
        Assert.False(warning.ActiveSelf);
        Assert.True(dry.Scene.Find("Loading")!.ActiveSelf);
    }
}
