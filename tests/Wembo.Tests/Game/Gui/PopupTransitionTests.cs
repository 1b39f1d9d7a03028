/*
 * Checks popups that carry a pop transition, where closing takes time. Each test calls Build
 * first, which starts the runtime and loads a scene with a menu and one Ask popup whose transition
 * is on or off. With it on, a button press starts the outro, and the result and the menu's events
 * follow when that ends. With it off, both come within the closing call. Tests tick the runtime by
 * hand, either a fixed number of times or through TickUntil.
 */
using Wembo.Game.Gui;
using Wembo.Game.Gui.Transitions;

namespace Wembo.Tests.Game.Gui;

/// <summary>Popups that pop in and out: the result waits for the outro, and a switched-off pop never holds it back.</summary>
[Collection("Runtime")]
public sealed class PopupTransitionTests : IDisposable
{
    private readonly List<string> results = [];
    private GUI3DPopupManager popups = null!;
    private GUI3D menu = null!;

    public void Dispose() => Runtime.Shutdown();

    /// <summary>
    /// Called by each test instead of a constructor, because the tests differ in transitionOn. The
    /// popups and menu fields are null until it has run.
    /// </summary>
    private void Build(bool transitionOn)
    {
        Runtime.Start(seed: 31);
        SceneManager.Register("PoppingDialogs", () =>
        {
            var manager = GuiScene.Manager();
            GuiScene.Screen<GUI3D>(manager.Object, "Menu", 0f);
            var screen = GuiScene.Screen<GUI3DPopupManager>(manager.Object, "Popups", 5000f);
            var popup = GuiScene.Panel<GUI3DPopup>(screen.Object, "Ask", Vector3.Zero, new Vector2(600f, 400f));
            popup.OkButton = GuiScene.Control<Probe>(popup.Object, "Ok", new Vector3(-100f, -120f, 0f), new Vector2(160f, 64f));
            // The transition component is added in both cases. False leaves it present but
            // switched off, which is the case that could block a close.
            popup.Object.Add<GUI3DPopFrontTransition>(t => t.Enabled = transitionOn);
        });
        GuiScene.Load("PoppingDialogs");
        popups = GUI3DPopupManager.Instance!;
        menu = GUI3DManager.Instance.GetGUI3DByName("Menu")!;
    }

    /// <summary>
    /// Tests the condition before each tick, so it runs none if the condition already holds.
    /// Reaching the limit is silent, so callers assert the state afterwards.
    /// </summary>
    private void TickUntil(Func<bool> done, int limit = 240)
    {
        for (var i = 0; i < limit && !done(); i++)
            Runtime.Tick();
    }

    [Fact]
    public void The_result_is_reported_once_when_the_outro_ends_and_the_screens_come_back_only_then()
    {
        Build(transitionOn: true);
        popups.ShowPopup("Ask", result => results.Add("ask:" + result));
        var pop = popups.CurrentPopup!.GetComponent<GUI3DTransition>()!;
        // The intro has to finish first, so that the release below starts the outro from the
        // settled state.
        TickUntil(() => pop.CurrentState == GUI3DTransition.States.Show);
        Assert.Equal(GUI3DTransition.States.Show, pop.CurrentState);

        var ok = popups.CurrentPopup!.OkButton!;
        ok.OnRelease();
        // A second release on the closing popup must not report again, hence the single result
        // expected below.
        ok.OnRelease();
        Runtime.Tick();
        Assert.Equal(GUI3DTransition.States.Outro, pop.CurrentState);
        Assert.Empty(results);
        // While the outro plays the popup still owns the input, so the menu stays deaf.
        Assert.False(menu.CheckEvents);

        TickUntil(() => results.Count != 0);
        Assert.Equal(["ask:Yes"], results);
        Assert.Equal(GUI3DTransition.States.Hide, pop.CurrentState);
        Assert.Null(popups.CurrentPopup);
        Assert.True(menu.CheckEvents);
    }

    /// <summary>A window that draws slower than it ticks runs two to four ticks back to back for each picture, a few
    /// microseconds apart on the machine's clock; the toolkit's movements still keep to the ticks, so the pop-in
    /// settles and the popup takes the first click as it does headless.</summary>
    [Fact]
    public void Ticks_run_back_to_back_on_the_machines_clock_still_pop_the_popup_in_and_take_the_first_click()
    {
        Build(transitionOn: true);
        // Switched after Build, so the scene loads on the normal clock and the pop-in runs on the
        // machine's. TickUntil does not wait between ticks, which gives the back-to-back case.
        Clock.UseMachineClocks();
        popups.ShowPopup("Ask", result => results.Add("ask:" + result));
        var pop = popups.CurrentPopup!.GetComponent<GUI3DTransition>()!;
        TickUntil(() => pop.CurrentState == GUI3DTransition.States.Show, limit: 60);
        Assert.Equal(GUI3DTransition.States.Show, pop.CurrentState);

        // The centre of the Ok button, which Build places at -100, -120 from the middle.
        GuiScene.Click(new Vector2(GuiScene.CentreX - 100f, GuiScene.CentreY - 120f));
        TickUntil(() => results.Count != 0, limit: 60);
        Assert.Equal(["ask:Yes"], results);
    }

    [Fact]
    public void A_popup_whose_transition_is_switched_off_closes_at_once_and_never_blocks_the_screens()
    {
        Build(transitionOn: false);
        popups.ShowPopup("Ask", result => results.Add("ask:" + result));
        popups.ShowPopup("Ask", result => results.Add("again:" + result));
        Runtime.Tick();

        // No tick lies between this release and the checks, so both the result and the next popup
        // must come within the call.
        popups.CurrentPopup!.OkButton!.OnRelease();
        Assert.Equal(["ask:Yes"], results);
        Assert.Equal("Ask", popups.CurrentPopupName());

        popups.CloseCurrentPopup(GUI3DPopupManager.PopupResult.No);
        Assert.Equal(["ask:Yes", "again:No"], results);
        Assert.True(menu.CheckEvents);
    }

    [Fact]
    public void The_pad_closes_the_popup_with_A_as_yes_and_B_as_no()
    {
        Build(transitionOn: false);
        // Pad state is static, so the finally block disconnects the pad even when a check fails.
        Pads.FeedConnected(0, true);
        try
        {
            popups.ShowPopup("Ask", result => results.Add("first:" + result));
            popups.ShowPopup("Ask", result => results.Add("second:" + result));
            Runtime.Tick();
            // Each press and release gets its own tick, so A is up again before B goes down. A
            // must close just the first popup, since the second has to be left for B to answer
            // with No.
            Pads.Feed(0, PadButton.A, true);
            Runtime.Tick();
            Pads.Feed(0, PadButton.A, false);
            Runtime.Tick();
            Pads.Feed(0, PadButton.B, true);
            Runtime.Tick();
            Pads.Feed(0, PadButton.B, false);
            Runtime.Tick();
            Assert.Equal(["first:Yes", "second:No"], results);
        }
        finally
        {
            Pads.FeedConnected(0, false);
        }
    }
}
