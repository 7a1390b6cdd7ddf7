/*
 * Builds the training ground's interface: the pilot's dialogue, the hints over the controls and
 * the failure screen. Panels is the last step of Build and stores each piece in the director,
 * which then owns when it is shown. The hints and the failure screen are created hidden. The
 * pilot's button calls the director, while the failure buttons go to the pause menu.
 */
using System.Numerics;
using Rotorwash.Engine.Audio;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;
using Rotorwash.Game.Flow;
using Rotorwash.Game.Text;
using Rotorwash.Game.Ui;

namespace Rotorwash.Game.Scenes;

internal static partial class TrainingScene
{
    /// <summary>Where each hint rings a control of the play interface, in virtual pixels from the top left, with the keys it names.</summary>
    private static readonly (int Index, Vector2[] Rings, float Size, string? Keys)[] Hints =
    [
        (Tutorialscene.DirectionHint, [new(145, 945), new(345, 945)], 230, "training.keys-move"),
        (Tutorialscene.StickHint, [new(1735, 915)], 330, null),
        (Tutorialscene.JumpHint, [new(1505, 945)], 230, "training.keys-jump"),
        (Tutorialscene.ReloadHint, [new(1335, 975)], 180, "training.keys-reload"),
        (Tutorialscene.SwitchHint, [new(1185, 975)], 180, "training.keys-swap"),
    ];

    /// <summary>The pilot's panel with its continue button, the control hints and the failure screen.</summary>
    private static void Panels(Scene scene, Widgets ui, Tutorialscene director, SceneObject hud)
    {
        // One source is shared by both panel sounds; the director receives the clips separately
        // and chooses between them.
        var sounds = scene.CreateObject("Training sounds").AddComponent(new AudioSource());
        director.SesCal = sounds;
        director.ses1 = Hero.Profile.SoundClips.Find(scene.Runtime, InterfaceSounds.PanelIn);
        director.ses2 = Hero.Profile.SoundClips.Find(scene.Runtime, InterfaceSounds.PanelOut);

        var pilot = DialoguePanel.Pilot(scene, ui, new Vector2(0.5f, 0), new Vector2(90, 40), Say(scene, "level1.next"));
        pilot.Button.Clicked += director.TutorialSceneMen;
        director.TutorialTxts = pilot.Line;
        director.buttext = pilot.Caption;
        director.PanelAnim = pilot.Panel.Require<UiRect>();

        var hints = ui.Canvas(scene, "Hints", order: 30);
        hints.Require<UiRect>().Stretch(0);
        // Fills the list with nulls up to the highest index, so the loop below can assign by index
        // in whatever order Hints is written. With a highest index of 4 it adds five entries. It
        // counts on the list being empty beforehand, and an index without a hint stays null.
        for (var i = 0; i <= Hints.Max(h => h.Index); i++) director.KontrolImage.Add(null);
        foreach (var (index, rings, size, keys) in Hints)
            director.KontrolImage[index] = Hint(scene, ui, hints, rings, size, keys);

        director.BasarisizEkrani = Failure(scene, ui);
    }

    /// <summary>Breathing rings round the controls, with the keys that do the same written above them.</summary>
    private static SceneObject Hint(Scene scene, Widgets ui, SceneObject canvas, Vector2[] rings, float size, string? keys)
    {
        // The holder fills the canvas, so the ring positions count from the canvas's top left
        // corner, as the table gives them.
        var hint = Widgets.Place(canvas, "Hint", Vector2.Zero, Vector2.Zero, Vector2.Zero, Vector2.Zero);
        hint.Require<UiRect>().Stretch(0);
        foreach (var centre in rings)
        {
            // The pivot is the ring's middle, so the table's point is the centre of the control
            // and the ring swells evenly around it.
            var ring = Widgets.Place(hint, "Ring", Vector2.Zero, centre, new Vector2(size), new Vector2(0.5f));
            // The ring lies over a live control, so it must not catch the touches and clicks meant
            // for that control.
            ring.AddComponent(new UiImage { Sprite = ui.Sprite("hint-ring"), Color = Widgets.Gold, RaycastTarget = false });
            ring.AddComponent(new Bobbing { Swell = 0.14f });
        }
        if (keys is not null)
        {
            // Centres the key cap over the rings and lifts it 18 pixels clear of the highest one.
            // For the direction hint, x is (145 + 345) / 2 = 245 and y is 945 - 115 - 18 = 812;
            // the pivot at the cap's bottom edge makes it grow upwards from there. A hint with
            // null keys gets no cap.
            var above = new Vector2(rings.Average(r => r.X), rings.Min(r => r.Y) - size / 2 - 18);
            var cap = Widgets.Place(hint, "Keys", Vector2.Zero, above, new Vector2(190, 64), new Vector2(0.5f, 1));
            ui.Panel(cap).RaycastTarget = false;
            Widgets.Label(cap, Say(scene, keys), 36, color: Widgets.Gold, stroke: 4);
        }
        hint.SetActive(false);
        return hint;
    }

    /// <summary>The failure screen: a red-dimmed layer with the framed message, a try-again and a leave button.</summary>
    private static SceneObject Failure(Scene scene, Widgets ui)
    {
        // Order 70 puts this layer above the hints, which use 30.
        var layer = ui.Canvas(scene, "Training failed", order: 70);
        layer.Require<UiRect>().Stretch(0);
        layer.AddComponent(new UiImage { Color = FlowScreens.Blood.WithAlpha(0.55f) });
        var panel = Widgets.Place(layer, "Panel", new Vector2(0.5f), Vector2.Zero, new Vector2(1000, 560));
        ui.Panel(panel);
        var title = Widgets.Place(panel, "Title", new Vector2(0.5f, 0), new Vector2(0, 40), new Vector2(900, 100), new Vector2(0.5f, 0));
        Widgets.Label(title, Say(scene, "training.failed"), 76, color: Rgba.Hex("#ff5a4e"), stroke: 6);
        var message = Widgets.Place(panel, "Message", new Vector2(0.5f, 0), new Vector2(0, 170), new Vector2(860, 150), new Vector2(0.5f, 0));
        Widgets.Label(message, Say(scene, "training.failed-line"), 36, color: FlowScreens.Cream);
        // The buttons are 400 wide with centres 230 either side of the middle, which leaves a gap
        // of 60 between them.
        var again = Widgets.Place(panel, "Again", new Vector2(0.5f, 1), new Vector2(-230, -60), new Vector2(400, 116), new Vector2(0.5f, 1));
        // The pause menu is looked up at the click and not while building; if there is none, the
        // click does nothing.
        ui.Button(again, text: Say(scene, "pause.restart"), textSize: 38).Clicked += () => PauseMenu.paus?.RestartLevelReklamsiz();
        var menu = Widgets.Place(panel, "Menu", new Vector2(0.5f, 1), new Vector2(230, -60), new Vector2(400, 116), new Vector2(0.5f, 1));
        ui.Button(menu, text: Say(scene, "pause.menu"), textSize: 38).Clicked += () => PauseMenu.paus?.AnaMenuyeGit();
        layer.SetActive(false);
        return layer;
    }

    /// <summary>
    /// Each label gets its text once, in the language that is current while the panels are built.
    /// </summary>
    private static string Say(Scene scene, string key) => Texts.Of(scene.Runtime).Get(key, Languages.Current(scene.Runtime.Store));
}
