using Wembo.Content.Levels;
using Wembo.Game.Framework;
using Wembo.Game.FrontEnd;
using Wembo.Game.Gui;
using Wembo.Game.Online;
using Wembo.Game.Play;
using Wembo.Game.PlayerData;

namespace Wembo.Tests.Content.LevelScreens;

/// <summary>A won adventure level may offer a challenge once its gold medal has come in, unless the store is
/// suggested there first; taking the offer starts the challenge.</summary>
[Collection("Runtime")]
public sealed class ChallengeOfferTests : LevelScreensField
{
    private const int Settle = 90;

    public ChallengeOfferTests() : base(LevelKind.Adventure, PlayerAccount.GameMode.Adventure, store: true)
    {
        // Only a player who owns every upgrade the levels demand is offered challenges.
        Account.SetMoney(1_000_000);
        foreach (var item in Store.Instance.GetItems())
        {
            while (item.RequieredByLevel != 0 && !Store.Instance.HasAllMandatories() && Store.Instance.Purchase(item.Id))
            {
            }
        }

        Assert.True(Store.Instance.HasAllMandatories());
        Manager.DrawOffer(0);
        Assert.True(Manager.OfferChallenge);
    }

    private static ChallengesManager Manager => ChallengesManager.Instance!;

    [Fact]
    public void The_offer_follows_the_gold_medal_and_yes_starts_the_challenge()
    {
        // Drawn at the start, it waits for the level's end.
        Ticks(Settle);
        Assert.Equal("", PopupName);

        GUI3DManager.Instance.Activate(LevelScreenNames.GoldMedal, true, true);
        Assert.True(Until(() => PopupName == LevelScreenNames.ChallengePopup, Settle));
        Assert.Equal("New Challenge Available!", Popups.CurrentPopup!.Title!.Text);
        var offered = Manager.SelectedChallenge!;
        Ticks(Settle);
        Press("Popup", "Yes");

        Assert.True(Until(() => VantorelLoadLevel.Instance?.GetLevel() == VantorelLoadLevel.CharCreatorScene, 150));
        Assert.Equal(PlayerAccount.GameMode.Challenge, Account.currentGameMode);
        Assert.Equal(offered.SceneName, Account.CurrentChallenge);
        Assert.Same(offered, SceneParamsManager.Instance.GetObject(ChallengesManager.ChallengeItemInfoKey, null));
        Assert.False(SceneParamsManager.Instance.GetBool(ChallengesManager.ChallengeUnlockedKey, true));
    }

    [Fact]
    public void A_later_draw_that_makes_no_offer_withdraws_the_earlier_one()
    {
        Manager.DrawOffer(99);
        GUI3DManager.Instance.Activate(LevelScreenNames.GoldMedal, true, true);
        Ticks(Settle * 2);

        Assert.False(Manager.OfferChallenge);
        Assert.Equal("", PopupName);
    }

    [Fact]
    public void A_store_suggestion_at_the_medal_takes_the_place_of_the_offer()
    {
        // The run's pay has just crossed a threshold of the store's suggestion.
        Account.SuggestShopRange = [Account.RetrieveMoney() + 10];
        Account.AddMoney(20, EarnSkulliesSource.AdventureMode);

        GUI3DManager.Instance.Activate(LevelScreenNames.GoldMedal, true, true);
        Assert.True(Until(() => PopupName == BuyPrompt.DescriptionPopup, Settle));
        Ticks(Settle);
        Press("Popup", "Close");
        Ticks(Settle * 2);

        Assert.Equal("", PopupName);
        Assert.Equal(PlayerAccount.GameMode.Adventure, Account.currentGameMode);
    }
}
