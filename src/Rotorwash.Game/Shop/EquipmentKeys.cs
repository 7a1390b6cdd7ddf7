using System.Globalization;
using Rotorwash.Engine.Storage;

namespace Rotorwash.Game.Shop;

/// <summary>The slot's item as the stored keys hold it: the equipped id, the name that counts and its kind value.</summary>
public readonly record struct EquippedItem(int? Id, string? Name, string? Kind);

/// <summary>The one place that knows how owned, equipped and upgraded equipment is stored.</summary>
public static partial class EquipmentKeys
{
    public const string IkinciSilah = "ikincisilah";
    public const string IkinciSilahTuru = "ikincisilahturu";
    public const string BirinciSilah = "birincisilah";
    public const string BirinciSilahTuru = "birincisilahturu";
    public const string Ok = "ok";
    public const string OkMuSilahMi = "okmusilahmi";
    public const string YakindTuru = "yakindturu";
    public const string YakindCiftElIsmi = "yakindciftelismi";
    public const string YakindTekElIsmi = "yakindtekelismi";
    public const string EklenenYakindDamage = "eklenenyakinddamage";
    public const string Armor = "armor";
    public const string ArmorTuru = "armorturu";
    public const string Helmet = "helmet";
    public const string HelmetTuru = "helmetturu";
    public const string Gozluk = "gozluk";
    public const string Maske = "maske";
    public const string KusanilanHead = "kusanilanhead";
    public const string KusanilanHair = "kusanilanhair";
    public const string KusanilanEar = "kusanilanear";
    public const string KusanilanEyebrow = "kusanilaneyebrow";
    public const string KusanilanMouth = "kusanilanmouth";
    public const string KusanilanEyes = "kusanilaneyes";
    public const string KusanilanBeard = "kusanilanbeard";
    public const string HairTuru = "hairturu";
    public const string EyebrowTuru = "eyebrowturu";
    public const string MouthTuru = "mouthturu";
    public const string EyesTuru = "eyesturu";
    public const string BeardTuru = "beardturu";

    /// <summary>The upgrade level key: the id's decimal text.</summary>
    public static string UpgradeLevel(int upgradeId) => upgradeId.ToString(CultureInfo.InvariantCulture);
    /// <summary>A firearm's magazine size at its current level.</summary>
    public static string Magazine(int upgradeId) => "s" + UpgradeLevel(upgradeId);
    /// <summary>A firearm's shots a minute at its current level.</summary>
    public static string FireRate(int upgradeId) => "a" + UpgradeLevel(upgradeId);

    /// <summary>Stores a record as its slot's equipped item: id, name and kind keys.</summary>
    public static void WriteEquipped(SaveStore store, EquipmentRecord record)
    {
        store.SetInt(EquipmentKinds.Of(record.Slot).EquippedIdKey, record.id);
        foreach (var (key, value) in SlotValues(record)) store.SetString(key, value);
    }

    /// <summary>The slot's equipped item; every part is null while its key is absent.</summary>
    public static EquippedItem ReadEquipped(SaveStore store, EquipmentSlot slot)
    {
        var kind = EquipmentKinds.Of(slot);
        int? id = store.HasKey(kind.EquippedIdKey) ? store.GetInt(kind.EquippedIdKey) : null;
        var kindValue = Text(store, slot == EquipmentSlot.FirstWeapon ? OkMuSilahMi : kind.KindKey);
        var nameKey = slot switch
        {
            EquipmentSlot.FirstWeapon when kindValue == EquipmentValues.Bow => Ok,
            EquipmentSlot.FirstWeapon => BirinciSilah,
            EquipmentSlot.Melee => kindValue == EquipmentValues.TwoHandedMelee ? YakindCiftElIsmi : YakindTekElIsmi,
            _ => kind.NameKey,
        };
        if (slot == EquipmentSlot.FirstWeapon && kindValue != EquipmentValues.Bow) kindValue = Text(store, BirinciSilahTuru);
        return new EquippedItem(id, Text(store, nameKey), kindValue);
    }

    private static string? Text(SaveStore store, string? key) => key is not null && store.HasKey(key) ? store.GetString(key) : null;

    private static IEnumerable<(string Key, string Value)> SlotValues(EquipmentRecord record)
    {
        var kind = EquipmentKinds.Of(record.Slot);
        switch (record)
        {
            case Silah1 { okmu: true } bow:
                return [(BirinciSilah, bow.isim), (Ok, bow.isim), (OkMuSilahMi, EquipmentValues.Bow)];
            case Silah1 pistol:
                return [(BirinciSilah, pistol.isim), (OkMuSilahMi, EquipmentValues.NotBow), (BirinciSilahTuru, Collection(pistol.promu))];
            case Silah gun:
                return [(IkinciSilah, gun.isim), (IkinciSilahTuru, Collection(gun.promu))];
            case Yakind melee:
                return melee.promu
                    ? [(YakindTuru, EquipmentValues.TwoHandedMelee), (YakindCiftElIsmi, melee.isim)]
                    : [(YakindTuru, EquipmentValues.OneHandedMelee), (YakindTekElIsmi, melee.isim)];
            default:
                var collection = WornCollection(record);
                return collection is null ? [(kind.NameKey, record.isim)] : [(kind.NameKey, record.isim), (kind.KindKey!, collection)];
        }
    }

    private static string Collection(bool pro) => pro ? EquipmentValues.Pro : EquipmentValues.Basic;

    // Armour and helmets name their collection by the first flag set; with none set the old value stays.
    private static string? WornCollection(EquipmentRecord record) => record switch
    {
        Armor a => Worn(a.promu, a.basicmi, a.casualmi),
        Helmet h => Worn(h.promu, h.basicmi, h.casualmi),
        _ => null,
    };

    private static string? Worn(bool pro, bool basic, bool casual) =>
        pro ? EquipmentValues.Pro : basic ? EquipmentValues.Basic : casual ? EquipmentValues.Casual : null;
}
