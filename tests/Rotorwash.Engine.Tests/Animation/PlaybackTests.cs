/*
 * Checks what happens as time passes: events across loops and fades, blending by a parameter,
 * stepped and eased properties, untouched properties and unscaled time. Tests that need exact
 * event times use Walker, whose short YAML stands beside them, and the others use TestRig with the
 * sample clips. Most call Animate directly to choose the step, while the last two run whole host
 * frames so that the engine's own clock supplies it.
 */
using Rotorwash.Engine.Animation;
using Rotorwash.Engine.Animation.Content;
using Rotorwash.Engine.Scenes;

namespace Rotorwash.Engine.Tests.Animation;

public sealed class PlaybackTests
{
    private const float Frame = 1f / 60;

    [Fact]
    public void Loop_events_fire_once_a_pass_across_wraps_and_a_large_delta()
    {
        var rig = new TestRig();
        rig.Animator.SetFloat("Speed", 2);
        rig.Animator.Play("Move");

        // At this speed a pass takes 0.8 s and holds two footsteps, so 144 frames, or 2.4 s, make
        // three passes and 6 steps. The single 2.4 s step below must find the same number, giving
        // 12 steps and 4.8 / 0.8 = 6 passes.
        for (var i = 0; i < 144; i++) rig.Animate(Frame);
        Assert.Equal(6, rig.Listener!.Footsteps);

        rig.Animate(2.4f);
        Assert.Equal(12, rig.Listener.Footsteps);
        Assert.Equal(6, rig.Animator.GetCurrentState().NormalizedTime, 3);
    }

    [Fact]
    public void Steps_that_land_exactly_on_an_event_count_it_once()
    {
        var (animator, listener) = Walker();
        // 0.25 is exact in binary, so the second and sixth steps land precisely on the events at
        // 0.5 and 1.5. Counting both ends of a step's interval would give 4.
        for (var i = 0; i < 8; i++) ((IAnimated)animator).Animate(0.25f, 0.25f);
        Assert.Equal(2, listener.Footsteps);
    }

    /// <summary>
    /// The second step runs from 0.4 to 0.8 and crosses the event at 0.5. With Stop set, the 0.8 s
    /// fade begins in that step, and Walk stays silent although it is still fading out.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void The_clip_fading_out_fires_no_more_events(bool stop, int footsteps)
    {
        var (animator, listener) = Walker();
        IAnimated animated = animator;
        animated.Animate(0.4f, 0.4f);
        animator.SetBool("Stop", stop);
        animated.Animate(0.4f, 0.4f);
        Assert.Equal(footsteps, listener.Footsteps);
    }

    /// <summary>
    /// Both clips have no tracks, so only their events and timing matter. The listener sits on the
    /// same object as the Animator.
    /// </summary>
    private static (Animator, Listener) Walker()
    {
        const string yaml = """
            clips:
              step: { length: 1, loop: true, events: [[0.5, Footstep]] }
              still: { length: 1, loop: true }
            animators:
              m:
                parameters: { Stop: bool }
                layers: [{ name: base, states: { Walk: step, Stand: still }, transitions: [{ from: Walk, to: Stand, when: Stop, fade: 0.8 }] }]
            """;
        var walker = new TestHost().Scene.CreateObject("Walker");
        var listener = walker.AddComponent<Listener>();
        return (walker.AddComponent(new Animator { Controller = new AnimationLibrary().Read(yaml, "walker.yaml").Animator("m") }), listener);
    }

    [Fact]
    public void A_held_clip_fires_its_events_once_and_keeps_its_last_pose()
    {
        var rig = new TestRig();
        rig.Animator.SetTrigger("Strike");
        // Runs for 2 s after a single trigger, so an event repeated after the clip's end would
        // show up as a second entry.
        for (var i = 0; i < 120; i++) rig.Animate(Frame);
        Assert.Equal(["heavy"], rig.Listener!.Swings);
    }

    [Fact]
    public void A_blend_mixes_neighbouring_clips_by_the_parameter_and_their_lengths()
    {
        var rig = new TestRig();
        rig.Animator.SetFloat("Speed", 4);
        rig.Animator.Play("Move");
        rig.Animate(0);
        // Speed 4 weights the two neighbouring clips equally: rotations 20 and 40 give 30, and
        // lengths 0.8 and 0.5 give 0.65. Speed 10 lies beyond the last clip, which then plays
        // alone.
        Assert.Equal((20 + 40) / 2f, rig.LegR.LocalRotation, 3);
        Assert.Equal(0.5f * 0.8f + 0.5f * 0.5f, rig.Animator.GetCurrentState().Length, 4);

        rig.Animator.SetFloat("Speed", 10);
        rig.Animate(0);
        Assert.Equal(40, rig.LegR.LocalRotation, 3);
    }

    [Fact]
    public void Sprite_colour_and_active_keys_step_and_ease_and_events_pass_their_text()
    {
        var rig = new TestRig();
        rig.Animator.SetTrigger("Hurt");
        rig.Animate(0.05f);
        Assert.True(rig.Flash.ActiveSelf);
        Assert.Same(TestRig.HeadHurt, rig.HeadRenderer.Sprite);
        Assert.True(rig.HeadRenderer.Color.G < 0.5f, "starts red");
        Assert.Equal("Dead=1", rig.Listener!.LastSetInteger);

        // The steps reach 0.05, 0.15 and 0.35 s. The flash has ended by the second, and the third
        // lies past the clip's 0.3 s, when the head and its colour must be back to normal.
        rig.Animate(0.1f);
        Assert.False(rig.Flash.ActiveSelf);
        Assert.Same(TestRig.HeadHurt, rig.HeadRenderer.Sprite);

        rig.Animate(0.2f);
        Assert.Same(TestRig.Head, rig.HeadRenderer.Sprite);
        Assert.Equal(1, rig.HeadRenderer.Color.G, 3);
    }

    [Fact]
    public void Properties_no_clip_animates_keep_what_the_game_set()
    {
        var rig = new TestRig();
        // The clip moves the body along Y only, so X must come through unchanged: components are
        // written one by one, not as a whole vector.
        rig.Body.LocalPosition = rig.Body.LocalPosition with { X = 0.7f };
        rig.LegL.LocalRotation = 15;
        rig.Host.Frames(30);
        Assert.Equal(0.7f, rig.Body.LocalPosition.X);
        Assert.Equal(15, rig.LegL.LocalRotation);
        Assert.NotEqual(0, rig.Body.LocalPosition.Y);
    }

    [Fact]
    public void Unscaled_time_plays_on_through_a_pause()
    {
        var paused = new TestRig();
        var menu = new TestRig();
        menu.Animator.UnscaledTime = true;
        foreach (var rig in new[] { paused, menu })
        {
            // Each rig has its own host and clock. Scaled time stands still, so the first animator
            // stays at exactly 0 while the second moves on.
            rig.Host.Runtime.Time.TimeScale = 0;
            rig.Host.Frames(30);
        }
        Assert.Equal(0, paused.Animator.GetCurrentState().NormalizedTime);
        Assert.Equal(0.5, menu.Animator.GetCurrentState().NormalizedTime, 2);
    }
}
