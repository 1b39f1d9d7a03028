namespace Wembo.Game.Online;

/// <summary>The daily-offer service, which names the store's sale of the day.</summary>
public static class DailyOfferBackendInfo
{
    public const float TIMEOUT = 10f;
    public const string HostSetting = "dailyOfferHost";
    public const string RESERR_BEGIN = "[err]";
    public const string RESERR_END = "[/err]";

    public static readonly WebService Service = new(HostSetting, "/quaddlemoor_do", TIMEOUT);

    public static string QM_BACKEND => Service.Url;
}
