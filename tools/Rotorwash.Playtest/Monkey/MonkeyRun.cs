using System.Globalization;
using System.Security.Cryptography;
using Rotorwash.Engine.Storage;

namespace Rotorwash.Playtest.Monkey;

/// <summary>How a monkey run ended: the game seconds it lasted, the scenes it saw, and the fault that stopped it.</summary>
internal sealed record MonkeyResult(string? Fault, float Seconds, IReadOnlyList<int> Scenes, string Line)
{
    public bool Passed => Fault is null;
}

/// <summary>
/// Plays a scene headless with random keys, taps and drags for a number of game seconds, going wherever the game goes,
/// and stops at the first exception, logged error, broken position, negative balance or standstill.
/// </summary>
internal sealed class MonkeyRun : IDisposable
{
    /// <summary>Real seconds between the deep looks at every body.</summary>
    private const float DeepEvery = 0.1f;

    private readonly Headless _game;
    private readonly MonkeyHands _hands;
    private readonly MonkeyWatch _watch = new();
    private readonly float _frame;
    private readonly StreamWriter? _journal;

    /// <summary>With a save path the run plays on that save and keeps it; with a journal it notes every file it writes first.</summary>
    public MonkeyRun(int scene, ulong seed, int fps = 60, string? savePath = null, string? journal = null, Action<SaveStore>? prepare = null)
    {
        _frame = 1f / fps;
        if (journal is not null) _journal = new StreamWriter(journal, append: true) { AutoFlush = true };
        _game = new Headless(scene, seed, savePath, store =>
        {
            if (_journal is { } log) store.Writing += bytes => Note(log, bytes);
            prepare?.Invoke(store);
        });
        _hands = new MonkeyHands(_game.Input, seed);
    }

    public Headless Game => _game;

    public static int Command(int scene, ulong seed, float seconds, int fps, string? savePath, string? journal, TextWriter output)
    {
        MonkeyResult result;
        try
        {
            using var run = new MonkeyRun(scene, seed, fps, savePath, journal);
            output.WriteLine("ready");
            output.Flush();
            result = run.Play(seconds);
        }
        catch (SaveInUseException fault)
        {
            output.WriteLine($"monkey: {fault.Message}");
            return 2;
        }
        output.WriteLine(result.Line);
        return result.Passed ? 0 : 1;
    }

    /// <summary>Plays for that many seconds of the game's unscaled clock, so that a pause can't stretch the run.</summary>
    public MonkeyResult Play(float seconds)
    {
        var runtime = _game.Runtime;
        var scenes = new List<int> { runtime.Scenes.ActiveIndex };
        var stays = new List<float> { 0 };
        var start = runtime.Time.UnscaledTime;
        var sinceDeep = 0f;
        string? fault = null;
        while (fault is null && runtime.Time.UnscaledTime - start < seconds)
        {
            var scene = runtime.Scenes.Active;
            _hands.Mask(scene);
            _hands.Move(scene, runtime.Input.Bindings, _frame);
            try
            {
                _game.Frame(_frame);
            }
            catch (Exception thrown) when (thrown is not OutOfMemoryException)
            {
                fault = $"{thrown.GetType().Name}: {thrown.Message}\n{thrown.StackTrace}";
                break;
            }
            if (runtime.Scenes.ActiveIndex != scenes[^1])
            {
                scenes.Add(runtime.Scenes.ActiveIndex);
                stays.Add(0);
            }
            stays[^1] += _frame;
            sinceDeep += _frame;
            var deep = sinceDeep >= DeepEvery;
            if (deep) sinceDeep = 0;
            fault = _game.Log.Errors > 0 ? $"an error was logged: {_game.Log.FirstError}" : _watch.Check(runtime, deep, _frame);
        }
        var played = (float)(runtime.Time.UnscaledTime - start);
        var path = string.Join(" > ", scenes.Zip(stays, (index, stay) => string.Create(CultureInfo.InvariantCulture, $"{index} ({stay:0} s)")));
        var line = fault is null
            ? string.Create(CultureInfo.InvariantCulture, $"monkey passed: {played:0} s through scenes {path}")
            : string.Create(CultureInfo.InvariantCulture,
                $"monkey fault after {played:0.00} s in scene {runtime.Scenes.ActiveIndex} (scenes {path}): {fault}\nlast moves:\n  {string.Join("\n  ", _hands.Recent)}");
        return new MonkeyResult(fault, played, scenes, line);
    }

    public void Dispose()
    {
        _game.Dispose();
        _journal?.Dispose();
    }

    /// <summary>The hash of a save file about to be written, so that a check after a kill can tell the file on disk was one of them.</summary>
    public static string Hash(byte[] file) => Convert.ToHexString(SHA256.HashData(file));

    private static void Note(StreamWriter journal, byte[] file) => journal.WriteLine(Hash(file));
}
