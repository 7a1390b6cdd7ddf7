/*
 * Turns the catalogue's YAML text into a RigCatalogue. Load reads the file and hands its text to
 * Parse, which fills the private models and resolves each picture name through Find. An unknown
 * slot or picture throws a ContentFileException carrying the file name and a line looked up in the
 * text, so no partial catalogue is returned.
 */
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Rendering.Atlas;
using Rotorwash.Game.Hero;

namespace Rotorwash.Game.Equipment;

/// <summary>Reads the rig's catalogue file and finds its sprites among the baked art.</summary>
public static class RigCatalogueFile
{
    private sealed class FileModel
    {
        public List<FaceModel> Expressions { get; set; } = [];
        public Dictionary<string, List<EntryModel>> Slots { get; set; } = [];
    }

    private sealed class FaceModel
    {
        public string Name { get; set; } = "";
        /// <summary>
        /// A null name passes through Parse as a null sprite, without a lookup or an error.
        /// </summary>
        public string? Eyebrows { get; set; }
        public string? Eyes { get; set; }
        public string? Mouth { get; set; }
    }

    private sealed class EntryModel
    {
        public string Name { get; set; } = "";
        public string Collection { get; set; } = "";
        public string? Sprite { get; set; }
        public string? Linked { get; set; }
        public List<string> Sprites { get; set; } = [];
    }

    public static RigCatalogue Load(string path, SpriteCatalog art) => Parse(File.ReadAllText(path), Path.GetFileName(path), art);

    public static RigCatalogue Parse(string text, string file, SpriteCatalog art)
    {
        var model = ContentYaml.Read<FileModel>(text, file);
        TextureRegion? Sprite(string? name) => name is null ? null : Find(art, name, text, file);
        var faces = model.Expressions.Select(f => new HeroExpression(f.Name, Sprite(f.Eyebrows), Sprite(f.Eyes), Sprite(f.Mouth))).ToList();
        var slots = new Dictionary<RigSlot, IReadOnlyList<RigEntry>>();
        foreach (var (key, entries) in model.Slots)
        {
            // Case is ignored, so "helmet" and "Helmet" name the same slot.
            if (!Enum.TryParse<RigSlot>(key, ignoreCase: true, out var slot))
                throw new ContentFileException(file, ContentYaml.LineOf(text, key + ":"), $"'{key}' is no slot of the rig");
            // ToList runs the lookups now, so a missing picture fails during loading, not when the
            // list is first read.
            slots[slot] = entries.Select(e => new RigEntry(e.Name, e.Collection, Sprite(e.Sprite), Sprite(e.Linked), [.. e.Sprites.Select(s => Sprite(s)!)])).ToList();
        }
        return new RigCatalogue(slots, faces);
    }

    /// <summary>A sprite by its baked name; a note in brackets after it (" [FullHair]") stays in the name the rig reads.</summary>
    private static TextureRegion Find(SpriteCatalog art, string name, string fileText, string fileName)
    {
        // For "Curly [FullHair]" mark is 5, so the art is searched for "Curly".
        var mark = name.IndexOf(" [", StringComparison.Ordinal);
        var baked = mark >= 0 ? name[..mark] : name;
        var region = art.Region(baked)
            ?? throw new ContentFileException(fileName, ContentYaml.LineOf(fileText, baked), $"there is no picture '{baked}' among the baked art");
        // The copy carries the full name, so entries with different notes can share one baked
        // picture.
        return region with { Name = name };
    }
}
