using Rotorwash.Engine.Input;
using Rotorwash.Engine.Storage;
using Rotorwash.Game.Flow;
using Rotorwash.Game.Hero;
using Rotorwash.Game.Scenes;
using Rotorwash.Game.Shop;

namespace Rotorwash.Playtest.Shots;

/// <summary>One picture: the scene it is taken in, how the game gets to the moment, and its file name.</summary>
/// <param name="Reach">Plays up to the moment; false when the game never got there.</param>
/// <param name="Prepare">What the save holds before the scene starts.</param>
/// <param name="Optional">A place that only a level's winning route reaches: missing it is told, not failed.</param>
internal sealed record Shot(int Scene, string File, Func<ShotStage, bool> Reach, Action<SaveStore>? Prepare = null, bool Optional = false);

/// <summary>Every screen and several places of every level. A new scene adds its rows here.</summary>
internal static class ShotTable
{
    private static readonly int Level1 = SceneIndex.Level(1);

    public static readonly IReadOnlyList<Shot> All =
    [
        new(SceneIndex.MainMenu, "menu.png", s => s.Wait(2)),
        new(SceneIndex.MainMenu, "menu-modes.png", s => s.Wait(1) && s.Click("Play") && s.Wait(1)),
        new(SceneIndex.MainMenu, "menu-settings.png", s => s.Wait(1) && s.Click("Settings") && s.Wait(1)),
        new(SceneIndex.MainMenu, "menu-daily-reward.png", s => s.Wait(1) && s.Click("Daily reward") && s.Wait(1)),
        new(SceneIndex.MainMenu, "menu-gift.png", s => s.Wait(1) && s.Click("Picture") && s.Wait(1)),
        Shop("shop-weapons", ShopPanel.BirinciSilah),
        Shop("shop-armour", ShopPanel.Armor),
        Shop("shop-looks", ShopPanel.Karakter),
        Shop("shop-ammunition", ShopPanel.Muhimmat),
        Shop("shop-currency-packs", ShopPanel.CoiDia),
        new(SceneIndex.LevelMap, "level-map.png", s => s.Wait(2.5f)),
        new(SceneIndex.Credits, "credits.png", s => s.Wait(4)),
        new(SceneIndex.TestPurchase, "test-purchase.png", s => s.Wait(2)),
        new(SceneIndex.RopePuzzle, "rope-puzzle.png", s => s.Wait(2.5f)),
        new(SceneIndex.Training, "training-start.png", s => s.Wait(2)),
        new(SceneIndex.Training, "training-first-task.png", s => s.Click("Next") && s.Wait(2)),
        new(SceneIndex.Training, "training-later.png", s => s.Click("Next") && s.Wait(12)),
        new(SceneIndex.Survival, "survival-intro.png", s => s.Wait(1.5f)),
        new(SceneIndex.Survival, "survival-wave.png", s => s.Click("Ready") && s.Wait(1.5f)),
        new(SceneIndex.Survival, "survival-fight.png", s => s.Click("Ready") && s.Click("Fight") && s.Wait(10)),
        new(Level1, "level-1-mission.png", s => s.Wait(2.5f)),
        new(Level1, "level-1-talk.png", s => s.Click("Go") && s.Wait(3)),
        new(Level1, "level-1-drop-off.png", s => s.Open() && s.Wait(2.6f)),
        new(Level1, "level-1-first-fight.png", s => s.Open() && s.PlayTo(x: 44)),
        new(Level1, "level-1-crates.png", s => s.Open() && s.PlayTo(x: 68)),
        new(Level1, "level-1-hill.png", s => s.Open() && s.PlayTo(x: 146)),
        new(Level1, "level-1-landing-ground.png", s => s.Open() && s.PlayTo(x: 240)),
        new(Level1, "level-1-pause.png", s => s.Open() && s.PlayTo(x: 20) && s.Tap(Key.Escape) && s.Wait(1)),
        new(Level1, "level-1-first-death-advice.png", s => s.Open() && s.Fall() && s.Wait(1.5f)),
        new(Level1, "level-1-death.png", s => s.Open() && s.Fall() && s.Wait(() => FailedScreen.faildscript?.KaldigimYerObjesi is { ActiveSelf: true }, 3) && s.Wait(0.5f),
            store => store.SetInt(FlowKeys.FirstDeathAdvice, 1)),
        new(Level1, "level-1-death-replay.png", s => s.Open() && s.Fall() && s.Wait(() => FailedScreen.faildscript?.ReplayMenuObjesi is { ActiveSelf: true }, 12) && s.Wait(0.5f),
            store => store.SetInt(FlowKeys.FirstDeathAdvice, 1)),
        new(Level1, "level-1-complete.png", s => s.Win() && s.Wait(() => LevelBitis.bit is { OfferOpen: true }, 12) && s.Wait(1.5f)),
        .. Enumerable.Range(2, 7).SelectMany(Places),
    ];

    /// <summary>The shop opened from the main menu on one category.</summary>
    private static Shot Shop(string name, ShopPanel panel) =>
        new(SceneIndex.MainMenu, $"menu-{name}.png", s => s.Wait(1) && s.Click("Shop") && s.Click(panel.ToString()) && s.Wait(1));

    /// <summary>The mission screen, the drop-off, the first fight, a stretch further on, where the ground gets harder, and
    /// the depths of the level two minutes in.</summary>
    private static IEnumerable<Shot> Places(int level)
    {
        var scene = SceneIndex.Level(level);
        yield return new(scene, $"level-{level}-mission.png", s => s.Wait(2.5f));
        yield return new(scene, $"level-{level}-drop-off.png", s => s.Open() && s.Wait(2.6f));
        yield return new(scene, $"level-{level}-fight.png", s => s.Open() && s.PlayFor(20), Optional: true);
        yield return new(scene, $"level-{level}-further.png", s => s.Open() && s.PlayFor(60), Optional: true);
        yield return new(scene, $"level-{level}-deep.png", s => s.Open() && s.PlayFor(120), Optional: true);
        yield return new(scene, $"level-{level}-complete.png", s => s.Win() && s.Wait(() => LevelBitis.bit is { OfferOpen: true }, 12) && s.Wait(1.5f), Optional: true);
    }

    /// <summary>Whether the hero has fallen.</summary>
    public static bool Fallen => KarakterHealth.karakterHealth is { Health: <= 0 };
}
