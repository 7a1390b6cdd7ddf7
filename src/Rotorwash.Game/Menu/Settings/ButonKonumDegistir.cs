using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;

namespace Rotorwash.Game.Menu.Settings;

/// <summary>Keeps its element centred under the pointer ("change button place"), as the layout editor's drop mark.</summary>
public sealed class ButonKonumDegistir : Component
{
    protected override void Update()
    {
        if (Input.Pointer is { } pointer) ControlPlace.MoveCentre(Require<UiRect>(), pointer);
    }
}
