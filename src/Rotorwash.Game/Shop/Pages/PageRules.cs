using System.Globalization;

namespace Rotorwash.Game.Shop.Pages;

/// <summary>How one equipment page differs from the others: its preview codes, its captions and the stats its rows show.</summary>
/// <param name="TryOnCode">The preview selector of a try-on; ten times it, the slot's equipped item.</param>
/// <param name="Max">The upgrade label once all three steps are bought.</param>
/// <param name="FreeShowsEquip">A free item reads Equip before it is owned.</param>
/// <param name="HasEmptyItem">The page has a "null" row: no upgrade, no stars, no price.</param>
public sealed record PageRules(EquipmentSlot Slot, int TryOnCode, string Max, bool FreeShowsEquip, bool HasEmptyItem)
{
    public int EquipCode => TryOnCode * 10;

    public bool IsFirearm => Slot is EquipmentSlot.SecondWeapon or EquipmentSlot.FirstWeapon;

    /// <summary>Whether a stored level reads as "not upgraded": a bought gun stores 0, other items store nothing.</summary>
    public bool IsLevelZero(bool present, int stored) => !present || (IsFirearm && stored == 0);

    private const string WideMax = "      MAX", NarrowMax = "    MAX";

    public static readonly IReadOnlyList<PageRules> All =
    [
        new(EquipmentSlot.SecondWeapon, 2, WideMax, FreeShowsEquip: false, HasEmptyItem: false),
        new(EquipmentSlot.FirstWeapon, 3, WideMax, FreeShowsEquip: false, HasEmptyItem: false),
        new(EquipmentSlot.Melee, 1, NarrowMax, FreeShowsEquip: true, HasEmptyItem: false),
        new(EquipmentSlot.Armor, 4, NarrowMax, FreeShowsEquip: false, HasEmptyItem: false),
        new(EquipmentSlot.Helmet, 6, WideMax, FreeShowsEquip: true, HasEmptyItem: true),
        new(EquipmentSlot.Glasses, 5, WideMax, FreeShowsEquip: true, HasEmptyItem: true),
        new(EquipmentSlot.Mask, 7, WideMax, FreeShowsEquip: true, HasEmptyItem: true),
    ];

    public static PageRules Of(EquipmentSlot slot) => All[(int)slot];

    /// <summary>The stat texts of a record at a level: magazine, fire rate and damage; speed, jump and health; or damage.</summary>
    /// <param name="diamondStep">A one-handed gun's diamond steps 1 and 2 show a plus before the magazine.</param>
    public static string[] Stats(EquipmentRecord record, int level, bool diamondStep = false) => record switch
    {
        FirearmRecord gun => [(diamondStep ? "+" : "") + Whole(gun.Levels[level].karaktersarjor), Whole(gun.Levels[level].karakteratim), Whole(gun.Levels[level].karakterhasar)],
        WearableRecord piece => [Signed(piece.Levels[level].karakterhizi), Signed(piece.Levels[level].karakterjump), Signed(piece.Levels[level].karaktercani)],
        Yakind melee => ["+" + Whole(melee.yakinddamagesi[level])],
        _ => [],
    };

    /// <summary>A bonus with its sign: "+" unless negative, so 0 reads +0 and -0.5 reads -0.5.</summary>
    public static string Signed(float value) => (value < 0 ? "" : "+") + value.ToString(CultureInfo.InvariantCulture);

    private static string Whole(int value) => value.ToString(CultureInfo.InvariantCulture);
}
