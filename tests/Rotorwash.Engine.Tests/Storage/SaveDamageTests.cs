/*
 * Damages save files on purpose and checks that nothing broken is loaded as if it were whole. Some
 * tests call SaveFileFormat directly to see the fault text; others put a bad file where SaveStore
 * looks and check the recovery. A damaged file is set aside with its bytes unchanged, then the
 * backup is loaded or, without one, the store starts afresh, and a notice tells which.
 */
using System.Text;
using Rotorwash.Engine.Storage;

namespace Rotorwash.Engine.Tests.Storage;

public sealed class SaveDamageTests : IDisposable
{
    private readonly SaveFolder folder = new();

    /// <summary>
    /// The first item labels the case if it fails. Several cases hold a valid "a" before the fault,
    /// so finding no "a" later shows that a partly read file is not used. 2147483648 is one more
    /// than an int can hold.
    /// </summary>
    public static readonly TheoryData<string, string> Garbles = new()
    {
        { "unknown type", "int \"a\" = 1\nbool \"b\" = 1\nend\n" },
        { "no closing quote", "string \"a\" = \"open\nend\n" },
        { "bad number", "float \"a\" = 1,5\nend\n" },
        { "int too large", "int \"a\" = 2147483648\nend\n" },
        { "bad escape", "string \"a\" = \"\\q\"\nend\n" },
        { "text after the end", "int \"a\" = 1\nend\nint \"b\" = 2\n" },
        { "no end line", "int \"a\" = 1\n" },
        { "zeros", "\0\0\0\0\0\0\0\0" },
        { "empty", "" },
    };

    [Fact]
    public void EveryTruncationIsDetected()
    {
        var whole = folder.WriteStore(store =>
        {
            // The quote, line break and two-byte letter make some cuts land inside an escape or a
            // character; those too must read as cut short.
            store.SetString("name", "Zoë \"Z\"\nsecond line");
            store.SetFloat("volume", 0.25f);
            store.SetInt("coins", 120);
        });

        // Only the cut that loses nothing but the final line break may read as a whole file.
        for (var length = 0; length < whole.Length - 1; length++)
        {
            var cut = whole[..length];
            var fault = Assert.Throws<InvalidDataException>(() => SaveFileFormat.Decode(cut, "save.txt"));
            Assert.Contains("cut short", fault.Message);
        }
        // Dropping just the last line break leaves the end line readable, so all three values
        // load.
        Assert.Equal(3, SaveFileFormat.Decode(whole[..^1], "save.txt").Count);
    }

    [Fact]
    public void TruncatedFileIsSetAsideAndTheBackupLoadedWithANotice()
    {
        folder.WriteStore(store => store.SetInt("coins", 1));
        // Saving again turns the first save into the backup, which is why 1 comes back below and
        // not 2.
        var newer = folder.WriteStore(store => store.SetInt("coins", 2));
        // Cuts the end line alone: the coins entry is still complete, and the missing end is the
        // sole sign of damage.
        var cut = newer[..^"end\n".Length];
        File.WriteAllBytes(folder.SavePath, cut);

        using (var store = folder.Open())
        {
            Assert.Equal(1, store.GetInt("coins"));
            var notice = Assert.Single(SaveFolder.TakeNotices(store));
            Assert.Equal(StoreNoticeKind.RestoredFromBackup, notice.Kind);
            Assert.Contains("cut short", notice.Detail);
            Assert.Equal(cut, File.ReadAllBytes(Assert.Single(folder.DamagedFiles())));
        }

        // Closing the store put a whole file back in place.
        using var reopened = folder.Open();
        Assert.Equal(1, reopened.GetInt("coins"));
        Assert.Empty(SaveFolder.TakeNotices(reopened));
    }

    [Theory]
    [MemberData(nameof(Garbles))]
    public void GarbledFileWithoutBackupStartsAfreshWithANoticeAndIsKept(string fault, string content)
    {
        var bytes = Encoding.UTF8.GetBytes(content);
        File.WriteAllBytes(folder.SavePath, bytes);

        using var store = folder.Open();
        Assert.False(store.HasKey("a"), fault);
        var notice = Assert.Single(SaveFolder.TakeNotices(store));
        Assert.Equal(StoreNoticeKind.StartedAfresh, notice.Kind);
        Assert.Contains(SaveStore.FileName, notice.Detail);
        Assert.Equal(bytes, File.ReadAllBytes(Assert.Single(folder.DamagedFiles())));
        // The bad file was moved, not copied, so the save path stays vacant while the store is
        // open.
        Assert.False(File.Exists(folder.SavePath));
    }

    [Fact]
    public void DamageIsReportedWithItsLineAndInvalidTextIsCaught()
    {
        var garbled = SaveFileFormat.Encode(new Dictionary<string, object> { ["a"] = 1, ["b"] = "ok" });
        // The byte 0xFF occurs in no valid UTF-8 text.
        garbled[^10] = 0xFF;

        var noType = Assert.Throws<InvalidDataException>(() => SaveFileFormat.Decode("# c\nint \"a\" = 1\nbool \"b\" = 1\nend\n"u8.ToArray(), "save.txt"));
        Assert.StartsWith("save.txt line 3: unknown type 'bool'", noType.Message);
        Assert.Contains("UTF-8", Assert.Throws<InvalidDataException>(() => SaveFileFormat.Decode(garbled, "save.txt")).Message);
    }

    [Fact]
    public void MissingFileWithABackupLoadsTheBackupWithANotice()
    {
        folder.WriteStore(store => store.SetInt("coins", 1));
        folder.WriteStore(store => store.SetInt("coins", 2));
        File.Delete(folder.SavePath);

        using var store = folder.Open();
        Assert.Equal(1, store.GetInt("coins"));
        Assert.Equal(StoreNoticeKind.RestoredFromBackup, Assert.Single(SaveFolder.TakeNotices(store)).Kind);
    }

    public void Dispose() => folder.Dispose();
}
