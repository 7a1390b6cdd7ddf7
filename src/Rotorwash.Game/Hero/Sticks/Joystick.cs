using System.Numerics;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;

using GameControls = Rotorwash.Game.Controls;

namespace Rotorwash.Game.Hero.Sticks;

/// <summary>Which axes a stick moves along.</summary>
public enum MovementAxes { XandY, X, Y }

/// <summary>An on-screen stick: drag the knob within its ring and it publishes two named axes.</summary>
public abstract class Joystick : Component, IPointerDown, IDrag, IPointerUp
{
    private float _overRadius;
    private float _radiusSqr;

    public string XAxis { get; set; } = GameControls.Horizontal;
    public string YAxis { get; set; } = GameControls.Vertical;
    /// <summary>The knob, moved within the ring.</summary>
    public UiRect? Thumb { get; set; }
    public MovementAxes MovementAxes { get; set; }
    public float ValueMultiplier { get; set; } = 1;
    /// <summary>How far the knob travels, in interface pixels.</summary>
    public float MovementAreaRadius { get; set; } = 75;
    public bool JoystickHeld { get; private set; }
    public Vector2 Value { get; private set; }
    /// <summary>The pointer's last point in the stick's own space, from its centre.</summary>
    public Vector2 PointerPos { get; private set; }

    protected override void Awake()
    {
        _overRadius = 1 / MovementAreaRadius;
        _radiusSqr = MovementAreaRadius * MovementAreaRadius;
    }

    public void OnPointerDown(PointerEvent e)
    {
        JoystickHeld = true;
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

/// <summary>The aim stick: its axes are "KolX" and "KolY".</summary>
public sealed partial class JoyNisangahSc : Joystick
{
    public JoyNisangahSc()
    {
        XAxis = GameControls.KolX;
        YAxis = GameControls.KolY;
    }
}
