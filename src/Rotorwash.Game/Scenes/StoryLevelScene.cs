/*
 * Assembles a playable story level in stages, yielding a rising value after each. The level file
 * supplies positions and kinds, the StoryLevel supplies the director and helicopter types, and the
 * builders turn both into scene objects. Much is created switched off or disabled, such as the
 * enemy groups, barriers, dust, helicopter script and controls, and is handed to the director or
 * helicopter by reference. The order matters: the hero comes before all that must know him, the
 * helicopter before the director, and the opening last, since it wires up the finished pieces.
 */
using System.Numerics;
using Rotorwash.Engine.Audio;
using Rotorwash.Engine.Camera;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Rendering.Atlas;
using Rotorwash.Engine.Scenes;
using Rotorwash.Game.Equipment;
using Rotorwash.Game.Levels;
using Rotorwash.Game.Levels.Directors;
using Rotorwash.Game.Levels.Helicopters;
using Rotorwash.Game.Ui;

namespace Rotorwash.Game.Scenes;

/// <summary>Puts a story level together from its file: ground and backdrop, the hero waiting for the drop-off, the helicopter, the enemy groups, the objects, the interface and the director.</summary>
internal static class StoryLevelScene
{
    /// <summary>
    /// An iterator, so a faulty level file throws while the steps are being enumerated and not at
    /// the call itself.
    /// </summary>
    public static IEnumerable<float> Build(Scene scene, GameContent content, StoryLevel story)
    {
        var level = LevelLoader.Load(content.File("levels", story.File));
        // Later steps use HeroStart, LevelEnd and Helicopter without a null check, so a level
        // lacking them must be stopped by this point.
        LevelLoader.RequireStory(level, story.File, story.Groups);
        LevelBuilder.Build(scene, level, content);
        yield return 0.3f;

        var camera = LevelBuilder.Camera(scene, level);
        var (hero, ui, hud) = HeroBuilder.ForPlay(scene, content, At(level.HeroStart!, 140));
        yield return 0.6f;

        var loot = new LootBuilder(content, Levels.Objects.LootCatalogue.Load(content));
        var end = scene.CreateObject("Level end");
        end.Transform.Position = At(level.LevelEnd!, 0);
        var stats = loot.StoryStats(scene, ui, hero.Transform, end.Transform);
        // An unknown object kind is only logged and skipped, whereas an unknown enemy kind throws
        // in Group.
        foreach (var item in level.Objects)
            if (loot.Named(item.Kind) is { } template)
            {
                if (scene.Spawn(template, At(item.At, 150)).Get<Levels.Objects.Pickup>() is { } pickup) pickup.Placed = true;
            }
            else scene.Runtime.Log.Warning($"{story.File}: there is no object '{item.Kind}'.");
        yield return 0.8f;

        // First throws when no root has this name, so the statistics canvas must already be in the
        // scene.
        var statsCanvas = scene.Roots.First(r => r.Name == "Run statistics");
        statsCanvas.SetActive(false);
        var helicopter = Helicopter(scene, content, story, level.Helicopter!, hero.Object, hud, statsCanvas);
        // The type created here steers the rest: an ArenaDirector also gets an arena, and a Level1
        // gets a dialogue.
        var director = scene.CreateObject("Director").AddComponent(story.Director());
        director.Karakter = hero.Transform;
        director.HelikopterScript = helicopter;
        director.Helikopter = helicopter.Object;
        director.helikopterses = helicopter.RotorSound;
        director.HelikopterTozEfekt = Dust(scene, content, "Landing dust");
        var enemies = new EnemyBuilder(content, loot.Named);
        // Groups are added in file order, and the index also sets each group's depth.
        foreach (var (group, index) in level.Groups.Select((g, i) => (g, i)))
            director.Dusman.Add(Group(scene, group, index, enemies, hero.Transform, level.Toughness, story.File));
        var captives = new CaptiveBuilder(content, enemies, loot.GoldPouch);
        foreach (var captive in level.Captives) captives.Place(scene, captive, hero.Transform);
        if (director is ArenaDirector arena) Arena(scene, content, arena, level, enemies, hero.Transform, story.File);
        Opening(scene, content, ui, story, director, hero, hud, statsCanvas);
        yield return 1;
    }

    /// <summary>The mission screen opens the level; its button leads into the talk (level 1) or straight to the drop-off.</summary>
    private static void Opening(Scene scene, GameContent content, Widgets ui, StoryLevel story, LevelDirector director, Hero.Character hero,
        SceneObject hud, SceneObject stats)
    {
        // First throws if the catalogue has no mission for this level's number.
        var missions = Game.Flow.MissionCatalogue.Load(content.File("catalogue", "missions.yaml")).First(m => m.Level == story.Number);
        var flow = FlowScreens.Build(scene, content, missions, new FlowHooks(hero, HeroInfoCanvas: stats, ControlsCanvas: hud,
            Overlay: hero.Get<Hero.DamageOverlay>()));
        // The pause silences the rotor and the return brings it back.
        flow.Pause.helikopterses = director.helikopterses?.Get<AudioSource>();
        // Searched by name through the whole scene tree, so it has to follow FlowScreens.Build.
        // The result is null when no such object exists or when it carries no button.
        var go = scene.Roots.SelectMany(All).FirstOrDefault(o => o.Name == "Go")?.Get<Engine.Ui.UiButton>();
        // Level 1 sends the button to its dialogue and other levels send it to the helicopter's
        // start. A level other than the first that has no button gets a LevelStart object holding
        // the director instead.
        if (director is Level1 first)
        {
            DialoguePanel.Build(scene, ui, first);
            first.Controller = hud;
            first.KarakterStats = stats;
            if (go is not null) go.Clicked += first.GirisPaneliniAc;
        }
        else if (go is not null) go.Clicked += director.HelikopterSesScriptAktifEt;
        else scene.CreateObject("Start").AddComponent(new LevelStart { Director = director });
    }

    /// <summary>
    /// Walks depth first with each parent ahead of its children: A with children B and D, where B
    /// holds C, gives A, B, C, D.
    /// </summary>
    private static IEnumerable<SceneObject> All(SceneObject root) => root.Children.SelectMany(All).Prepend(root);

    /// <summary>
    /// Fills in the script completely before attaching it to the body, so that it joins the scene
    /// with its references set.
    /// </summary>
    private static Helicopter Helicopter(Scene scene, GameContent content, StoryLevel story, HelicopterSpec spec, SceneObject hero, SceneObject controls, SceneObject stats)
    {
        var body = HelicopterBody.Build(scene, content, At(spec.Start, 180));
        var root = body.Root;
        var helicopter = story.Helicopter();
        // Disabled before it is attached, so the flight waits until something enables it.
        helicopter.Enabled = false;
        helicopter.hedef = Point(scene, "Drop point", spec.Hedef);
        helicopter.hedef2 = Point(scene, "Away point", spec.Hedef2);
        helicopter.Karakter = hero;
        helicopter.helikopter = root;
        helicopter.KontrolCanvas = controls;
        helicopter.StatCanvas = stats;
        helicopter.RotorSound = body.Sound;
        helicopter.Rotor = body.Rotor;
        helicopter.helikopsprte.AddRange(body.RotorFrames);
        helicopter.karaktertozefekt = Dust(scene, content, "Drop dust");
        helicopter.karaktertozefekt.Transform.Position = hero.Transform.Position with { Z = 150 };
        // The hero is still waiting for the drop-off, so the controls go off here; the script
        // keeps them as KontrolCanvas.
        controls.SetActive(false);
        return root.AddComponent(helicopter);
    }

    /// <summary>A switched-off group with its enemies placed in it, each facing the way the file says, knowing the hero and as tough as the level has them.</summary>
    private static SceneObject Group(Scene scene, GroupSpec spec, int index, EnemyBuilder enemies, Transform hero, float toughness, string file)
    {
        var group = scene.CreateObject($"Enemy group {index + 1}");
        // Switched off before anything is spawned into it, so the enemies don't act while the
        // level is being built.
        group.SetActive(false);
        foreach (var enemy in spec.Enemies)
        {
            if (EnemyKind(enemies, enemy.Kind) is not { } template)
                throw new LevelFileException(file, 0, $"there is no enemy '{enemy.Kind}' (orc-1 to orc-7, heavy-grey, heavy-blue, heavy-green, their -fists, monster-1 to monster-12)");
            // Each group gets its own depth, shared by its enemies: the first lies at 200, the
            // third at 202.
            var placed = scene.Spawn(template, At(enemy.At, 200 + index), group);
            // Negating X instead of setting it to -1 keeps the template's size: 1.2 becomes -1.2.
            if (enemy.Flip) placed.Transform.LocalScale = placed.Transform.LocalScale with { X = -placed.Transform.LocalScale.X };
            if (placed.Get<Enemies.EnemyBase>() is { } foe)
            {
                foe.Player = hero;
                // At 1 the foe keeps the toughness its template gave it.
                if (toughness != 1) foe.Toughness = toughness;
            }
        }
        return group;
    }

    /// <summary>The arena's barriers, switched off until it closes, its spawn points and the kinds it spawns, each knowing the hero.</summary>
    private static void Arena(Scene scene, GameContent content, ArenaDirector arena, LevelFile level, EnemyBuilder enemies, Transform hero, string file)
    {
        // A missing arena fails this pattern just as one with too few entries does. Every barrier
        // listed is built, but only the first two spawn points are used.
        if (level.Arena is not { Barriers.Count: >= 2, Spawns.Count: >= 2, Enemies.Count: >= 1 } spec)
            throw new LevelFileException(file, 0, "its director opens with an arena, but the file gives no arena with two barriers, two spawn points and its enemies");
        var art = content.Sprite("levels/objects/barrier");
        foreach (var at in spec.Barriers)
        {
            var barrier = scene.CreateObject("Arena barrier");
            barrier.Transform.Position = new Vector3(at[0], at[1], 0);
            barrier.Layer = (int)GameLayer.Scenery;
            barrier.AddComponent(new Engine.Physics.Body2D { Kind = Engine.Physics.BodyKind.Static });
            // Tall enough that nobody jumps over it.
            barrier.AddComponent(new Engine.Physics.BoxCollider2D { Size = new Vector2(1, 30), Offset = new Vector2(0, 15) });
            barrier.CreateChild("Look").AddComponent(new SpriteRenderer { Sprite = art, SortingLayer = SortLayers.Play, SortingOrder = 284 });
            // Only the barrier object is switched off; its look is a child and goes with it.
            barrier.SetActive(false);
            arena.KameraEngelleri.Add(barrier);
        }
        arena.EnemySpawnKonum1 = Point(scene, "Spawn point 1", spec.Spawns[0]);
        arena.EnemySpawnKonum2 = Point(scene, "Spawn point 2", spec.Spawns[1]);
        // Point places things at the helicopter's depth of 180, so both spawn points are moved to
        // 200, where the first enemy group stands.
        arena.EnemySpawnKonum1.Position = arena.EnemySpawnKonum1.Position with { Z = 200 };
        arena.EnemySpawnKonum2.Position = arena.EnemySpawnKonum2.Position with { Z = 200 };
        foreach (var kind in spec.Enemies)
        {
            var template = EnemyKind(enemies, kind) ?? throw new LevelFileException(file, 0, $"its arena spawns no known enemy '{kind}'");
            // These enemies are spawned during play and don't pass through Group, so the template
            // is wrapped to hand each one the hero.
            arena.Dusmanlar.Add(new Template(template.Name, o =>
            {
                // The original build has to run first, because it adds the EnemyBase that is
                // looked up next.
                template.Build(o);
                if (o.Get<Enemies.EnemyBase>() is { } foe) foe.Player = hero;
            }));
        }
    }

    /// <summary>
    /// Splits the kind at its hyphens: orc-3 gives Orc(3), heavy-grey-fists gives the unarmed grey
    /// heavy, and orc-8 is out of range and gives null. Matching is case-sensitive. Both callers
    /// here turn null into a LevelFileException, whose text in Group lists the kinds and needs to
    /// change along with these ranges.
    /// </summary>
    internal static Template? EnemyKind(EnemyBuilder enemies, string kind) => kind.Split('-') switch
    {
        ["orc", var n] when int.TryParse(n, out var v) && v is >= 1 and <= 7 => enemies.Orc(v),
        ["monster", var n] when int.TryParse(n, out var v) && v is >= 1 and <= 12 => enemies.Monster(v),
        ["heavy", var colour] when colour is "grey" or "blue" or "green" => enemies.Heavy(colour, armed: true),
        ["heavy", var colour, "fists"] when colour is "grey" or "blue" or "green" => enemies.Heavy(colour, armed: false),
        _ => null,
    };

    /// <summary>
    /// Makes a dust cloud that is switched off and not positioned; Helicopter moves its own to the
    /// hero's place.
    /// </summary>
    internal static SceneObject Dust(Scene scene, GameContent content, string name)
    {
        var dust = scene.CreateObject(name);
        dust.SetActive(false);
        dust.AddComponent(new ParticleSystem
        {
            Sprite = content.Sprite("effects/rotor-dust"),
            Rate = 18,
            SortingLayer = SortLayers.Effects,
            Look = new ParticleLook
            {
                Lifetime = (0.6f, 1.1f),
                Speed = (2, 5),
                Direction = 90,
                Spread = 150,
                Size = (0.8f, 2.6f),
                StartColor = Rgba.Hex("#b9a7c9").WithAlpha(0.55f),
                EndColor = Rgba.Hex("#8c7aa0").WithAlpha(0),
                Drag = 1.6f,
                Radius = 1.2f,
            },
        });
        return dust;
    }

    /// <summary>
    /// Depth 180 equals that of the helicopter's start, so flying to these points keeps it in one
    /// plane.
    /// </summary>
    private static Transform Point(Scene scene, string name, float[] at)
    {
        var point = scene.CreateObject(name);
        point.Transform.Position = At(at, 180);
        return point.Transform;
    }

    /// <summary>
    /// Needs at least two numbers and ignores further ones; a shorter array throws.
    /// </summary>
    private static Vector3 At(float[] xy, float depth) => new(xy[0], xy[1], depth);
}

