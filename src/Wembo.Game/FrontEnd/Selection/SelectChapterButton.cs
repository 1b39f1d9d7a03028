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
    /// <summary>The catalogue id of the chapter; 0 takes the chapter of the card it sits on.</summary>
    public int ChapterId;

    /// <summary>The chapter card on a page of chapters, found on the object when not set.</summary>
    public LevelItem? item;

    public string GUIToSwitch = "";
    public string GUIToSwitchIfSurvival = "";

    private GUI3DTransition? transition;
    private MandatoryOffer? offer;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (ChapterId == 0)
            item ??= GetComponentInChildren<LevelItem>(includeInactive: true);
    }

    /// <summary>The chapter this button chooses.</summary>
    private LocationItemInfo? Chapter => ChapterId != 0 ? Store.Instance.GetItem(ChapterId) as LocationItemInfo : item?.Item as LocationItemInfo;

    public override void OnRelease(GUI3DOnReleaseEvent? evt)
    {
        if (Chapter == null)
            return;
        offer ??= new MandatoryOffer(Unowned, Choose, static () => { }, GUIToSwitch, sale: true);
        offer.Run();
    }

    private ItemInfo? Unowned()
    {
        var chapter = Chapter;
        var account = PlayerAccount.Instance;
        return chapter == null || chapter.Purchased || (account != null && (account.UnlockLevels || account.UnlockEverything)) ? null : chapter;
    }

    private void Choose()
    {
        if (Chapter is not { } chapter)
            return;
        var account = PlayerAccount.Instance;
        account?.SelectChapter(chapter);
        // The level chosen in the last chapter may be locked in this one, and the scene to load must be this
        // chapter's: keep the number where it is open here, else start at the chapter's first level.
        account?.SelectLevelOrFirst(account.CurrentLevelNum);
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
        var target = Chapter?.Tag == "Survival" ? GUIToSwitchIfSurvival : GUIToSwitch;
        GUI3DManager.Instance.Activate(target, disableOthers: true, hideOthers: false);
    }
}
