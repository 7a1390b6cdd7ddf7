/*
 * Checks the cycle of the main menu's timed gift: a free tap, a wait kept in the store, then a
 * gift that has to be earned with a video. Each test sets up the component, drives it through
 * HediyeyiVer, the test clock and the stored keys, and reads the outcome from the wallet and the
 * store. A finished video is played by setting Odulaktif to 1, which the component takes up on a
 * later frame and sets back to 0. The wait and its date live in the store, so a restart is
 * imitated by copying them into a new one.
 */
using Rotorwash.Engine.Storage;
using Rotorwash.Engine.Ui;
using Rotorwash.Game.Menu.Ads;
using Rotorwash.Game.Menu.Rewards;

namespace Rotorwash.Game.Tests.Menu.Rewards;

public sealed class TimedGiftTests
{
    /// <summary>
    /// The gift's objects are attached after the stage has already run its first frames, so the
    /// frames at the end let the component run with them in place. The watch panel starts switched
    /// off; a test that finds it on knows that a tap opened it.
    /// </summary>
    private static RewardStage<AnaMenuGift> Stage(Action<SaveStore>? stored = null, ulong seed = 1)
    {
        var s = new RewardStage<AnaMenuGift>(() => new AnaMenuGift(), stored, seed);
        var scene = s.Host.Scene;
        s.Page.GiftItem = scene.CreateObject("Gift");
        s.Page.WatchPanel = scene.CreateObject("Watch video");
        s.Page.WatchPanel.SetActive(false);
        s.Page.rewardButtons = s.Page.WatchPanel.AddComponent(new UiButton());
        s.Host.Frames();
        return s;
    }

    /// <summary>
    /// A gift may pay in either currency, so the sum is what shows whether anything was paid.
    /// </summary>
    private static int Paid(RewardStage<AnaMenuGift> s) => s.Coins + s.Diamonds;

    [Fact]
    public void The_first_gift_is_a_tap_then_it_hides_and_comes_back_for_a_video_after_its_wait()
    {
        var s = Stage();
        Assert.True(s.Page.Offered);
        s.Page.HediyeyiVer();
        var paid = Paid(s);
        Assert.True(s.Coins is >= 50 and < 750 || s.Diamonds is >= 25 and < 250);
        var wait = s.Store.GetInt(GiftKeys.Giftbeklemesuresi);
        Assert.InRange(wait, 20, 99);

        // 2.1 seconds is far below the shortest wait of 20, so the gift has to be hidden here and
        // can't be back yet.
        s.Host.Seconds(2.1f);
        Assert.False(s.Page.GiftItem!.ActiveSelf);
        s.Later(TimeSpan.FromSeconds(wait));
        Assert.True(s.Page.Offered);

        s.Page.HediyeyiVer();
        // The second tap pays nothing by itself: it opens the panel, and the sum rises once the
        // video flag has been seen.
        Assert.Equal(paid, Paid(s));
        Assert.True(s.Page.WatchPanel!.ActiveSelf);
        s.Store.SetInt(VideoRewardKeys.Odulaktif, 1);
        s.Host.Frames();
        Assert.True(Paid(s) > paid);
        Assert.Equal(0, s.Store.GetInt(VideoRewardKeys.Odulaktif));
    }

    [Fact]
    public void A_grant_closes_the_video_panel_and_a_video_finished_during_the_wait_pays_nothing()
    {
        var s = Stage();
        s.Page.HediyeyiVer();
        // 100 seconds is more than the longest wait, 99, so the gift is back whatever wait was
        // drawn.
        s.Later(TimeSpan.FromSeconds(100));
        s.Page.HediyeyiVer();
        s.Store.SetInt(VideoRewardKeys.Odulaktif, 1);
        s.Host.Frames();
        Assert.False(s.Page.WatchPanel!.ActiveSelf);
        Assert.False(s.Page.rewardButtons!.Interactable);

        var paid = Paid(s);
        s.Page.HediyeyiVer();
        Assert.False(s.Page.WatchPanel.ActiveSelf);
        // The flag is used up although nothing is paid, so a video finished during the wait can't
        // be saved for the next gift.
        s.Store.SetInt(VideoRewardKeys.Odulaktif, 1);
        s.Host.Frames();
        Assert.Equal(paid, Paid(s));
        Assert.Equal(0, s.Store.GetInt(VideoRewardKeys.Odulaktif));
    }

    [Fact]
    public void A_restart_during_the_wait_hides_the_gift_and_a_day_later_it_is_a_free_tap_again()
    {
        var first = Stage();
        first.Page.HediyeyiVer();
        var kept = new Dictionary<string, object>
        {
            [GiftKeys.Giftbeklemesuresi] = first.Store.GetInt(GiftKeys.Giftbeklemesuresi),
            [GiftKeys.Surelieskitarih] = first.Store.GetString(GiftKeys.Surelieskitarih),
        };
        // Carries the wait and its date into a new store and adds a finished video, so the restart
        // is checked with a reward pending that must not be paid.
        void Restore(SaveStore store)
        {
            store.SetInt(GiftKeys.Giftbeklemesuresi, (int)kept[GiftKeys.Giftbeklemesuresi]);
            store.SetString(GiftKeys.Surelieskitarih, (string)kept[GiftKeys.Surelieskitarih]);
            store.SetInt(VideoRewardKeys.Odulaktif, 1);
        }

        var again = Stage(Restore);
        Assert.False(again.Page.Offered);
        Assert.Equal(0, Paid(again));

        // Built without Stage, so the gift item, the panel and its button stay unset; the clock
        // and the tap have to work without them.
        var nextDay = new RewardStage<AnaMenuGift>(() => new AnaMenuGift(), Restore);
        nextDay.Host.Clock.Advance(TimeSpan.FromDays(1.5));
        nextDay.Host.Frames();
        Assert.False(nextDay.Store.HasKey(GiftKeys.Surelieskitarih));
        nextDay.Page.HediyeyiVer();
        Assert.True(Paid(nextDay) > 0);
    }

    [Fact]
    public void A_clock_set_back_keeps_the_gift_away_and_an_unreadable_date_makes_it_free()
    {
        var s = Stage();
        s.Page.HediyeyiVer();
        // The clock now reads five hours before the grant, and that must not count as time waited.
        s.Later(-TimeSpan.FromHours(5));
        Assert.False(s.Page.Offered);

        // A day-first date with a wait of 50 seconds holds nothing back: the gift is offered, and
        // the tap pays without opening the video panel.
        var regional = Stage(store =>
        {
            store.SetInt(GiftKeys.Giftbeklemesuresi, 50);
            store.SetString(GiftKeys.Surelieskitarih, "14.03.2026 09:29:00");
        });
        Assert.True(regional.Page.Offered);
        regional.Page.HediyeyiVer();
        Assert.False(regional.Page.WatchPanel!.ActiveSelf);
        Assert.True(Paid(regional) > 0);
    }
}
