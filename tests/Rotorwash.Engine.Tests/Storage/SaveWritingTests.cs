/*
 * Checks when a store writes to disk, what it keeps beside the save file and who may hold that
 * file open. xUnit builds a new instance of the class for each test and disposes it afterwards, so
 * every test gets its own SaveFolder. FlushIfSaveRequested needs both a change and an earlier Save
 * call, while Flush needs only a change. Disposing a store also writes pending changes, which the
 * test of the second open relies on.
 */
using Rotorwash.Engine.Storage;

namespace Rotorwash.Engine.Tests.Storage;

public sealed class SaveWritingTests : IDisposable
{
    private readonly SaveFolder folder = new();

    [Fact]
    public void WritesOnlyWhenAskedAndOnlyWhenSomethingChanged()
    {
        using var store = folder.Open();
        Assert.False(store.Flush());
        store.SetInt("coins", 10);
        Assert.False(store.FlushIfSaveRequested());
        Assert.False(File.Exists(folder.SavePath));

        store.Save();
        Assert.True(store.FlushIfSaveRequested());
        var written = File.GetLastWriteTimeUtc(folder.SavePath);

        store.Save();
        // Setting the value already held is no change, so the new request finds nothing to write
        // and the count stays at 1.
        store.SetInt("coins", 10);
        Assert.False(store.FlushIfSaveRequested());
        Assert.False(store.Flush());
        Assert.Equal(1, store.WriteCount);
        Assert.Equal(written, File.GetLastWriteTimeUtc(folder.SavePath));

        // A scene change writes what changed even when nothing asked for a save.
        store.SetInt("coins", 11);
        Assert.False(store.FlushIfSaveRequested());
        Assert.True(store.Flush());
        Assert.Equal(2, store.WriteCount);
        store.DeleteKey("absent");
        Assert.False(store.Flush());
    }

    [Fact]
    public void BackupHoldsThePreviousGoodFile()
    {
        var first = folder.WriteStore(store => store.SetInt("coins", 1));
        Assert.False(File.Exists(folder.BackupPath));

        var second = folder.WriteStore(store => store.SetInt("coins", 2));
        // The backup lags one write behind: the bytes returned by one WriteStore call are what it
        // must hold after the next.
        Assert.Equal(first, File.ReadAllBytes(folder.BackupPath));

        folder.WriteStore(store => store.SetInt("coins", 3));
        Assert.Equal(second, File.ReadAllBytes(folder.BackupPath));
        using var reopened = folder.Open();
        Assert.Equal(3, reopened.GetInt("coins"));
    }

    [Fact]
    public void FailedWriteKeepsPlayingTellsOnceKeepsTheOldFileAndRetries()
    {
        var good = folder.WriteStore(store => store.SetInt("coins", 1));
        // The temporary file's name taken by a folder stops the write, even for root.
        var blocker = Directory.CreateDirectory(folder.SavePath + ".tmp");

        using var store = folder.Open();
        store.SetInt("coins", 2);
        store.Save();
        Assert.False(store.FlushIfSaveRequested());
        store.SetInt("coins", 3);
        store.Save();
        Assert.False(store.FlushIfSaveRequested());
        Assert.False(store.Flush());

        // Three writes have failed by now, yet only one notice waits. Taking it removes it, so the
        // later empty check sees only what came after.
        var notice = Assert.Single(SaveFolder.TakeNotices(store));
        Assert.Equal(StoreNoticeKind.SaveFailed, notice.Kind);
        Assert.Contains(folder.SavePath, notice.Detail);
        Assert.Equal(good, File.ReadAllBytes(folder.SavePath));

        // Once the folder is fixed the next save goes through, and a later fault is told again.
        blocker.Delete();
        store.Save();
        Assert.True(store.FlushIfSaveRequested());
        Assert.Empty(SaveFolder.TakeNotices(store));
        // The 3 set while writes were failing was kept as pending, so it reaches the file without
        // another SetInt.
        Assert.Contains("int \"coins\" = 3\n", File.ReadAllText(folder.SavePath));
        Directory.CreateDirectory(folder.SavePath + ".tmp");
        store.SetInt("coins", 4);
        Assert.False(store.Flush());
        Assert.Equal(StoreNoticeKind.SaveFailed, Assert.Single(SaveFolder.TakeNotices(store)).Kind);
        // Cleared before the method ends, because disposing the store there writes the pending 4
        // and needs the temporary name.
        Directory.Delete(folder.SavePath + ".tmp");
    }

    [Fact]
    public void SecondOpenOfTheSameFileIsRefusedUntilTheFirstIsClosed()
    {
        var first = folder.Open();
        var refused = Assert.Throws<SaveInUseException>(folder.Open);
        Assert.Contains(folder.SavePath, refused.Message);
        first.SetInt("coins", 5);
        // No Save was asked for, so the 5 read back below proves that Dispose wrote it as well as
        // giving up the file.
        first.Dispose();

        using var second = folder.Open();
        Assert.Equal(5, second.GetInt("coins"));
    }

    [Fact]
    public void LockFileLeftBehindDoesNotBlock()
    {
        // The file exists but no store holds it, so its presence alone must not count as being in
        // use.
        File.WriteAllText(folder.SavePath + ".lock", "left by a crashed game");
        using var store = folder.Open();
        Assert.Empty(SaveFolder.TakeNotices(store));
    }

    public void Dispose() => folder.Dispose();
}
