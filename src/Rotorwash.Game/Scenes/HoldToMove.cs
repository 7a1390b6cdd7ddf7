/*
 * Turns presses on an on-screen control into a virtual input axis, with lifting, leaving and
 * disabling all ending the hold through Release.
 */
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;

namespace Rotorwash.Game.Scenes;

/// <summary>Holds a named axis at a value while the pointer presses this control.</summary>
internal sealed class HoldToMove : Component, IPointerDown, IPointerUp, IPointerExit
{
    public string Axis { get; set; } = Controls.Horizontal;
    public float Value { get; set; } = 1;

    public void OnPointerDown(PointerEvent e) => Input.SetVirtualAxis(Axis, Value);
    public void OnPointerUp(PointerEvent e) => Release();
    public void OnPointerExit(PointerEvent e) => Release();

    protected override void OnDisable() => Release();

    private void Release()
    {
        // Clears the axis only while it still reads this control's Value; with Value 1, a reading
        // of -1 is left alone.
        if (Input.GetAxis(Axis) == Value) Input.SetVirtualAxis(Axis, 0);
    }
}
