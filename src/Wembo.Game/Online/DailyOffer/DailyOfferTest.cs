/*
 * Each press of the overlay button starts a new request, and the answer is logged whether it
 * succeeded or not; no offer shows as the earliest date, discount 0 and item -2.
 */
using System.Globalization;

namespace Wembo.Game.Online;

/// <summary>A developer's button that asks for today's offer and logs it.</summary>
[Kept(nameof(DailyOfferTest), "the daily-offer client's test screen")]
public sealed class DailyOfferTest : Component
{
    protected override void OnOverlay()
    {
        if (Overlay.Button(new Rect(48f, 240f, 260f, 56f), "Get Offer"))
        {
            DailyOfferBackEnd.Instance?.GetOffer((_, date, discount, item) =>
                Log.Info(string.Format(CultureInfo.InvariantCulture, "Date: {0} Discount: {1} Item: {2}", date, discount, item)));
        }
    }
}
