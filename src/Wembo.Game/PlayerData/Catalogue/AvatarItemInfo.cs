/*
 * Holds one hero's catalogue row, filled one name and value at a time through Read, which tries
 * the hero template, then the market ids, then the base item's fields.
 */
namespace Wembo.Game.PlayerData;

/// <summary>A hero the player can run as.</summary>
public class AvatarItemInfo : ItemInfo, IMarketProduct
{
    /// <summary>The hero template under <see cref="Hero.CharCreator.CompletePrefabs"/>.</summary>
    public string? AvatarPrefab { get; set; }
    public string? MarketId { get; set; }
    public string? AndroidMarketId { get; set; }
    public string? MacMarketId { get; set; }

    /// <inheritdoc/>
    public override void Read(string name, string value)
    {
        switch (name)
        {
            case "avatar_prefab":
                AvatarPrefab = value;
                break;
            default:
                // The base class gets a name only when ReadMarketId returns false, so overrides
                // must keep this call for the shared item fields to load.
                if (!IMarketProduct.ReadMarketId(this, name, value))
                    base.Read(name, value);
                break;
        }
    }
}
