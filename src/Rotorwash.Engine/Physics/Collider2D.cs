using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using Rotorwash.Engine.Scenes;

namespace Rotorwash.Engine.Physics;

/// <summary>A shape that touches, blocks or triggers; it belongs to the nearest body above it, or stands still alone.</summary>
/// <remarks>
/// The shape is laid out in its own object's space, so it follows that object's animation, scale and mirroring.
/// When those change, its fixtures are rebuilt in place before the next step; the touches they had carry
/// over, so turning round raises no second enter.
/// </remarks>
public abstract class Collider2D : Component
{
    private readonly List<Fixture> _fixtures = [];
    private readonly List<Shape> _shapes = [];
    /// <summary>Where the fixtures' shapes sit in the world's layer index, child by child, and under which layer.</summary>
    private readonly List<int> _indexed = [];
    private int _indexedLayer = -1;
    private Vector2 _offset;
    private bool _isTrigger;
    private float _friction = 0.4f;
    private float _bounciness;
    private Matrix3x2 _builtFor;
    private int _builtLayer = -1;
    private int _builtTable = -1;
    private bool _stale = true;

    internal BodyLink? Link { get; private set; }
    internal int Id { get; private set; }
    internal IReadOnlyList<Fixture> Fixtures => _fixtures;

    public Body2D? AttachedBody => Link?.Owner;
    public string Tag => Object.Tag;
    public int Layer => Object.Layer;

    public Vector2 Offset { get => _offset; set { _offset = value; MarkStale(); } }
    public bool IsTrigger { get => _isTrigger; set { _isTrigger = value; MarkStale(); } }
    public float Friction { get => _friction; set { _friction = value; MarkStale(); } }
    public float Bounciness { get => _bounciness; set { _bounciness = value; MarkStale(); } }

    /// <summary>Bodies pass up through it from below and stand on its top.</summary>
    public bool OneWay { get; set; }

    /// <summary>Lays out the shapes in the object's own space; <paramref name="toBody"/> carries points into the body.</summary>
    private protected abstract void BuildShapes(Matrix3x2 toBody, float scale, List<Shape> into);

    private protected void MarkStale() => _stale = true;

    protected internal override void OnEnable()
    {
        Id = PhysicsWorld.Of(Scene).NextColliderId();
        Rehome();
    }

    protected internal override void OnDisable() => Detach();

    /// <summary>Joins the nearest enabled body above, or a still link of its own when there is none.</summary>
    internal void Rehome()
    {
        if (!IsActiveAndEnabled) return;
        var world = PhysicsWorld.Of(Scene);
        var target = NearestBody()?.Link ?? world.StaticLinkFor(this);
        if (target == Link) return;
        Detach();
        Link = target;
        target.Colliders.Add(this);
        _stale = true;
        Refresh(target.Frame);
    }

    internal Body2D? NearestBody()
    {
        for (var o = Object; o is not null; o = o.Parent)
            foreach (var component in o.Components)
                if (component is Body2D { Link: not null } body) return body;
        return null;
    }

    /// <summary>Rebuilds the fixtures where the shape, its pose on the body or its layer changed.</summary>
    internal void Refresh(Matrix3x2 frame)
    {
        if (Link is null) return;
        Matrix3x2.Invert(frame, out var inverse);
        var toBody = Transform.WorldMatrix * inverse;
        var table = Link.World.Collisions;
        if (!_stale && Vectors.Near(toBody, _builtFor)) { Refilter(table); return; }
        _stale = false;
        _builtFor = toBody;
        RemoveFixtures();
        _shapes.Clear();
        var scale = Transform.LossyScale;
        BuildShapes(toBody, MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y)), _shapes);
        foreach (var shape in _shapes)
        {
            shape.Density = _isTrigger ? 0 : 1;
            var fixture = new Fixture(shape) { Tag = this, IsSensor = _isTrigger, Friction = _friction, Restitution = _bounciness };
            Link.Lib.Add(fixture);
            _fixtures.Add(fixture);
        }
        Index();
        _builtLayer = -1;
        Refilter(table);
        Link.ApplyMass();
    }

    internal void Detach()
    {
        if (Link is null) return;
        RemoveFixtures();
        Link.Colliders.Remove(this);
        var old = Link;
        Link = null;
        old.World.ReleaseStaticLink(old);
    }

    private void Refilter(CollisionTable table)
    {
        if (_builtLayer == Layer && _builtTable == table.Version) return;
        _builtLayer = Layer;
        _builtTable = table.Version;
        foreach (var fixture in _fixtures)
        {
            fixture.CollisionCategories = (Category)CollisionTable.Bit(Layer);
            fixture.CollidesWith = (Category)table.MaskOf(Layer);
        }
    }

    private void RemoveFixtures()
    {
        Unindex();
        foreach (var fixture in _fixtures) Link!.Lib.Remove(fixture);
        _fixtures.Clear();
    }

    /// <summary>Queries see a collider under its new layer at once, as they did when they asked the object.</summary>
    internal override void LayerChanged()
    {
        if (_indexedLayer < 0 || _indexedLayer == Layer) return;
        Unindex();
        Index();
    }

    /// <summary>Brings the shapes' boxes in the layer index to where the body now is.</summary>
    internal void SyncIndex()
    {
        if (_indexedLayer < 0) return;
        var index = Link!.World.Index;
        Link.Lib.GetTransform(out var pose);
        var k = 0;
        foreach (var fixture in _fixtures)
            for (var child = 0; child < fixture.Shape.ChildCount; child++)
            {
                fixture.Shape.ComputeAABB(out var box, ref pose, child);
                index.Move(_indexedLayer, _indexed[k++], box);
            }
    }

    private void Index()
    {
        var index = Link!.World.Index;
        Link.Lib.GetTransform(out var pose);
        _indexedLayer = Layer;
        foreach (var fixture in _fixtures)
            for (var child = 0; child < fixture.Shape.ChildCount; child++)
            {
                fixture.Shape.ComputeAABB(out var box, ref pose, child);
                _indexed.Add(index.Add(_indexedLayer, box, new FixtureProxy { Fixture = fixture, ChildIndex = child }));
            }
    }

    private void Unindex()
    {
        if (_indexedLayer < 0) return;
        var index = Link!.World.Index;
        foreach (var id in _indexed) index.Remove(_indexedLayer, id);
        _indexed.Clear();
        _indexedLayer = -1;
    }
}
