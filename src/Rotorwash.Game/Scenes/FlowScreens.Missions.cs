/*
 * Builds the level's opening, two bars at the screen's edges and the mission screen over them, and
 * ties both to one Gorevler component. That component sits on an object of its own, so hiding
 * either layer does not switch it off. The mission list starts without rows: the component gets
 * two row templates and the level's missions. Each template lays out a row and gives its labels
 * and icons to an Ogetutucugorev, through which they are reached later.
 */
using System.Numerics;
using Rotorwash.Engine.Audio;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;
using Rotorwash.Game.Flow;
using Rotorwash.Game.Ui;

namespace Rotorwash.Game.Scenes;

public static partial class FlowScreens
{
    /// <summary>
    /// Shared by the rows and the width of their list. Three rows with their gaps take 3 * 92 + 2 *
    /// 14 = 304 of the list's 330; a fourth would need 410.
    /// </summary>
    private static readonly Vector2 RowSize = new(1000, 92);
    private static readonly Rgba Unlit = Rgba.Hex("#4a4060");

    /// <summary>The mission screen of the level's start, with the bars that frame the opening.</summary>
    private static Gorevler BuildMissions(Scene scene, Widgets ui, LevelMissions level, FlowHooks hooks, AudioSource sounds)
    {
        // With a dim of 0 the layer gets no image of its own, so only the bars cover the view. It
        // lies one order below the mission layer.
        var bars = Layer(ui, scene, "Opening bars", 54, dim: 0, shown: true);
        var top = Widgets.Place(bars, "Top", new Vector2(0.5f, 0), Vector2.Zero, new Vector2(1920, 120), new Vector2(0.5f, 0));
        top.AddComponent(new UiImage { Color = Dim, RaycastTarget = false });
        var bottom = Widgets.Place(bars, "Bottom", new Vector2(0.5f, 1), Vector2.Zero, new Vector2(1920, 120), new Vector2(0.5f, 1));
        bottom.AddComponent(new UiImage { Color = Dim, RaycastTarget = false });
        var strip = Widgets.Place(top, "Level", new Vector2(0.5f), Vector2.Zero, new Vector2(1200, 80));

        var layer = Layer(ui, scene, "Missions", 55, dim: 0.55f, shown: true);
        var panel = Frame(ui, layer, "Panel", new Vector2(1120, 640));
        var list = Widgets.Place(panel, "List", new Vector2(0.5f, 0), new Vector2(0, 150), new Vector2(RowSize.X, 330), new Vector2(0.5f, 0));
        list.AddComponent(new UiRowLayout { Vertical = true, Spacing = 14 });
        // Both templates have the same layout and differ only in name. The title starts empty, and
        // its label is handed over so that it can be filled later.
        var missions = scene.CreateObject("Missions of the level").AddComponent(new Gorevler
        {
            Level = level.Level,
            Kacincigorev = level.Label,
            GorevSozu = level.Word,
            GorevEkrani = layer,
            par1 = strip,
            BGustanim = top.Require<UiRect>(),
            BGaltanim = bottom.Require<UiRect>(),
            gorevpanel = list,
            StartRow = RowTemplate(ui, "Mission"),
            FinishRow = RowTemplate(ui, "Result"),
            SureSayac = hooks.TimerDisplay,
            gorevbaslik = Title(panel, "", top: 40, size: 62),
        });
        // AddRange runs the query at once, so Fresh is called once for each mission here and not
        // again whenever the list is read.
        missions.gorevlistesi.AddRange(level.Missions.Select(m => m.Fresh()));
        // A level without a word leaves the strip empty, but the strip is still handed over as
        // par1.
        if (level.Word.Length > 0) Widgets.Label(strip, Say(scene, level.Word), 44, color: Cream, stroke: 5);
        Button(ui, panel, "Go", new Vector2(0.5f, 1), new Vector2(0, -64), new Vector2(360, 110), Say(scene, "missions.go"),
            () => missions.GorevEkraniniKapat(1), "ArrowRight");
        return missions;
    }

    /// <summary>One mission row: its text, the reward with its currency, the experience, and the marks.</summary>
    private static Template RowTemplate(Widgets ui, string name) => new(name, row =>
    {
        row.AddComponent(new UiRect { SizeDelta = RowSize });
        row.AddComponent(new UiImage { Sprite = ui.Sprite("bar-back"), Mode = FillMode.Sliced, RaycastTarget = false });
        // The text takes what the reward and experience leave of the row's width.
        var text = Widgets.Place(row, "Text", new Vector2(0, 0.5f), new Vector2(130, 0), new Vector2(0, 70), new Vector2(0, 0.5f));
        // Moving the right anchor to the row's far edge makes SizeDelta.X an offset from the row's
        // width: 1000 - 130 - 324 = 546, so the text runs from 130 to 676. Change the 324 along
        // with the reward columns.
        text.Require<UiRect>().AnchorMax = new Vector2(1, 0.5f);
        text.Require<UiRect>().SizeDelta = new Vector2(-130 - 324, 70);
        // Counted from the right edge, the unit takes 14 to 56, the experience 58 to 158 and the
        // reward 168 to 260, so widening one means moving those to its left.
        var reward = Widgets.Place(row, "Reward", new Vector2(1, 0.5f), new Vector2(-168, 0), new Vector2(92, 60), new Vector2(1, 0.5f));
        var xp = Widgets.Place(row, "Experience", new Vector2(1, 0.5f), new Vector2(-58, 0), new Vector2(100, 60), new Vector2(1, 0.5f));
        // An unlit star under the marks, so a mission not yet done shows its empty place.
        ui.Icon(Widgets.Place(row, "Unlit", new Vector2(0, 0.5f), new Vector2(48, 0), new Vector2(72, 72)), "Star", new Vector2(0.5f), Vector2.Zero, 64, Unlit);
        // Both holders lie on the unlit star's spot and are placed after it, so whichever star
        // they show covers it.
        var result = Widgets.Place(row, "Result", new Vector2(0, 0.5f), new Vector2(48, 0), new Vector2(72, 72));
        var earlier = Widgets.Place(row, "Earlier", new Vector2(0, 0.5f), new Vector2(48, 0), new Vector2(72, 72));
        // The coin and the diamond share one position, so a row that showed both would stack them.
        var holder = row.AddComponent(new Ogetutucugorev
        {
            ogegorevtext = Widgets.Label(text, "", 30, TextAlign.Left),
            ogeodul = Widgets.Label(reward, "", 34, TextAlign.Right),
            ogeodulexp = Widgets.Label(xp, "", 30, TextAlign.Right, Rgba.Hex("#c9b8ff")),
            odulcoinicon = ui.Icon(row, "Coin", new Vector2(1, 0.5f), new Vector2(-266, 0), 46),
            oduldiamondicon = ui.Icon(row, "Diamond", new Vector2(1, 0.5f), new Vector2(-266, 0), 46),
            odulaktif = ui.Icon(result, "Star", new Vector2(0.5f), Vector2.Zero, 64, Widgets.Gold),
            odulpasif = ui.Icon(result, "Star", new Vector2(0.5f), Vector2.Zero, 64, Unlit),
            Sonucobj = result,
            CompleteObj = earlier,
        });
        ui.Icon(earlier, "Star", new Vector2(0.5f), Vector2.Zero, 64, Rgba.Hex("#7ee081"));
        Widgets.Label(Widgets.Place(row, "Unit", new Vector2(1, 0.5f), new Vector2(-14, 2), new Vector2(42, 40), new Vector2(1, 0.5f)), "XP", 22, TextAlign.Left, Rgba.Hex("#c9b8ff"));
        // This switches off the two images and not the Result object, so activating Sonucobj alone
        // shows no star; one of the images must be enabled too.
        holder.odulaktif!.Enabled = holder.odulpasif!.Enabled = false;
    });
}
