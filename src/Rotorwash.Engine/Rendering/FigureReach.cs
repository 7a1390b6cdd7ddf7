using Rotorwash.Engine.Scenes;

namespace Rotorwash.Engine.Rendering;

/// <summary>
/// How far from a figure's origin its pieces can reach, worked out each frame from their offsets and scales alone,
/// so that a figure out of view is passed over without placing its pieces one by one.
/// </summary>
/// <remarks>
/// Turning keeps lengths and scaling stretches them by at most its larger factor, so a point of a piece lies within
/// the sum, down its chain, of each offset stretched by the scales above it. The chains are kept flat, parents
/// first, and rebuilt when a piece changes its picture or hangs elsewhere. A piece that blends on its own, or
/// that no longer hangs below the figure, leaves the figure to be drawn piece by piece.
/// </remarks>
internal sealed class FigureReach
{
    private readonly List<Transform> _nodes = [];
    /// <summary>Each node's parent among the nodes, or -1 for the figure itself.</summary>
    private readonly List<int> _parents = [];
    /// <summary>Each piece's own node, or -1 for a piece drawn on the figure itself.</summary>
    private readonly List<int> _pieceNodes = [];
    private readonly List<float> _corners = [];
    private float[] _offsets = [];
    private float[] _stretches = [];
    private bool _stale = true;
    private bool _unbounded;

    public void Invalidate() => _stale = true;

    /// <summary>The radius, in the figure's own space, that holds every piece; null where it can't be told so.</summary>
    public float? Measure(SortingGroup group)
    {
        var figure = group.Transform;
        if (_stale) Build(group);
        if (_unbounded) return null;
        for (var i = 0; i < _nodes.Count; i++)
        {
            var node = _nodes[i];
            var parent = _parents[i];
            if (node.Parent != (parent < 0 ? figure : _nodes[parent]))
            {
                _stale = true;
                return null;
            }
            if (node.Interpolate && node.HasPrevious) return null;
            var offset = parent < 0 ? 0 : _offsets[parent];
            var stretch = parent < 0 ? 1 : _stretches[parent];
            _offsets[i] = offset + stretch * node.LocalOffsetLength;
            _stretches[i] = stretch * node.LocalStretch;
        }
        var reach = 0f;
        for (var p = 0; p < _pieceNodes.Count; p++)
        {
            var node = _pieceNodes[p];
            reach = MathF.Max(reach, node < 0 ? _corners[p] : _offsets[node] + _stretches[node] * _corners[p]);
        }
        return reach;
    }

    private void Build(SortingGroup group)
    {
        var figure = group.Transform;
        _stale = false;
        _unbounded = false;
        _nodes.Clear();
        _parents.Clear();
        _pieceNodes.Clear();
        _corners.Clear();
        var indices = new Dictionary<Transform, int>(ReferenceEqualityComparer.Instance);
        foreach (var piece in group.Members)
        {
            // A piece that another figure took tells that one of its changes, not this one.
            if (piece.Group != group || piece.Space != DrawSpace.World || !Hangs(piece.Transform, figure))
            {
                _unbounded = true;
                return;
            }
            _pieceNodes.Add(Index(piece.Transform, figure, indices));
            _corners.Add(piece.Sprite is { } sprite ? FarthestCorner(sprite) : 0);
        }
        _offsets = new float[_nodes.Count];
        _stretches = new float[_nodes.Count];
    }

    private static bool Hangs(Transform piece, Transform figure)
    {
        for (var t = piece; t is not null; t = t.Parent)
            if (t == figure) return true;
        return false;
    }

    /// <summary>Adds a node after its parents and returns its place, or -1 for the figure.</summary>
    private int Index(Transform node, Transform figure, Dictionary<Transform, int> indices)
    {
        if (node == figure) return -1;
        if (indices.TryGetValue(node, out var known)) return known;
        var parent = Index(node.Parent!, figure, indices);
        indices[node] = _nodes.Count;
        _nodes.Add(node);
        _parents.Add(parent);
        return _nodes.Count - 1;
    }

    /// <summary>The distance from the pivot to the picture's farthest corner, the bounds that culling tests.</summary>
    private static float FarthestCorner(TextureRegion sprite)
    {
        var x = MathF.Max(MathF.Abs(sprite.Pivot.X), MathF.Abs(sprite.Size.X - sprite.Pivot.X));
        var y = MathF.Max(MathF.Abs(sprite.Pivot.Y), MathF.Abs(sprite.Size.Y - sprite.Pivot.Y));
        return MathF.Sqrt(x * x + y * y);
    }
}
