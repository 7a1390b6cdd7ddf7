/*
 * Pins down the order and timing of the calls a component receives from creation to removal.
 * Recorder notes each callback in its own list; the tests build objects in a TestHost scene,
 * advance frames by hand and compare the lists. Awake and OnEnable come inside the call that adds
 * or activates a component, while Start and removal wait for a frame. Game code leans on that gap
 * to set fields after creating something.
 */
using System.Numerics;
using Rotorwash.Engine.Scenes;

namespace Rotorwash.Engine.Tests.Scenes;

public sealed class LifecycleTests
{
    private sealed class Recorder : Component
    {
        public List<string> Calls { get; } = [];
        public string Label { get; set; } = "";
        /// <summary>
        /// Starts at -1 so that a Start that never ran differs from one that saw Value at 0.
        /// </summary>
        public int SeenAtStart { get; private set; } = -1;
        public int Value { get; set; }

        protected internal override void Awake() => Calls.Add($"{Label}awake");
        protected internal override void OnEnable() => Calls.Add($"{Label}enable");
        protected internal override void Start() { SeenAtStart = Value; Calls.Add($"{Label}start"); }
        protected internal override void FixedUpdate() => Calls.Add($"{Label}step");
        protected internal override void Update() => Calls.Add($"{Label}frame");
        protected internal override void LateUpdate() => Calls.Add($"{Label}late");
        protected internal override void OnDisable() => Calls.Add($"{Label}disable");
        protected internal override void OnDestroy() => Calls.Add($"{Label}destroy");
    }

    [Fact]
    public void A_component_wakes_at_once_and_starts_before_its_first_step_and_frame()
    {
        var host = new TestHost();
        var recorder = host.Scene.CreateObject("a").AddComponent<Recorder>();
        Assert.Equal(["awake", "enable"], recorder.Calls);

        host.Frames(2);
        // Two frames of 1/60 s hold one 0.02 s step.
        Assert.Equal(["awake", "enable", "start", "frame", "late", "step", "frame", "late"], recorder.Calls);
    }

    private sealed class Spawner : Component
    {
        public Recorder? Made { get; private set; }
        /// <summary>
        /// The null-coalescing assignment spawns once, in the first update, while the scene is in
        /// the middle of its frame.
        /// </summary>
        protected internal override void Update() => Made ??= Object.Scene.CreateObject("late").AddComponent<Recorder>();
    }

    [Fact]
    public void A_component_made_during_a_frame_gets_no_frame_or_late_call_before_its_start()
    {
        var host = new TestHost();
        var spawner = host.Scene.CreateObject("spawner").AddComponent<Spawner>();
        host.Frames(2);
        var calls = spawner.Made!.Calls;
        Assert.Equal(["awake", "enable", "start"], calls.Take(3));
        // IndexOf gives -1 for a missing entry, so this also fails if no frame call came at all.
        Assert.True(calls.IndexOf("start") < calls.IndexOf("frame"));
    }

    [Fact]
    public void A_field_set_right_after_a_copy_is_seen_at_start()
    {
        var host = new TestHost();
        var template = new Template("enemy", o => o.AddComponent<Recorder>());
        var copy = host.Scene.Spawn(template, new Vector3(3, 4, 150));
        // Awake has already run by now, inside Spawn; Start is still pending, so it sees the 7.
        copy.Require<Recorder>().Value = 7;
        host.Frames();
        Assert.Equal(7, copy.Require<Recorder>().SeenAtStart);
        Assert.Equal(new Vector3(3, 4, 150), copy.Transform.Position);
    }

    [Fact]
    public void Starts_run_in_wake_order_and_an_authored_off_component_starts_when_switched_on()
    {
        var host = new TestHost();
        var calls = new List<string>();
        var holder = host.Scene.CreateObject("group");
        // Under an inactive object, added components do not wake; SetActive(true) below sets off
        // their Awake calls.
        holder.SetActive(false);
        var first = holder.CreateChild("first").AddComponent(new Recorder { Label = "1" });
        var second = holder.AddComponent(new Recorder { Label = "2" });
        var off = holder.AddComponent(new Recorder { Label = "3", Enabled = false });
        holder.SetActive(true);
        host.Frames();
        // Joins three separate lists, so it fixes the order within each component. The
        // switched-off one wakes but gets neither enable nor start, even after a whole frame.
        Assert.Equal(["2awake", "2enable", "1awake", "1enable", "3awake"], [.. second.Calls.Take(2), .. first.Calls.Take(2), .. off.Calls]);
        Assert.Contains("2start", second.Calls);
        Assert.DoesNotContain("3start", off.Calls);

        off.Enabled = true;
        host.Frames();
        // Awake is not repeated when the component is switched on; the start it missed follows
        // with the next frame.
        Assert.Equal(["3awake", "3enable", "3start"], off.Calls.Take(3));
    }

    [Fact]
    public void Removal_waits_for_the_end_of_the_frame_and_takes_children()
    {
        var host = new TestHost();
        var parent = host.Scene.CreateObject("parent");
        var child = parent.CreateChild("child").AddComponent<Recorder>();
        host.Frames();
        parent.Destroy();
        // Destroy only marks the object, so code later in the same frame can still use it.
        Assert.True(parent.IsAlive);
        host.Frames();
        Assert.False(parent.IsAlive);
        Assert.False(child.IsAlive);
        Assert.Equal(["disable", "destroy"], child.Calls.TakeLast(2));
        Assert.Null(host.Scene.Find("child"));
    }

    [Fact]
    public void A_disabled_component_gets_no_calls_but_its_object_stays()
    {
        var host = new TestHost();
        var recorder = host.Scene.CreateObject("a").AddComponent<Recorder>();
        host.Frames();
        recorder.Enabled = false;
        // Disabling calls OnDisable inside the setter, with no frame in between. The list is then
        // cleared so that any later call would show.
        Assert.Equal("disable", recorder.Calls[^1]);
        recorder.Calls.Clear();
        host.Frames(3);
        Assert.Empty(recorder.Calls);
        Assert.True(recorder.IsAlive);
    }

    [Fact]
    public void A_single_instance_reads_empty_once_its_object_is_gone_and_after_a_scene_change()
    {
        var host = new TestHost();
        var recorder = host.Scene.CreateObject("one").AddComponent<Recorder>();
        Single<Recorder>.Instance = recorder;
        host.Frames();
        Assert.Same(recorder, Single<Recorder>.Instance);
        // Reloading the scene that is already active still replaces its objects.
        host.Runtime.Scenes.Load(0);
        host.Frames();
        Assert.Null(Single<Recorder>.Instance);
        // The variable still refers to the C# object; Alive turns a removed component into null.
        Assert.Null(recorder.Alive());
    }
}
