using Wembo.Game.Gui.Events;
using Wembo.Game.PlayerData;

namespace Wembo.Game.FrontEnd;

/// <summary>Switches to adventure, which brings back its saved chapter and level, and opens its chapter screen.</summary>
public class PlayAdventureButton : ScreenSwitchButton
{
    protected virtual PlayerAccount.GameMode Mode => PlayerAccount.GameMode.Adventure;

    public override void OnRelease(GUI3DOnReleaseEvent? evt)
    {
        PlayerAccount.Instance?.ChangeGameMode(Mode);
        base.OnRelease(evt);
    }
}
