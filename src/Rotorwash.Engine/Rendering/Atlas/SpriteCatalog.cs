using System.Diagnostics.CodeAnalysis;

namespace Rotorwash.Engine.Rendering.Atlas;

/// <summary>
/// Every baked sprite and rig of the sets loaded from a folder of atlas manifests. A sprite is found by its name
/// (<c>pickups/coin</c>, <c>enemies/orc-axe#Head</c>), a rig by its file's name (<c>enemies/orc-axe</c>).
/// </summary>
public sealed class SpriteCatalog
{
    private readonly Dictionary<string, SpriteInfo> _sprites = new(StringComparer.Ordinal);
    private readonly Dictionary<string, RigTemplate> _rigs = new(StringComparer.Ordinal);
    private readonly List<string> _textures = [];
    private readonly List<string> _sets = [];

    /// <summary>Names of the loaded sets, such as <c>hero</c> or <c>levels/cemetery</c>.</summary>
    public IReadOnlyList<string> Sets => _sets;

    /// <summary>Full paths of every texture the sprites draw from: pages first, then tiling pictures, per set.</summary>
    public IReadOnlyList<string> Textures => _textures;

    public IEnumerable<SpriteInfo> Sprites => _sprites.Values;

    /// <summary>Loads every set below <paramref name="folder"/>.</summary>
    public static SpriteCatalog Load(string folder) => Load(folder, null);

    /// <summary>Loads only the named sets, for a scene that shows only those folders.</summary>
    public static SpriteCatalog Load(string folder, IEnumerable<string>? sets)
    {
        if (!Directory.Exists(folder)) throw new DirectoryNotFoundException($"{folder}: no baked art here; build the game to bake it");
        var catalog = new SpriteCatalog();
        var paths = sets is null
            ? Directory.GetFiles(folder, AtlasManifest.FileName, SearchOption.AllDirectories).Order(StringComparer.Ordinal)
            : sets.Select(set => Path.Combine(folder, set, AtlasManifest.FileName));
        foreach (var path in paths)
        {
            if (!File.Exists(path)) throw new FileNotFoundException($"{path}: no such baked set", path);
            catalog.Add(path, ManifestReader.Read(path));
        }
        return catalog;
    }

    public SpriteInfo this[string name] =>
        TryGet(name, out var sprite) ? sprite : throw new KeyNotFoundException($"no sprite named '{name}' in sets {string.Join(", ", _sets)}");

    public bool TryGet(string name, [NotNullWhen(true)] out SpriteInfo? sprite) => _sprites.TryGetValue(name, out sprite);

    /// <summary>The pieces and markers of one file, the pieces in draw order.</summary>
    public RigTemplate Rig(string file) =>
        TryGetRig(file, out var rig) ? rig : throw new KeyNotFoundException($"no art file named '{file}' in sets {string.Join(", ", _sets)}");

    public bool TryGetRig(string file, [NotNullWhen(true)] out RigTemplate? rig) => _rigs.TryGetValue(file, out rig);

    /// <summary>The sprites of a file in draw order: its pieces, or the one sprite of a file baked whole.</summary>
    public IReadOnlyList<SpriteInfo> PiecesOf(string file) =>
        Rig(file) is { Pieces.Count: > 0 } rig ? rig.Pieces.Select(p => p.Sprite).ToList() : [this[file]];

    private void Add(string path, AtlasManifest manifest)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        var pages = manifest.Pages.Select(p => Path.Combine(folder, p.File)).ToList();
        _textures.AddRange(pages);
        _sets.Add(manifest.Set);
        var scale = ArtUnits.ScaleOf(manifest.Space);
        foreach (var file in manifest.Files)
        {
            var sprites = file.Sprites.Select(s => ToSprite(s, folder, pages, file.Resolution, scale)).ToList();
            foreach (var sprite in sprites)
            {
                if (sprite.PageIndex == -1) _textures.Add(sprite.Texture);
                if (!_sprites.TryAdd(sprite.Name, sprite)) throw ManifestReader.Fault(path, $"{sprite.Name}: another set has a sprite of that name");
            }
            if (!_rigs.TryAdd(file.Name, RigBuilder.Build(file, sprites)))
                throw ManifestReader.Fault(path, $"{file.Name}: another set has a file of that name");
        }
    }

    private static SpriteInfo ToSprite(SpriteEntry s, string folder, List<string> pages, float resolution, float scale) => new()
    {
        Name = s.Name,
        Texture = s.Page == -1 ? Path.Combine(folder, s.Texture!) : pages[s.Page],
        PageIndex = s.Page,
        Source = new PixelRect(s.Rect[0], s.Rect[1], s.Rect[2], s.Rect[3]),
        Size = ManifestReader.ToVector(s.Size),
        Pivot = ManifestReader.ToVector(s.Pivot) - ManifestReader.ToVector(s.Origin),
        Border = s.Border is { } b ? new Edges(b[0], b[1], b[2], b[3]) : null,
        Tiled = s.Tile,
        Resolution = resolution,
        UnitScale = scale,
    };
}
