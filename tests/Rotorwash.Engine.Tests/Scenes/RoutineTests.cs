/*
 * Pins down when routines start, wait, resume and end. Steps writes one entry before its wait and
 * one after, so a log holding just "first" means the routine is still waiting or was stopped. Make
 * supplies a fresh host and an owner component, and the tests advance time by frames or seconds.
 */
using Rotorwash.Engine.Scenes;

namespace Rotorwash.Engine.Tests.Scenes;

public sealed class RoutineTests
{
    private sealed class Host : Component
    {
        public List<string> Record { get; } = [];
    }

    /// <summary>
    /// An iterator body runs nothing until it is first advanced, so "first" appears only once
    /// StartRoutine has taken a step.
    /// </summary>
    private static IEnumerator<Wait?> Steps(List<string> log, Wait wait)
    {
        log.Add("first");
        yield return wait;
        log.Add("second");
    }

    private static (TestHost Host, Host Owner) Make()
    {
        var host = new TestHost();
        var owner = host.Scene.CreateObject("owner").AddComponent<Host>();
        return (host, owner);
    }

    [Fact]
    public void The_first_step_runs_inside_the_start_call_and_a_zero_wait_still_lasts_a_frame()
    {
        var (host, owner) = Make();
        owner.StartRoutine(Steps(owner.Record, Wait.Seconds(0)));
        Assert.Equal(["first"], owner.Record);
        host.Frames();
        Assert.Equal(["first", "second"], owner.Record);
    }

    [Fact]
    public void Scaled_waits_stand_still_under_pause_and_real_waits_go_on()
    {
        var (host, owner) = Make();
        var scaled = new List<string>();
        var real = new List<string>();
        host.Runtime.Time.TimeScale = 0;
        owner.StartRoutine(Steps(scaled, Wait.Seconds(0.5f)));
        owner.StartRoutine(Steps(real, Wait.RealSeconds(0.5f)));
        host.Seconds(2);
        // Two real seconds pass with the scale at 0: the scaled clock has not moved, while the
        // real wait of 0.5 s is long over.
        Assert.Equal(["first"], scaled);
        Assert.Equal(["first", "second"], real);

        host.Runtime.Time.TimeScale = 1;
        // Slightly more than the 0.5 s wait, to leave room for frame rounding.
        host.Seconds(0.55f);
        Assert.Equal(["first", "second"], scaled);
    }

    [Fact]
    public void Slow_motion_stretches_scaled_waits()
    {
        var (host, owner) = Make();
        host.Runtime.Time.TimeScale = 0.5f;
        var frames = 0;
        owner.StartRoutine(Steps(owner.Record, Wait.Seconds(1)));
        frames = host.WaitUntil(() => owner.Record.Count == 2);
        // One scaled second at half speed takes two real ones, or 120 frames at 1/60 s; the range
        // allows for rounding at either end.
        Assert.InRange(frames, 119, 122);
    }

    [Fact]
    public void Deactivating_ends_routines_but_disabling_does_not()
    {
        var (host, owner) = Make();
        var kept = new List<string>();
        owner.StartRoutine(Steps(kept, Wait.Frames(2)));
        owner.Enabled = false;
        host.Frames(3);
        Assert.Equal(["first", "second"], kept);

        var ended = new List<string>();
        owner.StartRoutine(Steps(ended, Wait.Frames(2)));
        // Off and on again with no frame between: the routine ends at deactivation and does not
        // come back with the object.
        owner.Object.SetActive(false);
        owner.Object.SetActive(true);
        host.Frames(3);
        Assert.Equal(["first"], ended);
    }

    [Fact]
    public void Removing_the_component_stops_its_routines_and_delayed_calls_at_once()
    {
        var (host, owner) = Make();
        var called = false;
        owner.CallLater(0.1f, () => called = true);
        owner.StartRoutine(Steps(owner.Record, Wait.Frames(1)));
        owner.Object.RemoveComponent(owner);
        host.Seconds(0.5f);
        Assert.False(called);
        Assert.Equal(["first"], owner.Record);
    }

    [Fact]
    public void Step_waits_resume_after_the_physics_step()
    {
        var (host, owner) = Make();
        owner.StartRoutine(Steps(owner.Record, Wait.NextStep));
        // One frame of 1/60 s is shorter than the 0.02 s step, so two are needed to reach one.
        host.Frames(2);
        Assert.Equal(["first", "second"], owner.Record);
    }
}
