/*
 * Assembles the training level from its file and fills the Tutorialscene director with what the
 * lessons use. Build runs in order: ground, camera and hero first, then the director, then the
 * blocks, targets and orcs, and at last the goal, gorge, arrow, helicopter and panels. The helpers
 * create one kind of object each and return it for the director to hold, except Gorge, which works
 * on its own. Things for later lessons are created inactive, and the director keeps the references
 * needed to wake them.
 */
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

/// <summary>Puts the training ground together: the camp and its gorge, the hero with empty hands, the lessons' blocks, targets and orcs, the helicopter, the pilot's panel and the failure screen.</summary>
internal static partial class TrainingScene
{
    /// <summary>
    /// Used to load the level and also passed to each PointsOf call alongside the name of the
    /// points.
    /// </summary>
    public const string File = "training.yaml";
    // The pilot asks for seven good rifle shots a target.
    private const int BowTargetHits = 2, RifleTargetHits = 7;

    /// <summary>
    /// The work is cut into steps by the yields, whose values climb from 0.3 to 1. The caller has
    /// to run it to the end, since the helicopter and the panels only come after 0.8.
    /// </summary>
    public static IEnumerable<float> Build(Scene scene, GameContent content)
    {
        var level = LevelLoader.Load(content.File("levels", File));
        LevelBuilder.Build(scene, level, content);
        yield return 0.3f;

        var camera = LevelBuilder.Camera(scene, level);
        // The level file must give a hero start; the null check is switched off here, so a file
        // without one fails in At.
        var (hero, ui, hud) = HeroBuilder.ForPlay(scene, content, At(level.HeroStart!, 140), training: true);
        camera.Targets.Add(hero.Transform, 1, 1, 0, new Vector2(1.75f, 2.5f));
        var pause = FlowScreens.BuildPauseMenu(scene, content);
        yield return 0.6f;

        var director = scene.CreateObject("Training").AddComponent(new Tutorialscene { Karakter = hero.Object, Controller = hud });
        var loot = new LootBuilder(content, Levels.Objects.LootCatalogue.Load(content));
        // An object whose kind the loot builder does not know is skipped without an error, so a
        // misspelt kind in the file shows up only as a missing block.
        foreach (var item in level.Objects)
            if (loot.Named(item.Kind) is { } template) director.DemirBloklar.Add(scene.Spawn(template, At(item.At, 150)));
        // One template serves both ranges; the difference lies in the hit count and in the list:
        // bow targets go to Hedefler2, rifle targets to Hedefler.
        var target = Target(content);
        foreach (var at in level.PointsOf("bow-targets", 3, File))
            director.Hedefler2.Add(Place(scene, target, at, BowTargetHits));
        foreach (var at in level.PointsOf("rifle-targets", 3, File))
            director.Hedefler.Add(Place(scene, target, at, RifleTargetHits));
        var enemies = new EnemyBuilder(content, loot.Named);
        // Only the position is taken from the file. Every enemy listed, whatever its group,
        // becomes the same tutorial orc, in file order.
        foreach (var orc in level.Groups.SelectMany(g => g.Enemies))
            director.Dusmanlar.Add(Asleep(scene, enemies.Orc(1, tutorial: true), At(orc.At, 200), hero.Transform));
        yield return 0.8f;

        director.gidilecekhedef = Goal(scene, content, level.PointsOf("goal", 1, File)[0]);
        Gorge(scene, level.PointsOf("gorge", 3, File), hero.Transform);
        director.OkGosterge = Arrow(scene, content, level.PointsOf("arrow", 1, File)[0]);
        // The pause silences the rotor and the return brings it back.
        pause.helikopterses = Ride(scene, content, director, level.PointsOf("helicopter", 7, File), hero.Object);
        // Searches the whole tree below the interface for the first object named Ammo. The result
        // is null if there is none, hence the null check on the next line.
        director.MermiGosterge = hud.Transform.Children.Select(c => c.Object).SelectMany(All).FirstOrDefault(o => o.Name == "Ammo");
        // Hidden separately from the interface around it, so that showing the interface again does
        // not bring the ammo display back with it.
        director.MermiGosterge?.SetActive(false);
        hud.SetActive(false);
        Panels(scene, ui, director, hud);
        yield return 1;
    }

    /// <summary>A target on its stand: bullets and arrows hole it, and it falls after its hits.</summary>
    private static Template Target(GameContent content)
    {
        // The sprite and the hole template are made once, outside the build function, and shared
        // by all targets spawned from it.
        var hole = content.Sprite("effects/hole");
        var bulletHole = new Template("Bullet hole", o => o.AddComponent(new SpriteRenderer { Sprite = hole, SortingLayer = SortLayers.Play, SortingOrder = 320 }));
        return new Template("Target", o =>
        {
            o.Layer = (int)GameLayer.ShotStopper;
            o.AddComponent(new Body2D { Kind = BodyKind.Static });
            // The offset is half the height, so the box rises from the object's position to 3
            // above it and the file's point is the target's foot.
            o.AddComponent(new BoxCollider2D { Size = new Vector2(1.7f, 3), Offset = new Vector2(0, 1.5f) });
            o.AddComponent(new SpriteRenderer { Sprite = content.Sprite("levels/training/target"), SortingLayer = SortLayers.Play, SortingOrder = 300 });
            o.AddComponent(new TutorialHedefScript { BulletHole = bulletHole, hedef = o });
        });
    }

    private static SceneObject Place(Scene scene, Template target, float[] at, int hits)
    {
        var placed = scene.Spawn(target, At(at, 150));
        // Set on the placed copy and not in the template, which is why the same template can need
        // 2 hits or 7.
        placed.Require<TutorialHedefScript>().hedefimhaadet = hits;
        return placed;
    }

    /// <summary>An enemy built and placed but left asleep until its lesson.</summary>
    private static SceneObject Asleep(Scene scene, Template template, Vector3 at, Transform hero)
    {
        var enemy = scene.CreateObject(template.Name);
        // Switched off before the template adds its components, so they are attached to an
        // inactive object. The position and the player are then in place before the enemy is first
        // activated.
        enemy.SetActive(false);
        template.Build(enemy);
        enemy.Transform.Position = at;
        if (enemy.Get<Enemies.EnemyBase>() is { } foe) foe.Player = hero;
        return enemy;
    }

    /// <summary>The goal marker: a beacon with the zone that the hero walks into.</summary>
    private static Transform Goal(Scene scene, GameContent content, float[] at)
    {
        var goal = scene.CreateObject("Goal");
        goal.Transform.Position = At(at, 230);
        goal.Layer = (int)GameLayer.Zone;
        // Kinematic and not static, because the Bobbing below moves this whole object, the zone
        // along with its beacon.
        goal.AddComponent(new Body2D { Kind = BodyKind.Kinematic });
        // The zone runs from 0.4 below the marker's position to 3.6 above it. As a trigger it
        // reports the hero without blocking him.
        goal.AddComponent(new BoxCollider2D { Size = new Vector2(2.4f, 4), Offset = new Vector2(0, 1.6f), IsTrigger = true });
        goal.AddComponent<TutorialHedefColl>();
        var look = goal.CreateChild("Beacon");
        look.AddComponent(new SpriteRenderer { Sprite = content.Sprite("levels/training/goal"), SortingLayer = SortLayers.BehindPlay, SortingOrder = 60 });
        goal.AddComponent(new Bobbing { Travel = new Vector2(0, 0.25f) });
        return goal.Transform;
    }

    /// <summary>The arrow over the rifle range that points the way on.</summary>
    private static SceneObject Arrow(Scene scene, GameContent content, float[] at)
    {
        var arrow = scene.CreateObject("Way on");
        arrow.Transform.Position = At(at, 0);
        var look = arrow.CreateChild("Arrow");
        look.AddComponent(new SpriteRenderer { Sprite = content.Sprite("levels/training/arrow"), SortingLayer = SortLayers.FrontOfPlay, SortingOrder = 40 });
        // Sways sideways, along the direction it points out, where the goal marker moves up and
        // down.
        arrow.AddComponent(new Bobbing { Travel = new Vector2(0.7f, 0), Speed = 5 });
        arrow.SetActive(false);
        return arrow;
    }

    /// <summary>The gorge: a hero who falls in is put back on the ledge.</summary>
    private static void Gorge(Scene scene, IReadOnlyList<float[]> points, Transform hero)
    {
        // The first point has to be the left upper corner and the second the right lower one, or
        // the size turns negative. Points (10, 4) and (16, -2) give min (10, -2) and max (16, 4),
        // so a 6 by 6 zone centred on (13, 1). The third point is the ledge.
        var min = new Vector2(points[0][0], points[1][1]);
        var max = new Vector2(points[1][0], points[0][1]);
        var gorge = scene.CreateObject("Gorge");
        gorge.Transform.Position = new Vector3((min + max) / 2, 0);
        gorge.Layer = (int)GameLayer.Zone;
        gorge.AddComponent(new Body2D { Kind = BodyKind.Static });
        gorge.AddComponent(new BoxCollider2D { Size = max - min, IsTrigger = true });
        gorge.AddComponent(new FallBack { Hero = hero, To = At(points[2], 0) });
    }

    /// <summary>The training helicopter with its waypoints and its landing dust, both hidden until the bow lesson ends; gives its rotor's sound.</summary>
    private static AudioSource Ride(Scene scene, GameContent content, Tutorialscene director, IReadOnlyList<float[]> points, SceneObject hero)
    {
        var root = scene.CreateObject("Helicopter");
        root.Transform.Position = At(points[0], 180);
        root.Transform.Interpolate = true;
        // The rig must contain pieces named Rotor and RotorBlur, which are looked up by name
        // below.
        var pieces = RigFactory.Build(root, content.Sprites.Rig("vehicles/helicopter"));
        root.Require<SortingGroup>().SortingLayer = SortLayers.FrontOfPlay;
        var rotor = pieces["Rotor"].Require<SpriteRenderer>();
        var sound = root.AddComponent(new AudioSource
        {
            Clip = Hero.Profile.SoundClips.Find(scene.Runtime, HelicopterSounds.Rotor),
            Loop = true,
            PlayWhenEnabled = true,
            Volume = 0.8f,
            Spatial = HelicopterSounds.RotorReach,
        });
        // The source plays as soon as it is enabled and the helicopter is still active here, so it
        // is switched off at once. Enabling it later starts the rotor.
        sound.Enabled = false;
        // The waypoints follow the order of the file's points, so reordering those changes the
        // flight. Point 0 is only the starting position.
        var heli = new HelikopterToturial
        {
            helikopterses = sound,
            hedef = Point(scene, "Waiting point", points[1]),
            hedef2i0 = Point(scene, "Ride climb", points[2]),
            hedef2i1 = Point(scene, "Ride drop", points[3]),
            hedef3 = Point(scene, "Away point", points[4]),
            hedef4 = Point(scene, "Return point", points[5]),
            hedef5 = Point(scene, "Exit point", points[6]),
            Karakter = hero,
            helikopter = root,
            helikopterrenderer = rotor,
        };
        // The order matters to whatever steps through the frames: the sharp rotor first, then the
        // blurred one.
        heli.helikopsprte.AddRange([rotor.Sprite!, pieces["RotorBlur"].Require<SpriteRenderer>().Sprite!]);
        root.AddComponent(heli);
        // Hidden last, when all components are attached; the director holds the root to bring it
        // back.
        root.SetActive(false);
        director.Helikopter = root;
        director.ucakefekti = StoryLevelScene.Dust(scene, content, "Landing dust");
        // Takes x from the waiting point but fixes the height at 14.3, so moving that point up or
        // down in the file does not move the dust.
        director.ucakefekti.Transform.Position = At(points[1], 150) with { Y = 14.3f };
        return sound;
    }

    private static Transform Point(Scene scene, string name, float[] at)
    {
        // Uses the same default depth of 180 as the helicopter, so flying between points keeps its
        // depth unless the file gives a third number.
        var point = scene.CreateObject(name);
        point.Transform.Position = At(at, 180);
        return point.Transform;
    }

    /// <summary>
    /// Yields the object itself, then its descendants depth first, and lazily, so a search stops at
    /// the first match.
    /// </summary>
    private static IEnumerable<SceneObject> All(SceneObject root) => root.Children.SelectMany(All).Prepend(root);

    /// <summary>
    /// A third number in the file overrides the default depth: with a depth of 150, [3, 4] becomes
    /// (3, 4, 150) and [3, 4, 90] becomes (3, 4, 90). Fewer than two numbers throws.
    /// </summary>
    private static Vector3 At(float[] xy, float depth) => new(xy[0], xy[1], xy.Length > 2 ? xy[2] : depth);
}
