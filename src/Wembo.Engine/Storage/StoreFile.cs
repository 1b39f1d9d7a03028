namespace Wembo.Engine.Storage;

/// <summary>
/// Keeps a store on disk so that a crash or a failed write at any moment leaves either the
/// store as it was or as it became, never a mix and never nothing.
/// </summary>
/// <remarks>
/// A write goes to <c>NAME.new</c> and is synced; then the current file becomes <c>NAME.prev</c>
/// and the new one takes its place. Between those two renames there is briefly no current file,
/// so loading falls back to the previous one. A file that cannot be read or fails its checksum
/// is renamed to <c>NAME.damaged-K</c>, never deleted and never written over: a damaged file that cannot be moved
/// aside stops every save until it can.
/// </remarks>
internal sealed class StoreFile
{
    /// <summary>The most a store file may hold, in bytes; real saves hold a few kilobytes.</summary>
    public const int MaxBytes = 16 * 1024 * 1024;

    private readonly IFileSystem files;
    private readonly string current;
    private readonly string previous;
    private readonly string scratch;

    // Whether the current file holds a good store. Only then may it become the previous one:
    // a damaged or unread current file must never push a good previous file out.
    private bool currentIsGood;

    // Damaged files that could not be set aside; no write may replace them until they are.
    private readonly List<string> damagedInPlace = [];

    public StoreFile(IFileSystem files, string path)
    {
        this.files = files;
        current = path;
        previous = path + ".prev";
        scratch = path + ".new";
    }

    public string Path => current;

    /// <summary>The saved store, the one before it, or an empty one; never throws.</summary>
    public Dictionary<string, StoreValue> Load()
    {
        var entries = new Dictionary<string, StoreValue>(StringComparer.Ordinal);
        currentIsGood = TryLoad(current, entries);
        if (!currentIsGood && TryLoad(previous, entries))
            Log.Warn($"Saved data came from the previous save, {previous}.");
        return entries;
    }

    /// <summary>
    /// The previous save, for when the current one loaded but holds nothing the game can use; null when there is
    /// no good previous file (a damaged one is set aside). Changes nothing else.
    /// </summary>
    public Dictionary<string, StoreValue>? ReadPrevious()
    {
        var entries = new Dictionary<string, StoreValue>(StringComparer.Ordinal);
        return TryLoad(previous, entries) ? entries : null;
    }

    /// <summary>Puts <paramref name="bytes"/> on disk as the current store; throws if it could not.</summary>
    public void Write(byte[] bytes)
    {
        for (var i = damagedInPlace.Count - 1; i >= 0; i--)
        {
            if (!SetAside(damagedInPlace[i]))
                throw new IOException($"the damaged save {damagedInPlace[i]} cannot be moved aside, and it is not written over");
            damagedInPlace.RemoveAt(i);
        }

        try
        {
            using var file = files.Create(scratch);
            file.Write(bytes);
            file.Sync();
        }
        catch
        {
            // A full disk: free what the half-written file took, keep the last good one.
            TryDelete(scratch);
            throw;
        }

        if (currentIsGood && files.Exists(current))
        {
            files.Move(current, previous);
            currentIsGood = false;
        }

        files.Move(scratch, current);
        currentIsGood = true;
    }

    private bool TryLoad(string path, Dictionary<string, StoreValue> into)
    {
        byte[] bytes;
        try
        {
            if (!Retried(static (files, path) => files.Exists(path), path))
                return false;
        }
        catch (Exception e)
        {
            Log.Warn($"Could not look for saved data {path}: {e.Message}");
            return false;
        }

        try
        {
            bytes = Retried(static (files, path) => files.ReadAllBytes(path, MaxBytes), path);
        }
        catch (Exception e)
        {
            Log.Warn($"Could not read saved data {path}: {e.Message}");
            MarkDamaged(path);
            return false;
        }

        if (StoreFormat.TryDecode(bytes, into))
            return true;

        Log.Warn($"Saved data {path} is damaged.");
        MarkDamaged(path);
        return false;
    }

    // A read can fail for a moment (another program holding the file), so each gets a second try.
    private T Retried<T>(Func<IFileSystem, string, T> operation, string path)
    {
        try
        {
            return operation(files, path);
        }
        catch (Exception e)
        {
            Log.Warn($"Trying {path} again after: {e.Message}");
            return operation(files, path);
        }
    }

    private void MarkDamaged(string path)
    {
        if (!SetAside(path) && !damagedInPlace.Contains(path))
            damagedInPlace.Add(path);
    }

    /// <summary>Moves a bad file out of the way under the first free name, keeping it for anyone who wants to look
    /// at it; false if it could not be moved.</summary>
    private bool SetAside(string path)
    {
        try
        {
            // No cap on the names: a folder holds finitely many files, and a cap would leave the bad file in place.
            for (var k = 1L; ; k++)
            {
                var aside = $"{path}.damaged-{k}";
                if (files.Exists(aside))
                    continue;
                files.Move(path, aside);
                Log.Warn($"Set {path} aside as {aside}.");
                return true;
            }
        }
        catch (Exception e)
        {
            Log.Warn($"Could not set {path} aside: {e.Message}");
            return false;
        }
    }

    private void TryDelete(string path)
    {
        try
        {
            if (files.Exists(path))
                files.Delete(path);
        }
        catch (Exception)
        {
            // Only tidying; the next write truncates it anyway.
        }
    }
}
