using Wembo.Game.Gui;
using Wembo.Game.PlayerData;

namespace Wembo.Game.Play;

/// <summary>On a run-end screen: when the balance has just crossed a threshold and something in the store is
/// affordable, suggests the store; yes opens it.</summary>
public sealed class SuggestShop : StoreSuggestion
{
    protected override void Suggest(PlayerAccount account, GUI3DPopupManager popups)
    {
        if (account.ShowShopSuggestion() && Store.Instance.CanPurchaseItems())
            popups.ShowPopup(FrontEnd.BuyPrompt.DescriptionPopup, ScreenText.Get("SuggestShop_Description"), ScreenText.Get("SuggestShop_Title"), "icon-store", OpenStore);
    }

    private static void OpenStore(GUI3DPopupManager.PopupResult result)
    {
        if (result == GUI3DPopupManager.PopupResult.Yes)
            StoreScreen.Open(null);
    }
}
