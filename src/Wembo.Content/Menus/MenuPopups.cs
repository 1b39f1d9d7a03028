using Wembo.Content.Screens;
using Wembo.Content.Shop;
using Wembo.Game.FrontEnd;

namespace Wembo.Content.Menus;

/// <summary>Every dialog of the main menu, over all its screens, and the store with its buying popups.</summary>
public static class MenuPopups
{
    public static void Build(ScreenSet screens)
    {
        var popups = screens.Popups()
            .Dialog(EscapeButton.Popup)
            .Dialog(PlayButton.TutorialPopup)
            .Dialog(SelectDifficultyButtonSelectScreen.UnlockPopup, priced: true, height: 464f);
        StoreScreens.Build(screens, popups, MainMenuScreen.Name);
    }
}
