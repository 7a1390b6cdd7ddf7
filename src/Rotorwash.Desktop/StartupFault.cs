using Microsoft.Xna.Framework.Graphics;

namespace Rotorwash.Desktop;

/// <summary>Turns the faults a start can meet into one plain line for the player.</summary>
internal static class StartupFault
{
    /// <summary>On Linux a window needs an X or Wayland display; without one the window library would wait for ever.</summary>
    public static string? MissingDisplay()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("SDL_VIDEODRIVER") is { Length: > 0 }) return null;
        var x = Environment.GetEnvironmentVariable("DISPLAY");
        var wayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY");
        if (string.IsNullOrEmpty(x) && string.IsNullOrEmpty(wayland))
            return "no display to open the window on; set DISPLAY or start a desktop session.";
        // A local X display that isn't running would leave the window library waiting; its socket tells.
        if (string.IsNullOrEmpty(wayland) && x is [':', ..] && x[1..].Split('.')[0] is var number
            && !File.Exists($"/tmp/.X11-unix/X{number}"))
            return $"the display {x} is not running.";
        return null;
    }

    public static string? Describe(Exception fault) => fault switch
    {
        Game.LaunchException => fault.Message,
        NoSuitableGraphicsDeviceException => "no display or graphics device could be opened; set DISPLAY or start a desktop session.",
        _ when fault.Message.Contains("SDL", StringComparison.OrdinalIgnoreCase) || fault.Message.Contains("display", StringComparison.OrdinalIgnoreCase)
            => $"the window could not be opened: {fault.Message}",
        _ => null,
    };
}
