/*
 * Opens and closes the pause panel through one method. The canvas named "Paused" is itself the
 * record of the state: Toggle looks it up and either destroys it and sets the time scale to 1, or
 * sets the scale to 0 and builds the panel afresh. Close and Resume call Toggle again and so land
 * in the closing branch, while Settings opens its screen and leaves the pause in place.
 */
using System.Numerics;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;
using Rotorwash.Game.Menu.Settings;
using Rotorwash.Game.Ui;

namespace Rotorwash.Game.Scenes;

/// <summary>Stops the game under a dimmed screen with a framed panel that pops in; closing it lets time run again.</summary>
internal static class PausePanel
{
    private const string Name = "Paused";

    public static void Toggle(Scene scene, Widgets ui, GameContent content)
    {
        if (scene.Find(Name) is { } open)
        {
            open.Destroy();
            // Set to 1 outright, not to the scale that held before the pause.
            scene.Runtime.Time.TimeScale = 1;
            return;
        }
        scene.Runtime.Time.TimeScale = 0;
        // The name must stay the one Find looks for above, or a second press would stack another
        // panel.
        var layer = ui.Canvas(scene, Name, order: 50);
        layer.Require<UiRect>().Stretch(0);
        layer.AddComponent(new UiImage { Sprite = null, Color = Rgba.Hex("#0b0818").WithAlpha(0.55f) });
        var panel = Widgets.Place(layer, "Panel", new Vector2(0.5f), Vector2.Zero, new Vector2(620, 420));
        ui.Panel(panel);
        var close = Widgets.Place(panel, "Close", new Vector2(1, 0), new Vector2(-26, 26), new Vector2(100, 92));
        ui.Button(close, icon: "Close").Clicked += () => Toggle(scene, ui, content);
        var resume = Widgets.Place(panel, "Resume", new Vector2(0.5f, 1), new Vector2(0, -50), new Vector2(300, 120));
        ui.Button(resume, icon: "ArrowRight").Clicked += () => Toggle(scene, ui, content);
        var settings = Widgets.Place(panel, "Settings", new Vector2(0, 1), new Vector2(50, -50), new Vector2(120, 120));
        ui.Button(settings, icon: "Settings").Clicked += () => OpenSettings(scene, content);
        panel.Require<UiRect>().PopIn();
    }

    private static void OpenSettings(Scene scene, GameContent content)
    {
        // Reuses a settings screen already in the scene. The button made in Toggle is named
        // "Settings" too, so the component check tells the screen from it.
        var screen = scene.Objects.FirstOrDefault(o => o.Name == "Settings" && o.Get<AnaMenuAyarlarEkrani>() is not null) ?? SettingsBuilder.ForPlay(scene, content);
        screen.Require<AnaMenuAyarlarEkrani>().AyarlariAc();
    }
}
