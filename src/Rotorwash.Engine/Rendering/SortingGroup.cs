using Rotorwash.Engine.Scenes;

namespace Rotorwash.Engine.Rendering;

/// <summary>Draws the sprites under its object as one figure: sorted and tinted together, in their own order inside.</summary>
public sealed class SortingGroup : Component, IDrawSource
{
    private readonly List<SpriteRenderer> _members = [];
    private bool _stale = true;

    public int SortingLayer { get; set; }
    public int SortingOrder { get; set; }
    /// <summary>Multiplies every member's colour, for hit flashes and fades of the whole figure.</summary>
    public Rgba Color { get; set; } = Rgba.White;
    /// <summary>When set, the figure is drawn among the interface: this maps its world units onto virtual pixels.</summary>
    public System.Numerics.Matrix3x2? OnScreen { get; set; }

    /// <summary>Call after adding or removing pieces.</summary>
    public void Refresh() => _stale = true;

    protected internal override void OnEnable() => _stale = true;

    public void Draw(DrawContext context)
    {
        if (_stale) Collect();
        if (Color.A <= 0) return;
        foreach (var member in _members)
        {
            if (!member.IsActiveAndEnabled) continue;
            member.DrawAs(context, SortingLayer, SortingOrder, Color, OnScreen);
        }
    }

    private void Collect()
    {
        _members.Clear();
        _members.AddRange(Object.GetInChildren<SpriteRenderer>(includeInactive: true));
        foreach (var member in _members) member.Group = this;
        // A stable sort keeps file order among pieces of the same order.
        var ordered = _members.Select((m, i) => (m, i)).OrderBy(p => p.m.SortingOrder).ThenBy(p => p.i).Select(p => p.m).ToList();
        _members.Clear();
        _members.AddRange(ordered);
        _stale = false;
    }
}
