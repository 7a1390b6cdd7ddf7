using System.Numerics;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;
using Rotorwash.Game.Hero;
using Rotorwash.Game.Hero.Weapons;
using Rotorwash.Game.Ui;

namespace Rotorwash.Game.Scenes;

/// <summary>The play interface: health, counters, the pause button, the movement buttons and the weapons' controls.</summary>
internal static class PlayHud
{
    /// <summary>Builds it all under one canvas, so that a level can hide and show the controls together.</summary>
    public static SceneObject Build(Scene scene, Widgets ui, GameContent content, Character hero)
    {
        var hud = MovementAndPause(scene, ui, content);
        HeroHud.Build(hud, ui, hero);
        WeaponsBuilder.BuildHud(scene, ui, content, hero.Require<WeaponControls>());
        // Found among the roots, active or not: a scene still being built has nothing active yet.
        foreach (var root in scene.Roots.Where(r => r.Name is "Weapons hud" or "Crosshair").ToArray())
        {
            root.Transform.SetParent(hud.Transform, keepWorldPose: false);
            // Inside another canvas it lays out within its parent's rectangle, so it must cover it whole.
            root.Get<UiRect>()?.Stretch(0);
        }
        return hud;
    }

    /// <summary>The scene's pause menu when it has one, else the plain pause panel.</summary>
    private static void TogglePause(Scene scene, Widgets ui, GameContent content)
    {
        if (Flow.PauseMenu.paus is not { PausePanel: { } panel } menu) PausePanel.Toggle(scene, ui, content);
        else if (panel.Object.ActiveSelf) menu.Resume();
        else menu.Pause();
    }

    private static SceneObject MovementAndPause(Scene scene, Widgets ui, GameContent content)
    {
        var hud = ui.Canvas(scene, "Hud", order: 10);
        var topLeft = new Vector2(0, 0);
        var topRight = new Vector2(1, 0);

        ProfileHud.Build(hud, ui, content);
        var pause = Widgets.Place(hud, "Pause", topRight, new Vector2(-30, 22), new Vector2(104, 96));
        ui.Button(pause, icon: "Pause").Clicked += () => TogglePause(scene, ui, content);
        pause.AddComponent(new KeyShortcut { Button = Controls.Pause });

        hud.AddComponent<OnScreenControls>();
        return hud;
    }

    /// <summary>The movement arrows at the lower left of a control set; paired, they move as one.</summary>
    public static void Arrows(Widgets ui, SceneObject set, bool paired)
    {
        var bottomLeft = new Vector2(0, 1);
        var holder = paired ? Widgets.Place(set, "Move", bottomLeft, new Vector2(60, -50), new Vector2(370, 170)) : set;
        var origin = paired ? Vector2.Zero : new Vector2(60, -50);
        var left = Widgets.Place(holder, "Left", bottomLeft, origin, new Vector2(170, 170));
        var right = Widgets.Place(holder, "Right", bottomLeft, origin + new Vector2(200, 0), new Vector2(170, 170));
        left.AddComponent(new HoldToMove { Axis = Controls.Horizontal, Value = -1 });
        right.AddComponent(new HoldToMove { Axis = Controls.Horizontal, Value = 1 });
        ui.RoundButton(left, "ArrowLeft");
        ui.RoundButton(right, "ArrowRight");
    }
}
