namespace Wembo.Engine.Storage;

/// <summary>
/// The handful of file operations the saved game needs, kept behind one seam so that every one
/// of them can be made to fail in turn and the save shown to survive.
/// </summary>
public interface IFileSystem
{
    bool Exists(string path);

    /// <summary>
    /// The whole file, or nothing for one the system gives no size (a pipe or a device in its place); throws an
    /// <see cref="IOException"/> when it cannot be read or holds more than <paramref name="maxBytes"/>.
    /// </summary>
    byte[] ReadAllBytes(string path, int maxBytes);

    /// <summary>Makes the file anew for writing, in place of any file or link there, never writing through a link.</summary>
    IWritableFile Create(string path);

    /// <summary>Renames <paramref name="from"/> to <paramref name="to"/>, replacing it atomically if it exists.</summary>
    void Move(string from, string to);

    void Delete(string path);
}
