using Rotorwash.Engine.Scenes;

namespace Rotorwash.Game.Ui;

/// <summary>Marks the on-screen controls: the keys drive play only while these are shown.</summary>
internal sealed class OnScreenControls : Component
{
    protected override void OnEnable() => Input.BindingsEnabled = true;

    protected override void OnDisable() => Input.BindingsEnabled = false;
}
