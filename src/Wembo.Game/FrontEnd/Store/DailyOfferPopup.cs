using System.Globalization;

using Wembo.Game.Gui.Text;
using Wembo.Game.Gui.Utils;
using Wembo.Game.PlayerData;

namespace Wembo.Game.FrontEnd;

/// <summary>The buy confirmation of the item on sale: its discount and a countdown to the sale's end, rewritten once a
/// second.</summary>
public sealed class DailyOfferPopup : BuyItemPopup
{
    public GUI3DText? Discount;
    public GUI3DText? Off;
    public GUI3DText? Ends;

    private OnSale? sale;
    private int lastDiff;

    protected override void OnEnable()
    {
        base.OnEnable();
        sale = Store.Instance.GetCurrentSale();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (Ends == null || sale == null)
            return;
        var left = sale.ToDate - Clock.UtcNow;
        if (left.Seconds == lastDiff)
            return;
        if (left.Hours < 0 || left.Minutes < 0 || left.Seconds < 0)
        {
            Ends.SetDynamicText(MenuTexts.Get("OfferExpired"));
            return;
        }

        Ends.SetDynamicText(string.Format(CultureInfo.InvariantCulture, MenuTexts.Get("ExpiresIn"), CountdownText(left)));
        lastDiff = left.Seconds;
    }

    /// <summary>Hours, minutes and seconds of what is left, two digits each; whole days are not shown.</summary>
    public static string CountdownText(TimeSpan left) =>
        string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}:{2:00}", left.Hours, left.Minutes, left.Seconds);

    /// <summary>The discount as the sale popup writes it: 100 less the kept share, in single precision to seven
    /// digits (so a share of 0.6 reads 40, not 39.999996), then "%".</summary>
    public static string DiscountText(float discount) => (100f - (discount * 100f)).ToString("G7", CultureInfo.InvariantCulture) + "%";
}
