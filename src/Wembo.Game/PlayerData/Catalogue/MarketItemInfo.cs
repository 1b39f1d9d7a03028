/*
 * Extends the common item record with store ids, a link and one-time and day settings. The type
 * itself decides behaviour: Store.Purchase refuses these items and OnSale.Covers leaves them out.
 */
namespace Wembo.Game.PlayerData;

/// <summary>A currency pack, or a reward for visiting a link.</summary>
public class MarketItemInfo : ItemInfo, IMarketProduct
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
                // Store ids are tried first; a name that is not one of them falls through to the
                // shared attributes.
                if (!IMarketProduct.ReadMarketId(this, name, value))
                    base.Read(name, value);
                break;
        }
    }
}
