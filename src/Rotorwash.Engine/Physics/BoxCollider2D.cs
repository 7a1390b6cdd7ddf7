/*
 * Supplies a rectangle's four corners, counter-clockwise from the lower left, to ShapeMaker as one
 * polygon whenever the base class rebuilds its fixtures.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Rotorwash.Engine.Physics;

/// <summary>A rectangle of <see cref="Size"/> around <see cref="Collider2D.Offset"/>.</summary>
public sealed class BoxCollider2D : Collider2D
{
    private Vector2 _size = Vector2.One;

    public Vector2 Size { get => _size; set { _size = value; MarkStale(); } }

    private protected override void BuildShapes(Matrix3x2 toBody, float scale, List<Shape> into)
    {
        // Size (2, 1) gives half (1, 0.5): corners lie 1 across and 0.5 up or down from Offset.
        var half = _size / 2;
        ShapeMaker.AddPolygon(toBody, into,
            Offset + new Vector2(-half.X, -half.Y), Offset + new Vector2(half.X, -half.Y),
            Offset + new Vector2(half.X, half.Y), Offset + new Vector2(-half.X, half.Y));
    }
}
