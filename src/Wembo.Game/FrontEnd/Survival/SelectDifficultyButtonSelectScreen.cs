using Wembo.Game.Framework;
using Wembo.Game.Gui;
using Wembo.Game.Gui.Events;
using Wembo.Game.PlayerData;

namespace Wembo.Game.FrontEnd;

/// <summary>
/// One survival difficulty on the difficulty screen: an open one is chosen at once and the chapter screen comes back;
/// a locked one offers its unlock, and is opened and chosen only once the purchase went through.
/// </summary>
public sealed class SelectDifficultyButtonSelectScreen : ButtonHandler
{
    public const string UnlockPopup = "UnlockSurvival";
    public const string ReturnMark = "SelectDifficultyEx";
    public const string ChapterScreen = "SelectChapterSurvivalEx";

    public const string OpenLeft = "btn_plum_normal_l", OpenMiddle = "btn_plum_normal_m";
    public const string LockedLeft = "btn_plum_disabled_l", LockedMiddle = "btn_plum_disabled_m";

    public int Level = 1;

    private bool disabled;
    private ItemInfo? item;

    public bool Locked => disabled;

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
            button!.StartSegmentTexName = open ? OpenLeft : LockedLeft;
            button.TextureName = open ? OpenMiddle : LockedMiddle;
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
        popups.ShowPopup(UnlockPopup, MenuTexts.Get(keys.Value.Text), MenuTexts.Get(keys.Value.Title), SurvivalDifficulty.Icon(Level), price, OnShopItemBuy);
    }

    private void OnShopItemBuy(GUI3DPopupManager.PopupResult result)
    {
        // A refused purchase opens nothing.
        if (item == null || !BuyPrompt.Answer(result, item, OnCloseNotEnoughMoney))
            return;
        PlayerAccount.Instance?.UnlockLevel(Level);
        RefreshButton();
        SelectLevel();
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
        SelectChapterSurvivalEx.Instance?.RefreshSelection();
        GUI3DManager.Instance.Activate(ChapterScreen, disableOthers: true, hideOthers: true);
    }
}
