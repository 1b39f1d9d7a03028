using System.Buffers.Binary;
using System.Globalization;

namespace Wembo.Tests.Bake;

/// <summary>Reads the baked files that the build puts in data/ beside the tests.</summary>
internal static class BakedData
{
    public static string Folder => Path.Combine(AppContext.BaseDirectory, "data");

    public static string PathOf(string resource) => Path.Combine(Folder, resource);

    /// <summary>Pixel width and height from a PNG's header.</summary>
    public static (int Width, int Height) PngSize(string file)
    {
        Span<byte> header = stackalloc byte[24];
        using var stream = File.OpenRead(file);
        stream.ReadExactly(header);
        return (BinaryPrimitives.ReadInt32BigEndian(header[16..]), BinaryPrimitives.ReadInt32BigEndian(header[20..]));
    }

    /// <summary>Pixels per layout unit from a picture's density sidecar.</summary>
    public static int Scale(string png) =>
        int.Parse(File.ReadAllText(Path.ChangeExtension(png, ".scale")).Trim(), CultureInfo.InvariantCulture);

    public static IEnumerable<string> Files(string folder, string pattern) =>
        Directory.GetFiles(Path.Combine(Folder, folder), pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal);
}
