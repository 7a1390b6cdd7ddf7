/*
 * Builds captives out of objects, colliders, art and interface pieces, using the numbers in
 * captive.yaml. The constructor loads what all captives share: the tuning, the wound effects taken
 * from the enemy builder, the pouch and one bullet template. Place then runs once per captive: it
 * makes the cage first if there is one, builds the girl as its child, mirrors her if asked, links
 * the cage back to her and adds the safe zone. The behaviour itself lives in the components that
 * are attached and filled here, such as EsirKiz, Kafes and EsirBulletSpawn.
 */
using System.Numerics;
using Rotorwash.Engine.Animation;
using Rotorwash.Engine.Audio;
using Rotorwash.Engine.Physics;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Rendering.Atlas;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;
using Rotorwash.Game.Enemies;
using Rotorwash.Game.Hero.Profile;
using Rotorwash.Game.Hero.Weapons;
using Rotorwash.Game.Levels;
using Rotorwash.Game.Levels.Captives;
using Rotorwash.Game.Ui;
using YamlDotNet.Serialization;
using YamlDotNet.Serialization.NamingConventions;

namespace Rotorwash.Game.Scenes;

/// <summary>Puts the captives of a level in place: each girl with her bubbles and health bar, her cage if she has one, and her safe zone.</summary>
public sealed class CaptiveBuilder
{
    private readonly GameContent _content;
    private readonly Widgets _ui;
    private readonly CaptiveTuning _tuning;
    private readonly (Template Hole, Template HoleBlood, Template BlowBlood, Template Spark) _wounds;
    private readonly Template? _pouch;
    private readonly Template _bullet;

    public CaptiveBuilder(GameContent content, EnemyBuilder enemies, Template? pouch)
    {
        _content = content;
        _ui = new Widgets(content);
        _tuning = LoadTuning(content);
        _wounds = enemies.Wounds;
        _pouch = pouch;
        _bullet = Bullet();
    }

    /// <summary>
    /// A file with no content deserializes to null and falls back to a default CaptiveTuning; a
    /// missing file still throws.
    /// </summary>
    public static CaptiveTuning LoadTuning(GameContent content) =>
        new DeserializerBuilder().WithNamingConvention(CamelCaseNamingConvention.Instance).Build()
            .Deserialize<CaptiveTuning>(File.ReadAllText(content.File("catalogue", "captive.yaml"))) ?? new CaptiveTuning();

    /// <summary>Places a captive, caged or waiting to be touched, with her safe zone; returns her.</summary>
    public EsirKiz Place(Scene scene, CaptiveSpec spec, Transform hero)
    {
        var at = new Vector3(spec.At[0], spec.At[1], 0);
        // The cage has to exist before the girl, who is created as its child; its Kafes can be
        // given her object only afterwards.
        SceneObject? cage = spec.Cage ? Cage(scene, at) : null;
        var girl = Girl(scene, at, spec.Armed, caged: spec.Cage, hero, cage);
        // Mirrored only after Girl has returned, because the offsets of her bar and bubbles are
        // measured while her scale is still 1. The art inside is already mirrored, so the two
        // flips cancel: -1 times -1 is 1, and she faces right.
        if (spec.Flip) girl.Transform.LocalScale = new Vector2(-1, 1);
        if (cage is not null) cage.Require<Kafes>().Esir = girl.Object;
        // Matches a list of exactly two numbers; null or any other length means no safe zone.
        if (spec.SafeZone is [var x, var y]) SafeZone(scene, new Vector3(x, y, 0));
        return girl;
    }

    private EsirKiz Girl(Scene scene, Vector3 at, bool armed, bool caged, Transform hero, SceneObject? cage)
    {
        var root = scene.CreateObject("Captive", cage);
        // Set after parenting: the cage stands at a depth of 150, while she is placed at 0.
        root.Transform.Position = at;
        root.Transform.Interpolate = true;
        root.Tag = CaptiveKeys.Esir;
        root.Layer = (int)GameLayer.Captive;
        var figure = root.AddComponent(new SortingGroup { SortingLayer = SortLayers.Play });
        // The art faces right; a captive with a positive x scale faces left.
        var art = root.CreateChild("Art");
        art.Transform.LocalScale = new Vector2(-1, 1);
        var pieces = RigFactory.Build(art, _content.Sprites.Rig("captive/captive"));
        // The pistol is baked hidden; only an armed captive carries it.
        pieces["Gun"].Require<SpriteRenderer>().Enabled = armed;
        var size = new Vector2(_tuning.Body[0], _tuning.Body[1]);
        // A caged captive is kinematic and her capsule a trigger, so she neither falls nor pushes
        // anything; a free one is dynamic and solid. Her rotation is fixed so that contacts can't
        // tip her over.
        root.AddComponent(new Body2D { Mass = _tuning.Mass, FixedRotation = true, Kind = caged ? BodyKind.Kinematic : BodyKind.Dynamic });
        // Raised by half its height so that the object's origin is at her feet: a body 2 high has
        // its centre at 1 and spans 0 to 2.
        root.AddComponent(new CapsuleCollider2D { Size = size, Offset = new Vector2(0, size.Y / 2), Friction = 0, IsTrigger = caged });
        // Her own layer lets the hero and the orcs pass; this sense feels his touch and their blades.
        var sense = root.CreateChild("Touch");
        sense.AddComponent(new BoxCollider2D { Size = size * 0.9f, Offset = new Vector2(0, size.Y / 2), IsTrigger = true });
        root.AddComponent(new Animator { Controller = _content.Animations.Animator("captive"), Sprites = _content.Sprites.Region });
        root.AddComponent(new AudioSource());
        // Added to unarmed captives too; being armed is carried by SavasciOlsunMu and by the
        // visible pistol. The spawn point is the rig's own muzzle piece, so it moves with the art.
        var gun = root.AddComponent(new EsirBulletSpawn
        {
            bullet = _bullet,
            elSpawnPoint = pieces["Muzzle"].Transform,
            AtesSesi = SoundClips.Find(scene.Runtime, CaptiveSounds.Shot)
        });
        // Subtracting her position turns the marker's place into an offset from her, which is what
        // WorldCanvas expects.
        var info = WorldCanvas(root, "Info", pieces["HealthBar"].Transform.Position2 - root.Transform.Position2, new Vector2(130, 20), 5);
        var bar = _ui.Bar(info, Rgba.Hex("#5fd35a"), 1);
        info.SetActive(false);
        // Filled here but attached only at the end of the method, after both bubbles are in its
        // lists.
        var girl = new EsirKiz
        {
            EsirMaxHealth = _tuning.Health,
            Esirbilgi = info,
            HealthBarRect = bar.Object.Get<UiRect>(),
            Player = hero,
            OlumSesi = SoundClips.Find(scene.Runtime, CaptiveSounds.Death),
            EsirMiyim = true,
            SavasciOlsunMu = armed,
            KacSaniyedeBirYonDegistirerekYurusun = _tuning.WanderTurn,
            KacMtKosaym = _tuning.RunBeyond,
            KarakteriGorusMesafem = _tuning.Sight,
            normalhizmin = _tuning.Walk[0],
            normalhizmaks = _tuning.Walk[1],
            kosmahizmin = _tuning.Run[0],
            kosmahizmaks = _tuning.Run[1],
            MermiDeligi = _wounds.Hole,
            KanEfekti = _wounds.HoleBlood,
            kanefektyakind = _wounds.BlowBlood,
            MermiDelKafa = pieces["Holes"].Transform,
            EsirKafaTepe = Point(root, "Head top", pieces["HeadTop"]),
            Esirkafa = Point(root, "Eyes", pieces["HeadPoint"]),
            Esirbel = Point(root, "Waist", pieces["Waist"]),
            Esirayak = Point(root, "Feet", pieces["Feet"]),
            ParaKesesi = _pouch,
            Figure = figure,
        };
        // Each pass adds one label and one canvas, so the same index in SohbetText and Sohbet
        // means the same bubble: her lines first, the plea second. Keep this order if a bubble is
        // added.
        foreach (var bubble in new[] { "Her lines", "Plea" })
        {
            var canvas = WorldCanvas(root, bubble, pieces["Bubble"].Transform.Position2 - root.Transform.Position2 + new Vector2(0, 1.2f), new Vector2(400, 130), 7);
            _ui.Panel(canvas, "speech-bubble");
            var text = Widgets.Place(canvas, "Text", new Vector2(0.5f), new Vector2(0, -8), new Vector2(350, 86));
            girl.SohbetText.Add(Widgets.Label(text, "", 32, color: Widgets.Outline, stroke: 0));
            girl.Sohbet.Add(canvas);
            canvas.SetActive(false);
        }
        root.AddComponent(girl);
        return girl;
    }

    /// <summary>A ray origin that stands where the art's marker is, but doesn't move with her clips.</summary>
    private static Transform Point(SceneObject root, string name, SceneObject marker)
    {
        var point = root.CreateChild(name);
        point.Transform.Position = marker.Transform.Position;
        return point.Transform;
    }

    /// <summary>
    /// Builds the cage without its captive; Place sets Kafes.Esir once she exists.
    /// </summary>
    private SceneObject Cage(Scene scene, Vector3 at)
    {
        var cage = scene.CreateObject("Cage");
        cage.Transform.Position = at with { Z = 150 };
        // This tag is in ShotTags.Bursting, so code that checks that set counts the cage in.
        cage.Tag = ShotTags.MermiEfekt;
        cage.Layer = (int)GameLayer.Scenery;
        var look = cage.CreateChild("Bars");
        look.AddComponent(new SpriteRenderer { Sprite = _content.Sprite("captive/cage"), SortingLayer = SortLayers.Play, SortingOrder = 400 });
        cage.AddComponent(new Body2D { Kind = BodyKind.Static });
        // Reaches from 0.05 to 3.15 above the cage's origin (1.6 less and plus half of 3.1), which
        // leaves the health bar at 3.7 clear above it. As a trigger it reports contacts but blocks
        // nothing.
        cage.AddComponent(new BoxCollider2D { Size = new Vector2(2.3f, 3.1f), Offset = new Vector2(0, 1.6f), IsTrigger = true });
        cage.AddComponent(new AudioSource());
        var health = WorldCanvas(cage, "Cage health", new Vector2(0, 3.7f), new Vector2(150, 22), 5);
        var fill = _ui.Bar(health, Rgba.Hex("#ffb347"), 1);
        health.SetActive(false);
        cage.AddComponent(new Kafes
        {
            KafesHP = _tuning.CageHits,
            Kafesses1 = SoundClips.Find(scene.Runtime, CaptiveSounds.CageHits[0]),
            Kafesses2 = SoundClips.Find(scene.Runtime, CaptiveSounds.CageHits[1]),
            DemirPatlamaSesi = SoundClips.Find(scene.Runtime, CaptiveSounds.CageBreak),
            HealthCnvs = health,
            HealthFill = fill,
            IkinciHal = _content.Sprite("captive/cage-broken"),
            expyakind = _wounds.Spark,
        });
        return cage;
    }

    private void SafeZone(Scene scene, Vector3 at)
    {
        var zone = scene.CreateObject("Safe zone");
        zone.Transform.Position = at;
        // On her layer: solid to the captive, but the hero, the orcs and the shots pass it.
        zone.Layer = (int)GameLayer.Captive;
        zone.AddComponent(new SpriteRenderer { Sprite = _content.Sprite("captive/safe-zone"), SortingLayer = SortLayers.BehindPlay, SortingOrder = 20 });
        zone.AddComponent(new Body2D { Kind = BodyKind.Static });
        // No trigger, so it stops her: a wall from 0.7 to 0.1 left of the zone's origin and from
        // the ground up to 3.
        zone.AddComponent(new BoxCollider2D { Size = new Vector2(0.6f, 3), Offset = new Vector2(-0.4f, 1.5f) });
        zone.AddComponent(new GuvenliBolgeTemas());
        var glow = zone.CreateChild("Glow", new Vector3(0, 1.2f, 0));
        var pool = _content.Sprite("captive/glow");
        // Scales the picture to 5 units wide whatever its own size, keeping its proportions: one
        // 10 wide gets 0.5 on both axes.
        glow.Transform.LocalScale = new Vector2(5 / pool.Size.X);
        glow.AddComponent(new SpriteRenderer { Sprite = pool, Additive = true, SortingLayer = SortLayers.BehindPlay, SortingOrder = 50, Color = Rgba.Hex("#7dff9a").WithAlpha(0.45f) });
    }

    /// <summary>Her light bullet: enemies take it as a pistol shot of the hero's.</summary>
    private Template Bullet() => new("Captive bullet", o =>
    {
        o.Tag = ShotTags.HafifBullet;
        o.Layer = (int)GameLayer.HeroShot;
        o.Transform.LocalScale = new Vector2(0.8f);
        o.AddComponent(new SpriteRenderer { Sprite = _content.Sprite("effects/pistol-bullet"), SortingLayer = SortLayers.Effects });
        // Without gravity the shot keeps its height, and the fixed rotation keeps contacts from
        // spinning it.
        o.AddComponent(new Body2D { Mass = 3, GravityScale = 0, SweepTriggers = true, FixedRotation = true });
        o.AddComponent(new CircleCollider2D { Radius = 0.12f });
        var impact = ShotLooks.Impact(o, _content, Rgba.Hex("#ffd27a"), 0.25f, 8);
        var trail = ShotLooks.Trail(o, _content, Rgba.Hex("#ffe9a8"), 0.12f);
        // The impact and trail are made on the same object first, because the projectile takes
        // both as references.
        o.AddComponent(new EsirBulletProjectile { Impact = impact, Trail = trail });
    });

    /// <summary>
    /// The position is an offset from the root, so the canvas travels with it. The order ranks
    /// canvases within one layer: bubbles at 7 draw over health bars at 5.
    /// </summary>
    private static SceneObject WorldCanvas(SceneObject root, string name, Vector2 at, Vector2 size, int order)
    {
        var canvas = root.CreateChild(name, new Vector3(at, 0));
        canvas.AddComponent(new UiRect { SizeDelta = size });
        canvas.AddComponent(new Canvas { Mode = CanvasMode.World, SortLayer = SortLayers.FrontOfPlay, SortOrder = order });
        return canvas;
    }
}
