using System.Numerics;
using Rotorwash.Engine.Audio;
using Rotorwash.Engine.Camera;
using Rotorwash.Engine.Physics;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Rendering.Atlas;
using Rotorwash.Engine.Scenes;
using Rotorwash.Game.Equipment;
using Rotorwash.Game.Flow;
using Rotorwash.Game.Levels;
using Rotorwash.Game.Levels.Helicopters;
using Rotorwash.Game.Ui;

namespace Rotorwash.Game.Scenes;

/// <summary>Puts the survival badlands together: the valley and its palisade, the hero waiting for the helicopter, the seven enemy kinds, the crates, the director and its screens.</summary>
internal static partial class SurvivalScene
{
    public const string File = "survival.yaml";

    /// <summary>The enemy kinds from the weakest orc to the armed heavy orc; a wave's tier spawns the first kinds up to it.</summary>
    private static readonly string[] Kinds = ["orc-1", "orc-2", "orc-4", "orc-5", "orc-7", "heavy-green-fists", "heavy-grey"];

    public static IEnumerable<float> Build(Scene scene, GameContent content)
    {
        var level = LevelLoader.Load(content.File("levels", File));
        LevelBuilder.Build(scene, level, content);
        yield return 0.3f;

        var camera = LevelBuilder.Camera(scene, level);
        // The director wakes first: the helicopter reads it when it starts, and it reads the helicopter's side in its first frame.
        var director = scene.CreateObject("Survival").AddComponent(new SonsuzMod());
        var (hero, ui, hud) = HeroBuilder.ForPlay(scene, content, new Vector3(level.HeroStart![0], level.HeroStart[1], 160));
        var loot = new LootBuilder(content, Levels.Objects.LootCatalogue.Load(content));
        loot.SurvivalStats(scene, ui);
        var stats = scene.Roots.First(r => r.Name == "Run statistics");
        var overlay = hero.Get<Hero.DamageOverlay>();
        var (pause, _) = FlowScreens.BuildPauseAndDeath(scene, content, new FlowHooks(hero, HeroInfoCanvas: stats, ControlsCanvas: hud, Overlay: overlay));
        yield return 0.6f;

        Wire(scene, content, director, level, hero, hud, stats, loot);
        director.KameraBloodEfekt = overlay?.Image?.Object;
        var enemies = new EnemyBuilder(content, loot.Named);
        foreach (var kind in Kinds) director.Dusmanlar.Add(StoryLevelScene.EnemyKind(enemies, kind)!);
        director.Placed = enemy => { if (enemy.Get<Enemies.EnemyBase>() is { } foe) foe.Player = hero.Transform; };
        director.IkmalOdunKutu = Falling(loot.WoodBlock);
        director.IkmalDemirKutu = Falling(loot.IronBlock);
        director.YenidenDogumEffekt = FlowScreens.Rebirth(content.Sprite("effects/spark"));
        director.HelikopterScript = Helicopter(scene, content, director, hero.Object, hud, stats);
        // The pause silences the rotor and the return brings it back.
        pause.helikopterses = director.helikopterses?.Get<AudioSource>();
        camera.Tour.Started += director.KameraControllerAyariBaslat;
        camera.Tour.Ended += () => director.KameraControllerAyariKapat(0);
        hud.SetActive(false);
        stats.SetActive(false);
        yield return 0.8f;

        Screens(scene, ui, director, stats);
        yield return 1;
    }

    /// <summary>The director's points from the file: spawn points, crate spans, tour points and the palisade.</summary>
    private static void Wire(Scene scene, GameContent content, SonsuzMod director, LevelFile level, Hero.Character hero, SceneObject hud, SceneObject stats, LootBuilder loot)
    {
        director.Karakter = director.karakter = director.KarakterCanvas = hero.Transform;
        director.KarakterStats = stats;
        director.ControllerAnim = hud;
        director.sescal = scene.CreateObject("Survival sounds").AddComponent(new AudioSource());
        director.DrumDrum = Hero.Profile.SoundClips.Find(scene.Runtime, SurvivalSounds.WaveEnd);
        director.DalgaEkranGirisEfekt = Hero.Profile.SoundClips.Find(scene.Runtime, SurvivalSounds.WaveStart);
        director.Revive = Hero.Profile.SoundClips.Find(scene.Runtime, InterfaceSounds.Revive);
        director.SpawnKonumlari.AddRange(Points(scene, "Spawn point", level.PointsOf("spawn", 12, File), 200));
        director.IkmalSpawnSol.AddRange(Points(scene, "West crates", level.PointsOf("crates-west", 2, File), 180));
        director.IkmalSpawnSag.AddRange(Points(scene, "East crates", level.PointsOf("crates-east", 2, File), 180));
        director.KameraHaritaBolgeleri.AddRange(Points(scene, "Tour point", level.PointsOf("tour", 7, File), 0));
        director.KameraEngeli = Palisade(scene, content, level.PointsOf("palisade", 1, File)[0]);
    }

    /// <summary>A supply crate: a block that falls from the sky and lands on the valley floor.</summary>
    private static Template Falling(Template block) => new("Supply " + block.Name, o =>
    {
        block.Build(o);
        o.Require<Body2D>().Kind = BodyKind.Dynamic;
        o.Require<Body2D>().FixedRotation = true;
    });

    /// <summary>The palisade between the two sides: a wall that neither the hero nor the orcs pass until it falls.</summary>
    private static SceneObject Palisade(Scene scene, GameContent content, float[] at)
    {
        var wall = scene.CreateObject("Palisade");
        wall.Transform.Position = new Vector3(at[0], at[1], 0);
        wall.Layer = (int)GameLayer.Scenery;
        wall.AddComponent(new Body2D { Kind = BodyKind.Static });
        wall.AddComponent(new BoxCollider2D { Size = new Vector2(1.4f, 30), Offset = new Vector2(0, 15) });
        wall.AddComponent(new SpriteRenderer { Sprite = content.Sprite("levels/survival/palisade"), SortingLayer = SortLayers.Play, SortingOrder = 250 });
        return wall;
    }

    private static SonsuzModHelikopter Helicopter(Scene scene, GameContent content, SonsuzMod director, SceneObject hero, SceneObject hud, SceneObject stats)
    {
        var body = HelicopterBody.Build(scene, content, Vector3.Zero);
        var (root, rotor, sound) = (body.Root, body.Rotor, body.Sound);
        var heli = new SonsuzModHelikopter
        {
            hedef = scene.CreateObject("Drop point").Transform,
            hedef2 = scene.CreateObject("Away point").Transform,
            helikopterses = sound,
            StatCanvas = stats,
            KontrolCanvas = hud,
            karaktertozefekt = StoryLevelScene.Dust(scene, content, "Drop dust"),
            Karakter = hero,
            helikopter = root,
            helikopterrenderer = rotor,
        };
        heli.helikopsprte.AddRange(body.RotorFrames);
        director.helikopterses = sound;
        return root.AddComponent(heli);
    }

    private static IEnumerable<Transform> Points(Scene scene, string name, IReadOnlyList<float[]> points, float depth) =>
        points.Select((p, i) =>
        {
            var point = scene.CreateObject($"{name} {i}");
            point.Transform.Position = new Vector3(p[0], p[1], p.Length > 2 ? p[2] : depth);
            return point.Transform;
        }).ToList();
}
