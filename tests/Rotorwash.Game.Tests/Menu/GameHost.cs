/*
 * Starts the real game setup on a save in a fresh temporary folder, with silent sound, scripted
 * input and a clock that the host supplies, so a test decides when time passes. The constructor
 * opens the store, lets the test fill it, starts the runtime at the given scene and runs one frame
 * of zero length. From then on Seconds, WaitForScene and Click push the game forward in steps of a
 * sixtieth of a second.
 */
using System.Globalization;
using Rotorwash.Engine.Audio;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Services;
using Rotorwash.Engine.Storage;
using Rotorwash.Engine.Ui;

namespace Rotorwash.Game.Tests.Menu;

/// <summary>The whole game without a window, from a given scene, on a throwaway save that a test may fill first.</summary>
internal sealed class GameHost
{
    public GameHost(int scene, Action<SaveStore>? save = null, CultureInfo? device = null)
    {
        var path = Path.Combine(Path.GetTempPath(), "rotorwash-tests", Guid.NewGuid().ToString("N"), "save.txt");
        Store = SaveStore.Open(path);
        // The save is filled before the start, so the first scene already reads the test's values.
        save?.Invoke(Store);
        var options = new RuntimeOptions
        {
            Input = Input,
            Store = Store,
            Seed = 3,
            FailOnFault = true,
            Clock = Clock,
            Log = new ConsoleLog(LogLevel.Error),
            DeviceCulture = device ?? CultureInfo.GetCultureInfo("en-GB"),
        };
        Runtime = GameSetup.Start(options, GameContent.BesideProgram(), scene, new SilentAudioOut());
        Runtime.Frame(0);
    }

    public Runtime Runtime { get; }
    public SaveStore Store { get; }
    public ScriptedInput Input { get; } = new();
    public ManualClock Clock { get; } = new(new DateTime(2026, 3, 14, 9, 30, 0));
    public Scene Scene => Runtime.Scenes.Active!;
    public int SceneIndex => Runtime.Scenes.ActiveIndex;

    public void Seconds(float seconds)
    {
        // Rounded up to whole frames: 0.5 seconds runs 30.
        for (var i = 0; i < (int)MathF.Ceiling(seconds * 60); i++) Runtime.Frame(1 / 60f);
    }

    public void WaitForScene(int index, float timeoutSeconds = 20)
    {
        // Stops at the scene or at the time limit; the assertion tells the two apart, and the half
        // second after it lets the new scene settle.
        for (var t = 0f; t < timeoutSeconds && SceneIndex != index; t += 1 / 60f) Runtime.Frame(1 / 60f);
        Assert.Equal(index, SceneIndex);
        Seconds(0.5f);
    }

    /// <summary>Clicks the shown button of that name, as a player's click on it does.</summary>
    public void Click(string name)
    {
        var button = Scene.Objects.Where(o => o.Name == name && o.ActiveInHierarchy).Select(o => o.Get<UiButton>()).FirstOrDefault(b => b is not null);
        Assert.NotNull(button);
        button.Click();
        Runtime.Frame(1 / 60f);
    }
}
