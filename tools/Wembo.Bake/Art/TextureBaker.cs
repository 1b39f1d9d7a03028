namespace Wembo.Bake.Art;

/// <summary>Bakes one loose SVG at twice its layout size, with its density sidecar: in the GPU's own form for the
/// game, or as a PNG for a picture a web service sends (<paramref name="travels"/>), the form it travels in.</summary>
public static class TextureBaker
{
    /// <summary>Bakes <paramref name="svg"/> to <paramref name="target"/> and its extension; returns the files written.</summary>
    public static int Bake(string svg, string target, bool travels)
    {
        using var picture = SvgPicture.Load(svg);
        using var bitmap = picture.Rasterise(PixelDensity.Scale);
        if (!travels)
            return PixelDensity.WriteSidecar(GpuPicture.Save(bitmap, target)) + 1;
        string png = target + ".png";
        return Png.Save(bitmap, png) + PixelDensity.WriteSidecar(png);
    }
}
