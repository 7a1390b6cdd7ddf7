using System.Numerics;

namespace Rotorwash.Engine.Ui;

/// <summary>Sets the children in cells of one size, left to right and then down.</summary>
public sealed class UiGridLayout : UiLayoutBase
{
    public Vector2 CellSize { get; set; } = new(100);
    public Vector2 Spacing { get; set; }
    public UiPadding Padding { get; set; }
    /// <summary>A fixed number of columns; 0 fits as many as the width allows.</summary>
    public int Columns { get; set; }

    public override void Rebuild()
    {
        var items = Items().ToList();
        var room = Rect.Rect.Width - Padding.Size.X;
        var columns = Columns > 0 ? Columns : Math.Max(1, (int)((room + Spacing.X) / (CellSize.X + Spacing.X)));
        var rows = (items.Count + columns - 1) / columns;
        var used = Math.Min(columns, Math.Max(1, items.Count));
        PreferredSize = new Vector2(
            used * CellSize.X + (used - 1) * Spacing.X,
            Math.Max(0, rows * CellSize.Y + (rows - 1) * Spacing.Y)) + Padding.Size;
        for (var i = 0; i < items.Count; i++)
        {
            var cell = new Vector2(i % columns, i / columns);
            Place(items[i], new Vector2(Padding.Left, Padding.Top) + cell * (CellSize + Spacing), CellSize);
        }
    }
}
