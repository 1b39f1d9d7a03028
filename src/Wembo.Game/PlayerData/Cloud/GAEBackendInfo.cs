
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

    /// <summary>
    /// The endpoint, or null when no host is set or the host would carry the save in the clear: only https
    /// leaves the machine; plain http is for a service on this machine.
    /// </summary>
    public static string? QM_BACKEND
    {
        get
        {
            var host = Engine.Storage.GameSettings.Current.Get(HostSetting).TrimEnd('/');
            if (!Uri.TryCreate(host, UriKind.Absolute, out var uri) || uri.Host.Length == 0)
                return null;
            var secure = uri.Scheme == Uri.UriSchemeHttps || (uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback);
            return secure ? host + Path : null;
        }
    }
}
