using Wembo.Game.Framework;
using Wembo.Game.Gui;
using Wembo.Game.Gui.Events;
using Wembo.Game.PlayerData;

namespace Wembo.Game.FrontEnd;

/// <summary>
/// What both survival difficulty buttons share: the open or locked look, an open one chosen on release, and a locked
/// one offering its unlock for skullies, with the store's skullies tab when they fall short. What a choice leads to,
/// and what follows an unlock, is each button's own.
/// </summary>
public abstract class DifficultyButton : ButtonHandler
{
    public int Level = 1;

    /// <summary>Shown only while the difficulty is locked: its lock and what opening it costs.</summary>
    public SceneObject? LockedTag;

    /// <summary>The unlock price on <see cref="LockedTag"/>.</summary>
    public Gui.Text.GUI3DText? LockedPrice;

    private bool disabled;
    private ItemInfo? item;

    // The open look under the pointer and pressed, as authored; a locked button wears its locked look in every state.
    private (string HoverLeft, string Hover, string PressedLeft, string Pressed)? openLook;

    public bool Locked => disabled;

    /// <summary>The screen the store's back button returns to after a shortage.</summary>
    protected abstract string ShortageMark { get; }

    /// <summary>Chooses this difficulty and goes on.</summary>
    public abstract void SelectLevel();

    /// <summary>What follows a bought unlock.</summary>
    protected abstract void AfterUnlock();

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
            openLook ??= (button.StartSegRollOverTexture, button.RollOverTexture, button.StartSegPressedTexture, button.PressedTexture);
            var (hoverLeft, hover, pressedLeft, pressed) = open ? openLook.Value
                : (SelectDifficultyButtonSelectScreen.LockedLeft, SelectDifficultyButtonSelectScreen.LockedMiddle,
                    SelectDifficultyButtonSelectScreen.LockedLeft, SelectDifficultyButtonSelectScreen.LockedMiddle);
            button.StartSegRollOverTexture = hoverLeft;
            button.RollOverTexture = hover;
            button.StartSegPressedTexture = pressedLeft;
            button.PressedTexture = pressed;
            // A locked button keeps taking clicks, to offer its unlock, but does none of its own actions.
            button.CancelActions = !open;
            button.CheckEvents = true;
            if (button.Mesh != null)
                button.RefreshUVs();
        }

        disabled = !open;
        if (LockedTag.IsLive())
            LockedTag.SetActive(!open);
        if (!open && LockedPrice.IsLive() && account.CurrentChapterInfo is { } chapter
            && Store.Instance.GetItem(SurvivalDifficulty.UnlockItem(chapter, Level)) is { } unlock)
            LockedPrice.SetDynamicText(StringUtil.FormatNumbers(Store.Instance.GetItemPrice(unlock)));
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

    public void OnShopItemBuy(GUI3DPopupManager.PopupResult result)
    {
        // A refused purchase opens nothing.
        if (item == null || !BuyPrompt.Answer(result, item, OnCloseNotEnoughMoney))
            return;
        PlayerAccount.Instance?.UnlockLevel(Level);
        AfterUnlock();
    }

    public void OnCloseNotEnoughMoney(GUI3DPopupManager.PopupResult result)
    {
        if (result == GUI3DPopupManager.PopupResult.Yes)
            StoreNavigation.OpenCurrencyTab(ShortageMark);
    }
}
