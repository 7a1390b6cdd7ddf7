using System.Globalization;

namespace Rotorwash.Engine.Storage;

/// <summary>Dates kept as text in the store, in one form that reads the same whatever the machine's region.</summary>
/// <remarks>A region change used to turn a kept date into one that was misread or threw: now a text that
/// can't be read counts as no date at all.</remarks>
public static class StoredDate
{
    public const string Format = "yyyy-MM-dd HH:mm:ss";

    /// <summary>The text of a local time, whole seconds only.</summary>
    public static string Write(DateTime local) => local.ToString(Format, CultureInfo.InvariantCulture);

    /// <summary>A local time cut to whole seconds, the precision a kept date holds.</summary>
    public static DateTime WholeSeconds(DateTime local) => new(local.Ticks - local.Ticks % TimeSpan.TicksPerSecond, local.Kind);

    /// <summary>Reads a kept date; false for an empty or unreadable text.</summary>
    public static bool TryRead(string text, out DateTime local) =>
        DateTime.TryParseExact(text, Format, CultureInfo.InvariantCulture, DateTimeStyles.None, out local);
}
