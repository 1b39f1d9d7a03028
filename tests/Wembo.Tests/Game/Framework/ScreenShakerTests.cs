using Wembo.Game.Framework;

namespace Wembo.Tests.Game.Framework;

[Collection("Runtime")]
public sealed class ScreenShakerTests : IDisposable
{
    private readonly Transform camera;
    private readonly ScreenShaker shaker;

    public ScreenShakerTests()
    {
        Runtime.Start(seed: 11);
        var cameraObject = new SceneObject("Main Camera") { Tag = Camera.MainCameraTag };
        cameraObject.Add<Camera>();
        // Places the camera every frame, as a follow camera does; the shake must land on top of it.
        cameraObject.Add<Placer>();
        camera = cameraObject.Transform;
        shaker = new SceneObject("Shaker").Add<ScreenShaker>();
        Runtime.Tick();
    }

    public void Dispose() => Runtime.Shutdown();

    [Fact]
    public void A_shake_moves_the_camera_at_most_five_percent_of_its_force_a_segment_and_ends_on_time()
    {
        shaker.StartShake(0.5f, 8f);
        var xs = new List<float>();
        for (var i = 0; i < 45; i++)
        {
            Runtime.Tick();
            xs.Add(camera.Position.X);
        }

        // Each 0.05 s segment starts where the camera is and goes at most 5 % of the way to a target up to 8 away.
        Assert.All(xs, x => Assert.InRange(x, Placer.X - 0.4f - 1e-4f, Placer.X + 0.4f + 1e-4f));
        Assert.Contains(xs, x => x != Placer.X);
        Assert.False(shaker.IsShaking);
        // 0.5 s is 30 frames; after that the shaker leaves the placed camera alone.
        Assert.All(xs.Skip(31), x => Assert.Equal(Placer.X, x));
    }

    [Theory]
    [InlineData(-1f, false)]
    [InlineData(0.5f, true)]
    public void Stopping_ends_only_an_endless_shake(float seconds, bool stillShaking)
    {
        shaker.StartShake(seconds, 1f);
        Runtime.Tick();
        shaker.StopShake();
        Assert.Equal(stillShaking, shaker.IsShaking);
    }

    private sealed class Placer : Component
    {
        public const float X = 5f;

        protected override void OnLateFrame() => Transform.Position = new Vector3(X, 2f, -10f);
    }
}
