
namespace Wembo.Game.PlayerData;

/// <summary>The cloud-save web service's address and markers.</summary>
public static class GAEBackendInfo
{
    /// <summary>Seconds a request may take.</summary>
    public const float TIMEOUT = 10f;

    /// <summary>The settings name of the service's host, such as "https://saves.example".</summary>
    public const string HostSetting = "cloudHost";

    public const string Path = "/quaddlemoor";
    public const string RESERR_BEGIN = "[err]";
    public const string RESERR_END = "[/err]";

    /// <summary>The service, its host taken from the settings: only https leaves the machine; plain http is for a
    /// service on this machine.</summary>
    public static readonly Online.WebService Service = new(HostSetting, Path, TIMEOUT);

    /// <summary>The endpoint, or null when no host is set or the host would carry the save in the clear.</summary>
    public static string? QM_BACKEND => Service.Url is { Length: > 0 } url ? url : null;
}
