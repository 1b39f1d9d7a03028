using System.Buffers.Binary;

namespace Wembo.Engine.Rendering;

/// <summary>
/// The form the bake leaves pictures in: straight RGBA bytes, four a pixel from the top row down, exactly as the GPU
/// takes them, behind a 16-byte header (the tag "WRGBA", three zero bytes, then width and height as little-endian
/// 32-bit numbers). A start reads such a file into memory and hands it over as it is, with nothing to decode.
/// </summary>
public static class RawPicture
{
    public const string Extension = ".rgba";

    /// <summary>Bytes before the first pixel.</summary>
    public const int HeaderSize = 16;

    /// <summary>The widest or tallest picture read, in pixels, as for PNG files.</summary>
    private const int MostPixelsAcross = 16384;

    private static ReadOnlySpan<byte> Tag => "WRGBA\0\0\0"u8;

    /// <summary>True for a file in this form, by its name.</summary>
    public static bool IsRaw(string file) => file.EndsWith(Extension, StringComparison.OrdinalIgnoreCase);

    /// <summary>Writes <paramref name="rgba"/>, a picture of <paramref name="width"/> by <paramref name="height"/>
    /// pixels, at <paramref name="file"/>.</summary>
    public static void Write(string file, int width, int height, ReadOnlySpan<byte> rgba)
    {
        if ((long)width * height * 4 != rgba.Length)
            throw new ArgumentException($"a {width}x{height} picture holds {(long)width * height * 4} bytes, not {rgba.Length}", nameof(rgba));
        Span<byte> header = stackalloc byte[HeaderSize];
        Tag.CopyTo(header);
        BinaryPrimitives.WriteInt32LittleEndian(header[8..], width);
        BinaryPrimitives.WriteInt32LittleEndian(header[12..], height);
        using var stream = File.Create(file);
        stream.Write(header);
        stream.Write(rgba);
    }

    /// <summary>Width and height in pixels from the file's header.</summary>
    public static (int Width, int Height) ReadSize(string file)
    {
        Span<byte> header = stackalloc byte[HeaderSize];
        using (var stream = File.OpenRead(file))
        {
            if (stream.ReadAtLeast(header, header.Length, throwOnEndOfStream: false) < header.Length)
                throw new InvalidDataException($"{file} is too short to be a baked picture");
        }

        return ReadSize(header, file);
    }

    /// <summary>Width and height from the first <see cref="HeaderSize"/> bytes of a baked picture.</summary>
    public static (int Width, int Height) ReadSize(ReadOnlySpan<byte> header, string what)
    {
        if (header.Length < HeaderSize || !header[..Tag.Length].SequenceEqual(Tag))
            throw new InvalidDataException($"{what} is not a baked picture");
        var width = BinaryPrimitives.ReadInt32LittleEndian(header[8..]);
        var height = BinaryPrimitives.ReadInt32LittleEndian(header[12..]);
        if (width <= 0 || height <= 0 || width > MostPixelsAcross || height > MostPixelsAcross)
            throw new InvalidDataException($"{what} claims a size of {width}x{height}");
        return (width, height);
    }

    /// <summary>The whole file, header and pixels, checked to hold every pixel its header claims; the pixels start
    /// at <see cref="HeaderSize"/>.</summary>
    public static byte[] Read(string file, out int width, out int height)
    {
        var bytes = File.ReadAllBytes(file);
        (width, height) = ReadSize(bytes, file);
        if (bytes.Length != HeaderSize + ((long)width * height * 4))
            throw new InvalidDataException($"{file} holds {bytes.Length - HeaderSize} bytes of pixels, not the {(long)width * height * 4} of a {width}x{height} picture");
        return bytes;
    }
}
