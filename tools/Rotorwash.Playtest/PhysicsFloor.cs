using System.Diagnostics;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;

namespace Rotorwash.Playtest;

/// <summary>The physics library alone, stepping as many walking bodies and casting as many rays as a fight does.</summary>
internal static class PhysicsFloor
{
    public const int RaysPerBody = 14;

    public static double MeanStep(int bodies, int warmup, int steps)
    {
        var world = new World(new Vector2(0, -9.81f));
        var ground = world.CreateBody();
        ground.CreateFixture(new ChainShape(new Vertices([new(-50, 0), new(bodies * 1.6f + 50, 0)])));
        var walkers = new List<Body>();
        for (var i = 0; i < bodies; i++)
        {
            var body = world.CreateBody(new Vector2(6 + i * 1.6f, 1.5f), 0, BodyType.Dynamic);
            body.FixedRotation = true;
            body.CreateFixture(new PolygonShape(PolygonTools.CreateRectangle(0.45f, 1.4f), 20 / 2.52f));
            walkers.Add(body);
        }
        float Nearest(Fixture fixture, Vector2 point, Vector2 normal, float fraction) => fraction;
        void Step()
        {
            foreach (var body in walkers)
            {
                body.LinearVelocity = new Vector2(MathF.Sin(body.Position.X) * 2, body.LinearVelocity.Y);
                for (var r = 0; r < RaysPerBody; r++)
                    world.RayCast(Nearest, body.Position, body.Position + new Vector2(r % 2 == 0 ? 6 : -6, r - 7) * 0.5f);
            }
            world.Step(0.02f);
        }
        for (var i = 0; i < warmup; i++) Step();
        var clock = Stopwatch.StartNew();
        for (var i = 0; i < steps; i++) Step();
        return clock.Elapsed.TotalMilliseconds / steps;
    }
}
