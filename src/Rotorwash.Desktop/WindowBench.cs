using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Rotorwash.Engine.Input;
using Rotorwash.Engine.Physics;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Services;
using Rotorwash.Engine.Ui;
using Rotorwash.Game.Enemies;
using Rotorwash.Game.Hero;
using Rotorwash.Game.Levels.Directors;
using Rotorwash.Game.Scenes;

namespace Rotorwash.Desktop;

/// <summary>
/// The window measured instead of played (<c>--bench</c>): how long the start takes to the menu drawn, the mean
/// uncapped frame of the busiest fight of the last level and of three bare full-screen layers, and the most memory
/// held. It prints one "name value" line each and closes.
/// </summary>
/// <remarks>
/// The busiest fight is found in the level's own groups: the enemies that stand within one screen of each other,
/// most of them together. The hero is put down a little to their left, those groups are armed as the director
/// arms them, and he holds the fire key. The level's opening plays first, so that the code is compiled and warm.
/// </remarks>
internal sealed class WindowBench
{
    private const int Frames = 300;
    private const float OpeningSeconds = 6;
    private const float Screen = 24;
    private static readonly TimeSpan Settle = TimeSpan.FromSeconds(2);

    private readonly Lazy<TextWriter> _output;
    private readonly Stopwatch _clock = new();
    private Phase _phase;
    private double _openedAt;
    private int _counted;
    private float _health;
    private double _fightMs;
    private readonly List<TextureRegion> _layers = [];

    public WindowBench(Func<TextWriter> output) => _output = new(output);

    private enum Phase { Menu, Loading, Opening, Settling, Fight, FloorSettling, Floor, Done }

    public bool Finished => _phase == Phase.Done;

    /// <summary>While the bare layers are measured, the frame draws them alone.</summary>
    public bool DrawsFloor => _phase is Phase.FloorSettling or Phase.Floor;

    /// <summary>The window's input with the fire key held during the fight, and always in focus, as a player's window is.</summary>
    public IInputProvider Input(IInputProvider window) => new FightInput(window, () => _phase is Phase.Settling or Phase.Fight);

    /// <summary>Called before each frame of the game.</summary>
    public void BeforeFrame(Runtime runtime)
    {
        // The hero is kept standing, so that the fight goes on for as long as it is measured.
        if (_phase is Phase.Settling or Phase.Fight && KarakterHealth.karakterHealth is { } hero) hero.Health = _health;
        switch (_phase)
        {
            case Phase.Loading when Level8.lev is not null && GoButton(runtime) is { } go:
                go.Click();
                _openedAt = runtime.Time.Time;
                _phase = Phase.Opening;
                break;
            case Phase.Opening when runtime.Time.Time - _openedAt >= OpeningSeconds:
                _health = StageFight(Level8.lev!);
                _clock.Restart();
                _phase = Phase.Settling;
                break;
            case Phase.Settling when _clock.Elapsed >= Settle:
                Count(Phase.Fight);
                break;
            case Phase.Fight when ++_counted > Frames:
                _fightMs = _clock.Elapsed.TotalMilliseconds / Frames;
                _clock.Restart();
                _phase = Phase.FloorSettling;
                break;
            case Phase.FloorSettling when _clock.Elapsed >= Settle:
                Count(Phase.Floor);
                break;
            case Phase.Floor when ++_counted > Frames:
                Report(_clock.Elapsed.TotalMilliseconds / Frames);
                break;
        }
    }

    /// <summary>Called once the frame is on the screen.</summary>
    public void Presented(Runtime runtime, DrawList drawn)
    {
        if (_phase == Phase.Menu && runtime.Scenes.ActiveIndex == SceneIndex.MainMenu)
        {
            var start = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
            Print("start_ms", start);
            runtime.Scenes.Load(SceneIndex.LastLevel);
            _phase = Phase.Loading;
        }
        if (_phase == Phase.Fight && _layers.Count == 0) KeepBackLayers(drawn);
    }

    /// <summary>Three full-screen pictures, the backmost three that the fight drew.</summary>
    public void FillFloor(DrawList list)
    {
        list.Clear();
        list.WorldToScreen = Matrix3x2.Identity;
        foreach (var region in _layers)
            list.Add(new DrawItem
            {
                Kind = DrawKind.Sprite,
                Space = DrawSpace.Screen,
                Transform = Matrix3x2.Identity,
                Region = region,
                Bounds = new RectF(0, 0, DrawList.ScreenSize.X, DrawList.ScreenSize.Y),
                Tint = Rgba.White,
            });
    }

    private void KeepBackLayers(DrawList drawn)
    {
        foreach (var item in drawn.Items)
        {
            if (item.Kind is not (DrawKind.Sprite or DrawKind.Tiled) || item.Region is not { } region) continue;
            _layers.Add(region);
            if (_layers.Count == 3) return;
        }
    }

    private void Count(Phase next)
    {
        _counted = 0;
        _clock.Restart();
        _phase = next;
    }

    /// <summary>Puts the hero before the largest gathering of the level's enemies and arms their groups.</summary>
    private static float StageFight(LevelDirector director)
    {
        var groups = director.Dusman;
        var centres = groups.Select(g => g.Children.Any() ? g.Children.Average(c => c.Transform.Position.X) : float.NaN).ToArray();
        int[] Near(int g) => [.. Enumerable.Range(0, groups.Count).Where(o => MathF.Abs(centres[o] - centres[g]) <= Screen / 2)];
        var busiest = Enumerable.Range(0, groups.Count).Where(g => !float.IsNaN(centres[g]))
            .MaxBy(g => Near(g).Sum(o => groups[o].Children.Count()));
        var armed = Near(busiest);
        var enemies = armed.SelectMany(g => groups[g].Children).ToArray();
        var left = enemies.MinBy(e => e.Transform.Position.X)!.Transform.Position;
        var world = PhysicsWorld.Of(director.Scene);
        var x = left.X - 6;
        var ground = world.Raycast(new Vector2(x, left.Y + 8), -Vector2.UnitY, 30, EnemyBase.zeminbloklayer);
        var hero = director.Karakter;
        var y = ground.Hit ? ground.Point.Y + 0.2f : left.Y + 1;
        hero.Position = new Vector3(x, y, hero.Position.Z);
        hero.SnapInterpolation();
        foreach (var g in armed) director.ArmGroup(g);
        return KarakterHealth.karakterHealth?.Health ?? KarakterHealth.BaseHealth;
    }

    /// <summary>The mission screen's start button, once the level shows it.</summary>
    private static UiButton? GoButton(Runtime runtime) =>
        runtime.Scenes.Active?.Objects.FirstOrDefault(o => o.Name == "Go" && o.ActiveInHierarchy)?.Get<UiButton>();

    private void Report(double floorMs)
    {
        Print("window_ms", _fightMs);
        Print("window_floor_ms", floorMs);
        _output.Value.WriteLine(string.Create(CultureInfo.InvariantCulture, $"window_ratio {_fightMs / floorMs:0.00}"));
        Print("peak_mb", Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024));
        _output.Value.Flush();
        _phase = Phase.Done;
    }

    private void Print(string name, double value) =>
        _output.Value.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.000}"));

    /// <summary>Passes the window's input through, focused, with the fire key held while asked.</summary>
    private sealed class FightInput(IInputProvider window, Func<bool> firing) : IInputProvider
    {
        public InputFrame Poll()
        {
            var frame = window.Poll();
            frame.Focused = true;
            if (firing()) frame.Held.Add(Key.J);
            return frame;
        }
    }
}
