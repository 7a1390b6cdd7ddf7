using Rotorwash.Engine.Physics;
using Rotorwash.Game;
using Rotorwash.Game.Flow;
using Rotorwash.Game.Menu.Guide;
using Rotorwash.Game.Scenes;
using Rotorwash.Game.Shop.Catalogue;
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
        KeepsHisFooting(run);
        Assert.Equal(0, run.Game.Log.Errors);
    }

    [Fact]
    public void A_finished_video_on_the_death_screen_brings_him_back_where_he_fell()
    {
        // The video service comes with the main menu and outlives it, as in the game.
        var route = Route.Load(1);
        var game = new Headless(SceneIndex.MainMenu, seed: 4, prepare: store =>
        {
            route.Profile.WriteTo(store, ShopCatalogue.Load(GameContent.BesideProgram()), "level-1.yaml");
            store.SetInt(GuideKeys.Tutoanamenu, 5);
            store.SetInt(FlowKeys.FirstDeathAdvice, 1);
        });
        using var run = new PlayRun(route, game, fps: 60);
        run.Wait(3);
        game.Runtime.Scenes.Load(SceneIndex.Level(1));
        Assert.Null(run.Open());
        run.Passive = true;
        Assert.Null(run.PlayUntil(() => KarakterHealth.karakterHealth is { Health: <= 0 }, 200));
        var failed = FailedScreen.faildscript!;
        Assert.True(run.Wait(() => failed.KaldigimYerObjesi is { ActiveSelf: true }, 5));
        var level = game.Runtime.Scenes.Active;

        Assert.True(run.Click("Video", 0.3f));
        Assert.True(run.Wait(() => game.Runtime.Time.TimeScale == 0, 1));
        // The stand-in pays after its five seconds and closes by itself; the level stays as it was beneath it.
        Assert.True(run.Wait(() => failed.CanvasGameFailed is { ActiveSelf: false } && KarakterHealth.karakterHealth!.Health > 0, 12));
        Assert.Same(level, game.Runtime.Scenes.Active);
        Assert.False(failed.KarakterOldu);
        KeepsHisFooting(run);
        Assert.Equal(0, game.Log.Errors);
    }

    /// <summary>Through the time in which nothing can hurt him he stands where he fell, on the ground, and can be hit again after it.</summary>
    private static void KeepsHisFooting(PlayRun run)
    {
        var at = run.Hero!.Transform.Position;
        run.Wait(3);
        var now = run.Hero!.Transform.Position;
        Assert.True(MathF.Abs(now.Y - at.Y) < 1, $"he went from y {at.Y:0.0} to {now.Y:0.0}");
        Assert.True(run.Hero.Object.FindChild("HitBox")!.Get<Collider2D>()!.Enabled);
        Assert.False(FailedScreen.faildscript!.gerisayactxt!.Object.ActiveSelf);
    }
}
