using System.Text;
using System.Xml;
using System.Xml.Serialization;


namespace Wembo.Game.PlayerData;

/// <summary>Reads a catalogue list resource into its records. A missing list, or a record kind that XML cannot
/// fill, is logged and gives none; a list that is not well-formed throws the reader's error to the caller.</summary>
public static class ItemsLoader
{
    private static readonly XmlReaderSettings ReaderSettings = new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        XmlResolver = null,
    };

    /// <exception cref="InvalidOperationException">The list is not well-formed.</exception>
    public static T[]? Load<T>(string filename)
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
    public static T[]? Load<T>(byte[] bytes)
    {
        using var ms = new MemoryStream(bytes, writable: false);
        return Load<T>(ms);
    }

    /// <inheritdoc cref="Load{T}(string)"/>
    public static T[]? Load<T>(MemoryStream? ms)
    {
        if (ms == null)
        {
            Log.Info("Couldn't create memory stream...");
            return null;
        }

        XmlSerializer serializer;
        try
        {
            serializer = new XmlSerializer(typeof(ItemsListInfo<T>));
        }
        catch (InvalidOperationException)
        {
            // A record kind the XML reader cannot fill, such as an interface.
            Log.Info("Couldn't create deserializer...");
            return null;
        }

        using var reader = XmlReader.Create(ms, ReaderSettings);
        return ((ItemsListInfo<T>?)serializer.Deserialize(reader))?.Items;
    }
}
