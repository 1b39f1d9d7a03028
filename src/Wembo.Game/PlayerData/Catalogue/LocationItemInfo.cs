/*
 * Extends the common item record with a chapter's scene prefix, unlock ids and store ids. Read
 * tries the chapter's own attributes, then the store ids, then the shared ones.
 */
namespace Wembo.Game.PlayerData;

/// <summary>A chapter: its levels' scene prefix is the key of its progress, medals and chests.</summary>
public class LocationItemInfo : ItemInfo, IMarketProduct
{
    public string ScenePrefix { get; set; } = "";
    /// <summary>
    /// The three unlock ids stay 0 when the list leaves them out.
    /// </summary>
    public int UnlockNormalId { get; set; }
    public int UnlockHardId { get; set; }
    public int UnlockNightmareId { get; set; }
    public string? MarketId { get; set; }
    public string? AndroidMarketId { get; set; }
    public string? MacMarketId { get; set; }

    /// <inheritdoc/>
    public override void Read(string name, string value)
    {
        switch (name)
        {
            case "sceneprefix":
                ScenePrefix = value;
                break;
            case "unlock_normal_id":
                UnlockNormalId = ItemsLoader.Int(value);
                break;
            case "unlock_hard_id":
                UnlockHardId = ItemsLoader.Int(value);
                break;
            case "unlock_nightmare_id":
                UnlockNightmareId = ItemsLoader.Int(value);
                break;
            default:
                // ReadMarketId returns true once it has stored the value, so only a name it does
                // not claim goes on to ItemInfo.Read.
                if (!IMarketProduct.ReadMarketId(this, name, value))
                    base.Read(name, value);
                break;
        }
    }
}
