using System.Globalization;

namespace Wembo.Tests.Bake;

/// <summary>Reads the baked files that the build puts in data/ beside the tests.</summary>
internal static class BakedData
{
    public static string Folder => Path.Combine(AppContext.BaseDirectory, "data");

    public static string PathOf(string resource) => Path.Combine(Folder, resource);

    /// <summary>Pixel width and height from a baked picture's header.</summary>
    public static (int Width, int Height) PictureSize(string file) => Wembo.Engine.Rendering.RawPicture.ReadSize(file);

    /// <summary>Pixels per layout unit from a picture's density sidecar.</summary>
    public static int Scale(string picture) =>
        int.Parse(File.ReadAllText(Path.ChangeExtension(picture, ".scale")).Trim(), CultureInfo.InvariantCulture);

    public static IEnumerable<string> Files(string folder, string pattern) =>
        Directory.GetFiles(Path.Combine(Folder, folder), pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal);
}
