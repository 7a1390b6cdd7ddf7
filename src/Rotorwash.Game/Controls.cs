using Rotorwash.Engine.Input;

namespace Rotorwash.Game;

/// <summary>The named axes and buttons of play, and the keys behind them.</summary>
public static class Controls
{
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";
    public const string Jump = "Jump";
    /// <summary>Fire.</summary>
    public const string Ates = "Ates";
    public const string Reload = "Reload";
    /// <summary>Switch weapon.</summary>
    public const string SilahDegis = "SilahDegis";
    /// <summary>Aim stick, horizontal.</summary>
    public const string KolX = "KolX";
    /// <summary>Aim stick, vertical.</summary>
    public const string KolY = "KolY";
    public const string Pause = "Pause";

    public static void Bind(InputBindings bindings) => bindings
        .Axis(Horizontal, [Key.D, Key.Right], [Key.A, Key.Left])
        .Axis(Vertical, [Key.W, Key.Up], [Key.S, Key.Down])
        .Button(Jump, Key.Space)
        .Button(Ates, [Key.J, Key.LeftControl], [PointerButton.Middle])
        .Button(Reload, Key.R)
        .Button(SilahDegis, Key.Q)
        .Button(Pause, Key.Escape);
}
