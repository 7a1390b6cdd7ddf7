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
    /// A collider whose shapes are still partly inside a one-way collider passes through it with every shape:
    /// a capsule's head falling back onto the top while its body is still inside must not hold it up by the head.
    /// </summary>
    private void StartPassing(LibContact contact, Collider2D a, Collider2D b)
    {
        _passing.Add(contact);
        var key = Touch.Key(a, b);
        _passingPairs[key] = _passingPairs.GetValueOrDefault(key) + 1;
    }

    private void StopPassing(LibContact contact)
    {
        if (contact.FixtureA.Tag is not Collider2D a || contact.FixtureB.Tag is not Collider2D b) return;
        var key = Touch.Key(a, b);
        if (_passingPairs.GetValueOrDefault(key) <= 1) _passingPairs.Remove(key);
        else _passingPairs[key]--;
    }

    /// <summary>
    /// A contact with a one-way collider that doesn't meet its top is switched off for as long as it lasts,
    /// so a body that jumps up through it keeps going until it is clear, then lands on the top. A contact that
    /// begins with the body already sunk into the platform, deeper than its fall could take it in one step,
    /// passes as well: the body was inside it (its collider rebuilt on a turn, say), and holding it there would
    /// wedge it in mid-air against whatever lies beside it.
    /// </summary>
    private bool PassesThrough(LibContact contact, Collider2D a, Collider2D b)
    {
        if (a.IsTrigger || b.IsTrigger || a.OneWay == b.OneWay) return false;
        if (_passingPairs.ContainsKey(Touch.Key(a, b))) return true;
        var platformIsA = a.OneWay;
        contact.GetWorldManifold(out var normal, out FixedArray2<Vector2> _);
        // The library's normal points from A to B; turn it to point from the platform to the other body.
        var outward = platformIsA ? normal : -normal;
        var platform = platformIsA ? contact.FixtureA.Body : contact.FixtureB.Body;
        var other = platformIsA ? contact.FixtureB.Body : contact.FixtureA.Body;
        var up = platform.GetWorldVector(new Vector2(0, 1));
        if (Dot(outward, up) < StandingCosine) return true;
        var fall = Dot(platform.LinearVelocity - other.LinearVelocity, up);
        // A falling body may sink up to a step of its fall before the contact is seen; a little more allows for gravity.
        var reach = LandingDepth + MathF.Max(0, fall) * StepSeconds * 1.5f;
        return Depth(contact) > reach;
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
