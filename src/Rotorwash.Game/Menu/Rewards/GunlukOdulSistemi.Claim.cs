using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Storage;
using Rotorwash.Game.Hero.Profile;

namespace Rotorwash.Game.Menu.Rewards;

public sealed partial class GunlukOdulSistemi
{
    /// <summary>The claim ("day check"): pays what this frame's state offers, using the last frame's values.</summary>
    public void GunKontrol()
    {
        Store.SetInt(DailyRewardKeys.Gunlukodulalindi, 1);
        switch (State)
        {
            case DailyState.Waiting:
                return;
            case DailyState.FirstClaim:
                StartRoutine(odulEklemeTxtBekle(0));
                Log.Info("İlk Giris");
                OduluVer(0, coins: true);
                Store.SetInt(DailyRewardKeys.DayFlag(1), 1);
                Store.SetInt(DailyRewardKeys.Aktifodul, DailyRewardKeys.NoneHighlighted);
                Store.SetString(DailyRewardKeys.Oynananeskitarih, sDate);
                Store.SetInt(DailyRewardKeys.Oyunuoynamasayisi, 1);
                Store.Save();
                return;
            case DailyState.MissedDay:
                Store.SetInt(DailyRewardKeys.DayFlag(1), 1);
                for (var day = 2; day <= 5; day++) Store.SetInt(DailyRewardKeys.DayFlag(day), 0);
                OduluVer(0, coins: true);
                Store.SetInt(DailyRewardKeys.Oyunuoynamasayisi, 1);
                // Day 1 was on offer; once paid, no day is.
                Store.SetInt(DailyRewardKeys.Aktifodul, DailyRewardKeys.NoneHighlighted);
                break;
            case DailyState.NextDay:
                PayNextDay(Store.GetInt(DailyRewardKeys.Oyunuoynamasayisi));
                break;
        }
        Store.SetString(DailyRewardKeys.Oynananeskitarih, StoredDate.Write(simdikitarihh));
        Store.Save();
    }

    /// <summary>Entry k of the cycle: coins on days 1, 3 and 5, diamonds on 2 and 4.</summary>
    private void PayNextDay(int index)
    {
        if (index is < 0 or > 4) return;
        StartRoutine(odulEklemeTxtBekle(index));
        var flag = DailyRewardKeys.DayFlag(index + 1);
        if (index < 4) Store.SetInt(flag, 1);
        OduluVer(index, coins: index % 2 == 0);
        Store.SetInt(DailyRewardKeys.Oyunuoynamasayisi, (index + 1) % 5);
        if (index == 4) Store.SetInt(flag, 1);
        Store.SetInt(DailyRewardKeys.Aktifodul, DailyRewardKeys.NoneHighlighted);
    }

    /// <summary>Pays entry i ("give the reward") as coins or diamonds, with its sound, and redraws the balances.</summary>
    public void OduluVer(int i, bool coins)
    {
        if (i >= odullistesi.Count) return;
        if (odulsesi is not null) sescal?.PlayOneShot(odulsesi);
        var wallet = OyuncuBilgiler.oyuncubilgisi;
        var amount = odullistesi[i].oduldegeri;
        if (coins) wallet?.CoinsEkle(amount);
        else wallet?.DiamondsEkle(amount);
        WriteBalances();
    }

    /// <summary>Shows the "+amount" of entry i over the page once the claim's glow has played.</summary>
    private IEnumerator<Wait?> odulEklemeTxtBekle(int i)
    {
        yield return Wait.Seconds(1.075f);
        if (odultext is null || i >= odullistesi.Count) yield break;
        var odul = odullistesi[i];
        var gain = Scene.Spawn(odultext, default, Object);
        if (gain.Get<Engine.Ui.UiRect>() is { } place) place.AnchoredPosition = tasinacakhedef;
        gain.Get<GainLabel>()?.Show("+" + odul.oduldegeri, odul.odulelmasmi ? Cyan : Yellow);
    }
}
