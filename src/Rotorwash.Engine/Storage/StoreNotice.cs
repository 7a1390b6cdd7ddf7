namespace Rotorwash.Engine.Storage;

/// <summary>What happened to the player's saved data.</summary>
public enum StoreNoticeKind
{
    /// <summary>The save file was damaged or missing; the last good copy was loaded instead.</summary>
    RestoredFromBackup,

    /// <summary>The save file was damaged and no good copy was left; play starts afresh.</summary>
    StartedAfresh,

    /// <summary>Writing failed; the game keeps the changes and tries again at the next save.</summary>
    SaveFailed,
}

/// <summary>
/// A short message for the player about their saved data, with the technical detail
/// (file, line, cause) kept apart for the log.
/// </summary>
public sealed record StoreNotice(StoreNoticeKind Kind, string Message, string Detail);
