namespace Wembo.Game.Online;

/// <summary>
/// An analytics service that keeps each event, with its parameters, as a line of its own <see cref="AnalyticsFile"/>
/// beside the saved game; nothing is sent. What it does at the start and end of a session is its own.
/// </summary>
public abstract class StatsFileService(string fileName) : Component, iStatsService, IDisposable
{
    protected readonly AnalyticsFile file = new(fileName);

    public void SetApiKey(string apiKey)
    {
    }

    public abstract void SessionStart();

    public abstract void SessionEnd();

    public void LogEvent(string sv) => Write(sv, []);

    public void LogEvent(string sv, string param1Type, string? param1) => Write(sv, [new(param1Type, param1 ?? "")]);

    public void LogEvent(string sv, string param1Type, string? param1, string param2Type, string? param2) =>
        Write(sv, [new(param1Type, param1 ?? ""), new(param2Type, param2 ?? "")]);

    public void LogEvent(string sv, string param1Type, string? param1, string param2Type, string? param2,
        string param3Type, string? param3) =>
        Write(sv, [new(param1Type, param1 ?? ""), new(param2Type, param2 ?? ""), new(param3Type, param3 ?? "")]);

    public void LogEvent(string sv, StatsParameter[] parameters) => Write(sv, parameters);

    public abstract void SetUserProperty(string propertyName, string propertyValue);

    /// <summary>Closes the file; the next session opens it again.</summary>
    public void Dispose() => file.Close();

    protected override void OnDestroy() => Dispose();

    /// <summary>Keeps one event; by default each value is written bare.</summary>
    protected virtual void Write(string name, StatsParameter[] parameters) => file.Write(name, parameters);
}
