/*
 * Reads the rig catalogue and the hero tuning from YAML, both from short texts written in the
 * tests and from the shipped files. Faulty text must end in a ContentFileException, and for the
 * rig catalogue the message must open with file name and line.
 */
using Rotorwash.Game.Equipment;
using Rotorwash.Game.Hero;

namespace Rotorwash.Game.Tests.Hero;

public sealed class CatalogueFileTests
{
    [Theory]
    [InlineData("slots:\n  head:\n    - { name: Human, collection: Basic, sprite: hero/hero#Nose }\n", 3, "no picture 'hero/hero#Nose'")]
    [InlineData("slots:\n  tail:\n    - { name: Long, collection: Basic }\n", 2, "'tail' is no slot")]
    [InlineData("slots:\n  head: [ { name: Human\n", 3, "")]
    public void A_bad_catalogue_names_its_file_line_and_fault(string text, int line, string fault)
    {
        var error = Assert.Throws<ContentFileException>(() => RigCatalogueFile.Parse(text, "rig.yaml", HeroStage.Content.Sprites));
        Assert.StartsWith($"rig.yaml({line}):", error.Message);
        Assert.Contains(fault, error.Message);
    }

    [Fact]
    public void The_shipped_files_read_and_a_note_in_brackets_stays_in_the_sprite_name()
    {
        var catalogue = RigCatalogueFile.Load(HeroStage.Content.File("catalogue", "rig.yaml"), HeroStage.Content.Sprites);
        Assert.Equal(3, catalogue.Expressions.Count);
        Assert.Equal(14, catalogue[RigSlot.Body].Single().Sprites.Count);
        // The sprite name is quoted because a bare " [" or "#" could be read as YAML syntax.
        var noted = RigCatalogueFile.Parse("slots:\n  helmet:\n    - { name: Cap, collection: Casual, sprite: \"hero/hero#Helmet [FullHair]\" }\n", "rig.yaml", HeroStage.Content.Sprites);
        Assert.Equal("hero/hero#Helmet [FullHair]", noted[RigSlot.Helmet][0].Sprite!.Name);
        Assert.Equal("Helmet", Character.PieceName(noted[RigSlot.Helmet][0].Sprite!));

        var tuning = HeroTuning.Load(HeroStage.Content.File("catalogue", "hero.yaml"));
        Assert.Equal(11, tuning.Hits.Count);
        Assert.Throws<ContentFileException>(() => HeroTuning.Parse("body:\n  mass: 0\n", "hero.yaml"));
    }
}
