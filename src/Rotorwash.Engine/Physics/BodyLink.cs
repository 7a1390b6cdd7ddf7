using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;
using Transform = Rotorwash.Engine.Scenes.Transform;

namespace Rotorwash.Engine.Physics;

/// <summary>One library body tied to the transform that it moves, with the colliders that hang from it.</summary>
/// <remarks>
/// A collider without a <see cref="Body2D"/> above it gets a static link of its own. The transform is the
/// truth between steps: a pose that game code changed is carried into the body before the next step.
/// </remarks>
internal sealed class BodyLink
{
    private Vector2 _writtenPosition;
    private float _writtenRotation;
    private bool _placed;

    public BodyLink(PhysicsWorld world, Transform transform, Body2D? owner, int id)
    {
        World = world;
        Transform = transform;
        Owner = owner;
        Id = id;
        _writtenPosition = transform.Position2;
        _writtenRotation = transform.Rotation;
        Lib = world.Lib.CreateBody(_writtenPosition.ToLib(), _writtenRotation * Vectors.Radians, owner?.LibKind ?? BodyType.Static);
        Lib.Tag = this;
    }

    public PhysicsWorld World { get; }
    public Transform Transform { get; }
    public Body2D? Owner { get; }
    public int Id { get; }
    public Body Lib { get; }
    public List<Collider2D> Colliders { get; } = [];
    /// <summary>How deep the transform hangs, refreshed each step so that children are written before parents.</summary>
    public int Depth { get; set; }
    public Vector2 StepStart { get; private set; }

    /// <summary>The body's frame in world space: where it is and how it is turned, without scale.</summary>
    public Matrix3x2 Frame =>
        Matrix3x2.CreateRotation(Transform.Rotation * Vectors.Radians) * Matrix3x2.CreateTranslation(Transform.Position2);

    public void PullPose()
    {
        var position = Transform.Position2;
        var rotation = Transform.Rotation;
        if (position != _writtenPosition || rotation != _writtenRotation)
        {
            // Pairs for the new place are found once for all bodies inside the step; looking for them
            // after each move, as the plain setter does, costs a broad-phase pass per walking enemy.
            var target = position.ToLib();
            Lib.SetTransformIgnoreContacts(ref target, rotation * Vectors.Radians);
            // A resting body put somewhere new must fall from there.
            if (Lib.BodyType != nkast.Aether.Physics2D.Dynamics.BodyType.Static) Lib.Awake = true;
            _writtenPosition = position;
            _writtenRotation = rotation;
            _placed = true;
        }
        StepStart = position;
        var frame = Frame;
        foreach (var collider in Colliders) collider.Refresh(frame);
    }

    /// <summary>Brings the layer index up to where the step left the shapes; a still body only after it was placed.</summary>
    public void SyncIndex()
    {
        if (Lib.BodyType == BodyType.Static && !_placed) return;
        _placed = false;
        foreach (var collider in Colliders) collider.SyncIndex();
    }

    public void PushPose()
    {
        if (Lib.BodyType == BodyType.Static || !Lib.Awake) return;
        Transform.Position2 = Lib.Position.ToNumerics();
        if (!Lib.FixedRotation) Transform.Rotation = Lib.Rotation * Vectors.Degrees;
        Transform.Interpolate = true;
        // Read back, so that rounding through the parents isn't taken for a move by game code.
        _writtenPosition = Transform.Position2;
        _writtenRotation = Transform.Rotation;
    }

    /// <summary>Mass and inertia after the fixtures or the kind changed, scaled to the mass the body asks for.</summary>
    public void ApplyMass()
    {
        if (Owner is null || Lib.BodyType != BodyType.Dynamic) return;
        var computed = Lib.Mass;
        var inertia = Lib.Inertia;
        var factor = Owner.Mass / computed;
        Lib.Mass = Owner.Mass;
        if (inertia > 0) Lib.Inertia = inertia * factor;
    }

    public void Destroy()
    {
        foreach (var collider in Colliders.ToArray()) collider.Detach();
        World.Lib.Remove(Lib);
    }
}
