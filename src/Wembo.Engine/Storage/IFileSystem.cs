namespace Wembo.Engine.Storage;

/// <summary>
/// The handful of file operations the saved game needs, kept behind one seam so that every one
/// of them can be made to fail in turn and the save shown to survive.
/// </summary>
public interface IFileSystem
{
    bool Exists(string path);

    /// <summary>The whole file; throws an <see cref="IOException"/> when it cannot be read.</summary>
    byte[] ReadAllBytes(string path);

    /// <summary>Creates the file, or empties it if it exists, for writing.</summary>
    IWritableFile Create(string path);

    /// <summary>Renames <paramref name="from"/> to <paramref name="to"/>, replacing it atomically if it exists.</summary>
    void Move(string from, string to);

    void Delete(string path);
}
