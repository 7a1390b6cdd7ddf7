/*
 * Builds one frame of input from two kinds of source. Key presses and typed characters arrive
 * through window events between polls and wait in buffers, while held keys, mouse buttons and the
 * wheel are read as they stand when Poll runs. Poll empties the buffers into a single reused
 * InputFrame, so a caller must take what it needs before polling again. Pointer positions go back
 * from window pixels to virtual ones through the same letterbox mapping the renderer draws with.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using Rotorwash.Desktop.Drawing;
using Rotorwash.Engine.Input;
using Key = Rotorwash.Engine.Input.Key;

namespace Rotorwash.Desktop;

/// <summary>Reads the keyboard and mouse of the window into the engine's input frame.</summary>
internal sealed class DesktopInput : IInputProvider
{
    private readonly Microsoft.Xna.Framework.Game _game;
    private readonly InputFrame _frame = new();
    private readonly HashSet<Key> _tapped = [];
    private readonly System.Text.StringBuilder _typed = new();
    private int _lastWheel;

    public DesktopInput(Microsoft.Xna.Framework.Game game)
    {
        _game = game;
        // The event catches a key that goes down and up again between two polls, which the
        // keyboard snapshot in Poll would miss.
        game.Window.KeyDown += (_, e) => { if (Map(e.Key) is var key and not Key.None) _tapped.Add(key); };
        game.Window.TextInput += (_, e) => { if (!char.IsControl(e.Character)) _typed.Append(e.Character); };
        PointerTaps.Install();
    }

    public InputFrame Poll()
    {
        _frame.Clear();
        _frame.Focused = _game.IsActive;
        var keyboard = Keyboard.GetState();
        foreach (var pressed in keyboard.GetPressedKeys())
            if (Map(pressed) is var key and not Key.None) _frame.Held.Add(key);
        _frame.Tapped.UnionWith(_tapped);
        _tapped.Clear();
        _frame.Typed = _typed.ToString();
        _typed.Clear();

        var mouse = Mouse.GetState(_game.Window);
        if (mouse.LeftButton == ButtonState.Pressed) _frame.PointerHeld.Add(PointerButton.Primary);
        if (mouse.RightButton == ButtonState.Pressed) _frame.PointerHeld.Add(PointerButton.Secondary);
        if (mouse.MiddleButton == ButtonState.Pressed) _frame.PointerHeld.Add(PointerButton.Middle);
        PointerTaps.Drain(_frame.PointerTapped);
        // The wheel value is a running total, so only its change since the last poll counts: from
        // 240 to 480 gives 2.
        _frame.Wheel = (mouse.ScrollWheelValue - _lastWheel) / 120f;
        _lastWheel = mouse.ScrollWheelValue;
        _frame.Pointer = ToVirtual(PointerTaps.Position() ?? mouse.Position);
        return _frame;
    }

    /// <summary>
    /// Returns null when the position lies on the bars around the picture.
    /// </summary>
    private System.Numerics.Vector2? ToVirtual(Point position)
    {
        var bounds = _game.Window.ClientBounds;
        var toWindow = DrawListRenderer.VirtualToWindow(bounds.Width, bounds.Height, out var picture);
        if (!picture.Contains(position)) return null;
        System.Numerics.Matrix3x2.Invert(toWindow, out var inverse);
        return System.Numerics.Vector2.Transform(new System.Numerics.Vector2(position.X, position.Y), inverse);
    }

    /// <summary>
    /// The ranges need letters, digits and function keys to run in the same unbroken order in both
    /// enums: Keys.C is two past Keys.A, so it becomes Key.A + 2.
    /// </summary>
    private static Key Map(Keys key) => key switch
    {
        >= Keys.A and <= Keys.Z => Key.A + (key - Keys.A),
        >= Keys.D0 and <= Keys.D9 => Key.D0 + (key - Keys.D0),
        >= Keys.F1 and <= Keys.F12 => Key.F1 + (key - Keys.F1),
        Keys.Left => Key.Left,
        Keys.Right => Key.Right,
        Keys.Up => Key.Up,
        Keys.Down => Key.Down,
        Keys.Space => Key.Space,
        Keys.Enter => Key.Enter,
        Keys.Escape => Key.Escape,
        Keys.Back => Key.Backspace,
        Keys.Delete => Key.Delete,
        Keys.Tab => Key.Tab,
        Keys.Home => Key.Home,
        Keys.End => Key.End,
        Keys.LeftControl => Key.LeftControl,
        Keys.RightControl => Key.RightControl,
        Keys.LeftShift => Key.LeftShift,
        Keys.RightShift => Key.RightShift,
        Keys.LeftAlt => Key.LeftAlt,
        Keys.RightAlt => Key.RightAlt,
        _ => Key.None,
    };
}
