using System.Numerics;

namespace Rotorwash.Engine.Rendering.Atlas;

/// <summary>
/// A cut-out figure as its SVG file lays it out: pieces in draw order, each hanging from a parent, and named
/// points. Offsets are in SVG units from the parent's pivot, or from the root pivot when there is no parent.
/// </summary>
public sealed record RigTemplate(string Name, Vector2 Pivot, IReadOnlyList<RigPiece> Pieces, IReadOnlyList<RigMarker> Markers)
{
    public int IndexOf(string piece)
    {
        for (var i = 0; i < Pieces.Count; i++)
        {
            if (Pieces[i].Name == piece) return i;
        }
        return -1;
    }

    public RigMarker? Marker(string name) => Markers.FirstOrDefault(m => m.Name == name);
}

/// <summary>
/// One piece of a rig. <see cref="ParentIndex"/> is the parent's index in the pieces, or -1 for the root; a parent
/// may be drawn after its child, so build the hierarchy before sorting by order.
/// </summary>
public sealed record RigPiece(
    string Name, SpriteInfo Sprite, int Order, string? Parent, int ParentIndex, Vector2 PivotInFile, Vector2 Offset, bool Hidden);

/// <summary>A named point of a rig, such as a muzzle or a grip.</summary>
public sealed record RigMarker(string Name, string? Parent, int ParentIndex, Vector2 Position, Vector2 Offset);
