namespace Rotorwash.Game.Levels.Objects;

/// <summary>What a pickup pays: the lowest amount included, the highest excluded.</summary>
public sealed class AmountRange
{
    public int Min { get; set; }
    public int Max { get; set; }
}

/// <summary>The four pickups' amounts.</summary>
public sealed class PickupTuning
{
    public AmountRange Coin { get; set; } = new();
    public AmountRange Diamond { get; set; } = new();
    public AmountRange HealthKit { get; set; } = new();
    public AmountRange GoldPouch { get; set; } = new();
    /// <summary>Rounds in an ammunition box, by kind: arrows, pistol, shotgun, rifle, rocket.</summary>
    public List<AmountRange> Ammo { get; set; } = [];
}

/// <summary>One kind of breakable block: its strength and what it leaves behind.</summary>
public sealed class BlockTuning
{
    public float HitPoints { get; set; }
    /// <summary>The smallest and largest coin count of a ranged coin run, both included.</summary>
    public int[] Coins { get; set; } = [1, 1];
    public bool HealthKit { get; set; }
    /// <summary>Taken from half the hero's maximum health: below what is left, a break may drop a kit.</summary>
    public float HealthKitMargin { get; set; }
    public int HealthKitOneIn { get; set; } = 3;
    public List<string> BreakDrops { get; set; } = [];
    public List<string> RocketDrops { get; set; } = [];
}

/// <summary>The damage a block takes, by weapon name and divisor.</summary>
public sealed class DamageTuning
{
    public int MeleeBase { get; set; } = 14;
    public int MeleeDivisor { get; set; } = 14;
    public float MonsterBullet { get; set; } = 0.5f;
    public Dictionary<string, float> Bow { get; set; } = [];
    public Dictionary<string, float> Rifle { get; set; } = [];
    public Dictionary<string, float> Pistol { get; set; } = [];
}

/// <summary>The slowing of time when a combo reaches a tier.</summary>
public sealed class SlowMotionTuning
{
    public float TimeScale { get; set; } = 0.65f;
    /// <summary>Scaled seconds that the slow motion holds.</summary>
    public float Seconds { get; set; } = 0.684f;
    public float Zoom { get; set; } = 0.85f;
    public float FieldOfView { get; set; } = 96;
    public float EaseSeconds { get; set; } = 0.6f;
}

/// <summary>How kills chain into a combo.</summary>
public sealed class ComboTuning
{
    public float Window { get; set; } = 4.5f;
    public float LateWindow { get; set; } = 3.5f;
    public int LateFrom { get; set; } = 6;
    public int[] Tiers { get; set; } = [5, 10];
    public SlowMotionTuning SlowMotion { get; set; } = new();
}

/// <summary>The loot catalogue: pickups, blocks, block damage and combos.</summary>
public sealed class LootTuning
{
    public PickupTuning Pickups { get; set; } = new();
    public Dictionary<string, BlockTuning> Blocks { get; set; } = [];
    public DamageTuning Damage { get; set; } = new();
    public ComboTuning Combo { get; set; } = new();

    public BlockTuning Block(string kind) =>
        Blocks.TryGetValue(kind, out var block) ? block : throw new KeyNotFoundException($"The loot catalogue has no block '{kind}'.");
}
