using System.Xml.Linq;

namespace Wembo.Game.Gui.Text;

/// <summary>
/// A translator's working document: a whole language's tables in one XML file (root "xmls" with its "language",
/// then "localizations" holding "localization" tables in the form of the table files). Set on the localization, it
/// stands in for that language's files, so new wording can be seen in the game before the files are written.
/// </summary>
public sealed class GUI3DLanguage(string language, IReadOnlyList<GUI3DTranslations> xmls)
{
    public string Language { get; } = language;

    public IReadOnlyList<GUI3DTranslations> Xmls { get; } = xmls;

    /// <summary>Reads a document; an entry without an id, or text that is not XML, throws.</summary>
    /// <exception cref="System.Xml.XmlException">The document is not well formed, or an entry lacks its id.</exception>
    public static GUI3DLanguage Parse(string text)
    {
        var root = XDocument.Parse(text).Root;
        var language = root?.Attribute("language")?.Value ?? "";
        var tables = new List<GUI3DTranslations>();
        foreach (var table in root?.Element("localizations")?.Elements("localization") ?? [])
        {
            var name = table.Attribute("xml")?.Value ?? "";
            tables.Add(new GUI3DTranslations(name, GUI3DLocalization.ParseEntries(table, name)));
        }

        return new GUI3DLanguage(language, tables);
    }
}

/// <summary>One table of a translator's document: its name and its entries in file order.</summary>
public sealed record GUI3DTranslations(string Xml, IReadOnlyList<GUI3DTranslation> Translations);
