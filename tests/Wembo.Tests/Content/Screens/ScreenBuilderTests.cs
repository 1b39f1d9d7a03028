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
    public ScreenBuilderTests()
    {
        Runtime.Start(seed: 41);
        SceneManager.Register("Built", () =>
        {
            var ui = ScreenKit.Begin("Built");
            ui.Screen("Front")
                .Panel("Main", x: -200f, y: 0f, width: 450f, height: 300f)
                .Title("Heading")
                .Button("Play", ButtonLook.Main)
                .Checkbox("Music", on: true);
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
        // screen, panel, box on the grid (width, height), screen slot x, transition
        { "Front", "Main", 456f, 304f, 0f, typeof(GUI3DSlideTransition) },
        { "Back", "Menu", 304f, 200f, ScreenKit.ScreenSpacing, typeof(GUI3DPopFrontTransition) },
        { "PopupManager", "Ask", 640f, 400f, 2 * ScreenKit.ScreenSpacing, typeof(GUI3DPopFrontTransition) },
    };

    [Theory]
    [MemberData(nameof(Panels))]
    public void Screens_and_panels_get_their_tags_layers_cameras_boxes_and_transitions(string screenName, string panelName, float width, float height, float x, Type transition)
    {
        var screen = GUI3DManager.Instance.Transform.Find(screenName)!.Object;
        Assert.Equal(GUI3D.ScreenTag, screen.Tag);
        Assert.Equal(GUI3D.GuiLayer, screen.Layer);
        Assert.Equal(x, screen.Transform.Position.X);
        Assert.NotNull(screen.GetComponentInParent<GUI3DManager>());
        var camera = screen.GetComponentInChildren<Camera>(includeInactive: true)!;
        Assert.True(camera.Orthographic);
        Assert.Equal(384f, camera.OrthographicSize);
        Assert.Equal(1 << GUI3D.GuiLayer, camera.CullingMask);

        var panel = screen.Transform.Find(panelName)!.Object;
        Assert.Same(screen, panel.Transform.Parent!.Object);
        Assert.Equal(GUI3DPanel.PanelTag, panel.Tag);
        Assert.Equal(GUI3D.GuiLayer, panel.Layer);
        Assert.Equal(new Vector2(width, height), new Vector2(panel.GetComponent<GUI3DPanel>()!.BoxSize.X, panel.GetComponent<GUI3DPanel>()!.BoxSize.Y));
        Assert.Equal(transition, panel.GetComponent<GUI3DTransition>()?.GetType());
    }

    [Fact]
    public void Controls_keep_inside_the_margins_read_their_wording_by_name_and_stack_on_the_grid()
    {
        var main = SceneObject.Find("Front")!.Transform.Find("Main")!.Object;
        var play = main.Transform.Find("Play")!.Object.GetComponent<GUI3DButton>()!;
        var box = main.Transform.Find("Music")!.Object.GetComponent<GUI3DCheckbox>()!;
        Assert.Equal(456f - (2 * ScreenKit.Margin), play.ObjectSize.X);
        Assert.Equal("btn_green_normal_l", play.StartSegmentTexName);
        Assert.True(box.Checked);
        var label = play.Object.GetComponentInChildren<Wembo.Game.Gui.Text.GUI3DText>()!;
        Assert.Equal("Built_Front", label.CustomXML);
        Assert.Equal("Play", label.CustomUniqueId);
        Assert.Equal(0f, play.Transform.LocalPosition.Y % ScreenKit.Grid);
        Assert.True(box.Transform.LocalPosition.Y - (ScreenKit.BoxSize / 2f) >= (-304f / 2f) + ScreenKit.Margin);
    }

    [Fact]
    public void The_showcase_verb_clicks_every_control_headless_and_each_answers()
    {
        var tool = Path.Combine(AppContext.BaseDirectory, "Wembo.Playtest.dll");
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add(tool);
        start.ArgumentList.Add("showcase");
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEnd();
        process.StandardError.ReadToEnd();
        process.WaitForExit();
        var lines = output.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        var report = JsonNode.Parse(lines[^1])!;

        Assert.True(process.ExitCode == 0, output);
        foreach (var (name, answered) in report["answered"]!.AsObject())
            Assert.True((bool)answered! == name is not ("Locked" or "Online"), name);
        Assert.Equal(["Ask:Yes", "Buy:No", "Notice:Cancel"], report["popups"]!.AsArray().Select(n => (string)n!).ToArray());
        Assert.True((bool)report["travelledAndBack"]!);
    }
}
