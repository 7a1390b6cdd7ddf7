using Rotorwash.Engine.Scenes;
using Rotorwash.Game.Hero;
using Rotorwash.Game.Hero.Profile;

namespace Rotorwash.Game.Flow;

public sealed partial class Gorevler
{
    /// <summary>Seconds after the finish panel opens until each star lands.</summary>
    public static readonly IReadOnlyList<float> StarDelays = [0.35f, 0.85f, 1.25f];

    /// <summary>The run as the statistics and the hero's health stand now.</summary>
    public RunFacts Facts()
    {
        var run = MesafeVeSure.msfsr;
        return new RunFacts(run?.toplamolendusmanlar ?? 0, run?.kurtarilanrehineadeti ?? 0,
            KarakterHealth.karakterHealth?.Health ?? 0, karakterHPsi, run?.makscombo ?? 0, run?.okileolenler ?? 0,
            run?.pistolileolenler ?? 0, run?.saniye ?? 0, run?.tufekileolenler ?? 0, run?.yakindileolenler ?? 0);
    }

    /// <summary>The evaluation ("mission entries"): each open mission whose goal the run meets is done for good and pays.</summary>
    public void GorevGirdileri()
    {
        var facts = Facts();
        foreach (var gorev in gorevlistesi)
        {
            if (gorev.gorevyapildimi || !gorev.Holds(facts)) continue;
            gorev.gorevyapildimi = true;
            Store.SetInt(FlowKeys.MissionDone(gorev.gorevid), 1);
            Store.Save();
            var wallet = OyuncuBilgiler.oyuncubilgisi;
            if (gorev.gorevodulturu) wallet?.CoinsEkle(gorev.oduldegeri);
            else wallet?.DiamondsEkle(gorev.oduldegeri);
            RankSistemi.rankSistemi?.ExpEkle(gorev.odulexpdegeri);
        }
    }

    /// <summary>The level's end ("write the finish list"): evaluates, stores the stars and the level passed, and fills the finish panel.</summary>
    public void gorevfinishlistesiyazdir()
    {
        GorevGirdileri();
        foreach (var gorev in gorevlistesi)
        {
            if (gorev.gorevyapildimi)
            {
                ilkgorev |= gorev.birincigorevmi;
                ikincigorev |= gorev.ikincigorevmi;
                ucuncugorev |= gorev.ucuncugorevmi;
            }
            KeepStars();
            FinishRowFor(gorev);
        }
    }

    /// <summary>How many of the three star missions are done.</summary>
    public int StarCount => (ilkgorev ? 1 : 0) + (ikincigorev ? 1 : 0) + (ucuncugorev ? 1 : 0);

    // Both writes only ever raise what is stored, so a weaker run never takes a star or a level away.
    private void KeepStars()
    {
        if (StarCount == 0) return;
        var key = FlowKeys.Stars(Level);
        if (Store.GetInt(key) < StarCount) Store.SetInt(key, StarCount);
        if (Store.GetInt(FlowKeys.Gecilenseviye) < Level) Store.SetInt(FlowKeys.Gecilenseviye, Level);
    }

    private void FinishRowFor(Gorev gorev)
    {
        var row = Row(FinishRow, gorevfinishpanel, gorev);
        string reward = Counter(gorev.oduldegeri), experience = Counter(gorev.odulexpdegeri);
        var text = Text.Texts.Get(this, gorev.gorevtanimi);
        if (gorev.gorevyapildimi) StartRoutine(yildizaktifet(gorev));
        if (row is null) return;
        row.ShowCurrency(gorev.gorevodulturu);
        if (gorev.gorevyapildimi && !gorev.gorevtamamlandi)
        {
            row.Texts(text, "+" + reward, "+" + experience);
            row.Marks(earned: true, missed: false, result: true, earlier: false);
        }
        else if (gorev.gorevyapildimi)
        {
            row.Texts(text, reward, experience);
            row.Marks(earned: true, missed: false, result: false, earlier: true);
        }
        else
        {
            row.Texts(text, "0", "0");
            row.Marks(earned: false, missed: true, result: true, earlier: false);
        }
        row.TextColor(gorev.gorevyapildimi ? Ogetutucugorev.Green : Ogetutucugorev.Red);
    }

    /// <summary>Lights the star of a star mission after its delay ("activate the star").</summary>
    public IEnumerator<Wait?> yildizaktifet(Gorev gorev)
    {
        if (gorev.Star is < 1 or > 3) yield break;
        yield return Wait.Seconds(StarDelays[gorev.Star - 1]);
        (gorev.Star switch { 1 => str1, 2 => str2, _ => str3 })?.SetActive(true);
    }
}
