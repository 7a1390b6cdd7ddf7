/*
 * Builds the effect templates that enemies share, the monsters' bullets, and the bar and number
 * canvases above an enemy. The constructor calls BuildEffects once, before it makes the monsters,
 * and the results stay in fields. Dress then hands those templates to the looks of the enemy being
 * built, while BulletFor makes a bullet template on first request and keeps it by its picture.
 * Most effects go through Particles and ConfigureParticles, which give a single burst that removes
 * itself.
 */
using Rotorwash.Engine.Audio;
using System.Numerics;
using Rotorwash.Engine.Physics;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;
using Rotorwash.Game.Enemies;
using Rotorwash.Game.Levels.Objects;
using Rotorwash.Game.Ui;

namespace Rotorwash.Game.Scenes;

public sealed partial class EnemyBuilder
{
    private static readonly Rgba BloodRed = Rgba.Hex("#b3122a"), Spark = Rgba.Hex("#ffd27a"), Dust = Rgba.Hex("#b8a48a");
    /// <summary>
    /// Null until BuildEffects has run; Wounds and Dress rely on that order and do not check.
    /// </summary>
    private Template? _blood, _splash, _hole, _holeBlood, _meleeBlood, _guardStop, _rage, _spawnFlash, _burst, _pop;
    /// <summary>
    /// Keyed by the picture's path, not by the variant, so variants with the same picture share one
    /// template.
    /// </summary>
    private readonly Dictionary<string, Template> _bullets = [];

    /// <summary>The bullet hole, its blood, the blood of a blow and the spark of a stopped shot, for other figures that bleed.</summary>
    public (Template Hole, Template HoleBlood, Template BlowBlood, Template Spark) Wounds => (_hole!, _holeBlood!, _meleeBlood!, _guardStop!);

    /// <summary>
    /// Needs _content to be set. In the gravity values below, negative pulls particles down and
    /// positive lets them rise, as for the rage and spawn effects.
    /// </summary>
    private void BuildEffects()
    {
        var blood = _content.Sprite("effects/blood");
        _blood = Particles("Blood", blood, BloodRed, 26, (3, 7), (0.35f, 0.12f), gravity: -14);
        _meleeBlood = Particles("Melee blood", blood, BloodRed, 14, (2, 5), (0.3f, 0.1f), gravity: -12);
        List<TextureRegion> splats = [_content.Sprite("effects/blood-splat-1"), _content.Sprite("effects/blood-splat-2")];
        // A splash is one of two drawn bursts that swells and fades where the shot went in, with a few drops flung off.
        _splash = new Template("Blood splash", o =>
        {
            o.AddComponent(new SpriteRenderer { SortingLayer = SortLayers.Effects, Color = Rgba.White });
            o.AddComponent(new EnemyBloodSplat { Blood = splats });
            // The fade takes 0.5 seconds and the burst below has 0.7, so the picture is gone 0.2
            // seconds before the burst's time is up.
            o.AddComponent(new FlashFade { Seconds = 0.5f, StartScale = 0.45f, EndScale = 0.95f });
            o.AddComponent(new EffectBurst { Seconds = 0.7f });
            o.AddComponent(new AudioSource { Volume = 0.55f, Spatial = WeaponsBuilder.ShotSpatial });
            o.AddComponent(new Hero.Profile.RastgeleSesCal { ses1 = EnemySounds.SplashA, ses2 = EnemySounds.SplashB });
            // The drops get no sound, because the splash itself already carries the audio source
            // and its two clips.
            ConfigureParticles(o.CreateChild("Drops", Vector3.Zero), blood, BloodRed, 8, (1.5f, 4), (0.22f, 0.06f), gravity: -10, additive: false, sound: null);
        });
        _guardStop = Particles("Guard spark", _content.Sprite("effects/spark"), Spark, 10, (3, 6), (0.25f, 0.04f), gravity: -4, additive: true);
        _rage = Particles("Rage", _content.Sprite("effects/spark"), Rgba.Hex("#ff4a2a"), 24, (1, 3), (0.5f, 0.1f), gravity: 3, additive: true);
        _spawnFlash = Particles("Spawn", _content.Sprite("effects/dust"), Rgba.Hex("#b58cff"), 30, (1, 4), (0.9f, 0.2f), gravity: 1.5f, additive: true, sound: EnemySounds.Spawn);
        _burst = Particles("Burst", blood, Rgba.Hex("#8a4dff"), 40, (3, 8), (0.45f, 0.1f), gravity: -9, sound: EnemySounds.MonsterPop);
        _holeBlood = Particles("Hole blood", blood, BloodRed, 5, (0.5f, 1.5f), (0.16f, 0.05f), gravity: -6);
        _hole = new Template("Bullet hole", o =>
        {
            o.AddComponent(new SpriteRenderer { Color = Rgba.Hex("#2a0d12") });
            o.Transform.LocalScale = new Vector2(0.28f);
            o.AddComponent(new MermiDeligi { MermiDelikleri = [blood, blood, _content.Sprite("effects/spark"), blood] });
        });
        // Unlike the other effects this is an interface element without a canvas of its own, so it
        // has to be placed under one, such as the NumberCanvas that Dress makes. Its label starts
        // empty for the owner to fill.
        _pop = new Template("Damage number", o =>
        {
            o.AddComponent(new UiRect { SizeDelta = new Vector2(260, 70) });
            Widgets.Label(o, "", 46, stroke: 6);
            o.AddComponent(new DamageNumber());
        });
    }

    /// <summary>
    /// The settings are captured here, but the sound is looked up inside the callback, since that
    /// needs the runtime of the scene the object is in.
    /// </summary>
    private static Template Particles(string name, TextureRegion sprite, Rgba colour, int count, (float, float) speed, (float, float) size, float gravity, bool additive = false, string? sound = null) =>
        new(name, o => ConfigureParticles(o, sprite, colour, count, speed, size, gravity, additive, sound));

    /// <summary>
    /// Fills an object with a one-shot burst and, if the sound is found, a source that plays it. It
    /// works on an existing object so that the splash can use it for a child as well as Particles
    /// for a whole template.
    /// </summary>
    private static void ConfigureParticles(SceneObject o, TextureRegion sprite, Rgba colour, int count, (float, float) speed, (float, float) size, float gravity, bool additive, string? sound)
    {
        var clip = Hero.Profile.SoundClips.Find(o.Scene.Runtime, sound);
        if (clip is not null) o.AddComponent(new AudioSource { Clip = clip, PlayWhenEnabled = true, Spatial = WeaponsBuilder.ShotSpatial });
        // With a rate of 0 the system emits nothing by itself; the particles come from
        // BurstOnStart below. The end colour is the start colour at zero alpha, so particles fade
        // without changing hue.
        o.AddComponent(new ParticleSystem
        {
            Sprite = sprite,
            Rate = 0,
            Additive = additive,
            DestroyWhenDone = true,
            SortingLayer = SortLayers.Effects,
            Look = new ParticleLook { Speed = speed, Size = size, StartColor = colour, EndColor = colour.WithAlpha(0), Gravity = new Vector2(0, gravity), Lifetime = (0.35f, 0.7f), Spin = (-360, 360) },
        });
        // The object is destroyed when done, and its particles live 0.7 seconds at most, so a
        // longer clip would be cut off; Linger holds the object for the clip's length. Without a
        // clip it is 0.
        o.AddComponent(new BurstOnStart { Count = count, Linger = clip?.Length ?? 0 });
    }

    /// <summary>The monster's bullet of a variant: plain, life-stealing (5) or splitting (7).</summary>
    private Template BulletFor(int variant)
    {
        // Variants 5 and 7 have their own pictures and the rest share the plain one, so the twelve
        // monsters need only three templates.
        var art = variant switch { 5 => "enemies/monster-bullet-life", 7 => "enemies/monster-bullet-split", _ => "enemies/monster-bullet" };
        if (_bullets.TryGetValue(art, out var made)) return made;
        var tuning = Catalogue.Bullet;
        return _bullets[art] = new Template("Monster bullet", o =>
        {
            o.Tag = EnemyTags.TekGozEnemyBullet;
            o.Layer = (int)GameLayer.EnemyBullet;
            o.Transform.LocalScale = new Vector2(0.55f);
            o.AddComponent(new SpriteRenderer { Sprite = _content.Sprite(art), SortingLayer = SortLayers.Effects });
            o.AddComponent(new Body2D { Mass = tuning.Mass, GravityScale = tuning.Gravity, SweepTriggers = true, FixedRotation = true });
            // The object's scale shrinks the collider too, so the radius is divided by it: a tuned
            // radius of 0.11 becomes 0.2 here and 0.11 again in the world. Change both 0.55 values
            // together.
            o.AddComponent(new CircleCollider2D { Radius = tuning.Radius / 0.55f });
            var impact = ShotLooks.Impact(o, _content, Rgba.Hex("#c89bff"), 0.3f, 10);
            // The clip plays when the source becomes enabled, so the sound belongs to the showing
            // of the impact, not to the shot.
            impact.AddComponent(new AudioSource { Clip = Hero.Profile.SoundClips.Find(o.Scene.Runtime, EnemySounds.MonsterShotImpact), PlayWhenEnabled = true, Spatial = WeaponsBuilder.ShotSpatial });
            var trail = ShotLooks.Trail(o, _content, Rgba.Hex("#b58cff"), 0.22f);
            o.AddComponent(new EnemyProjectile { Destroysuresi = tuning.Lifetime, KarakterHasarMiktari = tuning.Damage, Impact = impact, Trail = trail });
        });
    }

    /// <summary>The health bar over the marker, the number canvas, and the templates a hit or a death shows.</summary>
    private void Dress(EnemyLooks looks, SceneObject root, Vector2 barAt)
    {
        var info = WorldCanvas(root, "Info", barAt, new Vector2(150, 24), order: 5);
        var widgets = new Widgets(_content);
        // The bar starts full, at 1, and its canvas is hidden below until something shows it.
        var fill = widgets.Bar(info, Rgba.Hex("#5fd35a"), 1);
        looks.Dusmanbilgi = info;
        looks.HealthBarRect = fill.Object.Get<UiRect>();
        looks.HealthFill = fill;
        info.SetActive(false);
        // Numbers start above the bar and draw over it.
        looks.NumberCanvas = WorldCanvas(root, "Numbers", barAt + new Vector2(0, 0.55f), new Vector2(10, 10), order: 6);
        looks.damagepoptxt = _pop;
        looks.kanefektyakind = _meleeBlood;
        looks.MermiDeligi = _hole;
        looks.KanEfekti = _holeBlood;
        // All three entries are the same template, so the choice of index makes no difference; the
        // variety comes from the two pictures inside the splash.
        looks.BloodSplashes.AddRange([_splash!, _splash!, _splash!]);
        looks.MermiPatlamaEfekti = _guardStop;
        looks.blood = _blood;
        // Either may be null: the finder used by default returns null for any name.
        looks.Coins = _find("Coin");
        looks.Diamond = _find("Diamond");
    }

    /// <summary>
    /// The canvas is a child of the enemy's root and so moves with it. Of two canvases on this
    /// layer the higher order draws on top, which is why the numbers have 6 and the bar 5.
    /// </summary>
    private static SceneObject WorldCanvas(SceneObject root, string name, Vector2 at, Vector2 size, int order)
    {
        var canvas = root.CreateChild(name, new Vector3(at, 0));
        canvas.AddComponent(new UiRect { SizeDelta = size });
        canvas.AddComponent(new Canvas { Mode = CanvasMode.World, SortLayer = SortLayers.FrontOfPlay, SortOrder = order });
        return canvas;
    }
}
