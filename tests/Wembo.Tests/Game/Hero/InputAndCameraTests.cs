using Wembo.Game.Hero;

namespace Wembo.Tests.Game.Hero;

[Collection("Runtime")]
public sealed class InputAndCameraTests : IDisposable
{
    private readonly HeroRig rig = new();

    public InputAndCameraTests()
    {
        new SceneObject("Input").Add<InputManager>();
        new SceneObject("Pad").Add<ActionMapper>();
    }

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Keys_and_the_pad_jump_duck_and_steer_on_a_desktop()
    {
        Runtime.Tick();
        Keyboard.Feed(Key.Space, true);
        Keyboard.Feed(Key.Left, true);
        Keyboard.Feed(Key.A, true);
        Runtime.Tick();
        Assert.True(InputManager.isJumping);
        // One half each way, however many keys are held; positive is toward −x.
        Assert.Equal(0.5f, InputManager.GetDirection());
        Assert.True(InputManager.GetJumpDown());
        Assert.False(InputManager.GetJumpDown());

        Keyboard.Feed(Key.Space, false);
        Keyboard.Feed(Key.Left, false);
        Keyboard.Feed(Key.A, false);
        Pads.FeedConnected(0, true);
        Pads.Feed(0, PadButton.X, true);
        Pads.FeedSticks(0, new Vector2(1f, 0f), Vector2.Zero);
        Runtime.Tick();
        Assert.False(InputManager.isJumping);
        Assert.True(InputManager.isDucking);
        Assert.Equal(-1f, InputManager.GetDirection(), 3);
        Pads.FeedConnected(0, false);
    }

    [Theory]
    [InlineData(PlatformKind.Android, 0.52f, 0.2f, false, false)]
    [InlineData(PlatformKind.Android, 0.6f, 0.2f, true, false)]
    [InlineData(PlatformKind.Android, 0.6f, 0.8f, false, false)]
    [InlineData(PlatformKind.Android, 0.1f, 0.5f, false, true)]
    [InlineData(PlatformKind.Desktop, 0.52f, 0.2f, true, false)]
    public void Fingers_and_clicks_jump_or_duck_by_screen_zone(PlatformKind platform, float x, float y, bool jump, bool duck)
    {
        Runtime.Platform = platform;
        Runtime.Tick();
        var point = new Vector2(x * Screen.Width, y * Screen.Height);
        if (platform == PlatformKind.Desktop)
        {
            Mouse.FeedPosition(point);
            Mouse.Feed(MouseButton.Left, true);
        }
        else
        {
            Touch.Feed(1, point, true);
        }

        Runtime.Tick();
        Assert.Equal(jump, InputManager.isJumping);
        Assert.Equal(duck, InputManager.isDucking);
        Mouse.Feed(MouseButton.Left, false);
        Touch.Feed(1, point, false);
    }

    [Fact]
    public void A_phone_steers_by_tilt_and_a_shake_asks_for_a_sprint_once()
    {
        Runtime.Platform = PlatformKind.Android;
        Tilt.Feed(new Vector3(0.3f, 0f, 0f));
        Runtime.Tick();
        Assert.Equal(-0.3f, InputManager.GetDirection(), 4);

        // Shakes are heard only 2 s after the last one (or the start).
        for (var i = 0; i < 130; i++)
            Runtime.Tick();
        var sprints = 0;
        for (var i = 0; i < 12; i++)
        {
            Tilt.Feed(new Vector3(0f, i == 11 ? -0.5f : 0f, 0f));
            Runtime.Tick();
            sprints += InputManager.GetSuperSprint() ? 1 : 0;
        }

        Assert.Equal(1, sprints);
        Tilt.Feed(Vector3.Zero);
    }

    [Fact]
    public void A_sprint_press_in_a_tick_without_a_step_reaches_the_next_step()
    {
        var seen = new SceneObject("Sprint").Add<SprintProbe>();
        Runtime.Tick();
        Clock.TimeScale = 0.5f;
        for (var i = 0; i < 4; i++)
        {
            var steps = Clock.FixedStepCount;
            Runtime.Tick();
            if (Clock.FixedStepCount != steps)
                break;
        }

        Keyboard.Tap(Key.LeftShift);
        var before = Clock.FixedStepCount;
        Runtime.Tick();
        Assert.Equal(before, Clock.FixedStepCount);
        Runtime.Tick();
        Assert.Equal(before + 1, Clock.FixedStepCount);
        Assert.Equal(1, seen.Sprints);
    }

    [Theory]
    [InlineData(WemboCamera.Mode.NORMAL, 0f, 4f, -6f)]
    [InlineData(WemboCamera.Mode.CLIMB, 0f, 4f, -12f)]
    [InlineData(WemboCamera.Mode.DIVE, 0f, 8f, 0f)]
    public void The_camera_settles_behind_above_or_over_the_hero_by_mode(WemboCamera.Mode mode, float x, float y, float z)
    {
        var cameraObject = new SceneObject("Main Camera") { Tag = Camera.MainCameraTag };
        cameraObject.Add<Camera>();
        var follow = cameraObject.Add<WemboCamera>();
        Runtime.Tick();
        follow.SwitchMode(mode);
        for (var i = 0; i < 120; i++)
            Runtime.Tick();
        var at = cameraObject.Transform.Position;
        Assert.Equal(x, at.X, 2);
        Assert.Equal(y, at.Y, 2);
        Assert.Equal(z, at.Z, 2);
        // It looks at the target ahead of the hero (below him in a dive).
        var target = mode == WemboCamera.Mode.DIVE ? new Vector3(0f, -10f, 1f) : new Vector3(0f, 0f, 10f);
        var aim = Vector3.Normalize(target - at);
        Assert.True(Vector3.Dot(aim, cameraObject.Transform.Forward) > 0.999f);
    }

    private sealed class SprintProbe : Component
    {
        public int Sprints;

        protected override void OnFixedStep() => Sprints += InputManager.GetSuperSprint() ? 1 : 0;
    }
}
