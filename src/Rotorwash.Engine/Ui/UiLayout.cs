using System.Numerics;
using Rotorwash.Engine.Scenes;

namespace Rotorwash.Engine.Ui;

/// <summary>Space kept free inside a layout's rectangle, in pixels.</summary>
public readonly record struct UiPadding(float Left, float Top, float Right, float Bottom)
{
    public static UiPadding All(float pixels) => new(pixels, pixels, pixels, pixels);
    public Vector2 Size => new(Left + Right, Top + Bottom);
}

/// <summary>A component that places its object's children, or sizes its object to its content.</summary>
public abstract class UiLayoutBase : Component
{
    /// <summary>The room the content takes, padding included.</summary>
    public Vector2 PreferredSize { get; protected set; }
    public UiRect Rect => Require<UiRect>();

    /// <summary>Lays out at once, such as after a drop reordered the children.</summary>
    public abstract void Rebuild();

    /// <summary>The children that take part: active ones with a rectangle, in order.</summary>
    protected IEnumerable<UiRect> Items() =>
        Object.Children.Where(c => c.ActiveSelf).Select(c => c.Get<UiRect>()).OfType<UiRect>();

    /// <summary>Puts a child's top-left corner at a point of this rectangle (from its top-left) with a size.</summary>
    protected static void Place(UiRect child, Vector2 topLeft, Vector2 size)
    {
        child.AnchorMin = Vector2.Zero;
        child.AnchorMax = Vector2.Zero;
        child.SizeDelta = size;
        child.AnchoredPosition = topLeft + child.Pivot * size;
    }
}

/// <summary>Runs the layouts of a canvas after the frame's behaviour: the deepest first, so parents see sized children.</summary>
internal static class UiLayoutPass
{
    public static void Run(SceneObject target)
    {
        foreach (var child in target.Transform.Children)
            if (child.Object.ActiveSelf) Run(child.Object);
        foreach (var component in target.Components)
            if (component is UiLayoutBase { IsActiveAndEnabled: true } layout) layout.Rebuild();
    }
}

/// <summary>Sizes its rectangle to the preferred size of the layout on the same object, as scroll content does.</summary>
public sealed class UiContentFit : UiLayoutBase
{
    public bool FitWidth { get; set; }
    public bool FitHeight { get; set; } = true;

    public override void Rebuild()
    {
        var source = Object.GetAll<UiLayoutBase>().FirstOrDefault(l => l != this && l.IsActiveAndEnabled);
        if (source is null) return;
        source.Rebuild();
        PreferredSize = source.PreferredSize;
        var size = Rect.Rect.Size;
        if (FitWidth) size.X = PreferredSize.X;
        if (FitHeight) size.Y = PreferredSize.Y;
        Rect.SetSize(size);
        // Placed again, as alignment inside the rectangle depends on its new size.
        source.Rebuild();
    }
}
