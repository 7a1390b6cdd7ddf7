using System.Numerics;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;

namespace Rotorwash.Engine.Ui;

/// <summary>What a canvas hands its graphics while drawing; each canvas keeps one and sets it again every frame.</summary>
public sealed class UiDrawContext(Canvas canvas)
{
    private Matrix3x2 _canvasToSpace;
    private DrawSpace _space;

    public DrawContext Frame { get; private set; } = null!;
    public ITextMeasure Text => Frame.Text;

    internal void Begin(DrawContext context, Matrix3x2 toSpace, DrawSpace drawSpace)
    {
        Frame = context;
        _canvasToSpace = toSpace;
        _space = drawSpace;
    }

    /// <summary>Adds an item in the canvas's space and sort, placed by a matrix from element pixels to canvas pixels.</summary>
    public void Add(DrawItem item, Matrix3x2 toCanvas, UiState state)
    {
        item.Space = _space;
        item.SortLayer = canvas.SortLayer;
        item.SortOrder = canvas.SortOrder;
        item.Transform = toCanvas * _canvasToSpace;
        // A world canvas's pixels run downward while world art's local y runs upward.
        if (_space == DrawSpace.World && item.Kind != DrawKind.Text) item.FlipY = !item.FlipY;
        if (_space == DrawSpace.Screen) item.Clip = state.Clip;
        Frame.List.Add(item);
    }
}

/// <summary>An element that draws: an image or a label. Its colour fades in real time, also during a pause.</summary>
public abstract class UiGraphic : Component
{
    private Routine? _fade;

    public Rgba Color { get; set; } = Rgba.White;
    /// <summary>A multiplier that controls such as buttons set to show their state.</summary>
    public Rgba Tint { get; set; } = Rgba.White;
    /// <summary>Whether the pointer can hit this element.</summary>
    public bool RaycastTarget { get; set; } = true;
    public UiRect Rect => Require<UiRect>();

    protected internal override void Awake()
    {
        if (Get<UiRect>() is null) Object.AddComponent(new UiRect());
    }

    /// <summary>The colour to draw with: own colour, control tint and the inherited alpha.</summary>
    protected Rgba DrawColor(UiState state)
    {
        var c = Color * Tint;
        return c with { A = c.A * state.Alpha };
    }

    /// <summary>Fades the alpha to a target over real seconds.</summary>
    public void CrossFadeAlpha(float alpha, float seconds) => CrossFadeColor(Color.WithAlpha(alpha), seconds);

    /// <summary>Fades the whole colour to a target over real seconds; a later fade replaces this one.</summary>
    public void CrossFadeColor(Rgba target, float seconds)
    {
        StopRoutine(_fade);
        if (seconds <= 0 || !Object.ActiveInHierarchy) { Color = target; return; }
        _fade = StartRoutine(Fade(Color, target, seconds));
    }

    private IEnumerator<Wait?> Fade(Rgba from, Rgba to, float seconds)
    {
        for (var elapsed = 0f; elapsed < seconds; elapsed += Time.UnscaledDeltaTime)
        {
            Color = Rgba.Lerp(from, to, elapsed / seconds);
            yield return null;
        }
        Color = to;
    }

    internal abstract void Emit(UiDrawContext context, UiState state);

    /// <summary>Whether a canvas point falls on this element.</summary>
    internal virtual bool Hit(Vector2 canvasPoint) => Rect.Contains(canvasPoint);
}
