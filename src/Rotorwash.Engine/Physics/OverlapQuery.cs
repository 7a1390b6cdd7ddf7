/*
 * Run puts the circle, mask and buffer into fields, then queries each layer tree of the mask with
 * the circle's bounding box. The tree calls Report for each shape whose box may overlap; Report
 * filters by PhysicsWorld.Answers, then Touches makes the exact test. Because a run's state sits
 * in fields, one run must end before the next begins.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using LibTransform = nkast.Aether.Physics2D.Common.Transform;
using LibVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Rotorwash.Engine.Physics;

/// <summary>One reusable circle overlap test with its own probe shape, so that probing allocates nothing.</summary>
/// <remarks>It walks only the layers of the mask, in the world's layer index.</remarks>
internal sealed class OverlapQuery
{
    private readonly PhysicsWorld _world;
    /// <summary>
    /// Made once in the constructor, since passing the method itself to each query would create a
    /// new delegate.
    /// </summary>
    private readonly BroadPhaseQueryCallback _report;
    private DynamicTree<FixtureProxy> _tree = null!;
    /// <summary>
    /// Returning false from Report ends the walk of one tree only; this flag also stops the loop
    /// over the remaining layers.
    /// </summary>
    private bool _done;
    private readonly CircleShape _probe = new(1, 0);
    private readonly EdgeShape _edge = new(LibVector2.Zero, new LibVector2(1, 0));
    private LibTransform _probePose;
    private int _mask;
    private Collider2D[]? _results;
    private int _count;

    public OverlapQuery(PhysicsWorld world)
    {
        _world = world;
        _report = Report;
    }

    /// <summary>
    /// Filled only by a run without a buffer, and reset by the next run, so read it straight after
    /// Run.
    /// </summary>
    public Collider2D? First { get; private set; }

    public int Run(Vector2 center, float radius, int mask, Collider2D[]? results)
    {
        // Cleared before the radius check, so an early return leaves no result from the previous
        // run.
        First = null;
        _count = 0;
        if (radius <= 0) return 0;
        _probe.Radius = radius;
        _probePose = new LibTransform(center.ToLib(), 0);
        _mask = mask;
        _results = results;
        var box = new AABB(new LibVector2(center.X - radius, center.Y - radius), new LibVector2(center.X + radius, center.Y + radius));
        _done = false;
        foreach (var tree in _world.Index.Of(mask))
        {
            if (_done) break;
            _tree = tree;
            tree.Query(_report, ref box);
        }
        // Lets go of the caller's buffer, which this long-lived object would otherwise keep alive.
        _results = null;
        _tree = null!;
        return _count;
    }

    private bool Report(int proxyId)
    {
        var fixture = _tree.GetUserData(proxyId).Fixture;
        if (!_world.Answers(fixture.Tag, _mask, _world.QueriesHitTriggers, out var collider)) return true;
        if (!Touches(fixture)) return true;
        if (_results is null)
        {
            First = collider;
            _count = 1;
            _done = true;
            return false;
        }
        // A collider cut into several shapes is reported once per shape but takes one slot.
        for (var i = 0; i < _count; i++)
            if (_results[i] == collider) return true;
        if (_count < _results.Length) _results[_count++] = collider;
        // With a buffer of 2, the second distinct collider sets this and ends the run.
        _done = _count == _results.Length;
        return !_done;
    }

    /// <summary>Exact test by the library's contact routines, which fill a struct; its general overlap test allocates.</summary>
    private bool Touches(Fixture fixture)
    {
        fixture.Body.GetTransform(out var pose);
        var manifold = default(Manifold);
        switch (fixture.Shape)
        {
            case CircleShape circle:
                Collision.CollideCircles(ref manifold, circle, ref pose, _probe, ref _probePose);
                return manifold.PointCount > 0;
            case PolygonShape polygon:
                Collision.CollidePolygonAndCircle(ref manifold, polygon, ref pose, _probe, ref _probePose);
                return manifold.PointCount > 0;
            case ChainShape chain:
                // The chain is tested link by link through the one reused edge; n points in an
                // open chain make n - 1 links, so child + 1 stays in range.
                for (var child = 0; child < chain.ChildCount; child++)
                {
                    _edge.Set(chain.Vertices[child], chain.Vertices[child + 1]);
                    Collision.CollideEdgeAndCircle(ref manifold, _edge, ref pose, _probe, ref _probePose);
                    if (manifold.PointCount > 0) return true;
                }
                return false;
            default:
                return false;
        }
    }
}
