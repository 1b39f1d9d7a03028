using Wembo.Game.Gui;
using Wembo.Game.Gui.Events;
using Wembo.Game.Gui.Transitions;
using Wembo.Game.PlayerData;

namespace Wembo.Game.FrontEnd;

/// <summary>
/// Chooses its chapter, which also chooses the mode, then opens the chapter's screen once the panel has left. A
/// chapter the player does not own yet is offered for sale first and chosen only once bought.
/// </summary>
public sealed class SelectChapterButton : ButtonHandler
{
    /// <summary>The catalogue id of the chapter.</summary>
    public int ChapterId;

    public string GUIToSwitch = "";
    public string GUIToSwitchIfSurvival = "";

    private GUI3DTransition? transition;
    private MandatoryOffer? offer;

    public override void OnRelease(GUI3DOnReleaseEvent? evt)
    {
        if (Store.Instance.GetItem(ChapterId) is not LocationItemInfo)
            return;
        offer ??= new MandatoryOffer(Unowned, Choose, static () => { }, GUIToSwitch, sale: true);
        offer.Run();
    }

    private ItemInfo? Unowned()
    {
        var chapter = Store.Instance.GetItem(ChapterId);
        var account = PlayerAccount.Instance;
        return chapter == null || chapter.Purchased || (account != null && (account.UnlockLevels || account.UnlockEverything)) ? null : chapter;
    }

    private void Choose()
    {
        if (Store.Instance.GetItem(ChapterId) is not LocationItemInfo chapter)
            return;
        PlayerAccount.Instance?.SelectChapter(chapter);
        var panel = button.IsLive() ? button!.GetPanel() : null;
        if (!panel.IsLive())
            return;
        transition ??= panel!.GetComponent<GUI3DTransition>();
        if (transition.IsLive())
        {
            transition!.TransitionEndEvent += OnTransitionEnd;
            transition.StartTransition();
        }
        else
        {
            GUI3DManager.Instance.Activate(GUIToSwitch, disableOthers: true, hideOthers: false);
        }
    }

    private void OnTransitionEnd(GUI3DOnTransitionEndEvent evt)
    {
        transition!.TransitionEndEvent -= OnTransitionEnd;
        var chapter = Store.Instance.GetItem(ChapterId);
        var target = chapter?.Tag == "Survival" ? GUIToSwitchIfSurvival : GUIToSwitch;
        GUI3DManager.Instance.Activate(target, disableOthers: true, hideOthers: false);
    }
}
