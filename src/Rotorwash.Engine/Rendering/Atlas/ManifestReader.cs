/*
 * Turns an atlas manifest on disk into an object whose shape later code can index without testing
 * it again. Read deserializes the JSON, checks the format and space, then passes each file entry
 * to Check and returns the manifest only if nothing threw. SpriteCatalog and RigBuilder rely on
 * this when they take array elements, look up pages and resolve parents. Content faults surface as
 * InvalidDataException built by Fault, while errors from opening the file pass through unchanged.
 */
using System.Numerics;
using System.Text.Json;

namespace Rotorwash.Engine.Rendering.Atlas;

/// <summary>Reads one atlas manifest and refuses it, naming the file and the fault, when it is not sound.</summary>
internal static class ManifestReader
{
    public static AtlasManifest Read(string path)
    {
        AtlasManifest? manifest;
        try
        {
            using var stream = File.OpenRead(path);
            manifest = JsonSerializer.Deserialize<AtlasManifest>(stream, AtlasManifest.Json);
        }
        catch (JsonException e)
        {
            throw Fault(path, $"line {(e.LineNumber ?? 0) + 1}: {e.Message}");
        }
        if (manifest is null) throw Fault(path, "the file is empty");
        if (manifest.Format != AtlasManifest.CurrentFormat)
            throw Fault(path, $"format {manifest.Format} is not {AtlasManifest.CurrentFormat}; bake the art again");
        if (manifest.Space is not (ArtSpaces.World or ArtSpaces.Interface))
            throw Fault(path, $"unknown space '{manifest.Space}'");
        foreach (var file in manifest.Files) Check(path, manifest, file);
        return manifest;
    }

    private static void Check(string path, AtlasManifest manifest, FileEntry file)
    {
        Vec(path, file.Name, "pivot", file.Pivot);
        var pieces = new HashSet<string>();
        foreach (var sprite in file.Sprites)
        {
            var where = sprite.Name;
            // Whole-file sprites have no piece id and are not collected. The set must be complete
            // before parents are tested, since a parent may be listed after its child.
            if (sprite.Piece is not null && !pieces.Add(sprite.Piece)) throw Fault(path, $"{where}: piece appears twice");
            if (sprite.Rect.Length != 4 || sprite.Rect[2] <= 0 || sprite.Rect[3] <= 0)
                throw Fault(path, $"{where}: rect must be four numbers with a positive size");
            // The manifest holds no size for a sprite's own texture, so only paged rects are
            // tested against bounds.
            if (sprite.Page == -1)
            {
                if (string.IsNullOrEmpty(sprite.Texture)) throw Fault(path, $"{where}: page -1 needs a texture");
            }
            else if (sprite.Page < 0 || sprite.Page >= manifest.Pages.Count)
            {
                throw Fault(path, $"{where}: page {sprite.Page} does not exist");
            }
            else
            {
                var page = manifest.Pages[sprite.Page];
                // Touching the far edge is allowed: on a page 100 wide, x 90 with width 10 passes
                // and width 11 fails.
                if (sprite.Rect[0] < 0 || sprite.Rect[1] < 0
                    || sprite.Rect[0] + sprite.Rect[2] > page.Width || sprite.Rect[1] + sprite.Rect[3] > page.Height)
                    throw Fault(path, $"{where}: rect lies outside page {sprite.Page}");
            }
            Vec(path, where, "size", sprite.Size);
            Vec(path, where, "pivot", sprite.Pivot);
            Vec(path, where, "origin", sprite.Origin);
            Vec(path, where, "offset", sprite.Offset);
            if (sprite.Border is { Length: not 4 }) throw Fault(path, $"{where}: border must be four numbers");
        }
        foreach (var parent in file.Sprites.Select(s => s.Parent).Concat(file.Markers.Select(m => m.Parent)))
        {
            if (parent is not null && !pieces.Contains(parent))
                throw Fault(path, $"{file.Name}: parent '{parent}' is not a piece of the file");
        }
        // A loop of parents would hang whoever builds the rig.
        var parents = file.Sprites.Where(s => s.Piece is not null).ToDictionary(s => s.Piece!, s => s.Parent);
        // Relies on the checks above: unique piece ids let ToDictionary succeed, and known parents
        // keep parents[up] from missing a key. With a under b and b under a, the walk from a adds
        // b, then meets a again and throws.
        foreach (var piece in parents.Keys)
        {
            var seen = new HashSet<string> { piece };
            for (var up = parents[piece]; up is not null; up = parents[up])
            {
                if (!seen.Add(up)) throw Fault(path, $"{file.Name}: piece '{piece}' hangs from itself");
            }
        }
        foreach (var marker in file.Markers)
        {
            Vec(path, $"{file.Name} marker {marker.Name}", "position", marker.Position);
            Vec(path, $"{file.Name} marker {marker.Name}", "offset", marker.Offset);
        }
    }

    /// <summary>
    /// Needs at least two elements; manifest arrays get exactly two from Vec.
    /// </summary>
    public static Vector2 ToVector(float[] xy) => new(xy[0], xy[1]);

    private static void Vec(string path, string where, string field, float[]? value)
    {
        if (value is not { Length: 2 }) throw Fault(path, $"{where}: {field} must be two numbers");
    }

    public static InvalidDataException Fault(string path, string what) => new($"{path}: {what}");
}
