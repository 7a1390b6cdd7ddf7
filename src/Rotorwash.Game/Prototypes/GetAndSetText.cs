using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;

namespace Rotorwash.Game.Prototypes;

/// <summary>Copies what was typed into a field onto a name label.</summary>
/// <remarks>Kept apart with the early prototypes: no screen of the game places it.</remarks>
public sealed class GetAndSetText : Component
{
    public UiTextField? PlayerName { get; set; }
    public SceneObject? PlayerNameObj { get; set; }
    public UiLabel? PlayerNameText { get; private set; }

    protected override void Start() => PlayerNameText = PlayerNameObj?.Get<UiLabel>();

    public void setget()
    {
        if (PlayerNameText is not null && PlayerName is not null) PlayerNameText.Text = PlayerName.Text;
    }
}
