/*
 * Checks how keys, pad, mouse, touch and tilt become jump, duck, steering and sprint, and where
 * the follow camera places itself. The tests feed device state or move the hero, run ticks by
 * hand, then read InputManager's statics or the camera's transform. The rig's actions move
 * nothing, so the hero's place is set by the test and camera positions can be given as plain
 * numbers. Fed input takes effect in a later tick, sixty of which make a second.
 */
using Wembo.Engine.Physics;
using Wembo.Game.Hero;
using Wembo.Game.PlayerData;
using Wembo.Game.World.Traps;

namespace Wembo.Tests.Game.Hero;

/// <summary>
/// The runtime, the input flags and the fed devices are static; xUnit runs classes of one
/// collection one after another, so they don't disturb each other here.
/// </summary>
[Collection("Runtime")]
public sealed class InputAndCameraTests : IDisposable
{
    private readonly HeroRig rig = new();

    public InputAndCameraTests()
    {
        // The rig's field initializer has already started the runtime by now, so these objects
        // join the run it began.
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
        // Reading the press uses it up: the second call in the same tick returns false although
        // the key is still held.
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
        // The stick pushed fully to +x reads as -1, because positive steering is toward −x; unlike
        // the keys, it reaches a full unit.
        Assert.Equal(-1f, InputManager.GetDirection(), 3);
        Pads.FeedConnected(0, false);
    }

    /// <summary>
    /// The rows fix the edges of the zones. On a phone x = 0.52 does nothing and 0.6 jumps, while
    /// on a desktop 0.52 already jumps; at 0.6 a touch at y = 0.8 no longer jumps.
    /// </summary>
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
        // The rows hold fractions of the screen, so they mean the same at any resolution.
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
        // Both devices are released whichever one was pressed; the touch must be let go under the
        // same id, 1.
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
            // Eleven level readings come first, then a jolt to y = -0.5 at i = 11. Summing over
            // all twelve ticks catches a request that is missed as well as one given twice.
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
        // At half speed a fixed step runs in every second tick. The loop stops right after a tick
        // that ran one, so the next tick, in which the key is tapped, runs none.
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
        // Confirms the premise: the press was read in a frame without a step, so it has to be kept
        // for the step of the following tick.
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
        // The hero stands at the origin, so the expected position is also the camera's offset from
        // him. The 120 ticks give it two seconds to glide there.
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
        // A dot product above 0.999 allows an error of about 2.5 degrees.
        Assert.True(Vector3.Dot(aim, cameraObject.Transform.Forward) > 0.999f);
    }

    /// <summary>Off an edge the camera keeps its height over a pit (a fall volume is the first thing under him) and
    /// follows him down over a lower floor.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Off_an_edge_the_camera_holds_over_a_pit_and_follows_him_down_to_a_floor(bool pit)
    {
        // A pit's fall volume reaches from 2.5 under the lips down to its bottom; he falls on into it, past the top.
        var bottom = new SceneObject("floor") { Layer = Layer.FloorNum };
        bottom.Transform.Position = new Vector3(0f, -30f, 0f);
        bottom.Add<BoxCollider>(c => c.Size = new Vector3(16f, 2f, 200f));
        if (pit)
        {
            var fall = new SceneObject("pitFallTrigger") { Layer = Layer.FallTriggerNum };
            fall.Transform.Position = new Vector3(0f, -15f, 0f);
            fall.Add<BoxCollider>(c =>
            {
                // Centred at -15 and 25 high, the volume spans -27.5 to -2.5, ending 1.5 above the
                // floor's top at -29.
                c.Size = new Vector3(16f, 25f, 200f);
                c.IsTrigger = true;
            });
            fall.Add<FallTrigger>();
        }
        var cameraObject = new SceneObject("Main Camera") { Tag = Camera.MainCameraTag };
        cameraObject.Add<Camera>();
        cameraObject.Add<WemboCamera>();
        for (var i = 0; i < 90; i++)
            Runtime.Tick();
        var before = cameraObject.Transform.Position.Y;
        rig.Machine.SwitchTo(ActionCode.DRAMATIC_JUMP);
        for (var i = 0; i < 60; i++)
        {
            // Sixty ticks of 0.25 lower him by 15, from 0 to -15. He enters the volume after ten
            // ticks; without a pit the camera should end near -15 + 4 = -11.
            rig.Hero.Transform.Position -= new Vector3(0f, 0.25f, 0f);
            Runtime.Tick();
        }

        var y = cameraObject.Transform.Position.Y;
        if (pit)
            Assert.Equal(before, y, 3);
        else
            Assert.Equal(rig.Hero.Transform.Position.Y + 4f, y, 1);
    }

    /// <summary>Hugging a side wall, the camera stays clear of the wall and the furniture along it; behind a step
    /// wall it stands in front of the wall, with him in sight.</summary>
    [Fact]
    public void The_camera_keeps_clear_of_side_walls_and_in_front_of_a_step_wall()
    {
        foreach (var (name, x, layer) in new[] { ("leftWall", -8f, Layer.LeftWallNum), ("rightWall", 8f, Layer.RightWallNum) })
        {
            var wall = new SceneObject(name) { Layer = layer };
            wall.Transform.Position = new Vector3(x, 0f, 0f);
            wall.Add<BoxCollider>(c => c.Size = new Vector3(0.5f, 80f, 400f));
        }

        var cameraObject = new SceneObject("Main Camera") { Tag = Camera.MainCameraTag };
        cameraObject.Add<Camera>();
        var follow = cameraObject.Add<WemboCamera>();
        // The wall's inner face is at 8 - 0.25 = 7.75, so he stands 0.35 from it, just more than
        // his radius of 0.33. The camera must stay at least 2.2 from that face, at x = 5.55 or
        // less.
        rig.Hero.Transform.Position = new Vector3(7.4f, 0f, 0f);
        for (var i = 0; i < 90; i++)
            Runtime.Tick();
        Assert.InRange(cameraObject.Transform.Position.X, 0f, 7.75f - 2.2f);

        // He has dropped 8 off a step whose wall stands 3 behind him: the camera would stand inside the upper floor.
        var step = new SceneObject("frontWall") { Layer = Layer.FloorWallNum };
        step.Transform.Position = new Vector3(0f, 4f, -3f);
        step.Add<BoxCollider>(c => c.Size = new Vector3(16f, 8f, 0.5f));
        rig.Hero.Transform.Position = new Vector3(0f, 0f, 0f);
        // Places the camera at once, with no tick in between. Its usual place, 6 behind him, would
        // be beyond the wall, whose near face is at z = -2.75.
        follow.ChangeCameraPosNow();
        var at = cameraObject.Transform.Position;
        Assert.True(at.Z > -3f + 0.25f, $"the camera stands at z {at.Z}, behind the step wall");
        Assert.InRange(at.Y, 0f, 4f);
    }

    private sealed class SprintProbe : Component
    {
        public int Sprints;

        /// <summary>
        /// Asks from the fixed step, not the frame, so it counts only presses that lasted until a
        /// step ran.
        /// </summary>
        protected override void OnFixedStep() => Sprints += InputManager.GetSuperSprint() ? 1 : 0;
    }
}
