/*
 * Sets up a Runtime with scripted input, a manual clock, a save of its own and a single scene
 * filled by the caller's callback. The constructor loads that scene and steps one frame of zero
 * length; after that, time moves only when a test calls Frames, Seconds or WaitUntil, which step
 * in sixtieths of a second.
 */
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Services;
using Rotorwash.Engine.Storage;

namespace Rotorwash.Testing;

/// <summary>A windowless game with a fast clock: step, wait until, assert.</summary>
public sealed class TestHost
{
    public const float FrameSeconds = 1f / 60;

    public TestHost(Action<Scene>? build = null, ulong seed = 1)
    {
        // A new GUID per host keeps tests from sharing a save.
        SavePath = Path.Combine(Path.GetTempPath(), "rotorwash-tests", Guid.NewGuid().ToString("N"), "save.txt");
        Store = SaveStore.Open(SavePath);
        Runtime = new Runtime(new RuntimeOptions { Input = Input, Store = Store, Seed = seed, FailOnFault = true, Clock = Clock, Log = Log });
        Runtime.Scenes.Register(new SceneDefinition(0, "Test", scene => Build(scene, build)));
        Runtime.Scenes.Load(0);
        Runtime.Frame(0);
    }

    public Runtime Runtime { get; }
    public SaveStore Store { get; }
    public string SavePath { get; }
    public ScriptedInput Input { get; } = new();
    public ManualClock Clock { get; } = new(new DateTime(2026, 3, 14, 9, 30, 0));
    public ConsoleLog Log { get; } = new(LogLevel.Error);
    public Scene Scene => Runtime.Scenes.Active!;

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++) Runtime.Frame(FrameSeconds);
    }

    /// <summary>
    /// Rounds up to whole frames: 0.01 s is 0.6 of a frame and steps one.
    /// </summary>
    public void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds / FrameSeconds));

    /// <summary>Steps frames until the condition holds; fails after the limit.</summary>
    public int WaitUntil(Func<bool> condition, float timeoutSeconds = 10)
    {
        var frames = 0;
        while (!condition())
        {
            // The condition is tested before any step, so one that already holds returns 0;
            // otherwise the result is the number of frames stepped.
            if (frames++ * FrameSeconds > timeoutSeconds) Assert.Fail($"Condition not met in {timeoutSeconds} s.");
            Runtime.Frame(FrameSeconds);
        }
        return frames;
    }

    private static IEnumerable<float> Build(Scene scene, Action<Scene>? build)
    {
        // As an iterator, this runs the callback only once the result is enumerated, not when
        // Build is called.
        build?.Invoke(scene);
        yield return 1;
    }
}
