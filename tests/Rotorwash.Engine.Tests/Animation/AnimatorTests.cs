/*
 * Drives the sample rig through its Animator and checks cross-fades, triggers, masked layers,
 * Play, parameter checks, event warnings and allocation. A test sets parameters or calls Play
 * first, then steps time with TestRig.Animate, because the pose and the current state are read
 * back after a step. Results come from the transforms, from GetCurrentState, from the Listener's
 * records and from the host's log through Warnings. Each test builds its own TestRig, so
 * parameters and logs start fresh, while the loaded sample clips are shared.
 */
namespace Rotorwash.Engine.Tests.Animation;

public sealed class AnimatorTests
{
    private const float Frame = 1f / 60;

    [Fact]
    public void A_bool_cross_fades_and_halfway_the_pose_is_half_of_each()
    {
        // Idle holds the leg at 0 and Crouch at 60, so 0.1 s into the fade the mix is 30.
        // GetCurrentState already names the target while the fade runs. The next 0.15 s carries
        // the fade past its end.
        var rig = new TestRig();
        rig.Animator.SetBool("Crouch", true);
        rig.Animate(0.1f);
        Assert.True(rig.Animator.IsInTransition());
        Assert.Equal("Crouch", rig.Animator.GetCurrentState().Name);
        Assert.Equal((0 + 60) / 2f, rig.LegR.LocalRotation, 3);

        rig.Animate(0.15f);
        Assert.False(rig.Animator.IsInTransition());
        Assert.Equal(60, rig.LegR.LocalRotation, 3);

        rig.Animator.SetBool("Crouch", false);
        rig.Animate(0.3f);
        Assert.Equal("Idle", rig.Animator.GetCurrentState().Name);
        Assert.Equal(0, rig.LegR.LocalRotation, 3);
    }

    [Fact]
    public void A_trigger_starts_one_strike_and_is_used_up()
    {
        var rig = new TestRig();
        rig.Animator.SetTrigger("Strike");
        // Setting the trigger twice before a step still yields one strike: the 60 frames below, 1
        // s in all, leave a single entry in Swings and return layer 1 to Empty.
        rig.Animator.SetTrigger("Strike");
        rig.Animate(Frame);
        Assert.Equal("Strike", rig.Animator.GetCurrentState(1).Name);

        for (var i = 0; i < 60; i++) rig.Animate(Frame);
        Assert.Equal("Empty", rig.Animator.GetCurrentState(1).Name);
        Assert.Single(rig.Listener!.Swings);

        rig.Animator.SetTrigger("Strike");
        // A trigger reset before the next step is never seen by a transition.
        rig.Animator.ResetTrigger("Strike");
        rig.Animate(Frame);
        Assert.Equal("Empty", rig.Animator.GetCurrentState(1).Name);
    }

    [Fact]
    public void A_masked_upper_layer_strikes_with_the_arm_while_the_legs_keep_running()
    {
        var striking = new TestRig();
        // The second rig is the control: same speed, same state and same steps, but no strike, so
        // a difference in the arm can only come from the upper layer.
        var running = new TestRig();
        foreach (var rig in new[] { striking, running })
        {
            rig.Animator.SetFloat("Speed", 4);
            rig.Animator.Play("Move");
        }
        striking.Animator.SetTrigger("Strike");
        for (var i = 0; i < 18; i++)
        {
            striking.Animate(Frame);
            running.Animate(Frame);
        }
        Assert.Equal(-120, striking.ArmR.LocalRotation, 3);
        // The strike clip also keys the leg; the mask keeps it to the arm.
        Assert.Equal(running.LegR.LocalRotation, striking.LegR.LocalRotation, 4);
        // Shows that the two arms really differ during the strike, which gives the later equality
        // its meaning.
        Assert.NotEqual(running.ArmR.LocalRotation, striking.ArmR.LocalRotation);

        // Fading back out of the strike hands the arm to the base layer again.
        for (var i = 0; i < 30; i++)
        {
            striking.Animate(Frame);
            running.Animate(Frame);
        }
        Assert.Equal(running.ArmR.LocalRotation, striking.ArmR.LocalRotation, 3);
    }

    [Fact]
    public void Play_jumps_to_a_state_by_name_from_a_point_and_an_unknown_name_warns()
    {
        var rig = new TestRig();
        rig.Animator.SetBool("Crouch", true);
        // Stops part way through the fade to Crouch, so that Play has a running transition to
        // cancel.
        rig.Animate(0.05f);
        rig.Animator.SetFloat("Speed", 2);
        rig.Animator.Play("Move", 0, 0.5f);
        Assert.False(rig.Animator.IsInTransition());
        // A zero step applies the pose without moving time, which is why NormalizedTime is still
        // 0.5 below.
        rig.Animate(0);
        Assert.Equal(-20, rig.LegR.LocalRotation, 3);
        Assert.Equal(0.5, rig.Animator.GetCurrentState().NormalizedTime, 4);

        rig.Animator.Play("Somersault");
        Assert.Equal("Move", rig.Animator.GetCurrentState().Name);
        Assert.Equal(1, rig.Warnings("Somersault"));
    }

    [Fact]
    public void Parameters_keep_their_kinds_and_a_wrong_name_or_kind_warns_once()
    {
        var rig = new TestRig();
        Assert.Equal(4, rig.Animator.GetInteger("WeaponType"));
        rig.Animator.SetInteger("WeaponType", 5);
        rig.Animator.SetBool("Crouch", true);
        Assert.Equal(5, rig.Animator.GetInteger("WeaponType"));
        Assert.True(rig.Animator.GetBool("Crouch"));

        rig.Animator.SetBool("Jump", true);
        // The repeated call must add no second warning. The Float call on Crouch is refused as
        // well, so its value stays true.
        rig.Animator.SetBool("Jump", true);
        rig.Animator.SetFloat("Crouch", 0);
        Assert.Equal(1, rig.Warnings("'Jump'"));
        Assert.Equal(1, rig.Warnings("'Crouch' is Bool, not Float"));
        Assert.True(rig.Animator.GetBool("Crouch"));
        Assert.False(rig.Animator.GetBool("Jump"));
    }

    [Fact]
    public void An_event_without_a_handler_warns_once()
    {
        var rig = new TestRig(listening: false);
        rig.Animator.SetFloat("Speed", 2);
        rig.Animator.Play("Move");
        // 150 frames are 2.5 s, long enough for the walk loop to raise Footstep several times, yet
        // only one warning may be logged.
        for (var i = 0; i < 150; i++) rig.Animate(Frame);
        Assert.Equal(1, rig.Warnings("'Footstep'"));
    }

    [Fact]
    public void The_steady_state_allocates_nothing()
    {
        var rig = new TestRig();
        void Run(int frames)
        {
            // The pattern repeats every 240 frames: Speed climbs from 0 to 5.95 over the first 120
            // and is then 0, and Crouch is on from frame 201 to 239. Strike is left out;
            // Listener.Swing adds to a list, whose growth would count as an allocation.
            for (var i = 0; i < frames; i++)
            {
                // Walk, run, stop, crouch and get hurt in turn, so fades, blends and events all run.
                rig.Animator.SetFloat("Speed", i % 240 < 120 ? (i % 120) / 20f : 0);
                rig.Animator.SetBool("Crouch", i % 240 > 200);
                if (i % 90 == 0) rig.Animator.SetTrigger("Hurt");
                rig.Animate(Frame);
            }
        }
        // Two full cycles run first, so one-time costs such as JIT compilation fall outside the
        // measured part. The counter covers only the current thread.
        Run(480);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Run(960);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Proves that events did fire, since a rig that did nothing would also allocate nothing.
        Assert.True(rig.Listener!.Footsteps > 10);
    }
}
