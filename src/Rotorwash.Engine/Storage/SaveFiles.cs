using System.Globalization;

namespace Rotorwash.Engine.Storage;

/// <summary>The file-system steps of the store: the lock, the atomic write and setting a bad file aside.</summary>
internal static class SaveFiles
{
    // Sharing violations: EWOULDBLOCK on Linux (11) and macOS (35), and the two Windows codes.
    private static readonly int[] InUseCodes = [11, 35, unchecked((int)0x80070020), unchecked((int)0x80070021)];

    /// <summary>
    /// Opens the lock file exclusively. The operating system drops the lock when the process
    /// ends, however it ends, so a lock file left behind by a killed game never blocks a start.
    /// Returns null when the folder can't hold a lock file at all; saving will then report its own fault.
    /// </summary>
    public static FileStream? Lock(string savePath)
    {
        try
        {
            return new FileStream(savePath + ".lock", FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException fault) when (InUseCodes.Contains(fault.HResult))
        {
            throw new SaveInUseException(savePath, fault);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Writes a temporary file beside the target, forces it to disk and renames it over the target.</summary>
    public static void WriteAtomically(string path, byte[] bytes)
    {
        var temporary = path + ".tmp";
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            TryDelete(temporary);
            throw;
        }
    }

    /// <summary>Renames a damaged file to <c>name.damaged-timestamp</c> so it is kept for inspection, never deleted.</summary>
    public static string SetAside(string path)
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        var target = $"{path}.damaged-{stamp}";
        for (var n = 2; File.Exists(target); n++)
        {
            target = $"{path}.damaged-{stamp}-{n}";
        }
        File.Move(path, target);
        return target;
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // A leftover temporary file is harmless: it is never read and the next write replaces it.
        }
    }
}
