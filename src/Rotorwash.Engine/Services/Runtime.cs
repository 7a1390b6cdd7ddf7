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
    private readonly List<Scene> _running = new(2);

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
        foreach (var s in RunningScenes()) s.RunPendingStarts();
        Steps(delta * Time.TimeScale);

        Time.DeltaTime = delta * Time.TimeScale;
        Time.Time += Time.DeltaTime;
        foreach (var s in RunningScenes()) s.RunPendingStarts();
        foreach (var s in RunningScenes()) s.Updaters.ForEach(this, Time, static (c, _) => { if (c.Started) c.Update(); });
        foreach (var s in RunningScenes())
        {
            s.Routines.TickFrame();
            s.TickDelayedRemovals(Time.DeltaTime);
        }
        foreach (var s in RunningScenes()) s.Animated.ForEach(this, Time, static (a, t) => a.Animate(t.DeltaTime, t.UnscaledDeltaTime));
        foreach (var s in RunningScenes()) s.LateUpdaters.ForEach(this, Time, static (c, _) => { if (c.Started) c.LateUpdate(); });
        foreach (var s in RunningScenes()) s.Cameras.ForEach(this, Time, static (c, t) => c.UpdateCamera(t.DeltaTime, t.UnscaledDeltaTime));
        foreach (var s in RunningScenes()) s.RunRemovals();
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
        foreach (var s in RunningScenes()) s.DrawSources.ForEach(this, context, static (d, c) => d.Draw(c));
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
    internal bool Guard(object source, Action call) => Guard(source, call, static (_, c) => c());

    /// <summary>
    /// Runs a call on a source with what it needs passed in, so that the per-frame phases make no delegate for
    /// each component they call.
    /// </summary>
    internal bool Guard<T, TState>(T source, TState state, Action<T, TState> call) where T : class
    {
        if (Options.FailOnFault)
        {
            call(source, state);
            return true;
        }
        try
        {
            call(source, state);
            return true;
        }
        catch (Exception fault)
        {
            var where = (source is Routine r ? r.Owner : (object)source) is Component c ? $"{c.GetType().Name} on '{c.Object.Name}'" : source.GetType().Name;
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
        foreach (var s in RunningScenes()) s.CapturePoses();
        foreach (var s in RunningScenes()) s.RunPendingStarts();
        foreach (var s in RunningScenes()) s.FixedUpdaters.ForEach(this, Time, static (c, _) => { if (c.Started) c.FixedUpdate(); });
        foreach (var s in RunningScenes()) s.Physics?.Step(GameTime.FixedDeltaTime);
        foreach (var s in RunningScenes()) s.Physics?.DeliverEvents();
        foreach (var s in RunningScenes()) s.Routines.TickStep();
        Time.InFixedStep = false;
    }

    /// <summary>The scenes running as a phase begins; a scene loaded during the phase waits for the next.</summary>
    private List<Scene> RunningScenes()
    {
        _running.Clear();
        _running.Add(Scenes.Persistent);
        if (Scenes.Active is { } active) _running.Add(active);
        return _running;
    }
}
