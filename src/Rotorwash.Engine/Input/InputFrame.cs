using System.Numerics;

namespace Rotorwash.Engine.Input;

/// <summary>What the platform saw since the last frame: held keys and buttons, taps, the pointer and typed text.</summary>
/// <remarks>A key pressed and released between two frames is in <see cref="Tapped"/>, so a quick tap is never lost.</remarks>
public sealed class InputFrame
{
    public HashSet<Key> Held { get; } = [];
    public HashSet<Key> Tapped { get; } = [];
    public HashSet<PointerButton> PointerHeld { get; } = [];
    public HashSet<PointerButton> PointerTapped { get; } = [];
    /// <summary>In virtual screen pixels (1920×1080), or null when the pointer is outside the picture.</summary>
    public Vector2? Pointer { get; set; }
    public float Wheel { get; set; }
    public string Typed { get; set; } = "";
    public bool Focused { get; set; } = true;

    public void Clear()
    {
        Held.Clear();
        Tapped.Clear();
        PointerHeld.Clear();
        PointerTapped.Clear();
        Wheel = 0;
        Typed = "";
    }
}

/// <summary>The one source of input: the window in play, a script in tests and playtests.</summary>
public interface IInputProvider
{
    InputFrame Poll();
}
