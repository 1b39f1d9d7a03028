namespace Wembo.Engine.Storage;

/// <summary>A file being written through an <see cref="IFileSystem"/>.</summary>
public interface IWritableFile : IDisposable
{
    void Write(ReadOnlySpan<byte> bytes);

    /// <summary>Returns only once everything written so far is on the disk itself, not just in a cache.</summary>
    void Sync();
}
