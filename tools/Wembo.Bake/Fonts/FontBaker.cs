using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;
using Wembo.Bake.Art;
using Wembo.Engine.Rendering;

namespace Wembo.Bake.Fonts;

/// <summary>
/// Cuts bitmap fonts from the typeface: every character fattened with a round stroke, ringed with a dark
/// outline and dropping a soft shadow, packed into one image per size with a description beside it.
/// Descriptions are in logical units and the image is baked at twice that, so a text laid out at scale 1
/// has the size the designer asked for and the image's density sidecar tells the engine how to sample it.
/// </summary>
public static class FontBaker
{
    // Proportions of the em.
    private const float Fatten = 0.03f;
    private const float Outline = 0.075f;
    private const float ShadowDrop = 0.07f;
    private const float ShadowBlur = 0.025f;
    private const byte ShadowAlpha = 150;

    /// <summary>Extra advance, in ems, so that the outline of one letter does not cover the fill of the next.</summary>
    private const float Tracking = (2 * Fatten) + (0.6f * Outline);

    /// <summary>Empty pixels between glyphs in the image; even, so glyphs keep to whole logical units.</summary>
    private const int Gap = 2;

    /// <summary>Bakes the font source <paramref name="file"/> into <paramref name="gui3d"/>/Fonts; returns the files written.</summary>
    public static int Bake(string file, string typefaceAssembly, string gui3d)
    {
        var set = FontSet.Load(file);
        using var data = SKData.CreateCopy(EmbeddedFont.Read(typefaceAssembly, set.Face + ".ttf"));
        using var typeface = SKTypeface.FromData(data) ?? throw new BakeException(typefaceAssembly, $"'{set.Face}' is not a readable font");
        string folder = Path.Combine(gui3d, "Fonts", set.Language);
        Directory.CreateDirectory(folder);
        int written = 0;
        foreach (var size in set.Sizes)
            written += Cut(set, typeface, size, folder);
        return written;
    }

    private static int Cut(FontSet set, SKTypeface typeface, FontSize size, string folder)
    {
        float em = size.Size * PixelDensity.Scale;
        using var font = new SKFont(typeface, em) { Edging = SKFontEdging.Antialias, Hinting = SKFontHinting.None, Subpixel = true };
        var metrics = font.Metrics;
        float ring = (Fatten + Outline) * em;
        int baseline = Even(MathF.Ceiling(-metrics.Ascent + ring));
        int lineHeight = Even(MathF.Ceiling(-metrics.Ascent + metrics.Descent + (2 * ring))) / PixelDensity.Scale;

        var glyphs = new List<Glyph>();
        foreach (int code in set.Required)
            glyphs.Add(Draw(set, font, code, baseline) ?? throw new BakeException(set.File, $"missing glyph U+{code:X4} '{(char)code}' in {set.Face}"));
        foreach (int code in set.Optional)
        {
            if (Draw(set, font, code, baseline) is { } glyph)
                glyphs.Add(glyph);
        }

        var sizes = glyphs.Select(g => ((g.Picture?.Width ?? 0) + Gap, (g.Picture?.Height ?? 0) + Gap)).ToList();
        var (width, height, places) = ShelfPacker.Pack(sizes, set.File);
        using var sheet = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(sheet))
        {
            canvas.Clear(SKColors.Transparent);
            for (int i = 0; i < glyphs.Count; i++)
            {
                if (glyphs[i].Picture is { } picture)
                    canvas.DrawBitmap(picture, places[i].X, places[i].Y, new SKSamplingOptions(SKFilterMode.Nearest), null);
            }
        }

        int written = PixelDensity.WriteSidecar(GpuPicture.Save(sheet, Path.Combine(folder, size.Name))) + 1;
        var description = Describe(set, size, lineHeight, baseline / PixelDensity.Scale, width, height, glyphs, places, ring);
        description.Save(Path.Combine(folder, size.Name + ".xml"));
        foreach (var g in glyphs)
            g.Picture?.Dispose();
        return written + 1;
    }

    // Draws one character in a cell of even pixel bounds; null when the face has no glyph for it.
    private static Glyph? Draw(FontSet set, SKFont font, int code, int baseline)
    {
        ushort id = font.GetGlyph(code);
        if (id == 0)
            return null;
        float em = font.Size;
        float advance = font.GetGlyphWidths(new[] { id })[0];
        int xAdvance = (int)MathF.Round((advance + (Tracking * em)) / PixelDensity.Scale);
        using var path = font.GetGlyphPath(id);
        if (path is null || path.IsEmpty)
            return new Glyph(code, null, 0, 0, xAdvance);

        float ring = (Fatten + Outline) * em;
        var ink = path.TightBounds;
        ink.Inflate(ring, ring);
        var shadow = ink;
        shadow.Offset(ShadowDrop * em * 0.4f, ShadowDrop * em);
        shadow.Inflate(ShadowBlur * em * 3, ShadowBlur * em * 3);
        ink.Union(shadow);
        int left = Even(MathF.Floor(ink.Left) - 1, down: true), top = Even(MathF.Floor(ink.Top) - 1, down: true);
        int right = Even(MathF.Ceiling(ink.Right) + 1), bottom = Even(MathF.Ceiling(ink.Bottom) + 1);

        var picture = new SKBitmap(new SKImageInfo(right - left, bottom - top, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(picture))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Translate(-left, -top);
            using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };

            paint.StrokeWidth = 2 * ring;
            paint.Color = set.Shadow.WithAlpha(ShadowAlpha);
            using (var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, ShadowBlur * em))
            {
                paint.MaskFilter = blur;
                canvas.Save();
                canvas.Translate(ShadowDrop * em * 0.4f, ShadowDrop * em);
                canvas.DrawPath(path, paint);
                canvas.Restore();
                paint.MaskFilter = null;
            }

            paint.Color = set.Outline;
            canvas.DrawPath(path, paint);

            // Fill fades a touch towards the baseline; the text's colour tints it, the outline stays dark.
            paint.StrokeWidth = 2 * Fatten * em;
            paint.Color = SKColors.White;
            using var shader = SKShader.CreateLinearGradient(new SKPoint(0, -0.75f * em), new SKPoint(0, 0),
                new[] { set.Fill, set.FillBottom }, SKShaderTileMode.Clamp);
            paint.Shader = shader;
            canvas.DrawPath(path, paint);
        }
        return new Glyph(code, picture, left / PixelDensity.Scale, (baseline + top) / PixelDensity.Scale, xAdvance);
    }

    private static XDocument Describe(FontSet set, FontSize size, int lineHeight, int baseline, int width, int height,
        List<Glyph> glyphs, (int X, int Y)[] places, float ring)
    {
        int s = PixelDensity.Scale;
        int pad = (int)MathF.Ceiling(ring / s);
        var chars = new XElement("chars", new XAttribute("count", glyphs.Count));
        for (int i = 0; i < glyphs.Count; i++)
        {
            var g = glyphs[i];
            bool inked = g.Picture is not null;
            chars.Add(new XElement("char",
                Attr("id", g.Code), Attr("x", inked ? places[i].X / s : 0), Attr("y", inked ? places[i].Y / s : 0),
                Attr("width", (g.Picture?.Width ?? 0) / s), Attr("height", (g.Picture?.Height ?? 0) / s),
                Attr("xoffset", g.XOffset), Attr("yoffset", g.YOffset), Attr("xadvance", g.XAdvance),
                Attr("page", 0), Attr("chnl", 15)));
        }
        return new XDocument(new XElement("font",
            new XElement("info", new XAttribute("face", set.Face), Attr("size", size.Size), Attr("bold", 1), Attr("italic", 0),
                new XAttribute("charset", ""), Attr("unicode", 1), Attr("stretchH", 100), Attr("smooth", 1), Attr("aa", s),
                new XAttribute("padding", $"{pad},{pad},{pad},{pad}"), new XAttribute("spacing", "1,1"), Attr("outline", pad)),
            new XElement("common", Attr("lineHeight", lineHeight), Attr("base", baseline), Attr("scaleW", width / s), Attr("scaleH", height / s),
                Attr("pages", 1), Attr("packed", 0), Attr("alphaChnl", 0), Attr("redChnl", 0), Attr("greenChnl", 0), Attr("blueChnl", 0)),
            new XElement("pages", new XElement("page", Attr("id", 0), new XAttribute("file", size.Name + RawPicture.Extension))),
            chars,
            new XElement("kernings", Attr("count", 0))));
    }

    private static XAttribute Attr(string name, int value) => new(name, value.ToString(CultureInfo.InvariantCulture));

    private static int Even(float value, bool down = false)
    {
        int v = (int)value;
        return v % 2 == 0 ? v : down ? v - 1 : v + 1;
    }
}
