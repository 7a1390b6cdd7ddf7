/*
 * Checks the timing and the rules of the screen after the hero's death: the offer to continue, its
 * countdown, paying with diamonds or a video, and the advice given on the first death in level 1.
 * FlowStage supplies the hero's health, the wallet, the store and the FailedScreen. GameOver
 * starts a timed sequence, so each test runs the host between steps and reads which panels are
 * active. A video's reward travels through a key in the store that the screen picks up.
 */
using Rotorwash.Game.Flow;
using Rotorwash.Game.Menu.Ads;

namespace Rotorwash.Game.Tests.Flow;

public sealed class DeathScreenTests
{
    /// <summary>A hero fallen a second ago, with diamonds in the wallet.</summary>
    private static (FlowStage Stage, FailedScreen Failed) DeadWith(int diamonds)
    {
        // The wallet's amount is written to the store while the stage is being set up, before any
        // test reads it.
        var stage = new FlowStage(store => store.SetInt(Game.Hero.Profile.WalletKeys.Diamond, diamonds));
        stage.Health.Health = 0;
        stage.Failed.GameOver();
        // One second is past the 0.85 s at which the offer appears, so a test can accept it
        // straight away.
        stage.Host.Seconds(1);
        return (stage, stage.Failed);
    }

    /// <summary>
    /// Gives the seconds since this call, not since the death, so callers add up the parts.
    /// </summary>
    private static float Until(FlowStage stage, Func<bool> shown) => stage.Host.WaitUntil(shown, 20) * TestHost.FrameSeconds;

    [Fact]
    public void The_offer_shows_after_085_s_counts_8_s_from_the_canvas_and_gives_way_to_replay()
    {
        var stage = new FlowStage();
        var failed = stage.Failed;
        failed.GameOver();
        Assert.False(failed.KarakterAktif);
        Assert.True(failed.FailedPanel!.ActiveSelf);

        var canvasAt = Until(stage, () => failed.CanvasGameFailed!.ActiveSelf);
        Assert.InRange(canvasAt, 0.58f, 0.64f);
        Assert.Equal("8", failed.sayactext!.Text);
        var offerAt = canvasAt + Until(stage, () => failed.KaldigimYerObjesi!.ActiveSelf);
        Assert.InRange(offerAt, 0.83f, 0.9f);
        stage.Host.Seconds(3);
        Assert.Equal("5", failed.sayactext.Text);
        var replayAt = offerAt + 3 + Until(stage, () => failed.ReplayMenuObjesi!.ActiveSelf);
        // The 8 s run from the canvas: 0.6 + 8 = 8.6. Counted from the offer they would end near
        // 8.85 and miss this range.
        Assert.InRange(replayAt, 8.55f, 8.7f);
        Assert.Equal("0", failed.sayactext.Text);
        Assert.False(failed.KaldigimYerObjesi!.ActiveSelf);
        Assert.Equal(failed.tekraroynamsj, failed.mesajtext!.Text);
    }

    [Fact]
    public void The_diamond_continue_is_refused_below_the_price_and_takes_it_at_the_revive()
    {
        var (stage, failed) = DeadWith(diamonds: 499);
        failed.DiamondsDevamEt();
        Assert.True(failed.FailedPanel!.ActiveSelf);
        Assert.Equal(499, stage.Wallet.Diamond);

        // Makes 500, exactly the price: the continue is accepted and the wallet ends at 0.
        stage.Wallet.DiamondsEkle(1);
        failed.DiamondsDevamEt();
        Assert.False(failed.FailedPanel.ActiveSelf);
        stage.Host.Seconds(2.1f);
        Assert.Equal(0, stage.Wallet.Diamond);
        Assert.False(failed.CanvasGameFailed!.ActiveSelf);
        // By 2.1 s the diamonds are taken but the hero is still held; he is active again by 4.4 s.
        Assert.False(failed.KarakterAktif);
        stage.Host.Seconds(2.3f);
        Assert.True(failed.KarakterAktif);
    }

    [Fact]
    public void Revives_refill_half_then_a_quarter_and_a_second_death_gets_a_full_offer()
    {
        var (stage, failed) = DeadWith(diamonds: 1000);
        stage.WatchVideo();
        stage.Host.Frames(1);
        // The reward is cleared within one frame of being used, so it can't pay for a second
        // revive.
        Assert.Equal(0, stage.Store.GetInt(VideoRewardKeys.Diedevam));
        stage.Host.Seconds(4.5f);
        Assert.Equal(50, stage.Health.Health);
        Assert.True(failed.KarakterAktif);

        stage.Health.Health = 0;
        failed.GameOver();
        // About 11.5 s after the first death, when its countdown would have run out at 8.6 s. An
        // offer still showing proves that the second death started its own.
        stage.Host.Seconds(6);
        Assert.True(failed.KaldigimYerObjesi!.ActiveSelf);
        failed.DiamondsDevamEt();
        stage.Host.Seconds(4.5f);
        Assert.Equal(25, stage.Health.Health);
        // By now 10.5 s have passed since the second death, beyond its 8.6 s, so accepting the
        // offer must have stopped the countdown.
        Assert.False(failed.ReplayMenuObjesi!.ActiveSelf);
    }

    [Fact]
    public void A_video_continue_waits_for_the_failure_panel()
    {
        var stage = new FlowStage();
        stage.WatchVideo();
        stage.Host.Frames(2);
        // With no failure panel open the reward stays in the store instead of being lost; GameOver
        // then lets it be used within two frames.
        Assert.Equal(1, stage.Store.GetInt(VideoRewardKeys.Diedevam));
        stage.Failed.GameOver();
        stage.Host.Frames(2);
        Assert.Equal(0, stage.Store.GetInt(VideoRewardKeys.Diedevam));
        Assert.False(stage.Failed.FailedPanel!.ActiveSelf);
    }

    [Fact]
    public void The_first_death_in_level_1_hands_over_once_to_the_advice()
    {
        var stage = new FlowStage(level1: true);
        var failed = stage.Failed;
        failed.GameOver();
        stage.Host.Seconds(1);
        Assert.True(failed.KarakterAktif);
        Assert.False(failed.FailedPanel!.ActiveSelf);
        // This stored key marks the advice as given, which keeps later deaths on the ordinary
        // sequence.
        Assert.True(stage.Store.HasKey(FlowKeys.FirstDeathAdvice));

        // The advice's button starts the ordinary sequence; a later death takes it at once.
        failed.StartRoutine(failed.EndGame());
        Assert.True(failed.FailedPanel.ActiveSelf);
        failed.GameOver();
        Assert.False(failed.KarakterAktif);
    }
}
