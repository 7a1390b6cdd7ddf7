/*
 * Holds a scene's objects and takes their components from waking to removal. Wake runs Awake once
 * and passes enabled components to Enable, which enters them in the phase lists and queues Start
 * for RunPendingStarts. Disable and Sleep take them out again, and Retire ends them for good.
 * Destroy with no delay only queues an object, and RunRemovals later marks it dead and sweeps the
 * lists. Callbacks can re-enter these methods, so Awoken, Started and Listening are set before the
 * callback they belong to.
 */
using Rotorwash.Engine.Services;

namespace Rotorwash.Engine.Scenes;

/// <summary>One loaded scene: its objects, their lifecycle, routines, removals and physics.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> _objects = [];
    private readonly Queue<Component> _pendingStarts = new();
    private readonly List<(SceneObject Target, float Remaining)> _delayedRemovals = [];
    private readonly List<SceneObject> _removals = [];
    private readonly List<Transform> _interpolated = [];
    /// <summary>Set when an object of this scene was removed, so that the frame's end drops the dead from the lists.</summary>
    private bool _removedAny;
    private readonly Dictionary<Type, object> _features = [];

    internal Scene(Runtime runtime, int index, string name)
    {
        Runtime = runtime;
        Index = index;
        Name = name;
        Routines = new RoutineRunner(this);
    }

    public Runtime Runtime { get; }
    public int Index { get; }
    public string Name { get; }
    /// <summary>False while a scene is being built in the background; its objects don't wake until it is.</summary>
    public bool IsActive { get; private set; }
    public IPhysicsWorld? Physics { get; set; }

    internal RoutineRunner Routines { get; }
    internal PhaseList<Component> FixedUpdaters { get; } = new();
    internal PhaseList<Component> Updaters { get; } = new();
    internal PhaseList<Component> LateUpdaters { get; } = new();
    internal PhaseList<IAnimated> Animated { get; } = new();
    internal PhaseList<ICameraPhase> Cameras { get; } = new();
    internal PhaseList<IDrawSource> DrawSources { get; } = new();

    /// <summary>
    /// Evaluated lazily over the live list: code that creates objects while looping over it must
    /// copy the result first, or the enumeration throws. Objects marked removed are filtered out
    /// here until RunRemovals drops them.
    /// </summary>
    public IEnumerable<SceneObject> Objects => _objects.Where(o => o.IsAlive);
    public IEnumerable<SceneObject> Roots => Objects.Where(o => o.Parent is null);

    public SceneObject CreateObject(string name, SceneObject? parent = null)
    {
        var created = new SceneObject(this, name);
        _objects.Add(created);
        if (parent is not null) created.Transform.SetParent(parent.Transform, keepWorldPose: false);
        else created.RefreshActive();
        return created;
    }

    /// <summary>Builds a copy of a template, positioned before any of its components wake.</summary>
    public SceneObject Spawn(Template template, System.Numerics.Vector3 position, SceneObject? parent = null, float rotation = 0)
    {
        var holder = CreateObject(template.Name, parent);
        // Switched off while still empty, so that the components added by Build stay asleep until
        // the pose is set.
        holder.SetActive(false);
        template.Build(holder);
        holder.Transform.Position = position;
        holder.Transform.Rotation = rotation;
        holder.SetActive(true);
        return holder;
    }

    /// <summary>A scene-wide service such as the physics world or the camera registry, made on first use.</summary>
    public T Feature<T>(Func<Scene, T> create) where T : class
    {
        // The key is the type argument, not the made object's own type, so callers must ask with
        // the same T to share one instance. Once it exists, create is ignored.
        if (_features.TryGetValue(typeof(T), out var existing)) return (T)existing;
        var made = create(this);
        _features[typeof(T)] = made;
        return made;
    }

    /// <summary>
    /// Takes the first match in list order, which is creation order except that adopted objects
    /// join at the end.
    /// </summary>
    public T? FindObjectOfType<T>() where T : class =>
        Objects.Where(o => o.ActiveInHierarchy).Select(o => o.Get<T>()).FirstOrDefault(c => c is not null);

    public IEnumerable<T> FindObjectsOfType<T>() where T : class =>
        Objects.Where(o => o.ActiveInHierarchy).SelectMany(o => o.GetAll<T>());

    public SceneObject? FindWithTag(string tag) => Objects.FirstOrDefault(o => o.ActiveInHierarchy && o.Tag == tag);

    public IEnumerable<SceneObject> FindAllWithTag(string tag) => Objects.Where(o => o.ActiveInHierarchy && o.Tag == tag);

    public SceneObject? Find(string name) => Objects.FirstOrDefault(o => o.ActiveInHierarchy && o.Name == name);

    internal void Destroy(SceneObject target, float delay)
    {
        // The pending flag keeps an object from being queued twice, for instance when a delayed
        // removal runs out after a direct one.
        if (!target.IsAlive || target.RemovalPending) return;
        if (delay > 0) { _delayedRemovals.Add((target, delay)); return; }
        target.RemovalPending = true;
        _removals.Add(target);
    }

    internal void Activate()
    {
        IsActive = true;
        // Copied first, because waking components may create objects and change the list.
        foreach (var root in _objects.Where(o => o.Parent is null).ToArray()) root.RefreshActive();
    }

    internal void Wake(Component component)
    {
        if (component.Removed) return;
        // Later activations skip this block and go straight to Enable.
        if (!component.Awoken)
        {
            component.Awoken = true;
            Runtime.Guard(component, 0, static (c, _) => c.Awake());
            // Awake may have deactivated its own object or removed the component, and then it must
            // not be enabled.
            if (!component.Object.ActiveInHierarchy || component.Removed) return;
        }
        if (component.Enabled) Enable(component);
    }

    internal void Enable(Component component)
    {
        Listen(component, true);
        Runtime.Guard(component, 0, static (c, _) => c.OnEnable());
        // A component that is switched off and on again before its start keeps its one place in
        // the queue.
        if (!component.Started && !component.StartQueued)
        {
            component.StartQueued = true;
            _pendingStarts.Enqueue(component);
        }
    }

    internal void Disable(Component component)
    {
        Listen(component, false);
        Runtime.Guard(component, 0, static (c, _) => c.OnDisable());
    }

    internal void Sleep(Component component)
    {
        Routines.StopAll(component);
        // Listening shows that the component was really enabled, so one that never got that far
        // receives no OnDisable.
        if (component.Enabled && component.Awoken && component.Listening) Disable(component);
    }

    internal void Retire(Component component, bool destroyed)
    {
        if (component.Removed) return;
        Routines.StopAll(component);
        // Disabled before Removed is set, so OnDisable still runs while the component counts as
        // present.
        if (component.Listening) Disable(component);
        component.Removed = true;
        // OnDestroy goes only to components that had their Awake.
        if (destroyed && component.Awoken) Runtime.Guard(component, 0, static (c, _) => c.OnDestroy());
    }

    /// <summary>Starts every component that became active and enabled since the last call, in wake order.</summary>
    internal void RunPendingStarts()
    {
        // Starts queued by a running Start are handled in this same call.
        while (_pendingStarts.TryDequeue(out var component))
        {
            component.StartQueued = false;
            if (component.Started || component.Removed) continue;
            // Skipped without being marked as started; since StartQueued is already cleared, the
            // next Enable queues it again.
            if (!component.IsActiveAndEnabled) continue;
            component.Started = true;
            Runtime.Guard(component, 0, static (c, _) => c.Start());
        }
    }

    internal void TickDelayedRemovals(float deltaTime)
    {
        // Runs backwards so that RemoveAt doesn't shift entries still to be visited. A delay of
        // 0.5 with steps of 0.2 leaves 0.3, then 0.1, and is removed on the third call.
        for (var i = _delayedRemovals.Count - 1; i >= 0; i--)
        {
            var (target, remaining) = _delayedRemovals[i];
            remaining -= deltaTime;
            if (remaining > 0) { _delayedRemovals[i] = (target, remaining); continue; }
            _delayedRemovals.RemoveAt(i);
            Destroy(target, 0);
        }
    }

    /// <summary>Carries out the frame's removals: children go with their parents.</summary>
    internal void RunRemovals()
    {
        // Callbacks may destroy more objects while a batch is handled; those land in the emptied
        // list and are taken in the next round.
        while (_removals.Count > 0)
        {
            var batch = _removals.ToArray();
            _removals.Clear();
            foreach (var target in batch)
            {
                target.MarkRemoved();
                target.Transform.SetParent(null, keepWorldPose: false);
            }
        }
        // Sweeping goes through the full lists, so frames in which nothing was removed skip it.
        if (!_removedAny) return;
        _removedAny = false;
        _objects.RemoveAll(static o => !o.IsAlive);
        _interpolated.RemoveAll(static t => !t.Object.IsAlive);
    }

    internal void NoteRemoved() => _removedAny = true;

    /// <summary>Records a transform that blends between steps; each step captures its pose.</summary>
    internal void ListInterpolated(Transform transform)
    {
        transform.Listed = true;
        _interpolated.Add(transform);
    }

    /// <summary>Keeps the previous pose of every blended transform, before a step moves it.</summary>
    internal void CapturePoses()
    {
        // A transform stays listed when its blending is turned off, so the flag is checked at each
        // step.
        foreach (var transform in _interpolated)
            if (transform.Interpolate && transform.Object.IsAlive) transform.CapturePrevious();
    }

    internal void Unload()
    {
        // Works on a copy of the roots, so callbacks can't disturb the loop. Physics is disposed
        // after the objects have been marked, while their clean-up may still need it.
        foreach (var root in _objects.Where(o => o.IsAlive && o.Parent is null).ToArray()) root.MarkRemoved();
        _objects.Clear();
        _interpolated.Clear();
        Physics?.Dispose();
        IsActive = false;
    }

    /// <summary>Moves a root object and its children into another scene, as objects that survive a load do.</summary>
    internal void Adopt(SceneObject root)
    {
        // The whole subtree is gathered first, parents before children, and then moved one object
        // at a time.
        var moved = new List<SceneObject>();
        Collect(root, moved);
        foreach (var target in moved)
        {
            var from = target.Scene;
            from._objects.Remove(target);
            target.Scene = this;
            _objects.Add(target);
            if (target.Transform.Listed)
            {
                from._interpolated.Remove(target.Transform);
                _interpolated.Add(target.Transform);
            }
            // Its components' frame, step and draw calls, and a start still to come, move with it.
            foreach (var component in target.Components)
            {
                // Moves the list entries directly, without OnDisable or OnEnable, so the component
                // doesn't notice a change of state.
                if (component.Listening)
                {
                    from.Listen(component, false);
                    Listen(component, true);
                }
                // The old scene's queue keeps its entry as well; whichever is taken first sets
                // Started, and the other is then skipped.
                if (component.StartQueued && !component.Started) _pendingStarts.Enqueue(component);
            }
        }
    }

    private static void Collect(SceneObject target, List<SceneObject> into)
    {
        into.Add(target);
        foreach (var child in target.Children) Collect(child, into);
    }

    /// <summary>
    /// Enters a component in the lists for what it overrides or implements, or takes it out of
    /// them. Repeating a call is harmless, because PhaseList ignores a second add and the removal
    /// of a non-member. An entry added during a walk is first called in the next one.
    /// </summary>
    private void Listen(Component component, bool on)
    {
        component.Listening = on;
        var kind = LifecycleShape.Of(component.GetType());
        Toggle(FixedUpdaters, component, on && kind.FixedUpdate);
        Toggle(Updaters, component, on && kind.Update);
        Toggle(LateUpdaters, component, on && kind.LateUpdate);
        if (component is IAnimated animated) Toggle(Animated, animated, on);
        if (component is ICameraPhase camera) Toggle(Cameras, camera, on);
        if (component is IDrawSource drawn) Toggle(DrawSources, drawn, on);
    }

    private static void Toggle<T>(PhaseList<T> list, T item, bool on) where T : class
    {
        if (on) list.Add(item); else list.Remove(item);
    }
}
