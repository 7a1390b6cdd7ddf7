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
    /// <summary>The parts of a pilot's panel that its owner fills and calls.</summary>
    public sealed record Parts(SceneObject Layer, SceneObject Panel, UiLabel Line, UiButton Button, UiLabel? Caption);

    public static void Build(Scene scene, Widgets ui, Level1 director)
    {
        // Above the opening's lower bar, which is drawn over it while the level begins.
        var parts = Pilot(scene, ui, new Vector2(0.5f, 1), new Vector2(90, -150));
        parts.Button.Clicked += director.PanelSohbet;
        director.PanelSohbeti = parts.Layer;
        director.PanelSohbetTxt = parts.Line;
        director.SohbetButTxt = parts.Caption;
        parts.Layer.SetActive(false);
    }

    /// <summary>The pilot's portrait and panel, anchored at a screen edge.</summary>
    public static Parts Pilot(Scene scene, Widgets ui, Vector2 anchor, Vector2 at, string caption = "")
    {
        var layer = ui.Canvas(scene, "Talk", order: 40);
        layer.Require<UiRect>().Stretch(0);
        var panel = Widgets.Place(layer, "Panel", anchor, at, new Vector2(1380, 330), anchor);
        panel.AddComponent(new UiImage { Sprite = ui.Sprite("dialog-panel"), Mode = FillMode.Sliced });
        var portrait = Widgets.Place(panel, "Pilot", new Vector2(0, 0.5f), new Vector2(-150, -10), new Vector2(330, 330));
        portrait.AddComponent(new UiImage { Sprite = ui.Sprite("pilot-portrait"), PreserveAspect = true, RaycastTarget = false });
        var line = Widgets.Place(panel, "Line", new Vector2(0, 0), new Vector2(200, 36), new Vector2(1130, 170), Vector2.Zero);
        var text = Widgets.Label(line, "", 34, TextAlign.TopLeft, stroke: 3);
        text.Weight = FontWeight.SemiBold;
        text.MinSize = 20;
        var next = Widgets.Place(panel, "Next", new Vector2(1, 1), new Vector2(-40, -30), new Vector2(330, 100), new Vector2(1, 1));
        var button = ui.Button(next, text: caption);
        return new Parts(layer, panel, text, button, next.FindChild("Caption")?.Get<UiLabel>());
    }
}
