/*
 * Keeps an object's components and its on/off state in step with the scene. An object's own
 * switch, its parent's state and its scene's state combine in RefreshActive, which wakes or sleeps
 * components through the scene and then passes the change down the Transform tree, where the
 * hierarchy is stored. Components added to an active object wake at once; others wait for that
 * refresh. Removal runs through MarkRemoved, which takes children first and ends with IsAlive
 * false.
 */
using System.Numerics;

namespace Rotorwash.Engine.Scenes;

/// <summary>A thing in a scene: a transform, a name, a tag, a layer and its components.</summary>
public sealed class SceneObject
{
    private readonly List<Component> _components = [];
    private bool _activeSelf = true;
    private int _layer;

    internal SceneObject(Scene scene, string name)
    {
        Scene = scene;
        Name = name;
        Transform = new Transform(this);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public int Layer
    {
        get => _layer;
        set
        {
            if (_layer == value) return;
            _layer = value;
            // The new layer is stored first, so components read it here. This walks the live list,
            // so adding or removing a component of this object inside LayerChanged would throw.
            foreach (var component in _components) component.LayerChanged();
        }
    }
    public Transform Transform { get; }
    public Scene Scene { get; internal set; }
    public IReadOnlyList<Component> Components => _components;
    public SceneObject? Parent => Transform.Parent?.Object;
    public IEnumerable<SceneObject> Children => Transform.Children.Select(child => child.Object);

    /// <summary>False once the end of the frame has removed it, or its scene has been unloaded.</summary>
    public bool IsAlive { get; private set; } = true;
    internal bool RemovalPending { get; set; }

    public bool ActiveSelf => _activeSelf;
    /// <summary>
    /// Cached by RefreshActive and false at first, so a new object stays inactive until a refresh
    /// reaches it.
    /// </summary>
    public bool ActiveInHierarchy { get; private set; }

    public void SetActive(bool active)
    {
        if (_activeSelf == active) return;
        _activeSelf = active;
        RefreshActive();
    }

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    public T AddComponent<T>(T component) where T : Component
    {
        if (component.Object is not null) throw new InvalidOperationException("A component belongs to one object.");
        component.Attach(this);
        _components.Add(component);
        // Attached and listed before waking, so code run by the wake can already find the
        // component through Get.
        if (ActiveInHierarchy) Scene.Wake(component);
        return component;
    }

    /// <summary>Removes a component at once; its routines stop now.</summary>
    public void RemoveComponent(Component component)
    {
        // A component that isn't listed here, or was already removed, is ignored and not retired
        // twice.
        if (!_components.Remove(component)) return;
        Scene.Retire(component, destroyed: true);
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
            if (component is T match) return match;
        return null;
    }

    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    public IEnumerable<T> GetAll<T>() where T : class => _components.OfType<T>();

    /// <summary>This object's components of a kind, then its descendants', depth first.</summary>
    public IEnumerable<T> GetInChildren<T>(bool includeInactive = false) where T : class
    {
        // Stops only where this object is the one that is off, under an active parent. An inactive
        // root, or an object below an inactive parent, is still searched, with each child judged
        // by its own switch.
        if (!includeInactive && !ActiveInHierarchy && Parent is { ActiveInHierarchy: true }) yield break;
        foreach (var match in GetAll<T>()) yield return match;
        foreach (var child in Children)
        {
            if (!includeInactive && !child.ActiveSelf) continue;
            foreach (var match in child.GetInChildren<T>(includeInactive)) yield return match;
        }
    }

    public T? GetInParent<T>() where T : class
    {
        // The search starts at this object itself and takes no account of active state.
        for (var o = this; o is not null; o = o.Parent)
            if (o.Get<T>() is { } found) return found;
        return null;
    }

    public SceneObject? FindChild(string name)
    {
        foreach (var child in Children)
        {
            if (child.Name == name) return child;
            // A match deep under the first child wins over a direct second child of the same name.
            if (child.FindChild(name) is { } deeper) return deeper;
        }
        return null;
    }

    public SceneObject CreateChild(string name, Vector3 localPosition = default)
    {
        var child = Scene.CreateObject(name, this);
        child.Transform.LocalPosition = localPosition;
        return child;
    }

    /// <summary>Marks the object for removal at the end of the frame, or after a delay in scaled seconds.</summary>
    public void Destroy(float delay = 0) => Scene.Destroy(this, delay);

    public override string ToString() => Name;

    internal void ParentChanged() => RefreshActive();

    internal void RefreshActive()
    {
        var now = _activeSelf && IsAlive && (Parent?.ActiveInHierarchy ?? Scene.IsActive);
        var children = Transform.Children;
        if (now == ActiveInHierarchy)
        {
            // Even when this object's state holds, descendants may be out of step, so the refresh
            // goes on down.
            for (var i = 0; i < children.Count; i++) children[i].Object.RefreshActive();
            return;
        }
        // Set before waking, so a component added during a wake is woken by AddComponent, as the
        // snapshot below lacks it.
        ActiveInHierarchy = now;
        if (now)
        {
            foreach (var component in _components.ToArray()) Scene.Wake(component);
        }
        else
        {
            foreach (var component in _components.ToArray()) Scene.Sleep(component);
        }
        // Clips switch leaf objects (a muzzle flash) on and off often; only a parent needs the snapshot.
        if (children.Count > 0)
            foreach (var child in children.ToArray()) child.Object.RefreshActive();
    }

    internal void MarkRemoved()
    {
        foreach (var child in Children.ToArray()) child.MarkRemoved();
        // A repeated call neither retires components nor reports the removal again.
        if (!IsAlive) return;
        if (ActiveInHierarchy)
        {
            ActiveInHierarchy = false;
            foreach (var component in _components.ToArray()) Scene.Sleep(component);
        }
        // Active components have slept by now, and IsAlive turns false only after all are retired.
        foreach (var component in _components.ToArray()) Scene.Retire(component, destroyed: true);
        IsAlive = false;
        Scene.NoteRemoved();
    }
}
