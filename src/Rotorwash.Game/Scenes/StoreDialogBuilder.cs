/*
 * Builds the purchase dialog as a full-screen dimmed layer with a panel on it and returns it
 * hidden. The PurchaseDialog component sits on the canvas root and receives the layer, the two
 * labels to fill and the clicks of both buttons. Fixed texts go through Caption, which looks them
 * up by translation key.
 */
using System.Numerics;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;
using Rotorwash.Game.Menu.Store;
using Rotorwash.Game.Text;
using Rotorwash.Game.Ui;

namespace Rotorwash.Game.Scenes;

/// <summary>The stand-in store's confirm-or-cancel dialog, over everything else of a scene.</summary>
public static class StoreDialogBuilder
{
    public static PurchaseDialog Build(Scene scene, Widgets ui)
    {
        // Order 200 puts it above canvases such as the showcase interface, which uses 10.
        var root = ui.Canvas(scene, "Purchase dialog", order: 200);
        root.Require<UiRect>().Stretch(0);
        // Placed on the root and not on the layer, so the component stays active while the layer
        // is switched off.
        var dialog = root.AddComponent(new PurchaseDialog());
        var layer = Widgets.Fill(root, "Dimmed");
        layer.AddComponent(new UiImage { Color = Rgba.Hex("#0b0818").WithAlpha(0.7f) });
        var panel = Widgets.Place(layer, "Panel", new Vector2(0.5f), Vector2.Zero, new Vector2(900, 560));
        ui.Panel(panel);
        Caption(panel, "purchase.title", new Vector2(0, 50), new Vector2(760, 80), 56, Widgets.Gold);
        var product = Widgets.Place(panel, "Product", new Vector2(0.5f, 0), new Vector2(-120, 150), new Vector2(420, 60));
        // Empty until a purchase gives it text; the same holds for the price.
        dialog.ProductLabel = Widgets.Label(product, "", 40, TextAlign.Left);
        var price = Widgets.Place(panel, "Price", new Vector2(0.5f, 0), new Vector2(240, 150), new Vector2(260, 60));
        dialog.PriceLabel = Widgets.Label(price, "", 44, TextAlign.Right, Widgets.Gold);
        Caption(panel, "purchase.noCharge", new Vector2(0, 240), new Vector2(780, 110), 38, Rgba.Hex("#9dff9a"));
        // Both buttons hang from the panel's bottom centre. Their positions are 380 apart and each
        // is 320 wide, so 60 stays free between them.
        var confirm = Widgets.Place(panel, "Confirm", new Vector2(0.5f, 1), new Vector2(-190, -50), new Vector2(320, 110));
        ui.Button(confirm).Clicked += dialog.Confirm;
        Caption(confirm, "purchase.confirm", new Vector2(0, 20), new Vector2(280, 64), 40, Color: null);
        var cancel = Widgets.Place(panel, "Cancel", new Vector2(0.5f, 1), new Vector2(190, -50), new Vector2(320, 110));
        ui.Button(cancel).Clicked += dialog.Cancel;
        Caption(cancel, "purchase.cancel", new Vector2(0, 20), new Vector2(280, 64), 40, Color: null);
        // The dialog gets the whole layer, so the dimming and the panel show and hide together.
        dialog.Panel = layer;
        layer.SetActive(false);
        return dialog;
    }

    /// <summary>
    /// The key serves both as the object's name and as the text to look up. Positions count from
    /// the top centre of the parent, and a null colour is passed on as it is.
    /// </summary>
    private static void Caption(SceneObject parent, string key, Vector2 at, Vector2 size, float textSize, Rgba? Color)
    {
        var place = Widgets.Place(parent, key, new Vector2(0.5f, 0), at, size, new Vector2(0.5f, 0));
        Captions.Translated(place, key, textSize, Color);
    }
}
