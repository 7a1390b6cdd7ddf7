/*
 * Builds the layout editor, a full-screen canvas where the controls of either scheme are dragged
 * and resized. Editor makes the size sliders first, then a panel for each scheme through
 * SchemePanel, which looks up each control's slider by its size code, and last the drop mark. The
 * panels, the control lists and their default places are stored in the GameSettings passed in,
 * whose methods also answer the reset and done buttons. The whole editor is left inactive.
 */
using System.Numerics;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;
using Rotorwash.Game.Menu.Settings;
using Rotorwash.Game.Ui;

namespace Rotorwash.Game.Scenes;

public static partial class SettingsBuilder
{
    /// <summary>
    /// Code and object name of each size slider. A control finds its slider by the code in its
    /// SizeCode, so a code used in a layout but missing here would leave SchemePanel without a
    /// slider to attach.
    /// </summary>
    private static readonly (int Code, string Key)[] SliderCodes = [(1, "SolSag"), (2, "Ates"), (3, "Reload"), (4, "SilahDegis"), (5, "Jump"), (10, "SolSag2"), (11, "Ates2"), (12, "Reload2"), (13, "SilahDegis2"), (14, "Jump2"), (15, "Nisangah2")];

    /// <summary>The layout editor: the whole screen shows one scheme's controls where they stand in play.</summary>
    private static void Editor(Scene scene, Widgets ui, SceneObject root, GameSettings settings)
    {
        var editor = Widgets.Place(root, "Layout editor", TopLeft, Vector2.Zero, Vector2.Zero);
        editor.Require<UiRect>().Stretch(0);
        // Sorted at 95, above the settings canvas at 90, so the editor covers the panel it is
        // opened from.
        editor.AddComponent(new Canvas { SortOrder = 95 });
        // A glimpse of play behind the controls: ground and sky, so that their places read as in a level.
        editor.AddComponent(new UiImage { Color = Rgba.Hex("#1d2a4a") });
        var ground = Widgets.Place(editor, "Ground", new Vector2(0, 1), Vector2.Zero, new Vector2(1920, 260), new Vector2(0, 1));
        ground.AddComponent(new UiImage { Color = Rgba.Hex("#3b2a3a"), RaycastTarget = false });
        // Both strips are measured from the bottom edge: the ground fills 0 to 260 and the grass
        // 250 to 276, overlapping by 10 so that no gap shows between them.
        var grass = Widgets.Place(editor, "Grass", new Vector2(0, 1), new Vector2(0, -250), new Vector2(1920, 26), new Vector2(0, 1));
        grass.AddComponent(new UiImage { Color = Rgba.Hex("#5fa83a"), RaycastTarget = false });

        var sliders = editor.AddComponent(new KontrollerSizeSliderSetting());
        var bar = Widgets.Place(editor, "Top bar", new Vector2(0.5f, 0), new Vector2(0, 24), new Vector2(1720, 150));
        ui.Panel(bar);
        var hint = Widgets.Place(bar, "Hint", TopLeft, new Vector2(40, 16), new Vector2(600, 118));
        Caption(hint, "editor.hint", 30, Widgets.Cream, TextAlign.Left);
        Caption(Widgets.Place(bar, "Size", TopLeft, new Vector2(660, 16), new Vector2(150, 118)), "editor.size", 36, Widgets.Gold);
        foreach (var (code, name) in SliderCodes)
        {
            // The sliders all stand in the same spot on the bar, so only one may be active at a
            // time; code 1 is the one shown at first.
            var slider = SizeSlider(ui, bar, name);
            sliders.Sliders[code] = slider.Object;
            slider.Object.SetActive(code == 1);
        }
        var reset = Widgets.Place(bar, "Reset", new Vector2(1, 0.5f), new Vector2(-250, 0), new Vector2(200, 104), new Vector2(1, 0.5f));
        ui.Button(reset).Clicked += settings.ButonKonumlariniSifirla;
        Caption(Widgets.Place(reset, "Caption", Centre, new Vector2(0, -4), new Vector2(170, 60)), "editor.reset", 32, Widgets.Cream);
        var done = Widgets.Place(bar, "Done", new Vector2(1, 0.5f), new Vector2(-30, 0), new Vector2(200, 104), new Vector2(1, 0.5f));
        ui.Button(done).Clicked += settings.KontrollerDuzenleEkraniKapat;
        Caption(Widgets.Place(done, "Caption", Centre, new Vector2(0, -4), new Vector2(170, 60)), "editor.done", 32, Widgets.Gold);

        settings.KontrollerAyarEkrani = editor;
        // The sliders must be filled by now, because SchemePanel reads them. Each call appends to
        // the lists it is given, so a second call with the same lists would double their entries.
        settings.ButonKontrol = SchemePanel(ui, editor, ControlLayout.ButtonList, sliders, settings.Buton1, settings.Buton1Tut);
        settings.JoystikKontrol = SchemePanel(ui, editor, ControlLayout.StickList, sliders, settings.Buton2, settings.Buton2Tut);
        // Drawn over everything: a moving control passes behind the others, and the mark shows where it will land.
        var mark = Widgets.Place(editor, "Drop mark", TopLeft, Vector2.Zero, new Vector2(72), Centre);
        mark.AddComponent(new UiImage { Sprite = ui.Sprite("hint-ring"), PreserveAspect = true, Color = Widgets.Gold, RaycastTarget = false });
        mark.AddComponent(new ButonKonumDegistir());
        editor.SetActive(false);
    }

    private static UiSlider SizeSlider(Widgets ui, SceneObject bar, string name)
    {
        // Runs from 820 to 1200 on the bar, between the size caption ending at 810 and the reset
        // button starting at 1270. The range is a scale factor, from 0.6 to 1.6.
        var slider = Slider(ui, bar, name, new Vector2(820, 53), 380, 0.6f, 1.6f);
        // Starts at normal size, two fifths along the track, without telling listeners of a
        // change.
        slider.SetValueWithoutNotify(1);
        return slider;
    }

    /// <summary>One scheme's movable controls at their default places, each dragged and sized under its own keys.</summary>
    /// <remarks>A control dropped onto another is set in line beside it rather than over it.</remarks>
    private static SceneObject SchemePanel(Widgets ui, SceneObject editor, int list, KontrollerSizeSliderSetting sliders, List<UiRect> controls, List<Vector2> defaults)
    {
        var panel = Widgets.Place(editor, list == ControlLayout.ButtonList ? "Button scheme" : "Stick scheme", TopLeft, Vector2.Zero, Vector2.Zero);
        panel.Require<UiRect>().Stretch(0);
        var layout = ControlLayout.Of(list);
        // The index i ties everything together: the control's saved keys, its entry in controls
        // and its entry in defaults all follow the layout's order, so nothing may be skipped or
        // reordered in this loop.
        for (var i = 0; i < layout.Count; i++)
        {
            var entry = layout[i];
            var control = Widgets.Place(panel, entry.Path, TopLeft, entry.Centre, entry.Size, Centre);
            // The first child carries the whole look, so that what is dropped on the control lines up after it.
            var face = Widgets.Place(control, "Face", TopLeft, Vector2.Zero, Vector2.Zero);
            face.Require<UiRect>().Stretch(0);
            if (entry.IsZone) ZoneFace(ui, control, face, entry);
            else ButtonFace(ui, control, face, entry);
            var slider = sliders.Sliders[entry.SizeCode].Require<UiSlider>();
            // Controls with the same SizeCode share one slider. Home is the scheme's panel, the
            // parent the control starts under.
            control.AddComponent(new UIDrag { Keys = ControlKeys.Of(list, i), secim = entry.SizeCode, slidersize = slider, Home = panel.Require<UiRect>() });
            // The aim zone can be dragged but gets no stack and no drop target, so other controls
            // can lie over it without being lined up beside it.
            if (!entry.IsZone)
            {
                control.AddComponent(new ControlStack());
                control.AddComponent(new UIDrop());
            }
            controls.Add(control.Require<UiRect>());
            defaults.Add(entry.Centre);
        }
        // The zone lies under the other controls, as in play.
        foreach (var zone in layout.Where(c => c.IsZone)) panel.FindChild(zone.Path)!.Transform.SiblingIndex = 0;
        // Both schemes start hidden; settings keeps them as ButonKontrol and JoystikKontrol.
        panel.SetActive(false);
        return panel;
    }

    private static void ButtonFace(Widgets ui, SceneObject control, SceneObject face, EditableControl entry)
    {
        // Almost clear, but it covers the whole control and takes the pointer, since the round
        // pictures on it are not raycast targets. Without it the control could not be grabbed.
        control.AddComponent(new UiImage { Sprite = ui.Sprite("pill"), Mode = FillMode.Sliced, Color = Rgba.White.WithAlpha(0.001f) });
        var width = entry.Size.X / entry.Icons.Length;
        for (var k = 0; k < entry.Icons.Length; k++)
        {
            // Each picture is a square as high as the control, centred in its equal share of the
            // width. For a control of 300 by 100 with two icons the share is 150, so the squares
            // start at 25 and 175.
            var part = Widgets.Place(face, entry.Icons[k], TopLeft, new Vector2(k * width + (width - entry.Size.Y) / 2, 0), new Vector2(entry.Size.Y), TopLeft);
            part.AddComponent(new UiImage { Sprite = ui.Sprite("round-button"), PreserveAspect = true, RaycastTarget = false });
            ui.Icon(part, entry.Icons[k], Centre, Vector2.Zero, entry.Size.Y * 0.5f);
        }
    }

    /// <summary>The aim zone: a framed area with the stick at rest in its middle.</summary>
    private static void ZoneFace(Widgets ui, SceneObject control, SceneObject face, EditableControl entry)
    {
        control.AddComponent(new UiImage { Sprite = ui.Sprite("aim-zone"), Mode = FillMode.Sliced });
        Caption(Widgets.Place(face, "Caption", new Vector2(0.5f, 0), new Vector2(0, 18), new Vector2(entry.Size.X - 80, 56), new Vector2(0.5f, 0)), "editor.aimZone", 34, Widgets.Cream);
        // The stick scales with Ring: at 200 the thumb is 90 across and its icon 50. Only the
        // first icon is used, so a zone needs at least one.
        var ring = Widgets.Place(face, "Stick", Centre, Vector2.Zero, new Vector2(entry.Ring), Centre);
        ring.AddComponent(new UiImage { Sprite = ui.Sprite("round-button"), PreserveAspect = true, Color = Rgba.White.WithAlpha(0.8f), RaycastTarget = false });
        var knob = Widgets.Place(ring, "Thumb", Centre, Vector2.Zero, new Vector2(entry.Ring * 0.45f), Centre);
        knob.AddComponent(new UiImage { Sprite = ui.Sprite("round-button"), PreserveAspect = true, RaycastTarget = false });
        ui.Icon(knob, entry.Icons[0], Centre, Vector2.Zero, entry.Ring * 0.25f);
    }
}
