/*
 * Gathers scripted input in one private InputFrame and hands out a copy on each Poll. Held keys
 * and buttons, the pointer position and the focus last until a test changes them, while taps,
 * wheel movement and typed text are delivered by one Poll and then cleared.
 */
using Rotorwash.Engine.Input;

namespace Rotorwash.Testing;

/// <summary>Input for windowless runs: tests hold and tap keys between frames.</summary>
public sealed class ScriptedInput : IInputProvider
{
    private readonly InputFrame _frame = new();

    public void Hold(Key key) => _frame.Held.Add(key);
    public void Release(Key key) => _frame.Held.Remove(key);
    public void Tap(Key key) => _frame.Tapped.Add(key);
    public void PointerAt(System.Numerics.Vector2? position) => _frame.Pointer = position;
    public void PointerHold(PointerButton button = PointerButton.Primary) => _frame.PointerHeld.Add(button);
    public void PointerRelease(PointerButton button = PointerButton.Primary) => _frame.PointerHeld.Remove(button);
    /// <summary>
    /// Calls between two polls add up: Scroll(1) twice is delivered as 2.
    /// </summary>
    public void Scroll(float notches) => _frame.Wheel += notches;
    public void Type(string text) => _frame.Typed += text;
    public bool Focused { get => _frame.Focused; set => _frame.Focused = value; }

    public InputFrame Poll()
    {
        // The sets are copied into a new frame, so clearing or changing the script later can't
        // alter a frame already handed out.
        var snapshot = new InputFrame { Focused = _frame.Focused, Pointer = _frame.Pointer, Wheel = _frame.Wheel, Typed = _frame.Typed };
        snapshot.Held.UnionWith(_frame.Held);
        snapshot.Tapped.UnionWith(_frame.Tapped);
        snapshot.PointerHeld.UnionWith(_frame.PointerHeld);
        _frame.Tapped.Clear();
        _frame.Wheel = 0;
        _frame.Typed = "";
        return snapshot;
    }
}
