namespace Wembo.Game.Online;

/// <summary>
/// The game's analytics service: a size-capped log file beside the saved game, one line an event. Nothing is
/// sent anywhere. With the store in memory it keeps nothing.
/// </summary>
public sealed class StatsLocalLog() : StatsFileService(FileName)
{
    public const string FileName = "analytics.log";

    public override void SessionStart()
    {
        file.Open();
        Write("session_start", []);
    }

    public override void SessionEnd()
    {
        Write("session_end", []);
        file.Close();
    }

    public override void SetUserProperty(string propertyName, string propertyValue) =>
        Write("user_property", [new(propertyName, propertyValue)]);
}
