using Wembo.Engine.Physics;
using Wembo.Game.Framework;
using Wembo.Game.Play;
using Wembo.Game.PlayerData;
using Wembo.Game.World;

namespace Wembo.Game.Hero;

// Floor sensing: after every frame's updates, the ground under the hero, the height a fall is measured from and
// the running steps.
public sealed partial class CharStateMachine
{
    /// <summary>The floor rays: floor, decorations, platforms, wall-run strips and floor bases.</summary>
    public const int FloorRayMask = Layer.Floor | Layer.Decorations | Layer.Platform | Layer.WallRun | Layer.FloorBase;

    /// <summary>The floor rays start this far to each side of the hero and this high above his feet.</summary>
    public const float FloorRaySide = 0.5f;

    public const float FloorRayHeight = 2f;

    /// <summary>Within this height of the floor point he stands, whatever the controller says.</summary>
    public const float GroundedDistance = 0.7f;

    /// <summary>Steps: the run loop and the sprint loop with their lengths in seconds.</summary>
    public const float RunStepSeconds = 1.299f;

    public const float SprintStepSeconds = 1.228f;

    private const float RadToDeg = 57.29578f;

    public bool IsGrounded;

    /// <summary>Tag of what he last stood on; null before the first contact.</summary>
    public string? groundTag;

    /// <summary>Length of the controller's velocity, units a second.</summary>
    public float Speed;

    /// <summary>z of the floor normal under him: positive where the floor falls ahead.</summary>
    public float FloorNormalZ;

    /// <summary>Slope along the run and sideways tilt, in degrees.</summary>
    public float FloorXAngle;

    public float FloorZAngle;
    public float FloorYPos;
    public FloorType floorType;

    /// <summary>The height the current fall is measured from.</summary>
    public float lastYPosition;

    public float GlideTimeLeft;

    /// <summary>Grounded frames in a row.</summary>
    public int groundUpdateCounter;

    /// <summary>Length of the step loop playing, and time since it started.</summary>
    public float duration = RunStepSeconds;

    public float accumTimeSteps = 2f;

    /// <summary>Sound channels of the current and the previous step loop; −1 for none.</summary>
    public int channel = -1;

    public int lastChannel = -1;

    /// <summary>The sound each remembered channel was given, so a channel is stopped only while it still plays it.</summary>
    private int channelSound = -1;

    private int lastChannelSound = -1;

    /// <summary>The fixed step count at the last sensing, so frames that ran no step do not count as grounded
    /// frames: the fall must reach the landing conditions, which run only in steps.</summary>
    private long sensedAtStep = -1;

    public void ResetLastYPos() => lastYPosition = playerT.Position.Y;

    /// <summary>The fall so far.</summary>
    public float GetDeltaY() => lastYPosition - playerT.Position.Y;

    public Vector3 GetVelocity() => cc.IsLive() ? cc!.Velocity : Vector3.Zero;

    /// <summary>False only on bouncers and aerial accelerators, which soften a landing.</summary>
    public bool HittedAgainstHardSurface() =>
        !string.Equals(groundTag, "Bouncer", StringComparison.OrdinalIgnoreCase)
        && !string.Equals(groundTag, Tag.TAG_AEREAL_ACCELERATOR, StringComparison.OrdinalIgnoreCase);

    public void ResetGlideTimeLeft() => GlideTimeLeft = CharHelper.GetProps()?.GlideMaxTime ?? GlideTimeLeft;

    private void SenseFloor()
    {
        SenseGround();
        sensedAtStep = Clock.FixedStepCount;
    }

    private void SenseGround()
    {
        Speed = GetVelocity().Length();
        var state = GetCurrentState();
        var position = playerT.Position;
        if (state == ActionCode.RUNNING_ON_WALL_PLATFORM)
        {
            IsGrounded = true;
            PlaySteps(state);
            lastYPosition = position.Y;
            return;
        }

        var from = new Vector3(position.X - FloorRaySide, position.Y + FloorRayHeight, position.Z);
        if (!Physics.Raycast(from, Vectors.Down, out var hit, float.PositiveInfinity, FloorRayMask))
        {
            from.X = position.X + FloorRaySide;
            if (!Physics.Raycast(from, Vectors.Down, out hit, float.PositiveInfinity, FloorRayMask))
            {
                StopSteps();
                IsGrounded = false;
                floorType = FloorType.NONE;
                return;
            }
        }

        var floor = hit.Collider.Object;
        if (state == ActionCode.DIVE && Tag.IsBreakablePlatform(hit.Collider))
            return;

        FloorNormalZ = hit.Normal.Z;
        FloorXAngle = MathF.Atan(hit.Normal.Z) * RadToDeg;
        FloorYPos = hit.Point.Y;
        FloorZAngle = MathF.Atan(hit.Normal.X) * RadToDeg;

        var grounded = MathF.Abs(position.Y - hit.Point.Y) < GroundedDistance || (cc.IsLive() && cc!.IsGrounded);
        if (grounded)
        {
            PlaySteps(state);
            if (groundUpdateCounter == 0 || Clock.FixedStepCount != sensedAtStep)
                groundUpdateCounter++;
            groundTag = floor.Tag;
            // The landing frame itself still shows the fall to the landing conditions.
            if (groundUpdateCounter > 1)
                lastYPosition = position.Y;
            IsGrounded = true;
            ResetGlideTimeLeft();
        }
        else
        {
            StopSteps();
            groundUpdateCounter = 0;
            IsGrounded = false;
        }

        if (!grounded)
            floorType = FloorType.NONE;
        else if (Tag.IsPlatform(floor.Tag))
            floorType = floor.GetComponent<LevelPlatform>()?.platformType ?? FloorType.PLATFORM;
        else
            floorType = FloorType.FLOOR;
    }

    private void PlaySteps(ActionCode state)
    {
        int sound;
        float period;
        switch (state)
        {
            case ActionCode.RUNNING:
                sound = (int)SndId.SND_STEP_NORMAL_1;
                period = RunStepSeconds;
                break;
            case ActionCode.SUPER_SPRINT or ActionCode.MEGA_SPRINT:
                sound = (int)SndId.SND_STEP_NORMAL_2;
                period = SprintStepSeconds;
                break;
            default:
                StopSteps();
                return;
        }

        duration = period;
        accumTimeSteps += Clock.DeltaTime;
        if (accumTimeSteps < period)
            return;
        channel = SoundManager.PlaySound(playerT.Position, sound);
        channelSound = sound;
        if (channel != lastChannel)
            StopChannelIfStill(lastChannel, lastChannelSound);
        lastChannel = channel;
        lastChannelSound = sound;
        accumTimeSteps %= period;
    }

    private void StopSteps()
    {
        if (channel == -1)
            return;
        accumTimeSteps = duration;
        StopChannelIfStill(channel, channelSound);
        channel = -1;
    }

    /// <summary>Stops a remembered channel only while it still plays the step loop it was given: once it ended, the
    /// channel may have gone to another sound, which must play on.</summary>
    private static void StopChannelIfStill(int remembered, int sound)
    {
        if (remembered < 0)
            return;
        var source = SoundManager.GetChannelById(remembered);
        var clip = SoundManager.GetSoundProp(sound)?.audioClip;
        if (source.IsLive() && source!.IsPlaying && clip != null && source.Clip == clip)
            SoundManager.StopSound(remembered);
    }
}
