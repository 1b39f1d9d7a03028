namespace Wembo.Bake.Art;

/// <summary>Bakes one loose SVG into a PNG at twice its layout size, with its density sidecar.</summary>
public static class TextureBaker
{
    /// <summary>Bakes <paramref name="svg"/> to <paramref name="target"/>.png; returns the files written.</summary>
    public static int Bake(string svg, string target)
    {
        using var picture = SvgPicture.Load(svg);
        using var bitmap = picture.Rasterise(PixelDensity.Scale);
        string png = target + ".png";
        return Png.Save(bitmap, png) + PixelDensity.WriteSidecar(png);
    }
}
