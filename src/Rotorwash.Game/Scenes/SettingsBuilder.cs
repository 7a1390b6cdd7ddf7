/*
 * Builds the settings panel: sound, auto-aim and crosshair on the left, language and control
 * scheme on the right, and the layout editor over it all. Build creates the screen and
 * GameSettings components first, and the row methods then hand their sliders, images and labels to
 * GameSettings or to a component on the row, and hook buttons to its methods. ForPlay wraps Build
 * for use in a level, adding the level's two control sets. Row, Slider, Dropdown and Caption are
 * the shared pieces, and the editor draws on Slider and Caption too.
 */
using System.Numerics;
using Rotorwash.Engine.Audio;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;
using Rotorwash.Game.Hero.Sticks;
using Rotorwash.Game.Menu.Settings;
using Rotorwash.Game.Text;
using Rotorwash.Game.Ui;

namespace Rotorwash.Game.Scenes;

/// <summary>The settings panel, for the main menu and behind the pause menu, with its control layout editor.</summary>
public static partial class SettingsBuilder
{
    /// <summary>
    /// The colour for what is not chosen, passed to GameSettings as pasifcolor beside gold as
    /// aktifcolor.
    /// </summary>
    private static readonly Rgba Off = Rgba.Hex("#8d87a6");
    /// <summary>
    /// Anchor points as fractions of the parent, with y running downward, so (0, 0) is the top left
    /// corner and (1, 1) the bottom right. The editor uses them as well.
    /// </summary>
    private static readonly Vector2 Centre = new(0.5f);
    private static readonly Vector2 TopLeft = Vector2.Zero;

    /// <summary>Builds the panel inactive; <see cref="AnaMenuAyarlarEkrani.AyarlariAc"/> slides it in.</summary>
    public static SceneObject Build(Scene scene, GameContent content)
    {
        var ui = new Widgets(content);
        var root = ui.Canvas(scene, "Settings", order: 90);
        root.Require<UiRect>().Stretch(0);
        root.AddComponent(new UiImage { Color = Widgets.Night.WithAlpha(0.6f) });
        // Both components have to exist before the rows are built, because the rows and buttons
        // below attach to their fields and methods.
        var screen = root.AddComponent(new AnaMenuAyarlarEkrani());
        var settings = root.AddComponent(new GameSettings { aktifcolor = Widgets.Gold, pasifcolor = Off });

        var panel = Widgets.Place(root, "Panel", Centre, new Vector2(0, 10), new Vector2(1360, 860));
        ui.Panel(panel);
        screen.Panel = panel.Require<UiRect>();
        Ribbon(ui, panel, "settings.title");
        var close = Widgets.Place(panel, "Close", new Vector2(1, 0), new Vector2(-30, 30), new Vector2(104, 96));
        ui.Button(close, icon: "Close").Clicked += screen.AyarlariKapat;

        // Rows in a column start 150 apart and are 130 high, which leaves 20 between them. The
        // last one here ends at 450 + 130 = 580, within the column's 660.
        var left = Widgets.Place(panel, "Sound and aim", TopLeft, new Vector2(70, 150), new Vector2(590, 660));
        settings.sliderMusic = VolumeRow(ui, left, "Music", "settings.music", 0);
        settings.sliderSfx = VolumeRow(ui, left, "Effects", "settings.effects", 150);
        AutoAimRow(ui, left, settings, 300);
        CrosshairRow(ui, left, 450);

        var right = Widgets.Place(panel, "Language and controls", new Vector2(1, 0), new Vector2(-70, 150), new Vector2(590, 660));
        LanguageRow(ui, right, 0);
        SchemeRows(ui, right, settings, 150);

        // The editor hangs under the root and not under the panel, so it can fill the screen and
        // does not depend on the panel being active.
        Editor(scene, ui, root, settings);
        // Away until the panel is first shown, so that it slides in then.
        panel.SetActive(false);
        root.SetActive(false);
        return root;
    }

    /// <summary>The panel behind a level's pause menu: the scheme choice swaps the level's control sets at once.</summary>
    public static SceneObject ForPlay(Scene scene, GameContent content)
    {
        // Build leaves both the panel and the root inactive. Only the panel is switched on again
        // below, so the root still has to be activated to show anything.
        var root = Build(scene, content);
        // Behind the pause menu the whole screen slides, panel and all.
        root.FindChild("Panel")?.SetActive(true);
        var settings = root.Require<GameSettings>();
        // The control sets are looked up by object name at this moment, so they must already be in
        // the scene. If one is missing or renamed, its field becomes null without an error here.
        settings.ButtonNormal = scene.Objects.FirstOrDefault(o => o.Name == "ButtonNormal");
        settings.ButtonJoys = scene.Objects.FirstOrDefault(o => o.Name == "ButtonJoys");
        return root;
    }

    /// <summary>
    /// The negative y offset lifts the ribbon over the panel's top edge, and it lets presses
    /// through to what lies under it.
    /// </summary>
    private static SceneObject Ribbon(Widgets ui, SceneObject panel, string key)
    {
        var ribbon = Widgets.Place(panel, "Title", new Vector2(0.5f, 0), new Vector2(0, -34), new Vector2(640, 130));
        ribbon.AddComponent(new UiImage { Sprite = ui.Sprite("ribbon"), Mode = FillMode.Sliced, RaycastTarget = false });
        Caption(Widgets.Place(ribbon, "Caption", Centre, new Vector2(0, -12), new Vector2(520, 80)), key, 58, Widgets.Cream);
        return ribbon;
    }

    /// <summary>
    /// Takes a text key, not the text itself, so the wording comes from the translations. Labels
    /// whose text is set at run time use Widgets.Label instead.
    /// </summary>
    private static UiLabel Caption(SceneObject target, string key, float size, Rgba? color = null, TextAlign align = TextAlign.Middle) =>
        Captions.Translated(target, key, size, color, align);

    /// <summary>A row with an icon and a caption above its control.</summary>
    private static SceneObject Row(Widgets ui, SceneObject column, string name, string icon, string key, float top)
    {
        // The icon takes the left 72 and the caption runs from 92 to the row's full 590. The
        // caption ends at a height of 60, so callers place their own control below that, from 62
        // down, in line with the caption.
        var row = Widgets.Place(column, name, TopLeft, new Vector2(0, top), new Vector2(590, 130));
        var badge = Widgets.Place(row, "Icon", TopLeft, new Vector2(0, 6), new Vector2(72));
        badge.AddComponent(new UiImage { Sprite = ui.Sprite("menu-icons#" + icon), PreserveAspect = true, RaycastTarget = false });
        Caption(Widgets.Place(row, "Caption", TopLeft, new Vector2(92, 4), new Vector2(498, 56)), key, 40, Widgets.Cream, TextAlign.Left);
        return row;
    }

    /// <summary>
    /// The name does double duty: it names the row and picks the icon, where exactly "Music" gives
    /// the note picture's sprite and anything else the Sound sprite. No value is set here, so the
    /// slider's position is left to GameSettings, which receives it.
    /// </summary>
    private static UiSlider VolumeRow(Widgets ui, SceneObject column, string name, string key, float top)
    {
        var row = Row(ui, column, name, name == "Music" ? "Music" : "Sound", key, top);
        // Decibels: the far left is silence, and the first volumes stand well inside the travel.
        return Slider(ui, row, "Slider", new Vector2(92, 72), 480, AudioMixer.SilentDecibels, 10);
    }

    /// <summary>A framed track with a gold fill and a knob.</summary>
    private static UiSlider Slider(Widgets ui, SceneObject parent, string name, Vector2 at, float width, float min, float max)
    {
        // Only the track takes the pointer, so a press anywhere along it reaches the slider. Fill
        // and knob live in an area inset by 7, which keeps both inside the frame's border: a 480
        // track leaves 466 of travel.
        var track = Widgets.Place(parent, name, TopLeft, at, new Vector2(width, 44));
        track.AddComponent(new UiImage { Sprite = ui.Sprite("bar-back"), Mode = FillMode.Sliced });
        var fillArea = Widgets.Place(track, "Fill area", TopLeft, Vector2.Zero, Vector2.Zero);
        fillArea.Require<UiRect>().Stretch(7);
        // Has no size of its own, since the slider below is given it as Fill to stretch with the
        // value.
        var fill = Widgets.Place(fillArea, "Fill", TopLeft, Vector2.Zero, Vector2.Zero);
        fill.AddComponent(new UiImage { Sprite = ui.Sprite("bar-fill"), Mode = FillMode.Sliced, Color = Widgets.Gold, RaycastTarget = false });
        // At 64 the knob is larger than the 44 high track and stands out 10 above and below.
        var knob = Widgets.Place(fillArea, "Knob", Centre, Vector2.Zero, new Vector2(64), Centre);
        knob.AddComponent(new UiImage { Sprite = ui.Sprite("slider-knob"), PreserveAspect = true, RaycastTarget = false });
        // A PressScale of 1 keeps the track at its own size while the knob is dragged.
        return track.AddComponent(new UiSlider { Min = min, Max = max, Fill = fill.Require<UiRect>(), Handle = knob.Require<UiRect>(), Target = track.Require<UiImage>(), PressScale = 1 });
    }

    private static void AutoAimRow(Widgets ui, SceneObject column, GameSettings settings, float top)
    {
        var row = Row(ui, column, "Auto-aim", "Target", "settings.autoAim", top);
        var toggle = Widgets.Place(row, "Toggle", TopLeft, new Vector2(92, 62), new Vector2(180, 68));
        var look = toggle.AddComponent(new UiImage { Sprite = ui.Sprite("pill"), Mode = FillMode.Sliced });
        // The button only calls the toggle; what the mark shows is up to GameSettings, which gets
        // the image and its two sprites below.
        toggle.AddComponent(new UiButton { Target = look }).Clicked += settings.ToggleAutoAim;
        var mark = Widgets.Place(toggle, "State", Centre, Vector2.Zero, new Vector2(60), Centre);
        settings.otoaimimage = mark.AddComponent(new UiImage { PreserveAspect = true, RaycastTarget = false });
        // The order matters, since the sprites are told apart by index: 0 is the cross and 1 the
        // check mark. The mark itself is created without a sprite.
        settings.otoAimGorselleri = [ui.Sprite("icons#Close"), ui.Sprite("menu-icons#Check")];
    }

    private static void CrosshairRow(Widgets ui, SceneObject column, float top)
    {
        var row = Row(ui, column, "Crosshair", "Target", "settings.crosshair", top);
        // Names and swatches both follow the order of CrosshairColors.Table, so option i has the
        // text "colour.i" and colour i. A colour added to the table needs a text entry with its
        // number. The names are read once, in the language current when the panel is built.
        var names = Enumerable.Range(0, CrosshairColors.Table.Count).Select(i => Texts.Of(row.Scene.Runtime).Get("colour." + i, Languages.Current(row.Scene.Runtime.Store))).ToList();
        // One sprite serves for all options, tinted with each colour.
        var swatches = CrosshairColors.Table.Select(c => new OptionIcon(ui.Sprite("icons#Fire"), c)).ToList();
        var list = Dropdown(ui, row, swatches, aspect: 1);
        row.AddComponent(new AyarlarCrossColorDDown { crosdropDown = list, crosName = names });
    }

    private static void LanguageRow(Widgets ui, SceneObject column, float top)
    {
        var row = Row(ui, column, "Language", "Globe", "settings.language", top);
        // The flags follow Languages.ByOption, so the position in the list stands for the
        // language, and each language needs a flag sprite named by its tag. The ratio 1.44 is
        // given both to the icons in the list and to the closed box, and the two should stay
        // equal.
        var flags = Languages.ByOption.Select(l => new OptionIcon(ui.Sprite("flags#" + l.Tag), Rgba.White, 1.44f)).ToList();
        row.AddComponent(new AyarlarDilDropDown { dildropDown = Dropdown(ui, row, flags, aspect: 1.44f) });
    }

    /// <summary>
    /// Builds the closed box with picture, caption and arrow. The option texts are not set here:
    /// the caller passes the dropdown to its own component, together with the names where it has
    /// them.
    /// </summary>
    private static UiDropdown Dropdown(Widgets ui, SceneObject row, List<OptionIcon> icons, float aspect)
    {
        var box = Widgets.Place(row, "List", TopLeft, new Vector2(92, 62), new Vector2(420, 68));
        var look = box.AddComponent(new UiImage { Sprite = ui.Sprite("button"), Mode = FillMode.Sliced });
        var picture = Widgets.Place(box, "Picture", new Vector2(0, 0.5f), new Vector2(22, -3), new Vector2(44 * aspect, 44), new Vector2(0, 0.5f));
        var icon = picture.AddComponent(new UiImage { PreserveAspect = true, RaycastTarget = false });
        // The caption starts 12 after the picture and always ends at 334, clear of the arrow at
        // 364. With aspect 1 the picture spans 22 to 66 and the caption 78 to 334; with 1.44 the
        // caption starts at about 97 and is narrower by the same amount.
        var caption = Widgets.Place(box, "Caption", new Vector2(0, 0.5f), new Vector2(34 + 44 * aspect, -4), new Vector2(300 - 44 * aspect, 50), new Vector2(0, 0.5f));
        var label = Widgets.Label(caption, "", 34, TextAlign.Left);
        // Option texts are shown as they stand, with no markup read from them.
        label.Markup = false;
        var arrow = Widgets.Place(box, "Open", new Vector2(1, 0.5f), new Vector2(-36, -4), new Vector2(40), new Vector2(0.5f));
        arrow.Require<UiRect>().Rotation = 90;
        arrow.AddComponent(new UiImage { Sprite = ui.Sprite("icons#ArrowRight"), PreserveAspect = true, RaycastTarget = false });
        // The icons are matched to the options by position, so their order must be that of the
        // texts added later.
        return box.AddComponent(new UiDropdown
        {
            Target = look,
            Caption = label,
            CaptionIcon = icon,
            OptionIcons = icons,
            RowHeight = 60,
            ListSprite = ui.Sprite("panel"),
            HoverSprite = ui.Sprite("button-hover"),
            PressedSprite = ui.Sprite("button-pressed"),
        });
    }

    private static void SchemeRows(Widgets ui, SceneObject column, GameSettings settings, float top)
    {
        // Gives only the heading. The buttons below go into the column itself, as two of them
        // would not fit in one row's height.
        Row(ui, column, "Controls", "Gamepad", "settings.controls", top);
        // One entry for each scheme: the method that selects it, the method that opens its layout,
        // and a setter storing the mark and label in that scheme's own fields. The setters let one
        // loop build both without knowing the fields.
        var choices = new (string Name, string Key, Action Choose, Action Arrange, Action<UiImage, UiLabel> Wire)[]
        {
            ("Buttons", "settings.buttons", settings.NormalButonAktifEt, settings.ButonKontrolEkranDuzenle,
                (mark, text) => { settings.Butonnormalkontrolicon = mark; settings.Butonnormaltext = text; }),
            ("Sticks", "settings.sticks", settings.JoyButonAktifEt, settings.JoystikKontrolEkranDuzenle,
                (mark, text) => { settings.Butonjoyskontrolicon = mark; settings.Butonjoystext = text; }),
        };
        for (var i = 0; i < choices.Length; i++)
        {
            var (name, key, choose, arrange, wire) = choices[i];
            // With top at 150 the two choices start at 230 and 380. Each is 120 high, which leaves
            // 30 between them, and the second ends at 500.
            var choice = Widgets.Place(column, name, TopLeft, new Vector2(0, top + 80 + i * 150), new Vector2(330, 120));
            ui.Button(choice).Clicked += choose;
            var mark = Widgets.Place(choice, "Chosen", new Vector2(0, 0.5f), new Vector2(22, -4), new Vector2(60), new Vector2(0, 0.5f));
            var markImage = mark.AddComponent(new UiImage { Sprite = ui.Sprite("menu-icons#Check"), PreserveAspect = true, RaycastTarget = false });
            var text = Caption(Widgets.Place(choice, "Caption", new Vector2(0, 0.5f), new Vector2(96, -4), new Vector2(210, 64), new Vector2(0, 0.5f)), key, 38);
            // Both marks look the same until GameSettings, which now holds them, tells the chosen
            // scheme from the other.
            wire(markImage, text);
            // Stands beside its choice: 330 for the choice, a gap of 20 and 240 for this button
            // fill the column's 590.
            var edit = Widgets.Place(column, name + " layout", TopLeft, new Vector2(350, top + 80 + i * 150), new Vector2(240, 120));
            ui.Button(edit).Clicked += arrange;
            Caption(Widgets.Place(edit, "Caption", Centre, new Vector2(0, -4), new Vector2(200, 64)), "settings.editLayout", 34, Widgets.Cream);
        }
    }
}
