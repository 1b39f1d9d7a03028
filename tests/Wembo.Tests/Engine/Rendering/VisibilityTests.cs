/*
 * Checks that the engine tells an object's components when cameras begin and stop seeing its
 * renderer, and that it does so once per change. WatchedBox puts a Watcher beside a MeshRenderer;
 * each test then moves, hides or re-aims things, runs Runtime.Tick so that visibility is worked
 * out again, and reads Watcher.Heard. A camera without rotation looks along +z, so from the origin
 * a box at z = 10 is seen and one at z = -10 is behind it.
 */
namespace Wembo.Tests.Engine.Rendering;

[Collection("Runtime")]
public sealed class VisibilityTests
{
    /// <summary>Writes down what it hears, as a game component would react to it.</summary>
    private sealed class Watcher : Component
    {
        public readonly List<string> Heard = [];

        protected override void OnBecameVisible() => Heard.Add("visible");

        protected override void OnBecameInvisible() => Heard.Add("invisible");
    }

    private static (MeshRenderer Renderer, Watcher Watcher) WatchedBox(Vector3 position)
    {
        var renderer = RenderScene.AddBox("watched", position);
        // The watcher goes on the renderer's own object, before the first tick, so it hears the
        // first change.
        return (renderer, renderer.Object.Add<Watcher>());
    }

    [Fact]
    public void Objects_hear_once_when_cameras_start_and_stop_seeing_them()
    {
        using var world = new RenderScene();
        RenderScene.AddCamera(Vector3.Zero);
        var (renderer, watcher) = WatchedBox(new Vector3(0, 0, 10));

        Runtime.Tick();
        // The second tick changes nothing and so must add no second message.
        Runtime.Tick();
        Assert.Equal(["visible"], watcher.Heard);
        Assert.True(renderer.IsSeen);

        renderer.Transform.Position = new Vector3(0, 0, -10);
        Runtime.Tick();
        Runtime.Tick();
        Assert.Equal(["visible", "invisible"], watcher.Heard);
        Assert.False(renderer.IsSeen);
    }

    [Fact]
    public void Any_camera_seeing_it_is_enough()
    {
        using var world = new RenderScene();
        RenderScene.AddCamera(Vector3.Zero);
        var rear = RenderScene.AddCamera(new Vector3(0, 0, 20), "Untagged");
        // Turned half round at z = 20, this camera looks back along -z at the box, so both cameras
        // see it in the first tick, yet one "visible" is expected.
        rear.Transform.Rotation = Rotation.Euler(new Vector3(0, 180, 0));
        var (renderer, watcher) = WatchedBox(new Vector3(0, 0, 10));
        Runtime.Tick();

        // The front camera still sees the box, so losing this one is no change. It also has to be
        // off before the box moves to z = -10, which lies in the direction it faces.
        rear.IsEnabled = false;
        Runtime.Tick();
        Assert.Equal(["visible"], watcher.Heard);

        renderer.Transform.Position = new Vector3(0, 0, -10);
        Runtime.Tick();
        Assert.Equal(["visible", "invisible"], watcher.Heard);
    }

    [Theory]
    [InlineData("switch")]
    [InlineData("disable")]
    [InlineData("deactivate")]
    [InlineData("layer")]
    public void Hiding_a_seen_renderer_makes_it_invisible(string how)
    {
        using var world = new RenderScene();
        var camera = RenderScene.AddCamera(Vector3.Zero);
        // The mask holds one bit per layer. 1 admits layer 0, where the box starts; layer 3 is bit
        // 8, and 1 & 8 is 0, so the move hides the box.
        camera.CullingMask = 1;
        var (renderer, watcher) = WatchedBox(new Vector3(0, 0, 10));
        Runtime.Tick();

        switch (how)
        {
            case "switch": renderer.IsVisible = false; break;
            case "disable": renderer.IsEnabled = false; break;
            case "deactivate": renderer.Object.SetActive(false); break;
            case "layer": renderer.Object.Layer = 3; break;
        }

        Runtime.Tick();
        // The message has to arrive in the disabled and deactivated cases too, although the
        // renderer or its whole object is already off by then.
        Assert.Equal(["visible", "invisible"], watcher.Heard);
    }

    [Fact]
    public void Visibility_is_decided_without_a_window()
    {
        using var world = new RenderScene();
        RenderScene.AddCamera(Vector3.Zero);
        RenderScene.AddBox("a", new Vector3(0, 0, 10));
        RenderScene.AddBox("b", new Vector3(0, 0, -10));
        Runtime.Tick();

        // The box in front is drawn and the one behind is culled, and both are counted in the same
        // tick.
        Assert.Equal(1, DrawList.Current.Stats.Draws);
        Assert.Equal(1, DrawList.Current.Stats.Culled);
        Assert.True(DrawList.Current.Stats.WithinBudget);
    }
}
