namespace Wembo.Engine.Rendering;

/// <summary>A picture on the GPU. Its logical size may be smaller than its pixels: 2D art is baked at twice its layout size.</summary>
public sealed class Texture
{
    public Texture(string name, int pixelWidth, int pixelHeight, float logicalScale = 1f)
    {
        Name = name;
        PixelWidth = pixelWidth;
        PixelHeight = pixelHeight;
        LogicalScale = logicalScale;
    }

    public string Name { get; }

    /// <summary>The picture file the back end uploads from, for a texture read from the data folder.</summary>
    public string? File { get; init; }

    /// <summary>Straight RGBA bytes, four a pixel from the top row down, for a texture made in code.</summary>
    public byte[]? Pixels { get; init; }

    /// <summary>Wrap at the edges (for tiled surfaces) rather than clamp (for pictures in an atlas).</summary>
    public bool Repeat { get; set; } = true;

    public int PixelWidth { get; }

    public int PixelHeight { get; }

    /// <summary>Logical units per pixel: 0.5 for art baked at twice its layout size.</summary>
    public float LogicalScale { get; }

    /// <summary>Width in layout units.</summary>
    public float Width => PixelWidth * LogicalScale;

    /// <summary>Height in layout units.</summary>
    public float Height => PixelHeight * LogicalScale;

    /// <summary>The drawing back end's own object, when there is one.</summary>
    public object? Native { get; set; }

    public bool IsReleased { get; private set; }

    /// <summary>Frees the GPU copy; drawing a released texture draws nothing.</summary>
    public void Release()
    {
        IsReleased = true;
        // The back end's copy frees its GPU memory when disposed.
        (Native as IDisposable)?.Dispose();
        Native = null;
    }

    public override string ToString() => $"{Name} ({PixelWidth}x{PixelHeight})";
}
