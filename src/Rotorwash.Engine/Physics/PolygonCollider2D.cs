using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Rotorwash.Engine.Physics;

/// <summary>A closed outline of points around <see cref="Collider2D.Offset"/>; concave outlines are cut into convex pieces.</summary>
public sealed class PolygonCollider2D : Collider2D
{
    private Vector2[] _points = [];

    public IReadOnlyList<Vector2> Points => _points;

    public void SetPoints(ReadOnlySpan<Vector2> points)
    {
        _points = points.ToArray();
        MarkStale();
    }

    private protected override void BuildShapes(Matrix3x2 toBody, float scale, List<Shape> into) =>
        ShapeMaker.AddOutline(toBody, Offset, _points, into);
}
