/*
 * Builds the pause menu on a canvas whose root carries the PauseMenu component, so the component
 * is not switched off with the dimmed layer. The component is created before the buttons, which
 * bind straight to its methods, and gets its panels afterwards. The settings panel and the loading
 * screen come from their own builders.
 */
using System.Numerics;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;
using Rotorwash.Game.Flow;
using Rotorwash.Game.Ui;

namespace Rotorwash.Game.Scenes;

public static partial class FlowScreens
{
    /// <summary>The pause menu: a dimmed layer with the framed menu, and its loading panel.</summary>
    private static PauseMenu BuildPause(Scene scene, Widgets ui, GameContent content)
    {
        var root = ui.Canvas(scene, "Pause menu", order: 80);
        root.Require<UiRect>().Stretch(0);
        var menu = root.AddComponent(new PauseMenu());

        var layer = Widgets.Place(root, "Paused", Vector2.Zero, Vector2.Zero, Vector2.Zero, Vector2.Zero);
        layer.Require<UiRect>().Stretch(0);
        layer.AddComponent(new UiImage { Color = Dim.WithAlpha(0.6f) });
        var panel = Widgets.Place(layer, "Panel", new Vector2(0.5f), Vector2.Zero, new Vector2(720, 770));
        ui.Panel(panel);
        Title(panel, Say(scene, "pause.title"), top: 40, size: 70);
        var rows = new (string Name, string Key, string Icon, Action Act)[]
        {
            ("Resume", "pause.resume", "ArrowRight", menu.Resume),
            ("Restart", "pause.restart", "Reload", menu.RestartLevel),
            ("Map", "pause.map", "ArrowLeft", menu.LevellereGit),
            ("Menu", "pause.menu", "Close", menu.AnaMenuyeGit),
            ("Settings", "menu.settings", "Settings", menu.Settings),
        };
        // Buttons step down by 106 and are 96 high, leaving gaps of 10. The first is at 182 and
        // the fifth at 182 + 4 * 106 = 606; a sixth would land at 712 in a panel 770 high.
        for (var i = 0; i < rows.Length; i++)
        {
            var (name, key, icon, act) = rows[i];
            Button(ui, panel, name, new Vector2(0.5f, 0), new Vector2(0, 182 + i * 106), new Vector2(440, 96), Say(scene, key), act, icon);
        }
        layer.SetActive(false);
        menu.PausePanel = layer.Require<UiRect>();
        menu.SettingsPanel = SettingsBuilder.ForPlay(scene, content).Require<UiRect>();

        // Built under the root, beside the layer, so it can show while the menu is hidden.
        var loading = LoadingScreen.Build(ui, root, Say(scene, "pause.loading"));
        menu.LoadingBarScrren = loading.Panel;
        menu.LoadingBarSlider = loading.Bar;
        menu.Loadingtext = loading.Label;
        return menu;
    }
}
