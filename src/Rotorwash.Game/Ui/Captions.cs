using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;
using Rotorwash.Game.Text;

namespace Rotorwash.Game.Ui;

/// <summary>Stroked labels that follow the player's language.</summary>
public static class Captions
{
    /// <summary>A label of a text key, rewritten whenever the language changes.</summary>
    public static UiLabel Translated(SceneObject target, string key, float size, Rgba? color = null, TextAlign align = TextAlign.Middle)
    {
        var runtime = target.Scene.Runtime;
        var label = Widgets.Label(target, Texts.Of(runtime).Get(key, Languages.Current(runtime.Store)), size, align, color);
        Dil.On(target, Texts.Of(runtime).Entry(key));
        return label;
    }
}
