/*
 * Checks how coins become medals and money: the medal thresholds, the results tally that turns a
 * row of metres or silver into skullies, and the run total kept by ScoreManager. The tally is
 * stepped by hand, while the ScoreManager tests only raise pickup, death and completion events and
 * read what the component made of them.
 */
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

    /// <summary>
    /// The row pays only for whole skullies: 250 at 83 each buys 3 and leaves 250 - 249 = 1, while
    /// 150 at 151 buys none and stays whole.
    /// </summary>
    [Theory]
    // metres or silver on the row, the row's price of a skully, what stays on the row, the skullies it buys
    [InlineData(150, 151, 150, 0)]
    [InlineData(250, 83, 1, 3)]
    [InlineData(30, 10, 0, 3)]
    public void The_tally_counts_the_row_down_only_by_the_skullies_it_buys(int row, int rate, int left, int bought)
    {
        var tally = new ResultsTally();
        tally.Clear(held: 100);
        tally.Restart(previousTotal: 100);
        tally.Rate = rate;
        var skullies = 0;
        // The cap of 100 frames makes a tally that never reaches Wait4 fail the assertion below
        // instead of hanging.
        for (var frame = 0; frame < 100 && tally.State != ResultsTally.Phase.Wait4; frame++)
        {
            tally.Step(row, gold: 2, between: 0f, every: 0f, linger: 1f);
            // The 2 gold is subtracted so that only bought skullies are counted; until the row is
            // converted the count stays 0, so the row must still be untouched.
            if (tally.State == ResultsTally.Phase.ConvertRow)
                skullies = tally.Gold - 2;
            // Each step down the row is one skully more, never a step for nothing.
            Assert.Equal(row - (skullies * rate), tally.Row);
        }

        Assert.Equal(ResultsTally.Phase.Wait4, tally.State);
        Assert.Equal((left, bought), (tally.Row, skullies));
        Assert.Equal(100 + 2 + bought, tally.Total);
    }

    [Fact]
    public void A_level_without_coins_has_a_share_of_nothing()
    {
        // No coin is placed before the count, so the share has a total of zero; the coin event
        // below must still give 0 and not a division by zero.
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
        // 12 gold, 25 silver at ten to one (2, the odd 5 dropped) and the chest's 10 make 24.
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
