/*
 * Builds the ammunition rows and sells their packs for coins. MermiShop spawns one row per record
 * and lists the row's button at the same index; BuyButonMermi then uses the number of its kind as
 * the index into both lists, so the records have to stand in the order of the kinds. A click
 * passes three tests in turn, an assigned id, room under the cap, and a purse that covers the
 * charge of the rank's band, before rounds are added and ParaAzalt takes the coins. Captions are
 * written through Row, and short routines time their changes.
 */
using System.Globalization;
using System.Numerics;
using Rotorwash.Engine.Audio;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;
using Rotorwash.Game.Hero.Profile;
using Rotorwash.Game.Shop.Catalogue;
using Rotorwash.Game.Text;

namespace Rotorwash.Game.Shop.Pages;

/// <summary>The ammunition page: one row per kind, with its stock, its rank and its pack price.</summary>
public sealed class MermiShop : Component
{
    public static MermiShop? mermiShop => Single<MermiShop>.Instance;

    /// <summary>One record a kind, in the order of <see cref="AmmoKinds.All"/>.</summary>
    public List<Cephane> mermilistesi { get; set; } = [];
    public Template? RowTemplate { get; set; }
    public SceneObject? mermipanel { get; set; }
    public AudioSource? sescal { get; set; }
    public Func<string, TextureRegion?>? Pictures { get; set; }
    /// <summary>Entry i is the buy button of the row of record i.</summary>
    public List<BuyButonMermi> SatinAlButonList1 { get; } = [];

    /// <summary>A stored override of a row's shown price: the record id followed by "mermifiyati".</summary>
    public static string PriceKey(int id) => id.ToString(CultureInfo.InvariantCulture) + "mermifiyati";

    /// <summary>
    /// Set in Awake because the row buttons reach their price and their listed row through
    /// mermiShop.
    /// </summary>
    protected override void Awake() => Single<MermiShop>.Instance = this;

    protected override void Start() => CephaneListesiYazdir();

    public void ListeyiTekrardanYazdir()
    {
        // Loops over a copy, so destroying a child can't disturb the list being walked.
        if (mermipanel is not null)
            foreach (var child in mermipanel.Children.ToList()) child.Destroy();
        // Emptied before the rebuild because rows are appended: leftovers would push the new
        // buttons off the index that matches their kind.
        SatinAlButonList1.Clear();
        CephaneListesiYazdir();
    }

    private void CephaneListesiYazdir()
    {
        // Without a template or panel no button is listed, and Row then falls back to the button
        // itself.
        if (RowTemplate is null || mermipanel is null) return;
        var language = Languages.Current(Store);
        foreach (var record in mermilistesi)
        {
            var row = Scene.Spawn(RowTemplate, Vector3.Zero, mermipanel);
            var holder = row.Require<Ogetutucumermi>();
            holder.ogeID = record.mermiid;
            var kind = AmmoKinds.Of(record.Kind);
            if (holder.mermibilgitxt is { } stock)
                stock.Text = language.Format(NumberPatterns.Amount, Store.GetInt(kind.StockKey)) + " / " + language.Format(NumberPatterns.Amount, Store.GetInt(kind.CapKey));
            if (holder.ranksayisi is { } number) number.Text = record.gereklirank.ToString(CultureInfo.InvariantCulture);
            holder.muhimmathakkindatxt?.Object.Get<Dil>()?.DisKaynakKullan(record.hakkindaIsimCevirileri);
            holder.muhimmatismitxt?.Object.Get<Dil>()?.DisKaynakKullan(record.mermiIsimCevirileri);
            if (holder.muhimmaticon is { } icon) icon.Sprite = Pictures?.Invoke(record.muhimmaticon);
            // A record without rankgereklimi shows no lock, whatever its gereklirank. With it, a
            // required rank of 12 locks at stored rank 11 and opens at 12.
            var locked = record.rankgereklimi && Store.GetInt(RankKeys.Rank) < record.gereklirank;
            foreach (var part in new UiGraphic?[] { holder.rankyazisi, holder.ranksayisi }) if (part is not null) part.Enabled = record.rankgereklimi && locked;
            if (holder.rankicon is not null) holder.rankicon.Enabled = locked;
            // HasKey tells a stored price of 0 from no override at all.
            var price = Store.HasKey(PriceKey(record.mermiid)) ? Store.GetInt(PriceKey(record.mermiid)) : record.mermifiyati;
            if (holder.ogefiyati is { } shown) shown.Text = language.Format(NumberPatterns.Amount, price);
            // The template must carry a buy button with this component; unlike the labels and
            // icons, it isn't optional.
            var buy = holder.satinalbuton!.Require<BuyButonMermi>();
            buy.Kind = record.Kind;
            buy.mermiID = record.mermiid;
            // Appended in record order, which is what lets Row find a button by the number of its
            // kind.
            SatinAlButonList1.Add(buy);
            if (buy.coinsicon is not null) buy.coinsicon.Enabled = true;
            if (buy.diamondicon is not null) buy.diamondicon.Enabled = false;
        }
    }
}

/// <summary>A row of the ammunition page.</summary>
public sealed class Ogetutucumermi : ShopRowHolder
{
    public int ogeID { get; set; }
    public UiImage? muhimmaticon { get; set; }
    public UiLabel? muhimmatismitxt { get; set; }
    public UiLabel? muhimmathakkindatxt { get; set; }
    public UiLabel? mermibilgitxt { get; set; }
}

/// <summary>Buys packs of the row's ammunition for coins: more packs, at a higher multiple, the higher the rank.</summary>
public sealed class BuyButonMermi : RowBuyButton
{
    public AmmoKind Kind { get; set; }
    /// <summary>
    /// Stays 0 until the page assigns the record's id, and SilahSatinAl turns a 0 away.
    /// </summary>
    public int mermiID { get; set; }
    public UiLabel? cephanebilgitxt { get; set; }
    /// <summary>What the purchase and full-stock moments move.</summary>
    public UiRect? buyanim { get; set; }
    /// <summary>
    /// True for the half second in which ParaAzalt shows the bought rounds.
    /// </summary>
    public bool buyitem { get; private set; }
    /// <summary>
    /// True for the 0.6 seconds after ShowFull starts MaxAmmo.
    /// </summary>
    public bool maxammo { get; private set; }
    /// <summary>Refusals since the scene began; every fourth opens the not-enough panel.</summary>
    public int girissayisi { get; private set; }

    public static readonly Rgba Grey = new(0.81f, 0.81f, 0.81f, 1);

    /// <summary>Rounds in one pack, by kind.</summary>
    public static int PackSize(AmmoKind kind) => kind switch { AmmoKind.Tufek => 50, AmmoKind.Roket => 25, _ => 30 };

    /// <summary>The rank bands: packs bought at once and the multiple of the pack price charged.</summary>
    public static (int Packs, int Factor) Tier(int rank) => rank switch
    {
        <= 10 => (1, 2),
        <= 20 => (2, 3),
        <= 30 => (3, 4),
        <= 40 => (4, 5),
        _ => (5, 6),
    };

    /// <summary>
    /// This and the next two arrays share one language order: Turkish, French, German, Portuguese,
    /// Italian, Spanish, English. A new language needs an entry at the same position in each.
    /// </summary>
    private static readonly string[] NotEnough =
        ["      Yetersiz Bakiye!", "      Solde insuffisant!", "      Unzureichende balance!", "        Equilíbrio insuficiente!", "      Saldo insufficiente!", "      Saldo insuficiente!", "      Insufficient Balance!"];
    private static readonly string[] Full =
        ["        MAXIMUM CEPHANE", "        MAXIMUM AMMO", "       MAXIMALE AMMO", "         MUNIÇÃO MÁXIMA", "       MASSIME MUNIZIONI", "        AMMO MÁXIMO", "        MAXIMUM AMMO"];
    private static readonly string[] Pieces = ["Adet", "Pièces", "Stück", "Peças", "Pezzi", "Piezas", "Pieces"];

    /// <summary>
    /// Filled by OnEnable, so Offer and the routines use the language that was current when the
    /// button was last enabled.
    /// </summary>
    private string adet = "", maxcep = "", yetersizbak = "";

    private AmmoKindInfo Info => AmmoKinds.Of(Kind);
    /// <summary>
    /// Read from the store at each use, not from the wallet, so a purchase counts here once it has
    /// been stored.
    /// </summary>
    private int StockNow => Store.GetInt(Info.StockKey);
    private int CapNow => Store.GetInt(Info.CapKey);
    /// <summary>
    /// Price of one pack before the band's multiple. It is 0 without a page, but a page whose list
    /// is shorter than the kind's number makes the index throw.
    /// </summary>
    private int UnitPrice => MermiShop.mermiShop?.mermilistesi[(int)Kind].mermifiyati ?? 0;
    /// <summary>
    /// Captions go to the button listed for this kind, which needn't be the one pressed; the bounds
    /// test covers a page whose rows aren't built yet.
    /// </summary>
    private BuyButonMermi Row => MermiShop.mermiShop is { } page && (int)Kind < page.SatinAlButonList1.Count ? page.SatinAlButonList1[(int)Kind] : this;

    protected override void OnEnable()
    {
        var language = Languages.Current(Store);
        (adet, maxcep, yetersizbak) = (language.Pick(Pieces), language.Pick(Full), language.Pick(NotEnough));
    }

    protected override void Start()
    {
        if (StockNow >= CapNow)
        {
            ShowFull();
            return;
        }
        // When the purse can't cover the charge, the caption is left as it was.
        if (ChosenTier() is { } tier) Row.Say(Offer(Quantity(tier.Packs), tier.Factor * UnitPrice), null);
    }

    /// <summary>
    /// Reads the store again every frame, so the label follows stock or cap changes made anywhere.
    /// </summary>
    protected override void Update()
    {
        if (cephanebilgitxt is null) return;
        var language = Languages.Current(Store);
        cephanebilgitxt.Text = language.Format(NumberPatterns.Amount, StockNow) + " / " + language.Format(NumberPatterns.Amount, CapNow);
    }

    public void SilahSatinAl()
    {
        if (mermiID == 0)
        {
            Log.Info("Bu ID'ye mermi atanmadı!!!");
            return;
        }
        var page = MermiShop.mermiShop;
        // Tested before the purse, so a full stock doesn't count as a refusal, and Quantity below
        // has at least one round of room.
        if (StockNow >= CapNow)
        {
            Play(page, olumsuz);
            ShowFull();
            return;
        }
        if (ChosenTier() is not { } tier)
        {
            Play(page, olumsuz);
            StartRoutine(YetersizBakiye());
            return;
        }
        // Can't be null here: ChosenTier gives a tier only when the wallet exists and covers the
        // charge.
        var wallet = OyuncuBilgiler.oyuncubilgisi!;
        // Worked out once, before the stock changes, and handed to ParaAzalt, because Quantity
        // would give another number once the new stock is stored.
        var bought = Quantity(tier.Packs);
        wallet.SetStock(Kind, wallet.Stock(Kind) + bought);
        Play(page, olumlu);
        StartRoutine(ParaAzalt(bought, tier.Factor));
        wallet.StoreStock(Kind);
        Store.Save();
    }

    // A tier is chosen when the rank falls in its band and the purse covers its charge.
    private (int Packs, int Factor)? ChosenTier()
    {
        // Only the band of the stored rank is tried. At rank 25 the band is (3, 4): with a pack
        // price of 100 the charge is 400, and a purse of 300 is refused even though it would cover
        // a lower band. A missing wallet is refused too.
        var tier = Tier(Store.GetInt(RankKeys.Rank));
        return OyuncuBilgiler.oyuncubilgisi?.CoinsTalep(tier.Factor * UnitPrice) == true ? tier : null;
    }

    // Never past the cap: a last purchase fills exactly up to it.
    private int Quantity(int packs) => Math.Min(packs * PackSize(Kind), CapNow - StockNow);

    /// <summary>
    /// Gives, for example, "150 Pieces = 400", with no digit grouping.
    /// </summary>
    private string Offer(int quantity, int price) =>
        quantity.ToString(CultureInfo.InvariantCulture) + " " + adet + " = " + price.ToString(CultureInfo.InvariantCulture);

    private IEnumerator<Engine.Scenes.Wait?> ParaAzalt(int bought, int factor)
    {
        var row = Row;
        row.Say(null, ShopCaptions.Green);
        buyitem = true;
        buyanim?.PopIn(0.3f);
        // Kept in a local so that the coins taken and the price shown afterwards are the same
        // number.
        var charge = factor * UnitPrice;
        OyuncuBilgiler.oyuncubilgisi!.CoinsAzalt(charge);
        row.Say("   +" + bought.ToString(CultureInfo.InvariantCulture) + " " + adet, null);
        row.Coins(false);
        yield return Engine.Scenes.Wait.Seconds(0.5f);
        row.Say(Offer(bought, charge), Grey);
        row.Coins(true);
        buyitem = false;
    }

    private IEnumerator<Engine.Scenes.Wait?> YetersizBakiye()
    {
        var row = Row;
        row.Say(yetersizbak, ShopCaptions.Red);
        row.Coins(false);
        // Counted on the pressed button, so each button has its own tally: the fourth refusal
        // opens the panel and the count starts again from 0.
        if (++girissayisi >= 4)
        {
            girissayisi = 0;
            MarketMenu.marketm?.OlumsuzShopPanelAc();
        }
        yield return Engine.Scenes.Wait.Seconds(0.5f);
        var tier = Tier(Store.GetInt(RankKeys.Rank));
        row.Coins(true);
        row.Say(Offer(tier.Packs * PackSize(Kind), tier.Factor * UnitPrice), Grey);
    }

    /// <summary>
    /// The yellow caption and the hidden coin stay after the animation, since MaxAmmo resets
    /// nothing but its flag.
    /// </summary>
    private void ShowFull()
    {
        var row = Row;
        row.Say(maxcep, ShopCaptions.Yellow);
        StartRoutine(MaxAmmo());
        row.Coins(false);
    }

    private IEnumerator<Engine.Scenes.Wait?> MaxAmmo()
    {
        maxammo = true;
        buyanim?.PopIn(0.2f);
        yield return Engine.Scenes.Wait.Seconds(0.6f);
        maxammo = false;
    }

    /// <summary>
    /// A null text or colour leaves that half of the caption unchanged, so the routines can
    /// recolour without rewriting.
    /// </summary>
    private void Say(string? text, Rgba? colour)
    {
        if (butonText is null) return;
        if (text is not null) butonText.Text = text;
        if (colour is { } c) butonText.Color = c;
    }

    private void Coins(bool shown)
    {
        if (coinsicon is not null) coinsicon.Enabled = shown;
    }

    /// <summary>
    /// A missing clip, page or audio source means silence, not an error.
    /// </summary>
    private static void Play(MermiShop? page, AudioClip? clip)
    {
        if (clip is not null) page?.sescal?.PlayOneShot(clip);
    }
}
