using Rotorwash.Engine.Services;

namespace Rotorwash.Engine.Scenes;

/// <summary>What a routine waits for before its next step. Yielding null waits one frame.</summary>
public abstract class Wait
{
    public static Wait Seconds(float seconds) => new SecondsWait(seconds, scaled: true);
    /// <summary>Real seconds, for menus that animate while the game is paused.</summary>
    public static Wait RealSeconds(float seconds) => new SecondsWait(seconds, scaled: false);
    public static Wait Frames(int count) => new FramesWait(count);
    public static Wait Until(Func<bool> condition) => new ConditionWait(condition, expected: true);
    public static Wait While(Func<bool> condition) => new ConditionWait(condition, expected: false);
    /// <summary>Resumes right after the next physics step.</summary>
    public static Wait NextStep { get; } = new StepWait();
    public static Wait For(Routine routine) => new ConditionWait(() => !routine.Running, expected: true);

    internal virtual bool ResumesOnStep => false;

    /// <summary>Called once a frame; true when the routine may go on. Every wait lasts at least one frame.</summary>
    internal abstract bool Tick(GameTime time, ref float elapsed);
}

internal sealed class SecondsWait(float seconds, bool scaled) : Wait
{
    internal override bool Tick(GameTime time, ref float elapsed)
    {
        elapsed += scaled ? time.DeltaTime : time.UnscaledDeltaTime;
        return elapsed >= seconds;
    }
}

internal sealed class FramesWait(int count) : Wait
{
    internal override bool Tick(GameTime time, ref float elapsed) => ++elapsed >= count;
}

internal sealed class ConditionWait(Func<bool> condition, bool expected) : Wait
{
    internal override bool Tick(GameTime time, ref float elapsed) => condition() == expected;
}

internal sealed class StepWait : Wait
{
    internal override bool ResumesOnStep => true;
    internal override bool Tick(GameTime time, ref float elapsed) => false;
}
