/*
 * Pins down what happens when a component throws during a frame. In a Runtime set up as for play,
 * the fault is logged with its component and object, and the other components keep running; under
 * TestHost the same fault escapes to the caller, so a test cannot pass over it.
 */
using Rotorwash.Engine.Input;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Services;
using Rotorwash.Engine.Storage;

namespace Rotorwash.Engine.Tests.Scenes;

public sealed class FaultTests
{
    private sealed class Broken : Component
    {
        protected internal override void Update() => throw new InvalidOperationException("the crate has no lid");
    }

    private sealed class Counter : Component
    {
        public int Frames { get; private set; }
        protected internal override void Update() => Frames++;
    }

    private sealed class NoInput : IInputProvider
    {
        public InputFrame Poll() => new();
    }

    [Fact]
    public void A_fault_in_play_is_logged_with_its_object_and_the_rest_goes_on()
    {
        // The level lies above Error, yet the errors must still turn up in Recent, which the
        // assertions read.
        var log = new ConsoleLog(LogLevel.Error + 1);
        var path = Path.Combine(Path.GetTempPath(), "rotorwash-tests", Guid.NewGuid().ToString("N"), "save.txt");
        using var store = SaveStore.Open(path);
        var runtime = new Runtime(new RuntimeOptions { Input = new NoInput(), Store = store, Log = log });
        runtime.Scenes.Register(new SceneDefinition(0, "Faulty", scene =>
        {
            // The faulty crate is created ahead of the counter, so the counter's three frames show
            // that the throw did not cut the update short.
            scene.CreateObject("Crate 7").AddComponent<Broken>();
            scene.CreateObject("Clock").AddComponent<Counter>();
            return [1f];
        }));
        runtime.Scenes.Load(0);
        for (var i = 0; i < 3; i++) runtime.Frame(1 / 60f);

        Assert.Equal(3, runtime.Scenes.Active!.FindObjectOfType<Counter>()!.Frames);
        var errors = log.Recent.Where(l => l.StartsWith("[Error]")).ToList();
        // One error per frame: a component that has thrown is still called in the next frame.
        Assert.Equal(3, errors.Count);
        Assert.All(errors, line => Assert.Contains("Broken on 'Crate 7': InvalidOperationException: the crate has no lid", line));
    }

    [Fact]
    public void Tests_and_playtests_fail_on_the_first_fault()
    {
        var host = new TestHost();
        host.Scene.CreateObject("Crate").AddComponent<Broken>();
        Assert.Throws<InvalidOperationException>(() => host.Frames());
    }
}
