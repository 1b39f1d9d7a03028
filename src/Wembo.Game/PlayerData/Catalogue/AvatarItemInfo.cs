using System.Xml.Serialization;


namespace Wembo.Game.PlayerData;

/// <summary>A hero the player can run as.</summary>
public class AvatarItemInfo : ItemInfo
{
    /// <summary>The hero template under <see cref="Hero.CharCreator.CompletePrefabs"/>.</summary>
    [XmlAttribute("avatar_prefab")] public string? AvatarPrefab { get; set; }
    [XmlAttribute("market_id")] public string? MarketId { get; set; }
    [XmlAttribute("android_market_id")] public string? AndroidMarketId { get; set; }
    [XmlAttribute("mac_market_id")] public string? MacMarketId { get; set; }
}
