using System.Numerics;
using System.Runtime.InteropServices;

namespace Rotorwash.Engine.Rendering;

/// <summary>Everything a frame draws, in world and screen space, with the view that maps the world to the screen.</summary>
public sealed class DrawList
{
    /// <summary>The virtual screen that every interface position refers to.</summary>
    public static readonly Vector2 ScreenSize = new(1920, 1080);
    private readonly List<DrawItem> _items = [];
    private long _sequence;
    private SortKey[] _keys = [];
    private DrawItem[] _laidOut = [];

    public IReadOnlyList<DrawItem> Items => _items;
    /// <summary>Maps world units to virtual screen pixels (y downward).</summary>
    public Matrix3x2 WorldToScreen { get; set; } = Matrix3x2.Identity;
    public Rgba Background { get; set; } = Rgba.Black;

    public void Clear()
    {
        _items.Clear();
        _sequence = 0;
    }

    public void Add(DrawItem item)
    {
        item.Sequence = _sequence++;
        _items.Add(item);
    }

    /// <summary>Sorts world items before screen items, each by layer, order and the order they were added.</summary>
    /// <remarks>
    /// An item is large, so the sort runs on small keys, and the items are then laid out once in the keys' order.
    /// The order added breaks every tie, so the result is the same whatever the sorting method.
    /// </remarks>
    public void Sort()
    {
        var items = CollectionsMarshal.AsSpan(_items);
        if (_keys.Length < items.Length)
        {
            _keys = new SortKey[items.Length * 2];
            _laidOut = new DrawItem[items.Length * 2];
        }
        var keys = _keys.AsSpan(0, items.Length);
        for (var i = 0; i < items.Length; i++)
            keys[i] = new SortKey((int)items[i].Space, items[i].SortLayer, items[i].SortOrder, items[i].Sequence, i);
        keys.Sort(default(KeyOrder));
        var laidOut = _laidOut.AsSpan(0, items.Length);
        for (var i = 0; i < keys.Length; i++) laidOut[i] = items[keys[i].Index];
        laidOut.CopyTo(items);
        // Nothing of this frame's items stays reachable from the spare copy.
        laidOut.Clear();
    }

    private readonly record struct SortKey(int Space, int Layer, int Order, long Sequence, int Index);

    private readonly struct KeyOrder : IComparer<SortKey>
    {
        public int Compare(SortKey a, SortKey b)
        {
            var c = a.Space.CompareTo(b.Space);
            if (c != 0) return c;
            c = a.Layer.CompareTo(b.Layer);
            if (c != 0) return c;
            c = a.Order.CompareTo(b.Order);
            return c != 0 ? c : a.Sequence.CompareTo(b.Sequence);
        }
    }
}
