/*
 * Checks how GameContent shares out files read in advance. Preload reads ahead, and the first
 * Fresh call for a loader receives that result, while later calls load again, so no two callers
 * hold the same mutable objects. A fault met while reading ahead is kept for the caller of Fresh,
 * who gets the loader's own exception type.
 */
using Rotorwash.Game.Hero.Weapons;
using Rotorwash.Game.Shop.Catalogue;

namespace Rotorwash.Game.Tests;

public sealed class GameContentTests
{
    [Fact]
    public async Task What_is_read_ahead_goes_to_the_first_caller_alone_and_every_later_one_reads_its_own()
    {
        var content = GameContent.BesideProgram();
        await content.Preload();

        var shop = (First: content.Fresh(ShopCatalogue.Load), Later: content.Fresh(ShopCatalogue.Load));
        // Different objects but equal names: a change made by one caller cannot show up in the
        // other's catalogue.
        Assert.NotSame(shop.First.TwoHanded[0], shop.Later.TwoHanded[0]);
        Assert.Equal(shop.First.Equipment.Select(r => r.isim), shop.Later.Equipment.Select(r => r.isim));

        var guns = (First: content.Fresh(FirearmsFile.Load), Later: content.Fresh(FirearmsFile.Load));
        Assert.NotSame(guns.First[0], guns.Later[0]);
        Assert.Equal(FirearmsFile.Load(content).Select(g => g.Name), guns.First.Select(g => g.Name));
        Assert.Equal(guns.First.Select(g => g.Name), guns.Later.Select(g => g.Name));
    }

    [Fact]
    public async Task A_fault_met_while_reading_ahead_reaches_the_caller_as_the_reader_throws_it()
    {
        var root = Directory.CreateTempSubdirectory("rotorwash-content-").FullName;
        try
        {
            Directory.CreateDirectory(Path.Combine(root, "catalogue"));
            // A muzzle velocity of 0 is refused by the firearms reader, which gives the preload a
            // fault to hold.
            File.WriteAllText(Path.Combine(root, "catalogue", "firearms.yaml"), "firearms:\n  - name: Blunderbuss\n    muzzleVelocity: 0\n");
            var content = new GameContent(root);
            // The folder has no pictures, animation or texts either; the preload meets that and says so.
            await Assert.ThrowsAnyAsync<Exception>(content.Preload);

            // Assert.Throws accepts only this exact type, so an exception wrapped by the
            // asynchronous read would fail here.
            var fault = Assert.Throws<FirearmsFileException>(() => content.Fresh(FirearmsFile.Load));
            Assert.Contains("firearms.yaml", fault.Message);
            Assert.Contains("Blunderbuss", fault.Message);
            // The second call reads the file itself and has to meet the same fault, not an empty
            // result.
            Assert.Throws<FirearmsFileException>(() => content.Fresh(FirearmsFile.Load));
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }
}
