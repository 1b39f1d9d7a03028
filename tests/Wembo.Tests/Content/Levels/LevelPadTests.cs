/*
 * Feeds pad buttons and touches into a level played through LevelRun and checks what comes of them
 * in the input state, the hero's state machine and the overlay. Each test starts a run of its own
 * and marks pad 0 as connected, then ticks after feeding a press so that the frame code can read
 * it. The pad's connection is static state that outlives a run, so a finally block takes it back
 * even when an assert fails.
 */
using Wembo.Game.Hero;
using Wembo.Game.PlayerData;

namespace Wembo.Tests.Content.Levels;

/// <summary>A game pad in a level as the level shell dresses it: its buttons reach the hero through the level's own
/// input objects, as the desktop's pad feeds them.</summary>
[Collection("Runtime")]
public sealed class LevelPadTests
{
    [Theory]
    [InlineData(PadButton.LeftBumper)]
    [InlineData(PadButton.RightBumper)]
    public void In_a_level_the_pads_x_ducks_and_a_bumper_spends_an_afterburner_on_a_super_sprint(PadButton bumper)
    {
        using var run = new LevelRun();
        run.RunTo(LevelRun.CheckpointZ);
        Pads.FeedConnected(0, true);
        try
        {
            // The duck the hero reads on caltrops, on a slide and on wings.
            Pads.Feed(0, PadButton.X, true);
            run.Ticks(2);
            Assert.True(InputManager.isDucking);
            Assert.True(ActionMapper.Instance!.IsUsingGamepad());
            Pads.Feed(0, PadButton.X, false);
            run.Ticks(2);
            Assert.False(InputManager.isDucking);

            // Stocked before the bumper goes down, so that the press finds an afterburner to
            // spend.
            Store.Instance.AddItem((int)ShopItemId.Afterburner, 1);
            Pads.Feed(0, bumper, true);
            run.Ticks(2);
            Pads.Feed(0, bumper, false);
            run.Ticks(2);
            Assert.Equal(ActionCode.SUPER_SPRINT, run.Machine.GetCurrentState());
        }
        finally
        {
            Pads.FeedConnected(0, false);
        }
    }

    [Fact]
    public void The_desktop_sprints_on_the_pads_right_trigger_as_a_phone_does()
    {
        using var run = new LevelRun();
        run.RunTo(LevelRun.CheckpointZ);
        Pads.FeedConnected(0, true);
        try
        {
            Store.Instance.AddItem((int)ShopItemId.Afterburner, 1);
            Pads.Feed(0, PadButton.RightTrigger, true);
            run.Ticks(2);
            Assert.Equal(ActionCode.SUPER_SPRINT, run.Machine.GetCurrentState());
        }
        finally
        {
            Pads.FeedConnected(0, false);
        }
    }

    [Fact]
    public void On_a_phone_the_ring_under_the_finger_goes_while_the_pad_is_in_use_and_comes_back_after()
    {
        using var run = new LevelRun();
        Runtime.Platform = PlatformKind.Android;
        Pads.FeedConnected(0, true);
        // A point at 80 percent of the width and 30 percent of the height: on a screen of 1000 by
        // 500 it is (800, 150).
        var finger = new Vector2(Screen.Width * 0.8f, Screen.Height * 0.3f);
        try
        {
            Touch.Feed(1, finger, true);
            run.Ticks(2);
            Assert.True(RingDrawn());

            // A bumper is asked for by the sprint's condition in the air; asked and found, the pad is in use.
            Pads.Feed(0, PadButton.RightBumper, true);
            run.Ticks(2);
            Pads.Feed(0, PadButton.RightBumper, false);
            run.Ticks(2);
            Assert.True(ActionMapper.Instance!.IsUsingGamepad());
            Assert.False(RingDrawn());

            // This is 190 ticks, a little over three seconds at sixty a second. No button is fed
            // meanwhile and the finger stays down, so the ring can only return because the pad
            // fell idle.
            run.Ticks(60 * 3 + 10);
            Assert.False(ActionMapper.Instance!.IsUsingGamepad());
            Assert.True(RingDrawn());
        }
        finally
        {
            Touch.Feed(1, finger, false);
            Pads.FeedConnected(0, false);
            Runtime.Platform = PlatformKind.Desktop;
        }
    }

    /// <summary>
    /// Searches the overlay's current commands for a texture draw of the button's ring. A missing
    /// ring texture fails the test here, as it would otherwise pass for a ring that is merely not
    /// drawn.
    /// </summary>
    private static bool RingDrawn()
    {
        var ring = InputManager.instance!.button;
        Assert.NotNull(ring);
        foreach (var command in Overlay.Commands)
        {
            if (command.Kind == OverlayKind.Texture && command.Texture == ring)
                return true;
        }

        return false;
    }
}
