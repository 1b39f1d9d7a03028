namespace Wembo.Game.Gui.Atlas;

/// <summary>
/// Packs separate pictures into one atlas picture for the screens, with a 2-pixel gutter between neighbours, and
/// writes the atlas's coordinate file into an authoring folder of resources. A tool for making art; the game never
/// runs it.
/// </summary>
public sealed class GUI3DAtlasCreator(string resourceFolder)
{
    /// <summary>Empty pixels between neighbouring pictures.</summary>
    private const int Gutter = 2;

    /// <summary>The atlas being built.</summary>
    public GUI3DAtlas atlas = new();

    /// <summary>Root of the packing tree: the whole atlas, split as pictures go in.</summary>
    public Node? TextureTree;

    /// <summary>A rectangle of the atlas: a leaf that is free or holds one picture, or split in two.</summary>
    public sealed class Node
    {
        /// <summary>None, or the two halves.</summary>
        public Node[]? child;

        /// <summary>Pixels, y from the atlas's top.</summary>
        public (int X, int Y, int Width, int Height) rc;

        public Texture? Image;

        public Node(int x, int y, int width, int height) => rc = (x, y, width, height);

        /// <summary>The leaf that takes a picture of this size, splitting as needed; null when it does not fit.</summary>
        public Node? Insert(Texture image)
        {
            if (child != null)
                return child[0].Insert(image) ?? child[1].Insert(image);
            int w = image.PixelWidth, h = image.PixelHeight;
            if (Image != null || rc.Width < w || rc.Height < h)
                return null;
            if (rc.Width == w && rc.Height == h)
            {
                Image = image;
                return this;
            }

            var dw = rc.Width - w;
            var dh = rc.Height - h;
            child = dh < dw
                ? [new Node(rc.X, rc.Y, w, rc.Height), new Node(rc.X + w + Gutter, rc.Y, rc.Width - w - Gutter, rc.Height)]
                : [new Node(rc.X, rc.Y, rc.Width, h), new Node(rc.X, rc.Y + h + Gutter, rc.Width, rc.Height - h - Gutter)];
            return child[0].Insert(image);
        }
    }

    /// <summary>
    /// Packs <paramref name="images"/> (pictures made in code, with pixels) largest first into a
    /// <paramref name="width"/> x <paramref name="height"/> atlas named <paramref name="texName"/>, writes its
    /// coordinate file and returns it. Pictures whose name holds "font" stay out; when one does not fit, an error
    /// is logged and the rest are not placed.
    /// </summary>
    public GUI3DAtlas GenerateTexture(string texName, IReadOnlyList<Texture?> images, bool isVolatile, int width, int height)
    {
        atlas = new GUI3DAtlas { AtlasName = texName, Volatile = isVolatile };
        // Each atlas packs into its own tree.
        TextureTree = null;

        var order = new List<Texture>();
        foreach (var image in images)
        {
            if (image != null)
                order.Add(image);
        }

        // Largest first by mean side in whole pixels; a stable sort keeps equal sizes in the order given.
        var sorted = order.OrderByDescending(static t => (t.PixelWidth + t.PixelHeight) / 2).ToList();

        var pixels = new byte[width * height * 4];
        foreach (var original in sorted)
        {
            if (original.Name.Contains("font", StringComparison.OrdinalIgnoreCase) || original.Pixels == null)
                continue;
            var image = original;
            if (image.PixelWidth == 1)
            {
                Log.Info("Reinitialize texture " + image.Name);
                image = Widen(image);
            }

            TextureTree ??= new Node(0, 0, width, height);
            var node = TextureTree.Insert(image);
            if (node == null)
            {
                Log.Error("Couldn't fit texture: Atlas: " + texName + " - Tex: " + image.Name);
                break;
            }

            Copy(image, pixels, width, node.rc.X, node.rc.Y);
            atlas.TexNames.Add(image.Name);
            atlas.TexCoords[image.Name] = (new Vector2(node.rc.X, node.rc.Y), new Vector2(image.PixelWidth, image.PixelHeight));
        }

        atlas.Texture = new Texture(texName, width, height) { Pixels = pixels, Repeat = false };
        try
        {
            Directory.CreateDirectory(Path.Combine(resourceFolder, GUI3DAtlas.Folder));
            atlas.SaveCoords(resourceFolder, texName);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not write the coordinates of atlas {texName}: {e.Message}");
        }

        return atlas;
    }

    // Rows of an engine picture run from the top down, so a piece at y from the top lands at row y.
    private static void Copy(Texture image, byte[] pixels, int atlasWidth, int x, int y)
    {
        var row = image.PixelWidth * 4;
        for (var r = 0; r < image.PixelHeight; r++)
            Array.Copy(image.Pixels!, r * row, pixels, ((y + r) * atlasWidth + x) * 4, row);
    }

    // A one-pixel column filters badly: repeat it.
    private static Texture Widen(Texture image)
    {
        var pixels = new byte[image.PixelHeight * 8];
        for (var r = 0; r < image.PixelHeight; r++)
        {
            Array.Copy(image.Pixels!, r * 4, pixels, r * 8, 4);
            Array.Copy(image.Pixels!, r * 4, pixels, r * 8 + 4, 4);
        }

        return new Texture(image.Name, 2, image.PixelHeight) { Pixels = pixels };
    }
}
