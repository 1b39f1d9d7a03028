/*
 * Follows the medal screen's Next into the offer of a required skill, once with the money for it
 * and once without. The constructor builds the level with the store's popups and sets the
 * account's progress, PressNext brings up the offer, and each test then answers the popups with
 * Ok. A wait of Settle ticks comes before each press, as a panel has to finish coming in first.
 */
using Wembo.Content.Levels;
using Wembo.Game.Framework;
using Wembo.Game.FrontEnd;
using Wembo.Game.Gui;
using Wembo.Game.Play;
using Wembo.Game.PlayerData;

namespace Wembo.Tests.Content.LevelScreens;

/// <summary>The medal screen's Next, when the level after the one just won needs a skill the player lacks.</summary>
[Collection("Runtime")]
public sealed class NextLevelOfferTests : LevelScreensField
{
    private const int Settle = 90;

    public NextLevelOfferTests() : base(LevelKind.Adventure, PlayerAccount.GameMode.Adventure, store: true)
    {
        Account.UnlockLevels = false;
        Account.CurrentLevelNum = 3;
        Account.UnlockNextLevel();
    }

    /// <summary>
    /// Worked out anew from the account's current chapter and level number at each read, so it
    /// follows the account.
    /// </summary>
    private ItemInfo Required => Store.Instance.GetMandatoryItem(Account.CurrentChapterInfo!.ScenePrefix, Account.CurrentLevelNum)!;

    private void PressNext()
    {
        GUI3DManager.Instance.Activate(LevelScreenNames.GoldMedal, true, true);
        Ticks(Settle);
        Press(LevelScreenNames.GoldMedal, "Next");
        // The offer does not come up in the same tick as the press, so it is polled for.
        Assert.True(Until(() => PopupName == BuyPrompt.BuyPopup, 60));
        Ticks(Settle);
    }

    [Fact]
    public void The_required_skill_is_offered_bought_explained_and_then_the_level_loads()
    {
        var item = Required;
        // The fresh account holds nothing, so the popup must show the price plus 5, and exactly 5
        // must be left once the price is paid.
        Account.AddMoney(item.Price + 5, Wembo.Game.Online.EarnSkulliesSource.AdventureMode);
        PressNext();
        var popup = (BuyItemPopup)Popups.CurrentPopup!;
        Assert.Equal(StringUtil.FormatNumbers(Store.Instance.GetItemPrice(item)), popup.Price!.Text);
        Assert.Equal(StringUtil.FormatNumbers(item.Price + 5), popup.YourSkullies!.Text);

        Press("Popup", "Ok");
        Assert.True(Until(() => PopupName == BuyPrompt.DescriptionPopup, 60));
        Assert.True(Store.Instance.GetItem(item.Id)!.Purchased);
        Assert.Equal(5, Account.RetrieveMoney());
        Ticks(Settle);
        Press("Popup", "Ok");
        // The load shows as the loader turning to the character scene; until a loader exists the
        // comparison is simply false.
        Assert.True(Until(() => VantorelLoadLevel.Instance?.GetLevel() == VantorelLoadLevel.CharCreatorScene, 150));
    }

    [Fact]
    public void Without_the_skullies_the_offer_leads_to_the_store_and_the_level_waits()
    {
        // No money is added here, so the balance stays below the price and Ok leads to the
        // refusal.
        PressNext();
        Press("Popup", "Ok");
        Assert.True(Until(() => PopupName == BuyPrompt.NotEnoughMoneyPopup, 60));
        Assert.False(Store.Instance.GetItem(Required.Id)!.Purchased);
        Ticks(Settle);
        Press("Popup", "Ok");
        Ticks(Settle);

        Assert.True(Shown(StoreScreen.Name));
        Assert.NotEqual(VantorelLoadLevel.CharCreatorScene, VantorelLoadLevel.Instance?.GetLevel());
    }
}
