namespace Wembo.Game.Online;

/// <summary>
/// The analytics service over the engine's own analytics: every event goes as a custom event with its parameters
/// as text. On the desktop the engine's analytics is a stand-in that keeps each event in <see cref="FileName"/>
/// beside the saved game, as <see cref="StatsLocalLog"/> does; nothing is sent.
/// </summary>
[Kept(nameof(StatsEngineAnalytics), "a phone build's analytics service over the engine's analytics; the desktop keeps its events with StatsLocalLog")]
public sealed class StatsEngineAnalytics : Component, iStatsService, IDisposable
{
    public const string FileName = "analytics-engine.log";

    private readonly AnalyticsFile engine = new(FileName);

    public void SetApiKey(string apiKey)
    {
    }

    public void SessionStart()
    {
    }

    public void SessionEnd()
    {
    }

    public void LogEvent(string sv) => Custom(sv, []);

    public void LogEvent(string sv, string param1Type, string? param1) => Custom(sv, [new(param1Type, param1 ?? "")]);

    public void LogEvent(string sv, string param1Type, string? param1, string param2Type, string? param2) =>
        Custom(sv, [new(param1Type, param1 ?? ""), new(param2Type, param2 ?? "")]);

    public void LogEvent(string sv, string param1Type, string? param1, string param2Type, string? param2,
        string param3Type, string? param3) =>
        Custom(sv, [new(param1Type, param1 ?? ""), new(param2Type, param2 ?? ""), new(param3Type, param3 ?? "")]);

    public void LogEvent(string sv, StatsParameter[] parameters) => Custom(sv, parameters);

    public void SetUserProperty(string propertyName, string propertyValue)
    {
    }

    /// <summary>Closes the file; the next session opens it again.</summary>
    public void Dispose() => engine.Close();

    protected override void OnDestroy() => Dispose();

    // The engine's analytics is always there; its file opens with the first event.
    private void Custom(string name, StatsParameter[] parameters)
    {
        engine.Open();
        engine.Write(name, parameters, AsText);
    }

    private static bool AsText(StatsParameter p) => false;
}
