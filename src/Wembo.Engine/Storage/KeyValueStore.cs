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

    // The system's error numbers behind a full or read-only disk: Windows' ERROR_DISK_FULL, ENOSPC and EROFS.
    private const int DiskFull = 112, UnixDiskFull = 28, UnixReadOnly = 30;

    private readonly StoreFile? file;
    private Dictionary<string, StoreValue> entries;

    // Hand-over to the writer thread: the newest snapshot waiting to be written. A flush
    // while the writer is busy replaces it, so flushes in quick succession coalesce.
    // The writer pulses the gate when it has written the last snapshot, for a quit that waits on it.
    private readonly object gate = new();
    private KeyValuePair<string, StoreValue>[]? pending;
    private bool writing;
    private volatile bool lastWriteFailed;
    private volatile string? saveProblem;
    private long savesWritten;
    private bool flushedOnce;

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
    /// Why the last save could not be written, in a few plain words, or null once a save went through. The store
    /// tries again at every flush.
    /// </summary>
    public string? SaveProblem => saveProblem;

    /// <summary>How many saves have reached the disk since the store was opened.</summary>
    public long SavesWritten => Interlocked.Read(ref savesWritten);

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

    /// <summary>
    /// Keeps the value of <paramref name="key"/>, of whatever kind, under the first free name of
    /// <paramref name="aside"/>, <paramref name="aside"/>-2, <paramref name="aside"/>-3..., so that nothing kept
    /// before is written over; a value already kept under one of them is not kept twice. Returns the name it is
    /// kept under, or null when there is no such key.
    /// </summary>
    public string? KeepAside(string key, string aside)
    {
        if (!entries.TryGetValue(key, out var value))
            return null;
        for (var k = 1; ; k++)
        {
            var name = AsideName(aside, k);
            if (!entries.TryGetValue(name, out var kept))
            {
                Set(name, value);
                return name;
            }

            if (kept.Kind == value.Kind && kept.Bits == value.Bits && kept.Text == value.Text)
                return name;
        }
    }

    /// <summary>The k-th name, from 1, of values kept aside by <see cref="KeepAside"/>.</summary>
    public static string AsideName(string aside, int k) =>
        k == 1 ? aside : string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{aside}-{k}");

    /// <summary>
    /// The save before the one loaded, read into a store in memory, for when the game cannot use what the last one
    /// holds; null when there is none that loads (a damaged one is set aside). Only before the first flush, which
    /// pushes that save out for the one it writes.
    /// </summary>
    public KeyValueStore? PreviousSave()
    {
        if (file == null || flushedOnce)
            return null;
        var before = file.ReadPrevious();
        if (before == null)
            return null;
        var previous = new KeyValueStore();
        previous.entries = before;
        return previous;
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
        flushedOnce = true;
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

    // What went wrong, as a player can read it; the log has the system's own words.
    private static string Plainly(Exception e) => e switch
    {
        UnauthorizedAccessException => "the data folder can't be written to",
        IOException io when (io.HResult & 0xFFFF) is DiskFull or UnixDiskFull => "the disk is full",
        IOException io when (io.HResult & 0xFFFF) is UnixReadOnly => "the disk is read-only",
        _ => SystemWords(e.Message),
    };

    // "No space left on device : '/the/path'" reads as "no space left on device".
    private static string SystemWords(string message)
    {
        var text = StorageException.OneLine(message);
        var path = text.IndexOf(" : '", StringComparison.Ordinal);
        text = (path > 0 ? text[..path] : text).TrimEnd('.', ' ');
        return text.Length == 0 ? "the disk would not take it" : char.ToLowerInvariant(text[0]) + text[1..];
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
                saveProblem = null;
                Interlocked.Increment(ref savesWritten);
            }
            catch (Exception e)
            {
                lastWriteFailed = true;
                // Said once a run of failures, not at every retry: the player hears of it on screen.
                if (saveProblem == null)
                    Log.Error($"Could not save {Path}: {e.Message}");
                saveProblem = Plainly(e);
            }
        }
    }
}
