using System.Numerics;
using Rotorwash.Engine.Scenes;
using LibWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace Rotorwash.Engine.Physics;

/// <summary>The 2D physics of one scene: its bodies, contacts, joints and queries.</summary>
/// <remarks>
/// Each step: bodies pick up poses that game code set, colliders follow their objects, gravity and moves
/// are applied, the library steps, fast shots are swept, and bodies write their poses back. Contact and
/// trigger events found in the step wait for <see cref="DeliverEvents"/>, since the library is locked while
/// it steps. The same inputs give the same results: everything is walked in the order it was added.
/// </remarks>
public sealed partial class PhysicsWorld : IPhysicsWorld
{
    private readonly List<BodyLink> _links = [];
    private readonly List<BodyLink> _writeOrder = [];
    private readonly List<Collider2D> _moved = [];
    private readonly List<HingeJoint2D> _joints = [];
    private readonly Dictionary<Collider2D, BodyLink> _staticLinks = new(ReferenceEqualityComparer.Instance);
    private int _nextId;
    private bool _disposed;
    private nkast.Aether.Physics2D.Dynamics.Body? _anchor;

    private PhysicsWorld(Scene scene)
    {
        Scene = scene;
        Lib = new LibWorld(nkast.Aether.Physics2D.Common.Vector2.Zero);
        // The library may split large solver batches across threads; one thread keeps runs repeatable.
        Lib.ContactManager.VelocityConstraintsMultithreadThreshold = int.MaxValue;
        Lib.ContactManager.PositionConstraintsMultithreadThreshold = int.MaxValue;
        Lib.ContactManager.CollideMultithreadThreshold = int.MaxValue;
        Collisions.CopyFrom(CollisionTable.Default);
        Ledger = new ContactLedger(this);
        InitQueries();
    }

    /// <summary>The scene's world, made and handed to the frame loop on first use.</summary>
    public static PhysicsWorld Of(Scene scene) => scene.Feature(static s =>
    {
        var world = new PhysicsWorld(s);
        s.Physics = world;
        return world;
    });

    public Scene Scene { get; }
    public Vector2 Gravity { get; set; } = new(0, -9.81f);
    /// <summary>This world's copy of the layer table; changes take effect before the next step.</summary>
    public CollisionTable Collisions { get; } = new();
    /// <summary>Whether ray casts and overlaps report triggers too.</summary>
    public bool QueriesHitTriggers { get; set; }

    internal LibWorld Lib { get; }
    /// <summary>The still body that a hinge without a connected body is pinned to.</summary>
    internal nkast.Aether.Physics2D.Dynamics.Body Anchor => _anchor ??= Lib.CreateBody();
    internal ContactLedger Ledger { get; }
    internal LayerIndex Index { get; } = new();

    public void Step(float seconds)
    {
        if (_disposed) return;
        RehomeMovedColliders();
        foreach (var joint in _joints) joint.Refresh();
        foreach (var link in _links)
        {
            link.PullPose();
            link.Owner?.BeforeStep(Gravity, seconds);
        }
        Ledger.StepSeconds = seconds;
        Lib.Step(seconds);
        foreach (var link in _links) link.SyncIndex();
        Ledger.Resolve();
        SweepShots();
        WritePoses();
    }

    public void DeliverEvents()
    {
        if (!_disposed) Ledger.Deliver();
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        Lib.Clear();
        _links.Clear();
        _staticLinks.Clear();
        _joints.Clear();
    }

    /// <summary>How many bodies the world steps: those that move, and those that stand still, one per still collider.</summary>
    public (int Moving, int Still) CountBodies()
    {
        var moving = _links.Count(link => link.Owner is { Kind: not BodyKind.Static });
        return (moving, _links.Count - moving);
    }

    internal int NextColliderId() => ++_nextId;

    internal BodyLink AddBody(Body2D body)
    {
        var link = new BodyLink(this, body.Transform, body, ++_nextId);
        _links.Add(link);
        return link;
    }

    internal void RemoveBody(BodyLink link)
    {
        var colliders = link.Colliders.ToArray();
        link.Destroy();
        _links.Remove(link);
        foreach (var collider in colliders) collider.Rehome();
    }

    internal BodyLink StaticLinkFor(Collider2D collider)
    {
        if (_staticLinks.TryGetValue(collider, out var link)) return link;
        link = new BodyLink(this, collider.Transform, null, ++_nextId);
        _staticLinks[collider] = link;
        _links.Add(link);
        return link;
    }

    /// <summary>Drops a collider's own still link once the collider has left it.</summary>
    internal void ReleaseStaticLink(BodyLink link)
    {
        if (link.Owner is not null || link.Colliders.Count > 0 || _disposed) return;
        foreach (var pair in _staticLinks)
        {
            if (pair.Value != link) continue;
            _staticLinks.Remove(pair.Key);
            break;
        }
        _links.Remove(link);
        Lib.Remove(link.Lib);
    }

    /// <summary>A collider whose object was hung under another body, or taken from one, joins its new body.</summary>
    private void RehomeMovedColliders()
    {
        _moved.Clear();
        foreach (var link in _links)
            foreach (var collider in link.Colliders)
            {
                if (collider.Object == link.Transform.Object && link.Owner is not null) continue;
                if (collider.NearestBody()?.Link is { } nearest ? nearest != link : link.Owner is not null) _moved.Add(collider);
            }
        foreach (var collider in _moved) collider.Rehome();
    }

    internal void AddJoint(HingeJoint2D joint) => _joints.Add(joint);

    internal void RemoveJoint(HingeJoint2D joint) => _joints.Remove(joint);

    /// <summary>Children first, so that a parent's move carries a body that hangs from it into the next step.</summary>
    private void WritePoses()
    {
        _writeOrder.Clear();
        var hanging = false;
        foreach (var link in _links)
        {
            link.Owner?.AfterStep();
            if (link.Owner is null) continue;
            var depth = 0;
            for (var t = link.Transform.Parent; t is not null; t = t.Parent) depth++;
            link.Depth = depth;
            hanging |= depth > 0;
            _writeOrder.Add(link);
        }
        // Links are kept in the order they were made, which is the order of their ids: with no body hanging
        // under another, that is already the order to write in.
        if (hanging) _writeOrder.Sort(DeepestFirst);
        foreach (var link in _writeOrder) link.PushPose();
    }

    // A comparison rather than a comparer: sorting through a comparer makes a delegate each time.
    private static readonly Comparison<BodyLink> DeepestFirst = static (a, b) =>
        a.Depth != b.Depth ? b.Depth.CompareTo(a.Depth) : a.Id.CompareTo(b.Id);
}
