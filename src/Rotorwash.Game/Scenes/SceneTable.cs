/*
 * Lists the game's scenes as definitions that pair a build index and a name with a function that
 * builds the scene. Listing them builds nothing: each function holds on to the content and calls
 * its scene's Build only when it is run.
 */
using Rotorwash.Engine.Scenes;

namespace Rotorwash.Game.Scenes;

/// <summary>Every scene of the game by index, each put together from the content.</summary>
public static class SceneTable
{
    public static IEnumerable<SceneDefinition> All(GameContent content)
    {
        // The order here is not index order, as Credits (2) follows Training (4), so a scene is to
        // be found by its index and not by its position.
        yield return new SceneDefinition(SceneIndex.MainMenu, "Main menu", scene => MainMenuScene.Build(scene, content));
        yield return new SceneDefinition(SceneIndex.LevelMap, "Level map", scene => LevelMapScene.Build(scene, content));
        yield return new SceneDefinition(SceneIndex.Survival, "Survival", scene => SurvivalScene.Build(scene, content));
        yield return new SceneDefinition(SceneIndex.Training, "Training", scene => TrainingScene.Build(scene, content));
        yield return new SceneDefinition(SceneIndex.Credits, "Credits", scene => CreditsScene.Build(scene, content));
        yield return new SceneDefinition(SceneIndex.TestPurchase, "Test purchase", scene => TestPurchaseScene.Build(scene, content));
        // Each pass has its own level variable, so each function keeps its own level. Level 1 gets
        // index 5 and level 8 index 12.
        foreach (var level in StoryLevels.All)
            yield return new SceneDefinition(SceneIndex.Level(level.Number), $"Level {level.Number}", scene => StoryLevelScene.Build(scene, content, level));
        yield return new SceneDefinition(SceneIndex.RopePuzzle, "Frog pond", scene => RopePuzzleScene.Build(scene, content));
    }
}
