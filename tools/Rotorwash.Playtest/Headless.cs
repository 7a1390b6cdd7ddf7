using Rotorwash.Engine.Audio;
using Rotorwash.Engine.Input;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Services;
using Rotorwash.Engine.Storage;
using Rotorwash.Game;

namespace Rotorwash.Playtest;

/// <summary>Input that a playtest script sets between frames.</summary>
internal sealed class PlaytestInput : IInputProvider
{
    public InputFrame Next { get; } = new();

    public InputFrame Poll()
    {
        var frame = new InputFrame { Focused = true, Pointer = Next.Pointer };
        frame.Held.UnionWith(Next.Held);
        frame.Tapped.UnionWith(Next.Tapped);
        frame.PointerHeld.UnionWith(Next.PointerHeld);
        frame.PointerTapped.UnionWith(Next.PointerTapped);
        Next.Tapped.Clear();
        Next.PointerTapped.Clear();
        return frame;
    }
}

/// <summary>The whole game without a window, on a throwaway save, failing on the first fault.</summary>
internal sealed class Headless : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "rotorwash-playtest", Guid.NewGuid().ToString("N"));

    public Headless(int scene, ulong seed)
    {
        Store = SaveStore.Open(Path.Combine(_folder, "save.txt"));
        var options = new RuntimeOptions { Input = Input, Store = Store, Seed = seed, FailOnFault = true, Log = new ConsoleLog(LogLevel.Error) };
        Runtime = GameSetup.Start(options, GameContent.BesideProgram(), scene, new SilentAudioOut());
        Runtime.Frame(0);
    }

    public PlaytestInput Input { get; } = new();
    public SaveStore Store { get; }
    public Runtime Runtime { get; }
    public DrawList DrawList { get; } = new();
    public ITextMeasure Text { get; } = new EstimatedTextMeasure();

    /// <summary>One frame as the window runs it: the frame, then its draw list.</summary>
    public void Frame(float seconds = 1 / 60f)
    {
        Runtime.Frame(seconds);
        Runtime.BuildDrawList(DrawList, Text);
    }

    public void Dispose()
    {
        Runtime.Shutdown();
        Store.Dispose();
        try { Directory.Delete(_folder, recursive: true); }
        catch (IOException) { }
    }
}
