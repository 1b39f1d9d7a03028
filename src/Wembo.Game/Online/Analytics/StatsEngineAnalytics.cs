namespace Wembo.Game.Online;

/// <summary>
/// The analytics service over the engine's own analytics: every event goes as a custom event with its parameters
/// as text. On the desktop the engine's analytics is a stand-in that keeps each event in <see cref="FileName"/>
/// beside the saved game, as <see cref="StatsLocalLog"/> does; nothing is sent.
/// </summary>
[Kept(nameof(StatsEngineAnalytics), "a phone build's analytics service over the engine's analytics; the desktop keeps its events with StatsLocalLog")]
public sealed class StatsEngineAnalytics() : StatsFileService(FileName)
{
    public const string FileName = "analytics-engine.log";

    public override void SessionStart()
    {
    }

    public override void SessionEnd()
    {
    }

    public override void SetUserProperty(string propertyName, string propertyValue)
    {
    }

    // The engine's analytics is always there; its file opens with the first event.
    protected override void Write(string name, StatsParameter[] parameters)
    {
        file.Open();
        file.Write(name, parameters, AsText);
    }

    private static bool AsText(StatsParameter p) => false;
}
