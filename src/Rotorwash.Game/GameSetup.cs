using Rotorwash.Engine.Audio;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Services;
using Rotorwash.Game.Scenes;
using Rotorwash.Game.Text;
using Rotorwash.Game.Ui;

namespace Rotorwash.Game;

/// <summary>A start that can't go ahead, told to the player in one line.</summary>
public sealed class LaunchException(string message) : Exception(message);

/// <summary>Puts the game together on a runtime: controls, scenes and the first scene.</summary>
public static class GameSetup
{
    public static Runtime Start(RuntimeOptions options, GameContent content, int firstScene, IAudioOut audio)
    {
        var runtime = new Runtime(options);
        AudioMixer.Install(runtime, audio);
        Hero.Profile.StoredVolumes.Restore(runtime);
        Flow.TrainingKeys.ClearLeftovers(runtime.Store);
        Controls.Bind(runtime.Input.Bindings);
        foreach (var definition in SceneTable.All(content)) runtime.Scenes.Register(definition);
        if (!runtime.Scenes.Has(firstScene)) throw new LaunchException($"there is no scene {firstScene} in this build.");
        Texts.Install(runtime, content);
        Menu.Store.Payments.Install(runtime, Menu.Store.DesktopStore.Create(content));
        NoticeToast.Install(runtime, new Widgets(content));
        runtime.Scenes.Load(firstScene);
        return runtime;
    }
}
