using Wembo.Content.Kit;

namespace Wembo.Content.Settings.Rooftop;

/// <summary>
/// Where rooftop surfaces find their paint in the rooftop texture: four tiling quarters of 512 pixels, brick at the
/// top left, clay roof tiles at the top right, painted boards at the bottom left and sandstone flags at the bottom
/// right; and the colours the rooftops are tinted with.
/// </summary>
public static class RooftopAtlas
{
    public const string Texture = "Textures/rooftop";

    /// <summary>World size of one repeat on furniture, in units.</summary>
    public const float Repeat = 2f;

    /// <summary>World size of one repeat on floors, parapets and roof slopes.</summary>
    public const float SurfaceRepeat = 4f;

    public const int Pixels = 1024;

    /// <summary>Pixels kept clear of each quarter's edge, so filtering never picks up the neighbouring quarter.</summary>
    private const int Inset = 2;

    public static readonly AtlasRegion Brick = Quarter(0, 0);
    public static readonly AtlasRegion Tiles = Quarter(1, 0);
    public static readonly AtlasRegion Boards = Quarter(0, 1);
    public static readonly AtlasRegion Flags = Quarter(1, 1);

    public static IReadOnlyList<AtlasRegion> Regions { get; } = [Brick, Tiles, Boards, Flags];

    public static readonly Color Stone = Color.Hex("#B8623F");
    public static readonly Color SootyBrick = Color.Hex("#8E4C36");
    public static readonly Color RoofTile = Color.Hex("#C8704E");
    public static readonly Color Slate = Color.Hex("#6A7088");
    public static readonly Color Sandstone = Color.Hex("#E2CCA8");
    public static readonly Color Terrace = Color.Hex("#B8A48C");
    public static readonly Color Bone = Color.Hex("#F5E6C8");
    public static readonly Color Copper = Color.Hex("#3FA08C");
    public static readonly Color Wood = Color.Hex("#A88868");
    public static readonly Color Iron = Color.Hex("#3E3A48");
    public static readonly Color Gold = Color.Hex("#FFC933");
    public static readonly Color Window = Color.Hex("#FFD08A");
    public static readonly Color Pigeon = Color.Hex("#8A90A8");
    public static readonly Color Mustard = Color.Hex("#E0A830");
    public static readonly Color PaleBlue = Color.Hex("#9CC4E4");

    private static AtlasRegion Quarter(int column, int row) =>
        AtlasRegion.FromPixels(column * Pixels / 2 + Inset, row * Pixels / 2 + Inset, Pixels / 2 - 2 * Inset, Pixels / 2 - 2 * Inset,
            Pixels, Pixels);
}
