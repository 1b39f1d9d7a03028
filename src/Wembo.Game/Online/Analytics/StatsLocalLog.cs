namespace Wembo.Game.Online;

/// <summary>
/// The game's analytics service: a size-capped log file beside the saved game, one line an event. Nothing is
/// sent anywhere. With the store in memory it keeps nothing.
/// </summary>
public sealed class StatsLocalLog : Component, iStatsService, IDisposable
{
    public const string FileName = "analytics.log";

    private readonly AnalyticsFile file = new(FileName);

    public void SetApiKey(string apiKey)
    {
    }

    public void SessionStart()
    {
        file.Open();
        Write("session_start", []);
    }

    public void SessionEnd()
    {
        Write("session_end", []);
        file.Close();
    }

    public void LogEvent(string sv) => Write(sv, []);

    public void LogEvent(string sv, string param1Type, string? param1) => Write(sv, [new(param1Type, param1 ?? "")]);

    public void LogEvent(string sv, string param1Type, string? param1, string param2Type, string? param2) =>
        Write(sv, [new(param1Type, param1 ?? ""), new(param2Type, param2 ?? "")]);

    public void LogEvent(string sv, string param1Type, string? param1, string param2Type, string? param2,
        string param3Type, string? param3) =>
        Write(sv, [new(param1Type, param1 ?? ""), new(param2Type, param2 ?? ""), new(param3Type, param3 ?? "")]);

    public void LogEvent(string sv, StatsParameter[] parameters) => Write(sv, parameters);

    public void SetUserProperty(string propertyName, string propertyValue) =>
        Write("user_property", [new(propertyName, propertyValue)]);

    /// <summary>Closes the file; the next session opens it again.</summary>
    public void Dispose() => file.Close();

    protected override void OnDestroy() => Dispose();

    private void Write(string name, StatsParameter[] parameters) => file.Write(name, parameters);
}
