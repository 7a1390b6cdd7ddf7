/*
 * Tries the enabled screen canvases from front to back and returns the object hit in the first
 * that has one, or null.
 */
using System.Numerics;
using Rotorwash.Engine.Scenes;

namespace Rotorwash.Engine.Ui;

/// <summary>Finds the top-most raycast target under a screen point.</summary>
internal static class UiHitTest
{
    public static SceneObject? Find(IReadOnlyList<Canvas> canvases, Vector2 point)
    {
        // Equal layer and order fall back to list position, so of two such canvases the later one
        // is tried first.
        var ordered = canvases
            .Select((canvas, index) => (canvas, index))
            .Where(c => c.canvas.IsActiveAndEnabled && c.canvas.Space == Rendering.DrawSpace.Screen)
            .OrderByDescending(c => c.canvas.SortLayer)
            .ThenByDescending(c => c.canvas.SortOrder)
            .ThenByDescending(c => c.index);
        foreach (var (canvas, _) in ordered)
        {
            SceneObject? top = null;
            UiWalk.Visit(canvas.Object, UiWalk.Inherited(canvas.Object), (graphic, state) =>
            {
                if (!graphic.RaycastTarget || !state.BlocksPointer) return;
                if (state.Clip is { } clip && !clip.Contains(point)) return;
                // There is no early exit: each hit replaces the one before, so the last graphic
                // visited wins.
                if (graphic.Hit(point)) top = graphic.Object;
            });
            if (top is not null) return top;
        }
        return null;
    }
}
