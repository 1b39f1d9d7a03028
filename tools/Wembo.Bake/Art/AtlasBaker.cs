using SkiaSharp;

namespace Wembo.Bake.Art;

/// <summary>
/// Bakes a folder of SVGs into one atlas: a PNG at twice the layout size, its density sidecar, and a
/// coordinate file in logical units. Each piece is ringed with copies of its own edge pixels, so that
/// filtering at its border never picks up a neighbour.
/// </summary>
public static class AtlasBaker
{
    /// <summary>Edge extrusion around every piece, in pixels.</summary>
    public const int Extrude = 2;

    /// <summary>A file of this name in the folder marks the atlas as released at every scene change.</summary>
    private const string VolatileMarker = "volatile";

    /// <summary>Bakes the folder <paramref name="folder"/> to <paramref name="target"/>'s picture and .txt; returns the files written.</summary>
    public static int Bake(string folder, string target)
    {
        string[] files = Directory.GetFiles(folder, "*.svg");
        Array.Sort(files, StringComparer.Ordinal);
        if (files.Length == 0)
            throw new BakeException(folder, "an atlas folder without a single SVG");

        var pictures = files.Select(SvgPicture.Load).ToArray();
        try
        {
            var bitmaps = pictures.Select(p => p.Rasterise(PixelDensity.Scale)).ToArray();
            var sizes = bitmaps.Select(b => (b.Width + (2 * Extrude), b.Height + (2 * Extrude))).ToArray();
            var (width, height, places) = ShelfPacker.Pack(sizes, folder);

            using var sheet = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
            sheet.Erase(SKColors.Transparent);
            var entries = new List<AtlasEntry>();
            for (int i = 0; i < bitmaps.Length; i++)
            {
                int x = places[i].X + Extrude, y = places[i].Y + Extrude;
                Blit(bitmaps[i], sheet, x, y);
                int s = PixelDensity.Scale;
                entries.Add(new AtlasEntry(Path.GetFileNameWithoutExtension(files[i]), x / s, y / s, bitmaps[i].Width / s, bitmaps[i].Height / s));
                bitmaps[i].Dispose();
            }

            bool isVolatile = File.Exists(Path.Combine(folder, VolatileMarker));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.WriteAllText(target + ".txt", new AtlasFile(isVolatile, entries).Format());
            return PixelDensity.WriteSidecar(GpuPicture.Save(sheet, target)) + 2;
        }
        finally
        {
            foreach (var p in pictures)
                p.Dispose();
        }
    }

    // Copies the piece and smears its outermost rows and columns outward by the extrusion width. Both are RGBA
    // premultiplied, so a pixel moves as one 32-bit word.
    private static void Blit(SKBitmap piece, SKBitmap sheet, int x, int y)
    {
        int w = piece.Width, h = piece.Height;
        using var source = piece.PeekPixels();
        using var target = sheet.PeekPixels();
        ReadOnlySpan<uint> from = source.GetPixelSpan<uint>();
        Span<uint> to = target.GetPixelSpan<uint>();
        int fromStride = source.RowBytes / sizeof(uint), toStride = target.RowBytes / sizeof(uint);
        for (int py = -Extrude; py < h + Extrude; py++)
        {
            var row = from.Slice(Math.Clamp(py, 0, h - 1) * fromStride, w);
            var line = to.Slice(((y + py) * toStride) + x - Extrude, w + (2 * Extrude));
            line[..Extrude].Fill(row[0]);
            row.CopyTo(line[Extrude..]);
            line[(Extrude + w)..].Fill(row[w - 1]);
        }
    }
}
