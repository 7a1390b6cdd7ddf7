namespace Rotorwash.Engine.Ui;

/// <summary>A pressable control that raises a click.</summary>
public sealed class UiButton : UiControl, IPointerClick
{
    public event Action? Clicked;

    public void OnPointerClick(PointerEvent e)
    {
        if (Interactable) Clicked?.Invoke();
    }

    /// <summary>Raises the click as if pressed, for keys and scripted play.</summary>
    public void Click() => OnPointerClick(new PointerEvent());
}
