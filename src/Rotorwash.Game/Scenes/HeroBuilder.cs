using System.Numerics;
using Rotorwash.Engine.Animation;
using Rotorwash.Engine.Audio;
using Rotorwash.Engine.Physics;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Rendering.Atlas;
using Rotorwash.Engine.Scenes;
using Rotorwash.Game.Equipment;
using Rotorwash.Game.Hero;
using Rotorwash.Game.Hero.Weapons;

namespace Rotorwash.Game.Scenes;

/// <summary>Puts the hero together: his rig and its slots, body, colliders, animator, health, hit box, outfit loader and weapons.</summary>
internal static class HeroBuilder
{
    public const string AnimatorName = "hero";
    /// <summary>The clips the showcase had before the hero's own animator was drawn.</summary>
    public const string FallbackAnimator = "hero-showcase";

    /// <param name="hiddenUntilIntro">Whether he waits out of sight until a level intro shows him.</param>
    /// <param name="training">Whether he is dressed by the training ground's loader, which lends its weapons one by one.</param>
    /// <summary>The hero of a played scene, dressed in the first-run outfit where nothing is bought yet and waiting for
    /// the drop-off, with the play interface and the music player.</summary>
    public static (Character Hero, Ui.Widgets Ui, SceneObject Hud) ForPlay(Scene scene, GameContent content, Vector3 at, bool training = false)
    {
        FirstRunOutfit.Load(content.File("catalogue", "first-run.yaml")).ApplyTo(scene.Runtime.Store);
        var hero = Build(scene, content, at, hiddenUntilIntro: true, training: training);
        var ui = new Ui.Widgets(content);
        var hud = PlayHud.Build(scene, ui, content, hero);
        ProfileHud.MusicPlayer(scene);
        return (hero, ui, hud);
    }

    /// <summary>The hero's place among the figures of play: over every enemy and the holes in them (up to 151), under the
    /// level's blocks, obstacles and pickups (from 250).</summary>
    public const int HeroInFront = 200;

    public static Character Build(Scene scene, GameContent content, Vector3 at, bool hiddenUntilIntro, bool training = false)
    {
        var tuning = HeroTuning.Load(content.File("catalogue", "hero.yaml"));
        var catalogue = RigCatalogueFile.Load(content.File("catalogue", "rig.yaml"), content.Sprites);
        var hero = scene.CreateObject("Hero");
        hero.Tag = HeroTags.Player;
        hero.Layer = (int)GameLayer.Hero;
        hero.Transform.Position = at;
        hero.Transform.Interpolate = true;
        var pieces = RigFactory.Build(hero, content.Sprites.Rig("hero/hero"), orderStep: 10);
        var group = hero.Require<SortingGroup>();
        group.SortingLayer = SortLayers.Play;
        // In a close fight he stays in front of the orcs, so that the player always sees his own swing.
        group.SortingOrder = HeroInFront;
        var rig = new RigPieces(pieces, scene.Runtime.Log);
        var melee = HoldMelee(rig);
        group.Refresh();

        var animator = hero.AddComponent(new Animator { Controller = Controller(content), Sprites = content.Sprites.Region });
        var body = tuning.Body;
        hero.AddComponent(new Body2D { Mass = body.Mass, FixedRotation = true });
        hero.AddComponent(new CapsuleCollider2D { Size = body.Capsule.SizeVector, Offset = body.Capsule.OffsetVector, Friction = 0 });
        var feet = hero.CreateChild("Feet", new Vector3(body.Feet[0], body.Feet[1], 0));
        var sounds = hero.AddComponent(new AudioSource());
        var steps = hero.CreateChild("Footsteps").AddComponent(new AudioSource { Clip = Clip(scene, HeroSounds.Footsteps), Loop = true, Volume = 0.55f });

        var character = new Character
        {
            KarakterHizim = body.Speed,
            Ziplamagucum = body.Jump,
            // A crate he stands on is ground too, or he could never jump off it.
            whatIsGround = GameLayers.Mask(GameLayer.Scenery, GameLayer.ShotStopper),
            feetPos = feet.Transform,
            checkRadius = body.CheckRadius,
            knockbackPower = body.KnockbackPower,
            knockbackLength = body.KnockbackLength,
            CrouchGrip = body.CrouchGrip,
            GroundSnap = body.GroundSnap,
            ShoptaIseKapatma = hiddenUntilIntro ? 0 : 1,
            sescal = sounds,
            ayaksescal = steps,
            jumpsesi1 = Clip(scene, HeroSounds.Jumps[0]),
            jumpsesi2 = Clip(scene, HeroSounds.Jumps[1]),
            jumpsesi3 = Clip(scene, HeroSounds.Jumps[2]),
            olumsesi1 = Clip(scene, HeroSounds.Deaths[0]),
            olumsesi2 = Clip(scene, HeroSounds.Deaths[1]),
            Animator = animator,
            LayerManager = group,
            SpriteCollection = catalogue,
        };
        // The weapons draw the gun and the bow themselves; the rig's own slot holds only the melee weapon.
        HeroRigWiring.Wire(character, rig, catalogue, firearm: null);
        hero.AddComponent(character);
        var events = hero.AddComponent(new AnimationEvents
        {
            sescal = sounds,
            baltasei = Clip(scene, HeroSounds.AxeSwing),
            normalses1 = Clip(scene, HeroSounds.Swings[0]),
            normalses2 = Clip(scene, HeroSounds.Swings[1]),
            stabses1 = Clip(scene, HeroSounds.Stabs[0]),
            stabses2 = Clip(scene, HeroSounds.Stabs[1]),
            Victory1 = Clip(scene, HeroSounds.Victories[0]),
            Victory2 = Clip(scene, HeroSounds.Victories[1]),
            Victory3 = Clip(scene, HeroSounds.Victories[2]),
        });
        hero.AddComponent(new Karakterattacksoundeffect
        {
            sescal = sounds,
            slash1 = Clip(scene, HeroSounds.Slashes[0]),
            slash2 = Clip(scene, HeroSounds.Slashes[1]),
            slash3 = Clip(scene, HeroSounds.Slashes[2]),
            slash4 = Clip(scene, HeroSounds.Slashes[3]),
        });
        hero.AddComponent(new KarakterHealth { Grunts = [.. HeroSounds.Pains.Select(name => Clip(scene, name))] });
        hero.AddComponent<HeroOutfit>(training ? new KarakterSilahEkipmanTutorial() : new KarakterSilahEkipman());
        Arm(scene, character, melee, content, training);
        // The reload clips name their steps; the gun in hand makes the sound of each.
        if (character.Firearm is { } firearm) events.OnCustomEvent += firearm.OnAnimationEvent;
        Cheers(scene);
        hero.AddComponent(new FootstepDust { Dust = DustPuff(content.Sprite("effects/dust")) });

        var hitBox = hero.CreateChild("HitBox");
        hitBox.Layer = (int)GameLayer.HeroHitBox;
        hitBox.Tag = HeroTags.Player;
        hitBox.AddComponent(new BoxCollider2D { Size = body.HitBox.SizeVector, Offset = body.HitBox.OffsetVector, IsTrigger = true });
        hitBox.AddComponent(new KarakterGetDamage { Hits = tuning.HitRules(), HazardPush = tuning.HazardPush, efekttrans = rig.Point(HeroPieces.Torso), MermiDelKafa = rig.Point(HeroPieces.Head) });
        return character;
    }

    /// <summary>The scene's game manager, whose source sounds the hero's victory cheers, made when the scene has none.</summary>
    private static void Cheers(Scene scene)
    {
        if (scene.FindWithTag(HeroTags.GameManager) is { } existing)
        {
            existing.Require<AudioSource>();
            return;
        }
        var manager = scene.CreateObject("Game manager");
        manager.Tag = HeroTags.GameManager;
        manager.AddComponent(new AudioSource());
    }

    private static AudioClip? Clip(Scene scene, string name) => Hero.Profile.SoundClips.Find(scene.Runtime, name);

    private static Template DustPuff(TextureRegion dust) => new("Dust", puff => puff.AddComponent(new ParticleSystem
    {
        Sprite = dust,
        DestroyWhenDone = true,
        Emitting = false,
        SortingLayer = SortLayers.Effects,
        Look = new ParticleLook
        {
            Lifetime = (0.35f, 0.6f),
            Speed = (0.4f, 1.4f),
            Direction = 100,
            Spread = 120,
            Size = (0.35f, 0.8f),
            StartColor = Rgba.Hex("#b9a7c9").WithAlpha(0.7f),
            EndColor = Rgba.Hex("#8c7aa0").WithAlpha(0),
            Drag = 2.5f,
            Gravity = new Vector2(0, 0.6f),
            Radius = 0.2f,
        },
    }));

    private static AnimatorController Controller(GameContent content) =>
        content.Animations.Animators.TryGetValue(AnimatorName, out var controller) ? controller : content.Animations.Animator(FallbackAnimator);

    /// <summary>A melee weapon's piece at the hand's grip, with the edge that its blows switch on.</summary>
    private static MeleeWeapon? HoldMelee(RigPieces rig)
    {
        // The rig draws the blade in the hand; without that piece, one is made at the grip.
        var piece = rig.Piece(HeroPieces.MeleeWeapon);
        if (piece is null)
        {
            if (rig.Point(HeroPieces.Grip) is not { } grip) return null;
            piece = grip.Object.CreateChild(HeroPieces.MeleeWeapon);
            piece.AddComponent(new SpriteRenderer { SortingOrder = rig.Renderer(HeroPieces.Helmet)?.SortingOrder + 1 ?? 500 });
            rig.Add(new Dictionary<string, SceneObject> { [HeroPieces.MeleeWeapon] = piece });
        }
        // The rig's own drawing is a stand-in; what he holds comes from his outfit.
        if (piece.Get<SpriteRenderer>() is { } drawn) drawn.Sprite = null;
        piece.Tag = ShotTags.Yakindovussilah;
        // Its own body keeps the edge out of the hero's, so that his balance and jump stay as tuned.
        piece.AddComponent(new Body2D { Kind = BodyKind.Kinematic });
        // The blade points forward from the grip.
        var edge = piece.AddComponent(new BoxCollider2D { Size = new Vector2(1.4f, 0.5f), Offset = new Vector2(0.8f, 0), IsTrigger = true });
        return piece.AddComponent(new MeleeWeapon { Edge = edge });
    }

    private static void Arm(Scene scene, Character character, MeleeWeapon? melee, GameContent content, bool training)
    {
        var weapons = WeaponsBuilder.Build(scene, character.Object, content, training);
        character.Firearm = weapons.Firearm;
        character.firearmfire = weapons.FirearmFire;
        character.BowShooting = weapons.BowShooting;
        character.FirearmCollection = FirearmCollection.Instance;
        character.MeleeWeapon = melee;
    }
}
