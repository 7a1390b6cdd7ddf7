using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;
using Rotorwash.Engine.Scenes;

namespace Rotorwash.Engine.Physics;

/// <summary>A rigid body: moves its object by forces, impulses and contacts, and takes the colliders below it.</summary>
/// <remarks>
/// Gravity is a force of gravity × <see cref="GravityScale"/> × mass, applied each step while the body is awake.
/// A force acts for one step. After each step the body writes its object's pose; a pose written by game code
/// (a teleport, a walk step, a new parent) is picked up before the next step.
/// </remarks>
public sealed partial class Body2D : Component
{
    private BodyKind _kind;
    private float _mass = 1;
    private Vector2 _velocity;
    private float _angularVelocity;
    private float _linearDrag;
    private float _angularDrag = 0.05f;
    private bool _fixedRotation;

    internal BodyLink? Link { get; private set; }

    public BodyKind Kind
    {
        get => _kind;
        set
        {
            if (_kind == value) return;
            _kind = value;
            if (Link is null) return;
            Link.Lib.BodyType = LibKind;
            Link.ApplyMass();
        }
    }

    /// <summary>The switch the game flips to stop a body being pushed, and back.</summary>
    public bool IsKinematic
    {
        get => _kind == BodyKind.Kinematic;
        set => Kind = value ? BodyKind.Kinematic : BodyKind.Dynamic;
    }

    public float Mass
    {
        get => _mass;
        set
        {
            if (value <= 0) throw new ArgumentOutOfRangeException(nameof(value), value, "A body's mass must be positive.");
            _mass = value;
            Link?.ApplyMass();
        }
    }

    public float GravityScale { get; set; } = 1;

    /// <summary>Casts the path moved in each step against triggers, so a fast shot can't skip a thin one.</summary>
    public bool SweepTriggers { get; set; }

    public Vector2 Velocity
    {
        get => Link?.Lib.LinearVelocity.ToNumerics() ?? _velocity;
        set { _velocity = value; if (Link is not null) Link.Lib.LinearVelocity = value.ToLib(); }
    }

    /// <summary>Degrees per second, counter-clockwise.</summary>
    public float AngularVelocity
    {
        get => Link is null ? _angularVelocity : Link.Lib.AngularVelocity * Vectors.Degrees;
        set { _angularVelocity = value; if (Link is not null) Link.Lib.AngularVelocity = value * Vectors.Radians; }
    }

    public float LinearDrag
    {
        get => _linearDrag;
        set { _linearDrag = value; if (Link is not null) Link.Lib.LinearDamping = value; }
    }

    public float AngularDrag
    {
        get => _angularDrag;
        set { _angularDrag = value; if (Link is not null) Link.Lib.AngularDamping = value; }
    }

    public bool FixedRotation
    {
        get => _fixedRotation;
        set
        {
            _fixedRotation = value;
            if (Link is null) return;
            Link.Lib.FixedRotation = value;
            Link.ApplyMass();
        }
    }

    /// <summary>Where the body is now, which may differ from the transform until the next step.</summary>
    public Vector2 Position => Link?.Lib.Position.ToNumerics() ?? Transform.Position2;

    internal BodyType LibKind => _kind switch
    {
        BodyKind.Kinematic => BodyType.Kinematic,
        BodyKind.Static => BodyType.Static,
        _ => BodyType.Dynamic,
    };

    public void AddForce(Vector2 force) => Link?.Lib.ApplyForce(force.ToLib());

    public void AddImpulse(Vector2 impulse) => Link?.Lib.ApplyLinearImpulse(impulse.ToLib());

    public void AddTorque(float torque) => Link?.Lib.ApplyTorque(torque);

    protected internal override void OnEnable()
    {
        var world = PhysicsWorld.Of(Scene);
        Link = world.AddBody(this);
        var lib = Link.Lib;
        lib.FixedRotation = _fixedRotation;
        lib.LinearDamping = _linearDrag;
        lib.AngularDamping = _angularDrag;
        lib.LinearVelocity = _velocity.ToLib();
        lib.AngularVelocity = _angularVelocity * Vectors.Radians;
        foreach (var collider in Object.GetInChildren<Collider2D>()) collider.Rehome();
        Link.ApplyMass();
    }

    protected internal override void OnDisable()
    {
        if (Link is null) return;
        _velocity = Velocity;
        _angularVelocity = AngularVelocity;
        var link = Link;
        Link = null;
        link.World.RemoveBody(link);
    }
}
