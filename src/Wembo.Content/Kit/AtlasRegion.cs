namespace Wembo.Content.Kit;

/// <summary>A rectangle of an atlas in UV units, v = 0 at the bottom; shapes map their texture into it.</summary>
public readonly record struct AtlasRegion(Vector2 Min, Vector2 Max)
{
    public static readonly AtlasRegion Whole = new(Vector2.Zero, Vector2.One);

    public Vector2 Size => Max - Min;

    /// <summary>A region given in pixels from the atlas's top-left corner, as painters count them.</summary>
    public static AtlasRegion FromPixels(float x, float y, float width, float height, float atlasWidth, float atlasHeight) =>
        new(new Vector2(x / atlasWidth, 1f - (y + height) / atlasHeight), new Vector2((x + width) / atlasWidth, 1f - y / atlasHeight));

    /// <summary>A point of the region from its own 0..1 coordinates, clamped to stay inside.</summary>
    public Vector2 Map(Vector2 uv) => Min + Size * Vector2.Clamp(uv, Vector2.Zero, Vector2.One);
}
