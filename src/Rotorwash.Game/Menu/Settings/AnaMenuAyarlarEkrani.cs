using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;
using Rotorwash.Game.Flow;

namespace Rotorwash.Game.Menu.Settings;

/// <summary>Opens and closes the settings panel ("main menu settings screen"): it slides in over a dimmed screen and away again.</summary>
public sealed class AnaMenuAyarlarEkrani : Component
{
    private readonly PanelMotion _motion = new();

    /// <summary>The framed panel that slides; the object of this component is the dimmed layer under it.</summary>
    public UiRect? Panel { get; set; }

    /// <summary>Shown by the menu or by <see cref="AyarlariAc"/>, the panel slides in when it was away.</summary>
    protected override void OnEnable()
    {
        if (Panel is { Object.ActiveSelf: false }) _motion.Enter(Panel, slide: true);
    }

    public void AyarlariAc()
    {
        if (Object.ActiveSelf) OnEnable();
        else Object.SetActive(true);
    }

    /// <summary>Closes the panel; behind the pause menu, the pause menu takes it away.</summary>
    public void AyarlariKapat()
    {
        if (PauseMenu.paus is { } pause && pause.SettingsPanel == Get<UiRect>())
        {
            pause.SettingsKapat();
            return;
        }
        if (Panel is null) { Object.SetActive(false); return; }
        _motion.Exit(Panel, slide: true);
        StartRoutine(HideWhenGone(Panel));
    }

    private IEnumerator<Wait?> HideWhenGone(UiRect panel)
    {
        while (_motion.IsLeaving(panel)) yield return Wait.RealSeconds(0.05f);
        if (!panel.Object.ActiveSelf) Object.SetActive(false);
    }
}
