/*
 * Decides which data the store starts with: the save file, else its .bak copy, else an empty
 * dictionary. Load tries the files in that order through Read, which decodes a file and sets it
 * aside if decoding fails. The result carries the values, the exact bytes they came from, which
 * SaveWriter later keeps as the backup, and a notice for the player when one is due.
 */
namespace Rotorwash.Engine.Storage;

/// <summary>
/// Reads the save file at start-up. A damaged file is set aside and the backup copy is used
/// instead; whenever anything is lost or replaced the player gets a notice, never a silent reset.
/// </summary>
internal static class SaveLoader
{
    public sealed record Loaded(Dictionary<string, object> Values, byte[]? Bytes, StoreNotice? Notice);

    /// <summary>
    /// Has three outcomes: Values and Bytes set for a good file, only Damage set for a damaged one,
    /// and all three null for a missing one.
    /// </summary>
    private sealed record Attempt(Dictionary<string, object>? Values, byte[]? Bytes, string? Damage);

    public static Loaded Load(string path)
    {
        var main = Read(path);
        if (main.Values is not null)
        {
            return new Loaded(main.Values, main.Bytes, null);
        }
        var backup = Read(path + ".bak");
        // OfType drops the nulls, so detail is empty only when neither file was found damaged.
        var detail = string.Join(" ", new[] { main.Damage, backup.Damage }.OfType<string>());
        if (backup.Values is not null)
        {
            var message = main.Damage is null
                ? "Your save file was missing, so the last good copy was loaded."
                : "Your saved progress was damaged, so the last good copy was loaded. The latest changes may be missing.";
            return new Loaded(backup.Values, backup.Bytes,
                new StoreNotice(StoreNoticeKind.RestoredFromBackup, message, detail));
        }
        // Both files are missing, as on a first start, so nothing was lost and no notice is due.
        if (detail.Length == 0)
        {
            return new Loaded(new(StringComparer.Ordinal), null, null);
        }
        return new Loaded(new(StringComparer.Ordinal), null, new StoreNotice(StoreNoticeKind.StartedAfresh,
            "Your saved progress was damaged and no good copy was left, so the game starts afresh. The damaged file was kept.",
            detail));
    }

    private static Attempt Read(string file)
    {
        byte[] bytes;
        try
        {
            // Only a missing file is caught here. Other read faults, such as denied access, leave
            // Load as exceptions, so a file that can't be read is not renamed as damaged.
            bytes = File.ReadAllBytes(file);
        }
        catch (Exception fault) when (fault is FileNotFoundException or DirectoryNotFoundException)
        {
            return new Attempt(null, null, null);
        }
        try
        {
            return new Attempt(SaveFileFormat.Decode(bytes, file), bytes, null);
        }
        catch (InvalidDataException fault)
        {
            return new Attempt(null, null, $"{fault.Message}; {SetAside(file)}.");
        }
    }

    /// <summary>
    /// A failed rename becomes part of the detail text instead of an exception, so Load can still
    /// go on to the backup.
    /// </summary>
    private static string SetAside(string file)
    {
        try
        {
            return $"kept as {Path.GetFileName(SaveFiles.SetAside(file))}";
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return $"could not be set aside: {fault.Message}";
        }
    }
}
