/*
 * Checks a parsed ArtFile as a whole and throws at the first fault it meets. The steps build on
 * each other: ids are proved unique, then parents are proved to exist, and only then are the
 * parent chains walked in search of loops.
 */
using System.Xml.Linq;

namespace Rotorwash.Bake;

/// <summary>The checks that need the whole file: names, parents and what lies outside the pieces.</summary>
internal static class ArtFileRules
{
    public static void Check(ArtFile file, IReadOnlyList<XElement> loose)
    {
        var path = file.Path;
        // In a file without pieces, loose elements are accepted; they are a fault only beside
        // pieces.
        if (file.Pieces.Count > 0 && loose.Count > 0)
            throw BakeException.At(path, loose[0], $"<{loose[0].Name.LocalName}> lies outside every piece, so it would never be drawn; put it in a piece");
        if (file.Tile && file.Pieces.Count > 0)
            throw BakeException.At(path, file.Document.Root!, "a tiling picture can't have pieces");
        var pieces = new Dictionary<string, ArtPiece>();
        // Pieces and markers share one set of names, but only pieces enter the dictionary, so a
        // marker can't serve as a parent.
        var ids = new HashSet<string>();
        foreach (var piece in file.Pieces)
        {
            if (!ids.Add(piece.Id)) throw BakeException.At(path, piece.Element, $"a second piece named '{piece.Id}'");
            pieces[piece.Id] = piece;
        }
        foreach (var marker in file.Markers)
        {
            if (!ids.Add(marker.Id)) throw BakeException.At(path, marker.Element, $"the marker '{marker.Id}' shares its name with another");
        }
        foreach (var (id, element, parent) in file.Pieces.Select(p => (p.Id, p.Element, p.Parent))
            .Concat(file.Markers.Select(m => (m.Id, m.Element, m.Parent))))
        {
            if (parent is not null && !pieces.ContainsKey(parent))
                throw BakeException.At(path, element, $"'{id}' hangs from '{parent}', which is not a piece of this file");
        }
        foreach (var piece in file.Pieces)
        {
            var seen = new HashSet<string> { piece.Id };
            // The lookup can't miss, as the loop above has checked each parent. If a hangs from b
            // and b from a, the walk from a adds b, meets a again and throws.
            for (var up = piece.Parent; up is not null; up = pieces[up].Parent)
            {
                if (!seen.Add(up)) throw BakeException.At(path, piece.Element, $"'{piece.Id}' hangs from itself through '{up}'");
            }
        }
        // The reader looks only at the root's direct children, so a marker nested deeper would
        // otherwise be dropped without a word.
        foreach (var marked in file.Document.Root!.Descendants().Where(e => SvgNumbers.Flag(e, "data-marker") && e.Parent != file.Document.Root))
            throw BakeException.At(path, marked, "a marker must sit directly under the <svg>");
    }
}
