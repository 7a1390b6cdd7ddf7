/*
 * Checks the shop catalogue that ships with the game, and checks that Parse refuses damaged
 * versions of it. The tests start from the shipped files as text, keyed by file name; the failure
 * tests alter that text or the references before parsing. The good catalogue is tested for page
 * contents, unlock ranks, prices and the gain of each upgrade. Failures must arrive as a
 * ContentFileException whose message names the file and, where one is at fault, the item and its
 * line.
 */
using System.Text.RegularExpressions;
using Rotorwash.Game.Equipment;
using Rotorwash.Game.Hero.Profile;
using Rotorwash.Game.Hero.Weapons;
using Rotorwash.Game.Levels.Objects;
using Rotorwash.Game.Shop;
using Rotorwash.Game.Shop.Catalogue;
using Rotorwash.Game.Tests.Hero;

namespace Rotorwash.Game.Tests.Shop;

public sealed class ShopCatalogueTests
{
    /// <summary>
    /// Gathered once, on first use, and shared by the tests, so a test that needs other references
    /// makes a changed copy instead of altering these.
    /// </summary>
    private static readonly Lazy<CatalogueReferences> References = new(() => CatalogueReferences.Of(HeroStage.Content));

    /// <summary>
    /// Reads the files afresh into a new dictionary on each call, so a test may overwrite entries
    /// without touching another test.
    /// </summary>
    private static Dictionary<string, string> ShippedFiles() =>
        ShopCatalogue.Files.ToDictionary(f => f, f => File.ReadAllText(HeroStage.Content.File("catalogue", "shop", f)));

    private static ShopCatalogue Shipped() => ShopCatalogue.Parse(ShippedFiles(), References.Value);

    [Fact]
    public void The_shipped_catalogue_passes_its_checks_with_every_page_filled()
    {
        var shop = Shipped();
        Assert.Equal(26, shop.TwoHanded.Count);
        // Ids 150 to 175, each exactly once; they are sorted first, so page order is not tested
        // here.
        Assert.Equal(Enumerable.Range(150, 26), shop.TwoHanded.Select(g => g.upid).Order());
        // Bows are left out of the 302 to 309 run and counted separately on the next line.
        Assert.Equal(Enumerable.Range(302, 8), shop.OneHanded.Where(g => !g.okmu).Select(g => g.upid).Order());
        Assert.Equal(2, shop.OneHanded.Count(g => g.okmu));
        Assert.True(shop.Melee.Count >= 12 && shop.Melee.Count(m => m.promu) >= 6, "twelve melee weapons, half of them two-handed");
        Assert.Equal(12, shop.Armour.Count);
        Assert.Contains(shop.Helmets, h => h.isim == "SoldierHelm");
        // The numbers leave out the empty entry, which must come first on each page and cost
        // nothing.
        foreach (var (page, worn) in new (IReadOnlyList<EquipmentRecord>, int)[] { (shop.Helmets, 15), (shop.Glasses, 6), (shop.Masks, 6) })
        {
            Assert.Equal(worn, page.Count(r => r.isim != EquipmentRecord.EmptyName));
            Assert.Equal(0, page[0].fiyat);
            Assert.Equal(EquipmentRecord.EmptyName, page[0].isim);
        }
        // Compares in sequence, so the ammunition page must keep the order of AmmoKinds.All as
        // well as its ranks.
        Assert.Equal(AmmoKinds.All.Select(k => k.PickupFromRank), shop.Ammunition.Select(a => a.gereklirank));

        var looks = shop.Appearance;
        Assert.True(looks.Heads.Count >= 4 && looks.Hair.Count >= 10 && looks.Ears.Count >= 4);
        Assert.All(new[] { looks.Eyebrows.Count, looks.Eyes.Count, looks.Mouths.Count, looks.Beards.Count }, n => Assert.True(n >= 6));
        // Not sorted before comparing: the tints must already stand in the order 1 to 9.
        Assert.Equal(Enumerable.Range(1, 9), looks.Tints.Select(t => t.Value));
        Assert.Equal(EquipmentKeys.KusanilanBeard, Assert.Single(looks.Removals).Key);
        Assert.All(shop.Equipment, r => Assert.Equal(1, r.upraktif));
    }

    [Fact]
    public void The_starting_armour_and_melee_weapon_lead_their_opening_tabs_and_cost_at_most_3250_coins_upgraded()
    {
        var shop = Shipped();
        var armour = shop.Armour.First(a => a.basic);
        var melee = shop.Melee.First(m => !m.promu);
        Assert.Equal((100, 0), (armour.upid, armour.gereklirank));
        Assert.Equal((49, 0), (melee.upid, melee.gereklirank));
        Assert.Contains("Camo", armour.marketisim);
        // These flags must be off for the sum below to be a sum of coins.
        Assert.False(armour.elmaslimisatilcak || armour.uprsatiselmaslimi || melee.elmaslimisatilcak || melee.uprsatiselmaslimi);
        // Adds both purchase prices and all upgrade prices of the two items; the lower bound of 1
        // rules out everything being free.
        Assert.InRange(armour.fiyat + armour.upragadefiyati.Sum() + melee.fiyat + melee.upragadefiyati.Sum(), 1, 3250);
    }

    [Fact]
    public void Guns_unlock_with_their_ammunition_and_a_bow_comes_first()
    {
        var shop = Shipped();
        var firearms = References.Value.Firearms.ToDictionary(f => f.Name);
        // Takes the lowest rank among the guns of each ammunition kind. Bows are sorted out by
        // their flag before the firearm lookup, so they need no entry there. The result must hold
        // the same kinds as AmmoKinds.All, so a kind without a gun fails too.
        var byKind = shop.TwoHanded.Cast<FirearmRecord>().Concat(shop.OneHanded)
            .GroupBy(g => g is Silah1 { okmu: true } ? AmmoKind.Ok : AmmoOf(firearms[g.isim]))
            .ToDictionary(g => g.Key, g => g.Min(r => r.gereklirank));
        Assert.Equal(AmmoKinds.All.ToDictionary(k => k.Kind, k => k.PickupFromRank), byKind);
    }

    /// <summary>
    /// Any shot that is not a pistol, pellet or rocket counts as rifle ammunition. Bows never get
    /// here, as the caller handles them first.
    /// </summary>
    private static AmmoKind AmmoOf(FirearmParams gun) => gun.Shot switch
    {
        ShotKind.Pistol => AmmoKind.Pistol,
        ShotKind.Pellet => AmmoKind.Shotgun,
        ShotKind.Rocket => AmmoKind.Roket,
        _ => AmmoKind.Tufek,
    };

    [Fact]
    public void A_dearer_item_is_better_at_something_and_every_upgrade_step_adds()
    {
        var shop = Shipped();
        foreach (var kind in EquipmentKinds.All)
        {
            var page = shop.Page(kind.Slot).Where(r => r.isim != EquipmentRecord.EmptyName).ToList();
            foreach (var record in page)
            {
                var levels = Stats(record);
                // Compares levels 1 to 3 with the level before, so each record needs at least four
                // levels.
                for (var level = 1; level < 4; level++)
                {
                    var (before, after) = (levels[level - 1], levels[level]);
                    // No stat may fall and at least one must rise: 10, 30, 2 to 12, 30, 2 passes,
                    // while 12, 29, 2 fails because the second value dropped.
                    Assert.True(after.Zip(before).All(p => p.First >= p.Second) && after.Zip(before).Any(p => p.First > p.Second),
                        $"{record.isim}: level {level} gives nothing over level {level - 1}");
                }
                Assert.True(record.upragadefiyati[0] < record.upragadefiyati[1] && record.upragadefiyati[1] < record.upragadefiyati[2], $"{record.isim}: upgrades get dearer");
                // Only items sold in the same currency are compared, at their first level. A
                // dearer item has to beat each cheaper one in at least one stat; melee weapons
                // have a single stat, so for them damage must rise with price.
                foreach (var cheaper in page.Where(c => c.elmaslimisatilcak == record.elmaslimisatilcak && c.fiyat < record.fiyat))
                    Assert.True(Stats(record)[0].Zip(Stats(cheaper)[0]).Any(p => p.First > p.Second), $"{record.isim} costs more than {cheaper.isim} and is better at nothing");
            }
        }
    }

    /// <summary>
    /// One row per upgrade level and one column per stat, with higher taken as better throughout.
    /// Callers pair the columns by position, so both records must be of the same kind.
    /// </summary>
    private static float[][] Stats(EquipmentRecord record) => record switch
    {
        FirearmRecord gun => [.. gun.Levels.Select(l => new float[] { l.karakterhasar, l.karaktersarjor, l.karakteratim })],
        Yakind melee => [.. melee.yakinddamagesi.Select(d => new float[] { d })],
        WearableRecord worn => [.. worn.Levels.Select(l => new[] { l.karakterhizi, l.karaktercani, l.karakterjump })],
        _ => throw new ArgumentException(record.isim),
    };

    /// <summary>
    /// Each row makes one fault in an otherwise shipped file. The text to find is tied to the
    /// shipped content, spacing included, so renaming or renumbering an item there means updating
    /// its row here.
    /// </summary>
    public static TheoryData<string, string, string, string, string> BadFiles => new()
    {
        // file, text to find, its replacement everywhere, the item at fault ("" for none), what the fault says
        { ShopFiles.TwoHanded, "upgradeId: 151", "upgradeId: 152", "MP-5", "upgrade id 152, which an item of firearms-two-handed.yaml has already" },
        { ShopFiles.Melee, "    id: 2\n", "    id: 1\n", "CombatKnife", "the id 1, which an item before it" },
        { ShopFiles.Helmets, "name: \"SoldierHelm\"", "name: \"SoldierHat\"", "SoldierHat", "not in the rig's Helmet catalogue under 'Basic'" },
        { ShopFiles.TwoHanded, "upgradeId: 154", "upgradeId: 176", "AK-47", "this page's guns have 150 to 175" },
        { ShopFiles.OneHanded, "upgradeId: 303", "upgradeId: 176", "USP", "this page's guns have 302 to 309" },
        { ShopFiles.Melee, "name: \"Crowbar\"", "name: \"Coins\"", "Coins", "named like a stored key" },
        { ShopFiles.Melee, "name: \"Crowbar\"", "name: \"s154\"", "s154", "named like a stored key" },
        { ShopFiles.Armour, "name: \"Hoodie\"", "name: \"Katana\"", "Katana", "named like an item of melee.yaml" },
        { ShopFiles.Melee, "de: \"Kampfmesser\", ", "", "CombatKnife", "has no text in Deutsch" },
        { ShopFiles.Glasses, "en: \"Aviators\"", "en: \"Aviators\", xx: \"?\"", "Aviators", "'xx', which is no language" },
        { ShopFiles.Masks, "tab: \"military\"", "tab: \"basic\"", "", "the tab 'military' has no item" },
        { ShopFiles.TwoHanded, "tab: \"sniper\"", "tab: \"scope\"", "Scout", "has the tab 'scope'" },
        { ShopFiles.Armour, "collection: \"Casual\"", "collection: \"Street\"", "Hoodie", "has the collection 'Street'" },
        { ShopFiles.Helmets, "picture: \"gear/icons/helmets-ball-cap\"", "picture: \"gear/icons/ball-cap\"", "BallCap", "picture 'gear/icons/ball-cap'" },
        { ShopFiles.Ammunition, "kind: Pistol", "kind: Shotgun", "", "the order Ok, Pistol, Shotgun, Tufek, Roket" },
        { ShopFiles.Appearance, "name: \"Quiff\", display: \"Quiff\", id: 8, collection: \"Basic\"", "name: \"Quiff\", display: \"Quiff\", id: 8, collection: \"Bonus\"", "Quiff", "rig's Hair catalogue under 'Bonus'" },
        { ShopFiles.Appearance, "{ value: 9,", "{ value: 8,", "", "one for each stored value from 1 to 9" },
        { ShopFiles.Appearance, "key: kusanilanbeard", "key: beardrenk", "beardrenk", "no key of a body part" },
    };

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void A_bad_file_fails_with_its_name_the_item_and_its_line(string file, string find, string replace, string item, string fault)
    {
        var files = ShippedFiles();
        // Replace does nothing when the text is missing, so without this check an outdated row
        // would look like a fault that Parse had overlooked.
        Assert.Contains(find, files[file]);
        files[file] = files[file].Replace(find, replace, StringComparison.Ordinal);

        var error = Assert.Throws<ContentFileException>(() => ShopCatalogue.Parse(files, References.Value));
        Assert.StartsWith(file + "(", error.Message);
        Assert.Contains(fault, error.Message);
        // Faults of a whole page have no single item, so only the file name and the message are
        // checked for them.
        if (item.Length == 0) return;
        Assert.Contains($"'{item}'", error.Message);
        // Takes the number in brackets after the file name, counted from 1, so 12 means index 11.
        // The lines come from the altered text, which is why a renamed item is looked up by its
        // new name.
        var line = long.Parse(Regex.Match(error.Message, @"\((\d+)\)").Groups[1].Value);
        var lines = files[file].Split('\n');
        Assert.True(line >= 1 && lines[line - 1].Contains(item, StringComparison.Ordinal), $"line {line} does not name {item}: {error.Message}");
    }

    [Fact]
    public void A_gun_in_the_wrong_place_or_unknown_to_the_damage_lookup_is_refused()
    {
        var files = ShippedFiles();
        // Swaps two ids by way of 999; replacing directly would leave both guns with the same id.
        // AR-25 ends with 154 and AK-47 with 155, so the set of ids is still complete and only
        // their places are wrong.
        files[ShopFiles.TwoHanded] = files[ShopFiles.TwoHanded].Replace("upgradeId: 155", "upgradeId: 999").Replace("upgradeId: 154", "upgradeId: 155").Replace("upgradeId: 999", "upgradeId: 154");
        var misplaced = Assert.Throws<ContentFileException>(() => ShopCatalogue.Parse(files, References.Value));
        Assert.Contains("'AR-25' has the upgrade id 154, which stands for 'AK-47' at place 0", misplaced.Message);

        var damage = References.Value.Damage;
        // Builds a separate tuning without one rifle and passes it in a copy of the references, so
        // the shared ones keep their entry.
        var withoutScout = new DamageTuning { Bow = damage.Bow, Pistol = damage.Pistol, Rifle = damage.Rifle.Where(d => d.Key != "Scout").ToDictionary() };
        var unknown = Assert.Throws<ContentFileException>(() => ShopCatalogue.Parse(ShippedFiles(), References.Value with { Damage = withoutScout }));
        Assert.StartsWith(ShopFiles.TwoHanded + "(", unknown.Message);
        Assert.Contains("'Scout' is a gun that the damage lookup does not know", unknown.Message);

        // The same check for bows: with no bow entries, the catalogue's bow has to be refused.
        var bowless = new DamageTuning { Bow = [], Pistol = damage.Pistol, Rifle = damage.Rifle };
        Assert.Contains("'BattleBow' is a bow", Assert.Throws<ContentFileException>(() => ShopCatalogue.Parse(ShippedFiles(), References.Value with { Damage = bowless })).Message);
    }

    [Fact]
    public void A_broken_file_names_its_line()
    {
        var files = ShippedFiles();
        files[ShopFiles.Masks] = "items:\n  - name: \"GasMask\"\n    price: [1\n";
        var error = Assert.Throws<ContentFileException>(() => ShopCatalogue.Parse(files, References.Value));
        Assert.Matches(@"^masks\.yaml\([34]\):", error.Message);
    }
}
