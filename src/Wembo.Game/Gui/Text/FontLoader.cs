/*
 * Turns the XML text of a bitmap font into a FontFile. Load fetches the text by resource path and
 * hands it to Parse, which walks the root's info, common, pages, chars and kernings in turn and
 * reads attributes through small helpers. The helpers share one rule: an absent attribute gives a
 * neutral value (0, "" or null), while a number that is present but unreadable throws with the
 * font's name in the message. GUI3DFontManager catches those exceptions, and FontDesc then uses
 * the glyph ids as array indexes, so the ids are range-checked here.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Wembo.Game.Gui.Text;

/// <summary>Reads a bitmap font's XML description. Integers only; padding holds four and spacing two.</summary>
public static class FontLoader
{
    /// <summary>The description behind a resource path, or null when there is none. A malformed one throws
    /// <see cref="FormatException"/> or <see cref="XmlException"/>.</summary>
    public static FontFile? Load(string filename)
    {
        var text = Resources.LoadText(filename);
        return text == null ? null : Parse(text, filename);
    }

    /// <summary>The description in <paramref name="text"/>; <paramref name="what"/> names it in errors.</summary>
    public static FontFile Parse(string text, string what)
    {
        var root = XDocument.Parse(text).Root;
        // XDocument.Parse has already thrown XmlException for text that is not well formed; this
        // adds the case of valid XML of another kind. The comparison is with a name in no
        // namespace, so a namespaced "font" is refused too.
        if (root == null || root.Name != "font")
            throw new XmlException($"{what}: the root element should be <font>");
        var file = new FontFile();
        if (root.Element("info") is { } info)
        {
            file.Info = new FontInfo
            {
                Face = Text(info, "face"),
                Size = Int(info, "size", what),
                Bold = Int(info, "bold", what),
                Italic = Int(info, "italic", what),
                CharSet = Text(info, "charset"),
                Unicode = Int(info, "unicode", what),
                StretchHeight = Int(info, "stretchH", what),
                Smooth = Int(info, "smooth", what),
                SuperSampling = Int(info, "aa", what),
                OutLine = Int(info, "outline", what),
            };
            // Null means the attribute is absent, and Padding then keeps the value FontInfo starts
            // with.
            var padding = Ints(info, "padding", 4, what);
            if (padding != null)
                file.Info.Padding = new Rect(padding[0], padding[1], padding[2], padding[3]);
            var spacing = Ints(info, "spacing", 2, what);
            if (spacing != null)
                file.Info.Spacing = new Vector2(spacing[0], spacing[1]);
        }

        if (root.Element("common") is { } common)
        {
            file.Common = new FontCommon
            {
                LineHeight = Int(common, "lineHeight", what),
                Base = Int(common, "base", what),
                ScaleW = Int(common, "scaleW", what),
                ScaleH = Int(common, "scaleH", what),
                Pages = Int(common, "pages", what),
                Packed = Int(common, "packed", what),
                AlphaChannel = Int(common, "alphaChnl", what),
                RedChannel = Int(common, "redChnl", what),
                GreenChannel = Int(common, "greenChnl", what),
                BlueChannel = Int(common, "blueChnl", what),
            };
        }

        foreach (var page in Items(root, "pages", "page"))
            file.Pages.Add(new FontPage { ID = Int(page, "id", what), File = Text(page, "file") });
        foreach (var c in Items(root, "chars", "char"))
        {
            var glyph = new FontChar
            {
                ID = Int(c, "id", what),
                X = Int(c, "x", what),
                Y = Int(c, "y", what),
                Width = Int(c, "width", what),
                Height = Int(c, "height", what),
                XOffset = Int(c, "xoffset", what),
                YOffset = Int(c, "yoffset", what),
                XAdvance = Int(c, "xadvance", what),
                Page = Int(c, "page", what),
                Channel = Int(c, "chnl", what),
            };
            // FontDesc allocates an array of the largest id + 1 and stores each glyph at its id. A
            // negative id would fall outside it, and the upper bound keeps the array to 65536
            // entries, enough for any char.
            if (glyph.ID is < 0 or > 65535)
                throw new FormatException($"{what}: glyph id {glyph.ID} is not a 16-bit character code");
            file.Chars.Add(glyph);
        }

        foreach (var k in Items(root, "kernings", "kerning"))
            file.Kernings.Add(new FontKerning { First = Int(k, "first", what), Second = Int(k, "second", what), Amount = Int(k, "amount", what) });
        return file;
    }

    /// <summary>A padding or spacing as the description writes it: the numbers joined by ",".</summary>
    public static string Format(Rect padding) =>
        string.Join(',', Whole(padding.X), Whole(padding.Y), Whole(padding.Width), Whole(padding.Height));

    public static string Format(Vector2 spacing) => string.Join(',', Whole(spacing.X), Whole(spacing.Y));

    /// <summary>
    /// The cast drops the fraction towards zero, so 2.9 is written as "2", and the result can be
    /// read back by Ints.
    /// </summary>
    private static string Whole(float value) => ((int)value).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// A missing list element gives an empty sequence, so the loops in Parse need no null checks.
    /// </summary>
    private static IEnumerable<XElement> Items(XElement root, string list, string item) =>
        root.Element(list)?.Elements(item) ?? [];

    private static string Text(XElement element, string name) => element.Attribute(name)?.Value ?? "";

    /// <summary>
    /// Absent gives 0, but an attribute that is present and empty throws. NumberStyles.Integer
    /// accepts a sign and surrounding spaces, so " -3 " reads as -3 while "1.5" throws.
    /// </summary>
    private static int Int(XElement element, string name, string what)
    {
        var value = element.Attribute(name)?.Value;
        if (value == null)
            return 0;
        if (!int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number))
            throw new FormatException($"{what}: {element.Name}.{name} should be a whole number, not '{value}'");
        return number;
    }

    /// <summary>
    /// Returns null for an absent attribute so that callers can tell it from written zeros. The
    /// count must match exactly: with a count of 4, "1,2,3" throws and "1, 2, 3, 4" passes, since
    /// spaces around a number are accepted.
    /// </summary>
    private static int[]? Ints(XElement element, string name, int count, string what)
    {
        var value = element.Attribute(name)?.Value;
        if (value == null)
            return null;
        var pieces = value.Split(',');
        if (pieces.Length != count)
            throw new FormatException($"{what}: {element.Name}.{name} should hold {count} whole numbers, not '{value}'");
        var numbers = new int[count];
        for (var i = 0; i < count; i++)
        {
            if (!int.TryParse(pieces[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out numbers[i]))
                throw new FormatException($"{what}: {element.Name}.{name} should hold {count} whole numbers, not '{value}'");
        }

        return numbers;
    }
}
