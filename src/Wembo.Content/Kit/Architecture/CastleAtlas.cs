namespace Wembo.Content.Kit.Architecture;

/// <summary>
/// Where castle surfaces find their paint in the castle texture: four tiling quarters of 512 pixels, wall stone at the
/// top left, flagstones at the top right, planks at the bottom left and small tiles at the bottom right.
/// </summary>
public static class CastleAtlas
{
    public const string Texture = "Textures/castle";

    /// <summary>World size of one repeat of the stone, in units.</summary>
    public const float Repeat = 2f;

    /// <summary>Pixels across the whole texture.</summary>
    private const int Pixels = 1024;

    /// <summary>Pixels kept clear of each quarter's edge, so filtering never picks up the neighbouring quarter.</summary>
    private const int Inset = 2;

    public static readonly AtlasRegion Wall = Quarter(0, 0);
    public static readonly AtlasRegion Floor = Quarter(1, 0);
    public static readonly AtlasRegion Planks = Quarter(0, 1);
    public static readonly AtlasRegion Trim = Quarter(1, 1);

    public static readonly Color Stone = Color.Hex("#8A8496");
    public static readonly Color FloorStone = Color.Hex("#7E7A8A");
    public static readonly Color TrimStone = Color.Hex("#9E98AB");
    public static readonly Color Iron = Color.Hex("#4A4552");
    public static readonly Color Flame = Color.Hex("#FFB347");
    public static readonly Color FlameCore = Color.Hex("#FFE7A3");

    /// <summary>A quarter by column and row, counted from the top left as the picture is drawn.</summary>
    private static AtlasRegion Quarter(int column, int row) =>
        AtlasRegion.FromPixels(column * Pixels / 2 + Inset, row * Pixels / 2 + Inset, Pixels / 2 - 2 * Inset, Pixels / 2 - 2 * Inset,
            Pixels, Pixels);
}
