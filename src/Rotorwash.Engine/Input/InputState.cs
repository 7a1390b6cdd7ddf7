using System.Numerics;

namespace Rotorwash.Engine.Input;

/// <summary>Named axes and buttons, fed alike by keys and by the on-screen controls, plus the raw keys and pointer.</summary>
public sealed class InputState
{
    private readonly HashSet<Key> _held = [], _down = [], _up = [];
    private readonly HashSet<PointerButton> _pointerHeld = [], _pointerDown = [], _pointerUp = [];
    private readonly Dictionary<string, float> _axes = [], _virtualAxes = [];
    private readonly HashSet<string> _buttons = [], _buttonsDown = [], _buttonsUp = [], _virtualButtons = [];
    private readonly HashSet<string> _lastButtons = [];

    public InputBindings Bindings { get; } = new();
    /// <summary>While false the key bindings feed no named axis or button; the on-screen controls still do.</summary>
    public bool BindingsEnabled { get; set; } = true;
    public Vector2? Pointer { get; private set; }
    public float Wheel { get; private set; }
    public string Typed { get; private set; } = "";

    public bool IsHeld(Key key) => _held.Contains(key);
    public bool WasPressed(Key key) => _down.Contains(key);
    public bool WasReleased(Key key) => _up.Contains(key);
    public bool IsHeld(PointerButton button) => _pointerHeld.Contains(button);
    public bool WasPressed(PointerButton button) => _pointerDown.Contains(button);
    public bool WasReleased(PointerButton button) => _pointerUp.Contains(button);

    /// <summary>-1 to 1; the larger of the keys' and the on-screen controls' values.</summary>
    public float GetAxis(string name)
    {
        var keys = _axes.GetValueOrDefault(name);
        var virtualValue = _virtualAxes.GetValueOrDefault(name);
        return Math.Abs(virtualValue) > Math.Abs(keys) ? virtualValue : keys;
    }

    public bool GetButton(string name) => _buttons.Contains(name);
    public bool GetButtonDown(string name) => _buttonsDown.Contains(name);
    public bool GetButtonUp(string name) => _buttonsUp.Contains(name);

    /// <summary>An on-screen control sets an axis until it sets another value.</summary>
    public void SetVirtualAxis(string name, float value) => _virtualAxes[name] = Math.Clamp(value, -1, 1);

    /// <summary>An on-screen control holds a button until it releases it.</summary>
    public void SetVirtualButton(string name, bool held)
    {
        if (held) _virtualButtons.Add(name); else _virtualButtons.Remove(name);
    }

    internal void Begin(InputFrame frame)
    {
        Edge(_held, frame.Focused ? frame.Held : [], frame.Focused ? frame.Tapped : [], _down, _up);
        Edge(_pointerHeld, frame.Focused ? frame.PointerHeld : [], frame.Focused ? frame.PointerTapped : [], _pointerDown, _pointerUp);
        Pointer = frame.Pointer;
        Wheel = frame.Focused ? frame.Wheel : 0;
        Typed = frame.Focused ? frame.Typed : "";
        if (!frame.Focused) { _virtualAxes.Clear(); _virtualButtons.Clear(); }
        ReadBindings();
    }

    private void ReadBindings()
    {
        _axes.Clear();
        _lastButtons.Clear();
        _lastButtons.UnionWith(_buttons);
        _buttons.Clear();
        if (BindingsEnabled)
        {
            foreach (var axis in Bindings.Axes)
            {
                var value = (axis.Positive.Any(IsHeld) ? 1 : 0) - (axis.Negative.Any(IsHeld) ? 1 : 0);
                if (value != 0) _axes[axis.Name] = value;
            }
            foreach (var button in Bindings.Buttons)
                if (button.Keys.Any(k => IsHeld(k) || WasPressed(k)) || button.Pointer.Any(p => IsHeld(p) || WasPressed(p)))
                    _buttons.Add(button.Name);
        }
        _buttons.UnionWith(_virtualButtons);
        _buttonsDown.Clear();
        _buttonsUp.Clear();
        foreach (var name in _buttons) if (!_lastButtons.Contains(name)) _buttonsDown.Add(name);
        foreach (var name in _lastButtons) if (!_buttons.Contains(name)) _buttonsUp.Add(name);
    }

    private static void Edge<T>(HashSet<T> held, HashSet<T> nowHeld, HashSet<T> tapped, HashSet<T> down, HashSet<T> up)
    {
        down.Clear();
        up.Clear();
        foreach (var item in nowHeld) if (!held.Contains(item)) down.Add(item);
        foreach (var item in tapped) if (!held.Contains(item)) down.Add(item);
        foreach (var item in held) if (!nowHeld.Contains(item)) up.Add(item);
        // A tap that began and ended between two frames shows as pressed now and released next frame.
        foreach (var item in tapped) if (!nowHeld.Contains(item)) up.Remove(item);
        held.Clear();
        held.UnionWith(nowHeld);
        foreach (var item in tapped) if (!nowHeld.Contains(item)) held.Add(item);
    }
}
