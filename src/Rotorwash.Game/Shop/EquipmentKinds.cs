using Rotorwash.Engine.Storage;

namespace Rotorwash.Game.Shop;

/// <summary>The speed, health and jump bonus keys of one kind of armour piece.</summary>
public sealed record BonusKeys(string Speed, string Health, string Jump)
{
    public static readonly BonusKeys Armor = new("eklenenkarakterhizi", "eklenenkaraktercan", "eklenenkarakterjump");
    public static readonly BonusKeys Glasses = new("eklenenkarakterhizigoz", "eklenenkaraktercangoz", "eklenenkarakterjumpgoz");
    public static readonly BonusKeys Helmet = new("eklenenkarakterhizihel", "eklenenkaraktercanhel", "eklenenkarakterjumphel");
    public static readonly BonusKeys Mask = new("eklenenkarakterhizimas", "eklenenkaraktercanmas", "eklenenkarakterjumpmas");

    /// <summary>The bonuses of the four worn pieces: armour, glasses, helmet and mask.</summary>
    public static readonly IReadOnlyList<BonusKeys> Worn = [Armor, Glasses, Helmet, Mask];

    /// <summary>One key of each worn piece, such as every speed bonus.</summary>
    public static IEnumerable<string> AllOf(Func<BonusKeys, string> key) => Worn.Select(key);

    /// <summary>The stored bonuses of one kind added up, such as every speed bonus.</summary>
    public static float Total(SaveStore store, Func<BonusKeys, string> key) => AllOf(key).Sum(k => Read(store, k));

    /// <summary>A stored bonus; one that is not a finite number, as only a damaged save holds, counts as none rather than breaking the hero's motion.</summary>
    public static float Read(SaveStore store, string key) => store.GetFloat(key) is var value && float.IsFinite(value) ? value : 0;
}

/// <summary>One equipment slot's stored keys and the word its buttons log.</summary>
/// <param name="EquippedIdKey">The id of the equipped record; only the slot's page reads it.</param>
/// <param name="NameKey">The equipped item's name; for the melee slot the kind key picks one of two.</param>
/// <param name="KindKey">The collection the item is found in, where the slot has one.</param>
public sealed record EquipmentKind(EquipmentSlot Slot, string Word, string EquippedIdKey, string NameKey, string? KindKey, BonusKeys? Bonus);

/// <summary>The table of the seven equipment slots with their stored keys.</summary>
public static class EquipmentKinds
{
    public static readonly IReadOnlyList<EquipmentKind> All =
    [
        new(EquipmentSlot.SecondWeapon, "silah", "kusanilanikincisilah", EquipmentKeys.IkinciSilah, EquipmentKeys.IkinciSilahTuru, null),
        new(EquipmentSlot.FirstWeapon, "silah", "kusanilanbirincisilah", EquipmentKeys.BirinciSilah, EquipmentKeys.BirinciSilahTuru, null),
        new(EquipmentSlot.Melee, "yakind", "kusanilanyakindsilah", EquipmentKeys.YakindTekElIsmi, EquipmentKeys.YakindTuru, null),
        new(EquipmentSlot.Armor, "armor", "kusanilanarmor", EquipmentKeys.Armor, EquipmentKeys.ArmorTuru, BonusKeys.Armor),
        new(EquipmentSlot.Helmet, "helmet", "kusanilanhelmet", EquipmentKeys.Helmet, EquipmentKeys.HelmetTuru, BonusKeys.Helmet),
        new(EquipmentSlot.Glasses, "gozluk", "kusanilangozluk", EquipmentKeys.Gozluk, null, BonusKeys.Glasses),
        new(EquipmentSlot.Mask, "maske", "kusanilanmaske", EquipmentKeys.Maske, null, BonusKeys.Mask),
    ];

    public static EquipmentKind Of(EquipmentSlot slot) => All[(int)slot];

    /// <summary>What a button with no item writes to the log.</summary>
    public static string UnassignedMessage(EquipmentSlot slot) => $"Bu ID'ye {Of(slot).Word} atanmadı!!!";
}

/// <summary>The stored values of the kind keys.</summary>
public static class EquipmentValues
{
    public const string Bought = "satinalindi";
    public const string Pro = "Pro";
    public const string Basic = "Basic";
    public const string Casual = "Casual";
    public const string TwoHandedMelee = "pro";
    public const string OneHandedMelee = "prodegil";
    public const string Bow = "ok";
    public const string NotBow = "okdegil";
}
