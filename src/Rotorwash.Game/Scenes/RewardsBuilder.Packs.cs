/*
 * Builds the currency-pack page and the template of its cards. Packs loads the catalogue, gives it
 * to a CoiDiaShop component and ties each of three tabs to one of that component's methods; the
 * list itself stays empty here, and the page receives it with the row template. PackRow lays out a
 * card as fifteen numbered decoration elements with icons, texts and a buy button on top, and
 * stores them in an OgetutucuCoiDia. The numbers are a contract: layouts address the elements by
 * index, so their positions in the array must not shift.
 */
using System.Numerics;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;
using Rotorwash.Game.Menu.Store;
using Rotorwash.Game.Text;
using Rotorwash.Game.Ui;

namespace Rotorwash.Game.Scenes;

public static partial class RewardsBuilder
{
    /// <summary>
    /// Shared by the card and the list's height, so the two can't drift apart.
    /// </summary>
    private static readonly Vector2 RowSize = new(420, 600);

    /// <summary>The currency-pack page: three tabs over a sideways list of pack cards.</summary>
    private static SceneObject Packs(Scene scene, Widgets ui, GameContent content)
    {
        var (layer, panel) = Framed(ui, scene, PackPage, 65, "packs.title", new Vector2(1800, 920));
        // The catalogue gives bare picture names; the callback adds the "packs#" sheet prefix to
        // each.
        var packs = CurrencyPackCatalogue.Load(content.File("catalogue", "currency-packs.yaml"), name => ui.Sprite("packs#" + name));
        var speaker = Speaker(panel);
        // Must exist before the tabs, which bind to its methods.
        var page = panel.AddComponent(new CoiDiaShop { coidialistesi = [.. packs], sescal = speaker });

        var tabs = new (string Key, string Icon, Action Show)[]
        {
            ("packs.tabCoins", "Coin", page.CoiDiaAltinPaketGec),
            ("packs.tabDiamonds", "Diamond", page.CoiDiaElmasPaketGec),
            ("packs.tabMixed", "Star", page.CoiDiaKarmaPaketGec),
        };
        for (var i = 0; i < tabs.Length; i++)
        {
            // Centres the three tabs: i - 1 gives -330, 0 and 330, and a width of 310 leaves gaps
            // of 20. A fourth tab would need another offset. The key serves as both object name
            // and caption text.
            var tab = Widgets.Place(panel, tabs[i].Key, new Vector2(0.5f, 0), new Vector2((i - 1) * 330, 120), new Vector2(310, 100), new Vector2(0.5f, 0));
            // The delegate is read from the array now. A lambda using i would read it at the
            // click, when the loop has already left it at 3, past the end.
            ui.Button(tab).Clicked += tabs[i].Show;
            ui.Icon(tab, tabs[i].Icon, new Vector2(0, 0.5f), new Vector2(50, -4), 56);
            Caption(Widgets.Place(tab, "Caption", new Vector2(0, 0.5f), new Vector2(90, -4), new Vector2(200, 60), new Vector2(0, 0.5f)), tabs[i].Key, 36);
        }

        var view = Widgets.Place(panel, "List", new Vector2(0.5f, 1), new Vector2(0, -40), new Vector2(1700, 650), new Vector2(0.5f, 1));
        // Draws nothing, but unlike the decorations it doesn't turn RaycastTarget off, so the gaps
        // between cards can still belong to the view.
        view.AddComponent(new UiImage { Color = Rgba.Clear });
        var scroll = view.AddComponent(new UiScrollView { Horizontal = true, Vertical = false });
        // Starts with no width and is pinned at its left middle, so the content fit below makes it
        // grow to the right as cards are added. Its height of 600 leaves 25 above and below in the
        // view of 650.
        var list = Widgets.Place(view, "Rows", new Vector2(0, 0.5f), Vector2.Zero, new Vector2(0, RowSize.Y), new Vector2(0, 0.5f));
        list.AddComponent(new UiRowLayout { Spacing = 26, Padding = new UiPadding(10, 10, 0, 0), ChildAlign = TextAlign.Left });
        list.AddComponent(new UiContentFit { FitWidth = true, FitHeight = false });
        scroll.Content = list.Require<UiRect>();
        page.coidiapanel = list;
        page.RowTemplate = PackRow(scene, ui);
        return layer;
    }

    /// <summary>A pack card: the decoration the layout table addresses by index, the icons, the texts and the buy button.</summary>
    private static Template PackRow(Scene scene, Widgets ui) => new("Pack", o =>
    {
        o.AddComponent(new UiRect { SizeDelta = RowSize });
        var holder = o.AddComponent(new OgetutucuCoiDia());
        // Index, centre (upward), size, picture and tint of each decoration element; 12 sits on the card's lower left.
        var looks = new (Vector2 At, Vector2 Size, string? Sprite, Rgba Tint, bool Shown)[]
        {
            (new(0, 40), new(291, 300), "panel", Rgba.Hex("#ffd23f").WithAlpha(0.35f), true),
            (new(0, 40), new(380, 320), null, Rgba.Hex("#ffd23f").WithAlpha(0.16f), true),
            (new(0, -175), new(380, 150), null, Rgba.Hex("#ffd23f").WithAlpha(0.18f), true),
            (new(0, 40), new(370, 310), null, Rgba.Clear, true),
            (new(0, 250), new(400, 64), "pill", Rgba.Hex("#e0a526"), true),
            (new(0, -248), new(390, 70), null, Rgba.Clear, true),
            (new(0, -262), new(390, 40), null, Rgba.Clear, true),
            (new(-196, 0), new(10, 480), null, Rgba.Hex("#ffffff").WithAlpha(0.08f), true),
            (new(0, 0), new(404, 584), "panel", Rgba.White, true),
            (new(0, 40), new(330, 330), "glow", Rgba.Hex("#ffe27a").WithAlpha(0.5f), false),
            (new(0, 40), new(0, 0), null, Rgba.Clear, true),
            (new(60, 145), new(130, 130), "glow", Rgba.Hex("#9eeaff").WithAlpha(0.8f), false),
            (new(300, 504), new(170, 64), "pill", Rgba.Hex("#e0453c"), true),
            (new(-130, 0), new(250, 250), "panel", Rgba.Hex("#4cc8ee").WithAlpha(0.35f), false),
            (new(37, 144), new(120, 120), "glow", Rgba.Hex("#9eeaff").WithAlpha(0.6f), false),
        };
        // The card back first, then the rest in index order over it.
        var order = new[] { 8, 1, 2, 3, 4, 5, 6, 7, 9, 0, 10, 11, 13, 14, 12 };
        // Filled by table index, not by creation order, so drawing order can change without moving
        // a slot.
        var elements = new UiRect[looks.Length];
        // Later siblings are drawn over earlier ones, so this order decides what covers what. It
        // must name each index exactly once, or a slot would stay null.
        foreach (var i in order)
        {
            var (at, size, sprite, tint, shown) = looks[i];
            // Element 12 counts from the card's lower left corner, the others from its centre. Its
            // (300, 504) is thus 300 from the left and 504 up, 96 below the top of the 600-high
            // card.
            var anchor = i == 12 ? new Vector2(0, 1) : Centre;
            // The table counts y upward but the interface counts it downward, hence the sign
            // change: element 4 at 250 becomes -250, near the top.
            var element = Widgets.Place(o, "Element " + i, anchor, new Vector2(at.X, -at.Y), size, Centre);
            element.AddComponent(new UiImage { Sprite = sprite is null ? null : ui.Sprite(sprite), Mode = sprite is "panel" or "pill" ? FillMode.Sliced : FillMode.Simple, Color = tint, RaycastTarget = false });
            // Hidden elements are still created, so 9, 11, 13 and 14 keep their slots and a layout
            // can turn them on.
            element.SetActive(shown);
            elements[i] = element.Require<UiRect>();
        }
        holder.itemDizayn = [.. elements];
        // Element 10 has no size and no colour; it only carries the stars, which move with it when
        // a layout shifts it.
        holder.Particles = Sparkle(ui, elements[10].Object);

        holder.coidiaicon = Picture(elements[0].Object, new Vector2(230));
        // A child of element 13, which starts hidden, so the second picture appears only once that
        // element is shown. The first hangs from element 0 in the same way.
        holder.coidiaicon2 = Picture(elements[13].Object, new Vector2(200));
        // Lies over element 4, the pill with the same centre. It belongs to the card, though, so
        // moving the pill doesn't move the name.
        var name = Widgets.Place(o, "Name", Centre, new Vector2(0, -250), new Vector2(380, 54));
        holder.coidiaismitxt = Widgets.Label(name, "", 34);
        name.AddComponent(new Dil());
        // A child of element 12, so the bonus text moves and hides with its pill.
        holder.coidiabonustxt = Widgets.Label(Widgets.Place(elements[12].Object, "Bonus", Centre, new Vector2(0, -3), new Vector2(156, 52)), "", 30, color: Rgba.White);
        var about = Widgets.Place(o, "About", Centre, new Vector2(0, 150), new Vector2(380, 110));
        holder.coidiahakkindatxt = Widgets.Label(about, "", 34, stroke: 3);

        var buy = Widgets.Place(o, "Buy", Centre, new Vector2(0, 248), new Vector2(320, 92));
        ui.Button(buy);
        var price = Widgets.Label(Widgets.Place(buy, "Price", Centre, new Vector2(0, -4), new Vector2(280, 64)), "", 40);
        // Starts disabled, and nothing in this template turns it on. The control added next gets a
        // reference to it.
        var purchase = buy.AddComponent(new StorePurchaseButton { PriceLabel = price, Enabled = false });
        buy.AddComponent(new BuyButonCDIapControl
        {
            PurchaseButton = purchase,
            olumlu = AudioMixer(scene).Clip(InterfaceSounds.DoubledReward),
            olumsuz = AudioMixer(scene).Clip(InterfaceSounds.Refusal),
            ReloadMenu = () => scene.Runtime.Scenes.Load(SceneIndex.MainMenu),
        });
        holder.satinalbuton = buy;
    });

    /// <summary>
    /// Makes an image without a sprite; the holder that keeps the returned image has to supply one.
    /// The picture keeps its proportions within the given size.
    /// </summary>
    private static UiImage Picture(SceneObject frame, Vector2 size)
    {
        var picture = Widgets.Place(frame, "Picture", Centre, Vector2.Zero, size);
        return picture.AddComponent(new UiImage { PreserveAspect = true, RaycastTarget = false });
    }

    /// <summary>A few twinkling stars around the pack's picture.</summary>
    private static UiRect Sparkle(Widgets ui, SceneObject carrier)
    {
        // The 300 square contains all four stars: the one furthest out is centred at 130 and 36
        // wide, so it ends at 148 of 150.
        var stars = Widgets.Place(carrier, "Sparkles", Centre, Vector2.Zero, new Vector2(300));
        // Each entry is x, y and size, with y downward here, unlike the decoration table: the
        // first star is at the upper left.
        foreach (var (x, y, s) in new[] { (-120f, -100f, 40f), (110f, -80f, 30f), (-90f, 110f, 26f), (130f, 90f, 36f) })
        {
            var star = Widgets.Place(stars, "Star", Centre, new Vector2(x, y), new Vector2(s));
            star.AddComponent(new UiImage { Sprite = ui.Sprite("icons#Star"), PreserveAspect = true, Color = Rgba.White.WithAlpha(0.8f), RaycastTarget = false });
        }
        return stars.Require<UiRect>();
    }
}
