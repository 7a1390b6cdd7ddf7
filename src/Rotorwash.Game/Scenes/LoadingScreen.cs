/*
 * Builds the loading panel under the given parent and returns a LoadingPanel holding the layer,
 * the bar's fill and the percentage label, which are the parts that change while loading. The
 * caption is fixed when the panel is built.
 */
using System.Numerics;
using Rotorwash.Engine.Ui;
using Rotorwash.Engine.Scenes;
using Rotorwash.Game.Menu;
using Rotorwash.Game.Ui;

namespace Rotorwash.Game.Scenes;

/// <summary>The loading screen every scene change shows: a dimmed layer with the caption, the bar and the percentage.</summary>
internal static class LoadingScreen
{
    public static LoadingPanel Build(Widgets ui, SceneObject parent, string caption)
    {
        var loading = Widgets.Fill(parent, "Loading");
        loading.AddComponent(new UiImage { Color = FlowScreens.Dim });
        var title = Widgets.Place(loading, "Caption", new Vector2(0.5f), new Vector2(0, -90), new Vector2(900, 90));
        Widgets.Label(title, caption, 60, color: Widgets.Gold, stroke: 6);
        var bar = Widgets.Place(loading, "Bar", new Vector2(0.5f), new Vector2(0, 10), new Vector2(900, 64));
        // The bar starts at 0 to agree with the label's "0%".
        var fill = ui.Bar(bar, Widgets.Gold, 0);
        var percent = Widgets.Place(loading, "Percent", new Vector2(0.5f), new Vector2(0, 100), new Vector2(300, 70));
        var label = Widgets.Label(percent, "0%", 44, color: FlowScreens.Cream);
        // Left hidden, so a scene can build it ahead and show it when a change begins.
        loading.SetActive(false);
        return new LoadingPanel(loading, fill, label);
    }
}
