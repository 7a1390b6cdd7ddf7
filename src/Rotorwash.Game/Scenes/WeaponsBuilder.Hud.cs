/*
 * Builds the weapons' part of the play screen: an ammunition panel, two full sets of touch
 * controls and a crosshair. BuildHud works on the WeaponControls that Build returns, since it
 * hands the counter and icon to components that must already exist. Both control sets are built
 * each time, and the stored scheme decides which one is active. The small helpers place a round
 * button, a stick or a key cap under whichever parent they are given, so both sets are made from
 * the same pieces. The crosshair is a scene object with its own sprite, not part of the canvas.
 */
using System.Numerics;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;
using Rotorwash.Game.Hero.Sticks;
using Rotorwash.Game.Hero.Weapons;
using Rotorwash.Game.Ui;

namespace Rotorwash.Game.Scenes;

/// <summary>The weapons' part of the play interface: the ammunition counter, the crosshair and both control sets.</summary>
public static partial class WeaponsBuilder
{
    /// <summary>The two on-screen control sets; the settings show one of them.</summary>
    public sealed record ControlSets(SceneObject ButtonNormal, SceneObject ButtonJoys, SceneObject Crosshair);

    /// <summary>
    /// Anchors are fractions of the parent with y growing downward, so from this corner negative
    /// offsets lead into the screen.
    /// </summary>
    private static readonly Vector2 BottomRight = new(1, 1);

    /// <summary>
    /// Needs FirearmReload and BowShooting set on the controls; if either is null, the assignments
    /// of the label throw.
    /// </summary>
    public static ControlSets BuildHud(Scene scene, Widgets ui, GameContent content, WeaponControls controls)
    {
        var hud = ui.Canvas(scene, "Weapons hud", order: 11);
        var ammo = Widgets.Place(hud, "Ammo", Vector2.Zero, new Vector2(28, 140), new Vector2(300, 64));
        ui.Panel(ammo);
        var icon = ui.Icon(ammo, "Ammo", new Vector2(0, 0.5f), new Vector2(40, 0), 48);
        var label = Widgets.Label(Widgets.Place(ammo, "Count", new Vector2(1, 0.5f), new Vector2(-20, -2), new Vector2(210, 50)), "", 32, TextAlign.Right);
        // The reload part and the bow share one label, so a single counter serves both weapons;
        // the icon goes to the reload part alone.
        controls.FirearmReload!.Sarjortext = label;
        controls.FirearmReload.Mermiimage = icon;
        controls.BowShooting!.Mermitxt = label;

        // Each set covers the screen, so that the player can move its controls anywhere on it.
        var buttons = Widgets.Place(hud, "ButtonNormal", BottomRight, Vector2.Zero, Vector2.Zero);
        // Place gave the set zero size at the corner, so this stretch is what gives its children
        // an area to anchor in.
        buttons.Require<UiRect>().Stretch(0);
        PlayHud.Arrows(ui, buttons, paired: false);
        RoundControl(ui, buttons, "Fire", "Fire", new Vector2(-60, -40), 250, Controls.Ates, "J");
        ActionButtons(ui, buttons);
        // Comes after the set's controls are created; one added below this line would not exist
        // yet when the layout is restored.
        ControlLayout.Restore(buttons, ControlLayout.ButtonList);

        var sticks = Widgets.Place(hud, "ButtonJoys", BottomRight, Vector2.Zero, Vector2.Zero);
        sticks.Require<UiRect>().Stretch(0);
        PlayHud.Arrows(ui, sticks, paired: true);
        Stick(ui, sticks, new JoystickAtes(), "Fire", new Vector2(-60, -40), 260);
        AimZone(ui, sticks);
        ActionButtons(ui, sticks);
        ControlLayout.Restore(sticks, ControlLayout.StickList);
        // Without a stored choice the button scheme shows.
        var scheme = scene.Runtime.Store.GetInt(WeaponKeys.Butoncontrol);
        // Only 2 selects the sticks. Any other number, such as 1 or 7, shows the buttons, so
        // exactly one set starts active.
        sticks.SetActive(scheme == 2);
        buttons.SetActive(scheme != 2);
        return new ControlSets(buttons, sticks, Crosshair(scene, ui));
    }

    /// <summary>The aim stick waits unseen in a faint zone and comes to the finger that lands there.</summary>
    private static void AimZone(Widgets ui, SceneObject sticks)
    {
        // Single throws unless exactly one entry of the stick layout is a zone.
        var entry = ControlLayout.Sticks.Single(c => c.IsZone);
        // The centre is measured from the parent's top left, and the half pivot makes it the
        // middle of the zone.
        var zone = Widgets.Place(sticks, entry.Path, Vector2.Zero, entry.Centre, entry.Size, new Vector2(0.5f));
        // Behind every other control of the set, so that they keep their presses.
        zone.Transform.SiblingIndex = 0;
        zone.AddComponent(new UiImage { Sprite = ui.Sprite("aim-zone"), Mode = FillMode.Sliced, Color = Rgba.White.WithAlpha(0.35f) });
        var mark = Widgets.Place(zone, "Mark", new Vector2(0.5f), Vector2.Zero, new Vector2(entry.Ring), new Vector2(0.5f));
        // The mark takes no presses, so a finger landing on it still reaches the zone beneath.
        mark.AddComponent(new UiImage { Sprite = ui.Sprite("hint-ring"), PreserveAspect = true, Color = Rgba.White.WithAlpha(0.16f), RaycastTarget = false });
        var aim = new JoyNisangahSc { IsDynamicJoystick = true, DynamicJoystickMovementArea = zone.Require<UiRect>() };
        // The zone refers to the same stick instance that Stick attaches to the ring below, so
        // zone and ring drive one stick.
        zone.AddComponent(new StickForward { Stick = aim });
        Stick(ui, zone, aim, "Fire", Vector2.Zero, entry.Ring, new Vector2(0.5f));
    }

    /// <summary>
    /// Shared by both sets. The offsets leave gaps of 20 between neighbours: Jump ends at 330 + 170
    /// = 500 and Reload starts at 520; that ends at 650 and Swap starts at 670.
    /// </summary>
    private static void ActionButtons(Widgets ui, SceneObject set)
    {
        RoundControl(ui, set, "Jump", "Jump", new Vector2(-330, -50), 170, Controls.Jump, "Space");
        RoundControl(ui, set, "Reload", "Reload", new Vector2(-520, -40), 130, Controls.Reload, "R");
        RoundControl(ui, set, "Swap", "Swap", new Vector2(-670, -40), 130, Controls.SilahDegis, "Q");
    }

    /// <summary>
    /// The button name is what the control presses; the key is only text for the cap and binds
    /// nothing here, so keep it in step with the real binding.
    /// </summary>
    private static void RoundControl(Widgets ui, SceneObject parent, string name, string icon, Vector2 position, float size, string button, string key)
    {
        var control = Widgets.Place(parent, name, BottomRight, position, new Vector2(size));
        ui.RoundButton(control, icon);
        control.AddComponent(new HoldToPress { Button = button });
        KeyCap(ui, control, key);
    }

    /// <summary>A small cap naming the key that does the same, at the control's lower left.</summary>
    private static void KeyCap(Widgets ui, SceneObject control, string key)
    {
        // The width grows with the text but stays at least 44: "J" would need 22 + 16 = 38 and
        // gets 44, while "Space" gets 5 * 22 + 16 = 126.
        var cap = Widgets.Place(control, "Key", new Vector2(0.15f, 0.85f), Vector2.Zero, new Vector2(Math.Max(44, 22 * key.Length + 16), 40), new Vector2(0.5f));
        ui.Panel(cap).RaycastTarget = false;
        Widgets.Label(cap, key, 24, stroke: 3);
    }

    /// <summary>
    /// The object is named after the stick's runtime type, so renaming a stick class renames its
    /// object too.
    /// </summary>
    private static void Stick(Widgets ui, SceneObject parent, Joystick stick, string icon, Vector2 position, float size, Vector2? anchor = null)
    {
        var ring = Widgets.Place(parent, stick.GetType().Name, anchor ?? BottomRight, position, new Vector2(size));
        ring.AddComponent(new UiImage { Sprite = ui.Sprite("round-button"), PreserveAspect = true, Color = Rgba.White.WithAlpha(0.7f) });
        var knob = Widgets.Place(ring, "Thumb", new Vector2(0.5f), Vector2.Zero, new Vector2(size * 0.45f), new Vector2(0.5f));
        knob.AddComponent(new UiImage { Sprite = ui.Sprite("round-button"), PreserveAspect = true, RaycastTarget = false });
        ui.Icon(knob, icon, new Vector2(0.5f), Vector2.Zero, size * 0.25f);
        stick.Thumb = knob.Require<UiRect>();
        // Thumb and radius are set before the stick is attached. A size of 260 gives a thumb of
        // 117 and a radius of 83.2.
        stick.MovementAreaRadius = size * 0.32f;
        ring.AddComponent(stick);
        if (stick is JoystickAtes) KeyCap(ui, ring, "J");
    }

    private static SceneObject Crosshair(Scene scene, Widgets ui)
    {
        var cross = scene.CreateObject("Crosshair");
        var sprite = ui.Sprite("icons#Fire");
        cross.AddComponent(new SpriteRenderer { Sprite = sprite, SortingLayer = SortLayers.FrontOfPlay, Color = CrosshairColors.Table[CrosshairColors.Default] });
        // Small enough to see what it sits on; holding fire swells it to twice this.
        var size = 0.5f / Math.Max(1, sprite.Size.X);
        // The scale is 0.5 divided by the picture's width, so a width of 4 gives 0.125. Widths
        // under 1 count as 1, which also rules out dividing by zero.
        cross.Transform.LocalScale = new Vector2(size);
        // The limit of 1 pairs with the 0.5 above; change both together to keep the doubling.
        cross.AddComponent(new NisangahAnim { crossprt = [sprite], maxSize = 1 });
        return cross;
    }
}
