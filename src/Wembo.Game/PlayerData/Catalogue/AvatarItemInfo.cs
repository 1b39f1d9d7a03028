namespace Wembo.Game.PlayerData;

/// <summary>A hero the player can run as.</summary>
public class AvatarItemInfo : ItemInfo
{
    /// <summary>The hero template under <see cref="Hero.CharCreator.CompletePrefabs"/>.</summary>
    public string? AvatarPrefab { get; set; }
    public string? MarketId { get; set; }
    public string? AndroidMarketId { get; set; }
    public string? MacMarketId { get; set; }

    /// <inheritdoc/>
    public override void Read(string name, string value)
    {
        switch (name)
        {
            case "avatar_prefab":
                AvatarPrefab = value;
                break;
            case "market_id":
                MarketId = value;
                break;
            case "android_market_id":
                AndroidMarketId = value;
                break;
            case "mac_market_id":
                MacMarketId = value;
                break;
            default:
                base.Read(name, value);
                break;
        }
    }
}
