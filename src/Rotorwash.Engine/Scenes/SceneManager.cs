using Rotorwash.Engine.Services;

namespace Rotorwash.Engine.Scenes;

/// <summary>Loads scenes by index, at once or a chunk a frame, and keeps objects that survive a load.</summary>
public sealed class SceneManager
{
    private readonly Runtime _runtime;
    private readonly Dictionary<int, SceneDefinition> _definitions = [];
    private SceneLoad? _background;
    private int? _immediate;

    internal SceneManager(Runtime runtime)
    {
        _runtime = runtime;
        Persistent = new Scene(runtime, -1, "Persistent");
        Persistent.Activate();
    }

    /// <summary>Holds what survives scene changes, such as the music player.</summary>
    public Scene Persistent { get; }
    public Scene? Active { get; private set; }
    public int ActiveIndex => Active?.Index ?? -1;
    public event Action<Scene>? Changed;

    public void Register(SceneDefinition definition) => _definitions[definition.Index] = definition;

    public bool Has(int index) => _definitions.ContainsKey(index);

    /// <summary>Replaces the active scene at the start of the next frame.</summary>
    public void Load(int index)
    {
        Find(index);
        _immediate = index;
    }

    public void Reload() => Load(ActiveIndex);

    /// <summary>Builds a scene a chunk a frame behind the active one.</summary>
    public SceneLoad LoadInBackground(int index)
    {
        var definition = Find(index);
        var scene = new Scene(_runtime, index, definition.Name);
        _background = new SceneLoad(definition, scene, definition.Build(scene).GetEnumerator());
        return _background;
    }

    /// <summary>Marks a root object to be carried into every later scene.</summary>
    public void KeepAcrossLoads(SceneObject root)
    {
        if (root.Parent is not null) throw new InvalidOperationException($"Only a root object can outlive its scene: '{root.Name}'.");
        if (root.Scene == Persistent) return;
        Persistent.Adopt(root);
    }

    internal IEnumerable<Scene> Running
    {
        get
        {
            yield return Persistent;
            if (Active is not null) yield return Active;
        }
    }

    /// <summary>Called at the start of a frame: finishes an immediate load or advances a background one.</summary>
    internal void Advance()
    {
        if (_immediate is { } index)
        {
            _immediate = null;
            _background = null;
            var scene = new Scene(_runtime, index, _definitions[index].Name);
            foreach (var _ in _definitions[index].Build(scene)) { }
            Switch(scene);
            return;
        }
        if (_background is not { } load) return;
        if (!load.Built)
        {
            if (load.Work.MoveNext()) load.Progress = Math.Clamp(load.Work.Current, 0, 1) * 0.9f;
            else { load.Built = true; load.Progress = 0.9f; }
            return;
        }
        if (!load.AllowActivation) return;
        _background = null;
        Switch(load.Scene);
        load.Progress = 1;
        load.IsDone = true;
    }

    private void Switch(Scene next)
    {
        _runtime.Store.Flush();
        Active?.Unload();
        SingleRegistry.Sweep();
        Active = next;
        next.Activate();
        Changed?.Invoke(next);
    }

    private SceneDefinition Find(int index) =>
        _definitions.TryGetValue(index, out var found) ? found : throw new ArgumentOutOfRangeException(nameof(index), $"There is no scene {index}.");
}
