namespace Rotorwash.Game.Flow;

/// <summary>What a new wave changes: the enemy tier, the crates added to each drop, whether crates fall on both sides, and the wave screen's tint.</summary>
public readonly record struct WaveChange(int? Tier = null, int MoreCrates = 0, bool BothSides = false, int? Tint = null);

/// <summary>How the survival waves grow, by the number of the wave that begins.</summary>
public static class WaveTable
{
    private static readonly (int From, int To, WaveChange Change)[] Rows =
    [
        (3, 3, new(Tier: 1)),
        (5, 5, new(Tier: 2)),
        (7, 7, new(Tier: 3, BothSides: true)),
        (8, 15, new(MoreCrates: 3, Tint: 1)),
        (16, 20, new(Tier: 4, MoreCrates: 2, Tint: 2)),
        (21, 25, new(Tier: 5, MoreCrates: 3, Tint: 3)),
        (26, 30, new(Tier: 6, MoreCrates: 2, Tint: 4)),
        (31, 35, new(MoreCrates: 3)),
    ];

    public static WaveChange For(int wave) => Rows.FirstOrDefault(r => wave >= r.From && wave <= r.To).Change;
}
