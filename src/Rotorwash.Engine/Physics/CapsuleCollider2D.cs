using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Rotorwash.Engine.Physics;

/// <summary>A rectangle with round ends, standing when it is taller than wide and lying otherwise.</summary>
/// <remarks>Made of a box and two circles, so the round ends slide over seams and steps.</remarks>
public sealed class CapsuleCollider2D : Collider2D
{
    private Vector2 _size = new(1, 2);

    public Vector2 Size { get => _size; set { _size = value; MarkStale(); } }

    private protected override void BuildShapes(Matrix3x2 toBody, float scale, List<Shape> into)
    {
        var standing = _size.Y >= _size.X;
        var radius = (standing ? _size.X : _size.Y) / 2;
        var reach = MathF.Max(0, (standing ? _size.Y : _size.X) / 2 - radius);
        var along = standing ? new Vector2(0, reach) : new Vector2(reach, 0);
        var across = standing ? new Vector2(radius, 0) : new Vector2(0, radius);
        ShapeMaker.AddCircle(toBody, Offset + along, radius * scale, into);
        ShapeMaker.AddCircle(toBody, Offset - along, radius * scale, into);
        if (reach > 0)
            ShapeMaker.AddPolygon(toBody, into, Offset - along - across, Offset - along + across, Offset + along + across, Offset + along - across);
    }
}
