using System.Globalization;
using Wembo.Engine.Services;

namespace Wembo.Game.Online;

/// <summary>The answer of a daily-offer request: success, the sale's date, its discount in percent and its item.
/// With no offer it is the earliest date, 0 and item -2.</summary>
public delegate void DailyOfferBackEndRes(bool res, DateTime date, int discount, int itemId);

/// <summary>
/// Today's store sale from the daily-offer service, in two steps: a token, then the offer for that token. Each caller
/// gets exactly one answer; a failure of any kind is the no-offer answer.
/// </summary>
public sealed class DailyOfferBackEnd : Component
{
    public enum CurCmd { NONE = 0, GET_TOKEN = 1, GET_OFFER = 2 }

    public enum NextCmd { GET_OFFER = 0 }

    public const int NoOfferItem = -2;

    private CurCmd curCmd;
    private NextCmd nextCmd;
    private string? token;
    private DailyOfferBackEndRes? cb;

    /// <summary>The enabled offer client, or none.</summary>
    public static DailyOfferBackEnd? Instance { get; private set; }

    public CurCmd Current => curCmd;

    public void GetOffer(DailyOfferBackEndRes? res)
    {
        if (cb is { } replaced)
            MainThread.Post(() => replaced(false, DateTime.MinValue, 0, NoOfferItem));
        cb = res;
        nextCmd = NextCmd.GET_OFFER;
        curCmd = CurCmd.GET_TOKEN;
        CmdGetTokenDO.GetToken(onGetTokenRes);
    }

    /// <summary>Reads "yyyymmdd;discount;item"; false for any other form. Not three fields is a true answer of no offer.</summary>
    public static (bool Res, DateTime Date, int Discount, int ItemId) ParseOffer(string? text)
    {
        var fields = (text ?? "").Split(';');
        if (fields.Length != 3)
            return (true, DateTime.MinValue, 0, NoOfferItem);
        if (ParseDate(fields[0]) is not { } date ||
            !int.TryParse(fields[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var discount) ||
            !int.TryParse(fields[2], NumberStyles.Integer, CultureInfo.InvariantCulture, out var item))
            return (false, DateTime.MinValue, 0, NoOfferItem);
        return (true, date, discount, item);
    }

    /// <summary>Eight digits, year, month and day, as a date at midnight; none otherwise.</summary>
    public static DateTime? ParseDate(string? text) =>
        text is { Length: 8 } && DateTime.TryParseExact(text, "yyyyMMdd", CultureInfo.InvariantCulture, DateTimeStyles.None,
            out var date)
            ? date
            : null;

    protected override void OnEnable() => Instance = this;

    protected override void OnDisable()
    {
        if (Instance == this)
            Instance = null;
    }

    protected override void OnStart() => curCmd = CurCmd.NONE;

    protected override void OnFrame()
    {
        if (curCmd == CurCmd.GET_TOKEN)
            CmdGetTokenDO.Update();
        else if (curCmd == CurCmd.GET_OFFER)
            CmdGetOfferDO.Update();
    }

    private void onGetTokenRes(bool res, string? str)
    {
        curCmd = CurCmd.NONE;
        if (!res)
        {
            Answer(false, DateTime.MinValue, 0, NoOfferItem);
            return;
        }

        token = str ?? "";
        if (nextCmd == NextCmd.GET_OFFER)
        {
            curCmd = CurCmd.GET_OFFER;
            CmdGetOfferDO.GetOffer(token, onGetOfferRes);
        }
    }

    private void onGetOfferRes(bool res, string? str)
    {
        if (!res)
        {
            Answer(false, DateTime.MinValue, 0, NoOfferItem);
            return;
        }

        var offer = ParseOffer(str);
        Answer(offer.Res, offer.Date, offer.Discount, offer.ItemId);
    }

    private void Answer(bool res, DateTime date, int discount, int itemId)
    {
        var answer = cb;
        cb = null;
        answer?.Invoke(res, date, discount, itemId);
    }
}
