/*
 * Picks the tab on each enable from the account's current mode, so a tab the player switched to by
 * hand lasts only until the next enable.
 */
using Wembo.Game.Gui.Controls;
using Wembo.Game.PlayerData;

namespace Wembo.Game.FrontEnd;

/// <summary>Opens the chapter list on the tab of the mode being played: adventure or survival.</summary>
public sealed class SelectTabByGameMode : Component
{
    public const string AdventureTab = "AdventureTab", SurvivalTab = "SurvivalTab";

    public GUI3DTabControl? tabControl;

    protected override void OnEnable()
    {
        tabControl ??= GetComponent<GUI3DTabControl>();
        var account = PlayerAccount.Instance;
        if (tabControl == null || account == null)
            return;
        // In any other mode, such as Challenge, the control stays on the tab it already has.
        if (account.CurrentGameMode == PlayerAccount.GameMode.Adventure)
            tabControl.SwitchToTab(AdventureTab);
        else if (account.CurrentGameMode == PlayerAccount.GameMode.Survival)
            tabControl.SwitchToTab(SurvivalTab);
    }
}
