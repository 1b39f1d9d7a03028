using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using Wembo.Engine.Storage;

namespace Wembo.Game.Gui.Text;

/// <summary>
/// The game's wording in the player's language: tables of texts by id, one XML file per table and language under
/// "Localization/language/table". The language is chosen once at first use from the stored setting and the list of
/// languages; there is no fallback from one language to another.
/// </summary>
public sealed class GUI3DLocalization
{
    public const string DEFAULT_LANGUAGE = "en-US";

    /// <summary>The language list: codes separated by ";".</summary>
    public const string LanguagesPath = "Localization/Languages";

    /// <summary>The store key of the chosen language.</summary>
    public const string LanguageKey = "CurrentLanguage";

    private static GUI3DLocalization? instance;

    private readonly Dictionary<string, Dictionary<string, GUI3DTranslation>> locale = new(StringComparer.Ordinal);
    private readonly Dictionary<string, List<string>> ids = new(StringComparer.Ordinal);
    private List<string>? languages;
    private string currentLanguage = DEFAULT_LANGUAGE;
    private GUI3DLanguage? debugLanguage;

    private GUI3DLocalization()
    {
        var stored = KeyValueStore.Default.GetString(LanguageKey, DEFAULT_LANGUAGE);
        currentLanguage = Languages.Contains(stored) ? stored : DEFAULT_LANGUAGE;
    }

    /// <summary>Raised with the new language when it changes.</summary>
    public event Action<string>? RefreshLanguageEvent;

    public static GUI3DLocalization Instance => instance ??= new GUI3DLocalization();

    /// <summary>The available languages, read once; "en-US" alone when there is no list.</summary>
    public List<string> Languages
    {
        get
        {
            if (languages != null)
                return languages;
            var text = Resources.LoadText(LanguagesPath);
            languages = text == null ? [DEFAULT_LANGUAGE] : ParseLanguages(text);
            return languages;
        }
    }

    /// <summary>Forgets the object, so the next use reads the stored language and the tables again.</summary>
    public static void Release() => instance = null;

    /// <summary>The codes of a language list, empty pieces dropped.</summary>
    public static List<string> ParseLanguages(string text) => [.. text.Split(';', StringSplitOptions.RemoveEmptyEntries)];

    public string GetCurrentLanguage() => currentLanguage;

    /// <summary>The wording of entry <paramref name="id"/> of table <paramref name="xml"/>, or <paramref name="defaultText"/>.</summary>
    public string GetText(string xml, string id, string defaultText)
    {
        Load(xml);
        return locale.TryGetValue(xml, out var table) && table.TryGetValue(id, out var entry) ? entry.Text : defaultText;
    }

    /// <summary>The entry's size hint when it has one that is not 0, else <paramref name="defaultScale"/>.</summary>
    public float GetTextScale(string xml, string id, float defaultScale)
    {
        Load(xml);
        return locale.TryGetValue(xml, out var table) && table.TryGetValue(id, out var entry) && entry.Scale != 0f
            ? entry.Scale
            : defaultScale;
    }

    /// <summary>The whole table by id; empty when it is missing.</summary>
    public Dictionary<string, string> GetAllTexts(string xml)
    {
        Load(xml);
        var all = new Dictionary<string, string>(StringComparer.Ordinal);
        if (locale.TryGetValue(xml, out var table))
        {
            foreach (var (id, entry) in table)
                all[id] = entry.Text;
        }

        return all;
    }

    /// <summary>The table's ids in file order; empty when it is missing.</summary>
    public List<string> GetAllTextsIds(string xml)
    {
        Load(xml);
        return ids.TryGetValue(xml, out var list) ? [.. list] : [];
    }

    /// <summary>True for a loaded table or one whose file exists in the current language.</summary>
    public bool ExistsXml(string xmlName) =>
        xmlName.Length != 0 && (locale.ContainsKey(xmlName) || Resources.FindFile(TablePath(xmlName), ".xml", ".txt") != null);

    /// <summary>
    /// Loads a table once. A missing file or one without entries stores nothing, so it is looked for again;
    /// a table that is not well-formed throws <see cref="XmlException"/> to the caller.
    /// </summary>
    public void Load(string xmlName)
    {
        if (string.IsNullOrEmpty(xmlName) || locale.ContainsKey(xmlName))
            return;
        IReadOnlyList<GUI3DTranslation>? entries = null;
        if (debugLanguage != null && debugLanguage.Language == currentLanguage)
        {
            foreach (var document in debugLanguage.Xmls)
            {
                if (document.Xml == xmlName)
                {
                    entries = document.Translations;
                    break;
                }
            }
        }
        else if (Resources.LoadText(TablePath(xmlName)) is { } text)
        {
            entries = ParseTable(text, xmlName);
        }

        if (entries == null || entries.Count == 0)
            return;
        var table = new Dictionary<string, GUI3DTranslation>(StringComparer.Ordinal);
        var order = new List<string>();
        foreach (var entry in entries)
        {
            if (!table.ContainsKey(entry.Id))
                order.Add(entry.Id);
            table[entry.Id] = entry;
        }

        locale[xmlName] = table;
        ids[xmlName] = order;
    }

    /// <summary>The entries of a table text in file order; every entry needs an id.</summary>
    public static List<GUI3DTranslation> ParseTable(string text, string what)
    {
        var root = XDocument.Parse(text).Root;
        return root == null ? [] : ParseEntries(root, what);
    }

    /// <summary>The entries of one table element ("localization" with its "locales"), in file order.</summary>
    public static List<GUI3DTranslation> ParseEntries(XElement table, string what)
    {
        var entries = new List<GUI3DTranslation>();
        var locales = table.Element("locales");
        if (locales == null)
            return entries;
        foreach (var element in locales.Elements("locale"))
        {
            var id = element.Attribute("id")?.Value ?? throw new XmlException($"{what}: an entry has no id");
            var scale = 1f;
            var scaleText = element.Attribute("scale")?.Value;
            if (scaleText != null && !float.TryParse(scaleText, NumberStyles.Float, CultureInfo.InvariantCulture, out scale))
                throw new XmlException($"{what}: entry {id} has a scale that is not a number");
            entries.Add(new GUI3DTranslation(id, element.Attribute("text")?.Value ?? "", scale));
        }

        return entries;
    }

    /// <summary>Switches language: forgets the tables, tells listeners and stores the choice.</summary>
    public void SetCurrentLanguage(string language)
    {
        if (language == currentLanguage)
            return;
        Reset();
        currentLanguage = language;
        RefreshLanguageEvent?.Invoke(language);
        KeyValueStore.Default.SetString(LanguageKey, language);
        KeyValueStore.Default.Flush();
    }

    /// <summary>Lets a translator's document stand in for its language's files, and tells listeners to read their
    /// wording again.</summary>
    public void SetDebugLanguage(GUI3DLanguage? language)
    {
        Reset();
        debugLanguage = language;
        RefreshLanguageEvent?.Invoke(currentLanguage);
    }

    /// <summary>Forgets every loaded table and the language list.</summary>
    public void Reset()
    {
        locale.Clear();
        ids.Clear();
        languages = null;
    }

    private string TablePath(string xmlName) => "Localization/" + currentLanguage + "/" + xmlName;
}
