using Raylib_cs;
using Wembo.Desktop;
using Color = Wembo.Engine.Rendering.Color;
using EngineButton = Wembo.Engine.Input.MouseButton;
using Material = Wembo.Engine.Rendering.Material;
using Shader = Wembo.Engine.Rendering.Shader;

namespace Wembo.Tests.Desktop;

[Collection("Runtime")]
public sealed class DesktopHostTests
{
    private const string SceneName = "Tests/RenderCheck";
    private const string PopupSceneName = "Tests/PopupOverWorld";

    /// <summary>Flat-coloured things whose pixels the screenshot must show where they belong.</summary>
    private static void Build()
    {
        var camera = new SceneObject("Camera") { Tag = Camera.MainCameraTag };
        camera.Add<Camera>(c => c.ClearMode = CameraClearMode.Skybox);

        var corner = new SceneObject("Corner camera");
        corner.Add<Camera>(c =>
        {
            c.Orthographic = true;
            c.Depth = 1;
            c.Viewport = new Rect(0.75f, 0f, 0.25f, 0.25f);
            c.ClearMode = CameraClearMode.SolidColor;
            c.BackgroundColor = new Color(0f, 1f, 0f);
            c.CullingMask = 0;
        });

        var box = new SceneObject("Box");
        box.Transform.Position = new Vector3(0, 0, 5);
        box.Add<MeshHolder>(h => h.Mesh = Engine.Rendering.RenderScene.UnitBox);
        box.Add<MeshRenderer>(r => r.SharedMaterial = new Material(Shader.Find(Shader.GuiOpaqueName)) { Color = new Color(1f, 0f, 0f) });

        new SceneObject("Hud").Add<BlueCorner>();
    }

    private sealed class BlueCorner : Component
    {
        protected override void OnOverlay() => Overlay.Box(new Rect(0, 0, 100, 100), new Color(0f, 0f, 1f));
    }

    [DisplayFact]
    public void The_window_draws_cameras_viewports_and_overlay_where_they_belong_and_screens_over_the_world()
    {
        using var log = LogCapture.Start();
        SceneManager.Register(SceneName, Build);
        SceneManager.Register(PopupSceneName, BuildPopupOverWorld);
        var shot = Path.Combine(Path.GetTempPath(), $"wembo-render-{Environment.ProcessId}.png");
        var host = DesktopHost.Open(new DesktopOptions { Scene = SceneName, WindowSize = (683, 384), VSync = false }, SceneName);
        try
        {
            host.RunTicks(2);
            host.SaveScreenshot(shot);

            var image = Raylib.LoadImage(shot);
            try
            {
                Assert.Equal(683, image.Width);
                AssertNear(new Color(1, 0, 0), Raylib.GetImageColor(image, 341, 192), "box at the centre");
                AssertNear(new Color(0, 1, 0), Raylib.GetImageColor(image, 660, 370), "corner viewport at the bottom right");
                AssertNear(new Color(0, 0, 1), Raylib.GetImageColor(image, 10, 10), "overlay box at the top left");
                var sky = Raylib.GetImageColor(image, 341, 20);
                Assert.True(sky.R + sky.G + sky.B > 60, "the sky is drawn, not left black");
            }
            finally
            {
                Raylib.UnloadImage(image);
            }

            Assert.Equal(1, host.Stats.Draws);

            // One window a process: its GPU copies of meshes go with it.
            SceneManager.Load(PopupSceneName);
            host.RunTicks(2);
            host.SaveScreenshot(shot);
            image = Raylib.LoadImage(shot);
            try
            {
                AssertNear(new Color(0, 1, 0), Raylib.GetImageColor(image, 341, 192), "the screen's panel over the world");
                AssertNear(new Color(1, 0, 0), Raylib.GetImageColor(image, 20, 192), "the world's wall beside it");
            }
            finally
            {
                Raylib.UnloadImage(image);
            }

            Assert.Equal(0, log.ErrorCount);
        }
        finally
        {
            host.Close();
            File.Delete(shot);
        }
    }

    /// <summary>A world whose nearest wall touches its camera's near plane and whose last mesh is blended, under a
    /// screen camera that draws a panel a hundred units out: the panel must stand over the wall.</summary>
    private static void BuildPopupOverWorld()
    {
        const int screenLayer = 5;
        var eye = new SceneObject("Camera") { Tag = Camera.MainCameraTag };
        eye.Add<Camera>(c =>
        {
            c.ClearMode = CameraClearMode.SolidColor;
            c.CullingMask = ~(1 << screenLayer);
        });

        var wall = new SceneObject("Wall at the near plane");
        wall.Transform.Position = new Vector3(0f, 0f, 0.31f + 0.5f);
        wall.Transform.LocalScale = new Vector3(20f, 20f, 1f);
        wall.Add<MeshHolder>(h => h.Mesh = Engine.Rendering.RenderScene.UnitBox);
        wall.Add<MeshRenderer>(r => r.SharedMaterial = new Material(Shader.Find(Shader.GuiOpaqueName)) { Color = new Color(1f, 0f, 0f) });

        // Blended meshes are drawn last with depth writes off, the state the screen camera's clear then meets.
        var glass = new SceneObject("Glass");
        glass.Transform.Position = new Vector3(0.3f, 0.3f, 0.7f);
        glass.Transform.LocalScale = new Vector3(0.05f, 0.05f, 0.05f);
        glass.Add<MeshHolder>(h => h.Mesh = Engine.Rendering.RenderScene.UnitBox);
        glass.Add<MeshRenderer>(r => r.SharedMaterial = new Material(Shader.Find(Shader.GuiAlphaName)) { Color = new Color(1f, 1f, 1f, 0.5f) });

        var screen = new SceneObject("Screen camera") { Layer = screenLayer };
        screen.Transform.Position = new Vector3(1000f, 0f, -100f);
        screen.Add<Camera>(c =>
        {
            c.Orthographic = true;
            c.OrthographicSize = 10f;
            c.NearClip = 1f;
            c.FarClip = 1000f;
            c.Depth = 10f;
            c.CullingMask = 1 << screenLayer;
            c.ClearMode = CameraClearMode.DepthOnly;
        });

        var panel = new SceneObject("Popup panel") { Layer = screenLayer };
        panel.Transform.Position = new Vector3(1000f, 0f, 0f);
        panel.Transform.LocalScale = new Vector3(8f, 8f, 1f);
        panel.Add<MeshHolder>(h => h.Mesh = Engine.Rendering.RenderScene.UnitBox);
        panel.Add<MeshRenderer>(r => r.SharedMaterial = new Material(Shader.Find(Shader.GuiOpaqueName)) { Color = new Color(0f, 1f, 0f) });
    }

    /// <summary>Counts the left button's presses and releases as the game's ticks see them.</summary>
    private sealed class ClickCounter : Component
    {
        public static int Presses, Releases, HeldTicks;

        protected override void OnFrame()
        {
            Presses += Mouse.WasPressed(EngineButton.Left) ? 1 : 0;
            Releases += Mouse.WasReleased(EngineButton.Left) ? 1 : 0;
            HeldTicks += Mouse.IsDown(EngineButton.Left) ? 1 : 0;
        }
    }

    /// <summary>The window's own record of a button going down or up, as its device callback leaves it.</summary>
    private static void WindowSees(bool down)
    {
        // The window library's event kinds for a mouse button going up and going down.
        const uint mouseButtonUp = 5, mouseButtonDown = 6;
        var e = new ButtonEvent { Type = down ? mouseButtonDown : mouseButtonUp, Button = (int)Raylib_cs.MouseButton.Left };
        Raylib.PlayAutomationEvent(System.Runtime.CompilerServices.Unsafe.As<ButtonEvent, AutomationEvent>(ref e));
    }

    /// <summary>The window library's automation event, laid out field for field: frame, kind, four parameters.</summary>
    [System.Runtime.InteropServices.StructLayout(System.Runtime.InteropServices.LayoutKind.Sequential)]
    private struct ButtonEvent
    {
        public uint Frame;
        public uint Type;
        public int Button;
        public int Unused1, Unused2, Unused3;
    }

    [DisplayFact]
    public void A_click_that_comes_and_goes_between_two_ticks_reaches_the_game_once()
    {
        const string name = "Tests/QuickClick";
        SceneManager.Register(name, static () => new SceneObject("Counter").Add<ClickCounter>());
        ClickCounter.Presses = ClickCounter.Releases = ClickCounter.HeldTicks = 0;
        var host = DesktopHost.Open(new DesktopOptions { Scene = name, WindowSize = (683, 384), VSync = false }, name);
        try
        {
            host.RunTicks(2);
            // Down at one look at the devices and up at the next, with no tick between: a fast click on a fast
            // display, or one that the frame's wait caught between its polls.
            WindowSees(down: true);
            host.RunTicks(0);
            WindowSees(down: false);
            host.RunTicks(0);
            host.RunTicks(3);
            Assert.Equal((1, 1, 1), (ClickCounter.Presses, ClickCounter.Releases, ClickCounter.HeldTicks));
        }
        finally
        {
            host.Close();
        }
    }

    private static void AssertNear(Color expected, Raylib_cs.Color actual, string what)
    {
        var (r, g, b, _) = expected.ToBytes();
        var off = Math.Abs(r - actual.R) + Math.Abs(g - actual.G) + Math.Abs(b - actual.B);
        Assert.True(off < 30, $"{what}: expected {r},{g},{b} but found {actual.R},{actual.G},{actual.B}");
    }
}
