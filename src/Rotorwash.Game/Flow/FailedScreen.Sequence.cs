using System.Numerics;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;
using Rotorwash.Game.Hero;
using Rotorwash.Game.Hero.Profile;
using Rotorwash.Game.Menu.Ads;

namespace Rotorwash.Game.Flow;

public sealed partial class FailedScreen
{
    // Each death sequence checks this after every wait; a revive raises it, which ends whichever sequence runs.
    private int _deathRun;

    /// <summary>The death sequence: panel, game-over canvas and music, the continue offer, then the replay buttons.</summary>
    public IEnumerator<Wait?> EndGame()
    {
        var run = ++_deathRun;
        FailedPanel?.SetActive(true);
        gerisayactxt?.Object.SetActive(false);
        yield return Wait.Seconds(FlowTimings.CanvasDelay);
        if (run != _deathRun) yield break;
        MuzikCalar.instance?.OyunBitisFailedMuzikCal();
        CanvasGameFailed?.SetActive(true);
        if (KarakterHealth.karakterHealth is { } health) health.Enabled = false;
        yield return Wait.Seconds(FlowTimings.OfferDelay);
        if (run != _deathRun) yield break;
        KaldigimYerObjesi?.SetActive(true);
        yield return Wait.Seconds(FlowTimings.OfferStays);
        if (run != _deathRun) yield break;
        if (mesajtext is not null) mesajtext.Text = tekraroynamsj;
        KaldigimYerObjesi?.SetActive(false);
        ReplayMenuObjesi?.SetActive(true);
    }

    /// <summary>The video continue, once a finished video is seen while the failure panel shows ("give the reward").</summary>
    public void OdulVer()
    {
        if (!teksefergir) return;
        BeginCountdown();
        StartRoutine(Revive(paid: false));
        if (rewardButton is not null) rewardButton.Interactable = false;
        teksefergir = false;
    }

    /// <summary>The diamond continue button ("continue with diamonds"): refused with a sound when the diamonds are short.</summary>
    public void DiamondsDevamEt()
    {
        if (OyuncuBilgiler.oyuncubilgisi is not { } wallet || !wallet.DiamondsTalep(Store.GetInt(FlowKeys.ContinuePrice)))
        {
            if (olumsuzses is not null) sescal?.PlayOneShot(olumsuzses);
            return;
        }
        BeginCountdown();
        StartRoutine(Revive(paid: true));
        MuzikCalar.instance?.LevelBasiMuzikCal();
    }

    private void BeginCountdown()
    {
        FailedPanel?.SetActive(false);
        gerisayactxt?.Object.SetActive(true);
        backValue = FlowTimings.ReviveCountdown;
    }

    private IEnumerator<Wait?> Revive(bool paid)
    {
        if (!paid) MuzikCalar.instance?.LevelBasiMuzikCal();
        yield return Wait.Seconds(FlowTimings.ReviveDelay);
        if (Character is not null) Character.Enabled = true;
        var health = KarakterHealth.karakterHealth;
        if (health is not null) health.Enabled = true;
        if (firearmfire is not null) firearmfire.Enabled = true;
        if (olumluses is not null) sescal?.PlayOneShot(olumluses);
        if (paid) OyuncuBilgiler.oyuncubilgisi?.DiamondsAzalt(Store.GetInt(FlowKeys.ContinuePrice));
        Character?.Animator?.SetBool(HeroParameters.DieFront, false);
        Character?.Animator?.SetBool(HeroParameters.DieBack, false);
        CamAnimator?.SetBool(DamageOverlay.KritikHealth, false);
        KarakterOldu = false;
        if (!paid) teksefergir = true;
        health?.CaniFulle();
        CanvasGameFailed?.SetActive(false);
        _deathRun++;
        if (KarakterTemasColl is not null) KarakterTemasColl.Enabled = false;
        if (YenidenDogumEffekt is not null && karakter is not null && KarakterCanvas is not null)
            Scene.Spawn(YenidenDogumEffekt, KarakterCanvas.Position - new Vector3(0, 0.25f, 0), karakter.Object);
        yield return Wait.Seconds(FlowTimings.ContactFree);
        if (KarakterTemasColl is not null) KarakterTemasColl.Enabled = true;
        KarakterAktif = true;
        Character?.Animator?.SetBool(HeroParameters.Hit, false);
    }
}

/// <summary>The death screen's video button ("failed ads show"): a tap shows the rewarded video, when there is a service.</summary>
public sealed class FailedAdsShow : Component
{
    public UiButton? AdsButon { get; set; }

    protected override void Start()
    {
        AdsButon = Get<UiButton>();
        if (AdsButon is not null) AdsButon.Clicked += () => OdulluReklam.instance?.ReklamiGoster();
    }
}
