using Rotorwash.Game.Flow;
using Rotorwash.Game.Hero;
using Rotorwash.Game.Hero.Profile;
using Rotorwash.Playtest.Autopilot;

namespace Rotorwash.Playtest.Tests;

public sealed class DeathTests
{
    [Fact]
    public void The_first_death_in_level_1_gives_the_advice_then_a_diamond_continue_brings_him_back()
    {
        using var run = new PlayRun(Route.Load(1), seed: 3, fps: 60, prepare: store => store.SetInt(WalletKeys.Diamond, 500));
        Assert.Null(run.Open());
        run.Passive = true;
        Assert.Null(run.PlayUntil(() => KarakterHealth.karakterHealth is { Health: <= 0 }, 200));

        // The pilot's advice comes first, and the death screen waits for its button.
        run.Wait(1.5f);
        var failed = FailedScreen.faildscript!;
        Assert.True(run.Game.Store.HasKey(FlowKeys.FirstDeathAdvice));
        Assert.False(failed.FailedPanel!.ActiveSelf);
        Assert.True(run.Game.Runtime.Scenes.Active!.Find("Talk") is { ActiveInHierarchy: true });
        Assert.True(run.Click("Next"));
        Assert.True(run.Wait(() => failed.KaldigimYerObjesi is { ActiveSelf: true }, 3));

        // The diamonds he picked up on the way are his; the continue costs the 500.
        var owned = run.Game.Store.GetInt(WalletKeys.Diamond);
        Assert.True(run.Click("Diamonds"));
        // The first death leaves the hero-active flag set; the revive hides the canvas two seconds on.
        Assert.True(run.Wait(() => failed.CanvasGameFailed is { ActiveSelf: false }, 6));
        Assert.Equal(owned - 500, run.Game.Store.GetInt(WalletKeys.Diamond));
        Assert.True(KarakterHealth.karakterHealth!.Health > 0);
        Assert.False(failed.KarakterOldu);
        Assert.Equal(0, run.Game.Log.Errors);
    }
}
