using System.Numerics;
using Rotorwash.Engine.Animation;
using Rotorwash.Engine.Audio;
using Rotorwash.Engine.Physics;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Rendering.Atlas;
using Rotorwash.Engine.Scenes;
using Rotorwash.Game.Equipment;
using Rotorwash.Game.Hero;

namespace Rotorwash.Game.Scenes;

/// <summary>Puts the hero together: his rig and its slots, body, colliders, animator, health, hit box and outfit loader.</summary>
internal static class HeroBuilder
{
    public const string AnimatorName = "hero";
    /// <summary>The clips the showcase had before the hero's own animator was drawn.</summary>
    public const string FallbackAnimator = "hero-showcase";
    public const string DefaultFirearm = "weapons/ak-47";

    /// <param name="hiddenUntilIntro">Whether he waits out of sight until a level intro shows him.</param>
    public static Character Build(Scene scene, GameContent content, Vector3 at, bool hiddenUntilIntro)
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
        var rig = new RigPieces(pieces, scene.Runtime.Log);
        var firearm = HoldFirearm(rig, content.Sprites.Rig(DefaultFirearm));
        group.Refresh();

        var animator = hero.AddComponent(new Animator { Controller = Controller(content), Sprites = content.Sprites.Region });
        var body = tuning.Body;
        hero.AddComponent(new Body2D { Mass = body.Mass, FixedRotation = true });
        hero.AddComponent(new CapsuleCollider2D { Size = body.Capsule.SizeVector, Offset = body.Capsule.OffsetVector, Friction = 0 });
        var feet = hero.CreateChild("Feet", new Vector3(body.Feet[0], body.Feet[1], 0));
        var sounds = hero.AddComponent(new AudioSource());

        var character = new Character
        {
            KarakterHizim = body.Speed,
            Ziplamagucum = body.Jump,
            whatIsGround = GameLayers.Mask(GameLayer.Scenery),
            feetPos = feet.Transform,
            checkRadius = body.CheckRadius,
            knockbackPower = body.KnockbackPower,
            knockbackLength = body.KnockbackLength,
            CrouchGrip = body.CrouchGrip,
            GroundSnap = body.GroundSnap,
            ShoptaIseKapatma = hiddenUntilIntro ? 0 : 1,
            sescal = sounds,
            Animator = animator,
            LayerManager = group,
            SpriteCollection = catalogue,
        };
        HeroRigWiring.Wire(character, rig, catalogue, firearm);
        hero.AddComponent(character);
        hero.AddComponent(new AnimationEvents { sescal = sounds });
        hero.AddComponent(new KarakterHealth());
        hero.AddComponent(new KarakterSilahEkipman());
        hero.AddComponent(new FootstepDust { Dust = DustPuff(content.Sprite("effects/dust")) });

        var hitBox = hero.CreateChild("HitBox");
        hitBox.Layer = (int)GameLayer.HeroHitBox;
        hitBox.Tag = HeroTags.Player;
        hitBox.AddComponent(new BoxCollider2D { Size = body.HitBox.SizeVector, Offset = body.HitBox.OffsetVector, IsTrigger = true });
        hitBox.AddComponent(new KarakterGetDamage { Hits = tuning.HitRules(), HazardPush = tuning.HazardPush, efekttrans = rig.Point(HeroPieces.Torso), MermiDelKafa = rig.Point(HeroPieces.Head) });
        return character;
    }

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

    /// <summary>A holder at the hand's grip with a piece per firearm part, so that the rig can swap guns in it.</summary>
    private static SceneObject? HoldFirearm(RigPieces rig, RigTemplate gun)
    {
        if (rig.Point(HeroPieces.Grip) is not { } grip) return null;
        var order = rig.Renderer(HeroPieces.Helmet)?.SortingOrder + 1 ?? 500;
        var holder = grip.Object.CreateChild("Firearm");
        var parts = RigFactory.Build(holder, gun, orderOffset: order);
        if (parts.TryGetValue("GripBack", out var rear)) holder.Transform.LocalPosition = -rear.Transform.LocalPosition;
        rig.Add(parts);
        return holder;
    }
}
