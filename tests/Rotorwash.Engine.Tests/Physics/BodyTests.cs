/*
 * Checks how bodies move: under gravity, forces and impulses, by kinematic moves, and through the
 * transforms of their parents. Each test builds a fresh physics host, places crates and advances
 * it in fixed steps of 0.02 s, so expected values follow from the number of steps. Transforms and
 * bodies feed each other: game code may move a transform and the body takes it up at the next
 * step, while simulated motion is written back to the transform. CarrierStub adds parenting on
 * contact for the carrier test.
 */
using System.Numerics;
using Rotorwash.Engine.Physics;
using Rotorwash.Engine.Scenes;

namespace Rotorwash.Engine.Tests.Physics;

public sealed class BodyTests
{
    [Theory]
    [InlineData(1f)]
    [InlineData(20f)]
    public void Gravity_acts_as_a_force_so_every_mass_falls_alike_and_an_impulse_divides_by_mass(float mass)
    {
        var host = PhysicsFixture.Host();
        var body = host.Crate(new Vector2(0, 10));
        body.Mass = mass;
        host.Steps(25);
        // Half a second of free fall, step by step.
        Assert.Equal(-9.81f * 0.5f, body.Velocity.Y, 0.001f);
        Assert.True(body.Transform.Interpolate);

        body.GravityScale = 0;
        body.Velocity = Vector2.Zero;
        // Scaled by the mass, so the change in speed is 5 in both cases.
        body.AddImpulse(new Vector2(0, 5 * mass));
        host.Steps();
        Assert.Equal(5, body.Velocity.Y, 3);
    }

    [Fact]
    public void A_force_acts_for_one_step_and_a_teleport_by_game_code_is_taken_up()
    {
        var host = PhysicsFixture.Host();
        var body = host.Crate(new Vector2(0, 5));
        body.GravityScale = 0;
        body.AddForce(new Vector2(10, 0));
        host.Steps(3);
        // 10 * 0.02 = 0.2 for a crate of mass 1. A force that lasted all three steps would give
        // 0.6.
        Assert.Equal(0.2f, body.Velocity.X, 4);

        body.Transform.Position = new Vector3(30, 7, 150);
        host.Steps();
        // The teleport keeps the velocity, so one step adds 0.2 * 0.02 = 0.004 to x. Depth 150 has
        // no part in the simulation and must survive it.
        Assert.Equal(30 + 0.2f * 0.02f, body.Position.X, 3);
        Assert.Equal(7, body.Transform.Position.Y, 3);
        Assert.Equal(150, body.Transform.Position.Z);
    }

    [Fact]
    public void The_kinematic_switch_stops_gravity_and_pushes_and_flips_back()
    {
        var host = PhysicsFixture.Host();
        var lift = host.Crate(new Vector2(0, 5), new Vector2(3, 0.5f), tag: "Lift");
        lift.IsKinematic = true;
        var rider = host.Crate(new Vector2(0, 7), tag: "Rider");
        rider.Mass = 20;
        host.Steps(60);
        Assert.Equal(5, lift.Position.Y, 3);
        // The lift's top is at 5 + 0.25 and half the rider adds 0.5. The rider's mass of 20 must
        // not press the lift down.
        Assert.Equal(5.75f, rider.Position.Y, 1);

        lift.IsKinematic = false;
        host.Steps(25);
        // Half a second of free fall covers a little over 1.2, which takes the lift from 5 to
        // below 4.
        Assert.True(lift.Position.Y < 4, $"a dynamic lift falls, at {lift.Position.Y}");
        Assert.Equal(20, rider.Mass);
    }

    [Fact]
    public void A_kinematic_move_sweeps_the_body_there_in_one_step_and_then_rests()
    {
        var host = PhysicsFixture.Host();
        var lift = host.Crate(new Vector2(0, 0));
        lift.IsKinematic = true;
        lift.MovePosition(new Vector2(1, 0.5f));
        host.Steps();
        Assert.Equal(new Vector2(1, 0.5f), Round(lift.Position));
        host.Steps();
        // The speed needed to arrive in one step must not carry over, or the lift would drift on
        // past its goal.
        Assert.Equal(Vector2.Zero, lift.Velocity);
        Assert.Equal(new Vector2(1, 0.5f), Round(lift.Transform.Position2));
    }

    [Fact]
    public void A_body_on_a_child_follows_its_moving_parent()
    {
        var host = PhysicsFixture.Host();
        var carrier = host.Scene.CreateObject("carrier");
        var body = host.Crate(Vector2.Zero, tag: "Passenger");
        body.GravityScale = 0;
        body.Transform.SetParent(carrier.Transform);
        for (var i = 1; i <= 10; i++)
        {
            // Only the parent is moved; the body has to follow through its own transform, ending
            // at 10 * 0.5 = 5.
            carrier.Transform.Position = new Vector3(i * 0.5f, 2, 0);
            host.Steps();
        }
        Assert.Equal(new Vector2(5, 2), Round(body.Position));
    }

    [Fact]
    public void A_body_parented_on_contact_rides_a_moving_carrier_and_is_let_go_when_it_leaves()
    {
        var host = PhysicsFixture.Host();
        var carrier = host.Crate(new Vector2(0, 0), new Vector2(4, 0.5f), tag: "Carrier");
        carrier.IsKinematic = true;
        carrier.Object.AddComponent<CarrierStub>();
        var orc = host.Crate(new Vector2(0, 1.5f), tag: "Dusman");
        orc.Mass = 20;
        orc.FixedRotation = true;
        // 0.8 s is enough for the orc to fall the 0.75 down to the carrier's top, and the contact
        // then makes it a child.
        host.Steps(40);
        Assert.Same(carrier.Object, orc.Object.Parent);

        for (var i = 0; i < 100; i++)
        {
            // 100 moves of 0.03 make 3. The orc gets no push of its own and must arrive at the
            // same x, still resting at 0.25 + 0.5 = 0.75.
            carrier.Transform.Position = carrier.Transform.Position + new Vector3(0.03f, 0, 0);
            host.Steps();
        }
        Assert.Equal(3, carrier.Position.X, 2);
        Assert.Equal(3, orc.Position.X, 1);
        Assert.Equal(0.75f, orc.Position.Y, 1);

        orc.Velocity = new Vector2(0, 8);
        // At 8 upwards the orc is still in the air after 0.6 s, so it can't have landed and been
        // parented again.
        host.Steps(30);
        Assert.Null(orc.Object.Parent);
    }

    [Fact]
    public void The_same_inputs_give_the_same_pile()
    {
        static Vector2[] Run()
        {
            var host = PhysicsFixture.Host();
            host.Ground();
            // Columns spread between 0 and 2 while heights grow by 1.1, so the crates start apart
            // and then tumble into one another.
            var crates = Enumerable.Range(0, 12).Select(i => host.Crate(new Vector2(i * 0.37f % 2, 1 + i * 1.1f))).ToArray();
            host.Steps(150);
            return crates.Select(c => c.Position).ToArray();
        }
        // Compared without tolerance: each run has its own host, so any difference would come from
        // the simulation itself.
        Assert.Equal(Run(), Run());
    }

    /// <summary>
    /// Adding 0 turns a negative zero into a plain one.
    /// </summary>
    private static Vector2 Round(Vector2 v) => new(MathF.Round(v.X, 3) + 0f, MathF.Round(v.Y, 3) + 0f);

    /// <summary>Takes what lands on it along, as the game's carrier platform does.</summary>
    private sealed class CarrierStub : Component, IContactHandler
    {
        public void OnContactEnter(in Contact contact)
        {
            if (contact.OtherBody is { } body) body.Transform.SetParent(Transform);
        }

        public void OnContactExit(in Contact contact)
        {
            // A contact also ends when the other body is removed, so a dead one is left alone.
            if (contact.OtherBody is { IsAlive: true } body) body.Transform.SetParent(null);
        }
    }
}
