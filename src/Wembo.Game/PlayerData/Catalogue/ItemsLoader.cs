using System.Text;
using System.Xml;

namespace Wembo.Game.PlayerData;

/// <summary>
/// Reads a catalogue list resource into its records: "itemslist" holding "items" holding one "item" per record,
/// each record taking its element's attributes (<see cref="ICatalogueEntry"/>). A missing list is logged and gives
/// none; a list that is not well-formed throws the reader's error to the caller.
/// </summary>
public static class ItemsLoader
{
    private const string Root = "itemslist";
    private const string List = "items";
    private const string Item = "item";

    private static readonly XmlReaderSettings ReaderSettings = new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        XmlResolver = null,
        IgnoreComments = true,
        IgnoreWhitespace = true,
        IgnoreProcessingInstructions = true,
    };

    /// <exception cref="InvalidOperationException">The list is not well-formed, or a value does not read.</exception>
    public static T[]? Load<T>(string filename) where T : ICatalogueEntry, new()
    {
        var text = Resources.LoadText(filename);
        if (text == null)
        {
            Log.Error("Couldn't load: " + filename);
            return null;
        }

        return Load<T>(Encoding.UTF8.GetBytes(text));
    }

    /// <inheritdoc cref="Load{T}(string)"/>
    public static T[]? Load<T>(byte[] bytes) where T : ICatalogueEntry, new()
    {
        using var ms = new MemoryStream(bytes, writable: false);
        return Load<T>(ms);
    }

    /// <inheritdoc cref="Load{T}(string)"/>
    public static T[]? Load<T>(MemoryStream? ms) where T : ICatalogueEntry, new()
    {
        if (ms == null)
        {
            Log.Info("Couldn't create memory stream...");
            return null;
        }

        using var reader = XmlReader.Create(ms, ReaderSettings);
        try
        {
            return Read<T>(reader);
        }
        catch (Exception e) when (e is XmlException or FormatException or OverflowException)
        {
            var (line, column) = reader is IXmlLineInfo at ? (at.LineNumber, at.LinePosition) : (0, 0);
            throw new InvalidOperationException($"There is an error in XML document ({line}, {column}).", e);
        }
    }

    /// <summary>A whole number as the lists write it.</summary>
    public static int Int(string value) => XmlConvert.ToInt32(value);

    /// <summary>"true", "false", "1" or "0".</summary>
    public static bool Bool(string value) => XmlConvert.ToBoolean(value);

    // The records of the list's "items"; null when the list has none. Other elements are passed over whole.
    private static T[]? Read<T>(XmlReader reader) where T : ICatalogueEntry, new()
    {
        reader.MoveToContent();
        if (reader.NodeType != XmlNodeType.Element || reader.LocalName != Root || reader.NamespaceURI.Length != 0)
            throw new XmlException($"<{reader.LocalName}> was not expected: a catalogue list starts with <{Root}>.");
        List<T>? items = null;
        if (reader.IsEmptyElement)
            return null;
        reader.Read();
        while (reader.NodeType != XmlNodeType.EndElement && !reader.EOF)
        {
            if (reader.NodeType == XmlNodeType.Element && reader.LocalName == List)
                items = ReadList<T>(reader, items ?? []);
            else
                reader.Skip();
        }

        return items?.ToArray();
    }

    private static List<T> ReadList<T>(XmlReader reader, List<T> items) where T : ICatalogueEntry, new()
    {
        if (reader.IsEmptyElement)
        {
            reader.Read();
            return items;
        }

        reader.Read();
        while (reader.NodeType != XmlNodeType.EndElement && !reader.EOF)
        {
            if (reader.NodeType != XmlNodeType.Element || reader.LocalName != Item)
            {
                reader.Skip();
                continue;
            }

            var item = new T();
            while (reader.MoveToNextAttribute())
            {
                if (reader.NamespaceURI.Length == 0)
                    item.Read(reader.LocalName, reader.Value);
            }

            reader.MoveToElement();
            items.Add(item);
            reader.Skip();
        }

        reader.Read();
        return items;
    }
}
