/*
 * Reads the account's mode once per enable and writes it as literal text, so a mode changed while
 * the title is showing appears only at the next enable.
 */
using Wembo.Game.Gui.Text;
using Wembo.Game.PlayerData;

namespace Wembo.Game.FrontEnd;

/// <summary>Writes the mode being played, "Adventure" or "Survival", into a title.</summary>
public sealed class SetCurrentModeToTitle : Component
{
    public GUI3DText? text;

    protected override void OnEnable()
    {
        text ??= GetComponent<GUI3DText>();
        var account = PlayerAccount.Instance;
        if (!text.IsLive() || account == null)
            return;
        // Any other mode, such as Challenge, leaves the title's text as it was.
        if (account.CurrentGameMode == PlayerAccount.GameMode.Survival)
            text!.SetDynamicText("Survival");
        else if (account.CurrentGameMode == PlayerAccount.GameMode.Adventure)
            text!.SetDynamicText("Adventure");
    }
}
