/*
 * Creates the templates for the game's loot once, in the constructor, and offers them as
 * properties and by name. Pickup describes a collectable and takes its collecting effect from
 * Sparkles, while Block describes a breakable block that refers to some of the pickups as its
 * drops. The templates hold builder functions that run on an object later, so most sprites are
 * looked up when an object is built.
 */
using System.Numerics;
using Rotorwash.Engine.Audio;
using Rotorwash.Engine.Physics;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;
using Rotorwash.Game.Hero.Profile;
using Rotorwash.Game.Hero.Weapons;
using Rotorwash.Game.Levels.Objects;

namespace Rotorwash.Game.Scenes;

/// <summary>The templates of pickups, blocks and their effects, built from the art and the loot catalogue.</summary>
public sealed partial class LootBuilder
{
    private readonly GameContent _content;
    private readonly LootTuning _tuning;
    /// <summary>
    /// Holds each template under its property name and under its own name, which may differ.
    /// </summary>
    private readonly Dictionary<string, Template> _named = [];

    public LootBuilder(GameContent content, LootTuning tuning)
    {
        // Both fields must be set before the templates are made, because Sparkles, Burst's callers
        // and Block read them at once.
        _content = content;
        _tuning = tuning;
        var pickups = tuning.Pickups;
        Coin = Pickup<CoinScript>(LootTags.Coin, "pickups/coin", pickups.Coin, Sparkles("#ffd23f", LootSounds.Coin), spin: 0.9f);
        Diamond = Pickup<DiamondScript>(LootTags.Diamond, "pickups/diamond", pickups.Diamond, Sparkles("#9eeaff", LootSounds.Diamond), glint: true);
        HealthKit = Pickup<CanKitScript>("HealthKit", "pickups/health-kit", pickups.HealthKit, Sparkles("#ff8a7a", LootSounds.HealthKit));
        GoldPouch = Pickup<MagaraKizAltinKesesi>("GoldPouch", "pickups/gold-pouch#Pouch1", pickups.GoldPouch, Sparkles("#ffd23f", LootSounds.GoldPouch),
            setUp: p => p.AltinKeseleri = [content.Sprite("pickups/gold-pouch#Pouch1"), content.Sprite("pickups/gold-pouch#Pouch2")]);
        // Ammunition passes no single range, so the shared minimum and maximum stay 0; its amounts
        // come per kind from the arrays set here.
        Ammo = Pickup<MermiScript>("Ammo", "pickups/ammo#Arrows", null, Sparkles("#f0b83a", LootSounds.Ammo),
            setUp: a =>
            {
                // The three arrays are matched by position, so pickups.Ammo must list its ranges
                // in the order of AmmoKinds.
                a.MermiSprite = [.. AmmoKinds.Select(kind => content.Sprite("pickups/ammo#" + kind))];
                a.MinVerilecekDeger = [.. pickups.Ammo.Select(range => range.Min)];
                a.MaksVerilecekDeger = [.. pickups.Ammo.Select(range => range.Max)];
            });
        WoodBlock = Block<OdunBlok>(OdunBlok.Kind, "blocks/wood", LootSounds.WoodBreak, LootSounds.WoodChips);
        IronBlock = Block<DemirBlok>(DemirBlok.Kind, "blocks/iron", LootSounds.IronBreak, LootSounds.IronChips);
        // Level files name objects as these properties are named.
        foreach (var (name, template) in new[] { ("Coin", Coin), ("Diamond", Diamond), ("HealthKit", HealthKit), ("GoldPouch", GoldPouch), ("Ammo", Ammo), ("WoodBlock", WoodBlock), ("IronBlock", IronBlock) })
        {
            _named[name] = template;
            // For a wood block the second key is its kind followed by " block". Where both names
            // are the same, this simply writes the same entry again.
            _named[template.Name] = template;
        }
    }

    /// <summary>The ammunition boxes by kind: 1 arrows, 2 pistol, 3 shotgun, 4 rifle, 5 rocket.</summary>
    public static readonly string[] AmmoKinds = ["Arrows", "Pistol", "Shotgun", "Rifle", "Rocket"];

    public Template Coin { get; }
    public Template Diamond { get; }
    public Template HealthKit { get; }
    public Template GoldPouch { get; }
    public Template Ammo { get; }
    public Template WoodBlock { get; }
    public Template IronBlock { get; }

    /// <summary>A template by its name, as enemies ask for their drops: "Coin", "Diamond" and the others above.</summary>
    public Template? Named(string name) => _named.GetValueOrDefault(name);

    private Template Pickup<T>(string name, string sprite, AmountRange? amounts, Template effect, float spin = 0, bool glint = false, Action<T>? setUp = null)
        where T : Component, new() => new(name, o =>
    {
        // The template's name doubles as the object's tag, so renaming a pickup changes its tag
        // too.
        o.Tag = name;
        o.Layer = (int)GameLayer.Pickup;
        o.AddComponent(new Body2D { Mass = 1.6f, AngularDrag = 2 });
        o.AddComponent(new CircleCollider2D { Radius = 0.24f, Bounciness = 0.3f, Friction = 0.8f });
        var look = o.CreateChild("Look");
        look.AddComponent(new SpriteRenderer { Sprite = _content.Sprite(sprite), SortingLayer = SortLayers.Play, SortingOrder = 400 });
        // The hero walks through pickups; a wider sensor on a layer that meets him does the collecting.
        var sensor = o.CreateChild("Touch");
        // A trigger, so it reports contact without pushing. At 0.42 against the body's 0.24, it
        // reaches the hero well before the solid circle would.
        sensor.AddComponent(new CircleCollider2D { Radius = 0.42f, IsTrigger = true });
        var behaviour = o.AddComponent(new T());
        // T is only known to be a component, so the shared settings are applied after a type test.
        // Without a range both amounts become 0.
        if (behaviour is Pickup pickup)
        {
            pickup.Effect = effect;
            pickup.MinAmount = amounts?.Min ?? 0;
            pickup.MaxAmount = amounts?.Max ?? 0;
        }
        // MermiScript keeps its effect in a member of its own, so it is set here separately.
        if (behaviour is MermiScript ammo) ammo.Mermiefekt = effect;
        o.AddComponent(new PickupLook { SpinsPerSecond = spin, Glint = glint ? Glint(o) : null });
        // Runs last, so a pickup's own set-up can override anything given above.
        setUp?.Invoke(behaviour);
    });

    private SceneObject Glint(SceneObject pickup)
    {
        var glint = pickup.CreateChild("Glint", new Vector3(0.12f, 0.14f, 0));
        // Order 401 is one above the pickup's own sprite at 400, so the glint shows over it.
        glint.AddComponent(new SpriteRenderer { Sprite = _content.Sprite("pickups/sparkle"), Additive = true, SortingLayer = SortLayers.Play, SortingOrder = 401 });
        return glint;
    }
}
