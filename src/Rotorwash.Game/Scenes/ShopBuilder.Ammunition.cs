/*
 * Builds the shop's ammunition panel: a caption over a scrolling list whose rows come from a
 * template. AmmunitionPanel gives the list, the catalogue's ammunition, the speaker and the
 * template to a MermiShop component. The template's callback, AmmunitionRow, lays out one row and
 * stores its widgets in an Ogetutucumermi holder on that row, which is how other code reaches
 * them. The shared kit must already have its Speaker, because the reference is read while the
 * panel is being built.
 */
using System.Numerics;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;
using Rotorwash.Game.Shop.Pages;
using Rotorwash.Game.Text;
using Rotorwash.Game.Ui;

namespace Rotorwash.Game.Scenes;

public static partial class ShopBuilder
{
    /// <summary>The ammunition panel: one row per kind, each with its stock, its offer and its buy button.</summary>
    private static SceneObject AmmunitionPanel(Kit kit, SceneObject area)
    {
        var panel = Widgets.Fill(area, "Ammunition");
        kit.Caption(panel, "Title", "shop.category.ammunition", new Vector2(0, 0), new Vector2(30, 14), new Vector2(600, 64), 48, TextAlign.Left, Widgets.Gold);
        var content = ScrollList(kit, panel, 96);
        panel.AddComponent(new MermiShop
        {
            mermilistesi = [.. kit.Catalogue.Ammunition],
            mermipanel = content,
            sescal = kit.Speaker,
            Pictures = kit.Picture,
            RowTemplate = new Template("Ammunition row", row => AmmunitionRow(kit, row)),
        });
        return panel;
    }

    /// <summary>
    /// The name, description, stock, price and offer labels start empty; their texts have to be
    /// written later through the holder or the buy button.
    /// </summary>
    private static void AmmunitionRow(Kit kit, SceneObject row)
    {
        var ui = kit.Ui;
        var holder = RowWithTile<Ogetutucumermi>(kit, row, "Icon", new Vector2(110, 104), out var frame, out var icon);
        frame.Color = Rgba.Hex("#f0c060");
        holder.muhimmaticon = icon;

        var name = Widgets.Place(row, "Name", new Vector2(0, 0), new Vector2(194, 10), new Vector2(250, 48), new Vector2(0, 0));
        holder.muhimmatismitxt = Widgets.Label(name, "", 34, TextAlign.Left);
        name.AddComponent(new Dil());
        var about = Widgets.Place(row, "About", new Vector2(0, 0), new Vector2(194, 58), new Vector2(250, 68), new Vector2(0, 0));
        holder.muhimmathakkindatxt = Widgets.Label(about, "", 19, TextAlign.TopLeft, Rgba.Hex("#d8cdf5"), stroke: 3);
        holder.muhimmathakkindatxt.MinSize = 12;
        about.AddComponent(new Dil());

        // Offsets count within the 1040 wide row: the name ends at 194 + 250 = 444, and this well
        // starts at 1040 - 400 - 190 = 450. Widening either by more than 6 makes them overlap.
        var stock = Widgets.Place(row, "Stock", new Vector2(1, 0.5f), new Vector2(-400, 0), new Vector2(190, 110), new Vector2(1, 0.5f));
        stock.AddComponent(new UiImage { Sprite = ui.Sprite("shop/well"), Mode = FillMode.Sliced, RaycastTarget = false });
        ui.Icon(stock, "Ammo", new Vector2(0.5f, 0), new Vector2(0, 30), 40);
        holder.mermibilgitxt = Kit.Text(stock, "Count", "", new Vector2(0.5f, 1), new Vector2(0, -10), new Vector2(180, 44), 30);
        var pack = Widgets.Place(row, "Pack", new Vector2(0, 1), new Vector2(194, -8), new Vector2(200, 36), new Vector2(0, 1));
        ui.Icon(pack, "Coin", new Vector2(0, 0.5f), new Vector2(16, 0), 30);
        holder.ogefiyati = Kit.Text(pack, "Price", "", new Vector2(0, 0.5f), new Vector2(40, 0), new Vector2(150, 34), 26, TextAlign.Left, Rgba.Hex("#ffe9a8"));

        var target = Widgets.Place(row, "Buy", new Vector2(1, 0.5f), new Vector2(-15, 12), new Vector2(230, 110), new Vector2(1, 0.5f));
        ui.Button(target);
        var caption = Kit.Text(target, "Offer", "", new Vector2(0.5f), new Vector2(24, -4), new Vector2(168, 60), 24);
        // The button receives the same count label that the holder keeps, so the row and its
        // button refer to one text, and the label has to exist before this point.
        var buy = target.AddComponent(new BuyButonMermi
        {
            butonText = caption,
            cephanebilgitxt = holder.mermibilgitxt,
            coinsicon = ui.Icon(target, "Coin", new Vector2(0, 0.5f), new Vector2(34, -4), 40),
            olumlu = kit.Clip(Sounds.Purchase),
            olumsuz = kit.Clip(InterfaceSounds.Refusal),
            buyanim = target.Require<UiRect>(),
        });
        // Require finds the UiButton that ui.Button(target) set up above, so that call must come
        // first.
        target.Require<UiButton>().Clicked += buy.SilahSatinAl;
        holder.satinalbuton = target;
    }
}
