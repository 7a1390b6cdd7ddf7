using System.Diagnostics;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;

namespace Rotorwash.Playtest;

/// <summary>The physics library alone, stepping as many bodies and casting as many rays as a fight does.</summary>
internal static class PhysicsFloor
{
    /// <param name="moving">Walking bodies, each a box the size of an orc.</param>
    /// <param name="still">Still bodies, each a crate-sized box on the ground.</param>
    /// <param name="raysPerStep">Rays a step, shared out among the walkers, each from its body's centre.</param>
    public static double MeanStep(int moving, int still, int raysPerStep, int frames)
    {
        var world = new World(new Vector2(0, -9.81f));
        var length = moving * 1.6f + still * 1.05f;
        var ground = world.CreateBody();
        ground.CreateFixture(new ChainShape(new Vertices([new(-50, 0), new(length + 50, 0)])));
        var walkers = new List<Body>();
        for (var i = 0; i < moving; i++)
        {
            var body = world.CreateBody(new Vector2(6 + i * 1.6f, 1.5f), 0, BodyType.Dynamic);
            body.FixedRotation = true;
            body.CreateFixture(new PolygonShape(PolygonTools.CreateRectangle(0.45f, 1.4f), 20 / 2.52f));
            walkers.Add(body);
        }
        for (var i = 0; i < still; i++)
            world.CreateBody(new Vector2(-2 - i * 1.05f, 0.5f)).CreateFixture(new PolygonShape(PolygonTools.CreateRectangle(0.5f, 0.5f), 1));
        float Nearest(Fixture fixture, Vector2 point, Vector2 normal, float fraction) => fraction;
        void Step()
        {
            for (var w = 0; w < walkers.Count; w++)
            {
                var body = walkers[w];
                body.LinearVelocity = new Vector2(MathF.Sin(body.Position.X) * 2, body.LinearVelocity.Y);
                for (var r = w; r < raysPerStep; r += walkers.Count)
                    world.RayCast(Nearest, body.Position, body.Position + new Vector2(r % 2 == 0 ? 6 : -6, r % 14 - 7) * 0.5f);
            }
            world.Step(0.02f);
        }
        Bench.WarmUp(Step);
        var clock = Stopwatch.StartNew();
        for (var i = 0; i < frames; i++) Step();
        return clock.Elapsed.TotalMilliseconds / frames;
    }
}
