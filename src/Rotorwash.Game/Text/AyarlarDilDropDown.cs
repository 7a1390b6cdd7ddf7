using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;

namespace Rotorwash.Game.Text;

/// <summary>The settings panel's language list: shows the seven languages, stores the choice and rewrites every label.</summary>
public sealed class AyarlarDilDropDown : Component
{
    /// <summary>The list control.</summary>
    public UiDropdown? dildropDown { get; set; }

    protected override void Start()
    {
        if (dildropDown is null) return;
        dildropDown.ClearOptions();
        dildropDown.AddOptions(Languages.ByOption.Select(l => l.Name));
        if (Store.HasKey(LanguageKeys.Oyundili))
        {
            var code = Store.GetInt(LanguageKeys.Oyundili);
            dildropDown.SetValueWithoutNotify(code < Languages.English.Code ? code : Languages.English.Option);
        }
        else
        {
            dildropDown.SetValueWithoutNotify(Languages.English.Option);
            Store.SetInt(LanguageKeys.Oyundili, Languages.English.Code);
        }
        dildropDown.ValueChanged += _ => DropdownValueChanged();
    }

    /// <summary>Stores the chosen language and shows it on every label of the scene at once.</summary>
    public void DropdownValueChanged()
    {
        if (dildropDown is null) return;
        Store.SetInt(LanguageKeys.Oyundili, Languages.AtOption(dildropDown.Value).Code);
        Dil.RefreshAll(Scene);
    }
}
