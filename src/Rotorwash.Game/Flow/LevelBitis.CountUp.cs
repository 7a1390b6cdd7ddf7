/*
 * Plays the results sequence that LeveliBitir starts as a routine once the level has ended.
 * CompleteEkran has Gorevler settle the missions, picks the won or failed look from the stars,
 * then runs the counters one after another through Count, which writes each label through Show.
 * Only after the last counter does it set OfferOpen, the flag Update checks before paying a
 * finished video through OdulVer.
 */
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;
using Rotorwash.Game.Hero.Profile;
using Rotorwash.Game.Menu.Ads;
using Rotorwash.Game.Text;

namespace Rotorwash.Game.Flow;

public sealed partial class LevelBitis
{
    public static readonly Rgba WonTint = new(1, 0.92f, 0.016f);
    public static readonly Rgba FailedTint = new(1, 0, 0);

    /// <summary>The count-up ("complete screen"): missions, result header, the four counters, fireworks, then the offer.</summary>
    public IEnumerator<Wait?> CompleteEkran()
    {
        // A second call ends here, so the missions aren't evaluated again and no second reward
        // button is spawned.
        if (teksefer) yield break;
        if (RewardButon is not null && Reward2xTrans is not null)
        {
            rewardButtons = Scene.Spawn(RewardButon, default, Reward2xTrans).Get<UiButton>();
            // A click only shows the video; the payment comes later, when Update reads the stored
            // flag.
            if (rewardButtons is not null) rewardButtons.Clicked += () => OdulluReklam.instance?.ReklamiGoster();
        }
        teksefer = true;
        karakter?.SetActive(false);
        var missions = Gorevler.gorev;
        // Must run before StarCount is read, since it sets the star flags. Without a star, the
        // level counts as failed here.
        missions?.gorevfinishlistesiyazdir();
        var record = MesafeVeSure.msfsr;
        var timed = record?.suresayacaktifmi ?? false;
        Timeobjesi?.SetActive(timed);
        var won = missions is { StarCount: > 0 };
        if (won) MuzikCalar.instance?.LevelBitisCompleteMuzikCal();
        else MuzikCalar.instance?.LevelBitisFailedCompMuzikCal();
        (won ? miscompheader : misfaildheader)?.SetActive(true);
        if (CompleteBG is not null) CompleteBG.Color = won ? WonTint : FailedTint;
        yield return Wait.Seconds(2);

        var wallet = OyuncuBilgiler.oyuncubilgisi;
        foreach (var wait in Count(danim, diamondTxt, v => diamond = v, wallet?.bolumdetoplanandiamond ?? 0, 101, 0.0001f)) yield return wait;
        yield return Wait.Seconds(0.35f);
        foreach (var wait in Count(canim, coinTxt, v => coin = v, wallet?.bolumdetoplanancoin ?? 0, 202, 0.0001f)) yield return wait;
        yield return Wait.Seconds(0.35f);

        var seconds = record?.saniye ?? 0;
        if (counterses is not null && killses is not null) counterses.Clip = killses;
        if (timed)
        {
            // Stops at the last multiple of 15, so 47 seconds counts 0, 15, 30, 45; the line after
            // this block writes the real time, also for untimed levels.
            foreach (var wait in Count(tanim, timeTxt, v => time = v, (int)seconds, 15, 0.009f, final: false)) yield return wait;
            yield return Wait.Seconds(0.35f);
        }
        time = Show(timeTxt, seconds);
        foreach (var wait in Count(kanim, killTxt, v => kill = v, record?.toplamolendusmanlar ?? 0, 13, 0.009f)) yield return wait;

        if (won)
        {
            miscompheader?.SetActive(true);
            FireworkEffect?.SetActive(true);
            yield return Wait.Seconds(0.2f);
        }
        Reward2xTrans?.SetActive(true);
        // Set after the counters finish, so they can't overwrite the doubled amounts OdulVer
        // writes.
        OfferOpen = true;
        yield return Wait.Seconds(2);
        if (rewardButtons is { Interactable: true } && OdulluReklam.instance is { } ads) ads.InterstitialReklamGoster();
    }

    /// <summary>Counts a label up by a step a frame, with its liveliness and the ticking on, and ends on the exact amount.</summary>
    private IEnumerable<Wait?> Count(Component? lively, UiLabel? label, Action<string> keep, int amount, int step, float pause, bool final = true)
    {
        Switch(lively, true);
        for (var i = 0; i <= amount; i += step)
        {
            keep(Show(label, i));
            yield return Wait.Seconds(pause);
        }
        // The step rarely hits the amount: 250 by 101 shows 0, 101, 202, then 250 here. Zero still
        // shows once in the loop.
        if (final) keep(Show(label, amount));
        Switch(lively, false);
    }

    private void Switch(Component? lively, bool on)
    {
        if (lively is not null) lively.Enabled = on;
        if (counterses is not null) counterses.Enabled = on;
    }

    private string Show(UiLabel? label, float value)
    {
        var text = Languages.Current(Store).Format(NumberPatterns.Counter, value);
        if (label is not null) label.Text = text;
        return text;
    }
}
