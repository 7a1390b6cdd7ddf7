/*
 * Feeds LootCatalogue.Parse faulty texts and checks that the exception names both the file and the
 * fault.
 */
using Rotorwash.Game.Levels.Objects;

namespace Rotorwash.Game.Tests.Loot;

public sealed class CatalogueTests
{
    [Theory]
    [InlineData("pickups:\n  coin: { min: 4, max: 9\n", "loot.yaml(3)")]
    [InlineData("pickups:\n  coin: { min: 9, max: 4 }\n", "pickup 'coin' pays from 9 to 4")]
    [InlineData("blocks:\n  wood: { hitPoints: 3, coins: [1, 3], breakDrops: [gems] }\n", "unknown drop 'gems'")]
    [InlineData("damage:\n  rifle: { Scout: 0 }\n", "'Scout' needs a positive divisor")]
    [InlineData("pickups:\n  ammo: [{ min: 1, max: 3 }]\n", "five amounts, one a kind, not 1")]
    public void A_bad_catalogue_fails_with_its_name_and_what_is_wrong(string text, string expected)
    {
        var fault = Assert.Throws<CatalogueFileException>(() => LootCatalogue.Parse(text, "loot.yaml"));
        Assert.Contains("loot.yaml(", fault.Message);
        Assert.Contains(expected, fault.Message);
    }
}
