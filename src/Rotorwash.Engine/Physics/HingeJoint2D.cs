using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;
using Rotorwash.Engine.Scenes;

namespace Rotorwash.Engine.Physics;

/// <summary>Pins its object's body to another body, or to the world, at a point, with an optional swing range.</summary>
/// <remarks>
/// Anchors are in each object's own space. The joint is made before the next step, so its settings may be
/// filled in right after it is added. Angles are in degrees: this body's turn relative to the connected one.
/// </remarks>
public sealed class HingeJoint2D : Component
{
    private RevoluteJoint? _joint;
    private Body? _builtA;
    private Body? _builtB;
    private bool _stale = true;
    private Body2D? _connected;
    private Vector2 _anchor;
    private Vector2 _connectedAnchor;
    private bool _autoConnectedAnchor = true;
    private bool _useLimits;
    private float _lower;
    private float _upper;

    public Body2D? ConnectedBody { get => _connected; set { _connected = value; _stale = true; } }
    public Vector2 Anchor { get => _anchor; set { _anchor = value; _stale = true; } }
    /// <summary>In the connected object's space; worked out from <see cref="Anchor"/> while <see cref="AutoConnectedAnchor"/> is on.</summary>
    public Vector2 ConnectedAnchor { get => _connectedAnchor; set { _connectedAnchor = value; _stale = true; } }
    public bool AutoConnectedAnchor { get => _autoConnectedAnchor; set { _autoConnectedAnchor = value; _stale = true; } }
    public bool UseLimits { get => _useLimits; set { _useLimits = value; _stale = true; } }
    public float LowerAngle { get => _lower; set { _lower = value; _stale = true; } }
    public float UpperAngle { get => _upper; set { _upper = value; _stale = true; } }

    /// <summary>This body's turn against the connected one since the joint was made, in degrees.</summary>
    public float Angle => _joint is null ? 0 : _joint.JointAngle * Vectors.Degrees;

    protected internal override void OnEnable()
    {
        PhysicsWorld.Of(Scene).AddJoint(this);
        _stale = true;
    }

    protected internal override void OnDisable()
    {
        Remove();
        PhysicsWorld.Of(Scene).RemoveJoint(this);
    }

    /// <summary>Makes or remakes the library joint when a setting or either body changed.</summary>
    internal void Refresh()
    {
        var own = Get<Body2D>()?.Link;
        var other = _connected?.Alive()?.Link;
        var world = PhysicsWorld.Of(Scene);
        var bodyB = own?.Lib;
        var bodyA = other?.Lib ?? world.Anchor;
        if (!_stale && _joint is not null && bodyA == _builtA && bodyB == _builtB) return;
        Remove();
        // A connected body that is gone or switched off lets go: a cut rope falls rather than freezing in the air.
        if (own is null || bodyB is null || (_connected is not null && other is null)) return;
        _stale = false;
        var worldAnchor = Transform.TransformPoint(_anchor);
        Vector2 connectedWorld;
        if (_autoConnectedAnchor)
        {
            connectedWorld = worldAnchor;
            _connectedAnchor = other?.Transform.InverseTransformPoint(worldAnchor) ?? worldAnchor;
        }
        else connectedWorld = other?.Transform.TransformPoint(_connectedAnchor) ?? _connectedAnchor;
        // The library measures the second body's turn against the first: connected first, this body second.
        _joint = new RevoluteJoint(bodyA, bodyB, bodyA.GetLocalPoint(connectedWorld.ToLib()), bodyB.GetLocalPoint(worldAnchor.ToLib()), false);
        if (_useLimits) { _joint.LimitEnabled = true; _joint.SetLimits(_lower * Vectors.Radians, _upper * Vectors.Radians); }
        world.Lib.Add(_joint);
        _builtA = bodyA;
        _builtB = bodyB;
    }

    private void Remove()
    {
        if (_joint is null) return;
        // A body's removal takes its joints with it; only a joint still in the world is removed here.
        TryRemove(_joint);
        _joint = null;
        _builtA = _builtB = null;
    }

    private void TryRemove(Joint joint)
    {
        var world = PhysicsWorld.Of(Scene).Lib;
        foreach (var existing in world.JointList)
            if (existing == joint) { world.Remove(joint); return; }
    }
}
