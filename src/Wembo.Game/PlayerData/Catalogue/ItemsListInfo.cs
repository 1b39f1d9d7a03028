using System.Xml.Serialization;


namespace Wembo.Game.PlayerData;

/// <summary>The root of a catalogue list: "itemslist" holding "items" holding one "item" per record.</summary>
[XmlRoot("itemslist")]
public class ItemsListInfo<T>
{
    [XmlArray("items")]
    [XmlArrayItem("item")]
    public T[]? Items { get; set; }
}
