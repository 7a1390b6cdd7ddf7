using Rotorwash.Engine.Input;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Storage;

namespace Rotorwash.Engine.Services;

/// <summary>Runs the game a frame at a time for whoever holds the clock: the window, a test or a playtest.</summary>
/// <remarks>
/// One frame: input, pending starts, physics steps of 0.02 s (step calls, the world, then its queued contact
/// events), frame calls, routines and delayed calls, animation, after-animation calls, camera, removals, saving.
/// The draw list is then built on request. The same seed and the same input give the same run.
/// </remarks>
public sealed class Runtime
{
    /// <summary>After a stall the loop catches up by this many steps at most, and drops the rest.</summary>
    public const int MaxStepsPerFrame = 5;
    private float _stepClock;

    public Runtime(RuntimeOptions options)
    {
        Options = options;
        Random = new GameRandom(options.Seed);
        Clock = options.Clock;
        Log = options.Log;
        Scenes = new SceneManager(this);
        Current = this;
    }

    /// <summary>The runtime this thread runs now, so that single instances of an abandoned run read as empty.</summary>
    [ThreadStatic] private static Runtime? _current;

    internal static Runtime? Current { get => _current; private set => _current = value; }

    public RuntimeOptions Options { get; }
    public GameTime Time { get; } = new();
    public GameRandom Random { get; }
    public IClock Clock { get; }

    /// <summary>The most frames a second the window draws; 0 leaves it to the window.</summary>
    public int TargetFrameRate { get; set; }

    /// <summary>Set when the game asks to close; the window closes after the frame.</summary>
    public bool QuitRequested { get; private set; }

    public void Quit() => QuitRequested = true;
    public ILog Log { get; }
    public InputState Input { get; } = new();
    public SceneManager Scenes { get; }

    /// <summary>Everything the player owns and has achieved; written at the end of a frame that asked for a save.</summary>
    public SaveStore Store => Options.Store;

    public void Frame(float realSeconds)
    {
        Current = this;
        var delta = Math.Clamp(realSeconds, 0, 0.25f);
        Time.FrameCount++;
        Time.UnscaledDeltaTime = delta;
        Time.UnscaledTime += delta;

        Input.Begin(Options.Input.Poll());
        Scenes.Advance();
        ForScenes(s => s.RunPendingStarts());
        Steps(delta * Time.TimeScale);

        Time.DeltaTime = delta * Time.TimeScale;
        Time.Time += Time.DeltaTime;
        ForScenes(s => s.RunPendingStarts());
        ForScenes(s => s.Updaters.ForEach(c => { if (c.Started) Guard(c, c.Update); }));
        ForScenes(s => { s.Routines.TickFrame(); s.TickDelayedRemovals(Time.DeltaTime); });
        ForScenes(s => s.Animated.ForEach(a => Guard(a, () => a.Animate(Time.DeltaTime, Time.UnscaledDeltaTime))));
        ForScenes(s => s.LateUpdaters.ForEach(c => { if (c.Started) Guard(c, c.LateUpdate); }));
        ForScenes(s => s.Cameras.ForEach(c => Guard(c, () => c.UpdateCamera(Time.DeltaTime, Time.UnscaledDeltaTime))));
        ForScenes(s => s.RunRemovals());
        Store.FlushIfSaveRequested();
    }

    /// <summary>Collects this frame's draw list from the running scenes, sorted and ready for the window.</summary>
    public void BuildDrawList(DrawList list, ITextMeasure text)
    {
        list.Clear();
        var view = Scenes.Active is { } active ? SceneView.Of(active) : new SceneView();
        var camera = Scenes.Active is { } scene ? Camera.FollowCamera.Main(scene) : null;
        list.WorldToScreen = camera?.WorldToScreen ?? view.WorldToScreen;
        list.Background = view.Background;
        var context = new DrawContext(list, Time.StepBlend, camera?.WorldView ?? view.WorldView, text);
        ForScenes(s => s.DrawSources.ForEach(d => Guard(d, () => d.Draw(context))));
        list.Sort();
    }

    /// <summary>Writes what is pending and lets go of the scenes, as on exit.</summary>
    public void Shutdown()
    {
        Scenes.Active?.Unload();
        Scenes.Persistent.Unload();
        Store.Flush();
    }

    /// <summary>Runs a lifecycle call; a fault is logged with the object's name, or thrown where runs must fail on it.</summary>
    internal bool Guard(object source, Action call)
    {
        if (Options.FailOnFault)
        {
            call();
            return true;
        }
        try
        {
            call();
            return true;
        }
        catch (Exception fault)
        {
            var where = source is Component c ? $"{c.GetType().Name} on '{c.Object.Name}'" : source.GetType().Name;
            Log.Error($"{where}: {fault.GetType().Name}: {fault.Message}\n{fault.StackTrace}");
            return false;
        }
    }

    private void Steps(float scaledDelta)
    {
        _stepClock += scaledDelta;
        var steps = 0;
        while (_stepClock >= GameTime.FixedDeltaTime && steps < MaxStepsPerFrame)
        {
            _stepClock -= GameTime.FixedDeltaTime;
            steps++;
            Step();
        }
        if (steps == MaxStepsPerFrame) _stepClock = Math.Min(_stepClock, GameTime.FixedDeltaTime);
        Time.StepBlend = Math.Clamp(_stepClock / GameTime.FixedDeltaTime, 0, 1);
    }

    private void Step()
    {
        Time.InFixedStep = true;
        Time.DeltaTime = GameTime.FixedDeltaTime;
        ForScenes(CapturePoses);
        ForScenes(s => s.RunPendingStarts());
        ForScenes(s => s.FixedUpdaters.ForEach(c => { if (c.Started) Guard(c, c.FixedUpdate); }));
        ForScenes(s => s.Physics?.Step(GameTime.FixedDeltaTime));
        ForScenes(s => s.Physics?.DeliverEvents());
        ForScenes(s => s.Routines.TickStep());
        Time.InFixedStep = false;
    }

    private static void CapturePoses(Scene scene)
    {
        foreach (var target in scene.Objects)
            if (target.Transform.Interpolate) target.Transform.CapturePrevious();
    }

    private void ForScenes(Action<Scene> action)
    {
        foreach (var scene in Scenes.Running.ToArray()) action(scene);
    }
}
