namespace Rotorwash.Game.Flow;

/// <summary>What a mission asks, in the order in which a mission's kinds are tried: the first one it sets decides.</summary>
public enum GorevTuru
{
    /// <summary>Clear the level: kill at least this many in all.</summary>
    GtBolumuTemizle,
    /// <summary>Rescue at least this many captives.</summary>
    RehineyiKurtar,
    /// <summary>Finish with at least this percentage of the maximum health.</summary>
    YuzdeHpdenFazlaIleTamamla,
    /// <summary>Reach a combo of at least this length.</summary>
    GtComboYap,
    /// <summary>Kill at least this many with the bow.</summary>
    GtOklaOldur,
    /// <summary>Kill at least this many with the pistol.</summary>
    GtPistolleOldur,
    /// <summary>Finish within this many seconds.</summary>
    GtSaniyedeTamamla,
    /// <summary>Kill at least this many with the rifle.</summary>
    GtTufekleOldur,
    /// <summary>Kill at least this many with the melee weapon.</summary>
    GtYakindovusleOldur,
}

/// <summary>The run as the missions see it at the level's end.</summary>
public sealed record RunFacts(int Kills, int Rescued, float Health, float MaxHealth, int MaxCombo,
    int BowKills, int PistolKills, float Seconds, int RifleKills, int MeleeKills);

/// <summary>One mission of a level ("mission"): its text, reward, star slot and goal.</summary>
public sealed class Gorev
{
    /// <summary>The mission's id, which names its stored key.</summary>
    public int gorevid { get; init; }
    /// <summary>The key of the mission's text in the text files.</summary>
    public string gorevtanimi { get; init; } = "";
    /// <summary>The reward amount.</summary>
    public int oduldegeri { get; init; }
    /// <summary>The experience reward.</summary>
    public int odulexpdegeri { get; init; }
    /// <summary>True: the reward is paid in coins; false: in diamonds.</summary>
    public bool gorevodulturu { get; init; }
    /// <summary>Which star the mission lights, 1 to 3, or 0 for none.</summary>
    public int Star { get; init; }
    /// <summary>The goals it sets, by kind; only the first kind in <see cref="GorevTuru"/> order counts.</summary>
    public IReadOnlyDictionary<GorevTuru, int> Goals { get; init; } = new Dictionary<GorevTuru, int>();

    /// <summary>Done, now or in an earlier run ("mission done?").</summary>
    public bool gorevyapildimi { get; set; }
    /// <summary>Done in an earlier run ("mission completed").</summary>
    public bool gorevtamamlandi { get; set; }

    /// <summary>A copy not yet done, for a new run of the level.</summary>
    public Gorev Fresh() => new()
    {
        gorevid = gorevid,
        gorevtanimi = gorevtanimi,
        oduldegeri = oduldegeri,
        odulexpdegeri = odulexpdegeri,
        gorevodulturu = gorevodulturu,
        Star = Star,
        Goals = Goals,
    };

    public bool birincigorevmi => Star == 1;
    public bool ikincigorevmi => Star == 2;
    public bool ucuncugorevmi => Star == 3;
    public bool IsTimed => Decisive is (GorevTuru.GtSaniyedeTamamla, _);

    /// <summary>The kind that decides and its target, or null for a mission that sets none.</summary>
    public (GorevTuru Kind, int Target)? Decisive =>
        Goals.Count == 0 ? null : Goals.OrderBy(g => g.Key).Select(g => (g.Key, g.Value)).First();

    /// <summary>Whether the run meets the deciding goal; a mission without one is never met.</summary>
    public bool Holds(RunFacts run) => Decisive is var (kind, target) && kind switch
    {
        GorevTuru.GtBolumuTemizle => run.Kills >= target,
        GorevTuru.RehineyiKurtar => run.Rescued >= target,
        GorevTuru.YuzdeHpdenFazlaIleTamamla => run.Health >= run.MaxHealth * target / 100,
        GorevTuru.GtComboYap => run.MaxCombo >= target,
        GorevTuru.GtOklaOldur => run.BowKills >= target,
        GorevTuru.GtPistolleOldur => run.PistolKills >= target,
        GorevTuru.GtSaniyedeTamamla => run.Seconds <= target,
        GorevTuru.GtTufekleOldur => run.RifleKills >= target,
        GorevTuru.GtYakindovusleOldur => run.MeleeKills >= target,
        _ => false,
    };
}
