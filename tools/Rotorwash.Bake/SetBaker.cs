/*
 * Writes the output folder of one art set from sprites that FileBaker has already drawn. Earlier
 * output is deleted first, then the ordinary sprites are packed by SkylinePacker and drawn by
 * PageWriter, and tiling ones get a picture each. Both paths record the finished entry of each
 * sprite in one dictionary, from which the manifest is built at the end, in the order of the files
 * and their sprites.
 */
using System.Text.Json;
using Rotorwash.Engine.Rendering.Atlas;

namespace Rotorwash.Bake;

/// <summary>Packs the baked files of one set onto pages and writes the pages, tiling textures and manifest.</summary>
internal static class SetBaker
{
    public static void Write(ArtSet set, IReadOnlyList<BakedFile> files, string folder)
    {
        Directory.CreateDirectory(folder);
        // The stamp goes together with the pages and the manifest, so a bake that fails further
        // down leaves no stamp behind.
        foreach (var old in BakedFiles(folder)) File.Delete(old);
        // The positions in packed, cells and placements correspond, so none of them may be
        // filtered or sorted alone.
        var packed = files.SelectMany(f => f.Sprites).Where(s => !s.Entry.Tile).ToList();
        var cells = packed.Select(s => (s.Bitmap.Width + 2 * PageWriter.Extrude, s.Bitmap.Height + 2 * PageWriter.Extrude)).ToList();
        foreach (var (sprite, (w, h)) in packed.Zip(cells))
        {
            // Pack would also refuse such a sprite, but without naming it; checking first lets the
            // error point to the art file. With an edge of 2 the largest side that passes is 2044.
            if (w > FileBaker.MaxSide || h > FileBaker.MaxSide)
                throw new BakeException(files.First(f => f.Sprites.Contains(sprite)).Art.Path, 0,
                    $"{sprite.Entry.Name} is too large for a page with its {PageWriter.Extrude}-pixel edge; lower data-resolution");
        }
        var (placements, pageSizes) = SkylinePacker.Pack(cells, FileBaker.MaxSide);
        // Sprites are looked up again by bitmap and entry, so the keys must be the very sprites
        // held in files.
        var entries = new Dictionary<BakedSprite, SpriteEntry>();
        var pages = new List<PageEntry>();
        for (var p = 0; p < pageSizes.Count; p++)
        {
            var name = $"page-{p}.png";
            // The index has to be paired with the sprite before the filter, while it still matches
            // placements.
            var onPage = packed.Select((s, i) => (s, placements[i])).Where(x => x.Item2.Page == p).ToList();
            PageWriter.Write(Path.Combine(folder, name), pageSizes[p].Width, pageSizes[p].Height,
                onPage.Select(x => (x.s.Bitmap, x.Item2.X, x.Item2.Y)));
            foreach (var (sprite, at) in onPage)
            {
                // Rect leaves the extrusion out: a cell at 10,20 gives a picture at 12,22.
                entries[sprite] = sprite.Entry with
                {
                    Page = p,
                    Rect = [at.X + PageWriter.Extrude, at.Y + PageWriter.Extrude, sprite.Bitmap.Width, sprite.Bitmap.Height],
                };
            }
            pages.Add(new(name, pageSizes[p].Width, pageSizes[p].Height));
        }
        foreach (var tile in files.SelectMany(f => f.Sprites).Where(s => s.Entry.Tile))
        {
            // Takes what follows the last slash of the name; without a slash LastIndexOf gives -1
            // and the whole name is used.
            var name = $"tile-{tile.Entry.Name[(tile.Entry.Name.LastIndexOf('/') + 1)..]}.png";
            PageWriter.Write(Path.Combine(folder, name), tile.Bitmap);
            // Page -1 marks a sprite that lies on no page and is found through Texture instead.
            entries[tile] = tile.Entry with { Page = -1, Texture = name };
        }
        var manifest = new AtlasManifest
        {
            Set = set.Name,
            Space = set.Space,
            Extrude = PageWriter.Extrude,
            Pages = pages,
            Files = files.Select(f => new FileEntry
            {
                Name = f.Art.Name,
                Resolution = f.Art.Resolution,
                ViewBox = [f.Art.ViewBox.X, f.Art.ViewBox.Y, f.Art.ViewBox.Width, f.Art.ViewBox.Height],
                Pivot = [f.Art.Pivot.X, f.Art.Pivot.Y],
                Sprites = f.Sprites.Select(s => entries[s]).ToList(),
                Markers = f.Art.Markers.Select(m => FileBaker.Marker(f.Art, m)).ToList(),
            }).ToList(),
        };
        // Comes last, when the pictures it names have been written.
        File.WriteAllText(Path.Combine(folder, AtlasManifest.FileName), JsonSerializer.Serialize(manifest, AtlasManifest.Json));
    }

    /// <summary>What an earlier bake of the set wrote, so that a smaller set leaves no stale page behind.</summary>
    public static IEnumerable<string> BakedFiles(string folder) => !Directory.Exists(folder) ? [] :
        Directory.GetFiles(folder, "page-*.png").Concat(Directory.GetFiles(folder, "tile-*.png"))
            .Concat(Directory.GetFiles(folder, AtlasManifest.FileName)).Concat(Directory.GetFiles(folder, ArtSet.StampName));
}
