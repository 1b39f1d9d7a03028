using System.Xml;
using Wembo.Game.Gui.Text;

namespace Wembo.Bake.Checks;

/// <summary>
/// Reads every baked font description back with the game's own reader and holds it to what the text layout needs:
/// a name beginning with "font", one page, an image size, a space and no carriage return.
/// </summary>
public static class FontCheck
{
    /// <summary>Per language folder, every font's characters; <paramref name="sourceOf"/> names the file to blame.</summary>
    public static Dictionary<string, List<(string Font, HashSet<int> Chars)>> Check(string fontsOutput, Func<string, string> sourceOf)
    {
        var languages = new Dictionary<string, List<(string, HashSet<int>)>>(StringComparer.Ordinal);
        if (!Directory.Exists(fontsOutput))
            return languages;
        foreach (string language in Sorted(Directory.GetDirectories(fontsOutput)))
        {
            var fonts = new List<(string, HashSet<int>)>();
            foreach (string file in Sorted(Directory.GetFiles(language, "*.xml")))
                fonts.Add((Path.GetFileNameWithoutExtension(file), Read(file, sourceOf(file))));
            languages[Path.GetFileName(language)] = fonts;
        }

        return languages;
    }

    /// <summary>The characters of one description; a fault fails the bake against <paramref name="blame"/>.</summary>
    public static HashSet<int> Read(string file, string blame)
    {
        string name = Path.GetFileNameWithoutExtension(file);
        if (!name.StartsWith("font", StringComparison.Ordinal))
            throw new BakeException(blame, $"font names begin with \"font\", and '{name}' does not");
        FontFile font;
        try
        {
            font = FontLoader.Parse(File.ReadAllText(file), file);
        }
        catch (Exception e) when (e is FormatException or XmlException)
        {
            throw new BakeException(blame, e.Message);
        }

        if (font.Common == null || font.Common.Pages != 1 || font.Common.ScaleW <= 0 || font.Common.ScaleH <= 0)
            throw new BakeException(blame, $"{name}: a font needs one page and an image size");
        var chars = new HashSet<int>();
        foreach (var c in font.Chars)
            chars.Add(c.ID);
        if (!chars.Contains(' '))
            throw new BakeException(blame, $"{name} has no space");
        if (chars.Contains('\r'))
            throw new BakeException(blame, $"{name} holds a carriage return, which the layout would draw");
        return chars;
    }

    private static string[] Sorted(string[] paths)
    {
        Array.Sort(paths, StringComparer.Ordinal);
        return paths;
    }
}
