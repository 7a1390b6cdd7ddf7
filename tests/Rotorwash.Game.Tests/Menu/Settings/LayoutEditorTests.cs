/*
 * Follows a control's place and size from the settings editor through the store to the controls of
 * a level. The large tests start the whole game at the main menu, open the editor by clicking
 * objects found by name, and drag controls with the pointer. The smaller ones build a bare canvas
 * to check a drop on a list, or the reading of kept values, alone. Places are given as shares of
 * the picture, which is what lets a layout made in one window size be checked in another.
 */
using System.Numerics;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;
using Rotorwash.Game.Flow;
using Rotorwash.Game.Hero.Sticks;
using Rotorwash.Game.Hero.Weapons;
using Rotorwash.Game.Menu.Guide;
using Rotorwash.Game.Menu.Settings;
using Rotorwash.Game.Scenes;
using Rotorwash.Game.Ui;

namespace Rotorwash.Game.Tests.Menu.Settings;

/// <summary>The layout editor driven as a player drives it: clicks and drags in a window of some size.</summary>
public sealed class LayoutEditorTests
{
    /// <summary>A window of a size: the pointer's window pixels reach the game as virtual ones.</summary>
    private sealed record Window(GameHost Host, Letterbox Box)
    {
        /// <summary>
        /// Takes shares of the picture, not pixels, and measures them from the picture's corner
        /// rather than the window's. In a 1600 by 900 window (0.5, 0.5) is the virtual point (960,
        /// 540).
        /// </summary>
        public Vector2 At(float x, float y) => Box.Picture.Min + new Vector2(x, y) * Box.Picture.Size;

        /// <summary>
        /// Runs a frame with the pointer held, so the press is seen before anything moves. The hold
        /// lasts until Release, which a caller of Press has to call itself.
        /// </summary>
        public void Press(Vector2 window)
        {
            Host.Input.PointerAt(Box.ToVirtual(window));
            Host.Input.PointerHold();
            Host.Runtime.Frame(1 / 60f);
        }

        public void Release()
        {
            Host.Input.PointerRelease();
            Host.Seconds(0.05f);
        }

        /// <summary>
        /// Moves in twelve equal steps with a frame after each, so the drag is seen as a path and
        /// not as one jump. The last step is 12/12, which puts the pointer exactly on the target
        /// before it is let go.
        /// </summary>
        public void Drag(Vector2 from, Vector2 to)
        {
            Press(from);
            for (var step = 1; step <= 12; step++)
            {
                Host.Input.PointerAt(Box.ToVirtual(Vector2.Lerp(from, to, step / 12f)));
                Host.Runtime.Frame(1 / 60f);
            }
            Release();
        }

        public void Click(Vector2 window)
        {
            Press(window);
            Release();
        }

        /// <summary>
        /// Gives window pixels, the unit that Press, Drag and Click take and turn back into virtual
        /// ones.
        /// </summary>
        public Vector2 Of(UiRect rect) => Box.ToWindow(rect.CanvasRect.Center);
    }

    /// <summary>
    /// The guide and training values go into the store while the host is being made, so the menu
    /// comes up with them already set. It returns after Settings has been clicked and a second has
    /// passed, and callers can go straight on to the panel's buttons.
    /// </summary>
    private static Window Menu(float width, float height)
    {
        var host = new GameHost(SceneIndex.MainMenu, s =>
        {
            s.SetInt(GuideKeys.Tutoanamenu, 5);
            s.SetInt(TrainingKeys.TutorialYapildi, 1);
        });
        host.Seconds(0.5f);
        host.Scene.FindObjectOfType<Game.Menu.MainMenu>()?.GunlukOdulKapat();
        host.Seconds(0.5f);
        var window = new Window(host, Letterbox.For(width, height));
        window.Click(window.Of(Shown(host, "Settings")));
        host.Seconds(1);
        return window;
    }

    /// <summary>
    /// Several objects may share a name, so hidden ones and those without a rect are dropped and
    /// the last of the rest is taken. If none is left, Last throws and the test stops here.
    /// </summary>
    private static UiRect Shown(GameHost host, string name) =>
        host.Scene.Objects.Last(o => o.Name == name && o.ActiveInHierarchy && o.Get<UiRect>() is not null).Require<UiRect>();

    /// <summary>
    /// Doesn't ask whether the panel is active, so the caller has to check that. Single throws
    /// unless exactly one object has the name.
    /// </summary>
    private static SceneObject Panel(GameHost host, int list) =>
        host.Scene.Objects.Single(o => o.Name == (list == ControlLayout.ButtonList ? "Button scheme" : "Stick scheme"));

    /// <summary>
    /// The cases go from a wide window to a narrower shape, the other way round, and between equal
    /// sizes. Each control of the chosen scheme is moved and sized in the editor, then looked up in
    /// level one and compared with what was set.
    /// </summary>
    [Theory]
    [InlineData(ControlLayout.StickList, 1600, 900, 1024, 768)]
    [InlineData(ControlLayout.ButtonList, 1024, 768, 1600, 900)]
    [InlineData(ControlLayout.StickList, 1280, 720, 1280, 720)]
    public void Every_control_moved_and_sized_in_the_editor_stands_there_in_level_one_at_another_window_size(int list, int editW, int editH, int playW, int playH)
    {
        var edit = Menu(editW, editH);
        var host = edit.Host;
        var (scheme, set) = list == ControlLayout.StickList ? ("Sticks", "ButtonJoys") : ("Buttons", "ButtonNormal");
        edit.Click(edit.Of(Shown(host, scheme)));
        edit.Click(edit.Of(Shown(host, scheme + " layout")));
        var panel = Panel(host, list);
        Assert.True(panel.ActiveInHierarchy);

        var layout = ControlLayout.Of(list);
        var places = new Vector2[layout.Count];
        // Keyed by SizeCode and not by index, because that code picks the slider here and the
        // expected scale later.
        var sizes = new Dictionary<int, float>();
        for (var i = 0; i < layout.Count; i++)
        {
            // Spread along the upper half, away from every default place, and each a different size.
            places[i] = new Vector2(0.12f + 0.15f * i, i % 2 == 0 ? 0.3f : 0.45f);
            var control = panel.FindChild(layout[i].Path)!.Require<UiRect>();
            edit.Drag(edit.Of(control), edit.At(places[i].X, places[i].Y));
            var keys = ControlKeys.Of(list, i);
            Assert.True(host.Store.HasKey(keys.ButonPrefsX), $"{layout[i].Path} kept no place");
            var slider = host.Scene.FindObjectOfType<KontrollerSizeSliderSetting>()!.Sliders[layout[i].SizeCode].Require<UiRect>();
            Assert.True(slider.Object.ActiveInHierarchy);
            // The shares run 0.1, 0.18, 0.26 and so on along the track. The value is then read
            // back from the slider, so the test needn't know the slider's range.
            var share = 0.1f + 0.08f * i;
            var track = slider.CanvasRect;
            edit.Click(edit.Box.ToWindow(new Vector2(track.X + track.Width * share, track.Center.Y)));
            sizes[layout[i].SizeCode] = slider.Require<UiSlider>().Value;
        }
        edit.Click(edit.Of(Shown(host, "Done")));

        // The game goes on in the same host and store. Only the letterbox is new, and it alone
        // decides how window pixels map to virtual ones.
        var play = new Window(host, Letterbox.For(playW, playH));
        host.Runtime.Scenes.Load(SceneIndex.Level(1));
        host.WaitForScene(SceneIndex.Level(1));
        var controls = host.Scene.Objects.Single(o => o.Name == set);
        // The controls come once the mission screen and the pilot are through and the helicopter has let the hero down.
        foreach (var button in new[] { "Go", "Next", "Next" })
        {
            // Waits up to 20 seconds in quarter-second steps for the button to be both shown and
            // interactable, since it may be on screen before it can be pressed. When the time runs
            // out, the loop simply ends and the click is tried anyway.
            for (var t = 0f; t < 20 && !host.Scene.Objects.Any(o => o.Name == button && o.ActiveInHierarchy && o.Get<UiButton>() is { Interactable: true }); t += 0.25f) host.Seconds(0.25f);
            host.Click(button);
            host.Seconds(0.8f);
        }
        // Up to 60 seconds for the set to show; the assertion after the loop is what tells success
        // from a timeout.
        for (var t = 0f; t < 60 && !controls.ActiveInHierarchy; t += 0.25f) host.Seconds(0.25f);
        Assert.True(controls.ActiveInHierarchy, $"{set} never shows");
        Assert.Equal(list == ControlLayout.StickList ? 2 : 1, host.Store.GetInt(WeaponKeys.Butoncontrol));
        var editable = layout.Select(c => controls.FindChild(c.Path)!).ToList();
        // Whatever takes a press or a stick in this set has to be an editable control or lie below
        // one. A control added to the level without an entry in ControlLayout fails here, with its
        // name in the message.
        foreach (var pressed in host.Scene.Objects.Where(o => o.Get<HoldToPress>() is not null || o.Get<Joystick>() is not null || o.Get<StickForward>() is not null))
            if (Within(pressed, controls)) Assert.True(editable.Any(e => Within(pressed, e)), $"{pressed.Name} of {set} can't be moved");
        for (var i = 0; i < layout.Count; i++)
        {
            var control = controls.FindChild(layout[i].Path)!.Require<UiRect>();
            // The same shares are applied to the play window's picture. Control 1, for example,
            // was dropped at 0.12 + 0.15 = 0.27 across and 0.45 down, and has to stand there again
            // to within 1.5 window pixels.
            var expected = play.At(places[i].X, places[i].Y);
            Assert.True(Vector2.Distance(play.Of(control), expected) < 1.5f, $"{layout[i].Path} stands at {play.Of(control)} in the window, not {expected}");
            Assert.Equal(sizes[layout[i].SizeCode], control.Scale.X, 3);
        }
        // The button case ends here, as the rest needs the aim zone of the stick set.
        if (list != ControlLayout.StickList) return;

        // A thumb landing in the moved zone brings the aim stick there.
        var zone = controls.FindChild(ControlLayout.AimArea)!.Require<UiRect>();
        var aim = zone.Object.GetInChildren<JoyNisangahSc>().Single();
        // The landing point is about 22 pixels off the zone's centre, so a stick that stayed in
        // the middle would miss the limit of 1.5.
        var landing = play.Of(zone) + new Vector2(20, -10);
        play.Press(landing);
        host.Seconds(0.2f);
        Assert.True(aim.JoystickHeld);
        Assert.True(Vector2.Distance(play.Of(aim.Require<UiRect>()), landing) < 1.5f);
        Assert.True(aim.Opacity > 0.5f);
        play.Release();
    }

    /// <summary>
    /// Drags the first control away, presses Reset and expects the default places both on screen
    /// and in the store, for the opened list alone.
    /// </summary>
    [Theory]
    [InlineData(ControlLayout.ButtonList, "Buttons")]
    [InlineData(ControlLayout.StickList, "Sticks")]
    public void Each_panel_resets_the_list_it_opens_with(int list, string scheme)
    {
        var edit = Menu(1280, 720);
        var host = edit.Host;
        edit.Click(edit.Of(Shown(host, scheme + " layout")));
        var layout = ControlLayout.Of(list);
        var first = Panel(host, list).FindChild(layout[0].Path)!.Require<UiRect>();
        edit.Drag(edit.Of(first), edit.At(0.5f, 0.4f));
        // Proves that the drag did move the control; without this the check after Reset could pass
        // on a control that never left its place.
        Assert.True(Vector2.Distance(first.CanvasRect.Center, layout[0].Centre) > 100);

        edit.Click(edit.Of(Shown(host, "Reset")));
        Assert.True(Vector2.Distance(first.CanvasRect.Center, layout[0].Centre) < 1);
        // Reset stores the default centres rather than leaving the keys out, so each control of
        // the list has to read back its default place.
        for (var i = 0; i < layout.Count; i++)
        {
            var keys = ControlKeys.Of(list, i);
            Assert.True(Vector2.Distance(layout[i].Centre, new Vector2(host.Store.GetFloat(keys.ButonPrefsX), host.Store.GetFloat(keys.ButonPrefsY))) < 0.01f);
        }
        var other = list == ControlLayout.ButtonList ? ControlLayout.StickList : ControlLayout.ButtonList;
        // A reset that ran over both lists would have stored a place for the other list's first
        // control.
        Assert.False(host.Store.HasKey(ControlKeys.Of(other, 0).ButonPrefsX));
    }

    [Fact]
    public void A_control_dropped_onto_another_is_set_in_line_beside_it_and_kept_there()
    {
        var edit = Menu(1600, 900);
        var host = edit.Host;
        edit.Click(edit.Of(Shown(host, "Sticks layout")));
        var panel = Panel(host, ControlLayout.StickList);
        var jump = panel.FindChild("Jump")!.Require<UiRect>();
        var fire = panel.FindChild("JoystickAtes")!.Require<UiRect>();
        // The drop point is 10 by 5 window pixels off the centre of the fire stick. It lands on
        // the stick but out of line, so the equal X below has to come from the drop being put
        // straight.
        edit.Drag(edit.Of(jump), edit.Of(fire) + new Vector2(10, 5));

        // Setting the control in line changes its place and not its parent; it stays a direct
        // child of the panel.
        Assert.Same(panel, jump.Object.Parent);
        var (above, below) = (jump.CanvasRect, fire.CanvasRect);
        Assert.Equal(below.Center.X, above.Center.X, 2);
        // Y grows downwards: the bottom edge of Jump stands one Gap above the top edge of the
        // stick.
        Assert.Equal(below.Y - ControlStack.Gap, above.Bottom, 2);
        // Index 4 is Jump in the stick list. What is kept is the centre after lining up, not the
        // point where the pointer let go.
        var keys = ControlKeys.Of(ControlLayout.StickList, 4);
        Assert.True(Vector2.Distance(above.Center, new Vector2(host.Store.GetFloat(keys.ButonPrefsX), host.Store.GetFloat(keys.ButonPrefsY))) < 0.01f);

        // Dropped on empty ground, it stays where it is let go; the drop mark keeps to the pointer throughout.
        edit.Drag(edit.Of(jump), edit.At(0.5f, 0.5f));
        // Rects are in virtual units, so half the picture's width and height is (960, 540)
        // although the window is 1600 by 900.
        Assert.True(Vector2.Distance(jump.CanvasRect.Center, new Vector2(960, 540)) < 2);
        Assert.True(Vector2.Distance(Shown(host, "Drop mark").CanvasRect.Center, new Vector2(960, 540)) < 0.5f);
    }

    /// <summary>
    /// Four rows of 35 fill the list's height of 140. The expected index is one more than the
    /// number of whole rows above the pointer: 10 has none and gives 1, 80 has two and gives 3, 130
    /// has three and gives 4. Index 0 thus stays with Row 0.
    /// </summary>
    [Theory]
    // Pointer below the list's top edge, and the child index the dropped element takes beside four rows.
    [InlineData(10, 1)]
    [InlineData(36, 2)]
    [InlineData(80, 3)]
    [InlineData(130, 4)]
    public void A_drop_on_a_list_takes_the_row_under_the_pointer_and_never_the_first(float below, int index)
    {
        UiRect? list = null, element = null;
        var host = new TestHost(scene =>
        {
            var canvas = scene.CreateObject("Canvas");
            canvas.AddComponent(new Canvas());
            canvas.AddComponent(new UiRect());
            var column = Widgets.Place(canvas, "List", Vector2.Zero, new Vector2(400, 300), new Vector2(300, 140), Vector2.Zero);
            column.AddComponent(new UiImage());
            column.AddComponent(new UiRowLayout { Vertical = true });
            column.AddComponent(new UIDrop());
            for (var i = 0; i < 4; i++) Widgets.Place(column, "Row " + i, Vector2.Zero, Vector2.Zero, new Vector2(300, 35));
            list = column.Require<UiRect>();
            var handle = Widgets.Place(canvas, "Dragged", Vector2.Zero, new Vector2(1000, 300), new Vector2(300, 35), Vector2.Zero);
            handle.AddComponent(new UiImage());
            handle.AddComponent(new Draggable());
            element = handle.Require<UiRect>();
        });
        // The point lies inside the dragged element, which spans 1000 to 1300 across and 300 to
        // 335 down. Frames run after the press, the move and the release, so each is seen as a
        // step of its own.
        host.Input.PointerAt(new Vector2(1100, 310));
        host.Input.PointerHold();
        host.Frames();
        host.Input.PointerAt(new Vector2(600, 300 + below));
        host.Frames();
        host.Input.PointerRelease();
        host.Frames();
        Assert.Same(list!.Object, element!.Object.Parent);
        Assert.Equal(index, element.Object.Transform.SiblingIndex);
        Assert.Equal("Row 0", list.Object.Children.First().Name);
    }

    /// <summary>
    /// With neither coordinate kept, the control stays where it was built, at (300, 200). Once one
    /// is kept both are read, so 700 alone gives (700, 0). The size is separate from the place, and
    /// the scale stays 1 without it.
    /// </summary>
    [Theory]
    // Kept x, y and size (NaN: not kept), and where the control's centre ends up with its scale.
    [InlineData(float.NaN, float.NaN, float.NaN, 300, 200, 1)]
    [InlineData(700, float.NaN, float.NaN, 700, 0, 1)]
    [InlineData(float.NaN, 450, 1.4f, 0, 450, 1.4f)]
    [InlineData(900, 500, 0.7f, 900, 500, 0.7f)]
    public void A_play_control_takes_what_is_kept_and_a_missing_coordinate_reads_zero(float x, float y, float size, float atX, float atY, float scale)
    {
        var keys = ControlKeys.Of(ControlLayout.StickList, 4);
        UiRect? control = null;
        var host = new TestHost(scene =>
        {
            // The key is left out and not stored as zero, because the first case rests on the
            // difference between a missing key and a zero.
            if (!float.IsNaN(x)) scene.Runtime.Store.SetFloat(keys.ButonPrefsX, x);
            if (!float.IsNaN(y)) scene.Runtime.Store.SetFloat(keys.ButonPrefsY, y);
            if (!float.IsNaN(size)) scene.Runtime.Store.SetFloat(keys.SizeTag, size);
            var canvas = scene.CreateObject("Canvas");
            canvas.AddComponent(new Canvas());
            canvas.AddComponent(new UiRect());
            var jump = Widgets.Place(canvas, "Jump", Vector2.Zero, new Vector2(300, 200), new Vector2(170), new Vector2(0.5f));
            jump.AddComponent(new ButonTransformGet { Keys = keys });
            control = jump.Require<UiRect>();
        });
        host.Frames();
        Assert.True(Vector2.Distance(new Vector2(atX, atY), control!.CanvasRect.Center) < 0.01f);
        Assert.Equal(new Vector2(scale), control.Scale);
    }

    /// <summary>
    /// The handlers do nothing, so the new parent and index in the list test come from the drop and
    /// not from the dragged element.
    /// </summary>
    private sealed class Draggable : Component, IBeginDrag, IDrag
    {
        public void OnBeginDrag(PointerEvent e) { }
        public void OnDrag(PointerEvent e) { }
    }

    /// <summary>
    /// The walk starts at the item itself, so an object counts as within itself. It ends with false
    /// above the root, where the parent is null.
    /// </summary>
    private static bool Within(SceneObject item, SceneObject holder)
    {
        for (var o = item; o is not null; o = o.Parent)
            if (o == holder) return true;
        return false;
    }
}
