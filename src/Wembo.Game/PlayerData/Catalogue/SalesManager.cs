using System.Globalization;
using System.Text;
using Wembo.Game.Framework;
using Wembo.Game.Online;


namespace Wembo.Game.PlayerData;

/// <summary>
/// Holds the current sale, if any, and tells the store and the daily-offer button when an offer request has
/// ended. <see cref="GetCurrentSale"/>, which the store and the main menu's sale panel ask, starts no sale: this
/// edition runs none. A sale could come from the daily-offer service through <see cref="RequestOffer"/>, which
/// nothing asks for yet.
/// </summary>
public sealed class SalesManager : SceneSingleton<SalesManager>
{
    public const string CurrentOfferKey = "CurrentOffer";
    public const string LastOfferRequestDateKey = "LastOfferRequestDate";

    private const string DayFormat = "dd/MM/yyyy";

    public delegate void OnCheckOnSales(OnSale? sale);

    private OnSale? currentSale;
    private DateTime lastRequest = DateTime.MinValue;

    public event OnCheckOnSales? OnSaleRequest;

    public OnSale? CurrentSale => currentSale;

    /// <summary>The key that scrambles the stored offer, from the game's settings.</summary>
    public string key { get; } = GameSecrets.SaleKey;

    /// <summary>Asks for no sale: this edition runs none.</summary>
    public void GetCurrentSale()
    {
    }

    /// <summary>The answer of the daily-offer service; item −2 means there is no offer.</summary>
    public void OnGetOfferRes(bool res, DateTime dt, int discount, int itemId)
    {
        if (res)
        {
            lastRequest = Clock.UtcNow.Date;
            Engine.Storage.KeyValueStore.Default.SetString(LastOfferRequestDateKey, Day(lastRequest));
            Log.Info("OnGetOfferRes. Date: " + Day(lastRequest));
            if (itemId == -2)
                return;
            currentSale = new OnSale(dt, discount, itemId);
            SaveCurrentSale();
        }

        OnSaleRequest?.Invoke(currentSale);
    }

    /// <summary>Asks the daily-offer service for today's sale, whose answer reaches the listeners; with no offer
    /// client in the game, tells them at once what sale there is.</summary>
    public void RequestOffer()
    {
        if (DailyOfferBackEnd.Instance.IsLive())
            DailyOfferBackEnd.Instance!.GetOffer(OnGetOfferRes);
        else
            OnSaleRequest?.Invoke(currentSale);
    }

    /// <summary>Remembers the current sale, scrambled, under "CurrentOffer".</summary>
    public void SaveCurrentSale()
    {
        if (currentSale == null)
            return;
        var text = string.Format(CultureInfo.InvariantCulture, "{0};{1};{2}", Day(currentSale.FromDate),
            currentSale.RealDiscount, currentSale.ItemId);
        var scrambled = XOREncryption.Encrypt(Encoding.ASCII.GetBytes(text), key);
        Engine.Storage.KeyValueStore.Default.SetString(CurrentOfferKey, Convert.ToBase64String(scrambled));
    }

    /// <summary>Restores today's stored sale; anything else (none, another day, 1 % off, unreadable) is no sale.</summary>
    public bool LoadCurrentSale()
    {
        currentSale = null;
        var stored = Engine.Storage.KeyValueStore.Default.GetString(CurrentOfferKey);
        if (stored.Length == 0)
            return false;
        string[] fields;
        try
        {
            fields = Encoding.ASCII.GetString(XOREncryption.Decrypt(Convert.FromBase64String(stored), key)).Split(';');
        }
        catch (FormatException)
        {
            return false;
        }

        if (fields.Length < 3 || fields[0].Length == 0)
            return false;
        if (!DateTime.TryParseExact(fields[0], DayFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date))
        {
            Log.Warn("Cannot parse the date: " + fields[0] + " in the current culture.");
            date = Clock.Now;
        }

        if (date != Clock.UtcNow.Date)
            return false;
        var percent = 1;
        var itemId = -1;
        if ((fields[1].Length > 0 && !int.TryParse(fields[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out percent))
            || (fields[2].Length > 0 && !int.TryParse(fields[2], NumberStyles.Integer, CultureInfo.InvariantCulture, out itemId))
            || percent == 1)
            return false;
        currentSale = new OnSale(date, percent, itemId);
        IsEnabled = false;
        return true;
    }

    /// <summary>Whether the last successful request was before the stored day, or none was made.</summary>
    public bool CheckLastRequest()
    {
        var text = Engine.Storage.KeyValueStore.Default.GetString(LastOfferRequestDateKey);
        if (text.Length == 0)
            return true;
        Log.Info("CheckLastRequest. Date: " + text);
        if (!DateTime.TryParseExact(text, DayFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date))
        {
            Log.Warn("CheckLastRequest. Cannot parse the date: {dateStr} in the current culture.");
            date = Clock.Now;
        }

        return lastRequest < date.Date;
    }

    private static string Day(DateTime date) => date.ToString(DayFormat, CultureInfo.InvariantCulture);
}
