using Wembo.Engine.Physics;
using Wembo.Game.Play;
using Wembo.Game.PlayerData;
using Wembo.Game.World;

namespace Wembo.Game.Hero;

// Probes of the level around the hero: front walls, side walls, wall-run strips and what stands over his head.

/// <summary>He runs into a front wall he cannot climb.</summary>
public sealed class EvnBounce() : IEvent(EventCode.EVN_BOUNCE)
{
    private static readonly Vector3 Offset = new(0f, 1f, -0.5f);
    private const float Reach = 1.9f;

    public override bool Check()
    {
        if (GameManager.wemboIsDead)
            return false;
        if (!Physics.Raycast(sm.playerT.Position + Offset, Vectors.Forward, out var hit, Reach, Layer.FloorWall))
            return false;
        var wall = hit.Collider.Object.GetComponent<LevelFrontalWall>();
        return wall == null || !wall.climb;
    }
}

/// <summary>Nothing more to climb at head height: stairs with more to go, or a climbable wall, hold him on.</summary>
public sealed class EvnClimbOff() : IEvent(EventCode.EVN_CLIMB_OFF)
{
    private static readonly Vector3 Offset = new(0f, 2.5f, 0f);
    private const float Reach = 2f;

    public override bool Check()
    {
        if (!Physics.Raycast(sm.playerT.Position + Offset, Vectors.Forward, out var hit, Reach, Layer.Platform | Layer.FloorWall))
            return true;
        if (!Tag.IsStairs(hit.Collider.Object.Tag))
            return true;
        var wall = hit.Collider.Object.GetComponent<LevelFrontalWall>();
        return wall != null && !wall.climb;
    }
}

/// <summary>A front wall or stair block to climb ahead; it lines him up with it.</summary>
public sealed class EvnClimb : IEvent
{
    /// <summary>Seconds a climbed stair block is ignored, so the same step does not catch him twice.</summary>
    private const float SameStairSeconds = 0.4f;

    private const float Reach = 2f;
    private const float StairInset = 0.2f;
    private const float WallInset = 0.6f;

    /// <summary>The stair block last climbed, shared by every cell; 0 for none.</summary>
    public static int stairId;

    public Vector3 offset = new(0f, 1f, -0.5f);
    public float accumTime;
    public RaycastHit lastHit;

    public EvnClimb()
        : base(EventCode.EVN_CLIMB) => stairId = 0;

    public override bool Check()
    {
        if (GameManager.wemboIsDead)
            return false;
        if (stairId != 0)
        {
            accumTime += Clock.FixedDeltaTime;
            if (accumTime > SameStairSeconds)
                stairId = 0;
        }

        var hero = sm.playerT;
        var position = hero.Position;
        if (!Physics.Raycast(position + offset, Vectors.Forward, out var hit, Reach, Layer.Platform | Layer.FloorWall))
            return false;
        var target = hit.Collider.Object;
        if (!Tag.IsStairs(target.Tag))
            return false;
        lastHit = hit;
        var wall = target.GetComponent<LevelFrontalWall>();
        if (wall == null)
        {
            if (target.Id == stairId)
                return false;
            accumTime = 0f;
            stairId = target.Id;
            var stair = target.Transform.Position;
            hero.Position = new Vector3(stair.X, position.Y, hit.Point.Z - StairInset);
            hero.LookAt(new Vector3(stair.X, position.Y, stair.Z), Vectors.Up);
            return true;
        }

        if (!wall.climb)
            return false;
        stairId = 0;
        hero.Position = new Vector3(position.X, position.Y, hit.Point.Z - WallInset);
        hero.LookAt(new Vector3(position.X, position.Y, target.Transform.Position.Z), Vectors.Up);
        return true;
    }
}

/// <summary>Jump held in the air beside a side wall while steering into it; it puts him against the wall.</summary>
public sealed class EvnWallJump() : IEvent(EventCode.EVN_WALL_JUMP)
{
    private const float Reach = 1f;
    private const float PlatformGap = 0.75f;
    private const float WallGap = 0.5f;

    public override bool Check()
    {
        if (!InputManager.isJumping || sm.IsGrounded)
            return false;
        var hero = sm.playerT;
        var position = hero.Position;
        var steer = InputManager.GetDirection();
        if (Physics.Raycast(position, Vectors.Right, out var hit, Reach, Layer.RightWall | Layer.Platform) && steer < 0f)
        {
            hero.Position = position.WithX(hit.Point.X - Gap(hit));
            return true;
        }

        if (Physics.Raycast(position, Vectors.Left, out hit, Reach, Layer.LeftWall | Layer.Platform) && steer > 0f)
        {
            hero.Position = position.WithX(hit.Point.X + Gap(hit));
            return true;
        }

        return false;
    }

    private static float Gap(in RaycastHit hit) => Tag.IsPlatform(hit.Collider.Object.Tag) ? PlatformGap : WallGap;
}

/// <summary>
/// A wall-run strip beside him; it lifts him onto the strip. He is moved only when the run will really start: a
/// strip he has just jumped off (which refuses him for a moment) must not pull him back.
/// </summary>
public sealed class EvnWallRunPlatform() : IEvent(EventCode.EVN_WALL_RUN_PLATFORM)
{
    public static readonly Vector3 Offset = new(0f, 0.5f, 0f);
    private const float Reach = 1.5f;
    private const float StripGap = 1f;
    private const float Lift = 0.5f;

    public override bool Check()
    {
        var hero = sm.playerT;
        var position = hero.Position;
        float x;
        if (Physics.Raycast(position + Offset, Vectors.Right, out var hit, Reach, Layer.WallRun))
            x = hit.Point.X - StripGap;
        else if (Physics.Raycast(position + Offset, Vectors.Left, out hit, Reach, Layer.WallRun))
            x = hit.Point.X + StripGap;
        else
            return false;
        if (sm.CanSwitchTo(ActionCode.RUNNING_ON_WALL_PLATFORM))
            hero.Position = new Vector3(x, position.Y + Lift, position.Z);
        return true;
    }
}

/// <summary>The wall-run strip has ended on both sides.</summary>
public sealed class EvnWallRunPlatformOff() : IEvent(EventCode.EVN_WALL_RUN_PLATFORM_OFF)
{
    private const float Reach = 1f;

    public override bool Check()
    {
        var from = sm.playerT.Position + EvnWallRunPlatform.Offset;
        return !Physics.Raycast(from, Vectors.Right, Reach, Layer.WallRun) && !Physics.Raycast(from, Vectors.Left, Reach, Layer.WallRun);
    }
}

/// <summary>Jump held with a jetpack, unless he is steering into a side wall beside him.</summary>
public sealed class EvnJetpackImmediateWallJump() : IEvent(EventCode.EVN_JETPACK_IMMEDIATE_WALL_JUMP)
{
    private const float Reach = 1f;

    private CharProps? props;

    /// <summary>The last wall probed; starts at the origin.</summary>
    public Vector3 hitPoint;

    public override bool Check()
    {
        props = props.IsLive() ? props : CharHelper.GetProps();
        var position = sm.playerT.Position;
        var steer = InputManager.GetDirection();
        var blocked = false;
        if (Physics.Raycast(position, Vectors.Right, out var hit, Reach, Layer.RightWall | Layer.Platform) && steer < 0f)
        {
            hitPoint = hit.Point;
            blocked = true;
        }
        else if (Physics.Raycast(position, Vectors.Left, out hit, Reach, Layer.LeftWall | Layer.Platform) && steer > 0f)
        {
            hitPoint = hit.Point;
            blocked = true;
        }

        return !blocked && props != null && props.HasJetpack && InputManager.isJumping;
    }
}
