/*
 * Builds contact sheets of a figure's wearables and supplies the dresser that puts them on. Sheets
 * reads the catalogue at once but only wraps the dressing in delegates, so the figure changes when
 * a caller runs PutOn, and goes back when it runs Undress. Undress leads to Restore with the
 * outfit given to Sheets; Take produces such an outfit and has to run while the figure still wears
 * it. The dresser works on the Character of its base class, which must be set first.
 */
using Rotorwash.Engine.Rendering;
using Rotorwash.Game.Equipment;
using Rotorwash.Game.Hero;
using Rotorwash.Game.Hero.Weapons;

namespace Rotorwash.Playtest.Shots;

/// <summary>One wearable to be drawn on the figure: its caption and how the dresser puts it on.</summary>
internal sealed record Wearable(string Caption, Action<WardrobeDresser> PutOn);

/// <summary>One contact sheet: a kind of wearable, every item of it, and what the figure wears underneath.</summary>
/// <param name="Bare">Takes the helmet off first, so that what it would cover shows.</param>
/// <param name="Undress">Puts back what the figure wore before the sheet.</param>
internal sealed record WardrobeSheet(string Name, IReadOnlyList<Wearable> Items, bool Bare, Action<WardrobeDresser> Undress);

/// <summary>Every wearable of the rig's catalogue, a sheet per kind, dressed the way the shop's preview dresses them.</summary>
internal static class WardrobeTable
{
    /// <summary>
    /// The sheets share the one start outfit through their Undress delegates. Bare is only passed
    /// on as a flag here, so the caller has to act on it, which WardrobeDresser.Bare does.
    /// </summary>
    public static IReadOnlyList<WardrobeSheet> Sheets(RigCatalogue rig, WardrobeDresser.Outfit start)
    {
        // Spreading the query into a list fixes the items and captions now, while putOn waits for
        // a dresser. A slot without entries gives a sheet with no items.
        WardrobeSheet Sheet(string name, RigSlot slot, Action<WardrobeDresser, RigEntry> putOn, Action<WardrobeDresser> undress, bool bare = false) =>
            new(name, [.. rig[slot].Select(e => new Wearable(Caption(e), d => putOn(d, e)))], bare, undress);

        // Beards and tints are built by hand because they hold items that are not catalogue
        // entries: a closing "none", and the numbers 1 to 9.
        return
        [
            Sheet("guns", RigSlot.Firearm2H, (d, e) => d.Gun(e, twoHanded: true), d => d.Restore(start)),
            Sheet("one-handed-guns", RigSlot.Firearm1H, (d, e) => d.Gun(e, twoHanded: false), d => d.Restore(start)),
            Sheet("bows", RigSlot.Bow, (d, e) => d.Bow(e), d => d.Restore(start)),
            Sheet("melee-one-handed", RigSlot.MeleeWeapon1H, (d, e) => d.Melee(e, twoHanded: false), d => d.Restore(start)),
            Sheet("melee-two-handed", RigSlot.MeleeWeapon2H, (d, e) => d.Melee(e, twoHanded: true), d => d.Restore(start)),
            Sheet("armours", RigSlot.Armor, (d, e) => d.EquipArmor(e.Name, e.Collection), d => d.Restore(start)),
            Sheet("helmets", RigSlot.Helmet, (d, e) => d.Helmet(e), d => d.Restore(start)),
            Sheet("glasses", RigSlot.Glasses, (d, e) => d.EquipGlasses(e.Name, e.Collection), d => d.Restore(start)),
            Sheet("masks", RigSlot.Mask, (d, e) => d.EquipMask(e.Name, e.Collection), d => d.Restore(start)),
            Sheet("heads", RigSlot.Head, (d, e) => d.SetBody(e.Name, e.Collection, "Human", "Basic"), d => d.Restore(start), bare: true),
            Sheet("hairs", RigSlot.Hair, (d, e) => d.SetHair(e.Name, e.Collection), d => d.Restore(start), bare: true),
            Sheet("ears", RigSlot.Ears, (d, e) => d.SetEar(e.Name, e.Collection), d => d.Restore(start), bare: true),
            Sheet("eyebrows", RigSlot.Eyebrows, (d, e) => d.SetEyebrows(e.Name, e.Collection), d => d.Restore(start)),
            Sheet("eyes", RigSlot.Eyes, (d, e) => d.SetEyes(e.Name, e.Collection), d => d.Restore(start)),
            Sheet("mouths", RigSlot.Mouth, (d, e) => d.SetMouth(e.Name, e.Collection), d => d.Restore(start)),
            new("beards", [.. rig[RigSlot.Beard].Select(e => new Wearable(Caption(e), d => d.SetBeard(e.Name, e.Collection))), new("none", d => d.NoBeard())],
                false, d => d.Restore(start)),
            new("tints", [.. Enumerable.Range(1, 9).Select(t => new Wearable($"tint {t}", d => d.Tint(t)))], true, d => d.Restore(start)),
        ];
    }

    /// <summary>
    /// An entry "Cap" in "Basic" reads "Cap", and one in "Winter" reads "Cap (Winter)", which keeps
    /// equal names from different collections apart.
    /// </summary>
    private static string Caption(RigEntry entry) => entry.Collection == "Basic" ? entry.Name : $"{entry.Name} ({entry.Collection})";
}

/// <summary>Dresses the figure of the sheets; it holds what he wore at the start, to put it back between sheets.</summary>
internal sealed class WardrobeDresser : OutfitDresser
{
    /// <summary>What the figure wears: every slot a sheet changes.</summary>
    internal sealed record Outfit(
        TextureRegion? Head, IReadOnlyList<TextureRegion> Body, TextureRegion? Hair,
        TextureRegion? Ears, TextureRegion? Beard, TextureRegion? Helmet,
        IReadOnlyList<TextureRegion> Armor, IReadOnlyList<TextureRegion> Firearms,
        FirearmParams? Gun, WeaponType Weapon, Rgba[] Tints,
        TextureRegion? Eyebrows, TextureRegion? Eyes, TextureRegion? Mouth);

    /// <summary>
    /// Turns a missing figure into a clear exception at the first use.
    /// </summary>
    private Character Hero => Character ?? throw new InvalidOperationException("the wardrobe has no figure");

    /// <summary>
    /// The tints are stored in the order hair, beard, eyes, which Paint relies on. A missing
    /// renderer yields a null sprite or the colour white.
    /// </summary>
    public Outfit Take() => new(Hero.Head, Hero.Body, Hero.Hair, Hero.Ears, Hero.Beard, Hero.Helmet, Hero.Armor, Hero.Firearms,
        Hero.Firearm?.Params, Hero.WeaponType, [Colour(Hero.HairRenderer), Colour(Hero.BeardRenderer), Colour(Hero.EyesRenderer)],
        Hero.EyebrowsRenderer?.Sprite, Hero.EyesRenderer?.Sprite, Hero.MouthRenderer?.Sprite);

    public void Restore(Outfit outfit)
    {
        var hero = Hero;
        hero.ResetYakinSilahSprite();
        (hero.Head, hero.Body, hero.Hair, hero.Ears, hero.Helmet, hero.Armor) = (outfit.Head, outfit.Body, outfit.Hair, outfit.Ears, outfit.Helmet, outfit.Armor);
        // Outfit has no field for glasses or mask, so both are simply cleared.
        hero.Glasses = hero.Mask = null;
        if (outfit.Gun is { } gun) hero.EquipFirearm(outfit.Firearms, gun, twoHanded: false);
        // Set after EquipFirearm, so the recorded type stands whatever that call leaves behind.
        hero.WeaponType = outfit.Weapon;
        hero.SetBeard(outfit.Beard);
        hero.SetEyebrow(outfit.Eyebrows);
        hero.SetEyes(outfit.Eyes);
        hero.SetMouth(outfit.Mouth);
        hero.HelmetGiyildi();
        // Painted after the beard, eyebrow, eye and mouth setters, so the recorded colours have
        // the last word over them.
        Paint(outfit.Tints);
        hero.UpdateAnimation();
    }

    public void Bare()
    {
        // Changing the helmet is followed by HelmetGiyildi here, as in Restore and Helmet; keep
        // the two together.
        Hero.Helmet = null;
        Hero.HelmetGiyildi();
    }

    public void Gun(RigEntry entry, bool twoHanded)
    {
        // Reset before equipping, so that the reset cannot touch the weapon just put on; Bow and
        // Melee keep the same order.
        Hero.ResetYakinSilahSprite();
        if (twoHanded) EquipFirearm2H(entry.Name, entry.Collection);
        else EquipFirearm1H(entry.Name, entry.Collection);
    }

    public void Bow(RigEntry entry)
    {
        Hero.ResetYakinSilahSprite();
        EquipBow(entry.Name, entry.Collection);
    }

    public void Melee(RigEntry entry, bool twoHanded)
    {
        // Melee resets through FirearmSpriteResetle, where Gun and Bow use ResetYakinSilahSprite.
        Hero.FirearmSpriteResetle();
        if (twoHanded) EquipMeleeWeapon2H(entry.Name, entry.Collection);
        else EquipMeleeWeapon1H(entry.Name, entry.Collection);
    }

    public void Helmet(RigEntry entry)
    {
        EquipHelmet(entry.Name, entry.Collection);
        Hero.HelmetGiyildi();
    }

    public void NoBeard()
    {
        // Clears the property and calls Initialize, where the other beards go through SetBeard.
        Hero.Beard = null;
        Hero.Initialize();
    }

    /// <summary>Hair, beard and eyes in one of the shop's tints, as a player who picks it for all three sees them.</summary>
    public void Tint(int tint)
    {
        // The colour calls below take no argument, so the tint has to be in the store before they
        // run.
        foreach (var key in new[] { OutfitKeys.HairTint, OutfitKeys.BeardTint, OutfitKeys.EyesTint }) Store.SetInt(key, tint);
        SetHairColor();
        SetBeardColor();
        SetEyesColor();
    }

    /// <summary>
    /// Needs three entries in the order Take writes them. A part without a renderer is skipped.
    /// </summary>
    private void Paint(Rgba[] tints)
    {
        if (Hero.HairRenderer is { } hair) hair.Color = tints[0];
        if (Hero.BeardRenderer is { } beard) beard.Color = tints[1];
        if (Hero.EyesRenderer is { } eyes) eyes.Color = tints[2];
    }

    /// <summary>
    /// White stands in for a missing renderer, so the array in Take keeps its three positions.
    /// </summary>
    private static Rgba Colour(SpriteRenderer? renderer) => renderer?.Color ?? Rgba.White;
}
