/*
 * Builds the daily reward page and the templates it makes its cards and gain labels from. Daily
 * turns the Days table into the page's reward list, then creates the row holder, balances, message
 * and claim button and hands each to the GunlukOdulSistemi component, which does the work from
 * there. No card is made here: DayRow only describes one, and its labels and picture start empty.
 * The claim button's click goes straight to the page's GunKontrol.
 */
using System.Numerics;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;
using Rotorwash.Game.Menu.Rewards;
using Rotorwash.Game.Text;
using Rotorwash.Game.Ui;

namespace Rotorwash.Game.Scenes;

public static partial class RewardsBuilder
{
    /// <summary>The five days' rewards: coins, diamonds, coins, diamonds, coins.</summary>
    private static readonly (int Amount, bool Diamonds)[] Days = [(150, false), (10, true), (400, false), (25, true), (1000, false)];

    /// <summary>
    /// Returns the whole layer, not the inner panel that carries the page component, so a caller
    /// shows or hides frame and content together.
    /// </summary>
    private static SceneObject Daily(Scene scene, Widgets ui)
    {
        var (layer, panel) = Framed(ui, scene, DailyPanel, 60, "daily.title", new Vector2(1500, 820));
        // The reward list takes text entries rather than finished strings, one for coins and one
        // for diamonds.
        var texts = Texts.Of(scene.Runtime);
        var page = panel.AddComponent(new GunlukOdulSistemi
        {
            aktifcolor = Widgets.Gold,
            pasifcolor = Rgba.Hex("#9a94b3"),
            odullistesi =
            [
                .. Days.Select((d, i) => new Odul(texts.Entry(d.Diamonds ? "daily.diamonds" : "daily.coins"), d.Amount, i + 1,
                    ui.Sprite(d.Diamonds ? $"packs#Diamonds{i / 2 + 1}" : $"packs#Coins{i / 2 + 1}"), d.Diamonds)),
            ],
            tasinacakhedef = new Vector2(1240, 590),
        });
        page.sescal = Speaker(panel);
        page.odulsesi = AudioMixer(scene).Clip(InterfaceSounds.DoubledReward);

        // The width fits the five cards exactly: 5 × 260 plus 4 gaps of 20 is 1380, and the height
        // is a card's 380. A sixth day or a wider card needs a new size here.
        var rows = Widgets.Place(panel, "Days", new Vector2(0.5f, 0), new Vector2(0, 140), new Vector2(1380, 380), new Vector2(0.5f, 0));
        rows.AddComponent(new UiRowLayout { Spacing = 20 });
        page.odulpanel = rows;
        page.RowTemplate = DayRow(ui);

        // One pill holds both balances. The diamond icon and label repeat the coin pair 260
        // further right, half the pill's 520: 50 becomes 310 and 170 becomes 430.
        var balances = Widgets.Place(panel, "Balances", new Vector2(0, 0), new Vector2(60, 560), new Vector2(520, 80));
        ui.Panel(balances, "pill");
        ui.Icon(balances, "Coin", new Vector2(0, 0.5f), new Vector2(50, 0), 56);
        page.coinstext = Widgets.Label(Widgets.Place(balances, "Coins", new Vector2(0, 0.5f), new Vector2(170, 0), new Vector2(170, 60)), "", 36, TextAlign.Left, Widgets.Gold);
        ui.Icon(balances, "Diamond", new Vector2(0, 0.5f), new Vector2(310, 0), 56);
        page.diamondtext = Widgets.Label(Widgets.Place(balances, "Diamonds", new Vector2(0, 0.5f), new Vector2(430, 0), new Vector2(170, 60)), "", 36, TextAlign.Left, GunlukOdulSistemi.Cyan);

        var message = Widgets.Place(panel, "Message", new Vector2(0.5f, 1), new Vector2(-180, -60), new Vector2(900, 110));
        page.mesajtext = Widgets.Label(message, "", 32, TextAlign.Left, Widgets.Cream, stroke: 3);

        var claim = Widgets.Place(panel, "Claim", new Vector2(1, 1), new Vector2(-60, -50), new Vector2(400, 130));
        // Larger than the 400 by 130 button on both axes, so the light shows around its edge; it
        // takes no raycasts, so it doesn't widen the area that can be clicked.
        var glow = Widgets.Place(claim, "Glow", Centre, Vector2.Zero, new Vector2(560, 280));
        page.odulalefekt = glow.AddComponent(new UiImage { Sprite = ui.Sprite("glow"), Color = Widgets.Gold.WithAlpha(0.7f), RaycastTarget = false });
        ui.Button(claim).Clicked += page.GunKontrol;
        var label = Widgets.Place(claim, "Caption", Centre, new Vector2(0, -4), new Vector2(360, 80));
        page.odulaltext = Widgets.Label(label, "", 40);
        // A template for the flying gain text, so the page can make a label whenever it needs one.
        page.odultext = new Template("Gain", o =>
        {
            // Both anchors are the same point, so the rectangle keeps its 400 by 100 size whatever
            // the parent's, and its position is measured from the parent's top left to its own
            // centre.
            o.AddComponent(new UiRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.Zero, Pivot = Centre, SizeDelta = new Vector2(400, 100) });
            Widgets.Label(o, "", 80, stroke: 6);
            o.AddComponent(new GainLabel());
        });
        return layer;
    }

    /// <summary>
    /// The method has the same name as the engine's type, which is why the type is written with its
    /// namespace.
    /// </summary>
    private static Engine.Audio.AudioMixer AudioMixer(Scene scene) => Engine.Audio.AudioMixer.Of(scene.Runtime);

    /// <summary>One day's card: its caption, picture, amount, the glow of the day on offer and the tick of a claimed one.</summary>
    private static Template DayRow(Widgets ui) => new("Day", o =>
    {
        o.AddComponent(new UiRect { SizeDelta = new Vector2(260, 380) });
        // Created first so that it lies behind the card. It reaches past the 260 by 380 card by 90
        // at each side and 100 at top and bottom, and only that rim is seen.
        var glow = Widgets.Place(o, "Offer", Centre, Vector2.Zero, new Vector2(440, 580));
        var offered = glow.AddComponent(new UiImage { Sprite = ui.Sprite("glow"), Color = Widgets.Gold, RaycastTarget = false });
        var back = Widgets.Place(o, "Back", TopLeft, Vector2.Zero, Vector2.Zero);
        back.Require<UiRect>().Stretch(0);
        var frame = back.AddComponent(new UiImage { Sprite = ui.Sprite("panel"), Mode = FillMode.Sliced });
        var tint = Widgets.Place(o, "Tint", TopLeft, Vector2.Zero, Vector2.Zero);
        // Inset by 14 on each side, so the frame below stays visible as a border around the tint.
        tint.Require<UiRect>().Stretch(14);
        var background = tint.AddComponent(new UiImage { Sprite = ui.Sprite("button-disabled"), Mode = FillMode.Sliced, RaycastTarget = false });
        var title = Widgets.Place(o, "Caption", new Vector2(0.5f, 0), new Vector2(0, 20), new Vector2(230, 56), new Vector2(0.5f, 0));
        var titleLabel = Widgets.Label(title, "", 34, color: Rgba.Hex("#fff3d6"));
        var day = Widgets.Place(o, "Day", new Vector2(0.5f, 0), new Vector2(0, 74), new Vector2(230, 50), new Vector2(0.5f, 0));
        Widgets.Label(day, "", 32, color: Widgets.Gold);
        // The day caption isn't handed to the card's holder below; this component sits beside the
        // label with the "daily.day" entry instead.
        day.AddComponent(new OdulDilGuncelle { Diller = Texts.Of(o.Scene.Runtime).Entry("daily.day") });
        var picture = Widgets.Place(o, "Picture", Centre, new Vector2(0, 30), new Vector2(200, 170));
        // Has no sprite yet. The same image goes to both components at the end, as the card's
        // picture and as the one tied to the claimed state.
        var icon = picture.AddComponent(new UiImage { PreserveAspect = true, RaycastTarget = false });
        var amount = Widgets.Place(o, "Amount", new Vector2(0.5f, 1), new Vector2(0, -24), new Vector2(230, 64), new Vector2(0.5f, 1));
        var amountLabel = Widgets.Label(amount, "", 44);
        var tick = Widgets.Place(o, "Claimed", new Vector2(1, 0), new Vector2(-10, 10), new Vector2(90), new Vector2(1, 0));
        tick.AddComponent(new UiImage { Sprite = ui.Sprite("menu-icons#Check"), PreserveAspect = true, RaycastTarget = false });
        o.AddComponent(new Ogetutucuodul { ogebaslik = titleLabel, ogedegeri = amountLabel, ogeresmi = icon, ogebg = background, ogecerceve = frame });
        o.AddComponent(new Kullanilmis { kullanilmisicon = icon, aktifodul = offered, odulbilgi = tick });
    });
}
