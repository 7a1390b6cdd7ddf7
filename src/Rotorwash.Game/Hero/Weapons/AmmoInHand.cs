using System.Globalization;
using Rotorwash.Engine.Storage;
using Rotorwash.Game.Equipment;
using Rotorwash.Game.Hero.Profile;
using Rotorwash.Game.Shop;

namespace Rotorwash.Game.Hero.Weapons;

/// <summary>Which ammunition kind the gun in the hero's hands takes, and how the counters show a stock.</summary>
public static class AmmoInHand
{
    // The second slot's kind goes by the gun's name.
    private static readonly (string Name, AmmoKind Kind)[] SecondSlotNames =
    [
        ("RocketLauncher", AmmoKind.Roket),
        ("RPG", AmmoKind.Roket),
        ("SRL", AmmoKind.Roket),
        ("SPAS-12", AmmoKind.Shotgun),
        ("Shotgun", AmmoKind.Shotgun),
    ];

    /// <summary>The kind the hero's hands fire now, by the hand in use and the second weapon's name; null for the bow and melee.</summary>
    public static AmmoKindInfo? Of(SaveStore store, string? secondWeapon = null) =>
        (HandSlot)store.GetInt(OutfitKeys.ElimdekiSilah) switch
        {
            HandSlot.FirstWeapon => AmmoKinds.Pistol,
            HandSlot.TwoHandedFirearm => OfSecondWeapon(secondWeapon ?? store.GetString(EquipmentKeys.IkinciSilah), store.HasKey(WeaponKeys.SilahAlindi)),
            _ => null,
        };

    /// <summary>The kind of a second weapon; the training's lent rifle takes rifle rounds whatever the shop equipped.</summary>
    public static AmmoKindInfo OfSecondWeapon(string name, bool training)
    {
        if (training) return AmmoKinds.Rifle;
        foreach (var (gun, kind) in SecondSlotNames)
            if (gun == name) return AmmoKinds.Of(kind);
        return AmmoKinds.Rifle;
    }

    /// <summary>The stock as the counters show it: a space, then at least two digits with grouping.</summary>
    public static string FormatStock(int stock) => string.Format(CultureInfo.CurrentCulture, "{0: 0,0}", stock);
}
