/*
 * Checks how a camera maps between world space and the screen, and which camera counts as the main
 * one. The mapping tests project a known world point, then come back through ScreenToWorldPoint or
 * ScreenPointToRay and compare the result with the start, so they need no expected pixels. They
 * run over both projections and several viewports from Views. RenderScene supplies the world and
 * must exist before a camera is added.
 */
namespace Wembo.Tests.Engine.Rendering;

[Collection("Runtime")]
public sealed class CameraTests
{
    /// <summary>
    /// Orthographic flag, then the viewport's x, y, width and height as fractions of the screen.
    /// The part-screen rows sit off the origin and, in the last one, have unequal sides, so a
    /// missing offset or swapped axis shows up.
    /// </summary>
    public static TheoryData<bool, float, float, float, float> Views => new()
    {
        { false, 0f, 0f, 1f, 1f },
        { false, 0.5f, 0.25f, 0.5f, 0.5f },
        { true, 0f, 0f, 1f, 1f },
        { true, 0.7f, 0.7f, 0.25f, 0.3f },
    };

    private static Camera Tilted(bool orthographic, Rect viewport)
    {
        var camera = RenderScene.AddCamera(new Vector3(3, 4, -8), setup: c =>
        {
            c.Orthographic = orthographic;
            c.OrthographicSize = 6f;
            c.FieldOfView = 50f;
            c.Viewport = viewport;
        });
        // Turned about all three axes and placed off the origin, so a wrong sign or order in the
        // view transform cannot cancel out.
        camera.Transform.Rotation = Rotation.Euler(new Vector3(15, -20, 5));
        return camera;
    }

    [Theory]
    [MemberData(nameof(Views))]
    public void Screen_and_world_points_round_trip(bool orthographic, float x, float y, float w, float h)
    {
        using var world = new RenderScene();
        var camera = Tilted(orthographic, new Rect(x, y, w, h));
        var point = new Vector3(1.5f, 2f, 9f);

        var screen = camera.WorldToScreenPoint(point);
        // The screen point carries depth in Z, without which the way back would give a line and
        // not a point.
        var back = camera.ScreenToWorldPoint(screen);

        Assert.True(Vector3.Distance(point, back) < 1e-3f, $"{point} came back as {back}");
        Assert.True(camera.ScreenRect.Contains(new Vector2(screen.X, screen.Y)), $"{screen} is outside the viewport");
    }

    [Theory]
    [MemberData(nameof(Views))]
    public void A_ray_through_a_point_on_screen_passes_through_the_world_point_there(bool orthographic, float x, float y, float w, float h)
    {
        using var world = new RenderScene();
        var camera = Tilted(orthographic, new Rect(x, y, w, h));
        var point = new Vector3(-1f, 3f, 12f);

        var screen = camera.WorldToScreenPoint(point);
        var ray = camera.ScreenPointToRay(new Vector2(screen.X, screen.Y));
        // The distance along the ray to the spot nearest the point. This projection is a true
        // length only for a unit direction, which the last assertion checks.
        var along = Vector3.Dot(point - ray.Origin, ray.Direction);

        Assert.True(along > 0f);
        Assert.True(Vector3.Distance(ray.GetPoint(along), point) < 1e-3f);
        Assert.Equal(1f, ray.Direction.Length(), 4);
    }

    [Fact]
    public void The_screen_is_logical_with_y_from_the_bottom()
    {
        using var world = new RenderScene();
        var camera = RenderScene.AddCamera(Vector3.Zero);

        var centre = camera.WorldToScreenPoint(new Vector3(0, 0, 10));
        var above = camera.WorldToScreenPoint(new Vector3(0, 1, 10));
        var right = camera.WorldToScreenPoint(new Vector3(1, 0, 10));

        // A point straight ahead lands in the middle, so the screen is 1366 by 768 here. Z is the
        // distance in world units, 10, not a value scaled to 0..1.
        Assert.Equal(683f, centre.X, 3);
        Assert.Equal(384f, centre.Y, 3);
        Assert.Equal(10f, centre.Z, 4);
        Assert.True(above.Y > centre.Y);
        Assert.True(right.X > centre.X);
    }

    [Fact]
    public void The_main_camera_is_the_enabled_one_tagged_for_it()
    {
        using var world = new RenderScene();
        Assert.Null(Camera.Main);
        var other = RenderScene.AddCamera(Vector3.Zero, "Untagged");
        var main = RenderScene.AddCamera(Vector3.Zero);
        Assert.Same(main, Camera.Main);

        // With the tagged camera off, the result is null; the untagged one, though enabled, does
        // not stand in for it.
        main.IsEnabled = false;
        Assert.Null(Camera.Main);
        _ = other;
    }
}
