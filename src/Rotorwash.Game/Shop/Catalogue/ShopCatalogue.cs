using Rotorwash.Engine.Rendering.Atlas;
using Rotorwash.Game.Equipment;
using Rotorwash.Game.Hero.Weapons;
using Rotorwash.Game.Levels.Objects;

namespace Rotorwash.Game.Shop.Catalogue;

/// <summary>What the catalogue is checked against: the rig, the baked art, the firearm list and the damage lookup.</summary>
public sealed record CatalogueReferences(RigCatalogue Rig, SpriteCatalog Art, IReadOnlyList<FirearmParams> Firearms, DamageTuning Damage)
{
    public static CatalogueReferences Of(GameContent content) => new(
        RigCatalogueFile.Load(content.File("catalogue", "rig.yaml"), content.Sprites),
        content.Sprites,
        FirearmsFile.Load(content),
        LootCatalogue.Load(content).Damage);
}

/// <summary>Every record of the shop: the seven equipment pages, the ammunition page and the barber pages.</summary>
public sealed record ShopCatalogue(
    IReadOnlyList<Silah> TwoHanded, IReadOnlyList<Silah1> OneHanded, IReadOnlyList<Yakind> Melee,
    IReadOnlyList<Armor> Armour, IReadOnlyList<Helmet> Helmets, IReadOnlyList<Gozluk> Glasses, IReadOnlyList<Maske> Masks,
    IReadOnlyList<Cephane> Ammunition, AppearanceCatalogue Appearance)
{
    /// <summary>The files of the catalogue, in content/catalogue/shop.</summary>
    public static readonly IReadOnlyList<string> Files =
    [
        ShopFiles.TwoHanded, ShopFiles.OneHanded, ShopFiles.Melee, ShopFiles.Armour, ShopFiles.Helmets,
        ShopFiles.Glasses, ShopFiles.Masks, ShopFiles.Ammunition, ShopFiles.Appearance,
    ];

    /// <summary>The seven equipment lists, by slot.</summary>
    public IReadOnlyList<EquipmentRecord> Page(EquipmentSlot slot) =>
        new IReadOnlyList<EquipmentRecord>[] { TwoHanded, OneHanded, Melee, Armour, Helmets, Glasses, Masks }[(int)slot];

    public IEnumerable<EquipmentRecord> Equipment => EquipmentKinds.All.SelectMany(k => Page(k.Slot));

    /// <summary>Reads and checks the shipped catalogue; a fault names its file, line and item.</summary>
    public static ShopCatalogue Load(GameContent content) =>
        Parse(Files.ToDictionary(f => f, f => File.ReadAllText(content.File("catalogue", "shop", f))), CatalogueReferences.Of(content));

    /// <summary>Builds the records from the texts of the catalogue files, by file name, and checks them.</summary>
    public static ShopCatalogue Parse(IReadOnlyDictionary<string, string> files, CatalogueReferences references)
    {
        var reader = new ShopCatalogueReader(files);
        var catalogue = reader.Read();
        new ShopCatalogueChecks(reader, references).Check(catalogue);
        return catalogue;
    }
}

/// <summary>The file names of the shop's pages.</summary>
public static class ShopFiles
{
    public const string TwoHanded = "firearms-two-handed.yaml";
    public const string OneHanded = "firearms-one-handed.yaml";
    public const string Melee = "melee.yaml";
    public const string Armour = "armour.yaml";
    public const string Helmets = "helmets.yaml";
    public const string Glasses = "glasses.yaml";
    public const string Masks = "masks.yaml";
    public const string Ammunition = "ammunition.yaml";
    public const string Appearance = "appearance.yaml";

    private static readonly string[] BySlot = [TwoHanded, OneHanded, Melee, Armour, Helmets, Glasses, Masks];

    /// <summary>The file of an equipment page, in the order of the slots.</summary>
    public static string Of(EquipmentSlot slot) => BySlot[(int)slot];
}
