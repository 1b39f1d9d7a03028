/*
 * Drives the immediate-mode overlay through whole engine ticks and checks its button clicks,
 * drawing order and per-tick clearing. Tick feeds the pointer and the held button, then runs the
 * engine, which calls Menu.OnOverlay; that method asks for the commands and counts clicks. Engine,
 * mouse and overlay are static, so each test opens its own RenderScene and the class sits in the
 * "Runtime" collection, whose tests xUnit does not run in parallel.
 */
namespace Wembo.Tests.Engine.Rendering;

[Collection("Runtime")]
public sealed class OverlayTests
{
    private static readonly Rect Play = new(100, 100, 200, 80);

    /// <summary>A menu with one button, counting its clicks.</summary>
    private sealed class Menu : Component
    {
        public int Clicks;

        protected override void OnOverlay()
        {
            // Depth is a setting that holds for the commands asked after it, so it must be put
            // back to 0 before the button or the button would share the backdrop's depth.
            Overlay.Depth = 5;
            Overlay.Box(new Rect(0, 0, 1366, 768), Color.Black);
            Overlay.Depth = 0;
            if (Overlay.Button(Play, "Play"))
                Clicks++;
        }
    }

    /// <summary>A logical point given from the top, as the pointer reports it: from the bottom.</summary>
    private static Vector2 FromTop(float x, float y) => new(x, Screen.Height - y);

    private static void Tick(Vector2 at, bool down)
    {
        // The overlay reads the mouse; its edges follow from the held state tick to tick.
        Mouse.FeedPosition(at);
        Mouse.Feed(MouseButton.Left, down);
        Runtime.Tick();
    }

    [Fact]
    public void A_button_clicks_when_pressed_and_let_go_over_it()
    {
        using var world = new RenderScene();
        var menu = new SceneObject("Menu").Add<Menu>();
        // The button spans x 100 to 300 and y 100 to 180 from the top, so (150, 120) lies inside
        // it.
        var over = FromTop(150, 120);

        Tick(over, down: false);
        Tick(over, down: true);
        // A second tick with the button held must not count; the click comes on the tick that sees
        // the release.
        Tick(over, down: true);
        Assert.Equal(0, menu.Clicks);
        Tick(over, down: false);
        Assert.Equal(1, menu.Clicks);
        Tick(over, down: false);
        Assert.Equal(1, menu.Clicks);
    }

    [Theory]
    [InlineData(150f, 120f, 600f, 600f)]  // pressed on it, let go elsewhere
    [InlineData(600f, 600f, 150f, 120f)]  // pressed elsewhere, dragged onto it
    public void A_drag_across_the_edge_is_no_click(float pressX, float pressY, float releaseX, float releaseY)
    {
        using var world = new RenderScene();
        var menu = new SceneObject("Menu").Add<Menu>();

        Tick(FromTop(pressX, pressY), down: true);
        Tick(FromTop(releaseX, releaseY), down: false);

        Assert.Equal(0, menu.Clicks);
    }

    [Fact]
    public void Commands_draw_deepest_first_and_in_order_asked_at_equal_depth()
    {
        using var world = new RenderScene();
        new SceneObject("Menu").Add<Menu>();
        Tick(FromTop(0, 0), down: false);

        var drawn = Overlay.SortForDrawing();

        Assert.Equal(5f, drawn[0].Depth);
        // The button adds three commands at depth 0: two boxes, the first filling its whole rect,
        // and then its text. Equal depths must keep that order or a box would cover the text.
        Assert.Equal(OverlayKind.Box, drawn[1].Kind);
        Assert.Equal(OverlayKind.Box, drawn[2].Kind);
        Assert.Equal("Play", drawn[3].Text);
        Assert.Equal(Play, drawn[1].Rect);
    }

    [Fact]
    public void Each_tick_starts_with_an_empty_overlay()
    {
        using var world = new RenderScene();
        var menu = new SceneObject("Menu").Add<Menu>();
        Tick(FromTop(0, 0), down: false);
        var once = Overlay.Commands.Length;

        Tick(FromTop(0, 0), down: false);
        Assert.Equal(once, Overlay.Commands.Length);

        // With its only source switched off, anything left in the overlay would have to come from
        // an earlier tick.
        menu.IsEnabled = false;
        Tick(FromTop(0, 0), down: false);
        Assert.Equal(0, Overlay.Commands.Length);
    }
}
