using SkiaSharp;
using Wembo.Engine.Rendering;

namespace Wembo.Bake.Art;

/// <summary>Writes bitmaps in the form the game hands to the GPU as they are (<see cref="RawPicture"/>), so no start
/// decodes a picture.</summary>
public static class GpuPicture
{
    /// <summary>Saves <paramref name="bitmap"/> at <paramref name="target"/> plus the baked picture's extension,
    /// making its folder; gives the path written.</summary>
    public static string Save(SKBitmap bitmap, string target)
    {
        string file = target + RawPicture.Extension;
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        // Straight alpha, as a PNG holds it and the game's shaders expect.
        var info = new SKImageInfo(bitmap.Width, bitmap.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var straight = new SKBitmap(info);
        if (!bitmap.PeekPixels().ReadPixels(straight.PeekPixels()))
            throw new InvalidOperationException($"the {bitmap.Width}x{bitmap.Height} picture for {file} could not be read back");

        RawPicture.Write(file, bitmap.Width, bitmap.Height, straight.GetPixelSpan());
        return file;
    }
}
