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
    private readonly bool _routed;

    public ShotStage(Shot shot, ulong seed, int language, ITextMeasure text)
    {
        void Prepare(SaveStore store)
        {
            store.SetInt(LanguageKeys.Oyundili, language);
            // Past the first-run guide, whose mask would take every click.
            store.SetInt(Rotorwash.Game.Menu.Guide.GuideKeys.Tutoanamenu, 5);
            shot.Prepare?.Invoke(store);
        }
        var level = shot.Scene - SceneIndex.Level(1) + 1;
        if (level is >= 1 and <= 8)
        {
            _routed = File.Exists(Route.FileOf(level));
            _level = new PlayRun(_routed ? Route.Load(level) : Onward(level), seed, fps: 60, prepare: Prepare);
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

    /// <summary>Through the mission screen and the pilot's talk to the drop-off.</summary>
    public bool Open()
    {
        if (Level.Open() is not null) return false;
        if (!_routed) while (Buttons.Click(Game, "Next", 1 / 60f, seconds: 4)) { }
        return true;
    }

    public bool Click(string name) => Buttons.Click(Game, name, 1 / 60f);
    public bool Win() => Level.Play().Won;
    public bool PlayTo(float x) => Level.PlayUntil(() => Level.Hero?.Transform.Position.X >= x, 200) is null;
    /// <summary>Plays the route on for so many game seconds.</summary>
    public bool PlayFor(float seconds)
    {
        var end = Game.Runtime.Time.Time + seconds;
        return Level.PlayUntil(() => Game.Runtime.Time.Time >= end, seconds + 1) is null;
    }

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

    /// <summary>A level without a route of its own yet: the first level's outfit, through the mission button, then on to the right.</summary>
    private static Route Onward(int level) => new()
    {
        Level = level,
        Profile = new() { Melee = "BaseballBat", Armour = "CamoVest" },
        Opening = ["Go"],
        Waypoints = [new Waypoint { X = 10_000 }],
    };

    private bool Waited(Func<bool> done, float seconds)
    {
        for (var t = 0f; t < seconds && !done(); t += 1 / 60f) Game.Frame();
        return done();
    }

    public void Dispose() => Game.Dispose();
}
