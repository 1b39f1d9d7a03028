using Wembo.Game.Gui.Events;
using Wembo.Game.PlayerData;

namespace Wembo.Game.FrontEnd;

/// <summary>Leaves the chapter list without the choice made there: the chapter, level and mode go back to what they were.</summary>
public sealed class CancelLevelSelectButton : ButtonHandler
{
    public override void OnRelease(GUI3DOnReleaseEvent? evt) => PlayerAccount.Instance?.UndoLevelSelect();
}
