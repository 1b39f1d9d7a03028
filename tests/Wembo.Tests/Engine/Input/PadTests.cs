/*
 * Checks how input fed for several pads is merged into one set of buttons and axes. A pad must be
 * connected before its input counts, and changes are read after the next tick.
 */
namespace Wembo.Tests.Engine.Input;

[Collection("Runtime")]
public sealed class PadTests : IDisposable
{
    public PadTests() => Runtime.Start();

    public void Dispose() => Runtime.Shutdown();

    /// <summary>
    /// The values fit a dead zone of 0.2 with the rest stretched to the full range: (0.6 - 0.2) /
    /// (1 - 0.2) = 0.5. Full deflection stays 1.
    /// </summary>
    [Theory]
    [InlineData(0.15f, 0f, 0f, 0f)]
    [InlineData(0.6f, 0f, 0.5f, 0f)]
    [InlineData(1f, 0f, 1f, 0f)]
    [InlineData(0f, -1f, 0f, -1f)]
    [InlineData(0.1f, 0.1f, 0f, 0f)]
    public void The_axes_are_the_left_stick_past_a_dead_zone(float x, float y, float horizontal, float vertical)
    {
        Pads.FeedConnected(0, true);
        Pads.FeedSticks(0, new Vector2(x, y), Vector2.Zero);
        Runtime.Tick();

        Assert.Equal(horizontal, Axes.Get("Horizontal"), 1e-4f);
        Assert.Equal(vertical, Axes.Get("Vertical"), 1e-4f);
        Assert.Equal(0f, Axes.Get("Mouse X"));
    }

    [Fact]
    public void A_pad_plugged_in_late_works_and_pulling_it_out_lets_its_buttons_go()
    {
        // Input for a pad that is not plugged in is ignored, so the button is fed again after
        // connecting.
        Pads.Feed(1, PadButton.A, true);
        Runtime.Tick();
        Assert.False(Pads.IsConnected);
        Assert.False(Pads.IsDown(PadButton.A));

        Pads.FeedConnected(1, true);
        Pads.Feed(1, PadButton.A, true);
        Runtime.Tick();
        Assert.True(Pads.IsConnected);
        Assert.True(Pads.WasPressed(PadButton.A) && Pads.IsDown(PadButton.A));

        // No button release is fed; unplugging alone must produce the release edge.
        Pads.FeedConnected(1, false);
        Runtime.Tick();
        Assert.False(Pads.IsConnected);
        Assert.True(Pads.WasReleased(PadButton.A));
        Assert.False(Pads.IsDown(PadButton.A));
    }

    [Fact]
    public void A_button_is_down_while_any_plugged_in_pad_holds_it()
    {
        Pads.FeedConnected(0, true);
        Pads.FeedConnected(2, true);
        Pads.Feed(0, PadButton.Start, true);
        Pads.Feed(2, PadButton.Start, true);
        Runtime.Tick();
        // The other pad still holds the button, so the merged state stays down and gives no
        // release edge.
        Pads.Feed(0, PadButton.Start, false);
        Runtime.Tick();

        Assert.Equal(2, Pads.Count);
        Assert.True(Pads.IsDown(PadButton.Start));
        Assert.False(Pads.WasReleased(PadButton.Start));
    }
}
