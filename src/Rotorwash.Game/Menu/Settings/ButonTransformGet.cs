using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;

namespace Rotorwash.Game.Menu.Settings;

/// <summary>Puts a play control where the layout editor left it ("button transform get"), when the scene starts.</summary>
public sealed class ButonTransformGet : Component
{
    public required ControlKeys Keys { get; init; }

    protected override void Start() => Restore();

    public void Restore() => Keys.Restore(Store, Require<UiRect>());
}
