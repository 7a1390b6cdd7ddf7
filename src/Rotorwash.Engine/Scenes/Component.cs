using Rotorwash.Engine.Services;

namespace Rotorwash.Engine.Scenes;

/// <summary>A piece of behaviour on a scene object. The engine calls its lifecycle methods.</summary>
/// <remarks>
/// A component wakes as soon as its object is active. Once it is also enabled it starts, before its first
/// frame or step. Starts run in the order in which components woke. Disabling stops the frame and step
/// calls only; deactivating the object or removing the component also ends its routines.
/// </remarks>
public abstract class Component
{
    private bool _enabled = true;

    public SceneObject Object { get; private set; } = null!;
    public Transform Transform => Object.Transform;
    public Scene Scene => Object.Scene;
    public Runtime Runtime => Object.Scene.Runtime;
    public GameTime Time => Runtime.Time;
    public GameRandom Random => Runtime.Random;
    public ILog Log => Runtime.Log;
    public Storage.SaveStore Store => Runtime.Store;
    public Input.InputState Input => Runtime.Input;

    public string Name => Object.Name;
    public bool IsAlive => Object is { IsAlive: true } && !Removed;
    internal bool Removed { get; set; }
    internal bool Awoken { get; set; }
    internal bool Started { get; set; }
    internal bool StartQueued { get; set; }
    internal bool Listening { get; set; }

    /// <summary>Enabled and on an active object: receives its frame and step calls.</summary>
    public bool IsActiveAndEnabled => _enabled && Object is { ActiveInHierarchy: true } && !Removed;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (Object is not { ActiveInHierarchy: true } || Removed) return;
            if (value) Scene.Enable(this); else Scene.Disable(this);
        }
    }

    internal void Attach(SceneObject owner) => Object = owner;

    /// <summary>Once, when the object first becomes active.</summary>
    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    /// <summary>Once, before the first frame or step after the component is active and enabled.</summary>
    protected internal virtual void Start() { }
    protected internal virtual void FixedUpdate() { }
    protected internal virtual void Update() { }
    /// <summary>After animation has posed the frame.</summary>
    protected internal virtual void LateUpdate() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }
    /// <summary>The object moved to another layer.</summary>
    internal virtual void LayerChanged() { }

    /// <summary>Runs a routine; its first step runs now, inside this call.</summary>
    public Routine StartRoutine(IEnumerator<Wait?> steps) => Scene.Routines.Start(this, steps);

    private Routine? _ended;

    /// <summary>The one stopped routine this component hands back for every routine that ends in its first step.</summary>
    internal Routine EndedRoutine => _ended ??= Routine.Ended(this);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => Scene.Routines.StopAll(this);

    /// <summary>Calls an operation after a delay in scaled seconds, unless the object is deactivated first.</summary>
    public Routine CallLater(float seconds, Action action) => StartRoutine(Delayed(seconds, action));

    private static IEnumerator<Wait?> Delayed(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    public T? Get<T>() where T : class => Object.Get<T>();
    public T Require<T>() where T : class => Object.Require<T>();

    public override string ToString() => $"{GetType().Name} on '{Object?.Name}'";
}
