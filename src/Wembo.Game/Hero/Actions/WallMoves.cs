using Wembo.Engine.Physics;
using Wembo.Game.PlayerData;

namespace Wembo.Game.Hero;

/// <summary>The two moves the wall actions share: running along a wall at a steady height, and the jump off a
/// wall, which carries the hero away from it at a fixed sideways speed whatever the steering.</summary>
public static class WallMoves
{
    /// <summary>Sideways speed away from the wall, in forward-factor units.</summary>
    public const float AwaySpeed = 0.5f;

    /// <summary>Upward push of a jump off a wall, in forward-factor units a second.</summary>
    public const float Lift = 6.5f;

    public const float GravityK = 0.25f;
    public const float MinAccelK = 0.55f;
    public const float MaxAccelK = 1.6f;

    private const float SlopeAccel = 0.01f;

    /// <summary>Yaw of a bounce off a wall, in degrees: away from a left wall is +22.</summary>
    public const float BounceYaw = 22f;

    /// <summary>The side walls' rays: a left wall (or a platform) toward −x, a right wall toward +x.</summary>
    public const int LeftWallMask = Layer.LeftWall | Layer.Platform;

    public const int RightWallMask = Layer.RightWall | Layer.Platform;

    /// <summary>The forward factor along a wall, nudged by the floor's slope.</summary>
    public static void AccelAlongWall(CharStateMachine sm, bool withSlope) =>
        sm.AccumAccel = Mathx.Clamp(sm.AccumAccel + (withSlope ? sm.FloorNormalZ * SlopeAccel : 0f), MinAccelK, MaxAccelK);

    /// <summary>Running along a wall: straight ahead, no gravity, no steering.</summary>
    public static void WallRun(CharStateMachine sm)
    {
        AccelAlongWall(sm, true);
        sm.MoveDirection = new Vector3(0f, 0f, sm.AccumAccel);
    }

    /// <summary>The motion of a jump off a wall for one step of <paramref name="dt"/> seconds.</summary>
    public static void JumpOff(CharStateMachine sm, bool isLeftWall, bool rising, bool withSlope, float dt)
    {
        AccelAlongWall(sm, withSlope);
        sm.MoveDirection.Z = sm.AccumAccel;
        sm.MoveDirection.X = isLeftWall ? AwaySpeed : -AwaySpeed;
        sm.MoveDirection.Y += (rising ? Lift * dt : 0f) + Physics.Gravity.Y * GravityK * dt;
    }

    /// <summary>The body's turn away from the wall it bounces off.</summary>
    public static Quaternion BounceRotation(bool isLeftWall) => Rotation.Euler(0f, isLeftWall ? BounceYaw : -BounceYaw, 0f);

    /// <summary>Whether the side wall is still there beside him, within a unit.</summary>
    public static bool WallBeside(Vector3 position, bool isLeftWall) =>
        Physics.Raycast(position, isLeftWall ? -Vector3.UnitX : Vector3.UnitX, 1f, isLeftWall ? LeftWallMask : RightWallMask);
}
