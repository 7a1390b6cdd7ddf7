using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Services;
using Rotorwash.Game.Equipment;
using Rotorwash.Game.Hero;

namespace Rotorwash.Game.Scenes;

/// <summary>The hero rig's pieces by name; a piece the art lacks is logged once and its slot is not drawn.</summary>
internal sealed class RigPieces(Dictionary<string, SceneObject> pieces, ILog log)
{
    private readonly HashSet<string> _missing = [];

    public void Add(Dictionary<string, SceneObject> more)
    {
        foreach (var (name, piece) in more) pieces.TryAdd(name, piece);
    }

    public SceneObject? Piece(string name)
    {
        if (pieces.TryGetValue(name, out var piece)) return piece;
        if (_missing.Add(name)) log.Warning($"The hero's rig has no piece '{name}'; what it shows is not drawn.");
        return null;
    }

    public Transform? Point(string name) => Piece(name)?.Transform;

    public SpriteRenderer? Renderer(string name) => Piece(name)?.Get<SpriteRenderer>();

    public IEnumerable<SpriteRenderer> Renderers(IEnumerable<string> names) =>
        names.Select(Renderer).OfType<SpriteRenderer>();
}

/// <summary>Hands the rig's renderers to the hero, and fills his slots with what the art draws him in.</summary>
internal static class HeroRigWiring
{
    public static void Wire(Character hero, RigPieces rig, RigCatalogue catalogue, SceneObject? firearm)
    {
        hero.HeadRenderer = rig.Renderer(HeroPieces.Head);
        hero.EarsRenderer = rig.Renderer(HeroPieces.Ears);
        hero.HairRenderer = rig.Renderer(HeroPieces.Hair);
        hero.BeardRenderer = rig.Renderer(HeroPieces.Beard);
        hero.EyebrowsRenderer = rig.Renderer(HeroPieces.Eyebrows);
        hero.EyesRenderer = rig.Renderer(HeroPieces.Eyes);
        hero.MouthRenderer = rig.Renderer(HeroPieces.Mouth);
        hero.HelmetRenderer = rig.Renderer(HeroPieces.Helmet);
        hero.GlassesRenderer = rig.Renderer(HeroPieces.Glasses);
        hero.MaskRenderer = rig.Renderer(HeroPieces.Mask);
        hero.EarringsRenderer = rig.Renderer(HeroPieces.Earrings);
        hero.CapeRenderer = rig.Renderer(HeroPieces.Cape);
        hero.BackRenderer = rig.Renderer(HeroPieces.Back);
        hero.ShieldRenderer = rig.Renderer(HeroPieces.Shield);
        hero.PrimaryMeleeWeaponRenderer = rig.Renderer(HeroPieces.MeleeWeapon);
        hero.SecondaryMeleeWeaponRenderer = rig.Renderer(HeroPieces.SecondaryMeleeWeapon);
        hero.PrimaryMeleeWeaponTrailRenderer = rig.Piece(HeroPieces.MeleeWeaponTrail)?.Get<TrailRenderer>();
        if (rig.Piece(HeroPieces.HairMask) is { } mask) hero.HairMask = HairMask(mask);
        hero.BodyRenderers.AddRange(rig.Renderers(HeroPieces.Body));
        hero.ArmorRenderers.AddRange(rig.Renderers(HeroPieces.Armor));
        // The bow, like the gun, is drawn from its own file into the hand, not from the hero's rig.
        if (firearm is not null) hero.FirearmsRenderers.AddRange(firearm.GetInChildren<SpriteRenderer>(includeInactive: true));
        hero.Expressions.AddRange(catalogue.Expressions);
        TakeAuthoredSlots(hero);
    }

    /// <summary>The mask shape drawn by the art; its own renderer is switched off so that it cuts without showing.</summary>
    private static SpriteMask HairMask(SceneObject piece)
    {
        var renderer = piece.Get<SpriteRenderer>();
        if (renderer is not null) renderer.Enabled = false;
        return piece.Get<SpriteMask>() ?? piece.AddComponent(new SpriteMask { Sprite = renderer?.Sprite });
    }

    /// <summary>The slots start as the art draws him, so that a re-apply before any dressing changes nothing.</summary>
    private static void TakeAuthoredSlots(Character hero)
    {
        hero.Head = hero.HeadRenderer?.Sprite;
        hero.Ears = hero.EarsRenderer?.Sprite;
        hero.Hair = hero.HairRenderer?.Sprite;
        hero.Beard = hero.BeardRenderer?.Sprite;
        hero.Body = Sprites(hero.BodyRenderers);
        hero.Helmet = hero.HelmetRenderer?.Sprite;
        // A piece the art keeps switched off is an empty slot: he wears no glasses or mask until he is given some.
        hero.Glasses = hero.GlassesRenderer is { Enabled: true } glasses ? glasses.Sprite : null;
        hero.Mask = hero.MaskRenderer is { Enabled: true } mask ? mask.Sprite : null;
        hero.Earrings = hero.EarringsRenderer?.Sprite;
        // Likewise the sleeves: the armour he is drawn in has none.
        hero.Armor = Sprites(hero.ArmorRenderers.Where(r => r.Enabled));
        hero.Cape = hero.CapeRenderer?.Sprite;
        hero.Back = hero.BackRenderer?.Sprite;
        hero.Shield = hero.ShieldRenderer?.Sprite;
        hero.PrimaryMeleeWeapon = hero.PrimaryMeleeWeaponRenderer?.Sprite;
        hero.Bow = Sprites(hero.BowRenderers);
        hero.Firearms = Sprites(hero.FirearmsRenderers);
        hero.WeaponType = hero.Firearms.Count > 0 ? WeaponType.Firearms1H : WeaponType.Melee1H;
    }

    private static List<TextureRegion> Sprites(IEnumerable<SpriteRenderer> renderers) =>
        [.. renderers.Select(r => r.Sprite).OfType<TextureRegion>()];
}
