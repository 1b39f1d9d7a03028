namespace Wembo.Game.Online;

/// <summary>The maker's main service: house ads and their reports, the sibling game's info, tokens.</summary>
public static class MirethornInfo
{
    public const float TIMEOUT = 30f;
    public const string HostSetting = "mainHost";
    public const string APP_VERSION = "180";
    public const string RESERR_BEGIN = "[err]";
    public const string RESERR_END = "[/err]";

    public static readonly WebService Service = new(HostSetting, "/mirethorn", TIMEOUT);

    /// <summary>The service's host, where the ad pictures are found too; "" when none is set.</summary>
    public static string BASE_BACKEND_URL => Service.BaseUrl;

    public static string BACKEND_URL => Service.Url;
}
