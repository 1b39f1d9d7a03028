using System.Buffers.Binary;

namespace Wembo.Engine.Audio;

/// <summary>
/// Reads the length of a RIFF wave file from its header, so that sound play state is known without an audio
/// device, and teaches <see cref="Resources"/> to load ".wav" files as clips.
/// </summary>
public static class WaveFile
{
    /// <summary>Makes <c>Resources.Load&lt;AudioClip&gt;</c> read ".wav" files as clips with no native sound.
    /// A back end registers its own loader after this one, on top of <see cref="ReadClip"/>.</summary>
    public static void Install() => Resources.RegisterLoader<AudioClip>(ReadClip, ".wav");

    /// <summary>The clip of a wave file, named by its resource path, with its length read from the header.</summary>
    public static AudioClip ReadClip(string path, string file)
    {
        using var stream = File.OpenRead(file);
        return new AudioClip(path, ReadLength(stream));
    }

    /// <summary>The length in seconds of the wave data in a stream, read from its "fmt " and "data" chunks.</summary>
    public static float ReadLength(Stream stream)
    {
        Span<byte> header = stackalloc byte[12];
        if (stream.ReadAtLeast(header, 12, throwOnEndOfStream: false) < 12 ||
            !header[..4].SequenceEqual("RIFF"u8) || !header[8..12].SequenceEqual("WAVE"u8))
            throw new InvalidDataException("not a RIFF wave file");

        var byteRate = 0u;
        Span<byte> chunk = stackalloc byte[8];
        Span<byte> format = stackalloc byte[16];
        while (stream.ReadAtLeast(chunk, 8, throwOnEndOfStream: false) == 8)
        {
            var size = BinaryPrimitives.ReadUInt32LittleEndian(chunk[4..]);
            if (chunk[..4].SequenceEqual("fmt "u8))
            {
                if (size < 16 || stream.ReadAtLeast(format, 16, throwOnEndOfStream: false) < 16)
                    throw new InvalidDataException("short format chunk");
                byteRate = BinaryPrimitives.ReadUInt32LittleEndian(format[8..]);
                Skip(stream, size - 16 + (size & 1));
            }
            else if (chunk[..4].SequenceEqual("data"u8))
            {
                if (byteRate == 0)
                    throw new InvalidDataException("data before format, or a byte rate of 0");
                // A header written while streaming may leave the size unset; the rest of the file is the data then.
                var remaining = stream.CanSeek ? stream.Length - stream.Position : long.MaxValue;
                var bytes = Math.Min(size, remaining);
                return (float)((double)bytes / byteRate);
            }
            else
            {
                Skip(stream, size + (size & 1));
            }
        }

        throw new InvalidDataException("no data chunk");
    }

    private static void Skip(Stream stream, long bytes)
    {
        if (stream.CanSeek)
        {
            stream.Seek(bytes, SeekOrigin.Current);
            return;
        }

        Span<byte> scratch = stackalloc byte[256];
        while (bytes > 0)
        {
            var read = stream.Read(scratch[..(int)Math.Min(bytes, scratch.Length)]);
            if (read == 0)
                return;
            bytes -= read;
        }
    }
}
