/*
 * Checks missions from single goals up to what a finished level pays and stores. The goal tests
 * ask Gorev.Holds about a made-up RunFacts, while the level tests drive a FlowStage to its end and
 * compare wallet and store with amounts that Paid reads from the catalogue, so a change of reward
 * sizes does not break them. The rest cover the mission screen's closing order and the errors for
 * bad mission files.
 */
using Rotorwash.Game.Flow;

namespace Rotorwash.Game.Tests.Flow;

public sealed class MissionTests
{
    /// <summary>
    /// The 120 is the full health against which percentage goals are measured; the counts are zero,
    /// so only health and time can vary.
    /// </summary>
    private static RunFacts Run(float health = 100, float seconds = 0) => new(0, 0, health, 120, 0, 0, 0, seconds, 0, 0);

    /// <summary>
    /// Bounds are inclusive: 90 seconds meets a 90-second goal and 90.01 does not. For the 50
    /// percent goal, 60 of 120 is exactly half and holds, while 59 is about 49.2 percent and fails.
    /// </summary>
    [Theory]
    [InlineData(GorevTuru.GtSaniyedeTamamla, 90, 100, 90, true)]
    [InlineData(GorevTuru.GtSaniyedeTamamla, 90, 100, 90.01f, false)]
    [InlineData(GorevTuru.YuzdeHpdenFazlaIleTamamla, 50, 60, 0, true)]
    [InlineData(GorevTuru.YuzdeHpdenFazlaIleTamamla, 50, 59, 0, false)]
    public void A_goal_holds_at_its_bound(GorevTuru kind, int target, float health, float seconds, bool holds)
    {
        var gorev = new Gorev { Goals = new Dictionary<GorevTuru, int> { [kind] = target } };
        Assert.Equal(holds, gorev.Holds(Run(health, seconds)));
    }

    [Fact]
    public void With_several_goals_the_first_kind_decides()
    {
        // With all counts at zero a target of 5 is out of reach. The false result shows that the
        // target of 0, though written first here, does not carry the mission.
        var gorev = new Gorev { Goals = new Dictionary<GorevTuru, int> { [GorevTuru.GtTufekleOldur] = 0, [GorevTuru.GtBolumuTemizle] = 5 } };
        Assert.False(gorev.Holds(Run()));
    }

    [Fact]
    public void The_level_end_evaluates_once_pays_and_stores_stars_and_the_level_passed()
    {
        var stage = new FlowStage();
        // Twelve kills, 200 seconds and untouched health meet all three missions of level 1.
        stage.Record.toplamolendusmanlar = 12;
        stage.Record.saniye = 200;
        stage.EndLevel();
        Assert.Equal(3, stage.Store.GetInt(FlowKeys.Stars(1)));
        Assert.Equal(1, stage.Store.GetInt(FlowKeys.Gecilenseviye));
        Assert.All(new[] { 101, 102, 103 }, id => Assert.Equal(1, stage.Store.GetInt(FlowKeys.MissionDone(id))));
        Assert.Equal(Paid(stage, 101, 102, 103), (stage.Wallet.Coins, stage.Wallet.Diamond));

        // Ending the level a second time must neither pay again nor add another three rows to the
        // finish panel.
        stage.Complete.LeveliBitir();
        stage.Host.Seconds(3);
        Assert.Equal(Paid(stage, 101, 102, 103), (stage.Wallet.Coins, stage.Wallet.Diamond));
        Assert.Equal(3, stage.Screens.Missions.gorevfinishpanel!.Children.Count());
    }

    [Fact]
    public void Stars_and_the_level_passed_only_rise_and_earlier_missions_still_count()
    {
        // Earlier progress is put into the store before the screens are built, as a returning
        // player would have it.
        var stage = new FlowStage(store =>
        {
            store.SetInt(FlowKeys.Stars(1), 3);
            store.SetInt(FlowKeys.Gecilenseviye, 4);
            store.SetInt(FlowKeys.MissionDone(103), 1);
        });
        stage.Health.Health = 1;
        stage.EndLevel();
        var missions = stage.Screens.Missions;
        // There are no kills, so the first mission fails; no time has run, so the second is met;
        // the third fails on health of 1 but counts because it is stored as done. That is two
        // stars this time, which must not lower the stored three.
        Assert.Equal((false, true, true), (missions.ilkgorev, missions.ikincigorev, missions.ucuncugorev));
        Assert.Equal(3, stage.Store.GetInt(FlowKeys.Stars(1)));
        // Passing level 1 must not pull the stored level 4 back.
        Assert.Equal(4, stage.Store.GetInt(FlowKeys.Gecilenseviye));
        // The timed mission is met (no time has run) and pays; the one done earlier pays nothing again.
        Assert.Equal(Paid(stage, 102), (stage.Wallet.Coins, stage.Wallet.Diamond));

        // This run misses all three missions, and the keys must then stay absent, not be written
        // as zero.
        var none = new FlowStage();
        none.Health.Health = 1;
        none.Record.saniye = 500;
        none.EndLevel();
        Assert.False(none.Store.HasKey(FlowKeys.Stars(1)));
        Assert.False(none.Store.HasKey(FlowKeys.Gecilenseviye));
    }

    [Fact]
    public void The_mission_screen_titles_the_level_runs_the_timer_and_closes_in_two_steps()
    {
        // The language is stored before the build because the title is set from it; 1 gives the
        // Turkish text.
        var stage = new FlowStage(store => store.SetInt(Game.Text.LanguageKeys.Oyundili, 1));
        var missions = stage.Screens.Missions;
        Assert.Equal("GÖREV1 MEZARLIK", missions.gorevbaslik!.Text);
        Assert.True(stage.Record.suresayacaktifmi);
        Assert.Equal(3, missions.gorevpanel!.Children.Count());

        missions.GorevEkraniniKapat(2);
        Assert.True(missions.par1!.ActiveSelf);
        missions.GorevEkraniniKapat(1);
        Assert.False(missions.GorevEkrani!.ActiveSelf);
        // The same argument works differently by order: before the call with 1 it leaves par1
        // showing, after it par1 is hidden.
        missions.GorevEkraniniKapat(2);
        Assert.False(missions.par1.ActiveSelf);
    }

    [Fact]
    public void A_mission_file_fault_names_the_file_and_the_problem()
    {
        // The goal name is unknown, and the message has to carry both the file name passed in and
        // the offending word.
        var fault = Assert.Throws<MissionFileException>(() => MissionCatalogue.Parse(
            "levels:\n  - level: 2\n    missions:\n      - id: 5\n        goals: { headshots: 3 }\n", "missions.yaml"));
        Assert.Contains("missions.yaml", fault.Message);
        Assert.Contains("headshots", fault.Message);
        // Text that is not valid YAML must surface as the same exception type, so callers need to
        // catch only one.
        Assert.Throws<MissionFileException>(() => MissionCatalogue.Parse("levels: [ {", "broken.yaml"));
    }

    /// <summary>The coins and diamonds that the level's missions of these ids pay, as the catalogue has them.</summary>
    private static (int Coins, int Diamonds) Paid(FlowStage stage, params int[] ids)
    {
        var done = stage.Screens.Missions.gorevlistesi.Where(g => ids.Contains(g.gorevid)).ToList();
        // Without this check a mistyped id would quietly lower the expected sum.
        Assert.Equal(ids.Length, done.Count);
        // The flag gorevodulturu decides the currency: true pays coins, false pays diamonds.
        return (done.Where(g => g.gorevodulturu).Sum(g => g.oduldegeri), done.Where(g => !g.gorevodulturu).Sum(g => g.oduldegeri));
    }
}
