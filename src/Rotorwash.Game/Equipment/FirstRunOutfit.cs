using Rotorwash.Engine.Storage;
using Rotorwash.Game.Hero.Profile;
using Rotorwash.Game.Shop;

namespace Rotorwash.Game.Equipment;

/// <summary>The outfit a save starts with before anything is equipped: a melee weapon, a pistol, a bow, a two-handed gun and rounds.</summary>
public sealed class FirstRunOutfit
{
    public string Melee { get; set; } = "";
    public string Pistol { get; set; } = "";
    public string Bow { get; set; } = "";
    public bool BowInHand { get; set; }
    public string TwoHanded { get; set; } = "";
    public Dictionary<AmmoKind, int> Stock { get; set; } = [];
    /// <summary>Hair, beard and eye tints by their stored number, 1 to 9.</summary>
    public int HairTint { get; set; }
    public int BeardTint { get; set; }
    public int EyesTint { get; set; }
    /// <summary>The damage each given weapon deals, stored under its name as a purchase would.</summary>
    public Dictionary<string, float> Damage { get; set; } = [];

    public static FirstRunOutfit Load(string path) => Parse(File.ReadAllText(path), Path.GetFileName(path));

    public static FirstRunOutfit Parse(string text, string file)
    {
        var outfit = ContentYaml.Read<FirstRunOutfit>(text, file);
        foreach (var (key, name) in new[] { ("melee", outfit.Melee), ("pistol", outfit.Pistol), ("bow", outfit.Bow), ("twoHanded", outfit.TwoHanded) })
            if (name.Length == 0) throw new ContentFileException(file, ContentYaml.LineOf(text, key + ":"), $"{key} needs a name");
        if (outfit.Stock.Values.Any(rounds => rounds < 0))
            throw new ContentFileException(file, ContentYaml.LineOf(text, "stock:"), "a stock can't be negative");
        return outfit;
    }

    /// <summary>Whether a save has no weapon in any slot, as a new one has.</summary>
    public static bool IsUnarmed(SaveStore store) =>
        !store.HasKey(EquipmentKeys.YakindTuru) && !store.HasKey(EquipmentKeys.BirinciSilah)
        && !store.HasKey(EquipmentKeys.Ok) && !store.HasKey(EquipmentKeys.IkinciSilah);

    /// <summary>Equips the outfit and stores its rounds, unless the save already holds a weapon.</summary>
    /// <returns>Whether anything was written.</returns>
    public bool ApplyTo(SaveStore store)
    {
        if (!IsUnarmed(store)) return false;
        EquipmentRecord first = new Silah1 { isim = Pistol };
        EquipmentRecord bow = new Silah1 { isim = Bow, okmu = true };
        // The first slot keeps both names; the one written last is the one in hand.
        foreach (var record in new[] { new Yakind { isim = Melee }, BowInHand ? first : bow, BowInHand ? bow : first, new Silah { isim = TwoHanded } })
        {
            EquipmentKeys.WriteEquipped(store, record);
            // No shop record is picked, so the pages show nothing equipped until the player chooses.
            store.DeleteKey(EquipmentKinds.Of(record.Slot).EquippedIdKey);
        }
        foreach (var (kind, rounds) in Stock) store.SetInt(AmmoKinds.Of(kind).StockKey, rounds);
        foreach (var (weapon, damage) in Damage) store.SetFloat(weapon, damage);
        foreach (var (key, tint) in new[] { (OutfitKeys.HairTint, HairTint), (OutfitKeys.BeardTint, BeardTint), (OutfitKeys.EyesTint, EyesTint) })
            if (tint is >= 1 and <= 9 && !store.HasKey(key)) store.SetInt(key, tint);
        store.Save();
        return true;
    }
}
