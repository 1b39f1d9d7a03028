using Wembo.Game.Framework;
using Wembo.Game.FrontEnd;
using Wembo.Game.Gui;
using Wembo.Game.Gui.Controls;
using Wembo.Game.Gui.Transitions;
using Wembo.Game.PlayerData;

namespace Wembo.Game.Play;

/// <summary>
/// On to the next level (Start or A on a pad): the finish has already selected it. When that level needs
/// a store item the player lacks, it is offered first, with its price and the player's skullies; a shortage offers
/// the store's skully tab.
/// </summary>
public sealed class NextLevelButton : ButtonBehaviour
{
    public const int LastLevel = 10;

    public GUI3DTransition? ActivateTransition;

    public int level;
    public ItemInfo? item;

    protected override bool PadPressed() =>
        (Pads.WasPressed(PadButton.Start) || Pads.WasPressed(PadButton.A)) && GUI3DPopupManager.Instance?.CurrentPopup == null;

    protected override void OnRelease()
    {
        var account = PlayerAccount.Instance;
        if (account == null)
            return;
        level = account.CurrentLevelNum;
        item = MandatoryItem(account);
        if (item != null)
        {
            OfferItem();
            return;
        }

        if (level == LastLevel && account.IsChapterComplete)
        {
            GUI3DManager.Instance.Activate("SelectNextLocation", true, true);
            return;
        }

        if (level > LastLevel || !account.IsLevelUnlocked(level))
            return;
        IsEnabled = false;
        Go();
    }

    private ItemInfo? MandatoryItem(PlayerAccount account) =>
        account.CurrentChapterInfo is { } chapter ? Store.Instance.GetMandatoryItem(chapter.ScenePrefix, level) : null;

    private void Go()
    {
        if (ActivateTransition.IsLive())
            ActivateTransition.StartTransition();
        SceneExit.Cover(OnCovered);
    }

    private void OnCovered()
    {
        IsEnabled = true;
        if (PlayerAccount.Instance is { currentGameMode: PlayerAccount.GameMode.Challenge } account)
            account.UnselectChallenge();
        SceneExit.Load(VantorelLoadLevel.CharCreatorScene);
    }

    private void OfferItem()
    {
        var popups = GUI3DPopupManager.Instance;
        if (popups == null || item == null)
            return;
        popups.ShowPopup(BuyPrompt.BuyPopup, item.MandatoryText, item.Name, item.Picture, OnBuyAnswered);
        if (BuyPrompt.Showing<BuyItemPopup>(BuyPrompt.BuyPopup) is { } shown)
            BuyPrompt.Fill(shown, BuyPrompt.ChargedPriceText(item), item.Upgradeable <= 0 ? "GetItNow" : "Upgrade");
    }

    private void OnBuyAnswered(GUI3DPopupManager.PopupResult result)
    {
        // A refusal, a shortage (which offers the store's skullies) or a purchase that did not go through keeps
        // the player on the screen.
        if (item == null || !BuyPrompt.Answer(result, item, OnShortAnswered))
            return;
        var instructions = Runtime.Platform is PlatformKind.Android or PlatformKind.Ios ? item.InstructionsMobile : item.InstructionsDesktop;
        GUI3DPopupManager.Instance?.ShowPopup(BuyPrompt.DescriptionPopup, instructions, item.Name, item.Picture, OnInstructionsRead);
    }

    private void OnInstructionsRead(GUI3DPopupManager.PopupResult _)
    {
        var account = PlayerAccount.Instance;
        if (account == null)
            return;
        item = MandatoryItem(account);
        if (item != null)
            OfferItem();
        else
            Go();
    }

    private static void OnShortAnswered(GUI3DPopupManager.PopupResult result)
    {
        if (result == GUI3DPopupManager.PopupResult.Yes)
            StoreScreen.Open(StoreNavigation.CurrencyTab);
    }
}
