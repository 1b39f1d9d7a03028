namespace Wembo.Content.Kit.Architecture;

/// <summary>
/// Where castle surfaces find their paint in the castle texture. Today the texture is one repeat of tiling stone, so
/// every region is all of it; when the atlas gains planks or tiles, only this table changes.
/// </summary>
public static class CastleAtlas
{
    public const string Texture = "Textures/castle";

    /// <summary>World size of one repeat of the stone, in units.</summary>
    public const float Repeat = 2f;

    public static readonly AtlasRegion Wall = AtlasRegion.Whole;
    public static readonly AtlasRegion Floor = AtlasRegion.Whole;
    public static readonly AtlasRegion Trim = AtlasRegion.Whole;

    public static readonly Color Stone = Color.Hex("#8A8496");
    public static readonly Color FloorStone = Color.Hex("#7E7A8A");
    public static readonly Color TrimStone = Color.Hex("#9E98AB");
    public static readonly Color Iron = Color.Hex("#4A4552");
    public static readonly Color Flame = Color.Hex("#FFB347");
    public static readonly Color FlameCore = Color.Hex("#FFE7A3");
}
