using Wembo.Game.Framework;
using Wembo.Game.Play;

namespace Wembo.Tests.Game.Play;

[Collection("Runtime")]
public sealed class ScoreTests : PlayField
{
    [Theory]
    [InlineData(1f, ScoreManager.MedalType.Gold)]
    [InlineData(0.75f, ScoreManager.MedalType.Silver)]
    [InlineData(0.74f, ScoreManager.MedalType.Bronze)]
    [InlineData(0.49f, ScoreManager.MedalType.None)]
    public void Medals_follow_the_share_of_coins(float share, ScoreManager.MedalType medal) =>
        Assert.Equal(medal, ScoreManager.Medal(share));

    [Fact]
    public void A_level_without_coins_has_a_share_of_nothing()
    {
        PickupManager.Count();
        var score = new SceneObject("Score").Add<ScoreManager>();
        GameEventDispatcher.Dispatch(null, GoldCoinPickup.Instance);
        Assert.Equal(0f, score.CollectedPercentage);
        Assert.Equal(ScoreManager.MedalType.None, score.MedalGained);
    }

    [Fact]
    public void Gold_chests_and_silver_by_ten_make_the_run_money_and_the_run_is_paid_once()
    {
        var score = new SceneObject("Score").Add<ScoreManager>();
        for (var i = 0; i < 12; i++)
            GameEventDispatcher.Dispatch(null, GoldCoinPickup.Instance);
        for (var i = 0; i < 25; i++)
            GameEventDispatcher.Dispatch(null, SilverCoinPickup.Instance);
        GameEventDispatcher.Dispatch(null, new TreasurePickup { GoldCount = 10, Id = 1 });
        Assert.Equal(24, score.RunMoney());
        GameEventDispatcher.Dispatch(null, new OnPlayerDead());
        Assert.True(score.IsSaved);
        GameEventDispatcher.Dispatch(null, new OnLevelComplete());
        Assert.True(score.IsSaved);
    }

    [Fact]
    public void A_survival_restart_starts_the_count_again_so_nothing_is_paid_twice()
    {
        var score = new SceneObject("Score").Add<ScoreManager>();
        GameEventDispatcher.Dispatch(null, GoldCoinPickup.Instance);
        GameEventDispatcher.Dispatch(null, new OnPlayerDead());
        score.RestartRun();
        Assert.Equal(0, score.goldCoins);
        Assert.False(score.IsSaved);
    }
}
