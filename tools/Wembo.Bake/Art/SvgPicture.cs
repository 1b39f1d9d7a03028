using SkiaSharp;
using Svg.Skia;

namespace Wembo.Bake.Art;

/// <summary>One SVG drawing, with the logical size its author gave it, ready to rasterise at any scale.</summary>
public sealed class SvgPicture : IDisposable
{
    private readonly SKSvg svg;

    private SvgPicture(SKSvg svg, SKPicture picture, string file)
    {
        this.svg = svg;
        Picture = picture;
        File = file;
    }

    /// <summary>The drawing, in logical units.</summary>
    public SKPicture Picture { get; }

    /// <summary>The source file.</summary>
    public string File { get; }

    /// <summary>Logical width, from the document's width or view box.</summary>
    public float Width => Picture.CullRect.Width;

    /// <summary>Logical height.</summary>
    public float Height => Picture.CullRect.Height;

    /// <summary>Loads a drawing; fails the bake when it is not a drawing, has no size, or names a missing image.</summary>
    public static SvgPicture Load(string file)
    {
        CheckLinkedImages(file);
        var svg = new SKSvg();
        SKPicture? picture;
        try
        {
            picture = svg.Load(file);
        }
        catch (Exception e) when (e is not BakeException)
        {
            svg.Dispose();
            throw new BakeException(file, "not a readable SVG drawing: " + e.Message);
        }
        if (picture is null || picture.CullRect.Width < 1 || picture.CullRect.Height < 1)
        {
            svg.Dispose();
            throw new BakeException(file, "the drawing has no size: give the svg element a width and height or a viewBox");
        }
        return new SvgPicture(svg, picture, file);
    }

    /// <summary>Draws the picture at <paramref name="scale"/> pixels per unit into a new bitmap of whole pixels.</summary>
    public SKBitmap Rasterise(int scale)
    {
        int width = (int)MathF.Ceiling(Width) * scale;
        int height = (int)MathF.Ceiling(Height) * scale;
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(scale);
        canvas.Translate(-Picture.CullRect.Left, -Picture.CullRect.Top);
        canvas.DrawPicture(Picture);
        canvas.Flush();
        return bitmap;
    }

    public void Dispose() => svg.Dispose();

    // A drawing that links a picture file would quietly bake without it.
    private static void CheckLinkedImages(string file)
    {
        var document = System.Xml.Linq.XDocument.Load(file);
        foreach (var element in document.Descendants())
        {
            if (element.Name.LocalName != "image")
                continue;
            foreach (var attribute in element.Attributes())
            {
                if (attribute.Name.LocalName != "href" || attribute.Value.StartsWith("data:", StringComparison.Ordinal))
                    continue;
                string linked = Path.Combine(Path.GetDirectoryName(file)!, attribute.Value);
                if (!System.IO.File.Exists(linked))
                    throw new BakeException(file, $"missing picture '{attribute.Value}' linked from the drawing");
            }
        }
    }
}
