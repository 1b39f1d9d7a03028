using Wembo.Game.Gui;
using Wembo.Game.Gui.Events;
using Wembo.Game.PlayerData;

namespace Wembo.Game.FrontEnd;

/// <summary>Opens the chapter choice of the mode being played: adventure's, or survival's for survival and challenges.</summary>
public sealed class ButtonChangeLevel : ButtonHandler
{
    public string AdventureScreen = ScreenNames.OlderAdventureChapters;
    public string SurvivalScreen = ScreenNames.OlderSurvivalChapters;

    public override void OnRelease(GUI3DOnReleaseEvent? evt)
    {
        var adventure = PlayerAccount.Instance?.CurrentGameMode == PlayerAccount.GameMode.Adventure;
        GUI3DManager.Instance.Activate(adventure ? AdventureScreen : SurvivalScreen, disableOthers: true, hideOthers: true);
    }
}
