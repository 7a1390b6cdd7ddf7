using Rotorwash.Game.Text;

namespace Rotorwash.Game.Shop;

/// <summary>The seven equipment slots, one per shop page.</summary>
public enum EquipmentSlot { SecondWeapon, FirstWeapon, Melee, Armor, Helmet, Glasses, Mask }

/// <summary>What every equipment record of the shop carries; the catalogue fills it, the pages set the run-time flags.</summary>
public abstract class EquipmentRecord
{
    /// <summary>The name of the empty item of the helmet, glasses and mask slots.</summary>
    public const string EmptyName = "null";

    public abstract EquipmentSlot Slot { get; }

    /// <summary>The item's name: its sprite name, the value of its slot's name key, and its ownership key.</summary>
    public string isim { get; set; } = "";
    /// <summary>The name shown when the record has no translations.</summary>
    public string marketisim { get; set; } = "";
    /// <summary>Unique within its page; 0 means a button has no item.</summary>
    public int id { get; set; }
    /// <summary>The name in the seven languages, index = language code - 1.</summary>
    public string[] IsimCevirileri { get; set; } = Enumerable.Repeat("", Languages.Count).ToArray();
    /// <summary>The row's picture, by sprite name.</summary>
    public string? resim { get; set; }

    /// <summary>Bought; set from the ownership key at every page build.</summary>
    public bool satinalindimi { get; set; }
    /// <summary>The row shows its rank lock; purchases test the rank either way.</summary>
    public bool rankgereklimi { get; set; }
    /// <summary>Priced in diamonds rather than coins.</summary>
    public bool elmaslimisatilcak { get; set; }
    /// <summary>Marked equipped on its page.</summary>
    public bool aktif { get; set; }

    /// <summary>Rarity, the colour of the row's frame: common, normal, rare, legendary.</summary>
    public bool siradan { get; set; }
    public bool normal { get; set; }
    public bool nadir { get; set; }
    public bool efsanevi { get; set; }

    /// <summary>The upgrade step, 1 to 3, that the row's upgrade button performs next.</summary>
    public int upraktif { get; set; } = 1;
    /// <summary>The id the upgrade level is stored under; one id space for all seven pages.</summary>
    public int upid { get; set; }
    /// <summary>Upgrade steps 1, 2 and 3 done.</summary>
    public bool[] up { get; set; } = new bool[3];
    /// <summary>Upgrades paid in diamonds rather than coins.</summary>
    public bool uprsatiselmaslimi { get; set; }
    /// <summary>Prices of upgrade steps 1, 2 and 3.</summary>
    public int[] upragadefiyati { get; set; } = new int[3];
    public int fiyat { get; set; }
    /// <summary>The lowest stored rank that may buy the item.</summary>
    public int gereklirank { get; set; }
}

/// <summary>What a firearm or a bow gives at one upgrade level: damage a hit, magazine size, shots a minute.</summary>
public readonly record struct FirearmStats(int karakterhasar, int karaktersarjor, int karakteratim);

/// <summary>What an armour piece gives at one upgrade level: run speed, health and jump bonuses.</summary>
public readonly record struct WearStats(float karakterhizi, float karaktercani, float karakterjump);
