namespace Wembo.Engine.Storage;

/// <summary>
/// The saved game and the player's settings: ints, floats and strings by key, kept in one file
/// in the data folder. Reads and writes are instant and main-thread only; <see cref="Flush"/>
/// saves in the background without holding up the tick, and <see cref="FlushNow"/> saves before
/// quitting.
/// </summary>
public sealed class KeyValueStore
{
    /// <summary>The store's file name in the data folder.</summary>
    public const string FileName = "wembo.store";

    private static readonly TimeSpan QuitWait = TimeSpan.FromSeconds(10);

    private readonly Dictionary<string, StoreValue> entries;
    private readonly StoreFile? file;

    // Hand-over to the writer thread: the newest snapshot waiting to be written. A flush
    // while the writer is busy replaces it, so flushes in quick succession coalesce.
    // The writer pulses the gate when it has written the last snapshot, for a quit that waits on it.
    private readonly object gate = new();
    private KeyValuePair<string, StoreValue>[]? pending;
    private bool writing;
    private volatile bool lastWriteFailed;

    private long changes;
    private long flushedChanges;

    /// <summary>A store that lives in memory only, for runs that must leave nothing behind.</summary>
    public KeyValueStore()
    {
        entries = new Dictionary<string, StoreValue>(StringComparer.Ordinal);
    }

    private KeyValueStore(StoreFile file)
    {
        this.file = file;
        entries = file.Load();
    }

    /// <summary>
    /// The store the game reads and writes. It starts in memory; the desktop and the playtest
    /// replace it at start-up with one opened on the data folder.
    /// </summary>
    public static KeyValueStore Default { get; set; } = new();

    /// <summary>Where the store is saved, or null for a store in memory.</summary>
    public string? Path => file?.Path;

    public int Count => entries.Count;

    /// <summary>
    /// Loads the store saved at <paramref name="path"/>, or the one saved before it if that is
    /// damaged, or an empty one. Never throws for a bad file.
    /// </summary>
    public static KeyValueStore Open(string path, IFileSystem? files = null) =>
        new(new StoreFile(files ?? DiskFileSystem.Instance, path));

    /// <summary>Loads the store kept in <paramref name="folder"/>.</summary>
    public static KeyValueStore Open(DataFolder folder) => Open(folder.File(FileName));

    public bool HasKey(string key) => entries.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) =>
        entries.TryGetValue(key, out var value) && value.Kind == StoreKind.Int ? value.Bits : fallback;

    public float GetFloat(string key, float fallback = 0f) =>
        entries.TryGetValue(key, out var value) && value.Kind == StoreKind.Float ? value.Float : fallback;

    public string GetString(string key, string fallback = "") =>
        entries.TryGetValue(key, out var value) && value.Kind == StoreKind.String ? value.Text! : fallback;

    public void SetInt(string key, int value) => Set(key, StoreValue.OfInt(value));

    public void SetFloat(string key, float value) => Set(key, StoreValue.OfFloat(value));

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Set(key, StoreValue.OfString(value));
    }

    public void DeleteKey(string key)
    {
        if (entries.Remove(key))
            changes++;
    }

    public void DeleteAll()
    {
        if (entries.Count == 0)
            return;
        entries.Clear();
        changes++;
    }

    /// <summary>
    /// Saves what the store holds now. Copies the entries here (strings are shared, being
    /// immutable) and encodes and writes them on a background thread, so the tick goes on; a
    /// failed write is logged and retried at the next flush.
    /// </summary>
    public void Flush()
    {
        if (file == null || (changes == flushedChanges && !lastWriteFailed))
            return;

        var snapshot = new KeyValuePair<string, StoreValue>[entries.Count];
        ((ICollection<KeyValuePair<string, StoreValue>>)entries).CopyTo(snapshot, 0);
        flushedChanges = changes;
        lock (gate)
        {
            pending = snapshot;
            if (writing)
                return;
            writing = true;
        }

        ThreadPool.UnsafeQueueUserWorkItem(static store => store.WriteWaiting(), this, preferLocal: false);
    }

    /// <summary>
    /// Saves and waits for the disk, for quitting. Returns whether the file now holds
    /// everything the store does.
    /// </summary>
    public bool FlushNow()
    {
        Flush();
        bool written;
        lock (gate)
            written = !writing || Monitor.Wait(gate, QuitWait);
        if (!written)
        {
            Log.Error($"Saving {Path} took longer than {QuitWait.TotalSeconds:0} s; giving up.");
            return false;
        }

        return !lastWriteFailed;
    }

    private void Set(string key, StoreValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        entries[key] = value;
        changes++;
    }

    // Runs on a pool thread, one at a time, until no snapshot is waiting.
    private void WriteWaiting()
    {
        while (true)
        {
            KeyValuePair<string, StoreValue>[]? snapshot;
            lock (gate)
            {
                snapshot = pending;
                pending = null;
                if (snapshot == null)
                {
                    writing = false;
                    Monitor.PulseAll(gate);
                    return;
                }
            }

            try
            {
                file!.Write(StoreFormat.Encode(snapshot));
                lastWriteFailed = false;
            }
            catch (Exception e)
            {
                lastWriteFailed = true;
                Log.Error($"Could not save {Path}: {e.Message}");
            }
        }
    }
}
