/*
 * Gives a hero his weapons: it puts the firearm list in the scene, adds the firing, reloading, bow
 * and aiming components to the hero, and supplies the templates for guns, bows, shots, cases and
 * flashes. Build creates the components first and then links them to each other, because firearm,
 * trigger and reload need references to one another. The order in which they join the hero matters
 * as well, since the controller has to run before the trigger and the bow. Art is looked up by
 * name with fallbacks, so a weapon without its own picture still gets one. The returned controls
 * are what BuildHud needs next.
 */
using System.Numerics;
using Rotorwash.Engine.Physics;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Rendering.Atlas;
using Rotorwash.Engine.Scenes;
using Rotorwash.Game.Hero;
using Rotorwash.Game.Hero.Sticks;
using Rotorwash.Game.Hero.Weapons;
using Rotorwash.Game.Ui;

namespace Rotorwash.Game.Scenes;

/// <summary>Arms the hero: the firearm list, the weapon parts on his object, and the shots, flashes and cases they throw.</summary>
public static partial class WeaponsBuilder
{
    /// <summary>The gun drawn while a gun's own picture is missing.</summary>
    public const string FallbackGun = "weapons/ak47";
    /// <summary>
    /// Unlike the fallback gun, this rig may be missing too; the bow is then drawn with the gun's
    /// rig.
    /// </summary>
    public const string FallbackBow = "weapons/battlebow";

    /// <summary>Adds the weapons to a hero built from the hero rig; the caller adds the play interface with <see cref="BuildHud"/>.</summary>
    public static WeaponControls Build(Scene scene, SceneObject hero, GameContent content, bool trainingScene = false)
    {
        scene.CreateObject("Firearms").AddComponent(new FirearmCollection { Firearms = content.Fresh(FirearmsFile.Load) });
        // Guns draw just above the helmet. Without a helmet renderer the order is 201, which puts
        // the muzzle flash at 206 and the bow's offset at 161.
        var order = (hero.FindChild("Helmet")?.Get<SpriteRenderer>()?.SortingOrder ?? 200) + 1;
        // Gun templates by gun name, filled on first use and kept alive by the GunArt function
        // below. Two guns with the same name would share the first one's art.
        var guns = new Dictionary<string, Template>();
        var firearm = hero.AddComponent(new Firearm
        {
            Hand = hero.FindChild("Grip")?.Transform,
            TrainingScene = trainingScene,
            GunArt = gun => guns.TryGetValue(gun.Name, out var made) ? made : guns[gun.Name] = GunTemplate(content, gun, order),
        });
        // Only created here; it joins the hero further down, after the controller.
        var fire = new FirearmFire
        {
            Firearm = firearm,
            ArmR = hero.FindChild("ArmR")?.Transform,
            Bullets = ShotTemplates(scene, content),
            MuzzleFlashTemplate = MuzzleFlash(content, order + 5),
            ShellTemplate = Shell(content, "effects/shell"),
            ShotgunShellTemplate = Shell(content, "effects/shell-shotgun"),
        };
        var reload = hero.AddComponent(new FirearmReload { Firearm = firearm });
        // Closes the circle of references: the trigger and the reload part got the firearm when
        // created, and now the firearm gets both, and the trigger gets the reload part.
        fire.Reload = reload;
        firearm.Fire = fire;
        firearm.Reload = reload;
        // The arrow template is made once, while BowArt makes a new template on every call, since
        // it keeps no cache as the guns do.
        var bow = new BowShooting { Hand = hero.FindChild("GripL")?.Transform, ArrowTemplate = Arrow(scene, content), BowArt = name => BowTemplate(content, name, order) };
        // The character is required, but a limb that the rig lacks just leaves its reference null.
        var controls = hero.AddComponent(new WeaponControls
        {
            Character = hero.Require<Character>(),
            Firearm = firearm,
            FirearmFire = fire,
            FirearmReload = reload,
            BowShooting = bow,
            ArmL = hero.FindChild("ArmL")?.Transform,
            ArmR = hero.FindChild("ArmR")?.Transform,
            ForearmL = hero.FindChild("ForearmL")?.Transform,
            HandGripL = hero.FindChild("GripL")?.Transform,
        });
        // The controller writes the frame's requests before the trigger and the bow read them.
        hero.AddComponent(fire);
        hero.AddComponent(bow);
        // Aims from the same right arm that the trigger part was given.
        hero.AddComponent(new MouseAim { Origin = hero.FindChild("ArmR")?.Transform });
        return controls;
    }

    /// <summary>A gun picture whose rear grip sits on the hand's grip point, drawn over the hero.</summary>
    private static Template GunTemplate(GameContent content, FirearmParams gun, int order) => new(gun.Name, holder =>
    {
        var rig = content.Sprites.TryGetRig(gun.Art, out var own) ? own : content.Sprites.Rig(FallbackGun);
        var pieces = RigFactory.Build(holder.CreateChild("Gun holder"), rig, orderOffset: order);
        // Shifts the gun by the opposite of its grip's offset, so the grip lands on the holder's
        // origin: a grip at (-0.3, 0.1) moves the gun by (0.3, -0.1). A rig without GripBack stays
        // where it was built.
        if (pieces.TryGetValue("GripBack", out var rear)) pieces["Gun"].Parent!.Transform.LocalPosition = -rear.Transform.LocalPosition;
    });

    private static Template BowTemplate(GameContent content, string name, int order) => new(name.Length > 0 ? name : "Bow", holder =>
    {
        // Art names are lower case, so a bow called "BattleBow" looks for "weapons/battlebow".
        var file = "weapons/" + name.ToLowerInvariant();
        var rig = content.Sprites.TryGetRig(file, out var own) ? own : content.Sprites.TryGetRig(FallbackBow, out var fallback) ? fallback : content.Sprites.Rig(FallbackGun);
        // Forty below the guns' offset, so the bow sorts behind a gun.
        var pieces = RigFactory.Build(holder.CreateChild("Bow holder"), rig, orderOffset: order - 40);
        // The same shift as for a gun, but applied two levels above the grip. A rig without a Grip
        // is left unshifted.
        if (pieces.TryGetValue("Grip", out var grip)) grip.Parent!.Parent!.Transform.LocalPosition = -grip.Transform.LocalPosition;
    });

    /// <summary>A picture by name, or the first of the fallbacks that is baked.</summary>
    internal static TextureRegion Picture(GameContent content, params string[] names)
    {
        // The first name with a region wins, so order the names from special to general. If none
        // has one, the last name goes to content.Sprite, so at least one name must be given.
        foreach (var name in names)
            if (content.Sprites.Region(name) is { } found) return found;
        return content.Sprite(names[^1]);
    }

    private static Template Shell(GameContent content, string sprite) => new("Shell", shell =>
    {
        shell.Layer = (int)GameLayer.Pickup;
        shell.AddComponent(new SpriteRenderer { Sprite = Picture(content, sprite, "effects/shell"), SortingLayer = SortLayers.Effects });
        shell.AddComponent(new Body2D { Mass = 0.05f, LinearDrag = 0.3f });
        shell.AddComponent(new BoxCollider2D { Size = new Vector2(0.14f, 0.06f), Bounciness = 0.35f, Friction = 0.8f });
        // Each case carries its own timer, so whatever throws it need not keep track of it.
        shell.Destroy(1.6f);
    });

    private static Template MuzzleFlash(GameContent content, int order) => new("Muzzle flash", flash =>
    {
        // Starts hidden, and the particles below start without emitting, so a new flash shows
        // nothing until it is triggered.
        flash.AddComponent(new SpriteRenderer { Sprite = Picture(content, "effects/muzzle-flash"), SortingOrder = order, Additive = true, Enabled = false });
        flash.AddComponent(new ParticleSystem
        {
            Sprite = Picture(content, "effects/spark"),
            Emitting = false,
            Additive = true,
            SortingLayer = SortLayers.Effects,
            Look = new ParticleLook { Lifetime = (0.08f, 0.18f), Speed = (3, 7), Direction = 0, Spread = 40, Size = (0.12f, 0.02f), StartColor = Rgba.Hex("#ffd27a"), EndColor = Rgba.Hex("#ff7a1a").WithAlpha(0) },
        });
        // Added after the renderer and the particle system, so both are in place when it joins.
        flash.AddComponent(new Hero.Weapons.MuzzleFlash());
    });
}
