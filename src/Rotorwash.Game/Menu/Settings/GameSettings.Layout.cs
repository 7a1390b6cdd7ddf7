using System.Numerics;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;

namespace Rotorwash.Game.Menu.Settings;

public sealed partial class GameSettings
{
    /// <summary>The button scheme's six movable controls, and where each stands by default.</summary>
    public List<UiRect> Buton1 { get; set; } = [];
    public List<Vector2> Buton1Tut { get; set; } = [];
    /// <summary>The stick scheme's four movable controls, and their default places.</summary>
    public List<UiRect> Buton2 { get; set; } = [];
    public List<Vector2> Buton2Tut { get; set; } = [];
    /// <summary>The layout editor.</summary>
    public SceneObject? KontrollerAyarEkrani { get; set; }
    /// <summary>The editor's button-scheme panel: it moves <see cref="Buton1"/>.</summary>
    public SceneObject? ButonKontrol { get; set; }
    /// <summary>The editor's stick-scheme panel: it moves <see cref="Buton2"/>.</summary>
    public SceneObject? JoystikKontrol { get; set; }

    /// <summary>Opens the editor on the button scheme.</summary>
    public void ButonKontrolEkranDuzenle() => OpenEditor(ButonKontrol, JoystikKontrol);

    /// <summary>Opens the editor on the stick scheme.</summary>
    public void JoystikKontrolEkranDuzenle() => OpenEditor(JoystikKontrol, ButonKontrol);

    /// <summary>Closes the editor; behind the pause menu, the level's controls take their new places at once.</summary>
    public void KontrollerDuzenleEkraniKapat()
    {
        KontrollerAyarEkrani?.SetActive(false);
        ButonKontrol?.SetActive(false);
        JoystikKontrol?.SetActive(false);
        foreach (var control in Scene.Objects.SelectMany(o => o.GetAll<ButonTransformGet>()).ToList()) control.Restore();
    }

    /// <summary>Puts the open panel's controls back in their default places and keeps those.</summary>
    /// <remarks>Each panel resets the list it opens with, so what the player sees moving is what goes back.</remarks>
    public void ButonKonumlariniSifirla()
    {
        if (JoystikKontrol is { ActiveInHierarchy: true }) Reset(2, Buton2, Buton2Tut);
        else if (ButonKontrol is { ActiveInHierarchy: true }) Reset(1, Buton1, Buton1Tut);
    }

    private void OpenEditor(SceneObject? shown, SceneObject? hidden)
    {
        KontrollerAyarEkrani?.SetActive(true);
        hidden?.SetActive(false);
        shown?.SetActive(true);
    }

    private void Reset(int list, List<UiRect> controls, List<Vector2> defaults)
    {
        for (var i = 0; i < controls.Count; i++) ControlPlace.MoveCentre(controls[i], defaults[i]);
        for (var i = 0; i < controls.Count; i++) ControlKeys.Of(list, i).KeepPlace(Store, controls[i]);
        Store.Save();
    }
}
