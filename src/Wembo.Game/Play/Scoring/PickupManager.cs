namespace Wembo.Game.Play;

/// <summary>Counts the gold and silver coins the level lays out when it wakes: the whole of what a medal's
/// share is measured against.</summary>
public sealed class PickupManager : Component
{
    private static int goldCoinCount;
    private static int silverCoinCount;

    public static int GetGoldCoinCount() => goldCoinCount;

    public static int GetSilverCoinCount() => silverCoinCount;

    protected override void OnCreate() => Count();

    /// <summary>Counts every active coin of the loaded scenes now.</summary>
    public static void Count()
    {
        goldCoinCount = silverCoinCount = 0;
        foreach (var item in SceneObject.FindObjectsOfType<PickeableItem>())
        {
            if (item.itemType == PickeableItem.ItemType.GOLD)
                goldCoinCount++;
            else if (item.itemType == PickeableItem.ItemType.SILVER)
                silverCoinCount++;
        }
    }
}
