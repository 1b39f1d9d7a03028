using Wembo.Game.Gui;
using Wembo.Game.PlayerData;

namespace Wembo.Game.Play;

/// <summary>On a lost run's screen: counts the death and, after some deaths without a life slot, suggests buying
/// life slots; yes opens the store on them.</summary>
public sealed class SuggestBuyLives : StoreSuggestion
{
    protected override void Suggest(PlayerAccount account, GUI3DPopupManager popups)
    {
        account.IncrementDeathCounter();
        if (account.ShowBuyLivesSuggestion())
        {
            popups.ShowPopup(FrontEnd.BuyPrompt.DescriptionPopup, ScreenText.Get("SuggestBuyLives_Description"), ScreenText.Get("SuggestBuyLives_Title"),
                "StoreItem_Skill_LifeSlot", OpenLifeSlots);
        }
    }

    private static void OpenLifeSlots(GUI3DPopupManager.PopupResult result)
    {
        if (result == GUI3DPopupManager.PopupResult.Yes)
            StoreScreen.Open(FrontEnd.StoreNavigation.SkillsTab);
    }
}
