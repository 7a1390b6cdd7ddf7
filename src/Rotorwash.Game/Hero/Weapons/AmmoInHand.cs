using System.Globalization;
using Rotorwash.Engine.Storage;
using Rotorwash.Game.Equipment;
using Rotorwash.Game.Hero.Profile;
using Rotorwash.Game.Shop;

namespace Rotorwash.Game.Hero.Weapons;

/// <summary>Which ammunition kind the gun in the hero's hands takes, and how the counters show a stock.</summary>
public static class AmmoInHand
{
    // The second slot's kind goes by the gun's name; two names count differently while the training rifle is out.
    private static readonly (string Name, bool OutsideTrainingOnly, AmmoKind Kind)[] SecondSlotNames =
    [
        ("RocketLauncher", false, AmmoKind.Roket),
        ("RPG", false, AmmoKind.Roket),
        ("SRL", true, AmmoKind.Roket),
        ("SPAS-12", false, AmmoKind.Shotgun),
        ("Shotgun", true, AmmoKind.Shotgun),
    ];

    /// <summary>The kind the hero's hands fire now, by the hand in use and the second weapon's name; null for the bow and melee.</summary>
    public static AmmoKindInfo? Of(SaveStore store, string? secondWeapon = null) =>
        (HandSlot)store.GetInt(OutfitKeys.ElimdekiSilah) switch
        {
            HandSlot.FirstWeapon => AmmoKinds.Pistol,
            HandSlot.TwoHandedFirearm => OfSecondWeapon(secondWeapon ?? store.GetString(EquipmentKeys.IkinciSilah), store.HasKey(WeaponKeys.SilahAlindi)),
            _ => null,
        };

    public static AmmoKindInfo OfSecondWeapon(string name, bool training)
    {
        foreach (var (gun, outsideTrainingOnly, kind) in SecondSlotNames)
            if (gun == name && !(outsideTrainingOnly && training)) return AmmoKinds.Of(kind);
        return AmmoKinds.Rifle;
    }

    /// <summary>The stock as the counters show it: a space, then at least two digits with grouping.</summary>
    public static string FormatStock(int stock) => string.Format(CultureInfo.CurrentCulture, "{0: 0,0}", stock);
}
