using Wembo.Game.Gui;

namespace Wembo.Game.FrontEnd;

/// <summary>
/// Makes an avatar card of the avatar screen answer a click, as every avatar card does; the screen stays open and
/// its header follows the choice.
/// </summary>
public sealed class SelectAvatarButtonSelectScreen : AvatarCardButton
{
    protected override string ShortageMark => SelectAvatarEx.ScreenName;

    /// <summary>The screen stays open: its header shows the card's avatar.</summary>
    public override void CloseAvatarSelect()
    {
        if (item?.Item is not { } info)
            return;
        var screen = GUI3DManager.Instance.GetGUI3DByName(SelectAvatarEx.ScreenName);
        var header = screen?.Object.GetComponentInChildren<SelectAvatarEx>(includeInactive: true);
        header?.Show(info);
    }
}
