using Wembo.Content.Kit;

namespace Wembo.Content.Settings.Caves;

/// <summary>
/// Where cave surfaces find their paint in the caves texture: four tiling quarters of 512 pixels, rock wall at the
/// top left, earth floor with flat stones at the top right, mine timber at the bottom left and rough rock veined with
/// crystal at the bottom right; and the colours the caves are tinted with.
/// </summary>
public static class CavesAtlas
{
    public const string Texture = "Textures/caves";

    /// <summary>World size of one repeat on furniture, in units.</summary>
    public const float Repeat = 2f;

    /// <summary>World size of one repeat on floors and rock faces, which are seen from further off.</summary>
    public const float SurfaceRepeat = 4f;

    /// <summary>Pixels across the whole texture.</summary>
    public const int Pixels = 1024;

    /// <summary>Pixels kept clear of each quarter's edge, so filtering never picks up the neighbouring quarter.</summary>
    private const int Inset = 2;

    public static readonly AtlasRegion Rock = Quarter(0, 0);
    public static readonly AtlasRegion Floor = Quarter(1, 0);
    public static readonly AtlasRegion Timber = Quarter(0, 1);
    public static readonly AtlasRegion Ore = Quarter(1, 1);

    public static IReadOnlyList<AtlasRegion> Regions { get; } = [Rock, Floor, Timber, Ore];

    public static readonly Color Stone = Color.Hex("#7A5C48");
    public static readonly Color DampStone = Color.Hex("#5E5048");
    public static readonly Color Earth = Color.Hex("#86604E");
    public static readonly Color Wood = Color.Hex("#9A7052");
    public static readonly Color DarkWood = Color.Hex("#6A4A36");
    public static readonly Color Iron = Color.Hex("#4A4A50");
    public static readonly Color Rope = Color.Hex("#C8A878");
    public static readonly Color Crystal = Color.Hex("#4DE3C1");
    public static readonly Color CrystalCore = Color.Hex("#C8FFF2");
    public static readonly Color Lava = Color.Hex("#FF6A2B");
    public static readonly Color LavaCore = Color.Hex("#FFD36A");
    public static readonly Color MushroomStem = Color.Hex("#D8CCB0");
    public static readonly Color MushroomCap = Color.Hex("#38C8D8");
    public static readonly Color Lantern = Color.Hex("#FFB347");

    /// <summary>A quarter by column and row, counted from the top left as the picture is drawn.</summary>
    private static AtlasRegion Quarter(int column, int row) =>
        AtlasRegion.FromPixels(column * Pixels / 2 + Inset, row * Pixels / 2 + Inset, Pixels / 2 - 2 * Inset, Pixels / 2 - 2 * Inset,
            Pixels, Pixels);
}
