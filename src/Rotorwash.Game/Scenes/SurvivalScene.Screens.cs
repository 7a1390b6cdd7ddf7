/*
 * Lays out the survival mode's on-screen layers and hands their changing parts to the director.
 * Screens runs as the last step of Build, when the director and the statistics object already
 * exist, and stores labels, images and rects in the director's fields. Clicks travel the other
 * way, into the director or the SonsuzModUI component. Two canvases are made here, while the
 * counter of orcs left hangs on the statistics object that is passed in.
 */
using System.Numerics;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;
using Rotorwash.Game.Flow;
using Rotorwash.Game.Text;
using Rotorwash.Game.Ui;

namespace Rotorwash.Game.Scenes;

internal static partial class SurvivalScene
{
    /// <summary>The wave screen's tints: the first waves, then from waves 8, 16, 21 and 26 on.</summary>
    private static readonly Rgba[] Backgrounds = [Rgba.Hex("#2a2040"), Rgba.Hex("#3a2a5a"), Rgba.Hex("#5a2a3a"), Rgba.Hex("#6a2a20"), Rgba.Hex("#2a1020")];
    /// <summary>
    /// Pairs with Backgrounds by position: entry 0 of both colours the band and its text at the
    /// start, so keep the two arrays the same length and in the same order.
    /// </summary>
    private static readonly Rgba[] Headers = [Widgets.Gold, Rgba.Hex("#ffe27a"), Rgba.Hex("#ffb45a"), Rgba.Hex("#ff7a4a"), Rgba.Hex("#ff4a4a")];

    /// <summary>The intro, the wave screen, the tour's skip button, the counter of orcs left and the pointer to the last few.</summary>
    private static void Screens(Scene scene, Widgets ui, SonsuzMod director, SceneObject stats)
    {
        // AddRange appends, so a second call on the same director would double both lists and push
        // the tints out of step with their waves.
        director.DalgaBGColor.AddRange(Backgrounds);
        director.DalgaHeaderTextColor.AddRange(Headers);
        var root = ui.Canvas(scene, "Survival screens", order: 45);
        root.Require<UiRect>().Stretch(0);

        var wave = Widgets.Place(root, "Wave screen", Vector2.Zero, Vector2.Zero, Vector2.Zero, Vector2.Zero);
        wave.Require<UiRect>().Stretch(0);
        var panel = Widgets.Place(wave, "Panel", new Vector2(0.5f), Vector2.Zero, new Vector2(900, 520));
        director.BG1Image = ui.Panel(panel);
        var band = Widgets.Place(panel, "Band", new Vector2(0.5f, 0), new Vector2(0, 60), new Vector2(760, 150), new Vector2(0.5f, 0));
        director.BG2Image = band.AddComponent(new UiImage { Sprite = ui.Sprite("ribbon"), Mode = FillMode.Sliced, Color = Backgrounds[0] });
        director.DalgaText = Widgets.Label(band, "", 88, color: Headers[0], stroke: 8);
        var line = Widgets.Place(panel, "Line", new Vector2(0.5f, 0), new Vector2(0, 240), new Vector2(780, 90), new Vector2(0.5f, 0));
        Widgets.Label(line, Say(scene, "survival.wave-line"), 34, color: FlowScreens.Cream);
        var fight = Widgets.Place(panel, "Fight", new Vector2(0.5f, 1), new Vector2(0, -50), new Vector2(420, 120), new Vector2(0.5f, 1));
        ui.Button(fight, text: Say(scene, "survival.next-wave"), textSize: 44).Clicked += director.DalgaEkraniniKapatYeniDalgayaGec;
        director.DalgaEkranAnim = panel.Require<UiRect>();

        // Placed after the wave screen under the same root and given no size of its own, because
        // Stretch makes it fill the canvas.
        var intro = Widgets.Place(root, "Intro", Vector2.Zero, Vector2.Zero, Vector2.Zero, Vector2.Zero);
        intro.Require<UiRect>().Stretch(0);
        intro.AddComponent(new UiImage { Color = FlowScreens.Dim.WithAlpha(0.6f) });
        var card = Widgets.Place(intro, "Card", new Vector2(0.5f), Vector2.Zero, new Vector2(1200, 700));
        ui.Panel(card);
        var title = Widgets.Place(card, "Title", new Vector2(0.5f, 0), new Vector2(0, 40), new Vector2(1000, 110), new Vector2(0.5f, 0));
        Widgets.Label(title, Say(scene, "survival.title"), 84, color: Widgets.Gold, stroke: 8);
        var text = Widgets.Place(card, "Text", new Vector2(0.5f, 0), new Vector2(0, 180), new Vector2(1040, 220), new Vector2(0.5f, 0));
        Widgets.Label(text, Say(scene, "survival.intro"), 38, color: FlowScreens.Cream);
        var tip = Widgets.Place(card, "Tip", new Vector2(0.5f, 0), new Vector2(0, 410), new Vector2(1000, 90), new Vector2(0.5f, 0));
        Widgets.Label(tip, Say(scene, "survival.intro-tip"), 30, color: Widgets.Gold);
        var ready = Widgets.Place(card, "Ready", new Vector2(0.5f, 1), new Vector2(0, -50), new Vector2(420, 120), new Vector2(0.5f, 1));
        // The component sits on the root, the parent of both screens, so switching either screen
        // off leaves it active. It has to exist before the next line, which hooks the ready button
        // to it.
        var screen = root.AddComponent(new SonsuzModUI { CanvasSurivalIlkGirisEkrani = intro, CanvasDalgaStatsEkrani = wave, SurvivalAnim = card.Require<UiRect>() });
        ui.Button(ready, text: Say(scene, "survival.ready"), textSize: 44).Clicked += screen.SonsuzModEkraniniKapat;

        // Anchor and pivot share the bottom right corner, so the offset of -40 leaves a margin of
        // 40 pixels on both sides. The button starts hidden, and the director keeps it to show it.
        var skip = Widgets.Place(root, "Skip", new Vector2(1, 1), new Vector2(-40, -40), new Vector2(280, 100), new Vector2(1, 1));
        ui.Button(skip, icon: "ArrowRight", text: Say(scene, "survival.skip"), textSize: 36).Clicked += director.KameraHaritaDolasmaBitir;
        skip.SetActive(false);
        director.KameraDolasmaGecBut = skip;

        // A child of the statistics object, so the counter appears and disappears with it; Build
        // has already hidden that object by now.
        var left = Widgets.Place(stats, "Orcs left", new Vector2(0.5f, 0), new Vector2(0, 130), new Vector2(240, 64), new Vector2(0.5f, 0));
        ui.Panel(left, "bar-back");
        ui.Icon(left, "Fire", new Vector2(0, 0.5f), new Vector2(40, 0), 46, Rgba.Hex("#ff6a5a"));
        director.KalanDusText = Widgets.Label(Widgets.Place(left, "Count", new Vector2(1, 0.5f), new Vector2(-28, -2), new Vector2(150, 50)), "", 34, TextAlign.Right);

        // Order 44 is one below the survival screens' 45, which keeps the arrow beneath the intro
        // and the wave screen.
        var pointers = ui.Canvas(scene, "Pointer", order: 44);
        pointers.Require<UiRect>().Stretch(0);
        // The anchor is the canvas's top left corner and the pivot the arrow's middle, so a
        // position written to its rect is where the arrow's centre lands, and turning it does not
        // shift it.
        var pointer = Widgets.Place(pointers, "Arrow", Vector2.Zero, Vector2.Zero, new Vector2(110), new Vector2(0.5f));
        pointer.AddComponent(new UiImage { Sprite = ui.Sprite("icons#ArrowRight"), Color = Rgba.Hex("#ff5a4e"), PreserveAspect = true, RaycastTarget = false });
        pointer.SetActive(false);
        director.pointerRectTransform = pointer.Require<UiRect>();
    }

    /// <summary>
    /// Looks the key up in the language current at the time of the call; the labels here are given
    /// the text once, as they are built.
    /// </summary>
    private static string Say(Scene scene, string key) => Texts.Of(scene.Runtime).Get(key, Languages.Current(scene.Runtime.Store));
}
