using Wembo.Engine.Storage;

namespace Wembo.Game.Online;

/// <summary>
/// One of the maker's web services: where it is, taken from a host named in <c>settings.json</c>, and how long a
/// request may take. With no host set the address is empty, and a request fails in the next tick without opening a
/// socket. Only https leaves the machine; plain http is accepted for a service on this machine.
/// </summary>
public sealed class WebService(string hostSetting, string path, float timeout)
{
    /// <summary>The settings name of the host, such as "mainHost".</summary>
    public string HostSetting { get; } = hostSetting;

    /// <summary>What follows the host, such as "/mirethorn".</summary>
    public string Path { get; } = path;

    /// <summary>Seconds of summed frame time a request may take.</summary>
    public float Timeout { get; } = timeout;

    /// <summary>The host as set, without a closing slash; "" when none is set or it would carry data in the clear.</summary>
    public string BaseUrl
    {
        get
        {
            var host = GameSettings.Current.Get(HostSetting).Trim().TrimEnd('/');
            if (!Uri.TryCreate(host, UriKind.Absolute, out var uri) || uri.Host.Length == 0)
                return "";
            var secure = uri.Scheme == Uri.UriSchemeHttps || (uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback);
            return secure ? host : "";
        }
    }

    /// <summary>The endpoint requests are posted to; "" when the host is not usable.</summary>
    public string Url => BaseUrl.Length == 0 ? "" : BaseUrl + Path;
}
