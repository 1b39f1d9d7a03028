using Wembo.Game.Gui.Events;
using Wembo.Game.PlayerData;

namespace Wembo.Game.FrontEnd;

/// <summary>Takes back the last chapter or level choice.</summary>
public sealed class CancelLevelSelectButton : ButtonHandler
{
    public override void OnRelease(GUI3DOnReleaseEvent? evt) => PlayerAccount.Instance?.UndoLevelSelect();
}
