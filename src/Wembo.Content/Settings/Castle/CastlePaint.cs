using Wembo.Content.Kit;
using Wembo.Content.Kit.Architecture;

namespace Wembo.Content.Settings.Castle;

/// <summary>The castle's colours and where in its atlas each surface takes its paint.</summary>
public static class CastlePaint
{
    public static readonly Color Stone = Color.Hex("#8A8496");
    public static readonly Color Floor = Color.Hex("#8C8696");
    public static readonly Color Trim = Color.Hex("#A59FB2");
    public static readonly Color Dark = Color.Hex("#2A2036");
    public static readonly Color Pit = Color.Hex("#140D1E");
    public static readonly Color Iron = Color.Hex("#4A4552");
    public static readonly Color Steel = Color.Hex("#B9BCC8");
    public static readonly Color Wood = Color.Hex("#8A5A36");

    /// <summary>A pale tint that lets the planks show their own brown.</summary>
    public static readonly Color Timber = Color.Hex("#B8A898");
    public static readonly Color Flame = Color.Hex("#FFB347");
    public static readonly Color FlameCore = Color.Hex("#FFE7A3");
    public static readonly Color Banner = Color.Hex("#B5283A");
    public static readonly Color Gold = Color.Hex("#E8B04A");
    public static readonly Color Safe = Color.Hex("#3FD08A");
    public static readonly Color GlassBlue = Color.Hex("#4FA3E8");
    public static readonly Color GlassRed = Color.Hex("#E0485A");
    public static readonly Color GlassGold = Color.Hex("#FFC94A");
    public static readonly Color GlassGreen = Color.Hex("#5DCB7A");

    public static AtlasRegion WallStone => CastleAtlas.Wall;

    public static AtlasRegion Flagstones => CastleAtlas.Floor;

    public static AtlasRegion Planks => CastleAtlas.Planks;

    public static AtlasRegion Tiles => CastleAtlas.Trim;

    /// <summary>The face of one big flagstone: a calm, mottled patch for cloth and metal.</summary>
    public static readonly AtlasRegion Plain = AtlasRegion.FromPixels(790, 30, 200, 70, 1024, 1024);
}
