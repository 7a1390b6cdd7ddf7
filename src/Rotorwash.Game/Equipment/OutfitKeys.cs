using Rotorwash.Engine.Rendering;

namespace Rotorwash.Game.Equipment;

/// <summary>Stored keys that the outfitting owns: the weapon in hand and the three tints.</summary>
public static class OutfitKeys
{
    /// <summary>The weapon in hand: see <see cref="HandSlot"/>.</summary>
    public const string ElimdekiSilah = "ElimdekiSilah";
    public const string HairTint = "hairrenk";
    public const string BeardTint = "beardrenk";
    public const string EyesTint = "eyesrenk";
}

/// <summary>What is in the hero's hands, as stored under "ElimdekiSilah".</summary>
public enum HandSlot
{
    Bow = 0,
    /// <summary>The one-handed firearm.</summary>
    FirstWeapon = 1,
    TwoHandedFirearm = 2,
    Melee = 3,
}

/// <summary>The nine stored tints of hair, eyes and beard; the first is a dark grey, lighter on a beard.</summary>
public static class Tints
{
    private static readonly Rgba[] Colours =
    [
        new(0.13f, 0.13f, 0.13f), new(0, 0, 1), new(0, 1, 1), new(0.5f, 0.5f, 0.5f), new(0, 1, 0),
        new(1, 0, 1), new(1, 0, 0), new(1, 1, 1), new(1, 235 / 255f, 4 / 255f),
    ];

    private static readonly Rgba BeardDark = new(0.3f, 0.3f, 0.3f);

    /// <summary>The colour of a stored tint, or null for a value outside 1 to 9.</summary>
    public static Rgba? Of(int value, bool beard = false) =>
        value is < 1 or > 9 ? null : beard && value == 1 ? BeardDark : Colours[value - 1];
}
