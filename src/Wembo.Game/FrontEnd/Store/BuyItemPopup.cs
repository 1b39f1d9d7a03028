using Wembo.Game.Gui;
using Wembo.Game.Gui.Text;

namespace Wembo.Game.FrontEnd;

/// <summary>A buy confirmation: the item with the price it will cost and the player's balance.</summary>
public class BuyItemPopup : GUI3DPopup
{
    public GUI3DText? Price;
    public GUI3DText? YourSkullies;

    public override GUI3DText? PriceText => Price;
}
