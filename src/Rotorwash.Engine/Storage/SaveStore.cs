namespace Rotorwash.Engine.Storage;

/// <summary>
/// The game's persistent key-value store: an int, a float or a string under each key, kept in
/// one readable text file. Changes live in memory; <see cref="Save"/> only asks for a write, and
/// the engine's flushes put everything at once on disk. Faults never escape to play: they
/// become <see cref="StoreNotice"/>s. The game loop owns the store; it is not thread-safe.
/// </summary>
public sealed class SaveStore : IDisposable
{
    public const string FileName = "save.txt";

    private readonly Dictionary<string, object> values;
    private readonly Queue<StoreNotice> notices = new();
    private readonly FileStream? lockFile;
    private readonly SaveWriter writer;
    private bool dirty, saveRequested, disposed;

    private SaveStore(string path)
    {
        FilePath = Path.GetFullPath(path);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // Loading finds nothing and the first save reports the fault to the player.
        }
        lockFile = SaveFiles.Lock(FilePath);
        SaveLoader.Loaded loaded;
        try
        {
            loaded = SaveLoader.Load(FilePath);
        }
        catch
        {
            lockFile?.Dispose();
            throw;
        }
        values = loaded.Values;
        writer = new SaveWriter(FilePath, loaded.Bytes);
        dirty = loaded.Notice?.Kind == StoreNoticeKind.RestoredFromBackup;
        if (loaded.Notice is { } notice)
        {
            notices.Enqueue(notice);
        }
    }

    /// <summary>The usual place: <c>save.txt</c> in a Rotorwash folder of the user's application data.</summary>
    public static string DefaultPath =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData), "Rotorwash", FileName);

    public string FilePath { get; }

    /// <summary>The previous good file, replaced only after a newer file was written whole.</summary>
    public string BackupPath => writer.BackupPath;

    internal int WriteCount => writer.WriteCount;

    /// <summary>Raised with the whole new file just before it is put in place.</summary>
    public event Action<byte[]>? Writing;

    /// <summary>Every key that holds a value now.</summary>
    public IReadOnlyCollection<string> Keys => values.Keys;

    /// <summary>Opens and locks the store at <paramref name="path"/>; throws <see cref="SaveInUseException"/> when another copy holds it.</summary>
    public static SaveStore Open(string path) => new(path);

    public static SaveStore OpenDefault() => new(DefaultPath);

    public int GetInt(string key, int fallback = 0) => Find(key) is int value ? value : fallback;

    public float GetFloat(string key, float fallback = 0f) => Find(key) is float value ? value : fallback;

    public string GetString(string key, string fallback = "") => Find(key) as string ?? fallback;

    public bool HasKey(string key) => Find(key) is not null;

    public void SetInt(string key, int value) => Put(key, value);

    public void SetFloat(string key, float value) => Put(key, value);

    public void SetString(string key, string value) => Put(key, value ?? throw new ArgumentNullException(nameof(value)));

    public void DeleteKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        dirty |= values.Remove(key);
    }

    public void DeleteAll()
    {
        dirty |= values.Count > 0;
        values.Clear();
    }

    /// <summary>Asks that everything changed so far be written at the end of this frame.</summary>
    public void Save() => saveRequested = true;

    /// <summary>Called by the engine at the end of every frame: writes only when the frame asked for a save.</summary>
    public bool FlushIfSaveRequested() => saveRequested && Flush();

    /// <summary>
    /// Called by the engine at a scene change and on exit: writes whatever changed since the last
    /// write, as one atomic replacement of the file. Returns whether a write succeeded.
    /// </summary>
    public bool Flush()
    {
        saveRequested = false;
        if (!dirty)
        {
            return false;
        }
        var bytes = SaveFileFormat.Encode(values);
        Writing?.Invoke(bytes);
        if (!writer.Write(bytes, notices))
        {
            return false;
        }
        dirty = false;
        return true;
    }

    /// <summary>Takes the oldest notice the player has not yet been shown.</summary>
    public bool TryTakeNotice(out StoreNotice notice) => notices.TryDequeue(out notice!);

    /// <summary>Writes what is left and releases the lock.</summary>
    public void Dispose()
    {
        if (disposed)
        {
            return;
        }
        disposed = true;
        Flush();
        lockFile?.Dispose();
    }

    private object? Find(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return values.GetValueOrDefault(key);
    }

    private void Put(string key, object value)
    {
        if (Find(key) is { } old && SameValue(old, value))
        {
            return;
        }
        values[key] = value;
        dirty = true;
    }

    // Floats compare by their bits, so that writing -0 over 0, or one NaN over another, still counts as a change.
    private static bool SameValue(object a, object b) => (a, b) switch
    {
        (float x, float y) => BitConverter.SingleToInt32Bits(x) == BitConverter.SingleToInt32Bits(y),
        _ => a.Equals(b),
    };
}
