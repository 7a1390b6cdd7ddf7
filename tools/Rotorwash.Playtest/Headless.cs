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
        var frame = new InputFrame { Focused = true, Pointer = Next.Pointer, Wheel = Next.Wheel };
        frame.Held.UnionWith(Next.Held);
        frame.Tapped.UnionWith(Next.Tapped);
        frame.PointerHeld.UnionWith(Next.PointerHeld);
        frame.PointerTapped.UnionWith(Next.PointerTapped);
        Next.Tapped.Clear();
        Next.PointerTapped.Clear();
        Next.Wheel = 0;
        return frame;
    }
}

/// <summary>Keeps what the game logs and counts the errors among it.</summary>
internal sealed class CountingLog(ILog inner) : ILog
{
    public int Errors { get; private set; }
    public string? FirstError { get; private set; }

    public void Write(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
        {
            Errors++;
            FirstError ??= message;
        }
        inner.Write(level, message);
    }
}

/// <summary>The whole game without a window, failing on the first fault.</summary>
/// <remarks>Without a save file it plays on a throwaway one; with one it keeps it, so that a later run picks it up.</remarks>
internal sealed class Headless : IDisposable
{
    private readonly string? _folder;

    public Headless(int scene, ulong seed, string? savePath = null, Action<SaveStore>? prepare = null)
    {
        if (savePath is null)
        {
            _folder = Path.Combine(Path.GetTempPath(), "rotorwash-playtest", Guid.NewGuid().ToString("N"));
            savePath = Path.Combine(_folder, "save.txt");
        }
        Store = SaveStore.Open(savePath);
        prepare?.Invoke(Store);
        Store.Flush();
        var options = new RuntimeOptions { Input = Input, Store = Store, Seed = seed, FailOnFault = true, Log = Log };
        Runtime = GameSetup.Start(options, GameContent.BesideProgram(), scene, Audio);
        Runtime.Frame(0);
    }

    public PlaytestInput Input { get; } = new();
    public SilentAudioOut Audio { get; } = new();
    public SaveStore Store { get; }
    public Runtime Runtime { get; }
    public CountingLog Log { get; } = new(new ConsoleLog(LogLevel.Error));
    public DrawList DrawList { get; } = new();
    public ITextMeasure Text { get; set; } = new EstimatedTextMeasure();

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
        if (_folder is null) return;
        try { Directory.Delete(_folder, recursive: true); }
        catch (IOException) { }
    }
}
