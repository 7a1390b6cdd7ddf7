using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;

namespace Rotorwash.Game.Menu.Settings;

/// <summary>Takes the element dropped on it into its own line-up, in the row under the pointer ("UI drop").</summary>
public sealed class UIDrop : Component, IDrop
{
    /// <summary>The height of a row of the line-up, counted down from the element's top edge.</summary>
    public const float RowHeight = 35;

    public void OnDrop(PointerEvent e)
    {
        if (UiEvents.Of(Runtime).Selected?.Get<UiRect>() is not { } dropped || IsWithin(dropped.Object)) return;
        var rect = Require<UiRect>();
        // Row 0 belongs to the first child; a drop above the top edge still takes row 1.
        var row = Math.Max(1, (int)((e.Position.Y - rect.CanvasRect.Y) / RowHeight) + 1);
        ControlPlace.Reparent(dropped, rect, siblingIndex: row);
        Get<UiLayoutBase>()?.Rebuild();
    }

    // Dropping an element on itself or on one of its own children would hang it from itself.
    private bool IsWithin(SceneObject dropped)
    {
        for (var o = Object; o is not null; o = o.Parent)
            if (o == dropped) return true;
        return false;
    }
}
