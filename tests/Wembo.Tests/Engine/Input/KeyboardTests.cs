/*
 * Checks how fed key changes turn into held, pressed and released states. A change takes effect at
 * the next tick, so tests feed first, tick, and then read. `Watcher` counts what components see
 * from inside their hooks, where fixed steps and frames may run at different rates.
 */
namespace Wembo.Tests.Engine.Input;

[Collection("Runtime")]
public sealed class KeyboardTests : IDisposable
{
    public KeyboardTests() => Runtime.Start();

    public void Dispose() => Runtime.Shutdown();

    /// <summary>Notes what the fixed steps and the frame hooks saw of the space key.</summary>
    private sealed class Watcher : Component
    {
        /// <summary>
        /// Each count rises once per hook call that sees the edge, so an edge seen twice would show
        /// as 2.
        /// </summary>
        public int StepPresses, StepReleases, FramePresses;

        protected override void OnFixedStep()
        {
            StepPresses += Keyboard.WasPressed(Key.Space) ? 1 : 0;
            StepReleases += Keyboard.WasReleased(Key.Space) ? 1 : 0;
        }

        protected override void OnFrame() => FramePresses += Keyboard.WasPressed(Key.Space) ? 1 : 0;
    }

    [Fact]
    public void Held_pressed_and_released_each_last_one_tick()
    {
        Keyboard.Feed(Key.Space, true);
        Runtime.Tick();
        Assert.True(Keyboard.IsDown(Key.Space) && Keyboard.WasPressed(Key.Space) && Keyboard.AnyKeyPressed);

        // The key stays down without being fed again, while the press lasts for one tick only.
        Runtime.Tick();
        Assert.True(Keyboard.IsDown(Key.Space));
        Assert.False(Keyboard.WasPressed(Key.Space) || Keyboard.AnyKeyPressed);

        Keyboard.Feed(Key.Space, false);
        Runtime.Tick();
        Assert.False(Keyboard.IsDown(Key.Space));
        Assert.True(Keyboard.WasReleased(Key.Space));

        Runtime.Tick();
        Assert.False(Keyboard.WasReleased(Key.Space));
    }

    [Fact]
    public void A_press_and_release_within_one_tick_reads_as_pressed_and_held_for_that_tick()
    {
        // Both changes arrive before the tick. The release is held back to the next tick, so the
        // press is not lost.
        Keyboard.Tap(Key.X);
        Runtime.Tick();
        Assert.True(Keyboard.WasPressed(Key.X));
        Assert.True(Keyboard.IsDown(Key.X));
        Assert.False(Keyboard.WasReleased(Key.X));

        Runtime.Tick();
        Assert.False(Keyboard.IsDown(Key.X));
        Assert.True(Keyboard.WasReleased(Key.X));
        Assert.False(Keyboard.WasPressed(Key.X));
    }

    [Fact]
    public void Edges_of_ticks_without_a_fixed_step_wait_for_the_next_step_and_frames_see_them_once()
    {
        var watcher = new SceneObject("Watcher").Add<Watcher>();
        Clock.TimeScale = 0.25f;
        // At a quarter speed only every fourth tick runs a fixed step; this one and the next two run none.
        Runtime.Tick();
        Keyboard.Feed(Key.Space, true);
        Runtime.Tick();
        Keyboard.Feed(Key.Space, false);
        Runtime.Tick();
        Assert.Equal(0, watcher.StepPresses);

        // The press came in the second tick and the release in the third. This fourth tick runs
        // the first step, which must see both, while the frame hook has counted the press once.
        Runtime.Tick();
        Assert.Equal(1, watcher.StepPresses);
        Assert.Equal(1, watcher.StepReleases);
        Assert.Equal(1, watcher.FramePresses);

        // Eight more ticks hold two fixed steps, enough to show an edge that was not cleared.
        for (var i = 0; i < 8; i++)
            Runtime.Tick();
        Assert.Equal(1, watcher.StepPresses);
        Assert.Equal(1, watcher.FramePresses);
    }

    [Fact]
    public void A_fresh_run_forgets_held_keys()
    {
        Keyboard.Feed(Key.Left, true);
        Runtime.Tick();
        // Starting again must clear the held key although no release was fed.
        Runtime.Start();
        Runtime.Tick();
        Assert.False(Keyboard.IsDown(Key.Left));
    }
}
