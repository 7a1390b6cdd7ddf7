/*
 * Builds the currency-pack page once at Start and afterwards only switches rows on and off. For
 * each pack in coidialistesi it spawns the row template into the panel, ties the buy button to the
 * pack's id and store product, writes the texts, and lets CoiDiaLayouts apply the pack's layout.
 * The pack's kind is copied onto the row's OgetutucuCoiDia, which the three tab methods read to
 * choose the visible rows. Purchase handlers come back through the static instance for the pack
 * list and the audio source.
 */
using Rotorwash.Engine.Audio;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;
using Rotorwash.Game.Text;

namespace Rotorwash.Game.Menu.Store;

/// <summary>The shop's currency-pack page ("coin and diamond shop"): a row per pack, laid out by its id, with three tabs by kind.</summary>
public sealed class CoiDiaShop : Component
{
    /// <summary>
    /// Set in Start, so callers must allow for null before then.
    /// </summary>
    public static CoiDiaShop? coidiaShop => Single<CoiDiaShop>.Instance;

    /// <summary>
    /// Must be filled before Start, which builds the rows from it. It has to stay filled
    /// afterwards, because a completed purchase finds its rewards here by pack id.
    /// </summary>
    public List<CoiDia> coidialistesi { get; set; } = [];
    public Template? RowTemplate { get; set; }
    public SceneObject? coidiapanel { get; set; }
    public AudioSource? sescal { get; set; }
    public List<SceneObject> SatinAlButonList1 { get; } = [];
    /// <summary>
    /// These three amounts are working values for Describe: each pack overwrites them, and after
    /// the build they hold the last pack's numbers.
    /// </summary>
    public string coinmiktar { get; private set; } = "";
    public string diamondmiktar { get; private set; } = "";
    public string expmiktar { get; private set; } = "";
    public string coin { get; private set; } = " Coin ";
    public string diamond { get; private set; } = " Diamond ";

    protected override void OnEnable()
    {
        // Describe copies these words into each row's text during the build, so a later change
        // here doesn't reach rows that already exist.
        coin = Texts.Get(this, "packs.coin");
        diamond = Texts.Get(this, "packs.diamond");
    }

    protected override void Start()
    {
        Single<CoiDiaShop>.Instance = this;
        CoiDiaListesiYazdir();
    }

    /// <summary>Builds a row for every pack, then shows the coin tab.</summary>
    public void CoiDiaListesiYazdir()
    {
        // Nothing clears the panel or the button list first, so a second call would add another
        // row for every pack.
        if (RowTemplate is null || coidiapanel is null) return;
        var language = Languages.Current(Store);
        foreach (var pack in coidialistesi)
        {
            var row = Scene.Spawn(RowTemplate, default, coidiapanel);
            var holder = row.Require<OgetutucuCoiDia>();
            if (holder.satinalbuton is { } buy)
            {
                SatinAlButonList1.Add(buy);
                // The handler credits by this id and not by the product the store reports, so it
                // has to match the pack shown in the row.
                if (buy.Get<BuyButonCDIapControl>() is { } handler) handler.coidiaID = pack.coidiaid;
                if (buy.Get<StorePurchaseButton>() is { } purchase)
                {
                    // Every row's product is named to the store before it starts, shown or not.
                    Payments.Of(Runtime).Buttons.Register(pack.productid);
                    // The product id goes in before the component is enabled, so the button is
                    // never switched on without its product.
                    purchase.ProductId = pack.productid;
                    purchase.Enabled = true;
                }
            }
            // Describe reads these, so they are set before it. They are base amounts: a pack of
            // 1000 coins with a paid 20 percent bonus shows 1000 and a +%20 badge, and credits
            // 1200.
            coinmiktar = language.Format(NumberPatterns.Amount, pack.coinsreward);
            diamondmiktar = language.Format(NumberPatterns.Amount, pack.diamondsreward);
            expmiktar = language.Format(NumberPatterns.Amount, pack.expreward);
            holder.coidiaicon2?.Object.SetActive(false);
            Describe(pack, holder);
            // The badge shows exactly when a purchase pays the bonus it names.
            if (!pack.PaysBonus) Element(holder, 12)?.Object.SetActive(false);
            else if (holder.coidiabonustxt is not null) holder.coidiabonustxt.Text = "+%" + pack.cdbonusmiktar + " Bonus";
            holder.ogeID = pack.coidiaid;
            holder.AltinPaketmi = pack.AltinPaketmi;
            holder.DiamondsPaketmi = pack.DiamondsPaketmi;
            holder.KarmaPaketmi = pack.KarmaPaketmi;
            // Runs after the texts, colours and second icon are set, so the layout's own colours
            // and its showing of that icon win.
            CoiDiaLayouts.Apply(pack, holder);
            holder.NameTranslations?.DisKaynakKullan(pack.coidiaIsimCevirileri);
            if (holder.coidiaicon is not null) holder.coidiaicon.Sprite = pack.coidiaicon;
            // Rows of the other kinds are fully built but start hidden, ready for ShowTab.
            if (!pack.AltinPaketmi) row.SetActive(false);
        }
    }

    private void Describe(CoiDia pack, OgetutucuCoiDia holder)
    {
        // A row without this label returns here, before a diamond pack's recolouring as well.
        if (holder.coidiahakkindatxt is not { } text) return;
        var exp = "\n<color=#5BFFA5> <b>+" + expmiktar + "</color> </b> Exp ";
        if (pack.AltinPaketmi) text.Text = "<color=#FFFE00> <b>+" + coinmiktar + "</color> </b>" + coin + exp;
        else if (pack.DiamondsPaketmi)
        {
            Recolour(holder);
            text.Text = "<color=#00F9FF> <b>+" + diamondmiktar + "</color> </b>" + diamond + exp;
        }
        else if (pack.KarmaPaketmi)
            text.Text = "<color=#FFFE00> <b>+" + coinmiktar + "</color> </b>" + coin + "|| <color=#00F9FF> <b>+" + diamondmiktar + "</color> </b>" + diamond + exp;
    }

    /// <summary>A diamond pack's row turns from gold to ice.</summary>
    private static void Recolour(OgetutucuCoiDia holder)
    {
        if (holder.coidiabonustxt is not null) holder.coidiabonustxt.Color = new Rgba(0, 1, 0.32f, 1);
        Tint(holder, 12, new Rgba(0, 1, 1, 1));
        if (holder.coidiaismitxt is not null) holder.coidiaismitxt.Color = new Rgba(0, 1, 1, 1);
        Tint(holder, 1, new Rgba(0, 0.92f, 1, 0.39f));
        Tint(holder, 2, new Rgba(0, 0.92f, 1, 0.39f));
        Tint(holder, 4, new Rgba(0, 0.92f, 1, 1));
    }

    /// <summary>
    /// Only the upper end is checked, so the index must not be negative.
    /// </summary>
    internal static UiRect? Element(OgetutucuCoiDia holder, int index) => index < holder.itemDizayn.Count ? holder.itemDizayn[index] : null;

    /// <summary>
    /// Does nothing when the element is missing or carries no UiImage.
    /// </summary>
    internal static void Tint(OgetutucuCoiDia holder, int index, Rgba colour)
    {
        if (Element(holder, index)?.Get<UiImage>() is { } image) image.Color = colour;
    }

    public void CoiDiaAltinPaketGec() => ShowTab(h => h.AltinPaketmi);

    public void CoiDiaElmasPaketGec() => ShowTab(h => h.DiamondsPaketmi);

    public void CoiDiaKarmaPaketGec() => ShowTab(h => h.KarmaPaketmi);

    private void ShowTab(Func<OgetutucuCoiDia, bool> kind)
    {
        if (coidiapanel is null) return;
        // Children without an OgetutucuCoiDia keep their state, so other objects may share the
        // panel.
        foreach (var row in coidiapanel.Children)
            if (row.Get<OgetutucuCoiDia>() is { } holder) row.SetActive(kind(holder));
    }
}
