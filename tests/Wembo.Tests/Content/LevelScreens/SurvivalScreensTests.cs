/*
 * Drives a survival level's pause menu by the Escape key and its lost-run screen by the Again
 * button, then checks which screens are up and whether time runs.
 */
using Wembo.Content.Levels;
using Wembo.Game.Framework;
using Wembo.Game.FrontEnd;
using Wembo.Game.Gui;
using Wembo.Game.Play;
using Wembo.Game.PlayerData;

namespace Wembo.Tests.Content.LevelScreens;

/// <summary>A survival run's pause menu and its restart in place from the lost-run screen.</summary>
[Collection("Runtime")]
public sealed class SurvivalScreensTests : LevelScreensField
{
    private const int Settle = 90;

    public SurvivalScreensTests() : base(LevelKind.Survival, PlayerAccount.GameMode.Survival)
    {
    }

    [Fact]
    public void Escape_opens_the_survival_menu_once_the_corners_have_gone()
    {
        Tap(Key.Escape);
        Assert.Equal(0f, Clock.TimeScale);
        // Time has stopped already, but the menu waits for the HUD's corners to leave, hence the
        // polling.
        Assert.True(Until(() => Shown(LevelScreenNames.SurvivalPauseMenu), 60));
        Assert.False(Shown(ScreenNames.Hud));
    }

    [Fact]
    public void Trying_again_puts_the_run_end_away_and_brings_the_hud_back()
    {
        // The screen is opened by name, so no death has to be played out first.
        GUI3DManager.Instance.Activate(LevelScreenNames.SurvivalTryAgain, true, true);
        Ticks(Settle);
        Press(LevelScreenNames.SurvivalTryAgain, "Again");
        Ticks(Settle);

        Assert.False(Shown(LevelScreenNames.SurvivalTryAgain));
        Assert.False(Shown(LevelScreenNames.SurvivalResults));
        Assert.True(Shown(ScreenNames.Hud));
        // Again must leave the game running at full speed, not merely swap the screens.
        Assert.Equal(1f, Clock.TimeScale);
    }
}
