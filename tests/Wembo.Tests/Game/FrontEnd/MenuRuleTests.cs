using Wembo.Game.FrontEnd;

namespace Wembo.Tests.Game.FrontEnd;

/// <summary>The menu's rules that hold without a screen: the credits' hidden reset, the piggy bank's payout, the
/// sliding camera's pace and the credits' avatar draw.</summary>
[Collection("Runtime")]
public sealed class MenuRuleTests : FreshRun
{
    public MenuRuleTests() : base(seed: 12)
    {
    }

    [Theory]
    // x, y from the bottom, on a 1366 x 768 screen; the centre lines count right and up
    [InlineData(683f, 384f, Cheat.Quadrant.First)]
    [InlineData(682f, 384f, Cheat.Quadrant.Second)]
    [InlineData(682f, 383f, Cheat.Quadrant.Third)]
    [InlineData(683f, 383f, Cheat.Quadrant.Fourth)]
    public void TapsFallInTheirQuarter(float x, float y, Cheat.Quadrant quadrant) =>
        Assert.Equal(quadrant, Cheat.QuadrantOf(x, y, 1366, 768));

    [Fact]
    public void TheResetNeedsItsFourTapsInARowAndAWrongTapStartsNothing()
    {
        var cheat = new SceneObject("Reset").Add<Cheat>();
        var sequence = cheat.deleteAllCheat;
        Assert.False(cheat.Tap(sequence[0]));
        // A wrong tap that happens to be the first quarter ends the try without starting another.
        Assert.False(cheat.Tap(sequence[0]));
        Assert.Equal(Cheat.CheatMode.None, cheat.Mode);
        Assert.False(cheat.Tap(sequence[1]));
        Assert.Equal(Cheat.CheatMode.None, cheat.Mode);
        var wiped = false;
        foreach (var quadrant in sequence)
            wiped = cheat.Tap(quadrant);
        Assert.True(wiped);
        Assert.Equal(Cheat.CheatMode.None, cheat.Mode);
    }

    [Theory]
    [InlineData(55, 5)]
    [InlineData(9, 0)]
    [InlineData(1000, 100)]
    public void ThePiggyBankPaysATenthCutOff(int saved, int paid) => Assert.Equal(paid, DailyEventChecker.PiggyPayout(saved));

    [Fact]
    public void TheCameraRunsAtItsTopSpeedWhenFarAndFinishesNearItsGoal()
    {
        var camera = new SceneObject("Camera").Add<SlideCamera>(c =>
        {
            c.StartPos = Vector3.Zero;
            c.ExpandPos = Vector3.Zero;
            c.CollapsePos = new Vector3(1000f, 0f, 0f);
        });
        // It starts expanded wherever it stands, so its first toggle closes it.
        Assert.Equal(SlideCamera.States.Expanded, camera.CurrentState);
        camera.ToggleExpanded();
        camera.Step(0.01f);
        // 10 x 1000 units a second, held to 4000.
        Assert.Equal(40f, camera.Transform.LocalPosition.X, 3);
        for (var i = 0; i < 2000 && camera.CurrentState == SlideCamera.States.Collapsing; i++)
            camera.Step(0.01f);
        Assert.Equal(SlideCamera.States.Collapsed, camera.CurrentState);
        Assert.Equal(1000f, camera.Transform.LocalPosition.X);
    }

    [Fact]
    public void TheCreditsDrawOnlyAvatarsThatHaveAModel()
    {
        var avatars = new Wembo.Game.PlayerData.ItemInfo[]
        {
            new Wembo.Game.PlayerData.AvatarItemInfo { AvatarPrefab = "Ghost" },
            new Wembo.Game.PlayerData.AvatarItemInfo { AvatarPrefab = "Wembo Classic" },
            new Wembo.Game.PlayerData.AvatarItemInfo { AvatarPrefab = "" },
        };
        for (var i = 0; i < 20; i++)
            Assert.Equal("Wembo Classic", CreditsCreateCharacter.Pick(avatars, name => name == "Wembo Classic"));
        Assert.Null(CreditsCreateCharacter.Pick(avatars, _ => false));
    }

    [Theory]
    // may ask, sessions, days since the first start, put off, days since put off, due
    [InlineData(true, 5, 1, false, 0, true)]
    [InlineData(true, 4, 9, false, 0, false)]
    [InlineData(true, 5, 0, false, 0, false)]
    [InlineData(true, 5, 9, true, 0, false)]
    [InlineData(true, 5, 9, true, 1, true)]
    [InlineData(false, 9, 9, false, 0, false)]
    public void TheRatingIsAskedForAfterEnoughSessionsAndDaysAndADayAfterLater(bool canRate, int sessions, int days, bool postponed, int sincePostponed, bool due)
    {
        var prompt = new SceneObject("Rate").Add<RateUs>();
        Assert.Equal(due, prompt.IsDue(canRate, sessions, days, postponed, sincePostponed));
    }
}
