namespace Wembo.Bake.Art;

/// <summary>
/// Packs rectangles into rows ("shelves"), tallest first, and picks the sheet (a power of two wide) with the least
/// area that holds them all. Good enough for a few dozen GUI pieces and a few hundred glyphs.
/// </summary>
public static class ShelfPacker
{
    private const int MaxSide = 4096;

    // Least area first, then the squarer sheet.
    private static long Cost(int width, int height) => ((long)width * height * 4) + Math.Max(width, height);

    /// <summary>
    /// Places every size (pixels, gap included) and returns the sheet size and the top-left corner of each,
    /// in the order given.
    /// </summary>
    public static (int Width, int Height, (int X, int Y)[] Places) Pack(IReadOnlyList<(int Width, int Height)> sizes, string what)
    {
        var order = Enumerable.Range(0, sizes.Count).OrderByDescending(i => sizes[i].Height).ThenByDescending(i => sizes[i].Width).ToArray();
        (int, int, (int, int)[])? best = null;
        for (int width = 64; width <= MaxSide; width *= 2)
        {
            var places = new (int X, int Y)[sizes.Count];
            int x = 0, y = 0, shelf = 0;
            bool fits = true;
            foreach (int i in order)
            {
                var (w, h) = sizes[i];
                if (w > width)
                {
                    fits = false;
                    break;
                }
                if (x + w > width)
                {
                    y += shelf;
                    x = 0;
                    shelf = 0;
                }
                places[i] = (x, y);
                x += w;
                shelf = Math.Max(shelf, h);
            }
            // Whole multiples of 4 pixels: two logical units, and rows that stay aligned for upload.
            int height = (y + shelf + 3) / 4 * 4;
            if (!fits || height > MaxSide)
                continue;
            if (best is null || Cost(width, height) < Cost(best.Value.Item1, best.Value.Item2))
                best = (width, height, places);
        }
        return best ?? throw new BakeException(what, $"does not fit on a {MaxSide} pixel sheet");
    }
}
