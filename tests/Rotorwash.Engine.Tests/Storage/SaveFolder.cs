using Rotorwash.Engine.Storage;

namespace Rotorwash.Engine.Tests.Storage;

/// <summary>A fresh temporary folder holding one save file, removed with everything in it afterwards.</summary>
internal sealed class SaveFolder : IDisposable
{
    public SaveFolder()
    {
        Directory = Path.Combine(Path.GetTempPath(), "rotorwash-store-" + Guid.NewGuid().ToString("N"));
        System.IO.Directory.CreateDirectory(Directory);
    }

    public string Directory { get; }

    public string SavePath => Path.Combine(Directory, SaveStore.FileName);

    public string BackupPath => SavePath + ".bak";

    public SaveStore Open() => SaveStore.Open(SavePath);

    /// <summary>Writes a store holding <paramref name="fill"/>'s values and returns the bytes of the file.</summary>
    public byte[] WriteStore(Action<SaveStore> fill)
    {
        using (var store = Open())
        {
            fill(store);
        }
        return File.ReadAllBytes(SavePath);
    }

    public string[] DamagedFiles() => System.IO.Directory.GetFiles(Directory, SaveStore.FileName + "*.damaged-*");

    public static List<StoreNotice> TakeNotices(SaveStore store)
    {
        var taken = new List<StoreNotice>();
        while (store.TryTakeNotice(out var notice))
        {
            taken.Add(notice);
        }
        return taken;
    }

    public void Dispose() => System.IO.Directory.Delete(Directory, recursive: true);
}
