namespace Wembo.Engine.Storage;

/// <summary>
/// The folder that holds the player's saved game, settings and log: <c>--data-dir DIR</c> when
/// given, else the platform's per-user data folder plus "Wembo". Opening it makes sure it
/// exists and can be written, or says in one line why not.
/// </summary>
public sealed class DataFolder
{
    public const string DataDirOption = "--data-dir";
    private const string AppFolderName = "Wembo";

    private DataFolder(string path)
    {
        Path = path;
    }

    /// <summary>The folder's full path.</summary>
    public string Path { get; }

    /// <summary>
    /// Opens the folder named by <c>--data-dir DIR</c> (or <c>--data-dir=DIR</c>) in
    /// <paramref name="args"/>, else the per-user one. Other arguments are left alone.
    /// </summary>
    /// <exception cref="StorageException">The option has no folder, or the folder cannot be made or written.</exception>
    public static DataFolder FromArgs(IReadOnlyList<string> args)
    {
        for (var i = 0; i < args.Count; i++)
        {
            if (args[i] == DataDirOption)
            {
                if (i + 1 >= args.Count || args[i + 1].Length == 0)
                    throw new StorageException($"{DataDirOption} needs a folder after it.");
                return Open(args[i + 1]);
            }

            if (args[i].StartsWith(DataDirOption + "=", StringComparison.Ordinal))
            {
                var dir = args[i][(DataDirOption.Length + 1)..];
                if (dir.Length == 0)
                    throw new StorageException($"{DataDirOption} needs a folder after it.");
                return Open(dir);
            }
        }

        return Open(DefaultPath());
    }

    /// <summary>The per-user data folder: XDG_DATA_HOME on Linux, Application Support on macOS, LocalAppData on Windows.</summary>
    /// <exception cref="StorageException">The platform names no such folder (no home directory).</exception>
    public static string DefaultPath()
    {
        var root = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify);
        if (string.IsNullOrEmpty(root))
            throw new StorageException($"There is no per-user data folder here; pass {DataDirOption} DIR.");
        return System.IO.Path.Combine(root, AppFolderName);
    }

    /// <summary>Creates <paramref name="path"/> if need be and checks that a file can be written there.</summary>
    /// <exception cref="StorageException">It cannot be made or written.</exception>
    public static DataFolder Open(string path)
    {
        string full;
        try
        {
            full = System.IO.Path.GetFullPath(path);
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            throw new StorageException($"The data folder \"{path}\" is not a usable path: {e.Message}", e);
        }

        try
        {
            Directory.CreateDirectory(full);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            throw new StorageException($"Could not create the data folder {full}: {e.Message}", e);
        }

        var probe = System.IO.Path.Combine(full, $".write-test-{Environment.ProcessId}");
        try
        {
            using (var written = OwnFile.Create(probe))
                written.WriteByte(1);
            System.IO.File.Delete(probe);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new StorageException($"The data folder {full} cannot be written: {e.Message}", e);
        }

        return new DataFolder(full);
    }

    /// <summary>The full path of a file in this folder.</summary>
    public string File(string name) => System.IO.Path.Combine(Path, name);
}
