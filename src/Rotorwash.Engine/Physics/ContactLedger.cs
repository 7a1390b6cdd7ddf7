/*
 * Keeps one Touch per pair of colliders and turns its rising and falling count into queued events.
 * While the library steps, Begin and End only adjust counts and mark touches dirty, and PreSolve
 * switches off contacts that PassesThrough let by. Resolve then compares each dirty touch's count
 * with what was last reported and fills _events, which Deliver hands out and clears. Swept queues
 * its enter directly, so it belongs between Resolve and Deliver: before Resolve, its exit would
 * come in the same step.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Collision;
using FixedArray2 = nkast.Aether.Physics2D.Common.FixedArray2<nkast.Aether.Physics2D.Common.Vector2>;
using LibContact = nkast.Aether.Physics2D.Dynamics.Contacts.Contact;

namespace Rotorwash.Engine.Physics;

/// <summary>Counts the library's contacts per collider pair and turns them into enter, stay and exit events.</summary>
/// <remarks>
/// Events are judged once per step from the counts, not from each library callback, so a fixture rebuilt in
/// place (a turn, an animated part) loses and regains its contact inside one step and raises nothing.
/// </remarks>
internal sealed partial class ContactLedger
{
    private readonly PhysicsWorld _world;
    private readonly Dictionary<long, Touch> _touches = [];
    private readonly List<Touch> _dirty = [];
    private readonly List<Touch> _active = [];
    private readonly List<(Touch Touch, EventKind Kind)> _events = [];
    private readonly HashSet<LibContact> _passing = new(ReferenceEqualityComparer.Instance);
    private long _step;

    public ContactLedger(PhysicsWorld world)
    {
        _world = world;
        var manager = world.Lib.ContactManager;
        manager.BeginContact = Begin;
        manager.EndContact = End;
        manager.PreSolve = PreSolve;
    }

    private enum EventKind { Enter, Stay, Exit }

    public void Resolve()
    {
        _step++;
        foreach (var touch in _dirty)
        {
            touch.Dirty = false;
            // A count that went 1, 0, 1 within the step matches no branch, since Reported is still
            // true. One that went 0, 1, 0 ends at zero with Began set, and gets an enter and an
            // exit together.
            if (touch.Count > 0 && !touch.Reported) Enter(touch);
            else if (touch.Count == 0 && touch.Reported) Exit(touch);
            else if (touch.Count == 0 && touch.Began) { Enter(touch); Exit(touch); }
            touch.Began = false;
            // The queued exit still holds the Touch, so Deliver can use it after the pair is
            // forgotten here.
            if (touch.Count == 0 && !touch.Reported) _touches.Remove(Touch.Key(touch.First, touch.Second));
        }
        _dirty.Clear();
        foreach (var touch in _active)
            if (touch.IsTrigger && touch.EnteredStep != _step) _events.Add((touch, EventKind.Stay));
    }

    /// <summary>A swept shot crossed a trigger: it enters now, and exits next step unless it is still inside.</summary>
    public void Swept(Collider2D shot, Collider2D trigger, Vector2 point, Vector2 normal)
    {
        var touch = Find(shot, trigger, create: true)!;
        if (touch.Reported || touch.Count > 0) return;
        touch.Capture();
        touch.Point = point;
        var shotIsFirst = touch.First == shot;
        // Touch.Normal runs from First to Second, while the normal passed in runs from trigger to
        // shot, so it flips when the shot is First. The velocity below is Second's minus First's,
        // with the trigger taken as still.
        touch.Normal = shotIsFirst ? -normal : normal;
        var velocity = shot.AttachedBody?.Velocity ?? Vector2.Zero;
        touch.RelativeVelocity = shotIsFirst ? -velocity : velocity;
        Enter(touch);
        // With a count of 0, being dirty makes the next Resolve queue the exit; a real contact
        // begun by then keeps the touch alive.
        MarkDirty(touch);
    }

    private void Enter(Touch touch)
    {
        touch.Reported = true;
        touch.EnteredStep = _step;
        _active.Add(touch);
        _events.Add((touch, EventKind.Enter));
    }

    private void Exit(Touch touch)
    {
        touch.Reported = false;
        _active.Remove(touch);
        _events.Add((touch, EventKind.Exit));
    }

    private bool Begin(LibContact contact)
    {
        if (contact.FixtureA.Tag is not Collider2D a || contact.FixtureB.Tag is not Collider2D b || a == b) return true;
        // Judged once, as the contact begins, and held until End; the touch is never counted, so
        // no event comes of it.
        if (PassesThrough(contact, a, b)) { _passing.Add(contact); return true; }
        var touch = Find(a, b, create: true)!;
        if (++touch.Count == 1)
        {
            touch.Capture();
            Measure(contact, touch, a);
        }
        touch.Began = true;
        MarkDirty(touch);
        return true;
    }

    private void End(LibContact contact)
    {
        if (_passing.Remove(contact)) return;
        if (contact.FixtureA.Tag is not Collider2D a || contact.FixtureB.Tag is not Collider2D b) return;
        // Ignores an end whose begin was not counted, so the count cannot fall below zero.
        if (Find(a, b, create: false) is not { Count: > 0 } touch) return;
        touch.Count--;
        MarkDirty(touch);
    }

    private void PreSolve(LibContact contact, ref Manifold oldManifold)
    {
        // The library enables a contact again at each update, so this has to be repeated before
        // every solve.
        if (_passing.Count > 0 && _passing.Contains(contact)) contact.Enabled = false;
    }

    private static void Measure(LibContact contact, Touch touch, Collider2D a)
    {
        var bodyA = contact.FixtureA.Body;
        var bodyB = contact.FixtureB.Body;
        contact.GetWorldManifold(out var normal, out FixedArray2 points);
        var point = contact.Manifold.PointCount > 0 ? points[0] : (bodyA.Position + bodyB.Position) * 0.5f;
        // The library's normal points from fixture A to B; the touch keeps it from its first collider.
        var sign = touch.First == a ? 1f : -1f;
        touch.Point = point.ToNumerics();
        touch.Normal = normal.ToNumerics() * sign;
        var relative = bodyB.GetLinearVelocityFromWorldPoint(point) - bodyA.GetLinearVelocityFromWorldPoint(point);
        touch.RelativeVelocity = relative.ToNumerics() * sign;
    }

    private Touch? Find(Collider2D a, Collider2D b, bool create)
    {
        var key = Touch.Key(a, b);
        if (_touches.TryGetValue(key, out var touch) || !create) return touch;
        // The lower Id becomes First whichever way round the library reports the pair: 7 against 3
        // stores 3 first.
        touch = a.Id < b.Id ? new Touch(a, b) : new Touch(b, a);
        _touches[key] = touch;
        return touch;
    }

    private void MarkDirty(Touch touch)
    {
        if (touch.Dirty) return;
        touch.Dirty = true;
        _dirty.Add(touch);
    }
}
