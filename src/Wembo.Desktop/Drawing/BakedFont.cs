/*
 * Load pairs an XML glyph description with a picture for each font name, and Face.Parse turns the
 * pair into a table keyed by character. Measure and Draw both choose a face through Pick and scale
 * its units by size / face.Size, so a measured width matches the drawn advance. The faces are set
 * once, at construction.
 */
using System.Globalization;
using System.Xml.Linq;
using Raylib_cs;

namespace Wembo.Desktop.Drawing;

/// <summary>
/// The game's baked typeface for overlay text: the three bitmap fonts the bake makes, each glyph drawn from its
/// picture with the outline and shadow already in it. A size picks the nearest font at or above it and scales.
/// </summary>
internal sealed class BakedFont
{
    /// <summary>
    /// Smallest first: Pick takes the first face that is large enough and falls back on the last.
    /// </summary>
    private static readonly string[] Names = ["fontSmall", "fontMedium", "fontLarge"];
    private const string Folder = "GUI3D/Fonts/en-US/";

    private readonly Face[] faces;

    private BakedFont(Face[] faces) => this.faces = faces;

    /// <summary>The baked fonts, or null when the data folder lacks them.</summary>
    public static BakedFont? Load()
    {
        var faces = new List<Face>();
        foreach (var name in Names)
        {
            var text = Resources.LoadText(Folder + name);
            var picture = Resources.Load<Texture>(Folder + name);
            // One missing half gives up the whole set, so Pick always has a last face to return.
            if (text == null || picture == null)
                return null;
            faces.Add(Face.Parse(text, picture));
        }

        return new BakedFont(faces.ToArray());
    }

    public Vector2 Measure(string text, float size)
    {
        var face = Pick(size);
        var scale = size / face.Size;
        var width = 0f;
        foreach (var c in text)
        {
            // A character without a glyph adds no width, just as Draw skips it without moving on.
            if (face.Glyphs.TryGetValue(c, out var glyph))
                width += glyph.Advance;
        }

        return new Vector2(width * scale, face.LineHeight * scale);
    }

    /// <summary>Draws one line with its top-left corner at <paramref name="at"/>, in logical units.</summary>
    public void Draw(string text, Vector2 at, float size, Raylib_cs.Color tint)
    {
        var face = Pick(size);
        var scale = size / face.Size;
        var handle = GpuTexture.For(face.Picture);
        // Glyph rectangles are in units of a sheet ScaleW wide, whatever the picture's real width:
        // with ScaleW 512 and a picture 1024 pixels wide, x 10 is read from pixel 20.
        var pixelsPerUnit = face.Picture.PixelWidth / face.ScaleW;
        var x = at.X;
        foreach (var c in text)
        {
            if (!face.Glyphs.TryGetValue(c, out var g))
                continue;
            // A glyph with no area, such as a space, draws nothing but still advances x.
            if (g.Width > 0f && g.Height > 0f)
            {
                var source = new Rectangle(g.X * pixelsPerUnit, g.Y * pixelsPerUnit, g.Width * pixelsPerUnit, g.Height * pixelsPerUnit);
                var target = new Rectangle(x + g.OffsetX * scale, at.Y + g.OffsetY * scale, g.Width * scale, g.Height * scale);
                Raylib.DrawTexturePro(handle, source, target, Vector2.Zero, 0f, tint);
            }

            x += g.Advance * scale;
        }
    }

    private Face Pick(float size)
    {
        foreach (var face in faces)
        {
            // The 5% slack allows slight enlargement: a face of size 20 serves 21 (needs 19.95)
            // but not 22 (needs 20.9).
            if (face.Size >= size * 0.95f)
                return face;
        }

        return faces[^1];
    }

    private readonly record struct Glyph(float X, float Y, float Width, float Height, float OffsetX, float OffsetY, float Advance);

    private sealed record Face(float Size, float LineHeight, float ScaleW, Texture Picture, Dictionary<char, Glyph> Glyphs)
    {
        public static Face Parse(string xml, Texture picture)
        {
            var root = XDocument.Parse(xml).Root!;
            var glyphs = new Dictionary<char, Glyph>();
            foreach (var c in root.Descendants("char"))
            {
                var id = Number(c, "id");
                // Text is looked up one UTF-16 unit at a time, so an id beyond that range could
                // never match.
                if (id is < 0 or > char.MaxValue)
                    continue;
                glyphs[(char)id] = new Glyph(Number(c, "x"), Number(c, "y"), Number(c, "width"), Number(c, "height"),
                    Number(c, "xoffset"), Number(c, "yoffset"), Number(c, "xadvance"));
            }

            var info = root.Element("info")!;
            var common = root.Element("common")!;
            return new Face(Number(info, "size"), Number(common, "lineHeight"), Number(common, "scaleW"), picture, glyphs);
        }

        /// <summary>
        /// A missing attribute reads as 0; one that is not a whole number throws.
        /// </summary>
        private static int Number(XElement e, string name) =>
            int.Parse((string?)e.Attribute(name) ?? "0", NumberStyles.Integer, CultureInfo.InvariantCulture);
    }
}
