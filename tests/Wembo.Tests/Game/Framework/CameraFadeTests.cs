/*
 * Drives CameraFade through a real runtime, tick by tick, and checks its opacity, its callback,
 * the box it draws and how many covers outlive scene loads. The runtime is static, so the
 * constructor starts it and Dispose shuts it down around each test, and the shared collection
 * keeps xUnit from running these beside other tests that use it. TicksUntil moves time forward,
 * and Roots counts the live objects left in the loaded scenes.
 */
using Wembo.Game.Framework;

namespace Wembo.Tests.Game.Framework;

[Collection("Runtime")]
public sealed class CameraFadeTests : IDisposable
{
    public CameraFadeTests() => Runtime.Start(seed: 7);

    public void Dispose() => Runtime.Shutdown();

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void A_fade_out_reports_once_when_the_screen_is_covered_also_while_the_game_is_paused(float timeScale)
    {
        Clock.TimeScale = timeScale;
        var fade = CameraFade.Instance!;
        var calls = 0;
        // Lies outside the range of opacities, so it cannot be mistaken for a value seen by the
        // callback.
        var opacityAtCall = -1f;
        fade.FadeOut(() =>
        {
            calls++;
            opacityAtCall = fade.Opacity;
        });
        Assert.Equal(0f, fade.Opacity);

        var ticks = TicksUntil(() => calls > 0, 200);
        // A further 60 ticks give a wrongly repeated callback the chance to show in the count.
        for (var i = 0; i < 60; i++)
            Runtime.Tick();

        // A second of wall clock, a frame to take the first reading and one that crosses the whole second.
        Assert.InRange(ticks, 60, 63);
        Assert.Equal(1, calls);
        Assert.Equal(1f, opacityAtCall);
        Assert.True(fade.IsDone);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_bare_fade_out_keeps_the_pending_callback_and_a_fade_in_drops_it(bool thenFadeIn, int expectedCalls)
    {
        var fade = CameraFade.Instance!;
        var calls = 0;
        fade.FadeOut(() => calls++);
        // Two ticks put the fade under way but far from done, so the callback is still pending
        // when the next call comes.
        Runtime.Tick();
        Runtime.Tick();
        if (thenFadeIn)
            fade.FadeIn();
        else
            fade.FadeOut();

        TicksUntil(() => fade.IsDone, 200);

        // FadeOut without a callback leaves the first one waiting, and it runs once at full cover;
        // FadeIn discards it, so the count stays 0 and the screen ends clear.
        Assert.Equal(expectedCalls, calls);
        Assert.Equal(thenFadeIn ? 0f : 1f, fade.Opacity);
    }

    [Fact]
    public void The_cover_lies_over_the_whole_screen_above_everything_and_vanishes_when_clear()
    {
        var fade = CameraFade.Instance!;
        fade.FadeOut(0.5f);
        TicksUntil(() => fade.IsDone, 200);

        var box = Assert.Single(Overlay.Commands.ToArray(), c => c.Kind == OverlayKind.Box);
        Assert.Equal(new Rect(0f, 0f, Screen.Width, Screen.Height), box.Rect);
        Assert.Equal(-1000f, box.Depth);
        Assert.Equal(new Color(0f, 0f, 0f, 1f), box.Color);

        fade.FadeIn(0.5f);
        TicksUntil(() => fade.IsDone, 200);
        // One more tick, so that the overlay is read from a frame that began with the fade done.
        Runtime.Tick();
        Assert.DoesNotContain(Overlay.Commands.ToArray(), c => c.Kind == OverlayKind.Box);
    }

    [Fact]
    public void A_partial_reveal_stops_past_its_mark_and_never_reports()
    {
        CameraFade.FadeInMain(1f, 0.25f);
        var fade = CameraFade.Instance!;
        // A mark of 0.25 starts the cover at 1 - 0.25 = 0.75, and the reveal then ends just below
        // 0.25.
        Assert.Equal(0.75f, fade.Opacity);

        for (var i = 0; i < 120; i++)
            Runtime.Tick();

        Assert.InRange(fade.Opacity, 0.24f, 0.25f);
        // The cover never clears fully, so code that waits for IsDone after a partial reveal is
        // not released.
        Assert.False(fade.IsDone);
    }

    [Fact]
    public void Scenes_that_each_bring_a_cover_leave_only_the_newest_but_never_take_another_object_with_them()
    {
        SceneManager.Register("Covered", static () => new SceneObject("Fade").Add<CameraFade>());
        SceneManager.Register("CoveredCamera", static () =>
        {
            var camera = new SceneObject("Camera");
            camera.Add<Marker>();
            camera.Add<CameraFade>();
        });

        for (var i = 0; i < 5; i++)
        {
            SceneManager.Load("Covered");
            // The condition is never true, so this simply runs 90 ticks for the load and the
            // clean-up to finish.
            TicksUntil(() => false, 90);
        }

        var fade = Assert.Single(Roots("Fade"));
        Assert.Same(CameraFade.Instance!.Object, fade);

        // A cover sharing its object with something else leaves that object alone.
        SceneManager.Load("CoveredCamera");
        TicksUntil(() => false, 90);
        SceneManager.Load("CoveredCamera");
        TicksUntil(() => false, 90);
        Assert.Empty(Roots("Fade"));
        // Both cameras from the two loads are still live, since each also carries a Marker; a
        // cover alone on its object goes together with it.
        Assert.Equal(2, Roots("Camera").Count);
    }

    private static List<SceneObject> Roots(string name)
    {
        var found = new List<SceneObject>();
        foreach (var scene in SceneManager.LoadedScenes)
        {
            foreach (var root in scene.Roots)
            {
                // Objects that are no longer live are not counted, even if their scene still lists
                // them.
                if (root.Name == name && root.IsLive())
                    found.Add(root);
            }
        }

        return found;
    }

    private sealed class Marker : Component
    {
    }

    /// <summary>
    /// Returns the number of the tick after which the condition held, counted from 1, or limit + 1
    /// if it never did. The check comes after the tick, so at least one tick runs even if the
    /// condition held at the start.
    /// </summary>
    private static int TicksUntil(Func<bool> done, int limit)
    {
        for (var i = 1; i <= limit; i++)
        {
            Runtime.Tick();
            if (done())
                return i;
        }

        return limit + 1;
    }
}
