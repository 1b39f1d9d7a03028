namespace Wembo.Game.PlayerData;

/// <summary>A currency pack, or a reward for visiting a link.</summary>
public class MarketItemInfo : ItemInfo
{
    public string? MarketId { get; set; }
    public string? AndroidMarketId { get; set; }
    public string? MacMarketId { get; set; }
    public bool OneTime { get; set; }
    public int Days { get; set; }
    public string? Url { get; set; }

    /// <inheritdoc/>
    public override void Read(string name, string value)
    {
        switch (name)
        {
            case "market_id":
                MarketId = value;
                break;
            case "android_market_id":
                AndroidMarketId = value;
                break;
            case "mac_market_id":
                MacMarketId = value;
                break;
            case "onetime":
                OneTime = ItemsLoader.Bool(value);
                break;
            case "days":
                Days = ItemsLoader.Int(value);
                break;
            case "url":
                Url = value;
                break;
            default:
                base.Read(name, value);
                break;
        }
    }
}
