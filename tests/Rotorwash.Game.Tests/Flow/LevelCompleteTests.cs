/*
 * Plays the end of a level on a FlowStage and checks the count-up, the stopped timer, the
 * doubled-reward offer and the won or lost look. Each test sets kills, health or time on the run
 * components first, because the missions are judged from them when the level ends. EndLevel then
 * returns once the offer is open, and the reward tests raise the video flags and step two frames
 * for the screen to act on them.
 */
using Rotorwash.Game.Flow;

namespace Rotorwash.Game.Tests.Flow;

public sealed class LevelCompleteTests
{
    [Fact]
    public void The_count_up_steps_each_counter_and_ends_on_the_exact_amounts()
    {
        var stage = new FlowStage();
        stage.Wallet.DiamondsEkle(250);
        // Health of 10 keeps the health mission out of the payout, leaving missions 101 and 102
        // for the coin sum below.
        stage.Health.Health = 10;
        stage.Record.toplamolendusmanlar = 30;
        var diamonds = new List<string>();
        var label = stage.Complete.diamondTxt!;
        // Called directly instead of through EndLevel, so that the wait condition can sample the
        // label while the count-up runs.
        stage.Complete.LeveliBitir();
        stage.Host.WaitUntil(() =>
        {
            // Only changes are kept. The list starts empty, so its last entry is null and the
            // first text seen, the untouched "0", is recorded too.
            if (diamonds.LastOrDefault() != label.Text) diamonds.Add(label.Text);
            return stage.Complete.OfferOpen;
        }, timeoutSeconds: 30);

        // The counter climbs by 101 and is held at the amount: 0, 101, 202, then 250 instead of
        // 303. The leading space and the "00" come from the label's format.
        Assert.Equal(["0", " 00", " 101", " 202", " 250"], diamonds);
        // The kill and time missions pay their coins just before the count-up: they are part of the takings.
        var paid = stage.Screens.Missions.gorevlistesi.Where(g => g.gorevid is 101 or 102).Sum(g => g.oduldegeri);
        Assert.Equal(" " + paid.ToString("#,0", System.Globalization.CultureInfo.GetCultureInfo("en-US")), stage.Complete.coinTxt!.Text);
        Assert.Equal(" 30", stage.Complete.killTxt!.Text);
        // Level 1 has a timed mission, so the time line shows.
        Assert.True(stage.Complete.Timeobjesi!.ActiveSelf);
        Assert.False(stage.Complete.counterses!.Enabled);
    }

    [Fact]
    public void The_timer_stops_when_the_level_ends()
    {
        var stage = new FlowStage();
        stage.Record.suresayacaktifmi = stage.Record.saymayabaslasinmi = true;
        stage.Host.Seconds(3);
        // The tenth of a second either way allows for frame steps that do not add up to exactly
        // three seconds.
        Assert.InRange(stage.Record.saniye, 2.9f, 3.1f);
        stage.EndLevel();
        var atEnd = stage.Record.saniye;
        stage.Host.Seconds(5);
        // Exact equality is meant here: five more seconds must not add even one frame's time.
        Assert.Equal(atEnd, stage.Record.saniye);
        Assert.InRange(atEnd, 2.9f, 3.2f);
    }

    [Fact]
    public void A_video_before_the_offer_pays_nothing_and_the_offer_pays_once()
    {
        var stage = new FlowStage();
        stage.Wallet.CoinsEkle(100);
        stage.Wallet.DiamondsEkle(4);
        // The death screen's continue video raises the doubled-reward flag too, in mid-play.
        stage.WatchVideo();
        // The frames let the screen find the flag while no offer is open. It must reset the flag
        // without paying, or the stale flag would double the takings as soon as the offer opened.
        stage.Host.Frames(2);
        Assert.Equal((100, 4), (stage.Wallet.Coins, stage.Wallet.Diamond));
        Assert.Equal(0, stage.Store.GetInt(Game.Menu.Ads.VideoRewardKeys.DoubleReward));

        stage.Record.toplamolendusmanlar = 12;
        stage.EndLevel();
        // Taken after the level has ended, so the level's takings already include the mission pay
        // that the video is to double.
        var beforeVideo = (stage.Wallet.Coins, stage.Wallet.Diamond, stage.Wallet.bolumdetoplanancoin, stage.Wallet.bolumdetoplanandiamond);
        stage.WatchVideo();
        stage.Host.Frames(2);
        // The wallet already holds the takings once, so doubling adds them one more time.
        Assert.Equal((beforeVideo.Coins + beforeVideo.bolumdetoplanancoin, beforeVideo.Diamond + beforeVideo.bolumdetoplanandiamond),
            (stage.Wallet.Coins, stage.Wallet.Diamond));
        Assert.False(stage.Complete.Reward2xTrans!.ActiveSelf);
        Assert.Equal(string.Format(System.Globalization.CultureInfo.GetCultureInfo("en-US"), "{0:0,0}", beforeVideo.bolumdetoplanancoin * 2), stage.Complete.coinTxt!.Text);

        var paid = stage.Wallet.Coins;
        // The offer is used up, so raising the flags again must leave the wallet as it is.
        stage.WatchVideo();
        stage.Host.Frames(2);
        Assert.Equal(paid, stage.Wallet.Coins);
    }

    [Fact]
    public void A_won_level_shows_its_header_fireworks_and_stars_and_a_lost_one_the_red_header()
    {
        var won = new FlowStage();
        won.Record.toplamolendusmanlar = 12;
        won.EndLevel();
        // The stars appear after the count-up, so they need extra time beyond the opening of the
        // offer.
        won.Host.Seconds(1.5f);
        Assert.True(won.Complete.miscompheader!.ActiveSelf);
        Assert.True(won.Complete.FireworkEffect!.ActiveSelf);
        Assert.Equal(LevelBitis.WonTint, won.Complete.CompleteBG!.Color);
        Assert.True(won.Screens.Missions.str1!.ActiveSelf);

        var lost = new FlowStage();
        lost.Health.Health = 10;
        // The timer is switched off and the time set by hand. With no kills, health of 10 and 999
        // seconds, no mission is met and the level counts as lost.
        lost.Record.suresayacaktifmi = false;
        lost.Record.saniye = 999;
        lost.EndLevel();
        Assert.True(lost.Complete.misfaildheader!.ActiveSelf);
        Assert.False(lost.Complete.FireworkEffect!.ActiveSelf);
        Assert.Equal(LevelBitis.FailedTint, lost.Complete.CompleteBG!.Color);
        // A lost level still offers the doubling.
        Assert.True(lost.Complete.Reward2xTrans!.ActiveSelf);
    }
}
