using Rotorwash.Engine.Storage;

namespace Rotorwash.Game.Levels.Objects;

/// <summary>The equipped weapon names, read once when a block starts.</summary>
public readonly record struct EquippedNames(string First, string Bow, string Second)
{
    public static EquippedNames Read(SaveStore store) =>
        new(store.GetString(LootKeys.FirstWeapon), store.GetString(LootKeys.Bow), store.GetString(LootKeys.SecondWeapon));
}

/// <summary>How much a hit takes off a block: the weapon's stored damage over its divisor.</summary>
/// <remarks>
/// Blocks share the enemies' weapon names, but only the weapons listed for their tag do damage; any other
/// name still rings on the block and leaves it whole.
/// </remarks>
public sealed class BlockDamage(DamageTuning tuning)
{
    public float Of(string tag, EquippedNames names, SaveStore store) => tag switch
    {
        // Whole-number division: a bonus of 13 still takes one point, 14 takes two.
        LootTags.Melee => (tuning.MeleeBase + store.GetInt(LootKeys.MeleeBonus)) / tuning.MeleeDivisor,
        LootTags.Arrow => Divided(tuning.Bow, names.Bow, store),
        LootTags.RifleBullet => Divided(tuning.Rifle, names.Second, store),
        LootTags.PistolBullet => Divided(tuning.Pistol, names.First, store),
        LootTags.MonsterBullet => tuning.MonsterBullet,
        _ => 0,
    };

    /// <summary>The tags of shots that wear a block down on contact; a rocket breaks it instead.</summary>
    public static bool IsShot(string tag) =>
        tag is LootTags.Arrow or LootTags.RifleBullet or LootTags.PistolBullet or LootTags.MonsterBullet;

    private static float Divided(Dictionary<string, float> divisors, string weapon, SaveStore store) =>
        divisors.TryGetValue(weapon, out var divisor) ? store.GetFloat(weapon) / divisor : 0;
}
