/*
 * Checks a parsed shop catalogue against itself, the rig, the baked art, the firearm tables and
 * the stored save keys. Check walks the equipment pages first, then the tabs, the ammunition and
 * the appearance parts, and the first broken rule ends the run with an exception. Those exceptions
 * come from the reader's Fault, which searches the catalogue text for the line to report, so the
 * reader must hold the same texts the catalogue was read from. RigPlace and StoredKey are static
 * and need no catalogue.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Rotorwash.Engine.Rendering.Atlas;
using Rotorwash.Game.Equipment;
using Rotorwash.Game.Hero.Profile;
using Rotorwash.Game.Hero.Weapons;

namespace Rotorwash.Game.Shop.Catalogue;

/// <summary>The checks that the shop relies on and that no single record can make of itself.</summary>
internal sealed partial class ShopCatalogueChecks(ShopCatalogueReader reader, CatalogueReferences references)
{
    /// <summary>
    /// Stored tint values run from 1 to this count without gaps; Appearance compares the file
    /// against that range.
    /// </summary>
    private const int TintCount = 9;
    /// <summary>
    /// Both ends of each range are allowed: a one-handed gun with upgrade id 309 passes the range
    /// test in Firearm and 310 does not.
    /// </summary>
    private const int TwoHandedIds = 150, TwoHandedIdsEnd = 175, PistolIds = 302, PistolIdsEnd = 309;

    public void Check(ShopCatalogue catalogue)
    {
        // These two maps span all pages, because a level is stored under the upgrade id alone and
        // ownership under the name alone, with nothing of the slot in either key. Each value is
        // the file that used the id or name first, for the message.
        var upgradeIds = new Dictionary<int, string>();
        var names = new Dictionary<string, string>();
        foreach (var kind in EquipmentKinds.All)
        {
            var file = ShopFiles.Of(kind.Slot);
            var page = catalogue.Page(kind.Slot);
            // Ids need to differ only within a page, since each slot stores its equipped id under
            // its own key.
            UniqueIds(file, page.Select(r => (r.isim, r.id)));
            foreach (var record in page)
            {
                // Empty items pass through here too, so an empty helmet and an empty mask still
                // need different upgrade ids.
                if (!upgradeIds.TryAdd(record.upid, file))
                    throw reader.Fault(file, record.isim, $"has the upgrade id {record.upid}, which an item of {upgradeIds[record.upid]} has already");
                Picture(file, record.isim, record.resim);
                if (record.isim == EquipmentRecord.EmptyName)
                {
                    // Armour has bonus keys like the other worn pieces, so it has to be ruled out
                    // by its slot; weapons and melee fall out through their null Bonus.
                    if (kind.Bonus is null || kind.Slot == EquipmentSlot.Armor)
                        throw reader.Fault(file, record.isim, "is an empty item, which only helmets, glasses and masks have");
                    // Empty items share one name and therefore one ownership key, so they must
                    // skip the name test below, and they are not looked up in the rig.
                    continue;
                }
                if (!names.TryAdd(record.isim, file))
                    throw reader.Fault(file, record.isim, $"is named like an item of {names[record.isim]}; both would share one ownership key");
                // Buying writes a text under the item's bare name. An item called "armor" would
                // replace the name of the equipped armour, and one called "s154" a magazine size.
                if (StoredKey(record.isim))
                    throw reader.Fault(file, record.isim, "is named like a stored key of the game; owning it would overwrite that key");
                InRig(file, record);
                if (record is FirearmRecord gun) Firearm(file, gun);
            }
        }
        Tabs(catalogue);
        Ammunition(catalogue.Ammunition);
        Appearance(catalogue.Appearance);
    }

    private void UniqueIds(string file, IEnumerable<(string Name, int Id)> items)
    {
        var seen = new HashSet<int>();
        foreach (var (name, id) in items)
        {
            // Zero is kept free to mean no item, so it is refused even when it occurs once.
            if (id == 0) throw reader.Fault(file, name, "has the id 0, which means no item");
            if (!seen.Add(id)) throw reader.Fault(file, name, $"has the id {id}, which an item before it in the file has already");
        }
    }

    private void Picture(string file, string item, string? sprite)
    {
        if (sprite is null || references.Art.Region(sprite) is null)
            throw reader.Fault(file, item, $"has the picture '{sprite}', which is not among the baked art");
    }

    private void InRig(string file, EquipmentRecord record)
    {
        var (slot, collection) = RigPlace(record);
        // The name alone is not enough: the same name may stand under another collection, so both
        // must match, and exactly one entry may do so.
        var count = references.Rig[slot].Count(e => e.Name == record.isim && e.Collection == collection);
        if (count != 1)
            throw reader.Fault(file, record.isim, count == 0
                ? $"is not in the rig's {slot} catalogue under '{collection}'"
                : $"is in the rig's {slot} catalogue under '{collection}' more than once");
    }

    /// <summary>Where the outfit loader looks an equipped item up: the rig slot and the collection.</summary>
    public static (RigSlot Slot, string Collection) RigPlace(EquipmentRecord record) => record switch
    {
        Silah gun => (RigSlot.Firearm2H, Pro(gun.promu)),
        Silah1 { okmu: true } => (RigSlot.Bow, EquipmentValues.Pro),
        Silah1 gun => (RigSlot.Firearm1H, Pro(gun.promu)),
        Yakind { promu: true } => (RigSlot.MeleeWeapon2H, EquipmentValues.Pro),
        Yakind => (RigSlot.MeleeWeapon1H, EquipmentValues.Basic),
        Armor a => (RigSlot.Armor, Worn(a.promu, a.basicmi, a.casualmi)),
        Helmet h => (RigSlot.Helmet, Worn(h.promu, h.basicmi, h.casualmi)),
        Gozluk => (RigSlot.Glasses, EquipmentValues.Pro),
        _ => (RigSlot.Mask, EquipmentValues.Pro),
    };

    /// <summary>
    /// Mirrors how EquipmentKeys words the stored collection; if the two drift apart, the check
    /// looks in a different place than the save names.
    /// </summary>
    private static string Pro(bool pro) => pro ? EquipmentValues.Pro : EquipmentValues.Basic;
    private static string Worn(bool pro, bool basic, bool casual) =>
        pro ? EquipmentValues.Pro : basic ? EquipmentValues.Basic : casual ? EquipmentValues.Casual : "";

    // A gun's upgrade id is how the weapon collection finds it, and its name is how hits look up its damage.
    private void Firearm(string file, FirearmRecord gun)
    {
        // Gives the default value when no row has the id, which the tests below read as "not in
        // the table".
        var row = FirearmUpgrades.Table.FirstOrDefault(r => r.Id == gun.upid);
        if (gun is Silah1 { okmu: true })
        {
            // Bows must stay out of the upgrade table, the reverse of the rule for guns, and they
            // leave before the range and list tests.
            if (row != default) throw reader.Fault(file, gun.isim, $"is a bow with the upgrade id {gun.upid}, which the weapon collection reads as a gun's");
            if (!references.Damage.Bow.ContainsKey(gun.isim)) throw reader.Fault(file, gun.isim, "is a bow that the damage lookup does not know");
            return;
        }
        // The range depends on the page: Silah records use the two-handed one, and what is left
        // after the bows uses the pistol one.
        var (low, high) = gun is Silah ? (TwoHandedIds, TwoHandedIdsEnd) : (PistolIds, PistolIdsEnd);
        if (gun.upid < low || gun.upid > high || row == default)
            throw reader.Fault(file, gun.isim, $"has the upgrade id {gun.upid}; this page's guns have {low} to {high}");
        // A position past the end of the list becomes null, so it ends in the mismatch fault below
        // instead of an index error.
        var placed = row.Position < references.Firearms.Count ? references.Firearms[row.Position] : null;
        if (placed?.Name != gun.isim)
            throw reader.Fault(file, gun.isim, $"has the upgrade id {gun.upid}, which stands for '{placed?.Name}' at place {row.Position} of the firearm list");
        // A rocket bursts on what it meets; only bullets and pellets look their damage up by the gun's name.
        var lookup = placed.Shot switch
        {
            ShotKind.Rocket => null,
            ShotKind.Pistol => references.Damage.Pistol,
            _ => references.Damage.Rifle,
        };
        // Rockets have a null lookup and skip this test.
        if (lookup is not null && !lookup.ContainsKey(gun.isim)) throw reader.Fault(file, gun.isim, "is a gun that the damage lookup does not know");
    }

    /// <summary>
    /// A tab passes once a single record of its page satisfies its Shows test.
    /// </summary>
    private void Tabs(ShopCatalogue catalogue)
    {
        Empty(ShopFiles.TwoHanded, PageTabs.TwoHanded, catalogue.TwoHanded);
        Empty(ShopFiles.OneHanded, PageTabs.OneHanded, catalogue.OneHanded);
        Empty(ShopFiles.Melee, PageTabs.Melee, catalogue.Melee);
        Empty(ShopFiles.Armour, PageTabs.Armour, catalogue.Armour);
        Empty(ShopFiles.Helmets, PageTabs.Helmets, catalogue.Helmets);
        Empty(ShopFiles.Glasses, PageTabs.Glasses, catalogue.Glasses);
        Empty(ShopFiles.Masks, PageTabs.Masks, catalogue.Masks);
    }

    private void Empty<T>(string file, IReadOnlyList<Tab<T>> tabs, IReadOnlyList<T> records)
    {
        foreach (var tab in tabs)
            if (!records.Any(tab.Shows)) throw reader.Fault(file, $"the tab '{tab.Word}' has no item");
    }

    private void Ammunition(IReadOnlyList<Cephane> records)
    {
        const string file = ShopFiles.Ammunition;
        var kinds = records.Select(KindOf).ToList();
        // Comparing the sequences catches a missing kind, a repeated one and a wrong order in one
        // step. It runs before the id and picture tests, which name each record by its kind.
        if (!kinds.SequenceEqual(AmmoKinds.All.Select(k => k.Kind)))
            throw reader.Fault(file, $"lists {string.Join(", ", kinds)}; the page needs one record of each kind, in the order {string.Join(", ", AmmoKinds.All)}");
        UniqueIds(file, records.Select(r => (KindOf(r).ToString(), r.mermiid)));
        foreach (var record in records) Picture(file, KindOf(record).ToString(), record.muhimmaticon);
    }

    private static AmmoKind KindOf(Cephane r) => r.Kind;

    private void Appearance(AppearanceCatalogue appearance)
    {
        const string file = ShopFiles.Appearance;
        // Ids are compared within one rig slot, so a hair and a beard may both have id 3.
        foreach (var page in appearance.All.GroupBy(r => r.Slot))
        {
            UniqueIds(file, page.Select(r => (r.isim, r.id)));
            foreach (var record in page)
            {
                var count = references.Rig[record.Slot].Count(e => e.Name == record.isim && e.Collection == record.Collection);
                if (count != 1) throw reader.Fault(file, record.isim, $"is not once in the rig's {record.Slot} catalogue under '{record.Collection}'");
                if (record.marketismi.Trim().Length == 0) throw reader.Fault(file, record.isim, "has no text for its row");
            }
        }
        var values = appearance.Tints.Select(t => t.Value).ToList();
        // Sorting first lets the file list tints in any order, while a gap or repeat still fails:
        // 1 to 8 with a second 8 is not 1 to 9. Each value must also be known to Tints.
        if (!values.Order().SequenceEqual(Enumerable.Range(1, TintCount)) || values.Any(v => Tints.Of(v) is null))
            throw reader.Fault(file, $"the tints are {string.Join(", ", values)}; there is one for each stored value from 1 to {TintCount}");
        foreach (var removal in appearance.Removals)
            if (!AppearanceNameKeys.Contains(removal.Key))
                throw reader.Fault(file, removal.Key, "is no key of a body part that a removal can clear");
    }

    /// <summary>
    /// Only the keys that hold a part's name are listed; the matching kind keys, such as HairTuru,
    /// are refused as removals.
    /// </summary>
    private static readonly string[] AppearanceNameKeys =
    [
        EquipmentKeys.KusanilanHead, EquipmentKeys.KusanilanHair, EquipmentKeys.KusanilanEar, EquipmentKeys.KusanilanEyebrow,
        EquipmentKeys.KusanilanEyes, EquipmentKeys.KusanilanMouth, EquipmentKeys.KusanilanBeard,
    ];

    /// <summary>True when a name is, or could be, the key of something else the game stores.</summary>
    public static bool StoredKey(string name) => DeclaredKeys.Value.Contains(name) || MadeKey().IsMatch(name);

    // Keys made from a number: upgrade levels ("154"), magazines ("s154"), fire rates ("a154"), ammunition prices and stars.
    [GeneratedRegex(@"^(\d+|[sa]\d+|\d+mermifiyati|\d+_stars_)$")]
    private static partial Regex MadeKey();

    // Every key class of the game declares its keys as constants; the tables of kinds hold the rest.
    private static readonly Lazy<HashSet<string>> DeclaredKeys = new(() =>
    {
        // Static classes are abstract and sealed in metadata, which is how the key classes are
        // recognised, and only public string constants are taken. BonusKeys is a record with
        // instance values, so it is missed here and added below. A key kept anywhere else must be
        // added by hand, or an item could take its name.
        var keys = typeof(ShopCatalogue).Assembly.GetTypes()
            .Where(t => t.IsAbstract && t.IsSealed && t.Name.EndsWith("Keys", StringComparison.Ordinal))
            .SelectMany(t => t.GetFields(BindingFlags.Public | BindingFlags.Static))
            .Where(f => f.IsLiteral && f.FieldType == typeof(string))
            .Select(f => (string)f.GetRawConstantValue()!)
            .ToHashSet();
        foreach (var ammo in AmmoKinds.All)
        {
            keys.Add(ammo.StockKey);
            keys.Add(ammo.CapKey);
            if (ammo.MagazineKey is { } magazine) keys.Add(magazine);
        }
        // The equipped id keys are plain literals in the table of kinds, so the scan above does
        // not see them.
        foreach (var kind in EquipmentKinds.All) keys.Add(kind.EquippedIdKey);
        foreach (var bonus in BonusKeys.Worn) keys.UnionWith([bonus.Speed, bonus.Health, bonus.Jump]);
        return keys;
    });
}
