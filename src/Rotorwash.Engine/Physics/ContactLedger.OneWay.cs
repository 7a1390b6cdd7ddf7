using nkast.Aether.Physics2D.Common;
using LibContact = nkast.Aether.Physics2D.Dynamics.Contacts.Contact;

namespace Rotorwash.Engine.Physics;

internal sealed partial class ContactLedger
{
    /// <summary>How far from straight up the push of a one-way top may lean and still hold a body.</summary>
    private const float StandingCosine = 0.5f;

    /// <summary>
    /// A contact with a one-way collider that doesn't meet its top is switched off for as long as it lasts,
    /// so a body that jumps up through it keeps going until it is clear, then lands on the top.
    /// </summary>
    private static bool PassesThrough(LibContact contact, Collider2D a, Collider2D b)
    {
        if (a.IsTrigger || b.IsTrigger || a.OneWay == b.OneWay) return false;
        var platformIsA = a.OneWay;
        contact.GetWorldManifold(out var normal, out FixedArray2<Vector2> _);
        // The library's normal points from A to B; turn it to point from the platform to the other body.
        var outward = platformIsA ? normal : -normal;
        var platform = platformIsA ? contact.FixtureA.Body : contact.FixtureB.Body;
        var up = platform.GetWorldVector(new Vector2(0, 1));
        return System.Numerics.Vector2.Dot(outward.ToNumerics(), up.ToNumerics()) < StandingCosine;
    }
}
