using Wembo.Game.Framework;
using Wembo.Game.Gui;
using Wembo.Game.Gui.Controls;
using Wembo.Game.Gui.Events;
using Wembo.Game.Gui.Text;
using Wembo.Game.PlayerData;

using PopupResult = Wembo.Game.Gui.GUI3DPopupManager.PopupResult;

namespace Wembo.Game.FrontEnd;

/// <summary>
/// One row of the challenges screen: green once the challenge is beaten, plum once it is bought, greyed while it is
/// locked. An open row fades out and starts its challenge; a locked one offers to unlock it for skullies, and starts
/// it once bought. A challenge whose level is not in this build stays greyed and says it is coming.
/// </summary>
public sealed class ChallengeItem : Component
{
    public const string BuyPopup = BuyPrompt.BuyPopup;
    public const string ComingSoonPopup = BuyPrompt.DescriptionPopup;
    public const string Icon = "ChallengeIcon";

    public const string ChallengeUnlockedKey = "ChallengeUnlocked";
    public const string ChallengeItemInfoKey = "ChallengeItemInfo";

    /// <summary>The row's looks, as left and middle pieces of the common atlas (the right is the left mirrored).</summary>
    private static readonly string[] Completed = ["btn_green_normal_l", "btn_green_normal_m", "btn_green_hover_l", "btn_green_hover_m", "btn_green_pressed_l", "btn_green_pressed_m"];
    private static readonly string[] Owned = ["btn_plum_normal_l", "btn_plum_normal_m", "btn_plum_hover_l", "btn_plum_hover_m", "btn_plum_pressed_l", "btn_plum_pressed_m"];
    private const string LockedLeft = "btn_plum_disabled_l", LockedMiddle = "btn_plum_disabled_m";

    public ChallengeItemInfo? ItemInfo;
    public GUI3DText? text;
    public GUI3DButton? button;
    public bool disabled = true;

    /// <summary>Shown on a row that is open: a tick once beaten, else a play mark.</summary>
    public GUI3DObject? StateIcon;

    /// <summary>The price line of a locked row, and the coin beside it.</summary>
    public GUI3DText? PriceText;
    public GUI3DObject? PriceIcon;

    private bool starting;

    protected override void OnCreate()
    {
        button ??= GetComponent<GUI3DButton>();
        text ??= Object.GetComponentInChildren<GUI3DText>(includeInactive: true);
    }

    protected override void OnEnable()
    {
        button ??= GetComponent<GUI3DButton>();
        if (button != null)
            button.ClickEvent += OnClick;
    }

    protected override void OnDisable()
    {
        if (button.IsLive())
            button.ClickEvent -= OnClick;
    }

    protected override void OnStart()
    {
        if (ItemInfo != null)
            text?.SetDynamicText(ItemInfo.Name);
    }

    /// <summary>Whether the challenge's level is part of this build.</summary>
    public bool IsBuilt => ItemInfo?.SceneName is { Length: > 0 } scene && SceneManager.IsRegistered(scene);

    /// <summary>Gives the row the look of the challenge's state: beaten, bought, or locked.</summary>
    public void Refresh()
    {
        button ??= GetComponent<GUI3DButton>();
        if (ItemInfo == null || button == null)
            return;
        var account = Accounts.Current;
        string? look = null;
        if (!IsBuilt)
            disabled = true;
        else if (account != null && account.IsChallengeUnlocked(ItemInfo.Id))
        {
            Look(button, Completed);
            look = "check_on";
            disabled = false;
        }
        else if (Store.Instance.HasPurchasedItem(ItemInfo.Id))
        {
            Look(button, Owned);
            look = "icon_play";
            disabled = false;
        }
        else
            disabled = true;

        if (disabled)
        {
            button.StartSegmentTexName = LockedLeft;
            button.TextureName = LockedMiddle;
        }

        button.CreateOwnMesh = true;
        button.CreateMesh();
        button.RefreshUV();
        if (StateIcon.IsLive())
        {
            StateIcon!.TextureName = look ?? "icon_lock";
            StateIcon.CreateOwnMesh = true;
            StateIcon.CreateMesh();
        }

        var priced = disabled && IsBuilt;
        PriceText?.SetDynamicText(priced ? StringUtil.FormatNumbers(ItemInfo.Price) : IsBuilt ? "" : MenuTexts.Get("Soon"));
        PriceIcon?.Object.SetActive(priced);
    }

    public void OnClick(GUI3DOnClickEvent? e)
    {
        if (ItemInfo == null || starting)
            return;
        if (!disabled)
        {
            Start();
            return;
        }

        var popups = GUI3DPopupManager.Instance;
        if (popups == null)
            return;
        if (!IsBuilt)
        {
            popups.ShowPopup(ComingSoonPopup, MenuTexts.Get("ComingSoon"), ItemInfo.Name, Icon, null, true, ItemInfo);
            if (popups.CurrentPopupName() == ComingSoonPopup)
                popups.CurrentPopup?.SetOkText(MenuTexts.Get("Ok"));
            return;
        }

        popups.ShowPopup(BuyPopup, MenuTexts.Get("NotCompleteChallenge"), MenuTexts.Get("ChallengeLocked"), Icon, OnShopItemBuy);
        if (popups.CurrentPopupName() == BuyPopup && popups.CurrentPopup is BuyItemPopup buy)
        {
            buy.Price?.SetDynamicText(StringUtil.FormatNumbers(ItemInfo.Price));
            if (Accounts.Current is { } account)
                buy.YourSkullies?.SetDynamicText(StringUtil.FormatNumbers(account.RetrieveMoney()));
            buy.SetOkText(MenuTexts.Get("UnlockNow"));
        }
    }

    /// <summary>Yes on the unlock offer buys the challenge and starts it; a balance too small offers the store.</summary>
    public void OnShopItemBuy(PopupResult result)
    {
        if (result != PopupResult.Yes || ItemInfo == null)
            return;
        var store = Store.Instance;
        if (!store.CheckMoney(ItemInfo.Id))
        {
            GUI3DPopupManager.Instance?.ShowPopup(BuyPrompt.NotEnoughMoneyPopup, OnCloseNotEnoughMoney);
            return;
        }

        if (store.Purchase(ItemInfo.Id))
            Start();
    }

    /// <summary>Yes opens the store on its skullies tab over the challenges, which stay drawn behind it; the
    /// challenges screen leaves no mark, having one screen.</summary>
    public void OnCloseNotEnoughMoney(PopupResult result)
    {
        if (result == PopupResult.Yes)
            StoreNavigation.Open(StoreNavigation.CurrencyTab, null, hideOthers: false);
    }

    private void Start()
    {
        starting = true;
        var info = ItemInfo!;
        if (CameraFade.Instance is { } fade)
            fade.FadeOut(() => Launch(info));
        else
            Launch(info);
    }

    private static void Launch(ChallengeItemInfo info)
    {
        Clock.TimeScale = 1f;
        SoundManager.StopAll();
        Accounts.Current?.SelectChallenge(info.SceneName!);
        var values = SceneParamsManager.Instance;
        values.SetBool(ChallengeUnlockedKey, true);
        values.SetObject(ChallengeItemInfoKey, info);
        VantorelLoadLevel.Instance?.LoadLevel(VantorelLoadLevel.CharCreatorScene);
    }

    private static void Look(GUI3DButton button, string[] pieces)
    {
        button.StartSegmentTexName = pieces[0];
        button.TextureName = pieces[1];
        button.StartSegRollOverTexture = pieces[2];
        button.RollOverTexture = pieces[3];
        button.StartSegPressedTexture = pieces[4];
        button.PressedTexture = pieces[5];
    }
}
