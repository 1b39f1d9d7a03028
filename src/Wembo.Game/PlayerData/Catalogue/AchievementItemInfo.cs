namespace Wembo.Game.PlayerData;

/// <summary>A row of the achievements screen: the feat's name, description and medal, and the key under which the
/// saved game records it.</summary>
public class AchievementItemInfo : ItemInfo
{
    /// <summary>The key in the saved game's achievement list, such as "closecall2".</summary>
    public string? AchievementId { get; set; }

    /// <inheritdoc/>
    public override void Read(string name, string value)
    {
        switch (name)
        {
            case "achievement_id":
                AchievementId = value;
                break;
            default:
                base.Read(name, value);
                break;
        }
    }
}
