using Wembo.Game.Framework;
using Wembo.Game.Play;
using Wembo.Game.PlayerData;

namespace Wembo.Game.Hero;

/// <summary>
/// Turns the player's fingers, mouse, keys, pads and tilt into what the hero reads: jump held, duck held, a
/// super-sprint request and two steering values. Desktops (and the web and editor builds) read the mouse and keys;
/// phones read touches, the phone pad and the tilt. The flags are refreshed every frame and read by the following
/// fixed steps.
/// </summary>
public sealed class InputManager : Component
{
    public const int ACCEL_SAMPLE_COUNT = 8;

    // Screen zones as shares of the screen, y up from the bottom; bounds exclusive.
    private const float TouchJumpLeft = 0.55f;
    private const float MouseJumpLeft = 0.5f;
    private const float DuckRight = 0.25f;
    private const float ZoneTop = 0.75f;

    // Steering from keys, added once each way whatever the number of keys held.
    private const float KeySteer = 0.5f;

    // Phone pad steering.
    private const float PadSteer = 0.5f;

    // The shake that asks for a super sprint.
    private const float ShakeQuietSeconds = 2f;
    private const float ShakeSampleSeconds = 0.03f;
    private const float ShakeRise = 0.4f;

    public static InputManager? instance;

    /// <summary>Picture drawn under the finger while the jump zone is touched.</summary>
    public Texture? button;

    public static bool isJumping;
    public static bool isDucking;

    /// <summary>A shake was detected and not yet taken.</summary>
    public static bool isSuperSprint;

    /// <summary>Where the jump was touched or clicked, y counted from the top.</summary>
    public Vector2 jumpPressPosition;

    /// <summary>The latch that hands one jump press to one caller.</summary>
    public static bool jumpAlreadyPressed;

    /// <summary>Input is taken; off once the hero reached the goal.</summary>
    public static bool listenInput = true;

    public static DateTime timeSuperSprint;

    /// <summary>The shake window: the last samples of the negated y acceleration, oldest first.</summary>
    public readonly float[] prevAccelXValues = new float[ACCEL_SAMPLE_COUNT];

    public static int accelValueSampleCount;
    public float accumTimeCheckSuperSprint;

    private static bool IsMousePlatform => Runtime.Platform is PlatformKind.Desktop or PlatformKind.Web or PlatformKind.Editor;

    private static bool PhonePadConnected => Pads.IsConnected;

    /// <summary>Ticks between looks for a pad mapper while there is none: looking walks every object.</summary>
    private const int MapperLookTicks = 60;

    private static ActionMapper? mapper;
    private static long mapperLookedAt = -MapperLookTicks;

    /// <summary>The pad's button mapper, or null when the scenes hold none. One that comes with a later scene is
    /// found within a second.</summary>
    private static ActionMapper? Mapper
    {
        get
        {
            if (mapper.IsLive() && ActionMapper.IsInitialized())
                return mapper;
            if (Clock.TickCount - mapperLookedAt < MapperLookTicks)
                return null;
            mapperLookedAt = Clock.TickCount;
            mapper = ActionMapper.IsAvailable() ? ActionMapper.Instance : null;
            return mapper;
        }
    }

    protected override void OnEnable()
    {
        instance = this;
        // A new hero looks for the pad's mapper afresh.
        mapper = null;
        mapperLookedAt = -MapperLookTicks;
    }

    protected override void OnDisable()
    {
        if (instance == this)
            instance = null;
    }

    protected override void OnStart()
    {
        isSuperSprint = isJumping = isDucking = false;
        listenInput = true;
        GameEventDispatcher.AddListener(PlayerReachGoal.NAME, OnPlayerReachGoal);
        accelValueSampleCount = 0;
        timeSuperSprint = Clock.UtcNow;
    }

    protected override void OnDestroy() => GameEventDispatcher.RemoveListener(PlayerReachGoal.NAME, OnPlayerReachGoal);

    private void OnPlayerReachGoal(object? sender, GameEvent e) => listenInput = false;

    protected override void OnFrame()
    {
        isJumping = false;
        isDucking = false;
        if (!listenInput || GameManager.wemboIsDead)
            return;
        if (IsMousePlatform)
            ReadMouseAndKeys();
        else
            ReadTouches();
    }

    private void ReadTouches()
    {
        for (var i = 0; i < Touch.Count; i++)
        {
            var touch = Touch.Get(i);
            if (!isJumping && InJumpZone(touch.Position, TouchJumpLeft))
            {
                isJumping = true;
                jumpPressPosition = FromTop(touch.Position);
            }

            isDucking |= InDuckZone(touch.Position);
        }

        if (PhonePadConnected)
            isJumping |= Pads.IsDown(PadButton.A);
    }

    private void ReadMouseAndKeys()
    {
        var mapper = Mapper;
        if (Mouse.IsDown(MouseButton.Left) || (mapper != null && mapper.GetJumpDown()))
        {
            var pointer = Mouse.Position;
            isJumping = InJumpZone(pointer, MouseJumpLeft);
            if (isJumping)
                jumpPressPosition = FromTop(pointer);
            isDucking = InDuckZone(pointer);
        }

        if (!isJumping)
            isJumping = Keyboard.IsDown(ActionKey.JUMP) || Keyboard.IsDown(ActionKey.JUMP2) || (mapper != null && mapper.GetJump());
        if (!isDucking)
            isDucking = Keyboard.IsDown(ActionKey.DUCK) || (mapper != null && mapper.GetDuck());
    }

    private static bool InJumpZone(Vector2 p, float left) =>
        p.X > left * Screen.Width && p.X < Screen.Width && p.Y > 0f && p.Y < ZoneTop * Screen.Height;

    private static bool InDuckZone(Vector2 p) =>
        p.X > 0f && p.X < DuckRight * Screen.Width && p.Y > 0f && p.Y < ZoneTop * Screen.Height;

    private static Vector2 FromTop(Vector2 p) => new(p.X, Screen.Height - p.Y);

    protected override void OnOverlay()
    {
        if (IsMousePlatform || Clock.TimeScale == 0f || !isJumping || button == null)
            return;
        if (Mapper is { } pad && pad.IsUsingGamepad())
            return;
        Overlay.Texture(new Rect(jumpPressPosition.X - button.Width * 0.5f, jumpPressPosition.Y - button.Height * 0.5f, button.Width, button.Height), button);
    }

    /// <summary>The jump edge: true once per press, to the first caller that asks.</summary>
    public static bool GetJumpDown()
    {
        if (!isJumping)
            jumpAlreadyPressed = false;
        if (!isJumping || jumpAlreadyPressed)
            return false;
        jumpAlreadyPressed = true;
        return true;
    }

    /// <summary>A jump press for the result screens: pad A, a click in the jump zone, or a jump key.</summary>
    public static bool GetJumpKeyDown()
    {
        if (PhonePadConnected && Pads.IsDown(PadButton.A))
        {
            if (!jumpAlreadyPressed)
            {
                jumpAlreadyPressed = true;
                if (!Mouse.IsDown(MouseButton.Left))
                    return true;
            }
            else
            {
                jumpAlreadyPressed = false;
            }
        }

        if (Mouse.IsDown(MouseButton.Left) && InJumpZone(Mouse.Position, MouseJumpLeft))
        {
            if (!jumpAlreadyPressed)
            {
                jumpAlreadyPressed = true;
                return true;
            }

            jumpAlreadyPressed = false;
        }
        else if (Mouse.IsDown(MouseButton.Left))
        {
            jumpAlreadyPressed = false;
        }

        if (Keyboard.WasPressed(ActionKey.JUMP) || Keyboard.WasPressed(ActionKey.JUMP2))
            return true;
        return Mapper is { } pad && pad.GetJumpDown();
    }

    /// <summary>
    /// The super-sprint request: a shake of the device, the sprint key, a bumper or the phone pad's R2. Asked in the
    /// fixed step, where a key press made in ticks that ran no step is still seen, so none is lost.
    /// </summary>
    public static bool GetSuperSprint()
    {
        CheckSuperSprint();
        if (isSuperSprint)
        {
            accelValueSampleCount = 0;
            isSuperSprint = false;
            return true;
        }

        if (Keyboard.WasPressed(ActionKey.SUPER_SPRINT))
            return true;
        if (Mapper is { } pad && pad.GetSuperSprintDown())
            return true;
        return PhonePadConnected && Pads.IsDown(PadButton.RightTrigger);
    }

    /// <summary>Blocks shake detection for 2 s and forgets the samples.</summary>
    public static void ResetSuperSprintTimer()
    {
        accelValueSampleCount = 0;
        timeSuperSprint = Clock.UtcNow;
        isSuperSprint = false;
    }

    /// <summary>Sideways steering, positive toward the left (−x).</summary>
    public static float GetDirection()
    {
        if (!listenInput)
            return 0f;
        if (!IsMousePlatform)
        {
            if (!PhonePadConnected)
                return -Tilt.Acceleration.X;
            if (Pads.IsDown(PadButton.DPadLeft))
                return PadSteer;
            if (Pads.IsDown(PadButton.DPadRight))
                return -PadSteer;
            return -PadSteer * Pads.LeftStick.X;
        }

        var h = -Axes.Get("Horizontal");
        if (Keyboard.IsDown(ActionKey.MOVE_LEFT) || Keyboard.IsDown(ActionKey.MOVE_LEFT_2))
            h += KeySteer;
        if (Keyboard.IsDown(ActionKey.MOVE_RIGHT) || Keyboard.IsDown(ActionKey.MOVE_RIGHT_2))
            h -= KeySteer;
        return h;
    }

    /// <summary>Up-and-down steering for flight, positive up.</summary>
    public static float GetDirectionUpDown()
    {
        if (!listenInput)
            return 0f;
        if (!IsMousePlatform)
        {
            if (!PhonePadConnected)
                return Tilt.Acceleration.Y;
            if (Pads.IsDown(PadButton.DPadUp))
                return -PadSteer;
            if (Pads.IsDown(PadButton.DPadDown))
                return PadSteer;
            return Pads.LeftStick.Y;
        }

        var v = Axes.Get("Vertical");
        if (Keyboard.IsDown(ActionKey.MOVE_UP) || Keyboard.IsDown(ActionKey.MOVE_UP_2))
            v += KeySteer;
        if (Keyboard.IsDown(ActionKey.MOVE_DOWN) || Keyboard.IsDown(ActionKey.MOVE_DOWN_2))
            v -= KeySteer;
        return v;
    }

    public static bool GetJump() => isJumping;

    public static bool GetDuck() => isDucking;

    /// <summary>Runs the shake sampling on the enabled instance.</summary>
    public static void CheckSuperSprint()
    {
        if (instance.IsLive())
            instance!.SampleShake();
    }

    private void SampleShake()
    {
        if ((Clock.UtcNow - timeSuperSprint).TotalSeconds <= ShakeQuietSeconds)
            return;
        accumTimeCheckSuperSprint += Clock.DeltaTime;
        if (accumTimeCheckSuperSprint < ShakeSampleSeconds)
            return;
        // Keeps the largest multiple of the sample period: from here on every call samples.
        accumTimeCheckSuperSprint -= accumTimeCheckSuperSprint % ShakeSampleSeconds;

        var sample = -Tilt.Acceleration.Y;
        accelValueSampleCount = Math.Min(accelValueSampleCount + 1, ACCEL_SAMPLE_COUNT);
        Array.Copy(prevAccelXValues, 1, prevAccelXValues, 0, ACCEL_SAMPLE_COUNT - 1);
        prevAccelXValues[ACCEL_SAMPLE_COUNT - 1] = sample;
        if (accelValueSampleCount < ACCEL_SAMPLE_COUNT || sample - prevAccelXValues[0] <= ShakeRise)
            return;
        for (var i = 0; i < ACCEL_SAMPLE_COUNT - 1; i++)
        {
            if (prevAccelXValues[i] >= prevAccelXValues[i + 1])
            {
                isSuperSprint = true;
                accelValueSampleCount = 0;
                timeSuperSprint = Clock.UtcNow;
                return;
            }
        }
    }
}
