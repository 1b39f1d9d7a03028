/*
 * Forwards each call to File or OwnFile without catching anything, and wraps a created stream in a
 * DiskFile, which the caller must dispose to close it.
 */
namespace Wembo.Engine.Storage;

/// <summary>The real disk, as seen through <see cref="IFileSystem"/>.</summary>
public sealed class DiskFileSystem : IFileSystem
{
    public static readonly DiskFileSystem Instance = new();

    private DiskFileSystem()
    {
    }

    public bool Exists(string path) => File.Exists(path);

    public byte[] ReadAllBytes(string path, int maxBytes) => OwnFile.Read(path, maxBytes);

    public IWritableFile Create(string path) => new DiskFile(OwnFile.Create(path));

    /// <summary>
    /// Without the overwrite flag this throws when the target exists.
    /// </summary>
    public void Move(string from, string to) => File.Move(from, to, overwrite: true);

    /// <summary>
    /// A missing file is no error here, but a missing directory throws.
    /// </summary>
    public void Delete(string path) => File.Delete(path);

    private sealed class DiskFile(FileStream stream) : IWritableFile
    {
        public void Write(ReadOnlySpan<byte> bytes) => stream.Write(bytes);

        /// <summary>
        /// A plain Flush would leave the bytes in the system's cache.
        /// </summary>
        public void Sync() => stream.Flush(flushToDisk: true);

        public void Dispose() => stream.Dispose();
    }
}
