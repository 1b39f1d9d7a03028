namespace Wembo.Engine.Storage;

/// <summary>
/// Keeps a second copy of the game off a data folder that one is already using, so that two
/// copies never write the same save. It holds <c>wembo.lock</c> open with no sharing for as long
/// as the game runs; the system lets go of it when the process ends, however it ends, so a crash
/// never leaves the folder locked.
/// </summary>
public sealed class InstanceLock : IDisposable
{
    public const string FileName = "wembo.lock";

    private readonly FileStream stream;

    private InstanceLock(FileStream stream)
    {
        this.stream = stream;
    }

    /// <summary>
    /// Takes the folder's lock, or returns null when another copy of the game holds it.
    /// </summary>
    /// <exception cref="StorageException">The lock file cannot be made for another reason.</exception>
    public static InstanceLock? TryTake(DataFolder folder)
    {
        var path = folder.File(FileName);
        try
        {
            // No sharing: on Windows the open itself fails while another holds it, elsewhere the
            // runtime takes an exclusive advisory lock on the file and fails the same way.
            // A link planted in its place is replaced, never written through.
            var stream = OwnFile.OpenOrCreate(path, FileAccess.ReadWrite, FileShare.None);
            var id = System.Text.Encoding.ASCII.GetBytes(Environment.ProcessId.ToString(System.Globalization.CultureInfo.InvariantCulture) + "\n");
            stream.SetLength(0);
            stream.Write(id);
            stream.Flush();
            return new InstanceLock(stream);
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new StorageException($"Could not make the lock file {path}: {e.Message}", e);
        }
    }

    /// <summary>The message the second copy gives before it quits.</summary>
    public static string AlreadyRunning(DataFolder folder) =>
        $"Wembo is already running with its data in {folder.Path}; this copy quits so as not to touch that save.";

    /// <summary>Lets go of the folder; the lock file stays, empty of meaning until the next copy takes it.</summary>
    public void Dispose() => stream.Dispose();
}
