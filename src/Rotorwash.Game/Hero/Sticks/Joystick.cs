using System.Numerics;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;

using GameControls = Rotorwash.Game.Controls;

namespace Rotorwash.Game.Hero.Sticks;

/// <summary>Which axes a stick moves along.</summary>
public enum MovementAxes { XandY, X, Y }

/// <summary>
/// An on-screen stick: drag the knob within its ring and it publishes two named axes. A dynamic stick hides
/// until a finger lands anywhere on its canvas's free space, jumps there, and fades out again on release.
/// </summary>
public abstract class Joystick : Component, IPointerDown, IDrag, IPointerUp
{
    private const string MovementAreaName = "Dynamic Joystick Movement Area";
    private float _overRadius;
    private float _radiusSqr;
    private UiImage? _background;
    private UiImage? _knobImage;
    // The knob's own picture and what is drawn on it fade together, so nothing of it lingers where the stick was let go.
    private UiImage[] _knobImages = [];
    private Vector2 _home;

    public string XAxis { get; set; } = GameControls.Horizontal;
    public string YAxis { get; set; } = GameControls.Vertical;
    /// <summary>The knob, moved within the ring.</summary>
    public UiRect? Thumb { get; set; }
    public MovementAxes MovementAxes { get; set; }
    public float ValueMultiplier { get; set; } = 1;
    /// <summary>How far the knob travels, in interface pixels.</summary>
    public float MovementAreaRadius { get; set; } = 75;
    /// <summary>The stick jumps to where the finger lands.</summary>
    public bool IsDynamicJoystick { get; set; }
    /// <summary>The area that catches a dynamic stick's touches; made over the whole canvas when missing.</summary>
    public UiRect? DynamicJoystickMovementArea { get; set; }
    /// <summary>Knob and ring opacity of a dynamic stick.</summary>
    public float Opacity { get; private set; } = 1;
    public bool JoystickHeld { get; private set; }
    public Vector2 Value { get; private set; }
    /// <summary>The pointer's last point in the stick's own space, from its centre.</summary>
    public Vector2 PointerPos { get; private set; }

    protected override void Awake()
    {
        _overRadius = 1 / MovementAreaRadius;
        _radiusSqr = MovementAreaRadius * MovementAreaRadius;
        _background = Get<UiImage>();
        _knobImage = Thumb?.Get<UiImage>();
        _knobImages = Thumb?.Object.GetInChildren<UiImage>(includeInactive: true).ToArray() ?? [];
        if (!IsDynamicJoystick) return;
        _background?.RaycastTarget = false;
        Opacity = 0;
        Fade(0);
    }

    protected override void Start()
    {
        _home = Require<UiRect>().AnchoredPosition;
        if (IsDynamicJoystick && DynamicJoystickMovementArea is null) DynamicJoystickMovementArea = MakeMovementArea();
    }

    protected override void Update()
    {
        if (IsDynamicJoystick) Fade(Time.UnscaledDeltaTime);
    }

    public void OnPointerDown(PointerEvent e)
    {
        JoystickHeld = true;
        if (IsDynamicJoystick) MoveTo(e.Position);
        Follow(e.Position);
    }

    public void OnDrag(PointerEvent e) => Follow(e.Position);

    public void OnPointerUp(PointerEvent e) => Release();

    protected override void OnDisable() => Release();

    /// <summary>Moves the knob toward a pointer point in interface pixels and publishes the value.</summary>
    public void Follow(Vector2 canvasPoint)
    {
        var rect = Require<UiRect>();
        PointerPos = rect.FromCanvas(canvasPoint) - rect.Rect.Center;
        var d = PointerPos;
        if (MovementAxes == MovementAxes.X) d.Y = 0;
        if (MovementAxes == MovementAxes.Y) d.X = 0;
        if (d.LengthSquared() > _radiusSqr) d = Vector2.Normalize(d) * MovementAreaRadius;
        Thumb?.AnchoredPosition = d;
        // Interface y grows downward; the axes' grows upward.
        Publish(new Vector2(d.X, -d.Y) * _overRadius * ValueMultiplier);
        Dragged();
    }

    private protected virtual void Dragged() { }

    private protected virtual void Released() { }

    /// <summary>Puts a dynamic stick's centre under a canvas point.</summary>
    private void MoveTo(Vector2 canvasPoint)
    {
        var rect = Require<UiRect>();
        if (rect.ParentRect is not { } parent) return;
        rect.AnchoredPosition = _home + parent.FromCanvas(canvasPoint) - parent.FromCanvas(rect.CanvasRect.Center);
    }

    private void Fade(float step)
    {
        Opacity = Math.Clamp(Opacity + (JoystickHeld ? step : -step) * 4, 0, 1);
        _background?.Color = _background.Color.WithAlpha(Opacity);
        foreach (var image in _knobImages) image.Color = image.Color.WithAlpha(Opacity);
    }

    private UiRect MakeMovementArea()
    {
        var canvas = Object;
        while (canvas.Parent is { } up && canvas.Get<Canvas>() is null) canvas = up;
        var area = canvas.CreateChild(MovementAreaName);
        area.Transform.SiblingIndex = 0;
        var rect = area.AddComponent(new UiRect());
        rect.Stretch();
        area.AddComponent(new UiImage { Sprite = _knobImage?.Sprite, Color = Engine.Rendering.Rgba.White.WithAlpha(0) });
        area.AddComponent(new StickForward { Stick = this });
        return rect;
    }

    private void Release()
    {
        JoystickHeld = false;
        Thumb?.AnchoredPosition = Vector2.Zero;
        Publish(Vector2.Zero);
        Released();
    }

    private void Publish(Vector2 value)
    {
        Value = value;
        Input.SetVirtualAxis(XAxis, value.X);
        Input.SetVirtualAxis(YAxis, value.Y);
    }
}

/// <summary>Passes a movement area's pointer events on to its dynamic stick.</summary>
public sealed class StickForward : Component, IPointerDown, IDrag, IPointerUp
{
    public Joystick? Stick { get; set; }

    public void OnPointerDown(PointerEvent e) => Stick?.OnPointerDown(e);

    public void OnDrag(PointerEvent e) => Stick?.OnDrag(e);

    public void OnPointerUp(PointerEvent e) => Stick?.OnPointerUp(e);
}

/// <summary>The aim stick: its axes are "KolX" and "KolY".</summary>
public sealed partial class JoyNisangahSc : Joystick
{
    public JoyNisangahSc()
    {
        XAxis = GameControls.KolX;
        YAxis = GameControls.KolY;
    }
}
