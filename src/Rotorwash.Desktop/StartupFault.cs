using Microsoft.Xna.Framework.Graphics;

namespace Rotorwash.Desktop;

/// <summary>Turns the faults a start can meet into one plain line for the player.</summary>
internal static class StartupFault
{
    public static string? Describe(Exception fault) => fault switch
    {
        NoSuitableGraphicsDeviceException => "no display or graphics device could be opened; set DISPLAY or start a desktop session.",
        _ when fault.Message.Contains("SDL", StringComparison.OrdinalIgnoreCase) || fault.Message.Contains("display", StringComparison.OrdinalIgnoreCase)
            => $"the window could not be opened: {fault.Message}",
        _ => null,
    };
}
