using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;

namespace Wembo.Bake.Fonts;

/// <summary>One bitmap font to cut: its resource name and its size in logical units.</summary>
public sealed record FontSize(string Name, int Size);

/// <summary>
/// A font source file: the typeface, the language folder, the look (fill, outline, shadow), the sizes to
/// cut and the characters each must hold. Characters marked optional are left out where the face lacks them.
/// </summary>
public sealed record FontSet(
    string File, string Face, string Language, SKColor Fill, SKColor FillBottom, SKColor Outline, SKColor Shadow,
    IReadOnlyList<FontSize> Sizes, IReadOnlyList<int> Required, IReadOnlyList<int> Optional)
{
    /// <summary>Reads a font source.</summary>
    public static FontSet Load(string file)
    {
        var root = XDocument.Load(file).Root!;
        var sizes = new List<FontSize>();
        var required = new List<int>();
        var optional = new List<int>();
        foreach (var element in root.Elements())
        {
            if (element.Name == "font")
            {
                sizes.Add(new FontSize(Text(element, "name", file), int.Parse(Text(element, "size", file), CultureInfo.InvariantCulture)));
                continue;
            }
            if (element.Name != "glyphs")
                throw new BakeException(file, $"unknown element <{element.Name}>");
            var into = (string?)element.Attribute("optional") == "true" ? optional : required;
            if (element.Attribute("chars") is { } chars)
            {
                foreach (char c in chars.Value)
                    into.Add(c);
            }
            else
            {
                int from = int.Parse(Text(element, "from", file), CultureInfo.InvariantCulture);
                int to = int.Parse(Text(element, "to", file), CultureInfo.InvariantCulture);
                for (int c = from; c <= to; c++)
                    into.Add(c);
            }
        }
        if (sizes.Count == 0)
            throw new BakeException(file, "a font source without a <font> size");
        foreach (var size in sizes)
        {
            if (!size.Name.StartsWith("font", StringComparison.Ordinal))
                throw new BakeException(file, $"font names begin with \"font\", and '{size.Name}' does not");
        }
        return new FontSet(file, Text(root, "face", file), Text(root, "language", file),
            Colour(root, "fill", file), Colour(root, "fillBottom", file), Colour(root, "outline", file), Colour(root, "shadow", file),
            sizes, required, optional);
    }

    private static string Text(XElement element, string name, string file) =>
        (string?)element.Attribute(name) ?? throw new BakeException(file, $"<{element.Name}> needs a '{name}' attribute");

    private static SKColor Colour(XElement element, string name, string file) =>
        SKColor.TryParse(Text(element, name, file), out var colour) ? colour : throw new BakeException(file, $"'{name}' is not a colour");
}
