/*
 * Checks which contact and trigger calls reach which objects, in what order, and what happens to
 * them when objects turn or are destroyed. Recorder components log the calls as text such as
 * enter:Feet, naming the other side's tag. Tests run steps and compare those logs. Calls come
 * after the step, so a handler may destroy objects, and calls still waiting for a destroyed one
 * are dropped.
 */
using System.Numerics;
using Rotorwash.Engine.Physics;

namespace Rotorwash.Engine.Tests.Physics;

public sealed class ContactEventTests
{
    [Fact]
    public void A_landing_is_told_after_the_step_to_the_collider_the_body_and_the_ground_with_their_own_tags()
    {
        var host = PhysicsFixture.Host();
        var ground = host.Ground().Object.AddComponent<Recorder>();
        var crate = host.Scene.CreateObject("crate");
        crate.Tag = "Crate";
        crate.Transform.Position = new Vector3(0, 2, 0);
        // The body sits on the parent and the collider on a child with its own tag, so the logs
        // can tell them apart: the ground must hear Feet, the collider's tag, and not Crate.
        crate.AddComponent<Body2D>();
        var onBody = crate.AddComponent<Recorder>();
        var feet = crate.CreateChild("feet", new Vector3(0, -0.25f, 0));
        feet.Tag = "Feet";
        feet.AddComponent<BoxCollider2D>().Size = new Vector2(1, 0.5f);
        var onFeet = feet.AddComponent<Recorder>();

        host.WaitUntil(() => ground.Calls.Count > 0, 3);
        // Ten more steps at rest must add nothing to the logs.
        host.Steps(10);

        Assert.Equal(["enter:Feet"], ground.Calls);
        Assert.Equal(["enter:Ground"], onFeet.Calls);
        Assert.Equal(["enter:Ground"], onBody.Calls);
        Assert.False(ground.SawLockedWorld || onFeet.SawLockedWorld);
        // Normals point from the other side towards the receiver; the crate came down onto the ground.
        Assert.Equal(new Vector2(0, 1), Round(onFeet.Contacts[0].Normal));
        Assert.Equal(new Vector2(0, -1), Round(ground.Contacts[0].Normal));
        // The velocity is that of the other side as seen by the receiver, so it points up for the
        // feet.
        Assert.True(onFeet.Contacts[0].RelativeVelocity.Y > 1, "the ground rises to meet a falling crate");
        Assert.Equal(0, onFeet.Contacts[0].Point.Y, 1);
        Assert.Same(feet, ground.Contacts[0].OtherObject);
        Assert.Same(crate.Get<Body2D>(), ground.Contacts[0].OtherBody);
    }

    [Fact]
    public void Turning_round_mirrors_the_colliders_without_a_second_enter()
    {
        var host = PhysicsFixture.Host();
        var ground = host.Ground().Object.AddComponent<Recorder>();
        var orc = host.Crate(new Vector2(0, 0.5f), tag: "Orc");
        orc.FixedRotation = true;
        var arm = orc.Object.CreateChild("arm", new Vector3(1, 0.2f, 0));
        arm.Tag = "Arm";
        arm.AddComponent<BoxCollider2D>().Size = new Vector2(0.4f, 0.4f);
        host.Steps(10);
        Assert.Equal(1, ground.Count("enter"));

        for (var turn = 0; turn < 4; turn++)
        {
            // Flipping the sign of the scale moves the arm to the other side of the orc, to -1 on
            // even turns and +1 on odd ones. The orc itself reaches only 0.5 to either side, so a
            // ray at 1 finds the arm or, if it was not mirrored, the ground.
            orc.Transform.LocalScale = new Vector2(-orc.Transform.LocalScale.X, 1);
            host.Steps(3);
            var armSide = turn % 2 == 0 ? -1 : 1;
            var hit = host.World().Raycast(new Vector2(armSide, 3), -Vector2.UnitY, 5);
            Assert.Equal("Arm", hit.Collider?.Tag);
        }

        // Had mirroring dropped and remade the contact, further calls would stand in this list.
        Assert.Equal(["enter:Orc"], ground.Calls);
    }

    [Fact]
    public void A_shot_that_reaches_two_targets_in_one_step_is_dropped_from_the_second_once_destroyed()
    {
        var host = PhysicsFixture.Host();
        var hurt = new List<string>();
        foreach (var name in new[] { "left", "right" })
        {
            var target = host.Box<BoxCollider2D>(name, new Vector2(0, 0), new Vector2(2, 2), tag: name);
            target.IsTrigger = true;
            var recorder = target.Object.AddComponent<Recorder>();
            // Both targets overlap the bullet in the same step, so both enters are due. The first
            // to be told destroys the bullet, and the second must then hear nothing. Which target
            // comes first is left open.
            recorder.OnEnter = shot => { hurt.Add(name); shot.Object.Destroy(); };
        }
        var bullet = host.Crate(new Vector2(0, 0.2f), new Vector2(0.2f, 0.2f), tag: "Bullet");
        bullet.GravityScale = 0;

        host.Steps(3);

        Assert.Single(hurt);
        Assert.False(bullet.Object.IsAlive);
    }

    [Fact]
    public void A_removed_body_raises_its_exits_to_what_it_touched_and_a_later_enter_of_a_destroyed_one_is_dropped()
    {
        var host = PhysicsFixture.Host();
        var plate = host.Box<BoxCollider2D>("switch", new Vector2(0, 0.5f), new Vector2(2, 1), tag: "Switch");
        plate.IsTrigger = true;
        var pressed = plate.Object.AddComponent<Recorder>();
        var crate = host.Crate(new Vector2(0, 0.5f), new Vector2(0.5f, 0.5f));
        crate.GravityScale = 0;
        host.Steps(2);
        // The first step raises the enter, the second the stay.
        Assert.Equal(["trigger-enter:Crate", "trigger-stay:Crate"], pressed.Calls);

        crate.Object.Destroy();
        host.Steps(2);
        // The exit still names the crate's tag although the crate was destroyed before the step.
        Assert.Equal("trigger-exit:Crate", pressed.Calls[^1]);

        // Marked for removal before the step: the enter it would raise is never heard, nor its exit.
        var doomed = host.Crate(new Vector2(0, 0.5f), new Vector2(0.5f, 0.5f), tag: "Doomed");
        doomed.GravityScale = 0;
        doomed.Object.Destroy();
        host.Steps(3);
        // Matching on the end of the text covers enter, stay and exit alike.
        Assert.DoesNotContain(pressed.Calls, c => c.EndsWith(":Doomed", StringComparison.Ordinal));
    }

    /// <summary>
    /// Adding 0 turns a negative zero into a plain one.
    /// </summary>
    private static Vector2 Round(Vector2 v) => new(MathF.Round(v.X, 2) + 0f, MathF.Round(v.Y, 2) + 0f);
}
