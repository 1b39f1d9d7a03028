namespace Wembo.Game.Online;

/// <summary>An analytics service that takes every event and does nothing with it; it only keeps its key.</summary>
[Kept(nameof(StatsInactiveService), "an analytics service that does nothing with what it is given")]
public sealed class StatsInactiveService : Component, iStatsService
{
    /// <summary>The service's keys on each phone, set on the scene object; nothing passes them on.</summary>
    public string iosApiKey = "";
    public string androidApiKey = "";

    private string apiKey = "";

    public string ApiKey => apiKey;

    public void SetApiKey(string apiKey) => this.apiKey = apiKey;

    public void SessionStart()
    {
    }

    public void SessionEnd()
    {
    }

    public void LogEvent(string sv)
    {
    }

    public void LogEvent(string sv, string param1Type, string? param1)
    {
    }

    public void LogEvent(string sv, string param1Type, string? param1, string param2Type, string? param2)
    {
    }

    public void LogEvent(string sv, string param1Type, string? param1, string param2Type, string? param2,
        string param3Type, string? param3)
    {
    }

    public void LogEvent(string sv, StatsParameter[] parameters)
    {
    }

    public void SetUserProperty(string propertyName, string propertyValue)
    {
    }
}
