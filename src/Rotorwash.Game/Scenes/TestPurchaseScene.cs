/*
 * Builds a small shop screen and connects it to the denemeiap component, which handles the restore
 * click. The buttons are created first, then the component is attached to the canvas root with the
 * restore button in hand, and the store dialog comes last. The back button bypasses the component
 * and loads the main menu.
 */
using System.Numerics;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;
using Rotorwash.Game.Menu.Store;
using Rotorwash.Game.Text;
using Rotorwash.Game.Ui;

namespace Rotorwash.Game.Scenes;

/// <summary>The test purchase screen: one product bought straight through the store, a count of the purchases and a restore button.</summary>
internal static class TestPurchaseScene
{
    /// <summary>
    /// An iterator, so nothing is built until the caller steps through it. The single yield stands
    /// at the end, which makes the whole screen one loading step.
    /// </summary>
    public static IEnumerable<float> Build(Scene scene, GameContent content)
    {
        var ui = new Widgets(content);
        MenuBackdrop.Build(scene, content, new Vector2(8, 5));
        var root = ui.Canvas(scene, "Test purchase", order: 10);
        root.Require<UiRect>().Stretch(0);
        var panel = Widgets.Place(root, "Panel", new Vector2(0.5f), Vector2.Zero, new Vector2(980, 640));
        ui.Panel(panel);
        var title = Widgets.Place(panel, "Title", new Vector2(0.5f, 0), new Vector2(0, 60), new Vector2(800, 90), new Vector2(0.5f, 0));
        Widgets.Label(title, Texts.Of(scene.Runtime).Get("testPurchase.title", Languages.Current(scene.Runtime.Store)), 64, color: Widgets.Gold);
        var icon = Widgets.Place(panel, "Diamonds", new Vector2(0.5f, 0), new Vector2(0, 180), new Vector2(120), new Vector2(0.5f, 0));
        icon.AddComponent(new UiImage { Sprite = ui.Sprite("icons#Diamond"), PreserveAspect = true, RaycastTarget = false });

        // The object takes its name from the component's own constant, so both sides agree on it;
        // keep using the constant here. The caption is only a space at this point.
        var buy = Widgets.Place(panel, denemeiap.ButtonName, new Vector2(0.5f, 0), new Vector2(0, 330), new Vector2(640, 150), new Vector2(0.5f, 0));
        ui.Button(buy, text: " ", textSize: 40);
        var restore = Widgets.Place(panel, "Restore", new Vector2(0.5f, 0), new Vector2(0, 500), new Vector2(420, 96), new Vector2(0.5f, 0));
        ui.Button(restore, text: Texts.Of(scene.Runtime).Get("testPurchase.restore", Languages.Current(scene.Runtime.Store)), textSize: 32);
        var back = Widgets.Place(root, "Back", Vector2.Zero, new Vector2(30, 30), new Vector2(120, 110));
        ui.Button(back, icon: "ArrowLeft").Clicked += () => scene.Runtime.Scenes.Load(SceneIndex.MainMenu);

        // The click handler is a method of this component, so it can only be hooked up after the
        // component has been made.
        var screen = root.AddComponent(new denemeiap { restorebtn = restore });
        restore.Require<UiButton>().Clicked += screen.RestorePurchases;
        StoreDialogBuilder.Build(scene, ui);
        yield return 1;
    }
}
