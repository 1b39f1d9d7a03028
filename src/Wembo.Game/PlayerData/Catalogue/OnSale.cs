
namespace Wembo.Game.PlayerData;

/// <summary>A sale: one item, or every item, at a percentage off for a day.</summary>
public sealed class OnSale
{
    public DateTime FromDate;
    public DateTime ToDate;

    /// <summary>The price factor, (100 − percent) / 100, in single precision.</summary>
    public float Discount;

    /// <summary>The item on sale, or −1 for every item.</summary>
    public int ItemId;

    /// <summary>The percent off, truncated to a whole number.</summary>
    public int RealDiscount;

    public OnSale()
    {
    }

    public OnSale(DateTime fromDate, DateTime to, float discount, int itemId)
    {
        FromDate = fromDate;
        ToDate = to;
        Discount = (100f - discount) / 100f;
        ItemId = itemId;
        RealDiscount = (int)discount;
    }

    public OnSale(DateTime fromDate, DateTime to, float discount) : this(fromDate, to, discount, -1)
    {
    }

    public OnSale(DateTime fromDate, float discount) : this(fromDate, fromDate.AddDays(1), discount, -1)
    {
    }

    public OnSale(DateTime fromDate, float discount, int itemId) : this(fromDate, fromDate.AddDays(1), discount, itemId)
    {
    }

    /// <summary>Whether the sale lowers the prices of <paramref name="item"/>.</summary>
    public bool Covers(ItemInfo item) => item is not MarketItemInfo && (ItemId == -1 || ItemId == item.Id);

    /// <summary>A price during the sale: single precision, truncated toward zero (1000 at 30 % off is 700).</summary>
    public int Apply(int price) => (int)(price * Discount);
}
