using System.Buffers.Binary;
using System.Globalization;

namespace Wembo.Engine.Rendering;

/// <summary>
/// Reads pictures from the data folder as textures: their size from the header of a baked picture
/// (<see cref="RawPicture"/>) or a PNG, with no window needed, and their logical size by the bake's density rule.
/// The window's back end uploads the file when it first draws it.
/// </summary>
public static class TextureFiles
{
    private static ReadOnlySpan<byte> Signature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>Teaches <see cref="Resources"/> to load baked pictures and ".png" files as <see cref="Texture"/>.</summary>
    public static void RegisterLoader() =>
        Resources.RegisterLoader<Texture>(static (path, file) => Load(path, file), RawPicture.Extension, ".png");

    /// <summary>A texture of the picture at <paramref name="file"/>, named by its resource path.</summary>
    public static Texture Load(string path, string file)
    {
        var (width, height) = RawPicture.IsRaw(file) ? RawPicture.ReadSize(file) : ReadSize(file);
        var scale = LogicalScaleOf(file);
        // Art laid out on the screen is drawn whole and clamped at its edges; world textures tile.
        return new Texture(path, width, height, scale) { File = file, Repeat = scale == 1f };
    }

    /// <summary>
    /// Logical units per pixel. The bake draws 2D art at twice its layout size and says so in a sidecar
    /// "name.scale" holding the pixels per unit; a file named "name@2x.png" is read as two pixels per unit too.
    /// Anything else is one to one. This is the one place that rule lives.
    /// </summary>
    public static float LogicalScaleOf(string file)
    {
        var sidecar = Path.ChangeExtension(file, ".scale");
        if (System.IO.File.Exists(sidecar))
        {
            var text = System.IO.File.ReadAllText(sidecar).Trim();
            if (!float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var pixelsPerUnit) ||
                !float.IsFinite(pixelsPerUnit) || pixelsPerUnit <= 0f)
                throw new InvalidDataException($"{sidecar} should hold a positive number of pixels per unit, not '{text}'");
            return 1f / pixelsPerUnit;
        }

        return Path.GetFileNameWithoutExtension(file).EndsWith("@2x", StringComparison.Ordinal) ? 0.5f : 1f;
    }

    /// <summary>Width and height in pixels from a PNG file's header.</summary>
    public static (int Width, int Height) ReadSize(string file)
    {
        Span<byte> header = stackalloc byte[24];
        using (var stream = System.IO.File.OpenRead(file))
        {
            if (stream.ReadAtLeast(header, header.Length, throwOnEndOfStream: false) < header.Length)
                throw new InvalidDataException($"{file} is too short to be a PNG picture");
        }

        return ReadSize(header, file);
    }

    /// <summary>Width and height from the first 24 bytes of a PNG: the signature, then the IHDR chunk.</summary>
    public static (int Width, int Height) ReadSize(ReadOnlySpan<byte> header, string what)
    {
        if (header.Length < 24 || !header[..8].SequenceEqual(Signature) || !header[12..16].SequenceEqual("IHDR"u8))
            throw new InvalidDataException($"{what} is not a PNG picture");
        var width = BinaryPrimitives.ReadInt32BigEndian(header[16..20]);
        var height = BinaryPrimitives.ReadInt32BigEndian(header[20..24]);
        if (width <= 0 || height <= 0 || width > 16384 || height > 16384)
            throw new InvalidDataException($"{what} claims a size of {width}x{height}");
        return (width, height);
    }
}
