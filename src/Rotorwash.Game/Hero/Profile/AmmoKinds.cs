using Rotorwash.Engine.Rendering;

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
/// <param name="ShakePreset">The camera shake of a shot, unless the gun names its own.</param>
/// <param name="Tint">The colour of the play interface's ammunition icon.</param>
public sealed record AmmoKindInfo(
    AmmoKind Kind, string StockKey, string CapKey, string? MagazineKey, int DefaultCap,
    int PickupFromRank, int RaiseFromRank, float RaisePerRank, int ShakePreset, Rgba Tint)
{
    /// <summary>The rounds of this kind in a wallet; none without one.</summary>
    public int Stock(OyuncuBilgiler? wallet) => wallet?.Stock(Kind) ?? 0;

    public override string ToString() => Kind.ToString();


    /// <summary>How much a rank-up to <paramref name="rank"/> raises the cap.</summary>
    public int RaiseAt(int rank) => rank >= RaiseFromRank ? (int)(rank * RaisePerRank) : 0;
}

/// <summary>The table of the five ammunition kinds, with their stored keys.</summary>
public static class AmmoKinds
{
    public static readonly IReadOnlyList<AmmoKindInfo> All =
    [
        new(AmmoKind.Ok, "OkMermim", "OkMermiSinir", null, 50, PickupFromRank: 0, RaiseFromRank: 0, RaisePerRank: 4, ShakePreset: 0, Tint: Rgba.Hex("#c8a06a")),
        new(AmmoKind.Pistol, "PistolMermim", "PistolMermiSinir", "AtesEdilenPistolMermi", 50, 5, 5, 5, 0, Rgba.Hex("#ffd23f")),
        new(AmmoKind.Shotgun, "ShotgunMermim", "ShotgunMermiSinir", "AtesEdilenShotgunMermi", 30, 10, 15, 4, 3, Rgba.Hex("#e8433a")),
        new(AmmoKind.Tufek, "TufekMermim", "TufekMermiSinir", "AtesEdilenTufekMermi", 100, 15, 10, 10, 1, Rgba.Hex("#f0a030")),
        new(AmmoKind.Roket, "RoketMermim", "RoketMermiSinir", "AtesEdilenRoketMermi", 15, 22, 22, 1, 3, Rgba.Hex("#8fd14f")),
    ];

    public static AmmoKindInfo Of(AmmoKind kind) => All[(int)kind];

    public static AmmoKindInfo Arrow => Of(AmmoKind.Ok);
    public static AmmoKindInfo Pistol => Of(AmmoKind.Pistol);
    public static AmmoKindInfo Shotgun => Of(AmmoKind.Shotgun);
    public static AmmoKindInfo Rifle => Of(AmmoKind.Tufek);
    public static AmmoKindInfo Rocket => Of(AmmoKind.Roket);

    /// <summary>The four kinds that guns load into magazines.</summary>
    public static readonly IReadOnlyList<AmmoKindInfo> Magazines = [.. All.Where(k => k.MagazineKey is not null)];

    /// <summary>The kinds a pickup may hold at a rank.</summary>
    /// <remarks>A rank below the first, as only a damaged save holds, counts as the first, so that arrows are always pickable.</remarks>
    public static IEnumerable<AmmoKindInfo> PickableAt(int rank) => All.Where(k => Math.Max(rank, 0) >= k.PickupFromRank);
}
