using Rotorwash.Engine.Scenes;

namespace Rotorwash.Game.Levels.Directors;

/// <summary>A director whose level opens with an arena: barriers close round the hero and enemies are spawned near him, one at a time, until the level's count is reached.</summary>
/// <remarks>The enemy templates and spawn points come from the scene; the level's rules say how many, how often and where.</remarks>
public abstract class ArenaDirector : LevelDirector
{
    /// <summary>The arena barriers ("camera blockers"): 0 behind the hero, 1 ahead of him.</summary>
    public List<SceneObject> KameraEngelleri { get; } = [];
    /// <summary>The enemy templates of the arena ("enemies"), by kind.</summary>
    public List<Template> Dusmanlar { get; } = [];
    /// <summary>The spawned enemies still in the scene ("created enemies").</summary>
    public List<Transform> OlusturulanDusmanlar { get; } = [];
    /// <summary>Spawn point 1 ("enemy spawn position").</summary>
    public Transform EnemySpawnKonum1 { get; set; } = null!;
    /// <summary>Spawn point 2.</summary>
    public Transform EnemySpawnKonum2 { get; set; } = null!;
    /// <summary>Seconds until the next spawn attempt.</summary>
    public float timer { get; private set; } = 2;
    /// <summary>Enemies spawned in the running arena ("enemy count").</summary>
    public int dusmansayisi { get; private set; }
    /// <summary>The arena still spawns ("enemy creation flag").</summary>
    public bool DusmanOlusturmaBool { get; private set; } = true;
    /// <summary>The distance from the hero to the last spawn point drawn ("distance to the hero's spawn").</summary>
    public float karakterlespawnmesafe { get; private set; }

    /// <summary>How many enemies the arena spawns, how long it pauses, how close to the hero it won't spawn and how many may be left standing.</summary>
    protected abstract ArenaRules Rules { get; }

    /// <summary>Draws a template and a spawn point for one attempt.</summary>
    protected abstract (Template Template, Transform Point) Draw();

    /// <summary>Closes the arena once the test holds.</summary>
    protected static StageLine CloseArena(Func<LevelDirector, bool> when) => new(when, d => ((ArenaDirector)d).KameraEngelAc());

    /// <summary>Fights the arena every frame and opens its far barrier once it is over.</summary>
    protected static StageLine OpenArenaOnceFought { get; } = new(d => ((ArenaDirector)d).Fight(), d => ((ArenaDirector)d).KameraEngelPasifYap());

    private bool Over { get; set; }

    protected override void Update()
    {
        // The pause runs from the scene's start, so a hero who arrives late meets his first enemy at once.
        if (!Over) timer -= Time.DeltaTime;
        base.Update();
    }

    /// <summary>One frame of the arena; true once the spawning has stopped and few enough of its enemies are left.</summary>
    private bool Fight()
    {
        var ended = false;
        if (timer <= 0 && DusmanOlusturmaBool)
        {
            DusmanOlusturmaBool = SpawnEnemy(Rules.Count);
            timer = Random.Range(Rules.Pause.Min, Rules.Pause.Max);
        }
        else if (!DusmanOlusturmaBool && OlusturulanDusmanlar.Count <= Rules.LeftStanding) ended = Over = true;
        // Cleaned after the test, so a frame's end test counts the list as the frame before left it.
        OlenDusmanlariListedenTemizle();
        return ended;
    }

    /// <summary>One spawn attempt; false once the count is reached, which stops the spawning.</summary>
    public bool SpawnEnemy(int kacadet)
    {
        if (dusmansayisi >= kacadet)
        {
            dusmansayisi = 0;
            return false;
        }
        var (template, point) = Draw();
        // The spawn points lie at the enemies' depth, well behind the hero's: measured from him at that depth,
        // so that the depth gap alone never puts a point out of his reach and an enemy on top of him.
        karakterlespawnmesafe = System.Numerics.Vector3.Distance(Karakter.Position with { Z = point.Position.Z }, point.Position);
        if (karakterlespawnmesafe <= Rules.TooClose) return true;
        OlusturulanDusmanlar.Add(Scene.Spawn(template, point.Position).Transform);
        dusmansayisi++;
        return true;
    }

    /// <summary>Closes the arena: every barrier on.</summary>
    public void KameraEngelAc()
    {
        foreach (var barrier in KameraEngelleri) barrier.SetActive(true);
    }

    /// <summary>Opens the barrier ahead of the hero; the one behind him stays.</summary>
    public void KameraEngelPasifYap() => KameraEngelleri[1].SetActive(false);

    /// <summary>Forgets the spawned enemies that have been removed ("clear the dead enemies from the list").</summary>
    public void OlenDusmanlariListedenTemizle()
    {
        for (var i = OlusturulanDusmanlar.Count - 1; i >= 0; i--)
            if (!OlusturulanDusmanlar[i].Object.IsAlive) OlusturulanDusmanlar.RemoveAt(i);
    }
}

/// <summary>An arena's numbers: enemies to spawn, the pause range in seconds, the distance within which no enemy spawns, and the survivors that still let it end.</summary>
public sealed record ArenaRules(int Count, (float Min, float Max) Pause, float TooClose, int LeftStanding);
