/*
 * Runs the real main menu to check the local advertisement panel: it stops game time while open,
 * pays only when watched to its end, and survives a change of scene together with the service. One
 * handler counts the rewards throughout, so the final 2 also shows that it stayed attached.
 */
using Rotorwash.Game.Menu.Ads;
using Rotorwash.Game.Scenes;

namespace Rotorwash.Game.Tests.Menu;

public sealed class AdPanelTests
{
    [Fact]
    public void The_menu_keeps_a_stand_in_whose_panel_stops_the_game_and_pays_only_after_its_time()
    {
        var host = new GameHost(SceneIndex.MainMenu);
        host.Seconds(2);
        var ads = OdulluReklam.instance!;
        var panel = host.Runtime.Scenes.Persistent.Objects.First(o => o.Name == "Advertisement").Require<AdStandInPanel>();
        var paid = 0;
        ads.RAds.Rewarded += () => paid++;
        Assert.True(panel.Platform == (LocalAdPlatform)ads.Platform, "one platform");
        Assert.True(ads.RAds.IsLoaded, "loaded");

        ads.RAds.Show();
        // The host keeps stepping while the time scale is 0, so the panel's own countdown cannot
        // depend on scaled time.
        host.Seconds(1);
        Assert.True(panel.Panel!.ActiveSelf);
        Assert.Equal(0, host.Runtime.Time.TimeScale);
        panel.Close();
        host.Seconds(0.1f);
        Assert.Equal(0, paid);
        Assert.False(panel.Panel.ActiveSelf);
        Assert.Equal(1, host.Runtime.Time.TimeScale);

        // Gives the next video time to load before it is shown.
        host.Seconds(2);
        ads.RAds.Show();
        host.Seconds(5.5f);
        Assert.Equal(1, paid);
        Assert.False(panel.Panel.ActiveSelf);

        // The panel and the service outlive the menu.
        host.Click("Play");
        host.Click("Story");
        host.WaitForScene(SceneIndex.LevelMap);
        Assert.Same(ads, OdulluReklam.instance);
        host.Seconds(2);
        ads.RAds.Show();
        host.Seconds(5.5f);
        Assert.Equal(2, paid);
    }
}
