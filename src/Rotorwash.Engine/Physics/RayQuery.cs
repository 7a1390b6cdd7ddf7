using System.Numerics;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using LibVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Rotorwash.Engine.Physics;

/// <summary>One reusable ray cast, so that casting allocates nothing: the library calls back into fields.</summary>
/// <remarks>
/// The library misses a shape that holds the ray's origin, so a first pass tests the origin against the shapes
/// around it and reports a holder at distance 0. Both passes walk only the layers of the mask, in the world's
/// layer index. The callbacks answer into fields, one cast at a time: casts can't nest.
/// </remarks>
internal sealed class RayQuery
{
    private const float OriginBox = 0.001f;
    private const int SweepCapacity = 8;

    private readonly PhysicsWorld _world;
    private readonly BroadPhaseRayCastCallback _report;
    private readonly BroadPhaseQueryCallback _inside;
    private DynamicTree<FixtureProxy> _tree = null!;
    private bool _done;
    private Mode _mode;
    private int _mask;
    private bool _triggers;
    private Vector2 _origin;
    private Vector2 _direction;
    private float _distance;
    private RaycastHit _nearest;
    private float _nearestFraction;
    private RaycastHit[] _results = [];
    private int _count;
    private Collider2D? _shot;
    private LibVector2 _from;
    private LibVector2 _to;

    public RayQuery(PhysicsWorld world)
    {
        _world = world;
        _report = Visit;
        _inside = Inside;
    }

    private enum Mode { Nearest, All, Sweep }

    /// <summary>The triggers that the last sweep crossed, nearest first.</summary>
    public RaycastHit[] Swept { get; } = new RaycastHit[SweepCapacity];

    public RaycastHit Nearest(Vector2 origin, Vector2 direction, float distance, int mask)
    {
        _nearest = default;
        Cast(Mode.Nearest, origin, direction, distance, mask, _world.QueriesHitTriggers, []);
        return _nearest;
    }

    public int All(Vector2 origin, Vector2 direction, float distance, int mask, RaycastHit[] results) =>
        Cast(Mode.All, origin, direction, distance, mask, _world.QueriesHitTriggers, results);

    public int SweepTriggers(Vector2 from, Vector2 to, Collider2D shot)
    {
        _shot = shot;
        var path = to - from;
        var count = Cast(Mode.Sweep, from, path, path.Length(), _world.Collisions.MaskOf(shot.Layer), true, Swept);
        _shot = null;
        return count;
    }

    private int Cast(Mode mode, Vector2 origin, Vector2 direction, float distance, int mask, bool triggers, RaycastHit[] results)
    {
        _mode = mode;
        _mask = mask;
        _triggers = triggers;
        _results = results;
        _count = 0;
        var length = direction.Length();
        if (length < 1e-6f || distance < 0) return 0;
        _origin = origin;
        _direction = direction / length;
        _distance = distance;
        var box = new AABB(new LibVector2(origin.X - OriginBox, origin.Y - OriginBox), new LibVector2(origin.X + OriginBox, origin.Y + OriginBox));
        _done = false;
        if (mode != Mode.Sweep)
            foreach (var tree in _world.Index.Of(mask))
            {
                if (_done) break;
                _tree = tree;
                tree.Query(_inside, ref box);
            }
        if (mode == Mode.Nearest && _nearest.Hit) return Finish(1);
        if (distance > 0)
        {
            _from = origin.ToLib();
            _to = (origin + _direction * distance).ToLib();
            foreach (var tree in _world.Index.Of(mask))
            {
                // A nearer hit found on one layer shortens the ray for the next.
                var input = new RayCastInput { Point1 = _from, Point2 = _to, MaxFraction = mode == Mode.Nearest && _nearest.Hit ? _nearestFraction : 1 };
                _tree = tree;
                tree.RayCast(_report, ref input);
            }
        }
        return Finish(_count);
    }

    private int Finish(int count)
    {
        _results = [];
        _tree = null!;
        return count;
    }

    private bool Inside(int proxyId)
    {
        var fixture = _tree.GetUserData(proxyId).Fixture;
        if (!_world.Answers(fixture.Tag, _mask, _triggers, out var collider)) return true;
        var origin = _origin.ToLib();
        if (!fixture.TestPoint(ref origin)) return true;
        var hit = new RaycastHit(collider, _origin, -_direction, 0);
        if (_mode == Mode.Nearest) { _nearest = hit; _done = true; return false; }
        Insert(hit);
        return true;
    }

    /// <summary>
    /// A fixture whose box the ray crosses. Colliders the cast doesn't ask for are passed over before the exact
    /// shape test, which a long sight line across a crowd would otherwise make against every enemy it meets.
    /// </summary>
    private float Visit(ref RayCastInput input, int proxyId)
    {
        var proxy = _tree.GetUserData(proxyId);
        var fixture = proxy.Fixture;
        if (!Wanted(fixture)) return input.MaxFraction;
        if (!fixture.RayCast(out var output, ref input, proxy.ChildIndex)) return input.MaxFraction;
        var fraction = output.Fraction;
        var point = (1 - fraction) * _from + fraction * _to;
        return Report(fixture, point, output.Normal, fraction);
    }

    private bool Wanted(Fixture fixture)
    {
        if (_mode != Mode.Sweep) return _world.Answers(fixture.Tag, _mask, _triggers, out _);
        return fixture.Tag is Collider2D trigger && trigger.IsTrigger && trigger.Link != _shot!.Link && _world.Collisions.Collides(_shot.Layer, trigger.Layer);
    }

    private float Report(Fixture fixture, LibVector2 point, LibVector2 normal, float fraction)
    {
        var hit = new RaycastHit((Collider2D)fixture.Tag, point.ToNumerics(), normal.ToNumerics(), fraction * _distance);
        if (_mode == Mode.Nearest) { _nearest = hit; _nearestFraction = fraction; return fraction; }
        Insert(hit);
        return 1;
    }

    /// <summary>Keeps the buffer sorted by distance, one entry per collider, dropping the farthest when full.</summary>
    private void Insert(RaycastHit hit)
    {
        for (var i = 0; i < _count; i++)
        {
            if (_results[i].Collider != hit.Collider) continue;
            if (_results[i].Distance <= hit.Distance) return;
            Array.Copy(_results, i + 1, _results, i, --_count - i);
            break;
        }
        var at = _count;
        while (at > 0 && _results[at - 1].Distance > hit.Distance) at--;
        if (at >= _results.Length) return;
        var last = Math.Min(_count, _results.Length - 1);
        Array.Copy(_results, at, _results, at + 1, last - at);
        _results[at] = hit;
        if (_count < _results.Length) _count++;
    }
}
