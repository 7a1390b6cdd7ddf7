using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;
using GameControls = Rotorwash.Game.Controls;

namespace Rotorwash.Game.Hero.Sticks;

/// <summary>Holds a named button down while the pointer presses this control, as the on-screen fire and jump do.</summary>
public sealed class HoldToPress : Component, IPointerDown, IPointerUp, IPointerExit
{
    public string Button { get; set; } = GameControls.Ates;
    public bool Held { get; private set; }

    public void OnPointerDown(PointerEvent e) => Set(true);
    public void OnPointerUp(PointerEvent e) => Set(false);
    public void OnPointerExit(PointerEvent e) => Set(false);

    protected override void OnDisable() => Set(false);

    private void Set(bool held)
    {
        if (Held == held) return;
        Held = held;
        Input.SetVirtualButton(Button, held);
    }
}
