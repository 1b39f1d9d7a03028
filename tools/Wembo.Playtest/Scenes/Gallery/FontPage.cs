using Wembo.Game.Gui.Text;

namespace Wembo.Playtest.Scenes.Gallery;

/// <summary>
/// Every baked font of one language writing a sample line at its own size, glyph by glyph from its description, as
/// the screens' text lays it out; a character the font lacks shows as a red bar.
/// </summary>
public sealed class FontPage(string language) : ArtPage($"Fonts: {language}")
{
    public const string Sample = "Wembo runs. 0123456789 ×•→";

    /// <summary>Space between rows of text, in layout units.</summary>
    private const float RowGap = 6f;

    private const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZ abcdefghijklmnopqrstuvwxyz !?.,:;'\"()+-%/";

    protected override void Lay()
    {
        var folder = Path.Combine(Resources.Root, "GUI3D", "Fonts", language);
        if (!Directory.Exists(folder))
            return;
        var files = Directory.GetFiles(folder, "*.xml");
        Array.Sort(files, StringComparer.Ordinal);
        var y = Margin;
        foreach (var file in files)
        {
            var name = Path.GetFileNameWithoutExtension(file);
            var path = $"GUI3D/Fonts/{language}/{name}";
            var font = GUI3DFontManager.Instance.LoadFont(path);
            var image = Resources.Load<Texture>(path);
            if (font?.fontFile.Common == null || image == null)
                continue;
            var common = font.fontFile.Common;
            Labels.Add((new Rect(Margin, y, Screen.Width - 2 * Margin, 24f),
                $"{name}: size {font.fontFile.Info?.Size}, line {common.LineHeight}, {font.fontFile.Chars.Count} glyphs", 18f));
            y += 28f;
            y = Line(font, image, Sample, y);
            y = Line(font, image, Alphabet, y) + 8f;
        }
    }

    // The text from the top-left corner of a line, wrapped at spaces to stay inside the page; returns the next line's top.
    private float Line(FontDesc font, Texture image, string text, float top)
    {
        var common = font.fontFile.Common!;
        var right = Screen.Width - Margin;
        var pen = Margin;
        Row(top, common.LineHeight);
        foreach (var word in text.Split(' '))
        {
            if (pen > Margin && pen + Width(font, word, common.LineHeight) > right)
            {
                top += common.LineHeight + RowGap;
                pen = Margin;
                Row(top, common.LineHeight);
            }

            foreach (var c in word)
                pen = Glyph(font, image, c, pen, top, common.LineHeight);
            pen = Glyph(font, image, ' ', pen, top, common.LineHeight);
        }

        return top + common.LineHeight + RowGap;
    }

    private void Row(float top, float height) => Boxes.Add((new Rect(Margin - 8f, top, Screen.Width - 2 * Margin + 16f, height), Edge));

    // Draws one character at the pen; returns the pen after it.
    private float Glyph(FontDesc font, Texture image, char c, float pen, float top, float lineHeight)
    {
        var glyph = c < font.Chars.Length ? font.Chars[c] : null;
        if (glyph == null)
        {
            Boxes.Add((new Rect(pen, top + 2f, lineHeight / 3f, lineHeight - 4f), Missing));
            return pen + lineHeight / 2f;
        }

        if (glyph.Width > 0 && glyph.Height > 0)
            Pictures.Add((new Rect(pen + glyph.XOffset, top + glyph.YOffset, glyph.Width, glyph.Height), image,
                new Rect(glyph.X, glyph.Y, glyph.Width, glyph.Height)));
        return pen + glyph.XAdvance;
    }

    private static float Width(FontDesc font, string word, float lineHeight)
    {
        var width = 0f;
        foreach (var c in word)
            width += c < font.Chars.Length && font.Chars[c] is { } glyph ? glyph.XAdvance : lineHeight / 2f;
        return width;
    }
}
