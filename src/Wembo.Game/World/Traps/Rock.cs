using Wembo.Engine.Physics;
using Wembo.Game.Hero;
using Wembo.Game.PlayerData;

namespace Wembo.Game.World.Traps;

/// <summary>A great boulder that rolls once it is let go and flattens the hero in its way; it thumps and shakes the
/// ground when it drops onto the floor or a platform.</summary>
public sealed class Rock : RollingObstacle<Rock>
{
    /// <summary>Least speed at which it hurts, in units a second.</summary>
    private const float HurtingSpeed = 0.5f;

    /// <summary>Least vertical impact speed that thumps, in units a second.</summary>
    private const float ThumpSpeed = 8f;

    /// <summary>Seconds after a floor thump in which the floor stays quiet.</summary>
    private const float ThumpQuietSeconds = 1f;

    public enum Mode
    {
        NORMAL = 0,
        TRIGGERED_MOVEMENT = 1,
    }

    public enum Direction
    {
        Left = 0,
        Right = 1,
        Forward = 2,
        Back = 3,
    }

    public Mode mode;
    public bool isRolling = true;
    public float rollingSpeed = 50f;
    public Direction rollingDirection = Direction.Back;

    /// <summary>The torque axis that rolls it toward <see cref="rollingDirection"/>.</summary>
    public Vector3 direction;

    public bool collideWithFloor;
    public float accumTimeCollideWithFloor;

    protected override bool WaitsForTrigger => mode == Mode.TRIGGERED_MOVEMENT;

    protected override void OnEnable()
    {
        base.OnEnable();
        direction = rollingDirection switch
        {
            Direction.Left => Vector3.UnitZ,
            Direction.Right => -Vector3.UnitZ,
            Direction.Forward => Vector3.UnitX,
            _ => -Vector3.UnitX,
        };
    }

    protected override bool PassesPreFilter(Collider other) => Body is { IsKinematic: false };

    /// <summary>A boulder at rest, or one that has not been let go, hurts nobody.</summary>
    protected override bool Admits(CharStateMachine hero) => Body is { } body && body.Velocity.Length() > HurtingSpeed;

    protected override void OnHero(CharStateMachine hero, Collider other, bool vest)
    {
        if (!vest)
            TrapHarm.Crush(hero, HeavyBlow.Force());
    }

    protected override void Step(float dt)
    {
        var body = Body;
        if (isRolling && !collide && body != null)
            body.AddTorque(rollingSpeed * direction);
        if (!collideWithFloor)
            return;
        accumTimeCollideWithFloor += dt;
        if (accumTimeCollideWithFloor > ThumpQuietSeconds)
        {
            collideWithFloor = false;
            accumTimeCollideWithFloor = 0f;
        }
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        var layer = collision.Object.Layer;
        if (!((!collideWithFloor && layer == Layer.FloorNum) || layer == Layer.PlatformNum) || collision.RelativeVelocity.Y <= ThumpSpeed)
            return;
        TrapFeedback.Play(Play.SndId.SND_LOG_IMPACT);
        TrapFeedback.Shake(0.5f, 8f);
        collideWithFloor = true;
    }
}
