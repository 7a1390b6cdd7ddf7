using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Common;
using LibContact = nkast.Aether.Physics2D.Dynamics.Contacts.Contact;

namespace Rotorwash.Engine.Physics;

internal sealed partial class ContactLedger
{
    /// <summary>How far from straight up the push of a one-way top may lean and still hold a body.</summary>
    private const float StandingCosine = 0.5f;

    /// <summary>How deep below a one-way top a body may begin its contact and still be landing on it, beyond what its fall covers in a step.</summary>
    private const float LandingDepth = 0.06f;

    /// <summary>The length of the step being taken, which bounds how far a falling body can sink into a top before its contact begins.</summary>
    public float StepSeconds { get; set; } = 0.02f;

    /// <summary>
    /// A contact with a one-way collider that doesn't meet its top is switched off for as long as it lasts,
    /// so a body that jumps up through it keeps going until it is clear, then lands on the top. A contact that
    /// begins with the body already sunk into the platform, deeper than its fall could take it in one step,
    /// passes as well: the body was inside it (its collider rebuilt on a turn, say), and holding it there would
    /// wedge it in mid-air against whatever lies beside it. And a head that comes down on the top while the feet
    /// are still well below it drops back with them.
    /// </summary>
    private bool PassesThrough(LibContact contact, Collider2D a, Collider2D b)
    {
        if (a.IsTrigger || b.IsTrigger || a.OneWay == b.OneWay) return false;
        var platformIsA = a.OneWay;
        contact.GetWorldManifold(out var normal, out FixedArray2<Vector2> points);
        // The library's normal points from A to B; turn it to point from the platform to the other body.
        var outward = platformIsA ? normal : -normal;
        var platform = platformIsA ? contact.FixtureA.Body : contact.FixtureB.Body;
        var other = platformIsA ? contact.FixtureB.Body : contact.FixtureA.Body;
        var up = platform.GetWorldVector(new Vector2(0, 1));
        if (Dot(outward, up) < StandingCosine) return true;
        // A moving body may sink up to a step of its motion before the contact is seen, sideways too where it comes
        // onto the top over an edge; a little more allows for gravity.
        var reach = LandingDepth + (platform.LinearVelocity - other.LinearVelocity).Length() * StepSeconds * 1.5f;
        if (Depth(contact) > reach) return true;
        // A body whose feet hang a good way under the top, beneath the piece it meets, meets it with its head or
        // shoulders after a jump that fell short: it drops back through with them. One coming onto the top over
        // its edge, a little low, still lands.
        if (up.Y < 0.99f || contact.Manifold.PointCount == 0) return false;
        var meets = contact.Manifold.PointCount > 1 ? MathF.Min(points[0].Y, points[1].Y) : points[0].Y;
        var body = Bounds(other, platformIsA ? b : a);
        var piece = Piece(platformIsA ? contact.FixtureA : contact.FixtureB, platformIsA ? contact.ChildIndexA : contact.ChildIndexB);
        var under = body.LowerBound.X >= piece.LowerBound.X && body.UpperBound.X <= piece.UpperBound.X;
        return under && body.LowerBound.Y < meets - HeadRoom;
    }

    /// <summary>How far below a top a body's feet may hang and the body still be landing on it.</summary>
    private const float HeadRoom = 1f;

    /// <summary>The bounds of the piece of a platform that a contact met: one edge of an outline, say.</summary>
    private static AABB Piece(nkast.Aether.Physics2D.Dynamics.Fixture ledge, int piece)
    {
        ledge.Body.GetTransform(out var pose);
        ledge.Shape.ComputeAABB(out var box, ref pose, piece);
        return box;
    }

    /// <summary>The bounds of a collider's shapes, as they stand now.</summary>
    private static AABB Bounds(nkast.Aether.Physics2D.Dynamics.Body body, Collider2D collider)
    {
        body.GetTransform(out var pose);
        var bounds = new AABB(new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var fixture in body.FixtureList)
        {
            if (fixture.Tag != collider) continue;
            fixture.Shape.ComputeAABB(out var box, ref pose, 0);
            bounds.Combine(ref box);
        }
        return bounds;
    }

    /// <summary>How far the two shapes of a contact overlap at its deepest point, 0 when they only touch.</summary>
    private static float Depth(LibContact contact)
    {
        var manifold = contact.Manifold;
        var bodyA = contact.FixtureA.Body;
        var bodyB = contact.FixtureB.Body;
        var radii = contact.FixtureA.Shape.Radius + contact.FixtureB.Shape.Radius;
        var deepest = 0f;
        for (var i = 0; i < manifold.PointCount; i++)
        {
            var local = manifold.Points[i].LocalPoint;
            var separation = manifold.Type switch
            {
                ManifoldType.Circles => (bodyB.GetWorldPoint(local) - bodyA.GetWorldPoint(manifold.LocalPoint)).Length() - radii,
                ManifoldType.FaceA => Dot(bodyB.GetWorldPoint(local) - bodyA.GetWorldPoint(manifold.LocalPoint), bodyA.GetWorldVector(manifold.LocalNormal)) - radii,
                _ => Dot(bodyA.GetWorldPoint(local) - bodyB.GetWorldPoint(manifold.LocalPoint), bodyB.GetWorldVector(manifold.LocalNormal)) - radii,
            };
            deepest = MathF.Max(deepest, -separation);
        }
        return deepest;
    }

    private static float Dot(Vector2 a, Vector2 b) => a.X * b.X + a.Y * b.Y;
}
