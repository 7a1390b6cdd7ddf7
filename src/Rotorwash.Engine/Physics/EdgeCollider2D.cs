using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Rotorwash.Engine.Physics;

/// <summary>An open line through points, such as a ground surface or a drawn line; it needs two points to exist.</summary>
/// <remarks>Built as one chain, so a body sliding along it doesn't catch on the joins between its pieces.</remarks>
public sealed class EdgeCollider2D : Collider2D
{
    private Vector2[] _points = [];

    public IReadOnlyList<Vector2> Points => _points;

    public void SetPoints(ReadOnlySpan<Vector2> points)
    {
        _points = points.ToArray();
        MarkStale();
    }

    private protected override void BuildShapes(Matrix3x2 toBody, float scale, List<Shape> into) =>
        ShapeMaker.AddChain(toBody, Offset, _points, into);
}
