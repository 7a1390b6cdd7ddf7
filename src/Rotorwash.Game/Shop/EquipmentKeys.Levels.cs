using Rotorwash.Engine.Storage;

namespace Rotorwash.Game.Shop;

/// <summary>Ownership, upgrade levels, and the bonus keys that the equipped or upgraded piece writes.</summary>
public static partial class EquipmentKeys
{
    /// <summary>Marks an item bought; a firearm or bow then holds its level-0 damage under the same key.</summary>
    public static void MarkBought(SaveStore store, EquipmentRecord record)
    {
        store.SetString(record.isim, EquipmentValues.Bought);
        if (record is FirearmRecord gun) store.SetFloat(record.isim, gun.Levels[0].karakterhasar);
    }

    /// <summary>Owned when the key is present, whatever it holds; the three empty items share one key.</summary>
    public static bool IsOwned(SaveStore store, EquipmentRecord record) => store.HasKey(record.isim);

    /// <summary>Stores a firearm's level with its magazine, fire rate and damage at that level.</summary>
    public static void WriteFirearmLevel(SaveStore store, FirearmRecord gun, int level)
    {
        var stats = gun.Levels[level];
        store.SetInt(UpgradeLevel(gun.upid), level);
        store.SetInt(Magazine(gun.upid), stats.karaktersarjor);
        store.SetInt(FireRate(gun.upid), stats.karakteratim);
        store.SetFloat(gun.isim, stats.karakterhasar);
    }

    /// <summary>The level whose stats count: 0 while the key is absent, 1 to 3 as stored, none for any other value.</summary>
    public static int? LevelOfStats(SaveStore store, EquipmentRecord record)
    {
        var key = UpgradeLevel(record.upid);
        if (!store.HasKey(key)) return 0;
        var level = store.GetInt(key, -1);
        return level is >= 1 and <= 3 ? level : null;
    }

    /// <summary>Writes the piece's bonuses at its stored level under its kind's bonus keys.</summary>
    public static void WriteBonuses(SaveStore store, WearableRecord piece)
    {
        if (LevelOfStats(store, piece) is not { } level || EquipmentKinds.Of(piece.Slot).Bonus is not { } keys) return;
        var stats = piece.Levels[level];
        store.SetFloat(keys.Speed, stats.karakterhizi);
        store.SetFloat(keys.Health, stats.karaktercani);
        store.SetFloat(keys.Jump, stats.karakterjump);
    }

    /// <summary>Writes the melee weapon's damage bonus at its stored level.</summary>
    public static void WriteMeleeBonus(SaveStore store, Yakind weapon)
    {
        if (LevelOfStats(store, weapon) is { } level) store.SetInt(EklenenYakindDamage, weapon.yakinddamagesi[level]);
    }
}
