using Rotorwash.Engine.Scenes;

namespace Rotorwash.Game.Menu.Settings;

/// <summary>Shows only the size slider of the control touched last ("controls size slider setting").</summary>
public sealed class KontrollerSizeSliderSetting : Component
{
    /// <summary>The sliders by their code: 1 movement, 2 fire, 3 reload, 4 switch, 5 jump; 10 to 13 the first four of the stick scheme, 14 its jump and 15 its aim zone.</summary>
    public Dictionary<int, SceneObject> Sliders { get; set; } = [];

    protected override void Update()
    {
        var code = Store.GetInt(SettingsKeys.Sizesecim);
        if (!Sliders.ContainsKey(code)) return;
        foreach (var (key, slider) in Sliders) slider.SetActive(key == code);
    }
}
