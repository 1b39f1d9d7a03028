using SkiaSharp;

namespace Wembo.Bake.Art;

/// <summary>Writes bitmaps as PNG files.</summary>
public static class Png
{
    /// <summary>Saves <paramref name="bitmap"/> at <paramref name="file"/>, making its folder; returns the files written.</summary>
    public static int Save(SKBitmap bitmap, string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        using var image = SKImage.FromBitmap(bitmap);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        using var stream = File.Create(file);
        data.SaveTo(stream);
        return 1;
    }
}
