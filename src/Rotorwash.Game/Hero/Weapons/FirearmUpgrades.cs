using Rotorwash.Game.Shop;
using Rotorwash.Game.Hero.Profile;
using Rotorwash.Engine.Storage;

namespace Rotorwash.Game.Hero.Weapons;

/// <summary>Which record of the firearm list each upgrade id belongs to, and which magazine it sizes.</summary>
public static class FirearmUpgrades
{
    public readonly record struct Row(int Id, int Position, AmmoKindInfo Kind);

    /// <summary>Ids 150 to 175 are two-handed guns, 302 to 309 pistols; positions are places in the authored list.</summary>
    public static readonly IReadOnlyList<Row> Table =
    [
        new(154, 0, AmmoKinds.Rifle), new(151, 18, AmmoKinds.Rifle), new(152, 17, AmmoKinds.Rifle),
        new(153, 26, AmmoKinds.Shotgun), new(150, 30, AmmoKinds.Rifle), new(155, 2, AmmoKinds.Rifle),
        new(156, 6, AmmoKinds.Rifle), new(157, 14, AmmoKinds.Rifle), new(158, 1, AmmoKinds.Rifle),
        new(159, 27, AmmoKinds.Shotgun), new(160, 15, AmmoKinds.Rifle), new(161, 9, AmmoKinds.Rifle),
        new(162, 25, AmmoKinds.Rifle), new(163, 16, AmmoKinds.Rifle), new(164, 8, AmmoKinds.Rifle),
        new(165, 22, AmmoKinds.Rocket), new(166, 10, AmmoKinds.Rifle), new(167, 11, AmmoKinds.Rifle),
        new(168, 12, AmmoKinds.Rifle), new(169, 29, AmmoKinds.Rifle), new(170, 28, AmmoKinds.Rocket),
        new(171, 5, AmmoKinds.Rifle), new(172, 24, AmmoKinds.Rifle), new(173, 21, AmmoKinds.Rocket),
        new(174, 4, AmmoKinds.Rifle), new(175, 7, AmmoKinds.Rifle),
        new(302, 23, AmmoKinds.Pistol), new(303, 31, AmmoKinds.Pistol), new(304, 32, AmmoKinds.Pistol),
        new(305, 20, AmmoKinds.Pistol), new(306, 3, AmmoKinds.Pistol), new(307, 33, AmmoKinds.Pistol),
        new(308, 13, AmmoKinds.Pistol), new(309, 19, AmmoKinds.Pistol),
    ];

    /// <summary>Copies the stored magazine size and fire rate of every owned gun into its record.</summary>
    /// <remarks>An owned gun whose size or rate key is absent gets 0, as the shop never leaves one out.</remarks>
    public static void Apply(IReadOnlyList<FirearmParams> firearms, SaveStore store)
    {
        foreach (var row in Table)
        {
            if (!store.HasKey(EquipmentKeys.UpgradeLevel(row.Id))) continue;
            var gun = firearms[row.Position];
            gun.SetCapacity(row.Kind, store.GetInt(EquipmentKeys.Magazine(row.Id)));
            gun.FireRateInMinute = store.GetInt(EquipmentKeys.FireRate(row.Id));
        }
    }
}
