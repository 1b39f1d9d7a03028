using Wembo.Game.PlayerData;

namespace Wembo.Game.Online;

/// <summary>The server's date, asked of the cloud-save service at its own endpoint.</summary>
public static class ServerDateBackEndInfo
{
    public const float TIMEOUT = 10f;
    public const string RESERR_BEGIN = "[err]";
    public const string RESERR_END = "[/err]";

    public static readonly WebService Service = new(GAEBackendInfo.HostSetting, GAEBackendInfo.Path, TIMEOUT);

    public static string QM_BACKEND => Service.Url;
}
