using System.Numerics;
using Rotorwash.Engine.Scenes;

namespace Rotorwash.Game.Flow;

/// <summary>The waves' spawning: a burst while the hero is away, then a trickle near him; and the supply crates.</summary>
public sealed partial class SonsuzMod
{
    /// <summary>The wave from which both sides and all twelve points are in play.</summary>
    public const int OpenMapWave = 8;
    /// <summary>The first spawn point of the right side.</summary>
    private const int RightSide = 7;

    public Vector3 spawnkonum1 { get; private set; }
    public Vector3 spawnkonum2 { get; private set; }
    public float karakterenyakinspawn1 { get; private set; } = float.PositiveInfinity;
    public float karakterenyakinspawn2 { get; private set; } = float.PositiveInfinity;

    private bool InsertedLeft => SonsuzModHelikopter.heli?.HelikopterGidisBolgesiRandom != 2;

    /// <summary>The spawning routine ("spawn enemy"): burst size, wave total, tier and the trickle's interval range.</summary>
    public IEnumerator<Wait?> SpawnEnemy(int kacibaslamadanolussun, int toplamkacadet, int kacinciseviyedusman, float minspawntime, float maxspawntime)
    {
        var wave = DalgaCount;
        while (dusmansayisi < kacibaslamadanolussun && !KarakterAktifkenSpawnEt)
        {
            if (DalgaCount < OpenMapWave)
            {
                var points = AwayFromRevive(Candidates());
                spawnkonum1 = points[Random.Range(0, points.Count)].Position;
                Place(kacinciseviyedusman, spawnkonum1);
            }
            else
            {
                OpenTheMap();
                var points = AwayFromRevive(SpawnKonumlari);
                Place(kacinciseviyedusman, points[Random.Range(0, points.Count)].Position);
            }
            dusmansayisi++;
        }
        while (true)
        {
            // A trickle outlived by its wave stops here, so it can neither end that wave again nor arm the next too soon.
            if (wave != DalgaCount) yield break;
            if (dusmansayisi > toplamkacadet || !KarakterAktifkenSpawnEt)
            {
                birkezgir = true;
                yield break;
            }
            NearestTwo(Candidates());
            Place(kacinciseviyedusman, Random.Range(1, 3) == 1 ? spawnkonum1 : spawnkonum2);
            yield return Wait.Seconds(Random.Range(minspawntime, maxspawntime));
            if (wave != DalgaCount) yield break;
            dusmansayisi++;
            teksefergirdolasmabitir = true;
            birkerelikgir = true;
        }
    }

    /// <summary>The points in play: the insertion side's before the map opens, all twelve after.</summary>
    private List<Transform> Candidates() =>
        DalgaCount >= OpenMapWave ? SpawnKonumlari
        : InsertedLeft ? SpawnKonumlari[..RightSide] : SpawnKonumlari[RightSide..];

    /// <summary>Nearer than this, in x, to where the hero comes back, a burst would stand on him before he can act.</summary>
    public const float ReviveClearance = 8;

    /// <summary>The points a burst may use: from the second wave on, not those on the spot the hero comes back to, unless every one is.</summary>
    private List<Transform> AwayFromRevive(List<Transform> points)
    {
        if (DalgaCount < 2) return points;
        var away = points.Where(p => MathF.Abs(p.Position.X - krktrensonkonum.X) >= ReviveClearance).ToList();
        return away.Count > 0 ? away : points;
    }

    private void NearestTwo(List<Transform> candidates)
    {
        karakterenyakinspawn1 = karakterenyakinspawn2 = float.PositiveInfinity;
        foreach (var point in candidates)
        {
            var distance = Vector3.Distance(point.Position, Karakter.Position);
            if (distance < karakterenyakinspawn1)
            {
                (karakterenyakinspawn2, spawnkonum2) = (karakterenyakinspawn1, spawnkonum1);
                (karakterenyakinspawn1, spawnkonum1) = (distance, point.Position);
            }
            else if (distance < karakterenyakinspawn2) (karakterenyakinspawn2, spawnkonum2) = (distance, point.Position);
        }
    }

    private void OpenTheMap()
    {
        if (!kameraengelikapat) return;
        KameraEngeli?.SetActive(false);
        kameraengelikapat = false;
        HaritaGeziciKameraTransformAta(2);
    }

    private void Place(int tier, Vector3 at)
    {
        var enemy = Scene.Spawn(Dusmanlar[Random.Range(0, tier + 1)], at);
        Placed?.Invoke(enemy);
        OlusturulanDusmanlar.Add(enemy.Transform);
    }

    /// <summary>Drops the supply crates a second after it is called ("resupply").</summary>
    public IEnumerator<Wait?> IkmalYap(int ikmalsayisi, bool ikitaraftadami)
    {
        yield return Wait.Seconds(1);
        for (var n = 0; n < ikmalsayisi; n++)
        {
            var span = ikitaraftadami ? (Random.Range(0, 2) == 1 ? IkmalSpawnSag : IkmalSpawnSol) : InsertedLeft ? IkmalSpawnSol : IkmalSpawnSag;
            if (span.Count < 2) yield break;
            var from = span[0].Position.X + (ikitaraftadami ? 0 : 15);
            var x = Random.Range(from, span[1].Position.X);
            var wooden = Random.Range(0, 2) == 1;
            if ((wooden ? IkmalOdunKutu : IkmalDemirKutu) is not { } crate) continue;
            var at = new Vector3(x, Random.Range(40, 50), wooden ? 181 : 180);
            OlusturulanKutular.Add(Scene.Spawn(crate, at).Transform);
        }
    }

    /// <summary>Takes away the crates still standing ("clear the supplies").</summary>
    public void IkmalleriTemizle()
    {
        while (OlusturulanKutular.Count > 0)
        {
            if (OlusturulanKutular[0].Object.IsAlive) OlusturulanKutular[0].Object.Destroy();
            OlusturulanKutular.RemoveAt(0);
        }
    }

    /// <summary>Forgets the enemies that have gone, every frame ("clear the dead enemies from the list").</summary>
    public void OlenDusmanlariListedenTemizle()
    {
        for (var i = OlusturulanDusmanlar.Count - 1; i >= 0; i--)
            if (!OlusturulanDusmanlar[i].Object.IsAlive) OlusturulanDusmanlar.RemoveAt(i);
        if (OlusturulanDusmanlar.Count == 0)
        {
            dusmansayisi = 0;
            KarakterAktifkenSpawnEt = false;
        }
        if (OlusturulanDusmanlar.Count is >= 1 and <= 3 && !lockedToDusman)
            StartRoutine(dusmanaKilitlen(OlusturulanDusmanlar[Random.Range(0, OlusturulanDusmanlar.Count)]));
    }
}
