using System.Numerics;

namespace Rotorwash.Engine.Scenes;

/// <summary>Position, turn and scale of a scene object, relative to its parent.</summary>
/// <remarks>
/// Rotation is in degrees, counter-clockwise. Z is a depth that some distances include; it adds up
/// along the parent chain and is never scaled or turned. A negative x scale mirrors (turns round).
/// </remarks>
public sealed class Transform
{
    private readonly List<Transform> _children = [];
    private Vector3 _localPosition;
    private float _localRotation;
    private Vector2 _localScale = Vector2.One;
    private long _poseVersion;
    private long _correctionFor = -1;
    private float _correctionAlpha;
    private Matrix3x2 _correction;
    private Matrix3x2 _world = Matrix3x2.Identity;
    private float _worldZ;
    private bool _dirty = true;
    private bool _interpolate;

    internal Transform(SceneObject owner) => Object = owner;

    public SceneObject Object { get; }
    public Transform? Parent { get; private set; }
    public IReadOnlyList<Transform> Children => _children;

    /// <summary>When set, drawing blends between the pose of the last two physics steps.</summary>
    public bool Interpolate
    {
        get => _interpolate;
        set
        {
            _interpolate = value;
            // The scene keeps the few blended transforms apart, so that each step captures them without walking every object.
            if (value && !Listed) Object.Scene.ListInterpolated(this);
        }
    }

    /// <summary>Whether its scene's list of blended transforms holds it.</summary>
    internal bool Listed { get; set; }
    internal Matrix3x2 PreviousWorld { get; private set; } = Matrix3x2.Identity;
    internal float PreviousZ { get; private set; }
    internal bool HasPrevious { get; private set; }

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            // Animation and physics write every pose each frame; an unchanged one leaves the subtree's matrices valid.
            if (_localPosition == value) return;
            _localPosition = value;
            MarkDirty();
        }
    }

    public float LocalRotation
    {
        get => _localRotation;
        set
        {
            if (_localRotation == value) return;
            _localRotation = value;
            MarkDirty();
        }
    }

    public Vector2 LocalScale
    {
        get => _localScale;
        set
        {
            if (_localScale == value) return;
            _localScale = value;
            MarkDirty();
        }
    }

    public Matrix3x2 WorldMatrix
    {
        get { Refresh(); return _world; }
    }

    public Vector3 Position
    {
        get { Refresh(); return new Vector3(_world.Translation, _worldZ); }
        set
        {
            if (Parent is null) { LocalPosition = value; return; }
            Matrix3x2.Invert(Parent.WorldMatrix, out var inverse);
            var local = Vector2.Transform(new Vector2(value.X, value.Y), inverse);
            LocalPosition = new Vector3(local, value.Z - Parent.Position.Z);
        }
    }

    /// <summary>The world x and y, ignoring depth.</summary>
    public Vector2 Position2
    {
        get => WorldMatrix.Translation;
        set => Position = new Vector3(value, Position.Z);
    }

    public float Rotation
    {
        get => _localRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    /// <summary>The product of the scales up the chain; signs tell the mirroring.</summary>
    public Vector2 LossyScale => _localScale * (Parent?.LossyScale ?? Vector2.One);

    /// <summary>Right in world space, following turns and mirroring.</summary>
    public Vector2 Right => Vector2.Normalize(Vector2.TransformNormal(Vector2.UnitX, WorldMatrix));

    public Vector2 TransformPoint(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    public Vector2 InverseTransformPoint(Vector2 world)
    {
        Matrix3x2.Invert(WorldMatrix, out var inverse);
        return Vector2.Transform(world, inverse);
    }

    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent) return;
        for (var p = parent; p is not null; p = p.Parent)
            if (p == this) throw new InvalidOperationException($"'{Object.Name}' can't hang from its own child.");
        var position = Position;
        var rotation = Rotation;
        var scale = LossyScale;
        Parent?._children.Remove(this);
        Parent = parent;
        parent?._children.Add(this);
        if (keepWorldPose)
        {
            var parentScale = parent?.LossyScale ?? Vector2.One;
            _localScale = new Vector2(scale.X / parentScale.X, scale.Y / parentScale.Y);
            Rotation = rotation;
            Position = position;
        }
        MarkDirty();
        Object.ParentChanged();
    }

    /// <summary>The place among the parent's children; later children draw above earlier ones in the interface.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is not { } parent) return;
            parent._children.Remove(this);
            parent._children.Insert(Math.Clamp(value, 0, parent._children.Count), this);
        }
    }

    /// <summary>How far the origin sits from the parent's, in the parent's space.</summary>
    internal float LocalOffsetLength => MathF.Sqrt(_localPosition.X * _localPosition.X + _localPosition.Y * _localPosition.Y);

    /// <summary>The most that this transform stretches a length: its larger scale factor.</summary>
    internal float LocalStretch => MathF.Max(MathF.Abs(_localScale.X), MathF.Abs(_localScale.Y));

    /// <summary>Forgets the previous pose, so a teleport isn't drawn as a slide.</summary>
    public void SnapInterpolation() => HasPrevious = false;

    internal void CapturePrevious()
    {
        _poseVersion++;
        PreviousWorld = WorldMatrix;
        PreviousZ = _worldZ;
        HasPrevious = true;
    }

    /// <summary>The world matrix to draw at a fraction of the way from the previous step to now.</summary>
    public Matrix3x2 DrawMatrix(float alpha)
    {
        var now = WorldMatrix;
        for (var p = this; p is not null; p = p.Parent)
        {
            if (!p.Interpolate || !p.HasPrevious) continue;
            // Blend the interpolated ancestor's pose, then re-apply the chain below it.
            return now * p.BlendCorrection(alpha);
        }
        return now;
    }

    /// <summary>
    /// What takes this transform's pose to its blended one, kept for the frame: every piece of a figure
    /// drawn under one interpolated root shares it, instead of inverting the root's matrix once each.
    /// </summary>
    private Matrix3x2 BlendCorrection(float alpha)
    {
        var world = WorldMatrix;
        if (_correctionFor == _poseVersion && _correctionAlpha == alpha) return _correction;
        Matrix3x2.Invert(world, out var inverse);
        _correction = inverse * Blend(PreviousWorld, world, alpha);
        _correctionFor = _poseVersion;
        _correctionAlpha = alpha;
        return _correction;
    }

    private static Matrix3x2 Blend(Matrix3x2 a, Matrix3x2 b, float t) => Matrix3x2.Lerp(a, b, t);

    private void MarkDirty()
    {
        if (_dirty) return;
        _dirty = true;
        for (var i = 0; i < _children.Count; i++) _children[i].MarkDirty();
    }

    private void Refresh()
    {
        if (!_dirty) return;
        var local = Matrix3x2.CreateScale(_localScale)
            * Matrix3x2.CreateRotation(_localRotation * MathF.PI / 180f)
            * Matrix3x2.CreateTranslation(_localPosition.X, _localPosition.Y);
        _world = Parent is null ? local : local * Parent.WorldMatrix;
        _worldZ = _localPosition.Z + (Parent?.Position.Z ?? 0);
        _dirty = false;
        _poseVersion++;
    }
}
