using Wembo.Game.Gui;
using Wembo.Game.Gui.Events;
using Wembo.Game.Gui.Transitions;

namespace Wembo.Game.FrontEnd;

/// <summary>
/// Makes an avatar card of the older avatar page answer a click, as every avatar card does; after a choice the page
/// closes to the screen it names.
/// </summary>
public sealed class SelectAvatarButton : AvatarCardButton
{
    public const string ReturnMark = ScreenNames.OlderAvatars;

    public string GUIToSwitch = "";

    private GUI3DPanel? panel;
    private GUI3DTransition? transition;

    protected override string ShortageMark => ReturnMark;

    public override void OnClick(GUI3DOnClickEvent? e)
    {
        // Taken now: a purchase swaps this card for an owned one, and the card it leaves has no page any more.
        panel ??= button.IsLive() ? button!.GetPanel() : null;
        base.OnClick(e);
        LogCurrentAvatar();
    }

    private static void LogCurrentAvatar() =>
        Log.Info("Current Avatar: " + (Accounts.Current?.CurrentAvatarInfo?.Id ?? 0).ToString(System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>The page leaves by its panel's transition, then the next screen shows.</summary>
    public override void CloseAvatarSelect()
    {
        LogCurrentAvatar();
        panel ??= button.IsLive() ? button!.GetPanel() : null;
        if (!panel.IsLive())
            return;
        if (!PanelLeaving.Start(panel!, ref transition, OnTransitionEnd))
            GUI3DManager.Instance.Activate(GUIToSwitch, disableOthers: true, hideOthers: true);
    }

    public void OnTransitionEnd(GUI3DOnTransitionEndEvent evt)
    {
        transition!.TransitionEndEvent -= OnTransitionEnd;
        GUI3DManager.Instance.Activate(GUIToSwitch, disableOthers: true, hideOthers: true);
    }
}
