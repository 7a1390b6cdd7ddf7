using Rotorwash.Engine.Services;

namespace Rotorwash.Engine.Scenes;

/// <summary>A resumable sequence owned by a component; it ends with its owner's object or component.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait?> _steps;
    private Wait? _waiting;
    private float _elapsed;
    private long _sinceFrame;

    /// <summary>A routine whose first step has run and now waits for <paramref name="first"/>.</summary>
    internal Routine(Component owner, IEnumerator<Wait?> steps, GameTime time, Wait? first)
    {
        Owner = owner;
        _steps = steps;
        _time = time;
        _waiting = first;
        _sinceFrame = time.FrameCount;
    }

    private Routine(Component owner)
    {
        Owner = owner;
        _steps = Enumerable.Empty<Wait?>().GetEnumerator();
        _time = new GameTime();
        Running = false;
    }

    /// <summary>What starting a routine that ended in its first step gives: it has already stopped.</summary>
    internal static Routine Ended(Component owner) => new(owner);

    private readonly GameTime _time;

    public Component Owner { get; }
    public bool Running { get; private set; } = true;

    public void Stop()
    {
        if (!Running) return;
        Running = false;
        _steps.Dispose();
    }

    /// <summary>Runs one step; false when the routine has ended.</summary>
    internal bool Advance()
    {
        if (!Running) return false;
        if (!_steps.MoveNext())
        {
            Stop();
            return false;
        }
        _waiting = _steps.Current;
        _elapsed = 0;
        _sinceFrame = _time.FrameCount;
        return true;
    }

    internal void TickFrame(GameTime time)
    {
        if (!Running || _waiting is { ResumesOnStep: true }) return;
        // A wait that began in this very frame counts from the next one, so none lasts less than a frame.
        if (time.FrameCount <= _sinceFrame) return;
        if (_waiting is null || _waiting.Tick(time, ref _elapsed)) Advance();
    }

    internal void TickStep()
    {
        if (Running && _waiting is { ResumesOnStep: true }) Advance();
    }
}
