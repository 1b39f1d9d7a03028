using Wembo.Game.Gui;
using Wembo.Game.Gui.Events;
using Wembo.Game.Gui.Transitions;
using Wembo.Game.PlayerData;

namespace Wembo.Game.FrontEnd;

/// <summary>
/// An owned chapter's card: a click chooses the chapter, which also chooses the mode, and once the panel has left
/// opens the screen where its level (or its survival difficulty) is chosen. Chapters not yet owned are bought on
/// their own card, so this one never sells.
/// </summary>
public sealed class SelectChapterButton : ButtonHandler
{
    /// <summary>The chapter card on a page of chapters, found on the object when not set.</summary>
    public LevelItem? item;

    public string GUIToSwitch = "";
    public string GUIToSwitchIfSurvival = "";

    private GUI3DPanel? panel;
    private GUI3DTransition? transition;

    protected override void OnEnable()
    {
        item ??= GetComponentInChildren<LevelItem>(includeInactive: true);
        base.OnEnable();
    }

    public override void OnRelease(GUI3DOnReleaseEvent? evt)
    {
        if (item?.Item is not LocationItemInfo chapter)
            return;
        PlayerAccount.Instance?.SelectChapter(chapter);
        panel ??= button.IsLive() ? button!.GetPanel() : null;
        if (!panel.IsLive())
            return;
        if (!PanelLeaving.Start(panel!, ref transition, OnTransitionEnd))
            GUI3DManager.Instance.Activate(GUIToSwitch, disableOthers: true, hideOthers: false);
    }

    public void OnTransitionEnd(GUI3DOnTransitionEndEvent evt)
    {
        transition!.TransitionEndEvent -= OnTransitionEnd;
        var target = item?.Tag == "Survival" ? GUIToSwitchIfSurvival : GUIToSwitch;
        GUI3DManager.Instance.Activate(target, disableOthers: true, hideOthers: false);
    }
}
