using Rotorwash.Engine.Storage;
using Rotorwash.Game.Hero.Weapons;
using Rotorwash.Game.Shop;

namespace Rotorwash.Game.Enemies;

/// <summary>How a struck enemy turns a hit's tag and the stored weapon names into damage.</summary>
/// <remarks>Read afresh at every hit. An unknown name or tag deals nothing, which is not the same as 0.</remarks>
public static class WeaponDamage
{
    /// <summary>Melee deals this plus the stored melee bonus.</summary>
    public const float MeleeBase = 14;
    /// <summary>The training scene's lent rifle.</summary>
    public const float LentRifle = 25;

    private sealed record Row(string NameKey, IReadOnlySet<string> Names);

    private static readonly Dictionary<string, Row> Rows = new()
    {
        [ShotTags.Bow] = new(EquipmentKeys.Ok, new HashSet<string> { "BattleBow", "CompositeBow" }),
        [ShotTags.Rocket] = new(EquipmentKeys.IkinciSilah, new HashSet<string> { "RocketLauncher", "RPG", "SRL" }),
        [ShotTags.Bullet] = new(EquipmentKeys.IkinciSilah, new HashSet<string>
        {
            "AK-47", "AK-47 [Golden]", "AR-25", "HellBlade", "HMG", "M-16 [Paint]", "M-249", "M-47", "M-4Collimator",
            "M-4Laser", "M-4Stich", "Mark-1 [Paint]", "Mark-2 [Paint]", "Mark-3", "MP-40", "MP-5", "Scout", "Sheperd",
            "Shotgun", "SPAS-12", "SVD", "TomG",
        }),
        [ShotTags.HafifBullet] = new(EquipmentKeys.BirinciSilah, new HashSet<string>
        {
            "DesertEagle", "MAC-10", "NNT", "Revolver", "SandFalcon", "USP", "USP [Silencer]", "UZI",
        }),
    };

    private const string SilencedRifle = "M-4 [Silencer]";

    /// <summary>The damage of a hit, or null when the hit deals none at all.</summary>
    public static float? Of(string tag, SaveStore store)
    {
        if (tag == EnemyTags.YakinDovusSilah) return MeleeBase + store.GetInt(EquipmentKeys.EklenenYakindDamage);
        if (!Rows.TryGetValue(tag, out var row)) return null;
        var name = store.GetString(row.NameKey);
        if (tag == ShotTags.Bullet)
        {
            if (name == SilencedRifle) return store.GetFloat(SilencedRifle);
            if (store.HasKey(WeaponKeys.SilahAlindi)) return LentRifle;
        }
        return row.Names.Contains(name) ? store.GetFloat(name) : null;
    }
}
