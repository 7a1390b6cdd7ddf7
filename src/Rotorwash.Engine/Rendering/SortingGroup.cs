using Rotorwash.Engine.Scenes;

namespace Rotorwash.Engine.Rendering;

/// <summary>Draws the sprites under its object as one figure: sorted and tinted together, in their own order inside.</summary>
public sealed class SortingGroup : Component, IDrawSource
{
    private readonly List<SpriteRenderer> _members = [];
    private readonly FigureReach _reach = new();
    private bool _stale = true;

    internal IReadOnlyList<SpriteRenderer> Members => _members;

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
        if (OnScreen is null && OutOfView(context)) return;
        foreach (var member in _members)
        {
            if (!member.IsActiveAndEnabled) continue;
            member.DrawAs(context, SortingLayer, SortingOrder, Color, OnScreen);
        }
    }

    /// <summary>Whether every piece would be culled: all of them lie in a circle round the figure's drawn origin that is out of view.</summary>
    private bool OutOfView(DrawContext context)
    {
        if (_reach.Measure(this) is not { } reach) return false;
        var figure = Transform.DrawMatrix(context.Blend);
        var stretch = MathF.Sqrt(figure.M11 * figure.M11 + figure.M12 * figure.M12 + figure.M21 * figure.M21 + figure.M22 * figure.M22);
        // A margin for the rounding between this product of matrices and the one each piece makes.
        var radius = reach * stretch * 1.0001f + 0.01f;
        var centre = figure.Translation;
        return !context.Visible(new RectF(centre.X - radius, centre.Y - radius, 2 * radius, 2 * radius));
    }

    /// <summary>A piece changed its picture or its space.</summary>
    internal void PieceChanged() => _reach.Invalidate();

    private void Collect()
    {
        _members.Clear();
        _members.AddRange(Object.GetInChildren<SpriteRenderer>(includeInactive: true));
        foreach (var member in _members)
        {
            if (member.Group is { } other && other != this) other.PieceChanged();
            member.Group = this;
        }
        // A stable sort keeps file order among pieces of the same order.
        var ordered = _members.Select((m, i) => (m, i)).OrderBy(p => p.m.SortingOrder).ThenBy(p => p.i).Select(p => p.m).ToList();
        _members.Clear();
        _members.AddRange(ordered);
        _reach.Invalidate();
        _stale = false;
    }
}
