using System.Numerics;
using Rotorwash.Engine.Scenes;

namespace Rotorwash.Engine.Ui;

/// <summary>A viewport onto larger content, scrolled by dragging and the wheel, with inertia and elastic edges.</summary>
/// <remarks>
/// The content is a direct child of the viewport. Normalized positions run 0 at the left to 1 at the right,
/// and 1 at the top to 0 at the bottom. A drag mostly along an axis this view doesn't scroll is passed to a
/// scroll view around it, so that a row that scrolls sideways inside a list that scrolls down works both ways.
/// </remarks>
public sealed class UiScrollView : Component, IBeginDrag, IDrag, IEndDrag, IPointerScroll, IPointerDown
{
    private Vector2 _velocity, _dragStartContent, _dragStartPointer;
    private Vector2 _dampVelocity;
    private bool _dragging;

    public UiRect? Content { get; set; }
    /// <summary>The visible window; this object's rectangle unless set.</summary>
    public UiRect? Viewport { get; set; }
    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;
    public bool Inertia { get; set; } = true;
    /// <summary>The share of speed kept after one second of coasting.</summary>
    public float DecelerationRate { get; set; } = 0.135f;
    /// <summary>Roughly how long content pulled past an edge takes to spring back.</summary>
    public float Elasticity { get; set; } = 0.1f;
    public float WheelPixels { get; set; } = 60;
    /// <summary>The wheel moves the content sideways even where it can also scroll up and down, as a wide map does.</summary>
    public bool WheelAcross { get; set; }
    public Vector2 Velocity => _velocity;

    public UiRect View => Viewport ?? Require<UiRect>();

    protected internal override void Awake()
    {
        if (View.Object.Get<UiClip>() is null) View.Object.AddComponent(new UiClip());
    }

    public float HorizontalNormalizedPosition
    {
        get => Normalized(0);
        set => SetNormalized(0, value);
    }

    public float VerticalNormalizedPosition
    {
        get => 1 - Normalized(1);
        set => SetNormalized(1, 1 - value);
    }

    public void OnPointerDown(PointerEvent e) => _velocity = Vector2.Zero;

    public void OnBeginDrag(PointerEvent e)
    {
        var along = Vector2.Abs(e.Position - e.PressPosition);
        if ((!Horizontal && along.X > along.Y) || (!Vertical && along.Y > along.X)) { e.PassToParent(); return; }
        if (Content is null) { e.PassToParent(); return; }
        _dragging = true;
        _velocity = Vector2.Zero;
        _dragStartContent = Content.AnchoredPosition;
        _dragStartPointer = e.PressPosition;
    }

    public void OnDrag(PointerEvent e)
    {
        if (!_dragging || Content is null) return;
        var before = Content.AnchoredPosition;
        var wanted = _dragStartContent + Mask(e.Position - _dragStartPointer);
        Content.AnchoredPosition = wanted;
        // Past an edge the content follows the finger less and less, as a rubber band would.
        var over = Overshoot();
        if (over != Vector2.Zero)
            Content.AnchoredPosition = wanted + over - new Vector2(ScrollMath.Rubber(over.X, View.Rect.Width), ScrollMath.Rubber(over.Y, View.Rect.Height));
        var dt = Math.Max(Time.UnscaledDeltaTime, 1e-4f);
        _velocity = Vector2.Lerp(_velocity, (Content.AnchoredPosition - before) / dt, 0.5f);
    }

    public void OnEndDrag(PointerEvent e) => _dragging = false;

    public void OnScroll(PointerEvent e)
    {
        if (Content is null) return;
        var step = e.Wheel * WheelPixels;
        Content.AnchoredPosition += Vertical && !WheelAcross ? new Vector2(0, step) : new Vector2(step, 0);
        Content.AnchoredPosition += Overshoot();
        _velocity = Vector2.Zero;
    }

    protected internal override void LateUpdate()
    {
        if (_dragging || Content is null) return;
        var dt = Time.UnscaledDeltaTime;
        var over = Overshoot();
        if (over != Vector2.Zero)
        {
            _velocity = Vector2.Zero;
            var offset = ScrollMath.SmoothDamp(-over, ref _dampVelocity, Elasticity, dt);
            // Close enough is put exactly on the edge, so the spring doesn't creep for ever.
            Content.AnchoredPosition += offset.Length() < 0.1f ? over : over + offset;
            return;
        }
        _dampVelocity = Vector2.Zero;
        if (!Inertia || _velocity == Vector2.Zero) return;
        _velocity *= MathF.Pow(DecelerationRate, dt);
        if (_velocity.Length() < 1) _velocity = Vector2.Zero;
        Content.AnchoredPosition += Mask(_velocity * dt);
        if (Elasticity <= 0) Content.AnchoredPosition += Overshoot();
    }

    /// <summary>The move that would bring the content back inside its limits; zero when it is within them.</summary>
    public Vector2 Overshoot()
    {
        if (Content is null) return Vector2.Zero;
        var (view, content) = Bounds();
        return Mask(new Vector2(Limit(view.X, view.Right, content.X, content.Right), Limit(view.Y, view.Bottom, content.Y, content.Bottom)));
    }

    private static float Limit(float viewMin, float viewMax, float min, float max)
    {
        if (max - min <= viewMax - viewMin || min > viewMin) return viewMin - min;
        return max < viewMax ? viewMax - max : 0;
    }

    private (Rendering.RectF View, Rendering.RectF Content) Bounds()
    {
        var view = View.Rect;
        Matrix3x2.Invert(View.ToCanvas, out var toView);
        return (view, Content!.Rect.Transformed(Content.ToCanvas * toView));
    }

    private float Normalized(int axis)
    {
        if (Content is null) return 0;
        var (view, content) = Bounds();
        var spare = axis == 0 ? content.Width - view.Width : content.Height - view.Height;
        if (spare <= 0) return 0;
        return Math.Clamp((axis == 0 ? view.X - content.X : view.Y - content.Y) / spare, 0, 1);
    }

    private void SetNormalized(int axis, float value)
    {
        if (Content is null) return;
        var (view, content) = Bounds();
        var spare = Math.Max(0, axis == 0 ? content.Width - view.Width : content.Height - view.Height);
        var target = (axis == 0 ? view.X : view.Y) - Math.Clamp(value, 0, 1) * spare;
        var shift = target - (axis == 0 ? content.X : content.Y);
        Content.AnchoredPosition += axis == 0 ? new Vector2(shift, 0) : new Vector2(0, shift);
        _velocity = Vector2.Zero;
    }

    private Vector2 Mask(Vector2 v) => new(Horizontal ? v.X : 0, Vertical ? v.Y : 0);
}
