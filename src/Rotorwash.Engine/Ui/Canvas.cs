using System.Numerics;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;

namespace Rotorwash.Engine.Ui;

public enum CanvasMode
{
    /// <summary>Fills the virtual 1920×1080 screen; positions are virtual pixels and survive a window resize.</summary>
    Screen,
    /// <summary>Placed by its object's transform in world units, such as a health bar over an enemy.</summary>
    World,
}

/// <summary>The root of an interface tree: it lays out, draws and offers its elements to the pointer.</summary>
/// <remarks>
/// A canvas below another canvas is drawn and hit with its own sort layer and order, above or below its
/// parent's, such as an opened drop-down list; it shares its root's space.
/// </remarks>
public sealed class Canvas : Component, IDrawSource
{
    public CanvasMode Mode { get; set; } = CanvasMode.Screen;
    /// <summary>For a world canvas, how many of its pixels make one world unit.</summary>
    public float PixelsPerUnit { get; set; } = 100;
    public int SortLayer { get; set; }
    public int SortOrder { get; set; }

    public UiRect Rect => Require<UiRect>();
    /// <summary>The canvas at the top of this one's tree, which decides the space.</summary>
    public Canvas Root => Object.Parent?.GetInParent<Canvas>()?.Root ?? this;
    public bool IsRoot => Root == this;
    public DrawSpace Space => Root.Mode == CanvasMode.World ? DrawSpace.World : DrawSpace.Screen;

    /// <summary>Maps the root's canvas pixels to the draw space.</summary>
    public Matrix3x2 CanvasToSpace
    {
        get
        {
            var root = Root;
            if (root.Mode == CanvasMode.Screen) return Matrix3x2.Identity;
            var units = 1 / root.PixelsPerUnit;
            // World y runs upward, interface pixels downward; the root's pivot sits on the object's position.
            return Matrix3x2.CreateTranslation(-root.Rect.ToCanvas.Translation)
                * Matrix3x2.CreateScale(units, -units)
                * root.Transform.DrawMatrix(0);
        }
    }

    protected internal override void Awake()
    {
        if (Get<UiRect>() is null) Object.AddComponent(new UiRect());
    }

    protected internal override void OnEnable() => UiEvents.Of(Runtime).Add(this);

    protected internal override void OnDisable() => UiEvents.Of(Runtime).Remove(this);

    protected internal override void Update() => UiEvents.Of(Runtime).FrameOnce();

    protected internal override void LateUpdate()
    {
        if (IsRoot) UiLayoutPass.Run(Object);
    }

    private UiDrawContext? _draw;

    public void Draw(DrawContext context)
    {
        // Most canvases over a crowd (an enemy's damage numbers) stand empty; they need no state or placing.
        if (!UiWalk.HasGraphics(Object)) return;
        var start = UiWalk.Inherited(Object);
        if (start.Alpha <= 0) return;
        _draw ??= new UiDrawContext(this);
        _draw.Begin(context, CanvasToSpace, Space);
        UiWalk.Visit(Object, start, _draw, static (graphic, state, draw) => graphic.Emit(draw, state));
    }
}
