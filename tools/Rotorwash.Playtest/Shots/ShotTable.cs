using Rotorwash.Engine.Input;
using Rotorwash.Engine.Storage;
using Rotorwash.Game.Flow;
using Rotorwash.Game.Hero;
using Rotorwash.Game.Scenes;

namespace Rotorwash.Playtest.Shots;

/// <summary>One picture: the scene it is taken in, how the game gets to the moment, and its file name.</summary>
/// <param name="Reach">Plays up to the moment; false when the game never got there.</param>
/// <param name="Prepare">What the save holds before the scene starts.</param>
internal sealed record Shot(int Scene, string File, Func<ShotStage, bool> Reach, Action<SaveStore>? Prepare = null);

/// <summary>Every screen and several places of every level. A new scene adds its rows here.</summary>
internal static class ShotTable
{
    private static readonly int Level1 = SceneIndex.Level(1);

    public static readonly IReadOnlyList<Shot> All =
    [
        new(SceneIndex.MainMenu, "menu.png", s => s.Wait(2)),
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
    ];

    /// <summary>Whether the hero has fallen.</summary>
    public static bool Fallen => KarakterHealth.karakterHealth is { Health: <= 0 };
}
