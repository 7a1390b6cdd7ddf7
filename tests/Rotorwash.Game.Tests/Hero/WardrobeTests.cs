/*
 * Checks the hero's rig against the wearables it has to show. One test walks the rig catalogue and
 * compares the sprites of the entries with the renderers that Shown gives for their slot. The
 * other puts two armours on a staged hero, one after the other, and reads the renderers after
 * each. Each test stages its own hero, so nothing worn in one reaches the other.
 */
using Rotorwash.Engine.Rendering;
using Rotorwash.Game.Equipment;
using Rotorwash.Game.Hero;

namespace Rotorwash.Game.Tests.Hero;

public sealed class WardrobeTests
{
    /// <summary>The rig's renderers that show a slot's pieces, by the piece names they match.</summary>
    private static IReadOnlyList<SpriteRenderer?> Shown(Character hero, RigSlot slot) => slot switch
    {
        RigSlot.Head => [hero.HeadRenderer],
        RigSlot.Ears => [hero.EarsRenderer],
        RigSlot.Hair => [hero.HairRenderer],
        RigSlot.Eyebrows => [hero.EyebrowsRenderer],
        RigSlot.Eyes => [hero.EyesRenderer],
        RigSlot.Mouth => [hero.MouthRenderer],
        RigSlot.Beard => [hero.BeardRenderer],
        RigSlot.Body => [.. hero.BodyRenderers],
        RigSlot.Helmet => [hero.HelmetRenderer],
        RigSlot.Glasses => [hero.GlassesRenderer],
        RigSlot.Mask => [hero.MaskRenderer],
        RigSlot.Armor => [.. hero.ArmorRenderers],
        RigSlot.MeleeWeapon1H or RigSlot.MeleeWeapon2H => [hero.PrimaryMeleeWeaponRenderer],
        _ => [],
    };

    [Fact]
    public void Every_piece_a_wearable_brings_has_a_place_on_the_rig()
    {
        var hero = new HeroStage().Hero;
        var catalogue = RigCatalogueFile.Load(HeroStage.Content.File("catalogue", "rig.yaml"), HeroStage.Content.Sprites);
        // Weapons in hand are drawn from their own files, not by the rig's pieces.
        var worn = Enum.GetValues<RigSlot>().Except([RigSlot.Bow, RigSlot.Firearm1H, RigSlot.Firearm2H]);
        // The query collects sprites that no renderer would show, so an empty list is the pass and
        // a failure prints slot, entry and sprite. A slot that Shown answers with an empty list
        // has no places, so whatever the catalogue holds for it is reported.
        var homeless = (from slot in worn
                        let places = Shown(hero, slot).OfType<SpriteRenderer>().Select(r => r.Name).ToHashSet()
                        from entry in catalogue[slot]
                            // A slot of one sprite shows it whatever its name; a list slot matches each sprite to the piece of its name.
                        from sprite in entry.Sprite is { } one ? [one] : entry.Sprites
                        where entry.Sprite is null ? !places.Contains(Character.PieceName(sprite)) : places.Count == 0
                        select $"{slot} {entry.Name}: {sprite.Name}").ToList();
        Assert.Empty(homeless);
        Assert.All(catalogue[RigSlot.Armor].Skip(1), armour => Assert.Equal(5, armour.Sprites.Count));
    }

    [Fact]
    public void An_armour_shows_its_sleeves_and_one_without_them_leaves_the_shirt_bare()
    {
        var hero = new HeroStage().Hero;
        var sleeves = hero.ArmorRenderers.Where(r => r.Name != "Armor").ToList();
        Assert.Equal(4, sleeves.Count);
        // The sleeves start disabled, so finding them enabled after EquipArmor proves that the
        // call switched them on.
        Assert.All(sleeves, r => Assert.False(r.Enabled));

        hero.EquipArmor(hero.SpriteCollection![RigSlot.Armor].Single(e => e.Name == "KnightPlate").Sprites);
        Assert.All(sleeves, r => Assert.True(r.Enabled && r.Sprite!.Name == $"gear/armor/knight-plate#{r.Name}", r.Name));

        hero.EquipArmor(hero.SpriteCollection[RigSlot.Armor].Single(e => e.Name == "Commando").Sprites);
        // Commando goes on over KnightPlate, so this also proves that the previous armour's
        // sleeves lose their sprites and are not merely hidden.
        Assert.All(sleeves, r => Assert.False(r.Enabled || r.Sprite is not null, r.Name));
        Assert.Equal("hero/hero#Armor", hero.ArmorRenderers.Single(r => r.Name == "Armor").Sprite!.Name);
    }
}
