namespace Wembo.Engine.Storage;

/// <summary>
/// Opens the files the game writes in its data folder so that they land there and nowhere else: a symbolic link
/// planted in a file's place is replaced by a file of our own, never written through, and a file made anew is made
/// with the system's create-exclusive open, which refuses to follow a link. Reads go through links but take only
/// what the system says a file holds, up to a cap, so that a pipe or a device in a file's place is never waited on.
/// </summary>
public static class OwnFile
{
    /// <summary>A new, empty file at <paramref name="path"/>, replacing whatever file or link was there.</summary>
    /// <exception cref="IOException">It cannot be made, or something else took its place meanwhile.</exception>
    public static FileStream Create(string path, FileShare share = FileShare.None)
    {
        if (Exists(path))
            File.Delete(path);
        return new FileStream(path, FileMode.CreateNew, FileAccess.Write, share);
    }

    /// <summary>Writes <paramref name="bytes"/> as a new file at <paramref name="path"/>, as <see cref="Create"/> makes it.</summary>
    public static void WriteAll(string path, ReadOnlySpan<byte> bytes)
    {
        using var stream = Create(path);
        stream.Write(bytes);
    }

    /// <summary>The file at <paramref name="path"/>, made if missing; a link in its place is replaced first.</summary>
    /// <param name="append">Whether writing starts at its end.</param>
    /// <exception cref="IOException">It cannot be opened, or a link took its place while it was opened.</exception>
    public static FileStream OpenOrCreate(string path, FileAccess access, FileShare share, bool append = false)
    {
        if (IsLink(path))
            File.Delete(path);
        try
        {
            // Create-exclusive never follows a link, so a file made here is made in the folder.
            return new FileStream(path, FileMode.CreateNew, access, share);
        }
        catch (IOException) when (File.Exists(path) && !IsLink(path))
        {
            // It is there and is a file: open it as it is, then make sure no link slipped in before the open.
            var stream = new FileStream(path, append ? FileMode.Append : FileMode.Open, access, share);
            if (!IsLink(path))
                return stream;
            stream.Dispose();
            throw new IOException($"{path} was replaced by a link while it was being opened.");
        }
    }

    /// <summary>
    /// The bytes of the file at <paramref name="path"/>, or none when the system gives it no size (an empty file, a
    /// pipe, a device).
    /// </summary>
    /// <exception cref="IOException">It cannot be read, or it holds more than <paramref name="maxBytes"/>.</exception>
    public static byte[] Read(string path, int maxBytes)
    {
        var target = File.ResolveLinkTarget(path, returnFinalTarget: true) ?? new FileInfo(path);
        if (target is not FileInfo file || !file.Exists)
            throw new IOException($"{path} is not a file.");
        var length = file.Length;
        if (length == 0)
            return [];
        if (length > maxBytes)
            throw new IOException($"{path} holds {length} bytes, more than the {maxBytes} a file of ours can.");

        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        var bytes = new byte[length];
        var read = 0;
        while (read < bytes.Length)
        {
            var got = stream.Read(bytes, read, bytes.Length - read);
            if (got == 0)
                return bytes[..read];
            read += got;
        }

        return bytes;
    }

    /// <summary>Whether <paramref name="path"/> is a symbolic link, dangling or not.</summary>
    public static bool IsLink(string path) => new FileInfo(path).LinkTarget != null;

    // A dangling link counts: File.Exists looks through it and says no.
    private static bool Exists(string path) => File.Exists(path) || IsLink(path);
}
