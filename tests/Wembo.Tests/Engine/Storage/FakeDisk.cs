using Wembo.Engine.Storage;

namespace Wembo.Tests.Engine.Storage;

/// <summary>
/// A disk in memory that can fail its Nth operation, or lose power just before it. Written
/// bytes survive a power cut only once synced; of the rest, a torn half may remain. Renames are
/// atomic, as on the file systems the game runs on.
/// </summary>
public sealed class FakeDisk : IFileSystem
{
    private readonly Lock gate = new();
    private readonly Dictionary<string, FakeFile> files = new(StringComparer.Ordinal);
    private int operations;
    private bool dead;

    /// <summary>The operation (counting from 1) that throws, leaving what it had done so far.</summary>
    public int FailAt { get; set; }

    /// <summary>The operation before which the power goes; it and all after it never happen.</summary>
    public int CrashAt { get; set; }

    /// <summary>The power goes just before a rename onto this path.</summary>
    public string? CrashBeforeMoveTo { get; set; }

    public int Operations
    {
        get
        {
            lock (gate)
                return operations;
        }
    }

    /// <summary>What each operation was, for a failing test's message.</summary>
    public List<string> Trace { get; } = [];

    /// <summary>Blocks every sync until set, to hold a write in progress.</summary>
    public ManualResetEventSlim? SyncGate { get; set; }

    /// <summary>Set once a sync is waiting at <see cref="SyncGate"/>.</summary>
    public ManualResetEventSlim SyncWaiting { get; } = new(false);

    public int Creates { get; private set; }

    public IReadOnlyCollection<string> Names
    {
        get
        {
            lock (gate)
                return [.. files.Keys];
        }
    }

    /// <summary>Every file's bytes, by name.</summary>
    public Dictionary<string, byte[]> Contents()
    {
        lock (gate)
        {
            var all = new Dictionary<string, byte[]>(StringComparer.Ordinal);
            foreach (var (name, file) in files)
                all[name] = [.. file.Data];
            return all;
        }
    }

    public void Put(string path, byte[] bytes)
    {
        lock (gate)
            files[path] = new FakeFile { Data = [.. bytes], Durable = bytes.Length };
    }

    /// <summary>Power comes back: unsynced bytes are torn to half, faults are cleared.</summary>
    public void Restart()
    {
        lock (gate)
        {
            foreach (var file in files.Values)
            {
                var kept = file.Durable + (file.Data.Count - file.Durable) / 2;
                file.Data.RemoveRange(kept, file.Data.Count - kept);
                file.Durable = kept;
            }

            dead = false;
            FailAt = 0;
            CrashAt = 0;
            CrashBeforeMoveTo = null;
        }
    }

    public bool Exists(string path)
    {
        lock (gate)
        {
            Step($"exists {path}");
            return files.ContainsKey(path);
        }
    }

    public byte[] ReadAllBytes(string path, int maxBytes)
    {
        lock (gate)
        {
            Step($"read {path}");
            if (!files.TryGetValue(path, out var file))
                throw new FileNotFoundException(path);
            return file.Data.Count <= maxBytes ? [.. file.Data] : throw new IOException($"{path} is too big");
        }
    }

    public IWritableFile Create(string path)
    {
        lock (gate)
        {
            Step($"create {path}");
            Creates++;
            var file = new FakeFile();
            files[path] = file;
            return new Writer(this, path, file);
        }
    }

    public void Move(string from, string to)
    {
        lock (gate)
        {
            if (to == CrashBeforeMoveTo)
                CrashAt = operations + 1;
            Step($"move {from} -> {to}");
            if (!files.Remove(from, out var file))
                throw new FileNotFoundException(from);
            files[to] = file;
        }
    }

    public void Delete(string path)
    {
        lock (gate)
        {
            Step($"delete {path}");
            files.Remove(path);
        }
    }

    // Counts an operation and throws if it is the one to fail. Called under the lock.
    private void Step(string what, Action? partly = null)
    {
        if (dead)
            throw new IOException("The power is off.");
        operations++;
        Trace.Add(what);
        if (operations == CrashAt)
        {
            dead = true;
            throw new IOException($"Power cut before: {what}");
        }

        if (operations == FailAt)
        {
            partly?.Invoke();
            throw new IOException($"Injected failure: {what}");
        }
    }

    private sealed class FakeFile
    {
        public List<byte> Data = [];

        /// <summary>How many leading bytes of <see cref="Data"/> would survive a power cut.</summary>
        public int Durable;
    }

    private sealed class Writer(FakeDisk disk, string path, FakeFile file) : IWritableFile
    {
        public void Write(ReadOnlySpan<byte> bytes)
        {
            var copy = bytes.ToArray();
            lock (disk.gate)
            {
                // A failing write (a full disk) gets half of it down first.
                disk.Step($"write {path}", () => file.Data.AddRange(copy[..(copy.Length / 2)]));
                file.Data.AddRange(copy);
            }
        }

        public void Sync()
        {
            disk.SyncWaiting.Set();
            disk.SyncGate?.Wait();
            lock (disk.gate)
            {
                disk.Step($"sync {path}");
                file.Durable = file.Data.Count;
            }
        }

        public void Dispose()
        {
            lock (disk.gate)
                disk.Step($"close {path}");
        }
    }
}
