namespace Rotorwash.Game.Equipment;

/// <summary>The lists of the rig's sprite catalogue: one per body part, armour piece and weapon kind.</summary>
public enum RigSlot
{
    Head,
    Ears,
    Hair,
    Eyebrows,
    Eyes,
    Mouth,
    Beard,
    Body,
    Helmet,
    Glasses,
    Mask,
    Armor,
    MeleeWeapon1H,
    MeleeWeapon2H,
    Bow,
    Firearm1H,
    Firearm2H,
}

/// <summary>One item of the catalogue: its name and collection, and the sprites it is drawn with.</summary>
/// <param name="Linked">A second sprite that goes with it: a melee weapon's trail.</param>
public sealed record RigEntry(string Name, string Collection, Engine.Rendering.TextureRegion? Sprite, Engine.Rendering.TextureRegion? Linked, IReadOnlyList<Engine.Rendering.TextureRegion> Sprites);
