using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;
using Rotorwash.Game.Hero.Profile;
using Rotorwash.Game.Shop;
using Rotorwash.Game.Text;

namespace Rotorwash.Game.Menu;

/// <summary>
/// The main menu: sets the first volumes and language, starts the menu music, opens the daily reward when it is
/// due, reopens the shop after a store purchase, and takes the menu's buttons to their scenes.
/// </summary>
public sealed partial class MainMenu : Component
{
    public const float MusicDelay = 0.03f;
    public const float DefaultMusicVolume = -12.2f;
    public const float DefaultSfxVolume = 0.65f;
    public const float CurrencyPageDelay = 0.25f;
    public const int FrameRate = 60;
    public const int TrainingScene = 4;
    public const int SurvivalScene = 3;

    public static MainMenu? manmen => Single<MainMenu>.Instance;

    public SceneObject? GunlukOdul { get; set; }
    public Flow.PanelMotion PanelMotion { get; } = new();
    /// <summary>The play panel, which pops in and out.</summary>
    public UiRect? OyunaBaslaPanel { get; set; }
    public SceneObject? Shop { get; set; }
    public SceneObject? MuhUyariEkran { get; set; }
    public LoadingPanel Loading { get; set; } = new(null, null, null);
    public UiLabel? gunodulsayactxt { get; set; }
    public DateTime simdikitarihh { get; private set; }
    public DateTime eskitarihh { get; private set; } = DateTime.MinValue;

    protected override void Awake()
    {
        if (!Store.HasKey(AudioKeys.MusicVolume) && !Store.HasKey(AudioKeys.SfxVolume))
        {
            Store.SetFloat(AudioKeys.MusicVolume, DefaultMusicVolume);
            Store.SetFloat(AudioKeys.SfxVolume, DefaultSfxVolume);
        }
        CallLater(MusicDelay, AnaMenuMuzigiBaslat);
    }

    protected override void Start()
    {
        Runtime.TargetFrameRate = FrameRate;
        if (!Store.HasKey(LanguageKeys.Oyundili)) DilAtamasi();
        Single<MainMenu>.Instance = this;
        if (Store.GetInt(MenuKeys.Birkezemahsus) == 0 && Store.HasKey(Flow.TrainingKeys.TutorialYapildi))
        {
            GunlukOdul?.SetActive(true);
            Store.SetInt(MenuKeys.Birkezemahsus, 1);
            Store.Save();
        }
        if (Store.GetInt(MenuKeys.ShopuAc) == 1)
        {
            ShopAc();
            StartRoutine(birazBekleCoiAc());
            Store.SetInt(MenuKeys.ShopuAc, 0);
            Store.Save();
        }
        GunlukOdulKontrolu();
    }

    protected override void Update() => WriteCountdown();

    public void AnaMenuMuzigiBaslat() => (MuzikCalar.instance ?? Scene.FindObjectOfType<MuzikCalar>())?.AnaMenuMuzikCal();

    /// <summary>The first interface language, from the device's.</summary>
    public void DilAtamasi()
    {
        if (Store.HasKey(LanguageKeys.Oyundili)) return;
        Store.SetInt(LanguageKeys.Oyundili, Languages.ForDevice(Runtime.Options.DeviceCulture).Code);
    }

    public void ShopAc() => Shop?.SetActive(true);

    public void ShopKapat() => Shop?.SetActive(false);

    public IEnumerator<Wait?> birazBekleCoiAc()
    {
        yield return Wait.Seconds(CurrencyPageDelay);
        MarketMenu.marketm?.PanelCoiDiaAc();
    }

    public void OyunaBaslaPanelAc() => PanelMotion.Enter(OyunaBaslaPanel);

    public void OyunaBaslaPanelKapat() => PanelMotion.Exit(OyunaBaslaPanel);

    public void OyunaBasla(int index) => StartRoutine(LoadAsynchronously(index));

    /// <summary>The menu's copy of the loading screen; the survival map stops the music first.</summary>
    public IEnumerator<Wait?> LoadAsynchronously(int sceneIndex) =>
        LoadingRoutine.Run(Runtime.Scenes, sceneIndex, Loading, new LoadingStyle(HoldActivation: false, BeforeLoad: StopMusicForSurvival));

    /// <summary>The play buttons: a player short of ammunition for his rank is warned instead.</summary>
    public void OyunaKontrolluBasla(int i)
    {
        if (i != TrainingScene && AmmoCheck.IsShort(Store, OyuncuBilgiler.oyuncubilgisi))
        {
            MuhUyariEkran?.SetActive(true);
            return;
        }
        OyunaBasla(i);
    }

    public void MuhUyariKapat() => MuhUyariEkran?.SetActive(false);

    public void CreditsEkraniAc(int index) => OyunaBasla(index);

    public void GunlukOdulAc() => GunlukOdul?.SetActive(true);

    public void GunlukOdulKapat() => GunlukOdul?.SetActive(false);

    /// <summary>Replaces the menu at once, with no loading screen and no change of music.</summary>
    public void SuSceneAc(int index) => Runtime.Scenes.Load(index);

    public void QuitGame() => Runtime.Quit();

    private void StopMusicForSurvival(int sceneIndex)
    {
        if (sceneIndex == SurvivalScene) Scene.FindObjectOfType<MuzikCalar>()?.TumMuzikleriDurdur();
    }
}

/// <summary>The stored keys that the main menu reads or owns.</summary>
public static class MenuKeys
{
    /// <summary>Set once the daily reward panel has been opened at a start after the training.</summary>
    public const string Birkezemahsus = "birkezemahsus";
    /// <summary>A one-shot message from a store purchase: reopen the shop on its currency page.</summary>
    public const string ShopuAc = "ShopuAc";
}
