namespace Wembo.Game.Online;

/// <summary>One row of a leaderboard.</summary>
public sealed class OrvaneLeaderboardItem
{
    public int rank;
    public string alias = "";
    public string playerId = "";
    public bool isFriend;
    public long score;

    /// <summary>The leaderboard's id.</summary>
    public string category = "";

    public DateTime date;
}
