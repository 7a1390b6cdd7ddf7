/*
 * Drives a scripted pointer over small canvases and checks which object hears of it: a button, a
 * control inside a group, or the two ends of a drag. UiFixture places the elements and runs frames
 * after each press and release, so the handlers have run before the next step. What was heard is
 * gathered in counters and lists, and the order within the lists is part of the check.
 */
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;

namespace Rotorwash.Engine.Tests.Ui;

public class UiEventsTests
{
    [Fact]
    public void A_click_reaches_only_the_top_most_button_across_siblings_and_canvases()
    {
        var ui = new UiFixture();
        var clicks = new List<string>();
        void Watch(SceneObject o) => o.Get<UiButton>()!.Clicked += () => clicks.Add(o.Name);
        Watch(ui.Button(100, 100, 200, 100, name: "under"));
        Watch(ui.Button(150, 120, 200, 100, name: "over"));
        var popup = ui.Host.Scene.CreateObject("Popup");
        popup.AddComponent(new Canvas { SortOrder = 5 });
        Watch(ui.Button(500, 100, 100, 100, popup, "popup"));
        // This button is created after the popup's and overlaps it at (560, 150), but the popup's
        // canvas has the higher sort order and must win.
        Watch(ui.Button(520, 110, 100, 100, name: "behind popup"));

        // The first point lies only in "under", since "over" starts at x 150. The second lies in
        // both, where the later sibling wins, and the last lies in neither.
        ui.Click(120, 110);
        ui.Click(200, 150);
        ui.Click(560, 150);
        ui.Click(1500, 900);

        Assert.Equal(["under", "over", "popup"], clicks);
    }

    [Fact]
    public void A_label_on_a_button_passes_the_press_to_the_button_and_a_release_elsewhere_is_no_click()
    {
        var ui = new UiFixture();
        var button = ui.Button(100, 100, 200, 100);
        // As a raycast target the label covers 110 to 160 on both axes and is itself hit at (130,
        // 130), so the press has to travel up to its parent.
        ui.Box(10, 10, 50, 50, button).AddComponent(new UiLabel { Text = "Go", RaycastTarget = true });
        var clicks = 0;
        button.Get<UiButton>()!.Clicked += () => clicks++;

        ui.Click(130, 130);
        ui.Press(130, 130);
        // Sets the position without running a frame, so the move and the release are handled
        // together and the release must be judged by the new position.
        ui.PointerAt(800, 800);
        ui.Release();

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Buttons_show_hover_pressed_and_disabled_looks_and_a_disabled_one_never_clicks()
    {
        var ui = new UiFixture();
        var pressedSprite = new TextureRegion("ui/pressed.png", new RectF(0, 0, 8, 8), new(8), default);
        var target = ui.Button(100, 100, 200, 100);
        var button = target.Get<UiButton>()!;
        button.PressedSprite = pressedSprite;
        var image = target.Get<UiImage>()!;
        var clicks = 0;
        button.Clicked += () => clicks++;
        ui.Host.Frames();
        Assert.Equal(ButtonState.Normal, button.State);

        ui.PointerAt(150, 150);
        // The tint is compared exactly, so enough time must pass for the change of colour to
        // finish.
        ui.Host.Seconds(0.2f);
        Assert.Equal((ButtonState.Hover, button.HoverColor), (button.State, image.Tint));

        ui.Press(150, 150);
        ui.Host.Seconds(0.2f);
        Assert.Equal((ButtonState.Pressed, button.PressedColor, pressedSprite), (button.State, image.Tint, image.Sprite));
        Assert.Equal(button.PressScale, target.Get<UiRect>()!.EffectScale);
        ui.Release();
        ui.Host.Frames();
        // The pointer still lies over the button, so release leads back to Hover and not Normal.
        // The sprite returns to null because the fixture's image never had one.
        Assert.Equal((ButtonState.Hover, 1f, null), (button.State, target.Get<UiRect>()!.EffectScale, image.Sprite));

        button.Interactable = false;
        ui.Host.Seconds(0.2f);
        ui.Click(150, 150);
        // The single click comes from the press and release before the button was disabled; the
        // click just made adds none.
        Assert.Equal((ButtonState.Disabled, button.DisabledColor, 1), (button.State, image.Tint, clicks));
    }

    [Fact]
    public void A_group_that_is_not_interactable_silences_its_controls_and_one_that_lets_the_pointer_through_reveals_what_is_behind()
    {
        var ui = new UiFixture();
        var clicks = new List<string>();
        var back = ui.Button(100, 100, 300, 300, name: "back");
        back.Get<UiButton>()!.Clicked += () => clicks.Add("back");
        var panel = ui.Box(100, 100, 300, 300, name: "panel");
        var front = ui.Button(0, 0, 300, 300, panel, "front");
        front.Get<UiButton>()!.Clicked += () => clicks.Add("front");
        // Three clicks leave two entries. The first is swallowed, because the silenced group still
        // blocks the pointer; the second passes through to "back"; the third reaches "front" once
        // both settings are on again.
        var group = panel.AddComponent(new UiGroup { Interactable = false });

        ui.Click(200, 200);
        group.BlocksPointer = false;
        ui.Click(200, 200);
        group.Interactable = group.BlocksPointer = true;
        ui.Click(200, 200);

        Assert.Equal(["back", "front"], clicks);
    }

    /// <summary>
    /// Writes each pointer event with the name of its object. The item and the slot share one list,
    /// so the order of events between the two objects can be checked.
    /// </summary>
    private sealed class Recorder(List<string> log) : Component, IPointerDown, IPointerUp, IPointerClick, IBeginDrag, IDrag, IEndDrag, IDrop
    {
        public void OnPointerDown(PointerEvent e) => log.Add($"down {Name}");
        public void OnPointerUp(PointerEvent e) => log.Add($"up {Name}");
        public void OnPointerClick(PointerEvent e) => log.Add($"click {Name}");
        public void OnBeginDrag(PointerEvent e) => log.Add($"begin {Name}");
        /// <summary>
        /// Repeated drags fold into one entry, so the log does not depend on how many frames a drag
        /// takes. Reading the last entry needs a log that is not empty, which the earlier press
        /// ensures.
        /// </summary>
        public void OnDrag(PointerEvent e) { if (log[^1] != $"drag {Name}") log.Add($"drag {Name}"); }
        public void OnEndDrag(PointerEvent e) => log.Add($"end {Name}");
        public void OnDrop(PointerEvent e) => log.Add($"drop {e.Dragged} on {Name}");
    }

    [Fact]
    public void A_press_that_moves_becomes_a_drag_and_ends_with_a_drop_on_what_lies_under_it()
    {
        var ui = new UiFixture();
        var log = new List<string>();
        var target = ui.Box(800, 100, 300, 300, name: "slot");
        target.AddComponent(new UiImage());
        target.AddComponent(new Recorder(log));
        var item = ui.Box(100, 100, 100, 100, name: "item");
        item.AddComponent(new UiImage());
        item.AddComponent(new Recorder(log));

        ui.Press(150, 150);
        // A move of 5 by 2 pixels is too small to start a drag, so only the press is logged.
        ui.DragTo(155, 152, steps: 1);
        Assert.Equal(["down item"], log);
        ui.DragTo(900, 200);
        ui.Release();

        // The item hears the release before the slot hears the drop, and the end of the drag comes
        // last. No click follows a drag.
        Assert.Equal(["down item", "begin item", "drag item", "up item", "drop item on slot", "end item"], log);
        Assert.False(UiEvents.Of(ui.Host.Runtime).Dragging);
    }
}
