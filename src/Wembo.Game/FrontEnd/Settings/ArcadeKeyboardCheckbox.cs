using Wembo.Game.Framework;
using Wembo.Game.Gui;
using Wembo.Game.Gui.Events;
using Wembo.Game.PlayerData;
using PopupResult = Wembo.Game.Gui.GUI3DPopupManager.PopupResult;

namespace Wembo.Game.FrontEnd;

/// <summary>The arcade-keyboard controller: switching it on asks first, and a refusal unticks the box again.</summary>
public sealed class ArcadeKeyboardCheckbox : SettingCheckbox
{
    public const string ConfirmationPopup = "ConfirmationArcadeKeyboard";

    protected override bool Stored => ConfigParams.useArcadeKeyboard;

    public override void OnChange(GUI3DOnCheckboxChangeEvent evt)
    {
        if (!evt.Checked)
        {
            ConfigParams.useArcadeKeyboard = false;
            ArcadeKeyboardManager.DisableArcadeKeyboard();
        }
        else if (GUI3DPopupManager.Instance is { } popups)
        {
            popups.ShowPopup(ConfirmationPopup, OnArcadeKeyboardConfirmationClose);
        }
        else
        {
            // Nobody can be asked, so the controller stays off and the box says so.
            OnArcadeKeyboardConfirmationClose(PopupResult.Cancel);
        }
    }

    public void OnArcadeKeyboardConfirmationClose(PopupResult result)
    {
        if (result == PopupResult.Yes)
        {
            ConfigParams.useArcadeKeyboard = true;
            ArcadeKeyboardManager.EnableArcadeKeyboard();
        }
        else if (checkbox.IsLive())
        {
            checkbox!.Checked = false;
        }
    }
}
