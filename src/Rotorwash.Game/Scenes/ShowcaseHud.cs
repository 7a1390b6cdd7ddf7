/*
 * Lays out the showcase's play interface on one canvas: rank and experience at the top left, two
 * counters and the pause button at the top right, and two movement buttons at the bottom left. The
 * figures are read once while building, and the buttons act later through click handlers and
 * components.
 */
using System.Numerics;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;
using Rotorwash.Game.Ui;

namespace Rotorwash.Game.Scenes;

/// <summary>The play interface over the showcase: health, counters, the pause button and the movement buttons.</summary>
internal static class ShowcaseHud
{
    public static SceneObject Build(Scene scene, Widgets ui)
    {
        var hud = ui.Canvas(scene, "Hud", order: 10);
        var topLeft = new Vector2(0, 0);
        var topRight = new Vector2(1, 0);

        var badge = Widgets.Place(hud, "Rank", topLeft, new Vector2(28, 22), new Vector2(96, 112));
        badge.AddComponent(new UiImage { Sprite = ui.Sprite("rank-badge"), PreserveAspect = true });
        var experience = Widgets.Place(hud, "Experience", topLeft, new Vector2(118, 88), new Vector2(250, 22));
        ui.Bar(experience, Widgets.Gold, 0.35f);

        // Positions count from the right edge, so they are negative. The two counters lie 284
        // apart and are 260 wide, which leaves a gap of 24.
        Counter(hud, ui, "Coins", "Coin", new Vector2(-520, 26), scene.Runtime.Store.GetInt("Coins"));
        Counter(hud, ui, "Diamonds", "Diamond", new Vector2(-236, 26), scene.Runtime.Store.GetInt("Diamond"));
        var pause = Widgets.Place(hud, "Pause", topRight, new Vector2(-30, 22), new Vector2(104, 96));
        ui.Button(pause, icon: "Pause").Clicked += () => PausePanel.Toggle(scene, ui);
        // The shortcut sits on the same object as the button, tying the pause control to it.
        pause.AddComponent(new KeyShortcut { Button = Controls.Pause });

        hud.AddComponent<OnScreenControls>();
        // Anchor (0, 1) is the bottom-left corner because y runs downward, so -50 lifts the
        // buttons off the edge.
        var left = Widgets.Place(hud, "Left", new Vector2(0, 1), new Vector2(60, -50), new Vector2(170, 170));
        var right = Widgets.Place(hud, "Right", new Vector2(0, 1), new Vector2(260, -50), new Vector2(170, 170));
        // Both buttons drive the one axis that ShowcaseWalker reads, with opposite signs.
        left.AddComponent(new HoldToMove { Axis = Controls.Horizontal, Value = -1 });
        right.AddComponent(new HoldToMove { Axis = Controls.Horizontal, Value = 1 });
        ui.RoundButton(left, "ArrowLeft");
        ui.RoundButton(right, "ArrowRight");
        return hud;
    }

    /// <summary>
    /// The amount is turned into text once, with thousands grouped by the current culture: 12500
    /// reads 12,500 in English.
    /// </summary>
    private static void Counter(SceneObject hud, Widgets ui, string name, string icon, Vector2 position, int amount)
    {
        var box = Widgets.Place(hud, name, new Vector2(1, 0), position, new Vector2(260, 76));
        ui.Panel(box);
        ui.Icon(box, icon, new Vector2(0, 0.5f), new Vector2(44, 0), 62);
        Widgets.Label(Widgets.Place(box, "Amount", new Vector2(1, 0.5f), new Vector2(-22, -2), new Vector2(170, 56)), amount.ToString("N0"), 34, TextAlign.Right);
    }
}
