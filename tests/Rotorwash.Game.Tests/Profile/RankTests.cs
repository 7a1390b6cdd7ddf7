/*
 * Checks how experience turns into ranks and what a rank-up changes: the stored rank, the
 * ammunition caps, the badge, the label and the bar. Most tests put a rank, a threshold or an
 * amount of experience in the store through ProfileHost, call ExpEkle and compare the results. The
 * thresholds met here are 200 at rank 0 and 100 more for each rank after it. A player with nothing
 * stored starts with 5 experience.
 */
using Rotorwash.Game.Hero.Profile;
using Rotorwash.Game.Text;

namespace Rotorwash.Game.Tests.Profile;

public sealed class RankTests
{
    /// <summary>
    /// With nothing stored, 5 + 195 reaches 200 exactly, which is enough for rank 1. From 0, a gain
    /// of 600 pays 200 and then 300, leaving 100 at rank 2 of the 400 needed. A gain of 1400 pays
    /// 200, 300, 400 and 500 and ends on rank 4 with nothing left.
    /// </summary>
    [Theory]
    [InlineData(null, 195, 1, 0, 300)]
    [InlineData(0f, 600, 2, 100, 400)]
    [InlineData(0f, 199, 0, 199, 200)]
    [InlineData(0f, 1400, 4, 0, 600)]
    public void Experience_completes_as_many_ranks_as_it_reaches_and_carries_the_rest(float? startExp, int gain, int rank, float exp, float next)
    {
        var game = new ProfileHost(store => { if (startExp is { } e) store.SetFloat(RankKeys.Exp, e); });
        game.Rank.ExpEkle(gain);
        Assert.Equal((rank, exp, next), (game.Rank.Rank, game.Rank.Exp, game.Rank.NextLevel));
        Assert.Equal(rank, game.Store.GetInt(RankKeys.Rank));
        Assert.Equal(exp, game.Store.GetFloat(RankKeys.Exp));
        // Saving to disk may wait for the next frame, while the store is already right before it.
        game.Host.Frames(1);
        Assert.Contains($"\"{RankKeys.Exp}\"", game.OnDisk);
    }

    [Theory]
    // A damaged save: a threshold of nothing or less, or a number that isn't one, falls back to the starting values.
    [InlineData(-1e30f, 0f, 0, 10, 200)]
    [InlineData(0f, 0f, 0, 10, 200)]
    [InlineData(float.NaN, float.NaN, 0, 15, 200)]
    [InlineData(300f, float.PositiveInfinity, 0, 15, 300)]
    public void A_damaged_threshold_or_amount_starts_the_rank_afresh_rather_than_ranking_up_forever(float next, float exp, int rank, float expAfter, float nextAfter)
    {
        // Each value is repaired on its own: a bad threshold becomes 200 and bad experience
        // becomes 5, so NaN for both gives 5 + 10 = 15. In the last row the threshold of 300 is
        // sound and stays. The rank of -4 is left as it is.
        var game = new ProfileHost(store =>
        {
            store.SetInt(RankKeys.Rank, -4);
            store.SetFloat(RankKeys.NextLevel, next);
            store.SetFloat(RankKeys.Exp, exp);
        });
        game.Rank.ExpEkle(10);
        Assert.Equal((-4 + rank, expAfter, nextAfter), (game.Rank.Rank, game.Rank.Exp, game.Rank.NextLevel));
        // Even below rank 0 there has to be a kind for a pickup to hold.
        Assert.Contains(AmmoKinds.Arrow, AmmoKinds.PickableAt(-4));
    }

    [Theory]
    // Rank 4 to 5 raises pistol and arrows; 21 to 22 raises all five, each by its own share of the new rank.
    [InlineData(4, 25, 0, 0, 0, 20)]
    [InlineData(9, 50, 100, 0, 0, 40)]
    [InlineData(14, 75, 150, 60, 0, 60)]
    [InlineData(21, 110, 220, 88, 22, 88)]
    [InlineData(0, 0, 0, 0, 0, 4)]
    public void A_rank_up_raises_the_caps_from_their_own_ranks_on(int from, int pistol, int rifle, int shotgun, int rocket, int arrows)
    {
        // A threshold of 100 with no experience makes the gain of 100 exactly one rank-up. The
        // raise is a share times the new rank: from 9 to 10 the pistol gets 5 × 10 = 50, the rifle
        // 10 × 10 = 100 and the arrows 4 × 10 = 40, while shotgun and rocket have not begun.
        var game = new ProfileHost(store =>
        {
            store.SetInt(RankKeys.Rank, from);
            store.SetFloat(RankKeys.NextLevel, 100);
            store.SetFloat(RankKeys.Exp, 0);
        });
        game.Rank.ExpEkle(100);
        Assert.Equal(from + 1, game.Rank.Rank);
        // Subtracts the default caps, which leaves the raise alone.
        int[] raised = [game.Wallet.PistolMermiSinir - 50, game.Wallet.TufekMermiSinir - 100, game.Wallet.ShotgunMermiSinir - 30, game.Wallet.RoketMermiSinir - 15, game.Wallet.OkMermiSinir - 50];
        Assert.Equal([pistol, rifle, shotgun, rocket, arrows], raised);
        Assert.Equal(50 + pistol, game.Store.GetInt("PistolMermiSinir"));
    }

    [Fact]
    public void Several_rank_ups_at_once_each_apply_their_raise()
    {
        var game = new ProfileHost(store =>
        {
            store.SetInt(RankKeys.Rank, 4);
            store.SetFloat(RankKeys.NextLevel, 600);
        });
        // The starting 5 and 595 reach 600 for rank 5, then 700 reaches rank 6. The pistol cap
        // rises by 5 × 5 and then 5 × 6; applying the raise once for the final rank would give 30
        // instead of 55.
        game.Rank.ExpEkle(595 + 700);
        Assert.Equal(6, game.Rank.Rank);
        Assert.Equal(50 + 25 + 30, game.Wallet.PistolMermiSinir);
        Assert.Equal(50 + 20 + 24, game.Store.GetInt("OkMermiSinir"));
    }

    [Fact]
    public void A_rank_up_without_a_wallet_in_the_scene_still_raises_the_stored_caps()
    {
        // A wallet of an earlier test on this thread would otherwise still count as the live one.
        Engine.Scenes.Single<OyuncuBilgiler>.Instance = null;
        var host = new TestHost(scene => scene.CreateObject("Rank").AddComponent<RankSistemi>());
        host.Frames(1);
        RankSistemi.rankSistemi!.ExpEkle(195);
        // The arrow cap has no stored value here, so the raise of 4 must start from the default of
        // 50 and not from zero.
        Assert.Equal(50 + 4, host.Store.GetInt("OkMermiSinir"));
        // Rank 1 doesn't raise the rifle cap, so its key stays unwritten; no wallet is there to
        // store the defaults.
        Assert.False(host.Store.HasKey("TufekMermiSinir"));
    }

    [Theory]
    [InlineData(3, "3")]
    [InlineData(22, "22")]
    public void The_badge_shows_the_ranks_own_picture_and_its_number(int rank, string number)
    {
        var game = new ProfileHost(store => store.SetInt(RankKeys.Rank, rank));
        Assert.Equal(number, game.Label("Hud/Rank/Number"));
        Assert.Equal($"ui/rank-badges#Rank{rank}", game.Rank.Rankimage!.Sprite!.Name);
        Assert.NotEqual(game.Rank.BandColour(0), game.Rank.BandColour(22));
        Assert.NotEqual(game.Rank.BandColour(22), game.Rank.BandColour(44));
    }

    [Theory]
    [InlineData(1, "RUTBENIZ: 7")]
    [InlineData(2, "VOUS RANG: 7")]
    [InlineData(7, "YOUR RANK: 7")]
    [InlineData(12, "YOUR RANK: 7")]
    public void The_rank_label_is_written_in_the_players_language(int code, string shown)
    {
        var game = new ProfileHost(store =>
        {
            store.SetInt(RankKeys.Rank, 7);
            store.SetInt(LanguageKeys.Oyundili, code);
        });
        var label = game.LabelAt("Hud/Rank/Number");
        // The label is handed over after the first frame has run, so another frame is needed for
        // the rank to be written with its prefix. Code 12 is no language and gives the English
        // one.
        game.Rank.Ranktext = label;
        game.Host.Frames(1);
        Assert.Equal(shown, label.Text);
    }

    [Fact]
    public void The_experience_bar_follows_the_share_of_the_rank_done()
    {
        var game = new ProfileHost(store => store.SetFloat(RankKeys.Exp, 100));
        game.Host.Seconds(3);
        // 100 of 200 is a half. The bar moves there over time, so after three seconds it may be
        // slightly short but must not overshoot.
        Assert.InRange(game.Rank.Rankbarimage!.FillAmount, 0.49f, 0.5f);
    }

    [Fact]
    public void Ranks_above_the_last_badge_keep_it()
    {
        // Indexes run from 0 to 65, so rank 70 lies beyond the list and must be held to the last
        // badge instead of failing.
        var badges = Enumerable.Range(0, 66).Select(i => new Engine.Rendering.TextureRegion($"badge-{i}", default, default, default)).ToList();
        var game = new ProfileHost(store => store.SetInt(RankKeys.Rank, 70));
        game.Rank.ranklist = badges;
        // The gain forces a rank-up, which draws the badge again from the list just put in.
        game.Rank.ExpEkle(10000);
        Assert.Same(badges[65], game.Rank.Rankimage!.Sprite);
    }
}
