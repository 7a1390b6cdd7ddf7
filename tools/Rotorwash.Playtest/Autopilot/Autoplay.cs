using System.Numerics;
using Rotorwash.Engine.Input;
using Rotorwash.Engine.Ui;

namespace Rotorwash.Playtest.Autopilot;

/// <summary>What every autopilot run shares: the headless game, its clock, and the player's hands on the keys and the pointer.</summary>
internal abstract class Autoplay(Headless game, int fps) : IDisposable
{
    protected readonly float FrameTime = 1f / fps;

    public Headless Game { get; } = game;
    protected double Now => Game.Runtime.Time.Time;
    protected string? LoggedError => Game.Log.Errors > 0 ? $"an error was logged: {Game.Log.FirstError}" : null;

    /// <summary>Runs frames without input until the condition holds or the seconds are up.</summary>
    public bool Wait(Func<bool> done, float seconds)
    {
        Game.Input.Next.Held.Clear();
        for (var t = 0f; t < seconds; t += FrameTime)
        {
            if (done()) return true;
            Game.Frame(FrameTime);
        }
        return done();
    }

    public void Wait(float seconds) => Wait(() => false, seconds);

    /// <summary>Presses a button where it is on screen: the pointer goes there, holds a frame and lets go.</summary>
    public bool Click(string name, float settle = 0.8f)
    {
        if (!Wait(() => Button(name) is not null, 15)) return false;
        // Panels slide in; let it settle before pressing.
        Wait(settle);
        if (Button(name)?.Get<UiRect>()?.CanvasRect.Center is not { } point) return false;
        Press(point);
        return true;
    }

    /// <summary>The button of that name that a player could press now, if any.</summary>
    protected UiButton? Button(string name) => Game.Runtime.Scenes.Active?.Objects
        .FirstOrDefault(o => o.Name == name && o.ActiveInHierarchy && o.Get<UiButton>() is { Interactable: true })?.Get<UiButton>();

    /// <summary>A tap at a point of the canvas: the pointer goes there, holds a frame and lets go.</summary>
    protected void Press(Vector2 point)
    {
        Game.Input.Next.Pointer = point;
        Game.Frame(FrameTime);
        Game.Input.Next.PointerHeld.Add(PointerButton.Primary);
        Game.Frame(FrameTime);
        Game.Input.Next.PointerHeld.Remove(PointerButton.Primary);
        Game.Frame(FrameTime);
    }

    /// <summary>A key pressed and let go between two frames.</summary>
    public void Tap(Key key)
    {
        Game.Input.Next.Held.Clear();
        Game.Input.Next.Tapped.Add(key);
        Game.Frame(FrameTime);
    }

    public void Dispose() => Game.Dispose();
}
