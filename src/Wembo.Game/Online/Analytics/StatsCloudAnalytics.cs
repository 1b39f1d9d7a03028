using System.Globalization;
using Wembo.Engine.Services;

namespace Wembo.Game.Online;

/// <summary>
/// The analytics service over the cloud analytics client. On the desktop the client is a stand-in that keeps every
/// event in <see cref="FileName"/> beside the saved game, as <see cref="StatsLocalLog"/> does; nothing is sent. A
/// "value" that reads as a number goes as a number, every other parameter as text.
/// </summary>
[Kept(nameof(StatsCloudAnalytics), "a phone build's analytics service over the cloud client; the desktop keeps its events with StatsLocalLog")]
public sealed class StatsCloudAnalytics : Component, iStatsService, IDisposable
{
    public const string FileName = "analytics-cloud.log";

    /// <summary>The dependency check's answers: the client can be used, or it cannot keep what it is given.</summary>
    public const string Available = "Available", Unavailable = "UnavailableOther";

    private readonly AnalyticsFile client = new(FileName);
    private bool appKept;

    /// <summary>The client's default app is kept: its dependencies checked out.</summary>
    public bool HasApp => appKept;

    public void SetApiKey(string apiKey)
    {
    }

    /// <summary>Has the client check its dependencies; the answer comes back on the main thread in a later tick.</summary>
    public void SessionStart()
    {
        client.Open();
        MainThread.Post(OnDependenciesChecked);
    }

    public void SessionEnd()
    {
        appKept = false;
        client.Close();
    }

    public void LogEvent(string sv) => client.Write(sv, []);

    public void LogEvent(string sv, string param1Type, string? param1) => client.Write(sv, [new(param1Type, param1 ?? "")], Text);

    public void LogEvent(string sv, string param1Type, string? param1, string param2Type, string? param2) =>
        client.Write(sv, [new(param1Type, param1 ?? ""), new(param2Type, param2 ?? "")], Text);

    public void LogEvent(string sv, string param1Type, string? param1, string param2Type, string? param2,
        string param3Type, string? param3) =>
        client.Write(sv, [new(param1Type, param1 ?? ""), new(param2Type, param2 ?? ""), new(param3Type, param3 ?? "")], Text);

    public void LogEvent(string sv, StatsParameter[] parameters) => client.Write(sv, parameters, IsNumber);

    public void SetUserProperty(string propertyName, string propertyValue) =>
        client.Write("user_property", [new(propertyName, propertyValue)], Text);

    /// <summary>Whether a parameter goes as a number: only one named "value" whose text reads as one.</summary>
    public static bool IsNumber(StatsParameter p) =>
        p.parameterName == "value" && double.TryParse(p.parameterValue, NumberStyles.Float, CultureInfo.CurrentCulture, out _);

    /// <summary>Closes the file; the next session opens it again.</summary>
    public void Dispose() => client.Close();

    protected override void OnDestroy() => Dispose();

    private static bool Text(StatsParameter p) => false;

    private void OnDependenciesChecked()
    {
        // The stand-in needs only its file.
        var status = client.IsWorking ? Available : Unavailable;
        if (status != Available)
        {
            Log.Error("Could not resolve all cloud analytics dependencies: " + status);
            return;
        }

        appKept = true;
        client.Write("game_start", []);
    }
}
