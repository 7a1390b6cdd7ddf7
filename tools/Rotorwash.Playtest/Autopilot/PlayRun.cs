using System.Globalization;
using System.Numerics;
using Rotorwash.Engine.Input;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;
using Rotorwash.Game;
using Rotorwash.Game.Equipment;
using Rotorwash.Game.Flow;
using Rotorwash.Game.Hero;
using Rotorwash.Game.Levels.Directors;
using Rotorwash.Game.Scenes;
using Rotorwash.Game.Shop.Catalogue;

namespace Rotorwash.Playtest.Autopilot;

/// <summary>How a run ended: won with its figures, or stuck with where and why.</summary>
internal sealed record PlayResult(bool Won, string Line, float Seconds, int Kills, float Health, int Stars);

/// <summary>Plays a story level headless from a route's profile, through the player's inputs alone, as fast as it can.</summary>
internal sealed class PlayRun : IDisposable
{
    /// <summary>Game seconds the level-complete screen is left to count up, so that a fault in it still fails the run.</summary>
    private const float CountUp = 12;

    private readonly Route _route;
    private readonly float _frame;
    private readonly Headless _game;
    private readonly Pilot _pilot;

    /// <summary>Starts the level on a save that holds the route's profile; with a save path, on that save as it stands.</summary>
    public PlayRun(Route route, ulong seed, int fps, string? savePath = null)
    {
        _route = route;
        _frame = 1f / fps;
        var shop = ShopCatalogue.Load(GameContent.BesideProgram());
        _game = new Headless(SceneIndex.Level(route.Level), seed, savePath,
            store => { if (!Rotorwash.Game.Equipment.FirstRunOutfit.IsUnarmed(store)) return; route.Profile.WriteTo(store, shop, $"level-{route.Level}.yaml"); });
        _pilot = new Pilot(route, _game.Input);
    }

    public Headless Game => _game;

    public static int Command(int level, ulong seed, int fps, TextWriter output)
    {
        Route route;
        try { route = Route.Load(level); }
        catch (Exception fault) when (fault is IOException or ContentFileException)
        {
            output.WriteLine($"play {level}: {fault.Message}");
            return 2;
        }
        using var run = new PlayRun(route, seed, fps);
        var result = run.Play();
        output.WriteLine(result.Line);
        return result.Won ? 0 : 1;
    }

    /// <summary>Runs until the level-complete screen has counted up, the hero falls, a fault stops the game or time runs out.</summary>
    public PlayResult Play()
    {
        try
        {
            if (!Until(() => Director is not null, 20)) return Stuck("the level never finished loading");
            foreach (var name in _route.Opening)
                if (!Click(name)) return Stuck($"no button '{name}' to press");
            var start = _game.Runtime.Time.Time;
            while (LevelBitis.bit is not { teksefer: true })
            {
                if (_game.Log.Errors > 0) return Stuck($"an error was logged: {_game.Log.FirstError}");
                if (KarakterHealth.karakterHealth is { Health: <= 0 }) return Stuck("the hero fell");
                if (_game.Runtime.Time.Time - start > _route.Limit) return Stuck($"no pick-up after {_route.Limit:0} s");
                Step();
            }
            var health = KarakterHealth.karakterHealth?.Health ?? 0;
            var kills = MesafeVeSure.msfsr?.toplamolendusmanlar ?? 0;
            var seconds = (float)(_game.Runtime.Time.Time - start);
            Until(() => LevelBitis.bit is { OfferOpen: true }, CountUp);
            if (_game.Log.Errors > 0) return Stuck($"an error was logged: {_game.Log.FirstError}");
            var stars = _game.Store.GetInt(FlowKeys.Stars(_route.Level));
            return new PlayResult(true, string.Create(CultureInfo.InvariantCulture,
                $"level {_route.Level} complete: {seconds:0.0} game seconds, {kills} kills, health {health:0} left, {stars} stars"),
                seconds, kills, health, stars);
        }
        catch (Exception fault) when (fault is not OutOfMemoryException)
        {
            return Stuck($"{fault.GetType().Name}: {fault.Message}");
        }
    }

    private LevelDirector? Director => _game.Runtime.Scenes.Active?.FindObjectOfType<LevelDirector>();

    /// <summary>Steers and runs one frame.</summary>
    private void Step()
    {
        var director = Director;
        var hero = director?.Karakter.Object.Get<Character>();
        if (director is not null && hero is not null) _pilot.Steer(hero, director, _frame);
        _game.Frame(_frame);
    }

    private bool Until(Func<bool> done, float seconds)
    {
        for (var t = 0f; t < seconds; t += _frame)
        {
            if (done()) return true;
            _game.Frame(_frame);
        }
        return done();
    }

    /// <summary>Presses a button where it is on screen: the pointer goes there, holds a frame and lets go.</summary>
    private bool Click(string name)
    {
        UiButton? Find() => _game.Runtime.Scenes.Active?.Objects
            .FirstOrDefault(o => o.Name == name && o.ActiveInHierarchy && o.Get<UiButton>() is { Interactable: true })?.Get<UiButton>();
        if (!Until(() => Find() is not null, 15)) return false;
        // Panels slide in; let it settle before pressing.
        Until(() => false, 0.8f);
        var at = Find()?.Get<UiRect>()?.CanvasRect.Center;
        if (at is not { } point) return false;
        Press(point);
        return true;
    }

    public void Press(Vector2 point)
    {
        _game.Input.Next.Pointer = point;
        _game.Frame(_frame);
        _game.Input.Next.PointerHeld.Add(PointerButton.Primary);
        _game.Frame(_frame);
        _game.Input.Next.PointerHeld.Remove(PointerButton.Primary);
        _game.Frame(_frame);
    }

    private PlayResult Stuck(string why)
    {
        var director = Director;
        var hero = director?.Karakter;
        var at = hero is null ? "nowhere" : string.Create(CultureInfo.InvariantCulture, $"({hero.Position.X:0.0}, {hero.Position.Y:0.0})");
        var line = string.Create(CultureInfo.InvariantCulture,
            $"level {_route.Level} stuck: {why}; hero at {at}, stage {director?.asama}, waypoint {_pilot.Waypoint}, {_pilot.Doing}, {_game.Runtime.Time.Time:0.0} s, health {KarakterHealth.karakterHealth?.Health ?? 0:0}");
        return new PlayResult(false, line, (float)_game.Runtime.Time.Time, MesafeVeSure.msfsr?.toplamolendusmanlar ?? 0, KarakterHealth.karakterHealth?.Health ?? 0, 0);
    }

    public void Dispose() => _game.Dispose();
}
