using Rotorwash.Engine.Audio;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;
using Rotorwash.Game.Hero.Profile;
using Rotorwash.Game.Shop.Catalogue;

namespace Rotorwash.Game.Shop.Pages;

/// <summary>A tab of a page: its word in the catalogue and which rows it shows.</summary>
public sealed record ShopTab(string Word, Func<EquipmentRecord, bool> Shows);

/// <summary>
/// An equipment page: it copies one row per record, turns the stored keys back into the records' owned, equipped
/// and upgrade state, restores the equipped row's bonuses, and shows the rows of one tab at a time.
/// </summary>
public abstract class EquipmentPage(EquipmentSlot slot) : Component
{
    public EquipmentSlot Slot { get; } = slot;
    public PageRules Rules => PageRules.Of(Slot);

    public List<EquipmentRecord> Records { get; set; } = [];
    public Template? RowTemplate { get; set; }
    public SceneObject? ListContent { get; set; }
    /// <summary>The shop's speaker; the rows' buttons play on it.</summary>
    public AudioSource? sescal { get; set; }
    /// <summary>Finds a row's picture by its sprite name.</summary>
    public Func<string, TextureRegion?>? Pictures { get; set; }
    /// <summary>Entry i is the buy, or the upgrade, button object of the row of record i.</summary>
    public List<SceneObject> SatinAlButonList { get; } = [];
    public List<SceneObject> Uprbutonlist { get; } = [];
    public IReadOnlyList<ShopTab> Tabs => TabsOf(Slot);
    /// <summary>The tab shown, by its place among the page's tabs.</summary>
    public int CurrentTab { get; private set; }

    /// <summary>The page of a slot in this scene, or null.</summary>
    public static EquipmentPage? Of(EquipmentSlot slot) => slot switch
    {
        EquipmentSlot.SecondWeapon => SilahShop.silahShop,
        EquipmentSlot.FirstWeapon => SilahShop1.silahShop1,
        EquipmentSlot.Melee => Yakindshop.yakindShop,
        EquipmentSlot.Armor => ArmorShop.armorShop,
        EquipmentSlot.Helmet => HelmetShop.helmetShop,
        EquipmentSlot.Glasses => GozlukShop.gozlukShop,
        _ => MaskeShop.maskeShop,
    };

    protected abstract void Publish();

    protected override void Awake() => Publish();

    protected override void Start() => ListeyiYazdir();

    /// <summary>Throws the rows away and builds them again from the stored keys.</summary>
    public void ListeyiTekrardanYazdir()
    {
        if (ListContent is not null)
            foreach (var child in ListContent.Children.ToList()) child.Destroy();
        SatinAlButonList.Clear();
        Uprbutonlist.Clear();
        ListeyiYazdir();
    }

    /// <summary>Shows the rows of one tab and hides the others.</summary>
    public void ShowTab(int index)
    {
        CurrentTab = index;
        if (ListContent is null) return;
        foreach (var child in ListContent.Children)
            if (child.Get<Ogetutucu>() is { Record: { } record }) child.SetActive(Tabs[index].Shows(record));
    }

    public Ogetutucu? RowOf(int index) => index < SatinAlButonList.Count ? SatinAlButonList[index].GetInParent<Ogetutucu>() : null;

    private void ListeyiYazdir()
    {
        if (RowTemplate is null || ListContent is null) return;
        for (var i = 0; i < Records.Count; i++) BuildRow(Records[i]);
        ShowTab(CurrentTab);
    }

    private void BuildRow(EquipmentRecord record)
    {
        var row = Scene.Spawn(RowTemplate!, System.Numerics.Vector3.Zero, ListContent);
        var holder = row.Require<Ogetutucu>();
        holder.Record = record;
        var buy = holder.Buy!;
        var upgrade = holder.Upgrade!;
        ShowName(holder, record);
        if (holder.ogefiyati is { } price) price.Text = ShopCaptions.Price(Store, record.fiyat);
        if (holder.ogeresmi is { } picture && record.resim is { } sprite) picture.Sprite = Pictures?.Invoke(sprite);
        if (holder.ranksayisi is { } rank) rank.Text = record.gereklirank.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (holder.ogecerceve is { } frame && Rarity(record) is { } colour) frame.Color = colour;

        buy.Slot = Slot;
        buy.ID = record.id;
        if (holder.testkusanbuton?.Get<TryOnButton>() is { } tryOn) (tryOn.Slot, tryOn.ID) = (Slot, record.id);
        upgrade.Slot = Slot;
        upgrade.upID = record.upid;
        SatinAlButonList.Add(buy.Object);
        Uprbutonlist.Add(upgrade.Object);

        if (Rules.FreeShowsEquip && record.fiyat == 0) ShopCaptions.ShowEquip(buy.butonText, Store);
        if (record.satinalindimi) buy.HidePrice();
        if (EquipmentKeys.IsOwned(Store, record))
        {
            record.satinalindimi = true;
            buy.HidePrice();
            ShopCaptions.ShowEquip(buy.butonText, Store);
        }
        if (Store.GetInt(EquipmentKinds.Of(Slot).EquippedIdKey) == record.id)
        {
            record.aktif = true;
            ShopCaptions.ShowEquipped(buy.butonText, Store);
            WriteEquippedRow(record);
        }
        var locked = record.rankgereklimi && Store.GetInt(RankKeys.Rank) < record.gereklirank;
        foreach (var part in new Engine.Ui.UiGraphic?[] { holder.rankyazisi, holder.ranksayisi, holder.rankicon })
            if (part is not null) part.Enabled = locked;
        holder.upragadebuton?.SetActive(!locked);
        if (!record.satinalindimi) buy.ShowPrice(record.elmaslimisatilcak);
        if (Rules.HasEmptyItem && record.isim == EquipmentRecord.EmptyName)
        {
            holder.upragadebuton?.SetActive(false);
            holder.yildizseviye?.SetActive(false);
            buy.HidePrice();
        }
        upgrade.ShowCurrency(record.uprsatiselmaslimi);
        var key = EquipmentKeys.UpgradeLevel(record.upid);
        var present = Store.HasKey(key);
        var stored = Store.GetInt(key, -1);
        if (Rules.IsLevelZero(present, stored)) upgrade.ShowLevel(record, 0);
        else if (stored is >= 1 and <= 3) upgrade.Restore(record, stored);
    }

    private void ShowName(Ogetutucu holder, EquipmentRecord record)
    {
        if (record is FirearmRecord { multidilvarmi: false })
        {
            if (holder.ogeismiDil is { } dil) dil.Enabled = false;
            if (holder.ogeismi is { } label) label.Text = record.marketisim;
            return;
        }
        holder.ogeismiDil?.DisKaynakKullan(record.IsimCevirileri);
    }

    // The equipped row puts its bonuses back, also after an upgrade of another piece had written its own.
    private void WriteEquippedRow(EquipmentRecord record)
    {
        if (record is Yakind melee)
        {
            Store.SetInt(EquipmentKinds.Of(Slot).EquippedIdKey, melee.id);
            Store.Save();
            EquipmentKeys.WriteMeleeBonus(Store, melee);
        }
        else if (record is WearableRecord piece) EquipmentKeys.WriteBonuses(Store, piece);
        else return;
        if (EquipmentKeys.LevelOfStats(Store, record) is not null) Store.Save();
    }

    private static Rgba? Rarity(EquipmentRecord r) =>
        r.siradan ? ShopCaptions.White : r.normal ? ShopCaptions.Cyan : r.nadir ? ShopCaptions.Magenta : r.efsanevi ? ShopCaptions.Yellow : null;

    /// <summary>The tabs of a page, in the order its tab buttons stand.</summary>
    public static IReadOnlyList<ShopTab> TabsOf(EquipmentSlot slot) => slot switch
    {
        EquipmentSlot.SecondWeapon => Wrap(PageTabs.TwoHanded),
        EquipmentSlot.FirstWeapon => Wrap(PageTabs.OneHanded),
        EquipmentSlot.Melee => Wrap(PageTabs.Melee),
        EquipmentSlot.Armor => Wrap(PageTabs.Armour),
        EquipmentSlot.Helmet => Wrap(PageTabs.Helmets),
        EquipmentSlot.Glasses => Wrap(PageTabs.Glasses),
        _ => Wrap(PageTabs.Masks),
    };

    private static ShopTab[] Wrap<T>(IReadOnlyList<Tab<T>> tabs) where T : EquipmentRecord =>
        [.. tabs.Select(t => new ShopTab(t.Word, r => r is T typed && t.Shows(typed)))];
}

/// <summary>A page that is its scene's single instance of its kind.</summary>
public abstract class EquipmentPage<TPage>(EquipmentSlot slot) : EquipmentPage(slot) where TPage : EquipmentPage<TPage>
{
    protected sealed override void Publish() => Single<TPage>.Instance = (TPage)this;
}

/// <summary>Two-handed firearms.</summary>
public sealed class SilahShop() : EquipmentPage<SilahShop>(EquipmentSlot.SecondWeapon)
{
    public static SilahShop? silahShop => Single<SilahShop>.Instance;
}

/// <summary>One-handed firearms and bows.</summary>
public sealed class SilahShop1() : EquipmentPage<SilahShop1>(EquipmentSlot.FirstWeapon)
{
    public static SilahShop1? silahShop1 => Single<SilahShop1>.Instance;
}

/// <summary>Melee weapons.</summary>
public sealed class Yakindshop() : EquipmentPage<Yakindshop>(EquipmentSlot.Melee)
{
    public static Yakindshop? yakindShop => Single<Yakindshop>.Instance;
}

/// <summary>Body armour.</summary>
public sealed class ArmorShop() : EquipmentPage<ArmorShop>(EquipmentSlot.Armor)
{
    public static ArmorShop? armorShop => Single<ArmorShop>.Instance;
}

/// <summary>Helmets and other headwear.</summary>
public sealed class HelmetShop() : EquipmentPage<HelmetShop>(EquipmentSlot.Helmet)
{
    public static HelmetShop? helmetShop => Single<HelmetShop>.Instance;
}

/// <summary>Glasses.</summary>
public sealed class GozlukShop() : EquipmentPage<GozlukShop>(EquipmentSlot.Glasses)
{
    public static GozlukShop? gozlukShop => Single<GozlukShop>.Instance;
}

/// <summary>Masks.</summary>
public sealed class MaskeShop() : EquipmentPage<MaskeShop>(EquipmentSlot.Mask)
{
    public static MaskeShop? maskeShop => Single<MaskeShop>.Instance;
}
