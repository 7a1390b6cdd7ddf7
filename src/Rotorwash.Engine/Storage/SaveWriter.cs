namespace Rotorwash.Engine.Storage;

/// <summary>
/// Puts each new file in place whole, then keeps the file it replaced as the backup. A fault is
/// told to the player once, until a write succeeds again.
/// </summary>
internal sealed class SaveWriter(string path, byte[]? current)
{
    private byte[]? current = current;
    private bool failureReported;

    public string BackupPath => path + ".bak";

    public int WriteCount { get; private set; }

    public bool Write(byte[] bytes, Queue<StoreNotice> notices)
    {
        try
        {
            SaveFiles.WriteAtomically(path, bytes);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            if (!failureReported)
            {
                failureReported = true;
                notices.Enqueue(new StoreNotice(StoreNoticeKind.SaveFailed,
                    "Your progress could not be saved. The game will try again at the next save.",
                    $"{path}: {fault.Message}"));
            }
            return false;
        }
        failureReported = false;
        WriteCount++;
        KeepBackup();
        current = bytes;
        return true;
    }

    // The backup is written from memory, after the new file is whole on disk, so the save file
    // itself is never missing, even for a moment.
    private void KeepBackup()
    {
        if (current is null)
        {
            return;
        }
        try
        {
            SaveFiles.WriteAtomically(BackupPath, current);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // The new file is already whole on disk; the next write makes a fresh copy.
        }
    }
}
