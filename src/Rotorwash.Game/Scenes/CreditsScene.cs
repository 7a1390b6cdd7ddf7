/*
 * Builds the credits screen: a dimming sheet, a roll of lines read from an XML file, a back button
 * and a loading panel. Build runs in stages as its caller enumerates it, and hands the Credits
 * component a dictionary of templates for five kinds of line. Those templates share the Line
 * helper, which sets the starting place, and differ in the callback that fills them. The
 * CreditsExampleScript controller holds the hidden back button and the loading panel, and a click
 * on the button asks it for the main menu.
 */
using System.Numerics;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;
using Rotorwash.Game.Menu;
using Rotorwash.Game.Menu.Credits;
using Rotorwash.Game.Ui;

namespace Rotorwash.Game.Scenes;

/// <summary>The credits: the lines roll up over the dimmed cemetery, and the way back shows when they have gone.</summary>
internal static class CreditsScene
{
    /// <summary>
    /// Anchors are fractions of the parent with y counted downwards, so y = 1 is the lower edge.
    /// </summary>
    private static readonly Vector2 Bottom = new(0.5f, 1);
    private static readonly Vector2 Top = new(0.5f, 0);

    /// <summary>
    /// An iterator, so nothing runs until it is enumerated: the backdrop comes before the first
    /// value, and the interface is built only when the caller asks for the second.
    /// </summary>
    public static IEnumerable<float> Build(Scene scene, GameContent content)
    {
        MenuBackdrop.Build(scene, content, new Vector2(30, 5));
        yield return 0.5f;
        var ui = new Widgets(content);
        var root = ui.Canvas(scene, "Credits", order: 10);
        root.Require<UiRect>().Stretch(0);
        root.AddComponent(new UiImage { Color = Rgba.Hex("#0b0818").WithAlpha(0.55f), RaycastTarget = false });
        var area = Widgets.Place(root, "Roll", Top, new Vector2(0, 0), new Vector2(1400, 1080), Top);
        area.AddComponent(new Credits
        {
            creditsFile = File.ReadAllText(content.File("credits", "credits.xml")),
            speed = 110,
            fadeTime = 0.8f,
            Templates = Templates(ui),
        });

        var back = Widgets.Place(root, "Back", new Vector2(0, 0), new Vector2(30, 30), new Vector2(300, 110));
        var controller = root.AddComponent(new CreditsExampleScript { GeriGelBut = back });
        ui.Button(back, text: "").Clicked += () => controller.AnaEkraniAc(SceneIndex.MainMenu);
        ui.Icon(back, "ArrowLeft", new Vector2(0.5f), new Vector2(0, -4), 64);
        // Hidden only after it is furnished; the controller keeps the reference through which it
        // can be shown.
        back.SetActive(false);
        controller.Loading = Loading(ui, root);
        yield return 1;
    }

    private static IReadOnlyDictionary<CreditType, Template> Templates(Widgets ui) => new Dictionary<CreditType, Template>
    {
        [CreditType.Title] = Line("Title", 110, o => o.AddComponent(new CreditLineInstanceTitle { Text = Text(o, 72, Widgets.Gold, TextAlign.Middle) })),
        [CreditType.SingleColumn] = Line("Single column", 70, o => o.AddComponent(new CreditLineInstanceSingleColumn { Text = Text(o, 44, Rgba.Hex("#fff3d6"), TextAlign.Middle) })),
        [CreditType.TwoColumns] = Line("Two columns", 64, o =>
        {
            var left = Widgets.Place(o, "Header", new Vector2(0, 0.5f), new Vector2(0, 0), new Vector2(680, 60), new Vector2(0, 0.5f));
            var right = Widgets.Place(o, "Text", new Vector2(1, 0.5f), new Vector2(0, 0), new Vector2(680, 60), new Vector2(1, 0.5f));
            o.AddComponent(new CreditLineInstanceTwoColumns
            {
                header = Widgets.Label(left, "", 38, TextAlign.Right, Rgba.Hex("#b9b3d6"), stroke: 3),
                text = Widgets.Label(right, "", 40, TextAlign.Left, Rgba.White),
            });
            // These lines replace the edge anchors given above. Measured from the middle of the
            // line, the header now spans -690 to -10 and the text 10 to 690, which leaves a gutter
            // of 20 and fits the line's width of 1400.
            left.Require<UiRect>().AnchoredPosition = new Vector2(-10, 0);
            right.Require<UiRect>().AnchoredPosition = new Vector2(10, 0);
            left.Require<UiRect>().AnchorMin = left.Require<UiRect>().AnchorMax = new Vector2(0.5f, 0.5f);
            left.Require<UiRect>().Pivot = new Vector2(1, 0.5f);
            right.Require<UiRect>().AnchorMin = right.Require<UiRect>().AnchorMax = new Vector2(0.5f, 0.5f);
            right.Require<UiRect>().Pivot = new Vector2(0, 0.5f);
        }),
        [CreditType.Image] = Line("Image", 300, o =>
        {
            var picture = o.AddComponent(new UiImage { Sprite = ui.Sprite("glow"), PreserveAspect = true, RaycastTarget = false });
            // The lookup goes through TryPicture, so an unknown name in the credits gives null
            // instead of an exception.
            o.AddComponent(new CreditLineInstanceImage { Image = picture, Pictures = name => TryPicture(ui, name) });
        }),
        [CreditType.EmptySpace] = Line("Space", 60, o => o.AddComponent(new CreditLineInstanceSpace())),
    };

    /// <summary>A line that starts just below the roll, ready to rise into view.</summary>
    private static Template Line(string name, float height, Action<SceneObject> fill) => new(name, o =>
    {
        // The line's top edge is pinned to its parent's bottom edge: in the 1080-high roll a title
        // of height 110 starts at 1080 to 1190, wholly out of view. The rect comes before fill,
        // whose children are placed inside it.
        o.AddComponent(new UiRect { AnchorMin = Bottom, AnchorMax = Bottom, Pivot = Top, SizeDelta = new Vector2(1400, height) });
        fill(o);
    });

    private static UiLabel Text(SceneObject line, float size, Rgba color, TextAlign align)
    {
        var label = Widgets.Label(line, "", size, align, color);
        // Credit text is shown as it is written, with no part of it read as markup.
        label.Markup = false;
        return label;
    }

    /// <summary>
    /// Turns only a missing key into null; other failures still reach the caller.
    /// </summary>
    private static TextureRegion? TryPicture(Widgets ui, string name)
    {
        try
        {
            return ui.Picture(name);
        }
        catch (KeyNotFoundException)
        {
            return null;
        }
    }

    /// <summary>
    /// Makes the cover with its bar at 0 and its label at "0%", hidden, and returns the three parts
    /// that its owner has to update.
    /// </summary>
    private static LoadingPanel Loading(Widgets ui, SceneObject root)
    {
        var panel = Widgets.Fill(root, "Loading");
        panel.AddComponent(new UiImage { Color = Rgba.Hex("#0b0818") });
        var bar = Widgets.Place(panel, "Bar", new Vector2(0.5f), new Vector2(0, 10), new Vector2(900, 64));
        var fill = ui.Bar(bar, Widgets.Gold, 0);
        var percent = Widgets.Place(panel, "Percent", new Vector2(0.5f), new Vector2(0, 100), new Vector2(300, 70));
        var label = Widgets.Label(percent, "0%", 44, color: Rgba.Hex("#fff3d6"));
        panel.SetActive(false);
        return new LoadingPanel(panel, fill, label);
    }
}
