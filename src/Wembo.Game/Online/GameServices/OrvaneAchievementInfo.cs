namespace Wembo.Game.Online;

/// <summary>One achievement as the game services know it: whether it is done, and how far.</summary>
public sealed class OrvaneAchievementInfo
{
    public string identifier;
    public bool isHidden;
    public bool completed;
    public DateTime lastReportedDate;

    /// <summary>0 to 100.</summary>
    public float percentComplete;

    public OrvaneAchievementInfo(string identifier, bool isHidden, bool completed, DateTime lastReportedDate, float percentComplete)
    {
        this.identifier = identifier;
        this.isHidden = isHidden;
        this.completed = completed;
        this.lastReportedDate = lastReportedDate;
        this.percentComplete = percentComplete;
    }

    /// <summary>An achievement known by its id alone: shown, not done, never reported.</summary>
    public OrvaneAchievementInfo(string identifier) : this(identifier, false, false, DateTime.MinValue, 0f)
    {
    }
}
