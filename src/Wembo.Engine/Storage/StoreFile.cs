namespace Wembo.Engine.Storage;

/// <summary>
/// Keeps a store on disk so that a crash or a failed write at any moment leaves either the
/// store as it was or as it became, never a mix and never nothing.
/// </summary>
/// <remarks>
/// A write goes to <c>NAME.new</c> and is synced; then the current file becomes <c>NAME.prev</c>
/// and the new one takes its place. Between those two renames there is briefly no current file,
/// so loading falls back to the previous one. A file that cannot be read or fails its checksum
/// is renamed to <c>NAME.damaged-K</c>, never deleted.
/// </remarks>
internal sealed class StoreFile
{
    private const int MaxSetAsideNames = 1000;

    private readonly IFileSystem files;
    private readonly string current;
    private readonly string previous;
    private readonly string scratch;

    // Whether the current file holds a good store. Only then may it become the previous one:
    // a damaged or unread current file must never push a good previous file out.
    private bool currentIsGood;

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

    /// <summary>Puts <paramref name="bytes"/> on disk as the current store; throws if it could not.</summary>
    public void Write(byte[] bytes)
    {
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
            bytes = Retried(static (files, path) => files.ReadAllBytes(path), path);
        }
        catch (Exception e)
        {
            Log.Warn($"Could not read saved data {path}: {e.Message}");
            SetAside(path);
            return false;
        }

        if (StoreFormat.TryDecode(bytes, into))
            return true;

        Log.Warn($"Saved data {path} is damaged.");
        SetAside(path);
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

    /// <summary>Moves a bad file out of the way, keeping it for anyone who wants to look at it.</summary>
    private void SetAside(string path)
    {
        try
        {
            for (var k = 1; k <= MaxSetAsideNames; k++)
            {
                var aside = $"{path}.damaged-{k}";
                if (files.Exists(aside))
                    continue;
                files.Move(path, aside);
                Log.Warn($"Set {path} aside as {aside}.");
                return;
            }
        }
        catch (Exception e)
        {
            Log.Warn($"Could not set {path} aside: {e.Message}");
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
