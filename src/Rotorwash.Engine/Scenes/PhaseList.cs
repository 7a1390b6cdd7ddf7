namespace Rotorwash.Engine.Scenes;

/// <summary>An ordered list that may change while it is being walked: removals leave a hole until the walk ends.</summary>
internal sealed class PhaseList<T> where T : class
{
    private readonly List<T?> _items = [];
    private readonly HashSet<T> _members = new(ReferenceEqualityComparer.Instance);
    private int _walking;
    private bool _holes;

    public int Count => _members.Count;

    public void Add(T item)
    {
        if (_members.Add(item)) _items.Add(item);
    }

    public void Remove(T item)
    {
        if (!_members.Remove(item)) return;
        var index = _items.IndexOf(item);
        if (_walking > 0) { _items[index] = null; _holes = true; }
        else _items.RemoveAt(index);
    }

    /// <summary>Calls each item that was in the list when the walk began and is still in it.</summary>
    public void ForEach(Action<T> action)
    {
        _walking++;
        try
        {
            var count = _items.Count;
            for (var i = 0; i < count; i++)
                if (_items[i] is { } item) action(item);
        }
        finally
        {
            if (--_walking == 0 && _holes) { _items.RemoveAll(i => i is null); _holes = false; }
        }
    }

    /// <summary>Like <see cref="ForEach(Action{T})"/>, with each call guarded by the runtime and no delegate made per item.</summary>
    public void ForEach<TState>(Services.Runtime runtime, TState state, Action<T, TState> call)
    {
        _walking++;
        try
        {
            var count = _items.Count;
            for (var i = 0; i < count; i++)
                if (_items[i] is { } item) runtime.Guard(item, state, call);
        }
        finally
        {
            if (--_walking == 0 && _holes) { _items.RemoveAll(static i => i is null); _holes = false; }
        }
    }

    public IEnumerable<T> Snapshot() => _items.Where(i => i is not null).Select(i => i!).ToArray();
}
