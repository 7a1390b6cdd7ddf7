/*
 * Stands in for a keyboard by letting tests set keys and focus, which the engine then reads
 * through Poll.
 */
using Rotorwash.Engine.Input;

namespace Rotorwash.Engine.Tests;

/// <summary>Input for windowless runs: tests hold and tap keys between frames.</summary>
public sealed class ScriptedInput : IInputProvider
{
    private readonly InputFrame _frame = new();

    public void Hold(Key key) => _frame.Held.Add(key);
    public void Release(Key key) => _frame.Held.Remove(key);
    public void Tap(Key key) => _frame.Tapped.Add(key);
    public bool Focused { get => _frame.Focused; set => _frame.Focused = value; }

    /// <summary>
    /// Returns a copy, so later changes do not reach a frame already taken. Held keys stay until
    /// released; taps last for one poll.
    /// </summary>
    public InputFrame Poll()
    {
        var snapshot = new InputFrame { Focused = _frame.Focused, Pointer = _frame.Pointer };
        snapshot.Held.UnionWith(_frame.Held);
        snapshot.Tapped.UnionWith(_frame.Tapped);
        _frame.Tapped.Clear();
        return snapshot;
    }
}
