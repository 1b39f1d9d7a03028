namespace Wembo.Game.Online;

/// <summary>The game's leaderboards for the game services: the ids the player data reports under, set on the object.</summary>
public sealed class GameLeaderboards : Component
{
    /// <summary>Every board the game reports to: the three chapters' summed best times and the twelve endless ones.</summary>
    public static readonly string[] GameBoards =
    [
        "grislymanor", "dangercaves", "highstakes",
        "endlessmanoreasy", "endlessmanornormal", "endlessmanorhard", "endlessmanornightmare",
        "endlesscaveeasy", "endlesscavenormal", "endlesscavehard", "endlesscavenightmare",
        "endlessstakeseasy", "endlessstakesnormal", "endlessstakeshard", "endlessstakesnightmare",
    ];

    public string[] leaderboardsIds = [];
    public string[] leaderboardsNumericIds = [];

    /// <summary>The table made last.</summary>
    public static GameLeaderboards? instance { get; private set; }

    public static string? GetLeaderboardNumericId(string strId)
    {
        var table = instance;
        if (!table.IsLive())
            return null;
        var at = Array.IndexOf(table!.leaderboardsIds, strId);
        return at >= 0 && at < table.leaderboardsNumericIds.Length ? table.leaderboardsNumericIds[at] : null;
    }

    protected override void OnCreate() => instance = this;
}
