using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;

namespace Rotorwash.Engine.Ui;

/// <summary>What a subtree inherits from above: alpha, whether it reacts and takes the pointer, and a clip.</summary>
public readonly record struct UiState(float Alpha, bool Interactable, bool BlocksPointer, RectF? Clip)
{
    public static readonly UiState Default = new(1, true, true, null);

    internal UiState Enter(SceneObject target)
    {
        var state = this;
        foreach (var component in target.Components)
        {
            if (component is UiGroup { IsActiveAndEnabled: true } group)
                state = state with
                {
                    Alpha = state.Alpha * group.Alpha,
                    Interactable = state.Interactable && group.Interactable,
                    BlocksPointer = state.BlocksPointer && group.BlocksPointer,
                };
            else if (component is UiClip { IsActiveAndEnabled: true } && target.Get<UiRect>() is { } rect)
                state = state with { Clip = Intersect(state.Clip, rect.CanvasRect) };
        }
        return state;
    }

    private static RectF Intersect(RectF? a, RectF b)
    {
        if (a is not { } r) return b;
        var x = Math.Max(r.X, b.X);
        var y = Math.Max(r.Y, b.Y);
        return new RectF(x, y, Math.Max(0, Math.Min(r.Right, b.Right) - x), Math.Max(0, Math.Min(r.Bottom, b.Bottom) - y));
    }
}

/// <summary>Walks a canvas's elements in drawing order, leaving nested canvases to themselves.</summary>
internal static class UiWalk
{
    /// <summary>The state a subtree starts with: what the objects above it pass down, itself included.</summary>
    public static UiState Inherited(SceneObject target) =>
        (target.Parent is { } parent ? Inherited(parent) : UiState.Default).Enter(target);

    /// <summary>Calls the visitor for each active graphic of the canvas on this object, parents before children.</summary>
    public static void Visit(SceneObject canvasObject, UiState start, Action<UiGraphic, UiState> visit) =>
        Visit(canvasObject, start, visit, static (graphic, state, call) => call(graphic, state));

    /// <summary>Like the visit above, handing each call what it needs, so that a frame's drawing makes no delegate.</summary>
    public static void Visit<TArg>(SceneObject canvasObject, UiState start, TArg arg, Action<UiGraphic, UiState, TArg> visit)
    {
        Graphics(canvasObject, start, arg, visit);
        var children = canvasObject.Transform.Children;
        for (var i = 0; i < children.Count; i++) Subtree(children[i].Object, start, arg, visit);
    }

    /// <summary>Whether the visit above would call anyone: an active graphic of this canvas, outside nested canvases.</summary>
    public static bool HasGraphics(SceneObject canvasObject) => HasOwnGraphic(canvasObject) || ChildrenHaveGraphics(canvasObject);

    private static bool ChildrenHaveGraphics(SceneObject target)
    {
        var children = target.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i].Object;
            if (!child.ActiveInHierarchy || child.Get<Canvas>() is { IsActiveAndEnabled: true }) continue;
            if (HasOwnGraphic(child) || ChildrenHaveGraphics(child)) return true;
        }
        return false;
    }

    private static bool HasOwnGraphic(SceneObject target)
    {
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is UiGraphic { IsActiveAndEnabled: true }) return true;
        return false;
    }

    private static void Subtree<TArg>(SceneObject target, UiState parent, TArg arg, Action<UiGraphic, UiState, TArg> visit)
    {
        if (!target.ActiveInHierarchy || target.Get<Canvas>() is { IsActiveAndEnabled: true }) return;
        var state = parent.Enter(target);
        Graphics(target, state, arg, visit);
        var children = target.Transform.Children;
        for (var i = 0; i < children.Count; i++) Subtree(children[i].Object, state, arg, visit);
    }

    private static void Graphics<TArg>(SceneObject target, UiState state, TArg arg, Action<UiGraphic, UiState, TArg> visit)
    {
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is UiGraphic { IsActiveAndEnabled: true } graphic) visit(graphic, state, arg);
    }
}
