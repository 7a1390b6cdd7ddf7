using System.Globalization;

namespace Rotorwash.Game.Menu;

/// <summary>
/// How stored dates are written: one form whatever the player's region, so that a save keeps its dates
/// when the region changes. A text that can't be read counts as no date.
/// </summary>
public static class DateText
{
    public const string Format = "yyyy-MM-dd HH:mm:ss";

    public static string Write(DateTime at) => at.ToString(Format, CultureInfo.InvariantCulture);

    public static DateTime? Read(string? text) =>
        DateTime.TryParseExact(text, Format, CultureInfo.InvariantCulture, DateTimeStyles.None, out var at) ? at : null;

    /// <summary>A time without its fractions of a second, as a stored date holds it.</summary>
    public static DateTime WholeSeconds(DateTime at) => new(at.Ticks - at.Ticks % TimeSpan.TicksPerSecond, at.Kind);
}
