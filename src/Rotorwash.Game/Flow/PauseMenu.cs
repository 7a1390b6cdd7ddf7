using System.Numerics;
using Rotorwash.Engine.Audio;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;
using Rotorwash.Game.Menu;
using Rotorwash.Game.Menu.Ads;
using Rotorwash.Game.Scenes;

namespace Rotorwash.Game.Flow;

/// <summary>The play scenes' menu ("pause menu"): pause and resume, the settings panel, restart, and the way out behind a loading bar.</summary>
/// <remarks>
/// The first tap in a scene on a button that leaves or restarts the level is spent on an interstitial. Every
/// way out sets the time scale back to 1 first, so that the next scene starts unpaused.
/// </remarks>
public sealed class PauseMenu : Component
{
    public static PauseMenu? paus => Single<PauseMenu>.Instance;

    /// <summary>The helicopter's engine sound, silenced while paused; may be absent.</summary>
    public AudioSource? helikopterses { get; set; }
    public SceneObject? LoadingBarScrren { get; set; }
    public UiImage? LoadingBarSlider { get; set; }
    public UiLabel? Loadingtext { get; set; }
    /// <summary>The pause panel and the settings panel over it.</summary>
    public UiRect? PausePanel { get; set; }
    public UiRect? SettingsPanel { get; set; }
    /// <summary>Taps spent on interstitials ("advert counter").</summary>
    public int reklamsayac { get; private set; }

    private readonly PanelMotion _panels = new();
    private bool _rotorWasOn;

    protected override void Awake() => Single<PauseMenu>.Instance = this;

    public void Pause()
    {
        _panels.Enter(PausePanel);
        SilenceRotor();
        Time.TimeScale = 0;
    }

    public void Resume()
    {
        _panels.Exit(PausePanel);
        // Only a rotor that sounded before the pause comes back: a helicopter that has flown off stays silent.
        if (helikopterses is not null && _rotorWasOn) helikopterses.Enabled = true;
        _rotorWasOn = false;
        Time.TimeScale = 1;
    }

    public void Settings() => _panels.Enter(SettingsPanel, slide: true);

    public void SettingsKapat() => _panels.Exit(SettingsPanel, slide: true);

    /// <summary>To the level map ("go to the levels").</summary>
    public void LevellereGit()
    {
        if (SpentOnAdvert()) return;
        Time.TimeScale = 1;
        StartRoutine(Load(SceneIndex.LevelMap));
    }

    public void RestartLevel()
    {
        if (SpentOnAdvert()) return;
        RestartLevelReklamsiz();
    }

    /// <summary>The level-complete screen's restart.</summary>
    public void LevelCompleteRestartButon()
    {
        if (SpentOnAdvert()) return;
        Time.TimeScale = 1;
        Runtime.Scenes.Reload();
    }

    /// <summary>Restart without an advertisement ("restart level, ad-free").</summary>
    public void RestartLevelReklamsiz()
    {
        _panels.Exit(PausePanel);
        Time.TimeScale = 1;
        Runtime.Scenes.Reload();
    }

    /// <summary>To the main menu, never behind an advertisement ("go to the main menu").</summary>
    public void AnaMenuyeGit()
    {
        Time.TimeScale = 1;
        _panels.Exit(PausePanel);
        StartRoutine(Load(SceneIndex.MainMenu));
    }

    /// <summary>Half a second later the game stands still, without the panel ("wait a bit").</summary>
    public IEnumerator<Wait?> BirazBekle()
    {
        yield return Wait.Seconds(0.5f);
        SilenceRotor();
        Time.TimeScale = 0;
    }

    private void SilenceRotor()
    {
        if (helikopterses is null) return;
        // A second pause over the first keeps what the rotor was doing before either.
        if (Time.TimeScale != 0) _rotorWasOn = helikopterses.Enabled;
        helikopterses.Enabled = false;
    }

    private bool SpentOnAdvert()
    {
        if (reklamsayac > 0) return false;
        OdulluReklam.instance?.InterstitialReklamGoster();
        reklamsayac++;
        return true;
    }

    /// <summary>This menu's loader: it waits first, then shows its panel and lets the new scene in as soon as it is built.</summary>
    private IEnumerator<Wait?> Load(int sceneIndex)
    {
        yield return Wait.Seconds(LoadingRoutine.FirstWait);
        LoadingBarScrren?.SetActive(true);
        var load = Runtime.Scenes.LoadInBackground(sceneIndex);
        load.AllowActivation = true;
        while (!load.IsDone)
        {
            yield return Wait.Seconds(LoadingRoutine.Tick);
            var bar = LoadingRoutine.Bar(load.Progress);
            if (LoadingBarSlider is not null) LoadingBarSlider.FillAmount = bar;
            if (Loadingtext is not null) Loadingtext.Text = LoadingRoutine.Percent(bar);
            if (bar > 0.98f) yield return Wait.Seconds(LoadingRoutine.FullWait);
        }
    }
}
