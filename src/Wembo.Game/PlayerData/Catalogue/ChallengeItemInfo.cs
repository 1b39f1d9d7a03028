/*
 * Extends the common item record with a challenge's scene and collectable card, taking one
 * attribute per Read call.
 */
namespace Wembo.Game.PlayerData;

/// <summary>A challenge level and the collectable card it pays.</summary>
public class ChallengeItemInfo : ItemInfo
{
    public string? SceneName { get; set; }
    public string? CollectPicture { get; set; }
    public string? CollectName { get; set; }

    /// <inheritdoc/>
    public override void Read(string name, string value)
    {
        switch (name)
        {
            case "scene_name":
                SceneName = value;
                break;
            case "collect_picture":
                CollectPicture = value;
                break;
            case "collect_name":
                CollectName = value;
                break;
            default:
                // Shared attributes such as id, price and type are filled by ItemInfo.Read;
                // without this call they would keep their defaults.
                base.Read(name, value);
                break;
        }
    }
}
