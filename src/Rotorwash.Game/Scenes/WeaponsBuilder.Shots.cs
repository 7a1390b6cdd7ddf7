/*
 * Describes how each kind of shot looks and behaves, and turns those descriptions into templates
 * for the guns and the bow. ShotTemplates and Arrow both go through Shot, which finds the sound
 * and makes the dust template once, then leaves BuildShot to assemble each object from them. A
 * finished shot has a trail child and a switched-off impact child, and its Projectile holds
 * references to both. To change one kind of shot, edit its ShotLook; to change them all, edit
 * BuildShot.
 */
using System.Numerics;
using Rotorwash.Engine.Audio;
using Rotorwash.Engine.Physics;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;
using Rotorwash.Game.Hero.Profile;
using Rotorwash.Game.Hero.Weapons;

using Rotorwash.Game.Enemies;

namespace Rotorwash.Game.Scenes;

/// <summary>The hero's shots: a body on the hero's shot layer, a tracer, and an impact that waits for a hit.</summary>
public static partial class WeaponsBuilder
{
    /// <summary>
    /// Sprites are tried in order, so the general picture goes last. ImpactSize scales the impact's
    /// picture, spark speed and spark count together, and a null Shake is passed on as it is.
    /// </summary>
    private sealed record ShotLook(string Tag, string[] Sprites, float Radius, float Gravity, Rgba Tracer, float TracerWidth, float Life, int? Shake, float ImpactSize, string Sound, float Loudness);

    /// <summary>
    /// These four have no gravity and fly straight. A pellet has half the life of a rifle bullet,
    /// 0.45 against 0.9.
    /// </summary>
    private static readonly Dictionary<ShotKind, ShotLook> Looks = new()
    {
        [ShotKind.Rifle] = new(ShotTags.Bullet, ["effects/rifle-bullet", "effects/bullet"], 0.07f, 0, Rgba.Hex("#ffd27a"), 0.07f, 0.9f, null, 1, WeaponSounds.BulletImpact, 0.6f),
        [ShotKind.Pistol] = new(ShotTags.HafifBullet, ["effects/pistol-bullet", "effects/bullet"], 0.06f, 0, Rgba.Hex("#ffe7a8"), 0.05f, 0.9f, null, 0.8f, WeaponSounds.BulletImpact, 0.5f),
        [ShotKind.Pellet] = new(ShotTags.Bullet, ["effects/shotgun-pellet", "effects/bullet"], 0.05f, 0, Rgba.Hex("#ffc06a"), 0.04f, 0.45f, null, 0.6f, WeaponSounds.BulletImpact, 0.3f),
        [ShotKind.Rocket] = new(ShotTags.Rocket, ["effects/rocket", "effects/bullet"], 0.14f, 0, Rgba.Hex("#ff9a3c"), 0.2f, 2.2f, 3, 3, WeaponSounds.Explosion, 1),
    };

    /// <summary>
    /// The templates are made once and captured by the returned function, so asking for a shot is
    /// only a lookup.
    /// </summary>
    private static Func<ShotKind, Template> ShotTemplates(Scene scene, GameContent content)
    {
        var made = Looks.ToDictionary(pair => pair.Key, pair => Shot(scene, content, pair.Key.ToString(), pair.Value));
        // A kind without an entry in Looks throws here, when it is first asked for, so a new
        // ShotKind needs its own entry.
        return kind => made[kind];
    }

    /// <summary>
    /// The bow takes a single template and not a lookup by kind, so the arrow's look stands outside
    /// Looks. Its gravity of 0.45 makes it drop in flight.
    /// </summary>
    private static Template Arrow(Scene scene, GameContent content) =>
        Shot(scene, content, "Arrow", new ShotLook(ShotTags.Bow, ["effects/arrow", "effects/bullet"], 0.08f, 0.45f, Rgba.Hex("#e8e2d0"), 0.05f, 2, null, 0.8f, WeaponSounds.ArrowImpact, 0.7f));

    private static Template Shot(Scene scene, GameContent content, string name, ShotLook look)
    {
        // May be null when no clip is found; the impact's audio source then starts with no clip of
        // its own.
        var hit = SoundClips.Find(scene.Runtime, look.Sound);
        var dust = StoneDust(content);
        return new(name + " shot", shot => BuildShot(content, look, hit, dust, shot));
    }

    /// <summary>The puff of grit that a shot knocks out of rock and iron it strikes.</summary>
    private static Template StoneDust(GameContent content) => new("Shot dust", puff =>
    {
        // The steady stream is off, so the particles come from the burst below, and the puff
        // removes itself once they are done.
        puff.AddComponent(new ParticleSystem
        {
            Sprite = Picture(content, "effects/smoke-puff", "effects/dust"),
            DestroyWhenDone = true,
            Emitting = false,
            SortingLayer = SortLayers.Effects,
            Look = new ParticleLook
            {
                Lifetime = (0.3f, 0.55f),
                Speed = (0.5f, 1.6f),
                Spread = 360,
                Size = (0.18f, 0.45f),
                StartColor = Rgba.Hex("#cbbfae").WithAlpha(0.8f),
                EndColor = Rgba.Hex("#8f8577").WithAlpha(0),
                Drag = 3,
            },
        });
        puff.AddComponent(new BurstOnStart { Count = 6 });
    });

    /// <summary>
    /// Runs on a new shot object. The children are made before the Projectile, because it is given
    /// both of them.
    /// </summary>
    private static void BuildShot(GameContent content, ShotLook look, AudioClip? hit, Template dust, SceneObject shot)
    {
        shot.Tag = look.Tag;
        shot.Layer = (int)GameLayer.HeroShot;
        shot.AddComponent(new SpriteRenderer { Sprite = Picture(content, look.Sprites), SortingLayer = SortLayers.Effects, SortingOrder = 5 });
        shot.AddComponent(new Body2D { Mass = 0.02f, GravityScale = look.Gravity, SweepTriggers = true });
        shot.AddComponent(new CircleCollider2D { Radius = look.Radius, Friction = 0 });
        // An object of its own, so the projectile can deal with the trail apart from the shot's
        // body and picture.
        var trail = shot.CreateChild("Trail");
        trail.AddComponent(new TrailRenderer { Lifetime = 0.08f, StartWidth = look.TracerWidth, StartColor = look.Tracer.WithAlpha(0.8f), EndColor = look.Tracer.WithAlpha(0), Additive = true, SortingLayer = SortLayers.Effects });
        var impact = shot.CreateChild("Impact");
        impact.AddComponent(new SpriteRenderer { Sprite = Picture(content, "effects/impact", "effects/spark"), SortingLayer = SortLayers.Effects, SortingOrder = 6, Additive = true });
        impact.Transform.LocalScale = new Vector2(look.ImpactSize);
        // Spark speed follows the impact size: a rocket's 3 gives 6 to 18, a rifle bullet's 1
        // gives 2 to 6.
        impact.AddComponent(new ParticleSystem
        {
            Sprite = Picture(content, "effects/spark"),
            Emitting = false,
            SortingLayer = SortLayers.Effects,
            Look = new ParticleLook { Lifetime = (0.15f, 0.35f), Speed = (2 * look.ImpactSize, 6 * look.ImpactSize), Spread = 360, Size = (0.14f * look.ImpactSize, 0.02f), StartColor = Rgba.Hex("#ffe08a"), EndColor = Rgba.Hex("#ff6a1a").WithAlpha(0), Gravity = new Vector2(0, -6) },
        });
        // The cast drops the fraction: a pellet's 8 * 0.6 = 4.8 becomes 4 sparks, while a rocket
        // gets 24. A size below 0.125 would give none.
        impact.AddComponent(new ImpactBurst { Count = (int)(8 * look.ImpactSize), Shake = look.Shake });
        // The struck object may lend its own clip before the burst; the source plays whichever it holds when it comes on.
        impact.AddComponent(new AudioSource { Clip = hit, Volume = look.Loudness, PlayWhenEnabled = true, Spatial = ShotSpatial });
        // Stays off until a hit. The sound plays on enabling, so switching this object on starts
        // picture and sound together.
        impact.SetActive(false);
        shot.AddComponent(new dustEffect { dustCloud = dust });
        // Added last, with the finished impact and trail in hand; Life limits how long a shot that
        // hits nothing lasts.
        shot.AddComponent(new Projectile { Destroysuresi = look.Life, Impact = impact, Trail = trail });
    }

    /// <summary>Hits far off screen fade out and lean toward their side.</summary>
    /// <summary>How a sound in the fight fades with distance: full near the listener, gone a screen and more away.</summary>
    internal static readonly Spatial ShotSpatial = new(1, 8, 40, Rolloff.Linear, 14);
}
