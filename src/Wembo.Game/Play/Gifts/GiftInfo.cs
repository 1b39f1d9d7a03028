using System.Xml.Serialization;

namespace Wembo.Game.Play;

/// <summary>One kind of gift in the gift list: what the box may hold, and how likely it is.</summary>
public sealed class GiftInfo
{
    [XmlAttribute("name")] public string? Name { get; set; }

    [XmlAttribute("description")] public string? Description { get; set; }

    [XmlAttribute("picture")] public string? Picture { get; set; }

    /// <summary>Weight in the draw.</summary>
    [XmlAttribute("probability")] public int Probability { get; set; }

    [XmlAttribute("id")] public int Id { get; set; }
}
