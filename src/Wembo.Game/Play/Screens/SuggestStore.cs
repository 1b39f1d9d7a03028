using Wembo.Game.Gui;
using Wembo.Game.Gui.Events;
using Wembo.Game.Gui.Transitions;
using Wembo.Game.PlayerData;

namespace Wembo.Game.Play;

/// <summary>
/// Once per level, when a run-end screen has come in, may suggest the store: life slots after some deaths
/// (<see cref="BuyLives"/>), or the store as a whole when the balance has just crossed a threshold and something
/// there is affordable.
/// </summary>
public sealed class SuggestStore : Component
{
    public GUI3DTransition? Transition;

    /// <summary>Suggest life slots, counting this death; otherwise suggest the store.</summary>
    public bool BuyLives;

    private GUI3DTransition.OnTransitionEndEvent? onEnd;

    protected override void OnCreate()
    {
        if (!Transition.IsLive())
            return;
        onEnd = OnShown;
        Transition.TransitionEndEvent += onEnd;
    }

    private void OnShown(GUI3DOnTransitionEndEvent _)
    {
        Transition!.TransitionEndEvent -= onEnd;
        var account = PlayerAccount.Instance;
        var popups = GUI3DPopupManager.Instance;
        if (account == null || popups == null)
            return;
        if (BuyLives)
        {
            account.IncrementDeathCounter();
            if (account.ShowBuyLivesSuggestion())
                popups.ShowPopup("ShopItemDescription", ScreenText.Get("SuggestBuyLives_Description"), ScreenText.Get("SuggestBuyLives_Title"), "StoreItem_Skill_LifeSlot", OpenLifeSlots);
        }
        else if (account.ShowShopSuggestion() && Store.Instance.CanPurchaseItems())
        {
            popups.ShowPopup("ShopItemDescription", ScreenText.Get("SuggestShop_Description"), ScreenText.Get("SuggestShop_Title"), "icon-store", OpenStore);
        }
    }

    private static void OpenLifeSlots(GUI3DPopupManager.PopupResult result)
    {
        if (result == GUI3DPopupManager.PopupResult.Yes)
            StoreScreen.Open("Tab2");
    }

    private static void OpenStore(GUI3DPopupManager.PopupResult result)
    {
        if (result == GUI3DPopupManager.PopupResult.Yes)
            StoreScreen.Open(null);
    }
}
