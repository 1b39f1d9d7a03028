namespace Wembo.Game.PlayerData;

/// <summary>An item the player can buy with real money, known to each platform's store by its own product id.</summary>
public interface IMarketProduct
{
    string? MarketId { get; set; }
    string? AndroidMarketId { get; set; }
    string? MacMarketId { get; set; }

    /// <summary>Takes the attribute <paramref name="name"/> when it is one of the store ids, and says whether it
    /// was.</summary>
    static bool ReadMarketId(IMarketProduct product, string name, string value)
    {
        switch (name)
        {
            case "market_id":
                product.MarketId = value;
                return true;
            case "android_market_id":
                product.AndroidMarketId = value;
                return true;
            case "mac_market_id":
                product.MacMarketId = value;
                return true;
            default:
                return false;
        }
    }
}
