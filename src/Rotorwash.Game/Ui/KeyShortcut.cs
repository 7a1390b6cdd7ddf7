using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;

namespace Rotorwash.Game.Ui;

/// <summary>Presses its button when a named input button goes down, such as Esc for the pause button.</summary>
internal sealed class KeyShortcut : Component
{
    public string Button { get; set; } = Controls.Pause;

    protected override void Update()
    {
        if (Input.GetButtonDown(Button) && Get<UiButton>() is { Interactable: true } button) button.Click();
    }
}
