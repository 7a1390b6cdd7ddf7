/*
 * Names the store keys that describe what the preview figure wears and turns one equipment record
 * into writes to them. WriteTryOn picks the keys by the record's runtime type and stores the
 * item's name, with a kind beside it where the slot has one. It neither sets the selector nor
 * saves: TryOnButton writes the page's TryOnCode to Netesti first, calls WriteTryOn, then saves
 * the store once after its loop.
 */
using Rotorwash.Engine.Storage;

namespace Rotorwash.Game.Shop;

/// <summary>The try-on keys, which mirror the equipped set, and the selector of what the preview figure re-dresses.</summary>
public static class PreviewKeys
{
    /// <summary>1 to 7: that slot's try-on; 10 to 70: that slot's equipped item; 120: nothing.</summary>
    public const string Netesti = "netesti";
    /// <summary>
    /// Lies outside the codes PageRules yields, whose TryOnCode runs from 1 to 7 and EquipCode from
    /// 10 to 70.
    /// </summary>
    public const int Nothing = 120;

    public const string TestYakindTuru = "testyakindturu";
    public const string TestYakindCiftElIsmi = "testyakindciftelismi";
    public const string TestYakindTekElIsmi = "testyakindtekelismi";
    public const string TestIkinciSilah = "testikincisilah";
    public const string TestIkinciSilahTuru = "testikincisilahturu";
    public const string TestOkMuSilahMi = "testokmusilahmi";
    public const string TestOk = "testok";
    public const string TestBirinciSilah = "testbirincisilah";
    public const string TestBirinciSilahTuru = "testbirincisilahturu";
    public const string TestArmor = "testarmor";
    public const string TestArmorTuru = "testarmorturu";
    public const string TestGozluk = "testgozluk";
    public const string TestHelmet = "testhelmet";
    public const string TestHelmetTuru = "testhelmetturu";
    public const string TestMaske = "testmaske";

    /// <summary>Writes a record's try-on keys; a kind left unset on armour or a helmet keeps the earlier one.</summary>
    public static void WriteTryOn(SaveStore store, EquipmentRecord record)
    {
        switch (record)
        {
            case Yakind melee:
                store.SetString(TestYakindTuru, melee.promu ? EquipmentValues.TwoHandedMelee : EquipmentValues.OneHandedMelee);
                // Just one of the two name keys is written and the other keeps its earlier name,
                // so the kind key tells which one is current.
                store.SetString(melee.promu ? TestYakindCiftElIsmi : TestYakindTekElIsmi, melee.isim);
                break;
            case Silah gun:
                store.SetString(TestIkinciSilahTuru, gun.promu ? EquipmentValues.Pro : EquipmentValues.Basic);
                store.SetString(TestIkinciSilah, gun.isim);
                break;
            // Must stay above the plain Silah1 case, which matches bows too. A bow's name goes
            // under both TestOk and TestBirinciSilah, while TestBirinciSilahTuru keeps its earlier
            // value.
            case Silah1 { okmu: true } bow:
                store.SetString(TestOkMuSilahMi, EquipmentValues.Bow);
                store.SetString(TestOk, bow.isim);
                store.SetString(TestBirinciSilah, bow.isim);
                break;
            case Silah1 pistol:
                store.SetString(TestOkMuSilahMi, EquipmentValues.NotBow);
                store.SetString(TestBirinciSilahTuru, pistol.promu ? EquipmentValues.Pro : EquipmentValues.Basic);
                store.SetString(TestBirinciSilah, pistol.isim);
                break;
            case Armor armour:
                Kind(store, TestArmorTuru, armour.promu, armour.basicmi, armour.casualmi);
                store.SetString(TestArmor, armour.isim);
                break;
            case Helmet helmet:
                Kind(store, TestHelmetTuru, helmet.promu, helmet.basicmi, helmet.casualmi);
                store.SetString(TestHelmet, helmet.isim);
                break;
            case Gozluk glasses:
                store.SetString(TestGozluk, glasses.isim);
                break;
            case Maske mask:
                store.SetString(TestMaske, mask.isim);
                break;
        }
    }

    private static void Kind(SaveStore store, string key, bool pro, bool basic, bool casual)
    {
        // The first flag set wins, in the order pro, basic, casual: a record with both basic and
        // casual set stores Basic.
        var value = pro ? EquipmentValues.Pro : basic ? EquipmentValues.Basic : casual ? EquipmentValues.Casual : null;
        if (value is not null) store.SetString(key, value);
    }
}
