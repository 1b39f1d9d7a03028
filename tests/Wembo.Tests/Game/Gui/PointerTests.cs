/*
 * Drives the toolkit's pointer and Escape handling through whole scenes and counts what the Probe
 * buttons receive. Each test registers a scene under its own name, loads it, then feeds pointer
 * states or clicks through GuiScene. Controls are captured in locals by the scene callback, so
 * they stay null until GuiScene.Load has run it. The last test leaves input aside and checks
 * switching, saving and restoring screens by name.
 */
using Wembo.Game.Gui;
using Wembo.Game.Gui.Text;

namespace Wembo.Tests.Game.Gui;

[Collection("Runtime")]
public sealed class PointerTests : FreshRun
{
    public PointerTests()
        : base(seed: 17)
    {
        GUI3DLocalization.Release();
    }

    /// <summary>
    /// Turns an offset from the middle of the screen into pointer coordinates, one for one and with
    /// the same direction on both axes, so tests can use the positions they gave their controls.
    /// </summary>
    private static Vector2 At(float worldX, float worldY) => new(GuiScene.CentreX + worldX, GuiScene.CentreY + worldY);

    [Fact]
    public void A_press_near_a_buttons_edge_clicks_though_the_button_shrinks_under_it()
    {
        Probe? button = null;
        SceneManager.Register("Edge", () =>
        {
            var manager = GuiScene.Manager();
            var screen = GuiScene.Screen<GUI3D>(manager.Object, "Menu", 0f);
            var panel = GuiScene.Panel<GUI3DPanel>(screen.Object, "Panel", Vector3.Zero, new Vector2(600f, 400f));
            button = GuiScene.Control<Probe>(panel.Object, "Play", Vector3.Zero, new Vector2(200f, 80f));
            button.Shrinks = true;
        });
        GuiScene.Load("Edge");

        // 95 units right of the centre: inside the resting 200-wide box, outside the 160 it shrinks to.
        GuiScene.Point(At(95f, 35f), true);
        // The pointer is held for a second step, after the button has shrunk away from under it.
        // Presses counts both held steps, while the click is counted once, on letting go.
        GuiScene.Point(At(95f, 35f), true);
        GuiScene.Point(At(95f, 35f), false);

        Assert.Equal(2, button!.Presses);
        Assert.Equal(1, button.Clicks);
        Assert.Equal(1, button.Releases);

        // Half the resting width is 100, so 105 misses: the tolerance for a shrunken button does
        // not widen the resting box.
        GuiScene.Click(At(105f, 0f));
        Assert.Equal(1, button.Clicks);
        Assert.Empty(Errors);
    }

    [Fact]
    public void The_nearest_panel_under_the_pointer_takes_the_press_also_while_the_game_is_paused()
    {
        Probe? far = null, near = null, aside = null;
        SceneManager.Register("Stack", () =>
        {
            var manager = GuiScene.Manager();
            var screen = GuiScene.Screen<GUI3D>(manager.Object, "Menu", 0f);
            // The smaller z is nearer. Back lies at 20 and spans x from -400 to 400, Front lies at
            // 5 and spans -150 to 150.
            var back = GuiScene.Panel<GUI3DPanel>(screen.Object, "Back", new Vector3(0f, 0f, 20f), new Vector2(800f, 600f));
            far = GuiScene.Control<Probe>(back.Object, "Far", Vector3.Zero, new Vector2(300f, 300f));
            aside = GuiScene.Control<Probe>(back.Object, "Aside", new Vector3(300f, 0f, 0f), new Vector2(100f, 100f));
            var front = GuiScene.Panel<GUI3DPanel>(screen.Object, "Front", new Vector3(0f, 0f, 5f), new Vector2(300f, 300f));
            near = GuiScene.Control<Probe>(front.Object, "Near", Vector3.Zero, new Vector2(300f, 300f));
        });
        GuiScene.Load("Stack");
        // Stopped before the clicks, so that pointer handling has to work without game time.
        Clock.TimeScale = 0f;

        // This point lies inside both Far and Near, and the front panel must keep the press from
        // Far. The next one, at x 300, is beyond the front panel and inside Aside, so the back
        // panel still gets clicks where nothing covers it.
        GuiScene.Click(At(10f, 10f));
        GuiScene.Click(At(300f, 0f));

        Assert.Equal((1, 0), (near!.Clicks, far!.Clicks));
        Assert.Equal(1, aside!.Clicks);
        Clock.TimeScale = 1f;
    }

    [Fact]
    public void A_click_that_makes_its_panel_let_go_is_clicked_and_released_once()
    {
        Probe? button = null;
        SceneManager.Register("Letting go", () =>
        {
            var manager = GuiScene.Manager();
            var screen = GuiScene.Screen<GUI3D>(manager.Object, "Menu", 0f);
            var panel = GuiScene.Panel<GUI3DPanel>(screen.Object, "Panel", Vector3.Zero, new Vector2(600f, 400f));
            button = GuiScene.Control<Probe>(panel.Object, "Buy", Vector3.Zero, new Vector2(200f, 80f));
            // Both flags are needed: letting go brings a second path to the release, and shrinking
            // leaves a visible trace if the release is skipped.
            button.LetsGo = true;
            button.Shrinks = true;
        });
        GuiScene.Load("Letting go");

        // Capture begins after loading, so an error found here comes from the click.
        using var log = LogCapture.Start();
        GuiScene.Click(At(0f, 0f));

        // Released after its click, so it is back at rest behind what the click opened.
        Assert.Equal((1, 1), (button!.Clicks, button.Releases));
        // Full scale shows that the shrink from the press was undone.
        Assert.Equal(Vector3.One, button.Transform.LocalScale);
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void A_press_that_moves_to_another_panel_is_released_outside_without_a_click()
    {
        Probe? left = null, right = null;
        SceneManager.Register("Slide", () =>
        {
            var manager = GuiScene.Manager();
            var screen = GuiScene.Screen<GUI3D>(manager.Object, "Menu", 0f);
            var a = GuiScene.Panel<GUI3DPanel>(screen.Object, "A", new Vector3(-200f, 0f, 0f), new Vector2(200f, 200f));
            left = GuiScene.Control<Probe>(a.Object, "Left", Vector3.Zero, new Vector2(200f, 200f));
            var b = GuiScene.Panel<GUI3DPanel>(screen.Object, "B", new Vector3(200f, 0f, 0f), new Vector2(200f, 200f));
            right = GuiScene.Control<Probe>(b.Object, "Right", Vector3.Zero, new Vector2(200f, 200f));
        });
        GuiScene.Load("Slide");

        // Panel A covers x from -300 to -100 and B from 100 to 300, so the held pointer jumps from
        // one to the other without letting go.
        GuiScene.Point(At(-200f, 0f), true);
        GuiScene.Point(At(200f, 0f), true);
        GuiScene.Point(At(200f, 0f), false);

        // Leaving the panel mid-press forgot the press, so nothing is released or clicked.
        Assert.Equal((0, 0), (left!.Clicks, left.Releases));
        // B saw the pointer arrive already held and then let go over it. That must not count as a
        // click, because the press did not begin there.
        Assert.Equal((0, 0), (right!.Clicks, right.Releases));
    }

    [Fact]
    public void A_screen_switched_off_mid_press_forgets_the_press_when_it_returns()
    {
        Probe? button = null;
        SceneManager.Register("Away", () =>
        {
            var manager = GuiScene.Manager();
            var screen = GuiScene.Screen<GUI3D>(manager.Object, "Menu", 0f);
            var panel = GuiScene.Panel<GUI3DPanel>(screen.Object, "Panel", Vector3.Zero, new Vector2(400f, 400f));
            button = GuiScene.Control<Probe>(panel.Object, "Play", Vector3.Zero, new Vector2(200f, 80f));
            // A second screen to switch to. It starts hidden, so Menu gets the first press.
            GuiScene.Screen<GUI3D>(manager.Object, "Other", 5000f, visible: false);
        });
        GuiScene.Load("Away");
        var gui = GUI3DManager.Instance;

        GuiScene.Point(At(0f, 0f), true);
        gui.Activate("Other", true, false);
        // The pointer stays down while Menu is away, so Menu cannot see it being let go.
        GuiScene.Point(At(0f, 0f), true);
        gui.Activate("Menu", true, false);
        // Still held when Menu returns: neither the old press nor this held pointer may turn into
        // a click on release.
        GuiScene.Point(At(0f, 0f), true);
        GuiScene.Point(At(0f, 0f), false);

        Assert.Equal((0, 0), (button!.Clicks, button.Releases));
        // A full press and release afterwards works, so forgetting the press did not leave the
        // button stuck.
        GuiScene.Click(At(0f, 0f));
        Assert.Equal((1, 1), (button.Clicks, button.Releases));
    }

    [Fact]
    public void Escape_goes_to_the_first_shown_back_button_only()
    {
        Probe? hidden = null, first = null, second = null, other = null;
        SceneManager.Register("Back", () =>
        {
            var manager = GuiScene.Manager();
            var screen = GuiScene.Screen<GUI3D>(manager.Object, "Menu", 0f);
            var page = GuiScene.Panel<GUI3DPanel>(screen.Object, "Page", Vector3.Zero, new Vector2(400f, 400f));
            // Hidden has the smallest z and is created first, so it would be first in line if
            // inactive buttons were not passed over. First precedes Second in the same two ways.
            hidden = GuiScene.Control<Probe>(page.Object, "Hidden", new Vector3(0f, 0f, -1f), new Vector2(50f, 50f));
            first = GuiScene.Control<Probe>(page.Object, "First", Vector3.Zero, new Vector2(50f, 50f));
            second = GuiScene.Control<Probe>(page.Object, "Second", new Vector3(0f, 0f, 1f), new Vector2(50f, 50f));
            var hud = GuiScene.Screen<GUI3D>(manager.Object, "Hud", 5000f);
            var corner = GuiScene.Panel<GUI3DPanel>(hud.Object, "Corner", Vector3.Zero, new Vector2(100f, 100f));
            other = GuiScene.Control<Probe>(corner.Object, "Pause", Vector3.Zero, new Vector2(50f, 50f));
            foreach (var probe in new[] { hidden, first, second, other })
                probe.Back = true;
        });
        GuiScene.Load("Back");
        // Switched off after loading, so the choice has to follow the state at the time Escape is
        // pressed.
        hidden!.Object.SetActive(false);

        GuiScene.Escape();

        Assert.Equal(1, first!.Releases);
        // Other sits on another shown screen, so a zero sum also proves that one Escape does not
        // reach a button on each screen.
        Assert.Equal(0, hidden.Releases + second!.Releases + other!.Releases);
    }

    [Fact]
    public void Screens_switch_by_name_and_the_saved_states_come_back()
    {
        SceneManager.Register("Pages", () =>
        {
            var manager = GuiScene.Manager();
            GuiScene.Screen<GUI3D>(manager.Object, "A", 0f);
            GuiScene.Screen<GUI3D>(manager.Object, "B", 5000f, visible: false);
            GuiScene.Screen<GUI3DPopupManager>(manager.Object, "Popups", 10000f, visible: false);
        });
        GuiScene.Load("Pages");
        var gui = GUI3DManager.Instance;
        var a = gui.GetGUI3DByName("A");
        var b = gui.GetGUI3DByName("B");
        var popups = GUI3DPopupManager.Instance;
        Assert.Empty(Errors);
        Assert.NotNull(a);
        Assert.NotNull(b);
        Assert.NotNull(popups);

        Assert.False(b.Object.ActiveInHierarchy);
        // The popup manager is a screen in the scene but is not found by name among the ordinary
        // ones. It is reached through its own Instance.
        Assert.Null(gui.GetGUI3DByName("Popups"));
        // Must come before Activate, which hides A. RestoreLastState then has the state with A
        // shown and B hidden to go back to.
        gui.SaveCurrentState();
        Assert.Same(b, gui.Activate("B", true, true));
        Assert.True(b.Visible && b.CheckEvents);
        Assert.False(a.Visible || a.CheckEvents);
        Assert.True(gui.IsActive("B"));

        gui.RestoreLastState();
        Assert.True(a.Visible && a.CheckEvents && a.Object.ActiveInHierarchy);
        Assert.False(b.Visible || b.Object.ActiveInHierarchy);
        Assert.True(popups.Object.ActiveInHierarchy);

        // An unknown name gives null and logs an error instead of throwing. IsActive answers false
        // and logs a message of its own.
        Assert.Null(gui.Activate("Nowhere", true, true));
        Assert.Contains("There's no GUI3D called \"Nowhere\"!", Errors);
        Assert.False(gui.IsActive("Nowhere"));
        Assert.Contains("Cannot find: Nowhere", Errors);
    }
}
