using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;

namespace Rotorwash.Playtest;

/// <summary>The physics library alone, stepping as many bodies and casting as many rays as a fight does.</summary>
internal sealed class PhysicsFloor
{
    private readonly World _world = new(new Vector2(0, -9.81f));
    private readonly List<Body> _walkers = [];
    private readonly int _raysPerStep;

    /// <param name="moving">Walking bodies, each a box the size of an orc.</param>
    /// <param name="still">Still bodies, each a crate-sized box on the ground.</param>
    /// <param name="raysPerStep">Rays a step, shared out among the walkers, each from its body's centre.</param>
    public PhysicsFloor(int moving, int still, int raysPerStep)
    {
        _raysPerStep = raysPerStep;
        var length = moving * 1.6f + still * 1.05f;
        var ground = _world.CreateBody();
        ground.CreateFixture(new ChainShape(new Vertices([new(-50, 0), new(length + 50, 0)])));
        for (var i = 0; i < moving; i++)
        {
            var body = _world.CreateBody(new Vector2(6 + i * 1.6f, 1.5f), 0, BodyType.Dynamic);
            body.FixedRotation = true;
            body.CreateFixture(new PolygonShape(PolygonTools.CreateRectangle(0.45f, 1.4f), 20 / 2.52f));
            _walkers.Add(body);
        }
        for (var i = 0; i < still; i++)
            _world.CreateBody(new Vector2(-2 - i * 1.05f, 0.5f)).CreateFixture(new PolygonShape(PolygonTools.CreateRectangle(0.5f, 0.5f), 1));
    }

    private static float Nearest(Fixture fixture, Vector2 point, Vector2 normal, float fraction) => fraction;

    public void Step()
    {
        for (var w = 0; w < _walkers.Count; w++)
        {
            var body = _walkers[w];
            body.LinearVelocity = new Vector2(MathF.Sin(body.Position.X) * 2, body.LinearVelocity.Y);
            for (var r = w; r < _raysPerStep; r += _walkers.Count)
                _world.RayCast(Nearest, body.Position, body.Position + new Vector2(r % 2 == 0 ? 6 : -6, r % 14 - 7) * 0.5f);
        }
        _world.Step(0.02f);
    }
}
