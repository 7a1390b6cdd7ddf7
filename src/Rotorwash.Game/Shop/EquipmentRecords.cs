namespace Rotorwash.Game.Shop;

/// <summary>A firearm or a bow, with its stats at upgrade levels 0 to 3.</summary>
public abstract class FirearmRecord : EquipmentRecord
{
    /// <summary>Use the translations; otherwise the page shows the plain name.</summary>
    public bool multidilvarmi { get; set; }
    /// <summary>Found in the "Pro" collection, else in "Basic".</summary>
    public bool promu { get; set; }
    public FirearmStats[] Levels { get; set; } = new FirearmStats[4];
}

/// <summary>A two-handed firearm, the second weapon.</summary>
public sealed class Silah : FirearmRecord
{
    public override EquipmentSlot Slot => EquipmentSlot.SecondWeapon;
    /// <summary>Page tabs: shotgun, short barrel, long barrel, sniper, rocket, heavy machine gun.</summary>
    public bool pompali { get; set; }
    public bool kisanamlu { get; set; }
    public bool uzunnamlu { get; set; }
    public bool keskinnisan { get; set; }
    public bool roket { get; set; }
    public bool agirmak { get; set; }
}

/// <summary>A one-handed firearm or a bow, the first weapon.</summary>
public sealed class Silah1 : FirearmRecord
{
    public override EquipmentSlot Slot => EquipmentSlot.FirstWeapon;
    /// <summary>A bow: the bow tab and the bow's equipped keys.</summary>
    public bool okmu { get; set; }
    /// <summary>The machine-pistol tab.</summary>
    public bool makinali { get; set; }
    public bool pistol { get; set; }
}

/// <summary>A melee weapon, with its damage bonus at upgrade levels 0 to 3.</summary>
public sealed class Yakind : EquipmentRecord
{
    public override EquipmentSlot Slot => EquipmentSlot.Melee;
    /// <summary>Two-handed.</summary>
    public bool promu { get; set; }
    public string yakindtag { get; set; } = "";
    public int[] yakinddamagesi { get; set; } = new int[4];
}

/// <summary>An armour piece worn on the body or head, with its bonuses at upgrade levels 0 to 3.</summary>
public abstract class WearableRecord : EquipmentRecord
{
    public WearStats[] Levels { get; set; } = new WearStats[4];
}

/// <summary>Body armour.</summary>
public sealed class Armor : WearableRecord
{
    public override EquipmentSlot Slot => EquipmentSlot.Armor;
    /// <summary>Page tabs: basic, street, warrior, special.</summary>
    public bool basic { get; set; }
    public bool sokak { get; set; }
    public bool savasci { get; set; }
    public bool ozel { get; set; }
    /// <summary>The collection: "Pro", "Basic" or "Casual"; the first one set wins.</summary>
    public bool promu { get; set; }
    public bool basicmi { get; set; }
    public bool casualmi { get; set; }
}

/// <summary>A helmet or other headwear.</summary>
public sealed class Helmet : WearableRecord
{
    public override EquipmentSlot Slot => EquipmentSlot.Helmet;
    /// <summary>Page tabs: basic, camouflage, beret, ballistic, bandana.</summary>
    public bool basic { get; set; }
    public bool kamuflaj { get; set; }
    public bool bere { get; set; }
    public bool balistik { get; set; }
    public bool bandana { get; set; }
    public bool promu { get; set; }
    public bool basicmi { get; set; }
    public bool casualmi { get; set; }
}

/// <summary>Glasses.</summary>
public sealed class Gozluk : WearableRecord
{
    public override EquipmentSlot Slot => EquipmentSlot.Glasses;
    /// <summary>Page tabs: basic, camouflage, military.</summary>
    public bool basic { get; set; }
    public bool kamuflaj { get; set; }
    public bool askeri { get; set; }
}

/// <summary>A mask.</summary>
public sealed class Maske : WearableRecord
{
    public override EquipmentSlot Slot => EquipmentSlot.Mask;
    /// <summary>Page tabs: basic, camouflage, military.</summary>
    public bool basic { get; set; }
    public bool kamufle { get; set; }
    public bool askeri { get; set; }
}
