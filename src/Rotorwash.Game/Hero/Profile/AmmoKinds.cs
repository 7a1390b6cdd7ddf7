namespace Rotorwash.Game.Hero.Profile;

/// <summary>The five kinds of ammunition, in the order the pickups, icons and the menu's cycle use.</summary>
public enum AmmoKind
{
    Ok,
    Pistol,
    Shotgun,
    Tufek,
    Roket,
}

/// <summary>What the game keeps of one kind of ammunition and how rank changes it.</summary>
/// <param name="StockKey">Rounds owned.</param>
/// <param name="CapKey">The most that may be owned.</param>
/// <param name="MagazineKey">Rounds fired from the current magazine; arrows have none.</param>
/// <param name="DefaultCap">Stored when the cap is absent.</param>
/// <param name="PickupFromRank">From this rank on, pickups may hold this kind.</param>
/// <param name="RaiseFromRank">From this rank on, each rank-up raises the cap.</param>
/// <param name="RaisePerRank">The raise is the whole part of the new rank times this.</param>
public sealed record AmmoKindInfo(
    AmmoKind Kind, string StockKey, string CapKey, string? MagazineKey, int DefaultCap,
    int PickupFromRank, int RaiseFromRank, float RaisePerRank)
{
    /// <summary>How much a rank-up to <paramref name="rank"/> raises the cap.</summary>
    public int RaiseAt(int rank) => rank >= RaiseFromRank ? (int)(rank * RaisePerRank) : 0;
}

/// <summary>The table of the five ammunition kinds, with their stored keys.</summary>
public static class AmmoKinds
{
    public static readonly IReadOnlyList<AmmoKindInfo> All =
    [
        new(AmmoKind.Ok, "OkMermim", "OkMermiSinir", null, 50, PickupFromRank: 0, RaiseFromRank: 0, RaisePerRank: 4),
        new(AmmoKind.Pistol, "PistolMermim", "PistolMermiSinir", "AtesEdilenPistolMermi", 50, 5, 5, 5),
        new(AmmoKind.Shotgun, "ShotgunMermim", "ShotgunMermiSinir", "AtesEdilenShotgunMermi", 30, 10, 15, 4),
        new(AmmoKind.Tufek, "TufekMermim", "TufekMermiSinir", "AtesEdilenTufekMermi", 100, 15, 10, 10),
        new(AmmoKind.Roket, "RoketMermim", "RoketMermiSinir", "AtesEdilenRoketMermi", 15, 22, 22, 1),
    ];

    public static AmmoKindInfo Of(AmmoKind kind) => All[(int)kind];

    /// <summary>The kinds a pickup may hold at a rank.</summary>
    public static IEnumerable<AmmoKindInfo> PickableAt(int rank) => All.Where(k => rank >= k.PickupFromRank);
}
