/*
 * Checks that a sprite atlas manifest on disk loads into a usable catalog, and that a faulty one
 * is refused with a helpful message. Figure builds a sound two-piece manifest in memory, Write
 * saves it in a folder named after its set, and SpriteCatalog.Load reads the whole root back. The
 * fault cases spoil that sound manifest in one place before it is written. xUnit makes a new
 * instance for each test case, so the temporary root is not shared and goes away in Dispose.
 */
using System.Numerics;
using System.Text.Json;
using Rotorwash.Engine.Rendering.Atlas;

namespace Rotorwash.Engine.Tests.Rendering;

public sealed class SpriteCatalogTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("rotorwash-atlas-").FullName;

    public void Dispose() => Directory.Delete(_root, recursive: true);

    // A figure whose arm is drawn before the body it hangs from, with a muzzle on the arm.
    private static AtlasManifest Figure(string set = "enemies") => new()
    {
        Set = set,
        Extrude = 2,
        Pages = [new("page-0.png", 64, 64)],
        Files =
        [
            new FileEntry
            {
                Name = $"{set}/orc",
                ViewBox = [0, 0, 100, 100],
                Pivot = [50, 100],
                Sprites =
                [
                    Piece("Arm", 0, parent: "Body", rect: [2, 2, 10, 20], origin: [60, 40], pivot: [62, 42]),
                    Piece("Body", 1, parent: null, rect: [16, 2, 30, 40], origin: [35, 40], pivot: [50, 80]),
                ],
                Markers = [new("Muzzle", [70, 60], "Arm", [8, 18])],
            },
        ],
    };

    /// <summary>
    /// The name is fixed to enemies/orc whatever set the manifest has, and the clash test relies on
    /// that. Size is taken from the rect's width and height, so the two cannot disagree.
    /// </summary>
    private static SpriteEntry Piece(string id, int order, string? parent, int[] rect, float[] origin, float[] pivot) => new()
    {
        Name = $"enemies/orc#{id}",
        Piece = id,
        Order = order,
        Page = 0,
        Rect = rect,
        Origin = origin,
        Size = [rect[2], rect[3]],
        Pivot = pivot,
        Parent = parent,
        Offset = [0, 0],
    };

    /// <summary>
    /// The set picks the folder even when raw text replaces the serialized manifest, so writing the
    /// same set twice overwrites the first file.
    /// </summary>
    private string Write(AtlasManifest manifest, string? text = null)
    {
        var folder = Path.Combine(_root, manifest.Set);
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, AtlasManifest.FileName);
        File.WriteAllText(path, text ?? JsonSerializer.Serialize(manifest, AtlasManifest.Json));
        return path;
    }

    [Fact]
    public void A_rig_resolves_parents_by_index_whatever_the_draw_order()
    {
        Write(Figure());
        var catalog = SpriteCatalog.Load(_root);
        var rig = catalog.Rig("enemies/orc");
        Assert.Equal(["Arm", "Body"], rig.Pieces.Select(p => p.Name));
        // Arm is drawn first but hangs from Body at index 1; Body has no parent, which reads as
        // -1.
        Assert.Equal([1, -1], rig.Pieces.Select(p => p.ParentIndex));
        Assert.Equal(0, rig.Marker("Muzzle")!.ParentIndex);
        var arm = catalog["enemies/orc#Arm"];
        // The manifest gives the pivot in figure space, and the catalog is expected to give it
        // relative to the piece's origin: (62, 42) less (60, 40) is (2, 2).
        Assert.Equal(new Vector2(2, 2), arm.Pivot);
        Assert.Equal(Path.Combine(_root, "enemies", "page-0.png"), arm.Texture);
        Assert.Equal(ArtUnits.World, arm.UnitScale);
        Assert.False(catalog.TryGet("enemies/orc#Leg", out _));
        Assert.Contains("enemies/orc#Leg", Assert.Throws<KeyNotFoundException>(() => catalog["enemies/orc#Leg"]).Message);
    }

    /// <summary>
    /// Pairs a fragment the error message must contain with the change that provokes it. Changes to
    /// a sprite hit Arm, so parent "Arm" makes it its own parent, and a rect from x 60 with width
    /// 10 ends at 70 on a page 64 wide.
    /// </summary>
    public static TheoryData<string, Func<AtlasManifest, AtlasManifest>> Faults => new()
    {
        { "format 7", m => m with { Format = 7 } },
        { "unknown space", m => m with { Space = "print" } },
        { "page 3 does not exist", m => Sprite(m, s => s with { Page = 3 }) },
        { "outside page 0", m => Sprite(m, s => s with { Rect = [60, 2, 10, 20] }) },
        { "positive size", m => Sprite(m, s => s with { Rect = [2, 2, 0, 20] }) },
        { "pivot must be two numbers", m => Sprite(m, s => s with { Pivot = [1] }) },
        { "needs a texture", m => Sprite(m, s => s with { Page = -1, Texture = null }) },
        { "parent 'Tail'", m => Sprite(m, s => s with { Parent = "Tail" }) },
        { "hangs from itself", m => Sprite(m, s => s with { Parent = "Arm" }) },
    };

    /// <summary>
    /// Copies the manifest with its first sprite changed; the records are rebuilt with new lists,
    /// so the input stays as it was.
    /// </summary>
    private static AtlasManifest Sprite(AtlasManifest m, Func<SpriteEntry, SpriteEntry> change)
    {
        var file = m.Files[0];
        return m with { Files = [file with { Sprites = [change(file.Sprites[0]), .. file.Sprites.Skip(1)] }] };
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_bad_manifest_is_refused_with_its_file_name_and_the_fault(string fault, Func<AtlasManifest, AtlasManifest> spoil)
    {
        var path = Write(spoil(Figure()));
        var error = Assert.Throws<InvalidDataException>(() => SpriteCatalog.Load(_root));
        Assert.StartsWith(path, error.Message);
        Assert.Contains(fault, error.Message);
    }

    [Fact]
    public void Broken_json_and_clashing_sets_are_refused_too()
    {
        var path = Write(Figure(), "{\n  \"format\": 1,\n  \"pages\": [ oops ]\n}");
        // The bad word stands on the third line, counting from one.
        Assert.Contains($"{path}: line 3", Assert.Throws<InvalidDataException>(() => SpriteCatalog.Load(_root)).Message);

        // Overwrites the broken manifest, so the next failure can come only from the clash.
        Write(Figure());
        // Changes the set alone: both folders now define the same sprite names. Loading just
        // "copy" avoids the clash.
        Write(Figure() with { Set = "copy" });
        Assert.Contains("another set", Assert.Throws<InvalidDataException>(() => SpriteCatalog.Load(_root)).Message);
        Assert.Equal(["copy"], SpriteCatalog.Load(_root, ["copy"]).Sets);
        Assert.Throws<FileNotFoundException>(() => SpriteCatalog.Load(_root, ["missing"]));
    }
}
