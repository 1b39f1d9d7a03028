using Wembo.Game.Gui;
using Wembo.Game.Gui.Events;
using Wembo.Game.Gui.Text;
using Wembo.Game.PlayerData;

namespace Wembo.Game.FrontEnd;

/// <summary>
/// The OK button of an item's description: for an avatar the player owns it reads "Select" and puts that avatar
/// on; for anything else it reads "Ok" and only closes the popup.
/// </summary>
public sealed class ButtonOK : ButtonHandler
{
    public GUI3DPopup? popup;
    public GUI3DText? okButtonText;
    public int frameCount;

    protected override void OnEnable()
    {
        base.OnEnable();
        frameCount = 0;
    }

    protected override void OnFrame()
    {
        // The popup takes its item as it opens, so the label waits a frame for it.
        if (frameCount > 1)
            return;
        frameCount++;
        if (frameCount == 2 && okButtonText.IsLive())
            okButtonText!.SetDynamicText(MenuTexts.Get(SelectableAvatar() != null ? "Select" : "Ok"));
    }

    public override void OnRelease(GUI3DOnReleaseEvent? evt)
    {
        if (SelectableAvatar() is { } avatar)
            PlayerAccount.Instance?.SelectAvatar(avatar);
    }

    // An avatar not yet owned (one shown as coming soon) is only described, never put on.
    private ItemInfo? SelectableAvatar() =>
        popup.IsLive() && popup!.GetCustomData() is ItemInfo item && item.Purchased
            && string.Equals(item.Type, "avatar", StringComparison.OrdinalIgnoreCase) ? item : null;
}
