using System.Text;
using System.Xml;
using System.Xml.Linq;
using Wembo.Game.Gui.Text;

namespace Wembo.Bake.Checks;

/// <summary>
/// Reads the language list and every wording table with the game's own readers, and fails on a table that does not
/// read, a language without its folder or fonts, or a character that a font of its language cannot draw (the game
/// would drop it without a word).
/// </summary>
public static class TableCheck
{
    /// <summary>Per language, per table, id to text; the catalogue check looks item texts up in these.</summary>
    public static Dictionary<string, Dictionary<string, Dictionary<string, string>>> Check(
        string localizationFolder, IReadOnlyDictionary<string, List<(string Font, HashSet<int> Chars)>> fonts)
    {
        var languages = new Dictionary<string, Dictionary<string, Dictionary<string, string>>>(StringComparer.Ordinal);
        if (!Directory.Exists(localizationFolder))
            return languages;
        foreach (string language in Languages(localizationFolder))
        {
            string folder = Path.Combine(localizationFolder, language);
            if (!Directory.Exists(folder))
                throw new BakeException(Path.Combine(localizationFolder, "Languages.txt"), $"the language '{language}' has no folder of tables");
            if (!fonts.TryGetValue(language, out var faces) || faces.Count == 0)
                throw new BakeException(folder, $"no font is baked for the language '{language}'");
            var tables = new Dictionary<string, Dictionary<string, string>>(StringComparer.Ordinal);
            string[] files = Directory.GetFiles(folder, "*.xml");
            Array.Sort(files, StringComparer.Ordinal);
            foreach (string file in files)
                tables[Path.GetFileNameWithoutExtension(file)] = Read(file, faces);
            languages[language] = tables;
        }

        return languages;
    }

    /// <summary>The entries of one table, later duplicates winning as in the game.</summary>
    public static Dictionary<string, string> Read(string file, IReadOnlyList<(string Font, HashSet<int> Chars)> fonts)
    {
        var entries = new Dictionary<string, string>(StringComparer.Ordinal);
        try
        {
            string text = File.ReadAllText(file, Encoding.UTF8);
            if (XDocument.Parse(text).Root?.Name != "localization")
                throw new BakeException(file, "a wording table's root element is <localization>");
            foreach (var entry in GUI3DLocalization.ParseTable(text, file))
                entries[entry.Id] = entry.Text;
        }
        catch (XmlException e)
        {
            throw new BakeException(file, e.Message);
        }

        foreach (var (id, text) in entries)
        {
            foreach (var (font, chars) in fonts)
            {
                foreach (char c in text)
                {
                    if (c != '\n' && !chars.Contains(c))
                        throw new BakeException(file, $"'{id}' holds '{c}' (U+{(int)c:X4}), which {font} cannot draw");
                }
            }
        }

        return entries;
    }

    /// <summary>The language list: names each ended by ";", no spaces or line ends (the game does not trim them).</summary>
    private static List<string> Languages(string localizationFolder)
    {
        string list = Path.Combine(localizationFolder, "Languages.txt");
        if (!File.Exists(list))
            return [Wembo.Game.Gui.Text.GUI3DLocalization.DEFAULT_LANGUAGE];
        var names = GUI3DLocalization.ParseLanguages(File.ReadAllText(list));
        foreach (string name in names)
        {
            if (name.Length == 0 || name.Any(char.IsWhiteSpace))
                throw new BakeException(list, $"'{name.Replace("\n", "\\n", StringComparison.Ordinal)}' is not a language name: the list is one line without spaces or a line end");
        }

        return names;
    }
}
