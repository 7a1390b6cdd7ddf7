using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Rotorwash.Engine.Physics;

/// <summary>A circle around <see cref="Collider2D.Offset"/>; its radius grows with the larger scale.</summary>
public sealed class CircleCollider2D : Collider2D
{
    private float _radius = 0.5f;

    public float Radius { get => _radius; set { _radius = value; MarkStale(); } }

    private protected override void BuildShapes(Matrix3x2 toBody, float scale, List<Shape> into) =>
        ShapeMaker.AddCircle(toBody, Offset, _radius * scale, into);
}
