using Wembo.Content.Levels;
using Wembo.Game.Framework;
using Wembo.Game.Gui;
using Wembo.Game.Gui.Text;
using Wembo.Game.Play;
using Wembo.Game.PlayerData;
using Wembo.Tests.Content.Levels;

namespace Wembo.Tests.Content.LevelScreens;

/// <summary>A challenge's end screens speak to how it was come by: a challenge that was only offered says so when
/// lost, and the collectable is news only on the win that unlocks it.</summary>
[Collection("Runtime")]
public sealed class ChallengeEndTests
{
    private static ChallengeItemInfo Challenge() =>
        Array.Find(ItemsLoader.Load<ChallengeItemInfo>("Shop/challengeslist")!, c => c.SceneName == LevelRun.ChallengeScene)!;

    private static LevelRun Run(bool wonBefore) => new(LevelKind.Challenge, account: a =>
    {
        // As taking the offer does.
        var challenge = Challenge();
        SceneParamsManager.Instance.SetBool(ChallengesManager.ChallengeUnlockedKey, false);
        SceneParamsManager.Instance.SetObject(ChallengesManager.ChallengeItemInfoKey, challenge);
        // Neither bought nor, unless said, won: the challenge was only on offer.
        Store.Instance.GetItem(challenge.Id)!.Purchased = false;
        if (wonBefore)
            a.UnlockeChallenge(challenge.Id);
    });

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_lost_challenge_says_it_was_a_one_time_offer_only_when_it_was(bool wonBefore, bool says)
    {
        using var run = Run(wonBefore);
        run.RunTo(20f);
        run.Props.Lives = 0;
        run.Kill();
        run.Ticks(90);

        Assert.Equal(1, run.Heard(OnPlayerDead.NAME));
        Assert.True(GUI3DManager.Instance.IsActive(LevelScreenNames.ChallengeLost));
        var offer = GUI3DManager.Instance.GetGUI3DByName(LevelScreenNames.ChallengeLost)!.Transform.Find("Lost")!.Find("Offer text")!;
        Assert.Equal(says, offer.Object.ActiveSelf);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_won_challenge_announces_its_collectable_only_the_first_time(bool wonBefore, bool announces)
    {
        using var run = Run(wonBefore);
        run.Until(OnLevelComplete.NAME);
        run.Ticks(90);

        Assert.True(GUI3DManager.Instance.IsActive(LevelScreenNames.Congratulations));
        var line = GUI3DManager.Instance.GetGUI3DByName(LevelScreenNames.Congratulations)!.Transform.Find("Prize")!.Find("Collectable text")!
            .Object.GetComponent<GUI3DText>()!;
        Assert.Equal(announces, line.GetVisibleText().Length > 0);
    }
}
