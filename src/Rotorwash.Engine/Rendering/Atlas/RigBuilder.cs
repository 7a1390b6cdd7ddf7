/*
 * Build sorts a file's pieces by draw order, numbers them by position, and uses those numbers to
 * link pieces and markers to their parents. It expects an entry that ManifestReader has checked.
 */
namespace Rotorwash.Engine.Rendering.Atlas;

/// <summary>Turns a file's manifest entry into a rig, with parents resolved to indices.</summary>
internal static class RigBuilder
{
    public static RigTemplate Build(FileEntry file, IReadOnlyList<SpriteInfo> sprites)
    {
        // Sprites without a piece id are left out, so a file baked whole gives a rig with no
        // pieces.
        var pieceEntries = file.Sprites.Where(s => s.Piece is not null).OrderBy(s => s.Order).ToList();
        // Indices are list positions, not Order values: orders 10 and 20 become 0 and 1.
        var index = pieceEntries.Select((s, i) => (s.Piece!, i)).ToDictionary(p => p.Item1, p => p.i);
        var byName = sprites.ToDictionary(s => s.Name);
        var pieces = pieceEntries.Select(s => new RigPiece(
            s.Piece!, byName[s.Name], s.Order, s.Parent, ParentIndex(index, s.Parent),
            ManifestReader.ToVector(s.Pivot), ManifestReader.ToVector(s.Offset), s.Hidden)).ToList();
        var markers = file.Markers.Select(m => new RigMarker(
            m.Name, m.Parent, ParentIndex(index, m.Parent), ManifestReader.ToVector(m.Position), ManifestReader.ToVector(m.Offset))).ToList();
        return new RigTemplate(file.Name, ManifestReader.ToVector(file.Pivot), pieces, markers);
    }

    private static int ParentIndex(Dictionary<string, int> index, string? parent) => parent is null ? -1 : index[parent];
}
