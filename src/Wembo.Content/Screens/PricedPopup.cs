using Wembo.Game.Gui;
using Wembo.Game.Gui.Text;

namespace Wembo.Content.Screens;

/// <summary>A popup with a gold price line, which the popup manager fills when shown with a price.</summary>
public sealed class PricedPopup : GUI3DPopup
{
    public GUI3DText? Price;

    public override GUI3DText? PriceText => Price;
}
