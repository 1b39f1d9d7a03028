/*
 * Checks mouse, touch and tilt input, which is fed between ticks and read after the next one.
 * Clicks, wheel movement and touch phases are tied to single ticks, so each `Runtime.Tick` call in
 * a test matters.
 */
namespace Wembo.Tests.Engine.Input;

[Collection("Runtime")]
public sealed class PointerTests : IDisposable
{
    public PointerTests() => Runtime.Start();

    public void Dispose() => Runtime.Shutdown();

    [Fact]
    public void A_click_shorter_than_a_tick_is_held_for_one_and_the_wheel_counts_per_tick()
    {
        Mouse.FeedPosition(new Vector2(683f, 100f));
        Mouse.Click();
        // Both wheel feeds fall into one tick and add up to 3; the next tick starts from zero
        // again.
        Mouse.FeedWheel(1f);
        Mouse.FeedWheel(2f);
        Runtime.Tick();
        Assert.True(Mouse.WasPressed(MouseButton.Left) && Mouse.IsDown(MouseButton.Left));
        Assert.Equal(new Vector2(683f, 100f), Mouse.Position);
        Assert.Equal(3f, Mouse.Wheel);

        Runtime.Tick();
        Assert.True(Mouse.WasReleased(MouseButton.Left));
        Assert.False(Mouse.IsDown(MouseButton.Left));
        Assert.Equal(0f, Mouse.Wheel);
    }

    [Fact]
    public void A_finger_begins_moves_and_ends_across_ticks()
    {
        Touch.Feed(7, new Vector2(10, 10), true);
        Runtime.Tick();
        // `Get` takes a position in the list of touches, not the finger's id, which is 7.
        Assert.Equal(new TouchPoint(7, new Vector2(10, 10), Vector2.Zero, TouchPhase.Began), Touch.Get(0));

        Touch.Feed(7, new Vector2(15, 10), true);
        Runtime.Tick();
        Assert.Equal(TouchPhase.Moved, Touch.Get(0).Phase);
        Assert.Equal(new Vector2(5, 0), Touch.Get(0).Delta);

        // With nothing fed, the finger stays on the screen and turns stationary.
        Runtime.Tick();
        Assert.Equal(TouchPhase.Stationary, Touch.Get(0).Phase);

        Touch.Feed(7, new Vector2(15, 10), false);
        Runtime.Tick();
        Assert.Equal(TouchPhase.Ended, Touch.Get(0).Phase);

        // The ended touch is kept for one tick so that it can be seen, and is gone after this one.
        Runtime.Tick();
        Assert.Equal(0, Touch.Count);
    }

    [Fact]
    public void Tilt_reads_what_was_fed()
    {
        Tilt.Feed(new Vector3(0.2f, -0.9f, 0.1f));
        Runtime.Tick();
        Assert.Equal(new Vector3(0.2f, -0.9f, 0.1f), Tilt.Acceleration);
    }
}
