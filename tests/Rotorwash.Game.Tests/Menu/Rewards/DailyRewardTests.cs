/*
 * Drives the daily reward page through claims, waiting, missed days and odd stored dates.
 * RewardStage holds the page with its store and totals, Later moves its clock, and GunKontrol is
 * the claim. After each move the page has already worked out its state again, so the tests read
 * State, the highlighted day and the paid flags before they claim. The order matters: a claim sets
 * the moment from which the next wait is counted.
 */
using System.Globalization;
using Rotorwash.Engine.Storage;
using Rotorwash.Engine.Ui;
using Rotorwash.Game.Menu.Rewards;

namespace Rotorwash.Game.Tests.Menu.Rewards;

public sealed class DailyRewardTests
{
    /// <summary>
    /// By day: 1, 3 and 5 pay coins, 2 and 4 pay diamonds.
    /// </summary>
    private static readonly int[] Amounts = [100, 5, 250, 10, 500];

    private static GunlukOdulSistemi Page() => new()
    {
        // Entry 2 is drawn as diamonds and entry 1 as coins: what is paid follows the day alone.
        odullistesi = [.. Amounts.Select((a, i) => new Odul(new string[7], a, i + 1, null, odulelmasmi: i == 2))],
    };

    private static RewardStage<GunlukOdulSistemi> Stage(Action<SaveStore>? stored = null) => new(Page, stored);

    private static int Index(RewardStage<GunlukOdulSistemi> s) => s.Store.GetInt(DailyRewardKeys.Oyunuoynamasayisi);

    /// <summary>
    /// One number per day in order, 1 once that day is paid.
    /// </summary>
    private static int[] Flags(RewardStage<GunlukOdulSistemi> s) => [.. DailyRewardKeys.DayFlags.Select(f => s.Store.GetInt(f))];

    [Fact]
    public void Five_days_in_a_row_pay_coins_diamonds_coins_diamonds_coins_and_the_cycle_starts_over()
    {
        var s = Stage();
        Assert.Equal(DailyState.FirstClaim, s.Page.State);
        s.Page.GunKontrol();
        Assert.Equal((100, 0), (s.Coins, s.Diamonds));

        s.Later(TimeSpan.FromHours(24));
        s.Page.GunKontrol();
        Assert.Equal((100, 5), (s.Coins, s.Diamonds));
        // Each new day is highlighted before it is claimed. Days 3 to 5 add 250 coins, 10 diamonds
        // and 500 coins, which makes 100 + 250 + 500 = 850 coins and 5 + 10 = 15 diamonds.
        for (var day = 3; day <= 5; day++)
        {
            s.Later(TimeSpan.FromHours(24));
            Assert.Equal(day, s.Store.GetInt(DailyRewardKeys.Aktifodul));
            s.Page.GunKontrol();
        }
        Assert.Equal((850, 15), (s.Coins, s.Diamonds));
        Assert.Equal(0, Index(s));
        Assert.Equal([1, 1, 1, 1, 1], Flags(s));

        // After the fifth claim the index is already 0, but the flags stay set until the next day
        // comes; then they are cleared and day one is highlighted again.
        s.Later(TimeSpan.FromHours(24));
        Assert.Equal([0, 0, 0, 0, 0], Flags(s));
        Assert.Equal(1, s.Store.GetInt(DailyRewardKeys.Aktifodul));
    }

    [Fact]
    public void Waiting_pays_nothing_and_counts_the_hours_left_a_started_hour_whole()
    {
        var s = Stage();
        var message = s.Page.mesajtext = s.Host.Scene.CreateObject("Message").AddComponent(new UiLabel());
        s.Host.Frames();
        Assert.Equal("Congratulations! You can get your reward next up.", message.Text);
        s.Page.GunKontrol();
        s.Host.Frames();
        Assert.Equal(DailyState.Waiting, s.Page.State);
        Assert.Equal("There's 24 hours left for the new prize.", message.Text);

        // One minute is left and counts as a whole hour, and a claim now adds nothing to the 100
        // coins. The minute that follows completes the 24 hours and opens the next day.
        s.Later(new TimeSpan(23, 59, 0));
        Assert.Equal(1, s.Page.HoursLeft);
        s.Page.GunKontrol();
        Assert.Equal(100, s.Coins);

        s.Later(TimeSpan.FromMinutes(1));
        Assert.Equal(DailyState.NextDay, s.Page.State);
    }

    [Fact]
    public void A_missed_day_restarts_at_day_one_which_alone_is_highlighted_until_paid()
    {
        var s = Stage();
        s.Page.GunKontrol();
        s.Later(TimeSpan.FromHours(24));
        s.Page.GunKontrol();
        s.Later(TimeSpan.FromHours(24));
        Assert.Equal(3, s.Store.GetInt(DailyRewardKeys.Aktifodul));

        // Together with the 24 hours above, 54 hours have passed since the last claim, so the run
        // is broken: the flags are cleared and day one is offered again, though day 3 was
        // highlighted before.
        s.Later(TimeSpan.FromHours(30));
        Assert.Equal(DailyState.MissedDay, s.Page.State);
        Assert.Equal(1, s.Store.GetInt(DailyRewardKeys.Aktifodul));
        Assert.Equal([0, 0, 0, 0, 0], Flags(s));
        s.Page.GunKontrol();
        // Day one pays its 100 coins a second time, while the 5 diamonds from day two are kept.
        Assert.Equal((200, 5), (s.Coins, s.Diamonds));
        Assert.Equal(DailyRewardKeys.NoneHighlighted, s.Store.GetInt(DailyRewardKeys.Aktifodul));
        Assert.Equal([1, 0, 0, 0, 0], Flags(s));

        s.Later(TimeSpan.FromHours(24));
        s.Page.GunKontrol();
        // The new run goes on with day two, which adds 5 more diamonds.
        Assert.Equal((200, 10), (s.Coins, s.Diamonds));
    }

    [Fact]
    public void A_clock_set_back_behind_the_claim_keeps_the_page_waiting()
    {
        var s = Stage();
        s.Page.GunKontrol();
        // The claim now lies 30.5 hours in the future. The 54 below is 24 less the whole hours
        // passed, which are -30.
        s.Later(-TimeSpan.FromHours(30.5));
        Assert.Equal(DailyState.Waiting, s.Page.State);
        Assert.Equal(54, s.Page.HoursLeft);
        s.Page.GunKontrol();
        Assert.Equal(100, s.Coins);
    }

    [Theory]
    [InlineData("tr-TR")]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    [InlineData("ar-SA")]
    public void A_kept_date_reads_the_same_whatever_region_the_machine_is_set_to(string region)
    {
        var s = Stage();
        s.Page.GunKontrol();
        // The date was written under the usual culture and is read back under another, some of
        // which differ in date order or even in calendar. The culture is put back in the finally
        // block so that a failure here can't affect later tests.
        var saved = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(region);
            s.Later(TimeSpan.FromHours(25));
            Assert.Equal(DailyState.NextDay, s.Page.State);
        }
        finally { CultureInfo.CurrentCulture = saved; }
    }

    [Theory]
    [InlineData("3/14/2026 9:30:00 AM")]
    [InlineData("14.03.2026 09:30:00")]
    [InlineData("not a date")]
    public void A_date_kept_in_a_regional_form_counts_as_none_and_offers_the_first_claim(string old)
    {
        // The stored count of 3 is ignored along with the unreadable date: the claim pays day
        // one's 100 coins and writes a date that can be read again.
        var s = Stage(store =>
        {
            store.SetString(DailyRewardKeys.Oynananeskitarih, old);
            store.SetInt(DailyRewardKeys.Oyunuoynamasayisi, 3);
        });
        Assert.Equal(DailyState.FirstClaim, s.Page.State);
        s.Page.GunKontrol();
        Assert.Equal(100, s.Coins);
        Assert.True(StoredDate.TryRead(s.Store.GetString(DailyRewardKeys.Oynananeskitarih), out _));
    }
}
