using Wembo.Game.Framework;
using Wembo.Game.Gui;
using Wembo.Game.Gui.Events;
using Wembo.Game.Gui.Transitions;
using Wembo.Game.Play;
using Wembo.Game.PlayerData;
using Wembo.Game.World;

namespace Wembo.Game.FrontEnd;

/// <summary>
/// One survival difficulty on the older difficulty screen, also shown inside a survival run: an open one is chosen,
/// then in the menu the next screen shows and in a run the run starts again at it; a locked one offers its unlock.
/// </summary>
public sealed class SelectDifficultyButton : ButtonHandler
{
    public const string ReturnMark = "SelectDifficulty";

    public string GUIToSwitch = "";
    public int Level = 1;

    private readonly OnPauseEvent resumed = new() { Paused = false };
    private GUI3DTransition? transition;
    private bool disabled;
    private ItemInfo? item;

    public bool Locked => disabled;

    /// <summary>In the menu rather than in a run.</summary>
    private static bool InMenu
    {
        get
        {
            var target = VantorelLoadLevel.Instance?.GetLevel();
            return string.IsNullOrEmpty(target) || target == Levels.MainMenu;
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        RefreshButton();
    }

    public void RefreshButton()
    {
        var account = PlayerAccount.Instance;
        if (account == null)
            return;
        var open = account.IsLevelUnlocked(Level);
        if (button.IsLive())
        {
            button!.StartSegmentTexName = open ? SelectDifficultyButtonSelectScreen.OpenLeft : SelectDifficultyButtonSelectScreen.LockedLeft;
            button.TextureName = open ? SelectDifficultyButtonSelectScreen.OpenMiddle : SelectDifficultyButtonSelectScreen.LockedMiddle;
            // A locked button keeps taking clicks, to offer its unlock, but does none of its own actions.
            button.CancelActions = !open;
            button.CheckEvents = true;
            if (button.Mesh != null)
                button.RefreshUVs();
        }

        disabled = !open;
    }

    public override void OnRelease(GUI3DOnReleaseEvent? evt)
    {
        if (!disabled)
        {
            SelectLevel();
            return;
        }

        var chapter = PlayerAccount.Instance?.CurrentChapterInfo;
        var keys = SurvivalDifficulty.OfferKeys(Level);
        var popups = GUI3DPopupManager.Instance;
        if (chapter == null || keys == null || popups == null)
            return;
        item = Store.Instance.GetItem(SurvivalDifficulty.UnlockItem(chapter, Level));
        if (item == null)
            return;
        var price = StringUtil.FormatNumbers(Store.Instance.GetItemPrice(item));
        popups.ShowPopup(SelectDifficultyButtonSelectScreen.UnlockPopup, MenuTexts.Get(keys.Value.Text), MenuTexts.Get(keys.Value.Title),
            SurvivalDifficulty.Icon(Level), price, OnShopItemBuy);
    }

    private void OnShopItemBuy(GUI3DPopupManager.PopupResult result)
    {
        // A refused purchase opens nothing.
        if (item == null || !BuyPrompt.Answer(result, item, OnCloseNotEnoughMoney))
            return;
        PlayerAccount.Instance?.UnlockLevel(Level);
        if (InMenu)
            SelectLevel();
        else
            RefreshButton();
    }

    private void OnCloseNotEnoughMoney(GUI3DPopupManager.PopupResult result)
    {
        if (result == GUI3DPopupManager.PopupResult.Yes)
            StoreNavigation.OpenCurrencyTab(ReturnMark);
    }

    public void SelectLevel()
    {
        var account = PlayerAccount.Instance;
        account?.UnselectChallenge();
        account?.SelectLevel(Level);
        if (!InMenu)
        {
            Clock.TimeScale = 1f;
            GameEventDispatcher.Dispatch(this, resumed);
            GameManager.ResetGameForEndless(true);
            return;
        }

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
            GUI3DManager.Instance.Activate(GUIToSwitch, disableOthers: true, hideOthers: true);
        }
    }

    private void OnTransitionEnd(GUI3DOnTransitionEndEvent evt)
    {
        transition!.TransitionEndEvent -= OnTransitionEnd;
        GUI3DManager.Instance.Activate(GUIToSwitch, disableOthers: true, hideOthers: true);
    }
}
