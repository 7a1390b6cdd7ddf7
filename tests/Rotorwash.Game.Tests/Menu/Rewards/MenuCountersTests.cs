/*
 * Checks two small parts of the menu: the counters for speed, health and stars, and the random
 * tip. The counters read the store when they start, so the first test fills it while the scene is
 * being built. The second switches the tip off and on many times and counts which tip came up.
 */
using Rotorwash.Engine.Ui;
using Rotorwash.Game.Flow;
using Rotorwash.Game.Menu.Rewards;
using Rotorwash.Game.Text;

namespace Rotorwash.Game.Tests.Menu.Rewards;

public sealed class MenuCountersTests
{
    /// <summary>
    /// The bonuses are added to a speed of 6.5 and a health of 100: 0.5 gives 7.0 and 12.5 gives
    /// 112.5. Language 3 writes the same numbers with a comma.
    /// </summary>
    [Theory]
    [InlineData(7, 0f, 0f, "6.5", "100")]
    [InlineData(7, 0.5f, 12.5f, "7.0", "112.5")]
    [InlineData(3, 0.5f, 12.5f, "7,0", "112,5")]
    public void The_counters_add_the_outfits_bonuses_and_the_stars_of_every_level(int language, float speed, float health, string shownSpeed, string shownHealth)
    {
        UiLabel? kosma = null, hp = null, stars = null;
        var host = new TestHost(scene =>
        {
            var store = scene.Runtime.Store;
            store.SetInt(LanguageKeys.Oyundili, language);
            store.SetFloat("eklenenkarakterhizi", speed);
            store.SetFloat("eklenenkaraktercanhel", health);
            // Three levels with 3, 2 and 1 stars make the 6 that is expected below.
            foreach (var (level, won) in new[] { (1, 3), (2, 2), (3, 1) }) store.SetInt(FlowKeys.Stars(level), won);
            kosma = scene.CreateObject("Speed").AddComponent(new UiLabel());
            hp = scene.CreateObject("Health").AddComponent(new UiLabel());
            stars = scene.CreateObject("Stars").AddComponent(new UiLabel());
            scene.CreateObject("Counters").AddComponent(new sayaclarmainmenu { kosmatext = kosma, hptext = hp, yildiztext = stars });
        });
        host.Frames();
        Assert.Equal((shownSpeed, shownHealth, "6"), (kosma!.Text, hp!.Text, stars!.Text));
    }

    [Fact]
    public void Every_tip_comes_up_about_one_time_in_eight_in_the_players_language()
    {
        UiLabel? label = null;
        var s = new RewardStage<RandomIpucu>(() => new RandomIpucu(), store => store.SetInt(LanguageKeys.Oyundili, 3));
        label = s.Host.Scene.CreateObject("Tip").AddComponent(new UiLabel());
        s.Page.RandomText = label;
        var seen = new int[RandomIpucu.TipCount + 1];
        for (var i = 0; i < 800; i++)
        {
            // Switching the page off and on again makes it draw a new tip.
            s.Page.Enabled = false;
            s.Page.Enabled = true;
            seen[s.Page.textdegeri]++;
        }
        // Tips are numbered from 1, so slot 0 must stay empty. With 800 draws over eight tips
        // about 100 each are expected, and 60 to 140 leaves room for chance.
        Assert.Equal(0, seen[0]);
        Assert.All(seen.Skip(1), n => Assert.InRange(n, 60, 140));
        Assert.StartsWith("<color=#D40006><b>Tipp: </b></color><color=#C8C8C8>", label.Text);
    }
}
