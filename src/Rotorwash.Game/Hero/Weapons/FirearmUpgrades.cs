using Rotorwash.Engine.Storage;

namespace Rotorwash.Game.Hero.Weapons;

/// <summary>Which record of the firearm list each upgrade id belongs to, and which magazine it sizes.</summary>
public static class FirearmUpgrades
{
    public readonly record struct Row(int Id, int Position, RoundKind Kind);

    /// <summary>Ids 150 to 175 are two-handed guns, 302 to 309 pistols; positions are places in the authored list.</summary>
    public static readonly IReadOnlyList<Row> Table =
    [
        new(154, 0, Rounds.Rifle), new(151, 18, Rounds.Rifle), new(152, 17, Rounds.Rifle),
        new(153, 26, Rounds.Shotgun), new(150, 30, Rounds.Rifle), new(155, 2, Rounds.Rifle),
        new(156, 6, Rounds.Rifle), new(157, 14, Rounds.Rifle), new(158, 1, Rounds.Rifle),
        new(159, 27, Rounds.Shotgun), new(160, 15, Rounds.Rifle), new(161, 9, Rounds.Rifle),
        new(162, 25, Rounds.Rifle), new(163, 16, Rounds.Rifle), new(164, 8, Rounds.Rifle),
        new(165, 22, Rounds.Rocket), new(166, 10, Rounds.Rifle), new(167, 11, Rounds.Rifle),
        new(168, 12, Rounds.Rifle), new(169, 29, Rounds.Rifle), new(170, 28, Rounds.Rocket),
        new(171, 5, Rounds.Rifle), new(172, 24, Rounds.Rifle), new(173, 21, Rounds.Rocket),
        new(174, 4, Rounds.Rifle), new(175, 7, Rounds.Rifle),
        new(302, 23, Rounds.Pistol), new(303, 31, Rounds.Pistol), new(304, 32, Rounds.Pistol),
        new(305, 20, Rounds.Pistol), new(306, 3, Rounds.Pistol), new(307, 33, Rounds.Pistol),
        new(308, 13, Rounds.Pistol), new(309, 19, Rounds.Pistol),
    ];

    /// <summary>Copies the stored magazine size and fire rate of every owned gun into its record.</summary>
    /// <remarks>An owned gun whose size or rate key is absent gets 0, as the shop never leaves one out.</remarks>
    public static void Apply(IReadOnlyList<FirearmParams> firearms, SaveStore store)
    {
        foreach (var row in Table)
        {
            if (!store.HasKey(WeaponKeys.UpgradeLevel(row.Id))) continue;
            var gun = firearms[row.Position];
            gun.SetCapacity(row.Kind, store.GetInt(WeaponKeys.MagazineSize(row.Id)));
            gun.FireRateInMinute = store.GetInt(WeaponKeys.FireRate(row.Id));
        }
    }
}
