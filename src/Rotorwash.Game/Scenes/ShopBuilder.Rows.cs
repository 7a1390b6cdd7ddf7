/*
 * Builds the panels for weapons, melee, armour and worn gear, which share one row design.
 * EquipmentPanel picks a page component for the slot and hands it the records, the list and a
 * template that calls EquipmentRow. EquipmentRow fills one row from RowWithTile, UpgradeButton and
 * BuyButton, and keeps the widgets in an Ogetutucu holder. RowWithTile also serves the ammunition
 * rows. PriceTag is a component on the buy button that keeps its caption, price and currency icons
 * from overlapping while the shop runs.
 */
using System.Numerics;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;
using Rotorwash.Game.Shop;
using Rotorwash.Game.Shop.Pages;
using Rotorwash.Game.Text;
using Rotorwash.Game.Ui;

namespace Rotorwash.Game.Scenes;

public static partial class ShopBuilder
{
    /// <summary>The shop's sounds by clip name.</summary>
    public static class Sounds
    {
        public const string Purchase = "ui/purchase";
        public const string Equip = "ui/equip";
        public const string TryOn = "ui/try-on";
        public const string Upgrade = "ui/upgrade";
    }

    /// <summary>
    /// The width equals that of the rows object made by ScrollList, so a row fills the list from
    /// side to side.
    /// </summary>
    private static readonly Vector2 RowSize = new(1040, 170);

    private static SceneObject EquipmentPanel(Kit kit, SceneObject area, EquipmentSlot slot)
    {
        var panel = Widgets.Fill(area, slot.ToString());
        // NewPage is typed as Component, so this cast is checked at run time: a page class that
        // does not derive from EquipmentPage throws here.
        var page = (EquipmentPage)panel.AddComponent(NewPage(slot));
        var content = ScrollList(kit, panel, 96);
        page.Records = [.. kit.Catalogue.Page(slot)];
        page.ListContent = content;
        page.sescal = kit.Speaker;
        page.Pictures = kit.Picture;
        page.RowTemplate = new Template(slot + " row", row => EquipmentRow(kit, row, slot));
        // The tab bar reports a click by position, so ShowTab receives an index into page.Tabs in
        // the order read here.
        TabBar(kit, panel, [.. page.Tabs.Select(t => t.Word)], page.ShowTab);
        return panel;
    }

    /// <summary>
    /// Masks are the fallback, as they are in PanelOf. A new slot without its own case in both
    /// would get a mask page and also replace the mask panel in the menu's array.
    /// </summary>
    private static Component NewPage(EquipmentSlot slot) => slot switch
    {
        EquipmentSlot.SecondWeapon => new SilahShop(),
        EquipmentSlot.FirstWeapon => new SilahShop1(),
        EquipmentSlot.Melee => new Yakindshop(),
        EquipmentSlot.Armor => new ArmorShop(),
        EquipmentSlot.Helmet => new HelmetShop(),
        EquipmentSlot.Glasses => new GozlukShop(),
        _ => new MaskeShop(),
    };

    /// <summary>
    /// The words serve as column names and as the ends of caption keys, such as "shop.stat.damage".
    /// Their order also fixes which entry of the upgrade button's StatTexts holds which value.
    /// </summary>
    private static string[] StatWords(EquipmentSlot slot) => slot switch
    {
        EquipmentSlot.SecondWeapon or EquipmentSlot.FirstWeapon => ["magazine", "rate", "damage"],
        EquipmentSlot.Melee => ["damage"],
        _ => ["speed", "jump", "health"],
    };

    private static void EquipmentRow(Kit kit, SceneObject row, EquipmentSlot slot)
    {
        var ui = kit.Ui;
        var holder = RowWithTile<Ogetutucu>(kit, row, "Picture", new Vector2(124, 112), out var frame, out var picture);
        (holder.ogecerceve, holder.ogeresmi) = (frame, picture);

        var name = Widgets.Place(row, "Name", new Vector2(0, 0), new Vector2(194, 12), new Vector2(240, 56), new Vector2(0, 0));
        holder.ogeismi = Widgets.Label(name, "", 34, TextAlign.Left);
        holder.ogeismiDil = name.AddComponent(new Dil());
        // The strip is 96 wide, room for three stars of 32, and starts 4 after the name, which
        // ends at 194 + 240 = 434.
        var stars = Widgets.Place(row, "Stars", new Vector2(0, 0), new Vector2(438, 22), new Vector2(96, 36), new Vector2(0, 0));
        holder.yildizseviye = stars;

        var words = StatWords(slot);
        var statTexts = new UiLabel?[words.Length];
        for (var i = 0; i < words.Length; i++)
        {
            // Columns step by 112 and are 106 wide, so they start at 194, 306 and 418 and the
            // third ends at 524. The try-on button begins at 1040 - 385 - 108 = 547, so a fourth
            // column would run into it.
            var column = Widgets.Place(row, words[i], new Vector2(0, 0), new Vector2(194 + i * 112, 74), new Vector2(106, 82), new Vector2(0, 0));
            column.AddComponent(new UiImage { Sprite = ui.Sprite("shop/well"), Mode = FillMode.Sliced, RaycastTarget = false });
            kit.Caption(column, "Caption", "shop.stat." + words[i], new Vector2(0.5f, 0), new Vector2(0, 6), new Vector2(98, 28), 19, TextAlign.Middle, Rgba.Hex("#b8a9e8")).MinSize = 11;
            statTexts[i] = Kit.Text(column, "Value", "", new Vector2(0.5f, 1), new Vector2(0, -6), new Vector2(98, 40), 32);
        }

        var tryOn = Widgets.Place(row, "TryOn", new Vector2(1, 0.5f), new Vector2(-385, 0), new Vector2(108, 120), new Vector2(1, 0.5f));
        ui.Button(tryOn, text: Texts.Of(kit.Scene.Runtime).Get("shop.tryOn", Languages.Current(kit.Scene.Runtime.Store)), textSize: 24);
        var tryOnButton = tryOn.AddComponent(new TryOnButton { kusanmasesi = kit.Clip(Sounds.TryOn) });
        tryOn.Require<UiButton>().Clicked += tryOnButton.TestKusan;
        holder.testkusanbuton = tryOn;

        // The array is passed after the loop has filled it, and the upgrade button keeps it so
        // that it can reach the row's values.
        holder.upragadebuton = UpgradeButton(kit, row, stars, statTexts);
        holder.satinalbuton = BuyButton(kit, row, holder);
        // The buy button holds a caption as well as a price, so the price is found by its object
        // name. Renaming "Price" in BuyButton makes First throw here.
        holder.ogefiyati = holder.satinalbuton.GetInChildren<UiLabel>().First(l => l.Object.Name == "Price");
    }

    /// <summary>A row's backing and its holder, with the picture tile: the frame, the picture, and the rank lock over them.</summary>
    private static T RowWithTile<T>(Kit kit, SceneObject row, string pictureName, Vector2 pictureSize, out UiImage frame, out UiImage picture)
        where T : ShopRowHolder, new()
    {
        var ui = kit.Ui;
        // The template hands over a bare object, so the row gets its rectangle here before any
        // child is placed in it.
        row.AddComponent(new UiRect { SizeDelta = RowSize, AnchorMin = Vector2.Zero, AnchorMax = Vector2.Zero });
        row.AddComponent(new UiImage { Sprite = ui.Sprite("shop/row"), Mode = FillMode.Sliced, RaycastTarget = false });
        var holder = row.AddComponent(new T());
        // The tile is placed by its centre: 98 less half of 150 gives a left edge at 23 and a
        // right edge at 173, clear of the texts that start at 194.
        var tile = Widgets.Place(row, "Frame", new Vector2(0, 0.5f), new Vector2(98, -2), new Vector2(150, 146), new Vector2(0.5f));
        frame = tile.AddComponent(new UiImage { Sprite = ui.Sprite("shop/frame"), Mode = FillMode.Sliced, RaycastTarget = false });
        picture = kit.Image(tile, pictureName, null, new Vector2(0.5f), new Vector2(0, -4), pictureSize);
        holder.rankicon = ui.Icon(tile, "Lock", new Vector2(0.5f), new Vector2(0, -22), 64);
        holder.rankyazisi = kit.Caption(tile, "RankCaption", "shop.rank", new Vector2(0.5f, 1), new Vector2(0, -44), new Vector2(140, 30), 22);
        holder.ranksayisi = Kit.Text(tile, "RankNumber", "", new Vector2(0.5f, 1), new Vector2(0, -18), new Vector2(140, 32), 28, TextAlign.Middle, Widgets.Gold);
        return holder;
    }

    private static SceneObject UpgradeButton(Kit kit, SceneObject row, SceneObject stars, UiLabel?[] statTexts)
    {
        var ui = kit.Ui;
        var holder = Widgets.Place(row, "Upgrade", new Vector2(1, 0.5f), new Vector2(-195, 0), new Vector2(180, 120), new Vector2(1, 0.5f));
        ui.Button(holder);
        kit.Caption(holder, "Caption", "shop.upgrade", new Vector2(0.5f, 0), new Vector2(0, 14), new Vector2(160, 30), 22, TextAlign.Middle, Rgba.Hex("#9ff0ff"));
        var price = Kit.Text(holder, "Price", "", new Vector2(0.5f, 1), new Vector2(18, -22), new Vector2(120, 40), 30);
        // The coin and diamond icons share one spot beside the price, so whichever is enabled
        // appears there.
        var button = holder.AddComponent(new UpgradeButton
        {
            butonText = price,
            coinssatisicon = ui.Icon(holder, "Coin", new Vector2(0, 1), new Vector2(36, -42), 40),
            elmassatisicon = ui.Icon(holder, "Diamond", new Vector2(0, 1), new Vector2(36, -42), 40),
            StatTexts = statTexts,
            upsound = kit.Clip(Sounds.Upgrade),
        });
        // Each place gets a dark star that stays visible and a gold one over it at the same
        // offset: 16, 48 and 80. The gold stars start disabled and are kept in button.Stars, where
        // enabling the first two would show a rank of two out of three.
        for (var i = 0; i < 3; i++)
        {
            ui.Icon(stars, "Star", new Vector2(0, 0.5f), new Vector2(16 + i * 32, 0), 32, Widgets.Night.WithAlpha(0.7f));
            button.Stars[i] = ui.Icon(stars, "Star", new Vector2(0, 0.5f), new Vector2(16 + i * 32, 0), 32, Widgets.Gold);
            button.Stars[i]!.Enabled = false;
        }
        holder.Require<UiButton>().Clicked += button.Yukselt;
        return holder;
    }

    private static SceneObject BuyButton(Kit kit, SceneObject row, Ogetutucu holder)
    {
        var ui = kit.Ui;
        var target = Widgets.Place(row, "Buy", new Vector2(1, 0.5f), new Vector2(-15, 0), new Vector2(170, 120), new Vector2(1, 0.5f));
        ui.Button(target);
        // The caption and the price are both placed near the centre, so their boxes overlap until
        // the PriceTag added below moves them apart.
        var caption = Kit.Text(target, "Caption", "", new Vector2(0.5f), new Vector2(0, -4), new Vector2(150, 44), 32);
        caption.Object.AddComponent(new MarketIsimGuncelle());
        var price = Kit.Text(target, "Price", "", new Vector2(0.5f), new Vector2(20, 0), new Vector2(120, 44), 32);
        var buy = target.AddComponent(new BuyButton
        {
            butonText = caption,
            coinsicon = ui.Icon(target, "Coin", new Vector2(0.5f), new Vector2(-56, 0), 44),
            diamondicon = ui.Icon(target, "Diamond", new Vector2(0.5f), new Vector2(-56, 0), 44),
            olumlu = kit.Clip(Sounds.Purchase),
            olumsuz = kit.Clip(InterfaceSounds.Refusal),
            kusanma = kit.Clip(Sounds.Equip),
        });
        target.AddComponent(new PriceTag { Buy = buy, Price = price });
        target.Require<UiButton>().Clicked += buy.SilahSatinAl;
        return target;
    }
}

/// <summary>Shows a buy button's price while one of its currency icons shows, and lifts the caption above it.</summary>
public sealed class PriceTag : Component
{
    public BuyButton? Buy { get; set; }
    public UiLabel? Price { get; set; }

    /// <summary>
    /// Works out the layout afresh on each call from the icons and caption. With an icon enabled
    /// and a caption present, the caption goes to -30 and the price and icons to 24, one above the
    /// other. With an icon but no caption, the price and icons return to 0. With no icon enabled,
    /// the price is hidden and the caption rests at -4.
    /// </summary>
    protected override void LateUpdate()
    {
        if (Buy is null || Price is null) return;
        var priced = Buy.coinsicon is { Enabled: true } || Buy.diamondicon is { Enabled: true };
        Price.Enabled = priced;
        // The pattern is false for a missing label as well as an empty text, so in both cases the
        // price stays centred.
        var lift = priced && Buy.butonText is { Text.Length: > 0 } ? -26f : 0;
        var offset = priced && lift < 0 ? 24f : 0;
        if (Buy.butonText?.Object.Get<UiRect>() is { } caption) caption.AnchoredPosition = new Vector2(0, lift - 4);
        Price.Object.Require<UiRect>().AnchoredPosition = new Vector2(20, offset);
        // Both icons are moved, enabled or not, so the right place is already set when the other
        // currency takes over. A missing icon is skipped.
        foreach (var icon in new[] { Buy.coinsicon, Buy.diamondicon })
            if (icon?.Object.Get<UiRect>() is { } rect) rect.AnchoredPosition = new Vector2(-56, offset);
    }
}
