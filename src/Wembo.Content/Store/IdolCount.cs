using System.Globalization;

using Wembo.Game.FrontEnd;
using Wembo.Game.PlayerData;

namespace Wembo.Content.Shop;

/// <summary>Writes "idols found of the goal" on the idol avatar's popup each time it opens.</summary>
internal sealed class IdolCount : Component
{
    public Wembo.Game.Gui.Text.GUI3DText? Text;

    protected override void OnEnable()
    {
        if (Text == null || !PlayerAccount.IsAvailable())
            return;
        var found = PlayerAccount.Instance!.GetGrimmyIdolPickedCount();
        Text.SetDynamicText(string.Format(CultureInfo.InvariantCulture, "{0} of {1}", Math.Min(found, ConfigParams.IronWemboGrimmyGoal), ConfigParams.IronWemboGrimmyGoal));
    }
}
