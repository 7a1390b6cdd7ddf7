using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;
using Rotorwash.Game.Hero.Sticks;
using Rotorwash.Game.Hero.Weapons;

namespace Rotorwash.Game.Menu.Settings;

/// <summary>The settings panel's crosshair colour list ("settings cross colour drop-down").</summary>
public sealed class AyarlarCrossColorDDown : Component
{
    public UiDropdown? crosdropDown { get; set; }
    /// <summary>The ten colour names, by colour index.</summary>
    public IReadOnlyList<string> crosName { get; set; } = [];

    protected override void Start()
    {
        if (crosdropDown is null) return;
        crosdropDown.ClearOptions();
        crosdropDown.AddOptions(crosName);
        if (Store.HasKey(WeaponKeys.CrosColorValue)) crosdropDown.SetValueWithoutNotify(Store.GetInt(WeaponKeys.CrosColorValue));
        else
        {
            crosdropDown.SetValueWithoutNotify(CrosshairColors.Default);
            Store.SetInt(WeaponKeys.CrosColorValue, CrosshairColors.Default);
            Store.Save();
        }
        crosdropDown.ValueChanged += _ => Choose();
        Choose();
    }

    // Written when the choice changes rather than every frame: the store keeps what the player picked.
    private void Choose()
    {
        if (crosdropDown is null || CrosshairColors.Of(crosdropDown.Value) is not { } colour) return;
        if (crosdropDown.Caption is { } caption) caption.Color = colour;
        // Behind the pause menu the level's crosshair takes the new colour at once.
        foreach (var cross in Scene.FindObjectsOfType<NisangahAnim>())
            if (cross.Get<SpriteRenderer>() is { } sprite) sprite.Color = colour.WithAlpha(cross.Opacity);
        if (Store.GetInt(WeaponKeys.CrosColorValue, -1) == crosdropDown.Value) return;
        Store.SetInt(WeaponKeys.CrosColorValue, crosdropDown.Value);
        Store.Save();
    }
}
