using System.Numerics;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;
using Rotorwash.Game.Levels.Directors;
using Rotorwash.Game.Ui;

namespace Rotorwash.Game.Scenes;

/// <summary>The talk with the pilot: his portrait beside a wide panel with the line and one button.</summary>
internal static class DialoguePanel
{
    public static void Build(Scene scene, Widgets ui, Level1 director)
    {
        var layer = ui.Canvas(scene, "Talk", order: 40);
        layer.Require<UiRect>().Stretch(0);
        // Above the opening's lower bar, which is drawn over it while the level begins.
        var panel = Widgets.Place(layer, "Panel", new Vector2(0.5f, 1), new Vector2(90, -150), new Vector2(1380, 330), new Vector2(0.5f, 1));
        panel.AddComponent(new UiImage { Sprite = ui.Sprite("dialog-panel"), Mode = FillMode.Sliced });
        var portrait = Widgets.Place(panel, "Pilot", new Vector2(0, 0.5f), new Vector2(-150, -10), new Vector2(330, 330));
        portrait.AddComponent(new UiImage { Sprite = ui.Sprite("pilot-portrait"), PreserveAspect = true, RaycastTarget = false });
        var line = Widgets.Place(panel, "Line", new Vector2(0, 0), new Vector2(200, 36), new Vector2(1130, 170), Vector2.Zero);
        var text = Widgets.Label(line, "", 34, TextAlign.TopLeft, stroke: 3);
        text.Weight = FontWeight.SemiBold;
        text.MinSize = 20;
        var button = Widgets.Place(panel, "Next", new Vector2(1, 1), new Vector2(-40, -30), new Vector2(330, 100), new Vector2(1, 1));
        ui.Button(button, text: "");
        button.Require<UiButton>().Clicked += director.PanelSohbet;
        director.PanelSohbeti = layer;
        director.PanelSohbetTxt = text;
        director.SohbetButTxt = button.FindChild("Caption")?.Get<UiLabel>();
        layer.SetActive(false);
    }
}
