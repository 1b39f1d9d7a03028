using Wembo.Game.Hero;
using Wembo.Game.PlayerData;

namespace Wembo.Game.FrontEnd;

/// <summary>What a purchase changes at once on the hero running now; the saved game already holds it for later runs.</summary>
public static class PurchaseEffects
{
    /// <summary>Gives the running hero, when there is one, what item <paramref name="id"/> just bought.</summary>
    public static void ApplyToHero(int id)
    {
        var props = CharHelper.GetProps();
        if (!props.IsLive())
            return;
        switch ((ShopItemId)id)
        {
            case ShopItemId.Wall_Bounce:
                props.WallBounce++;
                break;
            case ShopItemId.Double_Jump:
                props.SuccesiveJumpCount = 2;
                break;
            case ShopItemId.Skully_Magnet:
                props.MagnetLevel++;
                break;
            case ShopItemId.Wall_Grip:
                props.WallGrip++;
                break;
            case ShopItemId.Life_Slot:
                props.Lives++;
                break;
            case ShopItemId.Chicken_Flap:
                props.ChickenFlaps++;
                break;
        }
    }
}
