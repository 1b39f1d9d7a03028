using System.Text;
using System.Xml;

namespace Wembo.Game.Online;

/// <summary>
/// The game services' status texts, read from a small XML table of "string" elements with an id and a value, in the
/// order of <see cref="StringConsts"/>. Before a table is loaded every text is "". Tools can edit the table and save it
/// back, escaped, under a plain file name.
/// </summary>
public static class Strings
{
    public const string NotLoadedWarning = "Warning. Strings not loaded yet. (trying to get one)";

    private static List<string>? texts;
    private static Dictionary<string, string>? byId;
    private static bool loaded;

    /// <summary>Where <see cref="SaveToResources"/> writes; the tools set it to the game's text folder.</summary>
    public static string ResourceFolder { get; set; } = Path.Combine(AppContext.BaseDirectory, "Strings");

    public static void LoadFromFile(string filename) => LoadFromByteArray(File.ReadAllBytes(filename));

    public static void LoadFromResources(string strFile)
    {
        var text = Resources.LoadText(strFile);
        if (string.IsNullOrEmpty(text))
        {
            Log.Warn($"[ERROR][STRING LOADING] Cannot load {strFile}");
            return;
        }

        LoadFromByteArray(Encoding.UTF8.GetBytes(text));
    }

    /// <summary>Builds the table; a document that is not XML changes nothing and is reported.</summary>
    public static void LoadFromByteArray(byte[] xmlData)
    {
        var list = new List<string>();
        var map = new Dictionary<string, string>(StringComparer.Ordinal);
        try
        {
            var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };
            using var reader = XmlReader.Create(new MemoryStream(xmlData), settings);
            while (reader.Read())
            {
                if (reader.NodeType != XmlNodeType.Element || reader.Name != "string")
                    continue;
                var id = reader.GetAttribute("id");
                var value = reader.GetAttribute("value");
                // An element without both is no text of the table.
                if (id == null || value == null)
                    continue;
                value = value.Replace("\\n", "\n", StringComparison.Ordinal);
                list.Add(value);
                map[id] = value;
            }
        }
        catch (XmlException e)
        {
            Log.Warn("[ERROR][STRING LOADING] " + e.Message);
            return;
        }

        byId = map;
        texts = list;
        loaded = true;
    }

    /// <summary>The text at the value's number; "" before loading or past the table's end.</summary>
    public static string Get<T>(T value) where T : struct, Enum
    {
        if (texts == null)
        {
            Log.Info(NotLoadedWarning);
            return "";
        }

        var at = Convert.ToInt32(value, System.Globalization.CultureInfo.InvariantCulture);
        return at >= 0 && at < texts.Count ? texts[at] : "";
    }

    public static string GetFromDictionary(string id) => byId != null && byId.TryGetValue(id, out var text) ? text : "";

    public static bool ContainsId(string id)
    {
        if (byId == null)
        {
            Log.Info(NotLoadedWarning);
            return false;
        }

        return byId.ContainsKey(id);
    }

    public static bool IsLoaded() => loaded;

    public static void Clear()
    {
        texts = null;
        byId = null;
        loaded = false;
    }

    public static void AddNewValue(string id, string val)
    {
        texts ??= [];
        byId ??= new Dictionary<string, string>(StringComparer.Ordinal);
        byId[id] = val;
        texts.Add(val);
    }

    public static void RemoveValue(string id)
    {
        if (byId == null || !byId.Remove(id))
            return;
        texts = [.. byId.Values];
    }

    public static bool SaveToResources(string filename) =>
        byId != null && SaveFromDictionaryToResources(byId, filename);

    /// <summary>Writes the table as XML under <see cref="ResourceFolder"/>; false, with nothing written, for a name that
    /// is not a plain file name or a folder that cannot be written.</summary>
    public static bool SaveFromDictionaryToResources(Dictionary<string, string> map, string filename)
    {
        if (!AdImageCacheManager.IsPlainName(filename))
        {
            Log.Warn($"Not saving the string table under {filename}: not a plain file name.");
            return false;
        }

        var text = new StringBuilder();
        text.Append("<?xml version=\"1.0\" encoding=\"UTF-8\"?>\n<strings>\n");
        foreach (var (id, value) in map)
        {
            text.Append("\t<string id=\"").Append(Escape(id)).Append("\" value=\"")
                .Append(Escape(value.Replace("\n", "\\n", StringComparison.Ordinal))).Append("\"/>\n");
        }

        text.Append("</strings>\n");
        try
        {
            Directory.CreateDirectory(ResourceFolder);
            File.WriteAllText(Path.Combine(ResourceFolder, filename), text.ToString(), new UTF8Encoding(false));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"The string table cannot be saved: {e.Message}");
            return false;
        }
    }

    private static string Escape(string value) => System.Security.SecurityElement.Escape(value);
}
