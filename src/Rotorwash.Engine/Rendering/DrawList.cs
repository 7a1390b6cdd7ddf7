using System.Numerics;

namespace Rotorwash.Engine.Rendering;

/// <summary>Everything a frame draws, in world and screen space, with the view that maps the world to the screen.</summary>
public sealed class DrawList
{
    /// <summary>The virtual screen that every interface position refers to.</summary>
    public static readonly Vector2 ScreenSize = new(1920, 1080);
    private readonly List<DrawItem> _items = [];
    private long _sequence;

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
    public void Sort() => _items.Sort(static (a, b) =>
    {
        var c = ((int)a.Space).CompareTo((int)b.Space); // an enum's own CompareTo boxes both sides
        if (c != 0) return c;
        c = a.SortLayer.CompareTo(b.SortLayer);
        if (c != 0) return c;
        c = a.SortOrder.CompareTo(b.SortOrder);
        return c != 0 ? c : a.Sequence.CompareTo(b.Sequence);
    });
}
