using System.Numerics;

namespace Rotorwash.Engine.Ui;

/// <summary>Sets the children in a row across or a column down, with spacing, padding and alignment.</summary>
public sealed class UiRowLayout : UiLayoutBase
{
    public bool Vertical { get; set; }
    public float Spacing { get; set; }
    public UiPadding Padding { get; set; }
    /// <summary>Where the row sits in the room left over.</summary>
    public TextAlign ChildAlign { get; set; } = TextAlign.TopLeft;
    /// <summary>When set, the children share the width (across) or take the full width (down).</summary>
    public bool ControlChildWidth { get; set; }
    /// <summary>When set, the children take the full height (across) or share the height (down).</summary>
    public bool ControlChildHeight { get; set; }

    public override void Rebuild()
    {
        var items = Items().ToList();
        var room = Rect.Rect.Size - Padding.Size;
        var main = Vertical ? 1 : 0;
        var shared = (Axis(room, main) - Spacing * Math.Max(0, items.Count - 1)) / Math.Max(1, items.Count);
        var sizes = items.Select(item =>
        {
            var size = item.Rect.Size;
            if (ControlChildWidth) size.X = Vertical ? room.X : shared;
            if (ControlChildHeight) size.Y = Vertical ? shared : room.Y;
            return size;
        }).ToList();
        var length = sizes.Sum(s => Axis(s, main)) + Spacing * Math.Max(0, items.Count - 1);
        var thickness = sizes.Count == 0 ? 0 : sizes.Max(s => Axis(s, 1 - main));
        var content = Vertical ? new Vector2(thickness, length) : new Vector2(length, thickness);
        PreferredSize = content + Padding.Size;
        var align = new Vector2(ChildAlign.Horizontal(), ChildAlign.Vertical());
        var cursor = new Vector2(Padding.Left, Padding.Top) + (room - content) * align;
        for (var i = 0; i < items.Count; i++)
        {
            var size = sizes[i];
            // Across the row, each child is aligned within the row's thickness.
            var cross = (thickness - Axis(size, 1 - main)) * Axis(align, 1 - main);
            var topLeft = Vertical ? cursor + new Vector2(cross, 0) : cursor + new Vector2(0, cross);
            Place(items[i], topLeft, size);
            cursor += Vertical ? new Vector2(0, size.Y + Spacing) : new Vector2(size.X + Spacing, 0);
        }
    }

    private static float Axis(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;
}
