using System.Xml.Serialization;


namespace Wembo.Game.PlayerData;

/// <summary>A challenge level and the collectable card it pays.</summary>
public class ChallengeItemInfo : ItemInfo
{
    [XmlAttribute("scene_name")] public string? SceneName { get; set; }
    [XmlAttribute("collect_picture")] public string? CollectPicture { get; set; }
    [XmlAttribute("collect_name")] public string? CollectName { get; set; }
}
