/*
 * Measures what a crowd of walking, probing bodies costs per physics step, and bounds the managed
 * memory it uses. The test lines up a hundred capsules on a long ground, then its local Step
 * function moves and probes each one before stepping the world. A warm-up run comes first, then
 * the measured one. Times are only written out; the assertions cover ray hits, standing height and
 * bytes.
 */
using System.Diagnostics;
using System.Numerics;
using Rotorwash.Engine.Physics;
using Xunit.Abstractions;

namespace Rotorwash.Engine.Tests.Physics;

public sealed class StepCostTests(ITestOutputHelper output)
{
    private const int Walkers = 100;
    private const int RaysEach = 14;

    [Fact]
    public void A_hundred_walking_bodies_probing_fourteen_rays_each_step_cheaply()
    {
        var host = PhysicsFixture.Host();
        host.Ground(width: 400);
        var world = host.World();
        var mask = CollisionTable.Mask((int)GameLayer.Scenery, (int)GameLayer.HeroHitBox, (int)GameLayer.Enemy);
        var orcs = new Body2D[Walkers];
        for (var i = 0; i < Walkers; i++)
        {
            var orc = host.Crate(new Vector2(-150 + i * 3, 1.5f), layer: GameLayer.Enemy, tag: "Orc");
            // Crate brings a box, which is switched off in favour of a capsule 3 high; centred at
            // 1.5, its foot is at ground level.
            orc.Object.Get<BoxCollider2D>()!.Enabled = false;
            orc.Object.AddComponent<CapsuleCollider2D>().Size = new Vector2(1, 3);
            orc.Mass = 20;
            orc.FixedRotation = true;
            orcs[i] = orc;
        }
        // Walkers don't collide with each other, though the ray mask still includes their layer.
        world.Collisions.Set((int)GameLayer.Enemy, (int)GameLayer.Enemy, false);
        var hits = 0;
        var probing = new Stopwatch();
        void Step(int steps)
        {
            for (var s = 0; s < steps; s++)
            {
                probing.Start();
                foreach (var orc in orcs) hits += WalkAndProbe(world, orc, mask, s);
                probing.Stop();
                // Steps the world directly instead of running a frame, so the events have to be
                // delivered by hand afterwards.
                world.Step(0.02f);
                world.DeliverEvents();
            }
        }

        Step(50);
        const int measured = 200;
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        probing.Reset();
        var clock = Stopwatch.StartNew();
        Step(measured);
        clock.Stop();
        var perStep = (GC.GetAllocatedBytesForCurrentThread() - bytes) / measured;

        output.WriteLine($"{clock.Elapsed.TotalMilliseconds / measured:F3} ms a step, {probing.Elapsed.TotalMilliseconds / measured:F3} of it walking and probing; {perStep} bytes a step");
        Assert.True(hits > Walkers * measured, "the probes see the ground");
        Assert.All(orcs, orc => Assert.Equal(1.5f, orc.Position.Y, 1));
        // What is left is the library's own: it sizes a small array for each swept contact it checks.
        Assert.InRange(perStep, 0, 12 * 1024);
    }

    /// <summary>A walk step along x, as enemies move, then sight, back, wall, ledge and platform rays.</summary>
    private static int WalkAndProbe(PhysicsWorld world, Body2D orc, int mask, int step)
    {
        // Turns round every 100 steps: in the measured run, steps 0 to 99 go right and 100 to 199
        // go left.
        var facing = (step / 100 % 2 == 0) ? 1f : -1f;
        var transform = orc.Transform;
        transform.Position2 += new Vector2(facing * 2 * 0.02f, 0);
        var at = transform.Position2;
        var hits = 0;
        for (var r = 0; r < RaysEach; r++)
        {
            // Fans the rays from -1.4 to 1.2 radians, with ray 7 level; ray 0 ignores its angle
            // and points straight down.
            var angle = (r - RaysEach / 2) * 0.2f;
            var direction = new Vector2(MathF.Cos(angle) * facing, MathF.Sin(angle));
            if (world.Raycast(at + new Vector2(0, r * 0.1f - 0.5f), r == 0 ? -Vector2.UnitY : direction, 1.5f + r, mask).Hit) hits++;
        }
        return hits;
    }
}
