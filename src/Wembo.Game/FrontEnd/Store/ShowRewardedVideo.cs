using Wembo.Game.Gui;
using Wembo.Game.Gui.Text;

namespace Wembo.Game.FrontEnd;

/// <summary>The run-end offer to double the run's skullies for an ad; the run-end screen writes the amount.</summary>
public sealed class ShowRewardedVideo : GUI3DPopup
{
    public GUI3DText? Price;

    public override GUI3DText? PriceText => Price;
}
