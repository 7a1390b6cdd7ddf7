using System.Numerics;
using Rotorwash.Engine.Scenes;
using Rotorwash.Game.Levels.Directors;
using Rotorwash.Game.Levels.Helicopters;

namespace Rotorwash.Game.Tests.Levels;

/// <summary>A story level stripped to what its director watches: a stand-in hero, a switched-off helicopter, the dust and one orc a group.</summary>
internal sealed class StagedLevel
{
    public StagedLevel(int level, Vector2 heroAt, bool heroDown = true)
    {
        var cast = LevelCast.Of(level);
        var scene = Host.Scene;
        Hero = scene.CreateObject("Hero");
        Hero.Transform.Position = new Vector3(heroAt, 140);
        Hero.SetActive(heroDown);
        var heliObject = scene.CreateObject("Helicopter");
        heliObject.SetActive(false);
        var helicopter = cast.Helicopter();
        helicopter.Enabled = false;
        Helicopter = heliObject.AddComponent(helicopter);
        Dust = scene.CreateObject("Landing dust");
        Dust.SetActive(false);
        var director = cast.Director();
        director.Karakter = Hero.Transform;
        director.HelikopterScript = Helicopter;
        director.Helikopter = heliObject;
        director.HelikopterTozEfekt = Dust;
        for (var i = 0; i < cast.Groups; i++) director.Dusman.Add(Group(scene, i));
        if (director is ArenaDirector arena) Furnish(arena);
        Director = scene.CreateObject("Director").AddComponent(director);
        Host.Frames();
    }

    public TestHost Host { get; } = new();
    public SceneObject Hero { get; }
    public Helicopter Helicopter { get; }
    public SceneObject Dust { get; }
    public LevelDirector Director { get; }
    /// <summary>The groups in the order they came on, one entry a group.</summary>
    public List<int> Armed { get; } = [];
    public int Spawned { get; private set; }

    /// <summary>Moves the hero and runs one frame; returns the groups armed in it.</summary>
    public int[] Step(float x, float y)
    {
        var before = Armed.Count;
        Hero.Transform.Position = new Vector3(x, y, 140);
        Host.Frames();
        return Armed[before..].ToArray();
    }

    /// <summary>Removes a group's enemies, which takes the end of a frame; returns the groups armed in that frame.</summary>
    public int[] EmptyNow(int group)
    {
        foreach (var orc in Director.Dusman[group].Children.ToArray()) orc.Destroy();
        return Step(Hero.Transform.Position.X, Hero.Transform.Position.Y);
    }

    /// <summary>Kills every spawned enemy as it comes, but those spared, until the far barrier opens; it must stay shut while the arena spawns.</summary>
    public void FightArena(Func<Transform, bool>? spare = null)
    {
        var arena = (ArenaDirector)Director;
        Host.WaitUntil(() =>
        {
            foreach (var enemy in arena.OlusturulanDusmanlar.Where(e => spare?.Invoke(e) != true)) enemy.Object.Destroy();
            if (arena.DusmanOlusturmaBool) Assert.True(arena.KameraEngelleri[1].ActiveSelf);
            return !arena.KameraEngelleri[1].ActiveSelf;
        }, timeoutSeconds: 20);
    }

    /// <summary>Two barriers, the arena's templates and its spawn points, far from the hero.</summary>
    private void Furnish(ArenaDirector arena)
    {
        var scene = Host.Scene;
        for (var i = 0; i < 2; i++)
        {
            var barrier = scene.CreateObject($"Barrier {i}");
            barrier.SetActive(false);
            arena.KameraEngelleri.Add(barrier);
        }
        arena.Dusmanlar.AddRange([new Template("Orc", _ => Spawned++), new Template("Heavy orc", _ => Spawned++)]);
        arena.EnemySpawnKonum1 = Point(scene, new Vector3(-60, 0, 140));
        arena.EnemySpawnKonum2 = Point(scene, new Vector3(160, 0, 140));
    }

    public static Transform Point(Scene scene, Vector3 at)
    {
        var point = scene.CreateObject("Spawn point");
        point.Transform.Position = at;
        return point.Transform;
    }

    private SceneObject Group(Scene scene, int index)
    {
        var group = scene.CreateObject($"Group {index}");
        group.SetActive(false);
        group.AddComponent(new ArmingLog(() => Armed.Add(index)));
        group.CreateChild("Orc");
        return group;
    }

    /// <summary>Notes the moment its group is switched on.</summary>
    private sealed class ArmingLog(Action armed) : Component
    {
        protected override void OnEnable() => armed();
    }
}
