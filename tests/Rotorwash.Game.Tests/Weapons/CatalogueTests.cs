/*
 * Checks the shipped firearms list against the upgrade table, which refers to guns by their
 * position in that list. Tests that need guns load a fresh list through Firearms, because
 * FirearmUpgrades.Apply writes stored values into the very list it is given. The upgrade tests
 * fill a new save under a unique temporary path, apply it, then read the guns back by position.
 * The last test skips the file and hands the parser its text directly.
 */
using Rotorwash.Game.Shop;
using Rotorwash.Game.Hero.Profile;
using Rotorwash.Engine.Storage;
using Rotorwash.Game.Hero.Weapons;

namespace Rotorwash.Game.Tests.Weapons;

public sealed class CatalogueTests
{
    private static List<FirearmParams> Firearms() => FirearmsFile.Load(ArmedHero.Content.File("catalogue", "firearms.yaml"));

    [Fact]
    public void The_firearms_file_lists_34_guns_alphabetically_each_where_its_upgrade_id_expects_it()
    {
        var guns = Firearms();
        Assert.Equal(34, guns.Count);
        // Order matters beyond looks: the upgrade table holds positions, so a gun inserted out of
        // place would shift every later one away from its id.
        Assert.Equal(guns.Select(g => g.Name).Order(StringComparer.OrdinalIgnoreCase), guns.Select(g => g.Name));
        Assert.Equal(("AK-47", "UZI"), (guns[0].Name, guns[^1].Name));
        foreach (var row in FirearmUpgrades.Table)
            Assert.True(guns[row.Position].Capacity(row.Kind) > 0, $"{guns[row.Position].Name} at {row.Position} has no {row.Kind} magazine for id {row.Id}");
        Assert.Equal(["RocketLauncher", "RPG", "SRL"], FirearmUpgrades.Table.Where(r => r.Kind == AmmoKinds.Rocket).Select(r => guns[r.Position].Name).Order());
    }

    [Fact]
    public void Each_class_of_gun_feels_different()
    {
        // ToDictionary throws on a repeated key, so this also fails if two guns share a name.
        var guns = Firearms().ToDictionary(g => g.Name);
        var feel = new[] { "USP", "UZI", "Shotgun", "Scout", "M-249", "RPG" }.Select(n => guns[n]).ToList();
        Assert.Equal(feel.Count, feel.Select(g => (g.FireRateInMinute, g.AutomaticFire, g.Type, g.MuzzleVelocity)).Distinct().Count());
        Assert.All(guns.Values, g => Assert.InRange(g.MuzzleVelocity, 40, 80));
        Assert.Equal("6", guns["Shotgun"].MetaAsDictionary()["Spread"]);
    }

    [Theory]
    [InlineData(154, 0, 45, 700)]
    [InlineData(153, 26, 9, 90)]
    [InlineData(170, 28, 5, 100)]
    [InlineData(306, 3, 10, 300)]
    public void An_owned_gun_takes_its_stored_magazine_and_fire_rate(int id, int position, int magazine, int rate)
    {
        var guns = Firearms();
        var row = FirearmUpgrades.Table.Single(r => r.Id == id);
        using var store = SaveStore.Open(Path.Combine(Path.GetTempPath(), "rotorwash-tests", Guid.NewGuid().ToString("N"), "save.txt"));
        // The level is stored as 0 and the magazine and rate must still take effect, so level zero
        // may not be read as not owned.
        store.SetInt(EquipmentKeys.UpgradeLevel(id), 0);
        store.SetInt(EquipmentKeys.Magazine(id), magazine);
        store.SetInt(EquipmentKeys.FireRate(id), rate);
        // ToList copies the other 33 rates before Apply runs; a lazy query would read them
        // afterwards and compare the changed list with itself.
        var untouched = guns.Where((_, i) => i != position).Select(g => g.FireRateInMinute).ToList();
        FirearmUpgrades.Apply(guns, store);
        Assert.Equal((magazine, rate), (guns[position].Capacity(row.Kind), guns[position].FireRateInMinute));
        Assert.Equal(untouched, guns.Where((_, i) => i != position).Select(g => g.FireRateInMinute));
    }

    [Fact]
    public void An_owned_gun_without_a_rate_key_cannot_fire_and_an_unowned_one_keeps_its_values()
    {
        var guns = Firearms();
        using var store = SaveStore.Open(Path.Combine(Path.GetTempPath(), "rotorwash-tests", Guid.NewGuid().ToString("N"), "save.txt"));
        store.SetInt("154", 1);
        // There is no "158" entry beside this one, so the 99 must not reach guns[1], which keeps
        // its 30. Gun 154 does have its entry but no rate, and its rate becomes 0.
        store.SetInt("s158", 99);
        FirearmUpgrades.Apply(guns, store);
        Assert.Equal(0, guns[0].FireRateInMinute);
        Assert.Equal(30, guns[1].MagazineCapacityTufek);
    }

    [Fact]
    public void A_bad_file_names_itself_and_its_line()
    {
        var fault = Assert.Throws<FirearmsFileException>(() => FirearmsFile.Parse("firearms:\n  - name: X\n    fireRate: lots\n", "guns.yaml"));
        Assert.StartsWith("guns.yaml(3)", fault.Message);
    }
}
