/*
 * Show starts a rise and a fade of equal length and destroys the object when they end, so a label
 * serves once.
 */
using System.Numerics;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;

namespace Rotorwash.Game.Menu.Rewards;

/// <summary>A "+amount" that rises and fades over a panel, then goes.</summary>
public sealed class GainLabel : Component
{
    public float Rise { get; set; } = 140;
    public float Seconds { get; set; } = 1.2f;

    public void Show(string text, Rgba color)
    {
        if (Get<UiLabel>() is not { } label) return;
        label.Text = text;
        label.Color = color;
        var rect = Require<UiRect>();
        // Smaller Y is higher; the rise starts from the current position, so place the label
        // before calling Show.
        rect.MoveTo(rect.AnchoredPosition + new Vector2(0, -Rise), Seconds);
        label.CrossFadeAlpha(0, Seconds);
        CallLater(Seconds, () => Object.Destroy());
    }
}
