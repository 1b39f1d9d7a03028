/*
 * Builds menu screens with ScreenKit inside a registered scene, loads the scene in a running
 * Runtime, and checks the objects that come out: screen slots, panel boxes, control placement,
 * entrances, backdrop and logo scale. The constructor loads the scene "Built" and ticks it before
 * a test body runs, and Dispose shuts the Runtime down again. Two tests need a scene of their own,
 * so they restart the Runtime first. The last test runs the playtest tool as a separate process
 * and judges the JSON report on its last output line.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using Wembo.Content.Screens;
using Wembo.Game.Gui;
using Wembo.Game.Gui.Controls;
using Wembo.Game.Gui.Transitions;

namespace Wembo.Tests.Content.Screens;

[Collection("Runtime")]
public sealed class ScreenBuilderTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each fact and each theory row, so each case starts from its
    /// own Runtime and a newly built scene.
    /// </summary>
    public ScreenBuilderTests()
    {
        Runtime.Start(seed: 41);
        SceneManager.Register("Built", () =>
        {
            // Front, Back and the popups are declared in the order of the slots that Panels
            // expects: zero, one and two times ScreenSpacing.
            var ui = ScreenKit.Begin("Built");
            ui.Screen("Front")
                .Panel("Main", x: -200f, y: 0f, width: 450f, height: 300f)
                .Title("Heading")
                .Button("Play", ButtonLook.Main)
                .Checkbox("Music", on: true)
                .End()
                .Panel("Drop", x: 400f, y: 0f, width: 200f, height: 200f, Entrance.Bounce)
                .Button("Catch");
            ui.Screen("Back", visible: false)
                .Panel("Menu", x: 0f, y: 0f, width: 300f, height: 200f, Entrance.Pop)
                .Button("Ok");
            ui.Popups().Popup("Ask");
        });
        SceneManager.Load("Built");
        Runtime.Tick();
        Runtime.Tick();
    }

    public void Dispose() => Runtime.Shutdown();

    public static TheoryData<string, string, float, float, float, Type> Panels => new()
    {
        // screen, panel, size asked for (a popup's own), screen slot x, transition of its entrance
        { "Front", "Main", 450f, 300f, 0f, typeof(GUI3DSlideTransition) },
        { "Back", "Menu", 300f, 200f, ScreenKit.ScreenSpacing, typeof(GUI3DPopFrontTransition) },
        { "PopupManager", "Ask", 640f, 400f, 2 * ScreenKit.ScreenSpacing, typeof(GUI3DPopFrontTransition) },
    };

    /// <summary>Each screen stands in a slot of its own, so no screen's camera shows another's panels; a panel's box
    /// covers what it was asked for, rounded up to the grid the controls stack on; and it enters as declared.</summary>
    [Theory]
    [MemberData(nameof(Panels))]
    public void Each_screen_has_its_own_slot_and_its_panels_their_box_on_the_grid_and_entrance(string screenName, string panelName,
        float width, float height, float x, Type transition)
    {
        // Screens hang under the manager's own object, so the popup screen is found by the same
        // path as the declared ones.
        var screen = GUI3DManager.Instance.Transform.Find(screenName)!.Object;
        Assert.Equal(x, screen.Transform.Position.X);
        // Back is declared hidden, so the search has to take in inactive objects to find its
        // camera.
        var camera = screen.GetComponentInChildren<Camera>(includeInactive: true)!;
        // The whole 768-unit-high layout screen in view, and nothing of the world behind it.
        Assert.True(camera.Orthographic);
        // An orthographic size is half the visible height: 384 for the 768-unit layout.
        Assert.Equal(ScreenKit.Height / 2f, camera.OrthographicSize);

        var panel = screen.Transform.Find(panelName)!.Object;
        // The culling mask holds one bit per layer, so a panel on layer 5 needs bit 32 set.
        Assert.True((camera.CullingMask & (1 << panel.Layer)) != 0, "the screen's camera draws its panel");
        var box = panel.GetComponent<GUI3DPanel>()!.BoxSize;
        foreach (var (side, asked) in new[] { (box.X, width), (box.Y, height) })
        {
            // The upper bound stays just short of one whole grid step, so a side may be rounded up
            // to the next multiple but no further: 450 becomes 456 and 300 becomes 304.
            Assert.InRange(side, asked, asked + ScreenKit.Grid - 0.01f);
            Assert.Equal(0f, side % ScreenKit.Grid);
        }

        // A panel without a transition gives null here and fails the comparison instead of
        // throwing.
        Assert.Equal(transition, panel.GetComponent<GUI3DTransition>()?.GetType());
    }

    [Fact]
    public void Controls_keep_inside_the_margins_read_their_wording_by_name_and_stack_on_the_grid()
    {
        var main = SceneObject.Find("Front")!.Transform.Find("Main")!.Object;
        var play = main.Transform.Find("Play")!.Object.GetComponent<GUI3DButton>()!;
        var box = main.Transform.Find("Music")!.Object.GetComponent<GUI3DCheckbox>()!;
        // 456 is Main's width of 450 after rounding to the grid; the button fills it but for a
        // margin on either side.
        Assert.Equal(456f - (2 * ScreenKit.Margin), play.ObjectSize.X);
        Assert.Equal("btn_green_normal_l", play.StartSegmentTexName);
        Assert.True(box.Checked);
        var label = play.Object.GetComponentInChildren<Wembo.Game.Gui.Text.GUI3DText>()!;
        // The wording is keyed twice: by scene and screen name joined with an underscore, then by
        // the control's own name. Renaming any of the three changes which text is read.
        Assert.Equal("Built_Front", label.CustomXML);
        Assert.Equal("Play", label.CustomUniqueId);
        Assert.Equal(0f, play.Transform.LocalPosition.Y % ScreenKit.Grid);
        // Heights count from the panel's middle, so the 304-high box ends at -152. The checkbox's
        // lower edge, its centre less half of BoxSize, must stay at least a margin above that.
        Assert.True(box.Transform.LocalPosition.Y - (ScreenKit.BoxSize / 2f) >= (-304f / 2f) + ScreenKit.Margin);
    }

    [Fact]
    public void A_bouncing_panel_drops_in_from_above_the_screen_hops_and_settles_within_about_a_second()
    {
        var drop = SceneObject.Find("Front")!.Transform.Find("Drop")!.Object;
        var bounce = drop.GetComponent<GUI3DSlideBounceTransition>()!;
        // The panel is 200 high about its centre, so its lower edge lies 100 below StartPos and
        // must be at or above the screen's top edge, 384.
        Assert.True(bounce.StartPos.Y - (200f / 2f) >= ScreenKit.Height / 2f, "starts out of view");
        bounce.StartIntroTransition();
        var shown = bounce.EndPos.Y;
        var landed = false;
        var hop = 0f;
        var ticks = 0;
        // The limit of 180 ticks, three seconds at 60 a second, lets a transition that never
        // settles fail the state check below instead of looping for ever.
        for (; ticks < 180 && bounce.CurrentState != GUI3DTransition.States.Show; ticks++)
        {
            Runtime.Tick();
            var y = drop.Transform.LocalPosition.Y;
            // Stays set from the first tick at or below the resting height. Only heights after
            // that count as the hop; otherwise the fall from above the screen would be measured as
            // one.
            landed |= y <= shown;
            if (landed)
                hop = MathF.Max(hop, y - shown);
        }

        Assert.Equal(GUI3DTransition.States.Show, bounce.CurrentState);
        // Between 18 and 66 ticks.
        Assert.InRange(ticks / 60f, 0.3f, 1.1f);
        Assert.InRange(hop, 20f, 80f);
        // Compared without tolerance: the transition has to finish on EndPos itself, not merely
        // near it.
        Assert.Equal(shown, drop.Transform.LocalPosition.Y);
        Assert.True(drop.GetComponent<GUI3DPanel>()!.CheckEvents);
    }

    [Fact]
    public void The_first_panel_made_before_any_control_has_read_the_atlases_still_gets_its_backdrop()
    {
        // The constructor has already built a scene with controls, so this test starts the Runtime
        // over before building its own.
        Runtime.Shutdown();
        Runtime.Start(seed: 41);
        SceneManager.Register("Fresh", () =>
        {
            // Forgotten here, the registry is first asked for by the panel's backdrop, before any control.
            Wembo.Game.Gui.Atlas.GUI3DGlobalParameters.Release();
            ScreenKit.Begin("Fresh").Screen("Front").Panel("First", x: 0f, y: 0f, width: 320f, height: 240f).Button("Play");
        });
        SceneManager.Load("Fresh");
        Runtime.Tick();
        var first = SceneObject.Find("Front")!.Transform.Find("First")!.Object;
        var frame = first.Transform.Find("Backdrop")!.Object.GetComponent<Wembo.Game.Gui.Frames.GUI3DFrame>()!;

        Assert.NotNull(frame.ImageMaterial);
        Assert.NotNull(frame.CenterImageMaterial);
        Assert.NotEqual(Vector2.Zero, frame.TopCornerTextureAtlasSize);
    }

    [Fact]
    public void A_logo_panel_keeps_its_declared_size_on_the_layout_screen()
    {
        Runtime.Shutdown();
        Runtime.Start(seed: 41);
        SceneManager.Register("Logo", () =>
            ScreenKit.Begin("Logo").Screen("Front").Panel("Legend", x: 496f, y: -264f, width: 304f, height: 176f, Entrance.Logo).Text("Hint"));
        SceneManager.Load("Logo");
        Runtime.Tick();
        var legend = SceneObject.Find("Front")!.Transform.Find("Legend")!.Object;

        // Scaled once to the screen's width against the layout's, not against another width, and not again by the panel.
        var expected = Wembo.Game.Gui.Utils.GUI3DScreenScale.Width / ScreenKit.Width;
        // Compared to three decimal places. Were the ratio applied twice, its square would stand
        // here.
        Assert.Equal(expected, legend.Transform.LocalScale.X, 3);
    }

    [Fact]
    public void The_showcase_verb_clicks_every_control_headless_and_each_answers()
    {
        // The tool's assembly must lie beside the test assembly, and the dotnet command must be on
        // the path.
        var tool = Path.Combine(AppContext.BaseDirectory, "Wembo.Playtest.dll");
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add(tool);
        start.ArgumentList.Add("showcase");
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEnd();
        process.StandardError.ReadToEnd();
        process.WaitForExit();
        var lines = output.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // Only the last line is parsed, so the tool may print what it likes before its report.
        var report = JsonNode.Parse(lines[^1])!;

        Assert.True(process.ExitCode == 0, output);
        // The pattern binds tighter than the equality, so this reads: answered equals (name is
        // neither Locked nor Online). Those two must report false and all others true.
        foreach (var (name, answered) in report["answered"]!.AsObject())
            Assert.True((bool)answered! == name is not ("Locked" or "Online"), name);
        Assert.Equal(["Ask:Yes", "Buy:No", "Notice:Cancel"], report["popups"]!.AsArray().Select(n => (string)n!).ToArray());
        Assert.True((bool)report["travelledAndBack"]!);
        var entrances = report["entrances"]!.AsObject();
        foreach (var (name, entrance) in entrances)
            Assert.DoesNotContain("not arrived", (string)entrance!);
        // Sorted and without repeats, so the expected list is alphabetical. A new kind of entrance
        // in the showcase has to be added to it.
        var kinds = entrances.Select(e => (string)e.Value!).Distinct().Order().ToArray();
        Assert.Equal(
            ["GUI3DLogoSlideTransition", "GUI3DMenuSlideTransition", "GUI3DPopFrontTransition", "GUI3DSlideBounceTransition", "GUI3DSlideTransition"],
            kinds);
        // The loop above cannot notice a control missing from the report; naming FullScreen here
        // makes its entry compulsory.
        Assert.True((bool)report["answered"]!["FullScreen"]!);
        Assert.True((bool)report["dragged"]!["Levels"]!, "the list moved");
        Assert.True((bool)report["dragged"]!["Avatars"]!, "the page turned");
    }
}
