using Rotorwash.Engine.Input;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Storage;
using Rotorwash.Game.Scenes;
using Rotorwash.Game.Text;
using Rotorwash.Playtest.Autopilot;

namespace Rotorwash.Playtest.Shots;

/// <summary>A scene started for a picture: a story level with its route's autopilot, or any other scene as it opens.</summary>
internal sealed class ShotStage : IDisposable
{
    private readonly PlayRun? _level;

    public ShotStage(Shot shot, ulong seed, int language, ITextMeasure text)
    {
        void Prepare(SaveStore store)
        {
            store.SetInt(LanguageKeys.Oyundili, language);
            shot.Prepare?.Invoke(store);
        }
        var level = shot.Scene - SceneIndex.Level(1) + 1;
        if (level is >= 1 and <= 8 && File.Exists(Route.FileOf(level)))
        {
            _level = new PlayRun(Route.Load(level), seed, fps: 60, prepare: Prepare);
            Game = _level.Game;
        }
        else Game = new Headless(shot.Scene, seed, prepare: Prepare);
        Game.Text = text;
    }

    public Headless Game { get; }
    private PlayRun Level => _level ?? throw new InvalidOperationException("this scene has no route to play");

    public bool Wait(float seconds)
    {
        for (var t = 0f; t < seconds; t += 1 / 60f) Game.Frame();
        return true;
    }

    public bool Wait(Func<bool> done, float seconds) => _level?.Wait(done, seconds) ?? Waited(done, seconds);

    public bool Open() => Level.Open() is null;
    public bool Click(string name) => Level.Click(name);
    public bool Win() => Level.Play().Won;
    public bool PlayTo(float x) => Level.PlayUntil(() => Level.Hero?.Transform.Position.X >= x, 200) is null;

    public bool Tap(Key key)
    {
        Level.Tap(key);
        return true;
    }

    /// <summary>Walks on without fighting until the orcs have him.</summary>
    public bool Fall()
    {
        Level.Passive = true;
        return Level.PlayUntil(() => ShotTable.Fallen, 240) is null;
    }

    private bool Waited(Func<bool> done, float seconds)
    {
        for (var t = 0f; t < seconds && !done(); t += 1 / 60f) Game.Frame();
        return done();
    }

    public void Dispose() => Game.Dispose();
}
