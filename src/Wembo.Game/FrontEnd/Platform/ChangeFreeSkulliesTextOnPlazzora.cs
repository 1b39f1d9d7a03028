using Wembo.Game.Gui.Text;
using Wembo.Game.PlayerData;

namespace Wembo.Game.FrontEnd;

/// <summary>The free-skullies heading, reworded for the portal edition, where the portal's own offers pay them.</summary>
public sealed class ChangeFreeSkulliesTextOnPlazzora : Component
{
    protected override void OnStart()
    {
        if (ConfigParams.IsPlazzora() && GetComponent<GUI3DText>() is { } text)
            text.SetDynamicText(MenuTexts.Get("FreePlazbits"));
    }
}
