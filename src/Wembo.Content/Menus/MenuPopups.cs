using Wembo.Content.Screens;
using Wembo.Game.FrontEnd;

namespace Wembo.Content.Menus;

/// <summary>Every dialog of the main menu, over all its screens.</summary>
public static class MenuPopups
{
    public static void Build(ScreenSet screens) => screens.Popups()
        .Dialog(EscapeButton.Popup)
        .Dialog(PlayButton.TutorialPopup)
        .Dialog(MandatoryOffer.BuyPopup, priced: true, height: 464f)
        .Dialog(SelectDifficultyButtonSelectScreen.UnlockPopup, priced: true, height: 464f)
        .Dialog(MandatoryOffer.DescriptionPopup)
        .Dialog(MandatoryOffer.NoMoneyPopup);
}
