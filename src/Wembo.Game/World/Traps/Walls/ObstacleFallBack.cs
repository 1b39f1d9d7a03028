using Wembo.Engine.Physics;
using Wembo.Game.Hero;
using Wembo.Game.Play;
using Wembo.Game.PlayerData;

namespace Wembo.Game.World.Traps;

/// <summary>
/// The front of a solid obstacle, and how the running hero meets it: he trips over a low one, bounces off a high one
/// (leaving a splat of blood with gore on), pulls himself over an edge he can reach, and splatters on a wall he hits
/// in a mega sprint or a catapult throw without airbags. A side wall he runs along, a blink after a respawn, a spring
/// or a duck under it spare him; two meetings closer than 200 ms of wall-clock time count once.
/// </summary>
public sealed class ObstacleFallBack : HeroTrap
{
    private const int RayMask = Layer.Decorations | Layer.Platform | Layer.Traps;
    private const float RayLength = 1f;
    private const float FaceLift = 0.2f;
    private const float FacingZ = -0.6f;
    private const double DebounceMilliseconds = 200;
    private const float LowRay = 0.25f;
    private const float MidRay = 0.5f;
    private const float HighRay = 1f;
    private const float ReachLift = 1f;
    private const float ReachLength = 2f;
    private const float KnockForce = 200f;

    public SceneObject? bloodSplat;
    public bool duckeable;
    public bool canTrip = true;
    public bool canWalkOver = true;
    public bool canWalkOnWalls = true;
    public bool addForceToObjOnHit;
    public Rigidbody? rigidBodyToMove;
    public bool canClimbEdge;
    public List<SceneObject> splats = [];
    public DateTime lastCollision = DateTime.MinValue;
    public Transform? headTransform;

    /// <summary>Walls take a meeting every 200 ms of wall-clock time for as long as they stand.</summary>
    public override bool IsSpent => (Clock.Now - lastCollision).TotalMilliseconds <= DebounceMilliseconds;

    protected override bool AsksVest => false;

    protected override void OnStart()
    {
        splats = [];
        headTransform = CharHelper.GetPlayer() != null ? CharHelper.GetTransformByName("head") : null;
    }

    /// <summary>Switched on, not the floor, not a hero running along a side wall, and a front turned toward him
    /// unless he may walk over it.</summary>
    protected override bool PassesPreFilter(Collider other)
    {
        if (!IsEnabled || other.Object.Layer == Layer.FloorNum || other.Object.Layer == Layer.PlatformNum)
            return false;
        var q = other.Transform.Position;
        if (canWalkOnWalls && (Physics.Raycast(q, -Vector3.UnitX, RayLength, RayMask) || Physics.Raycast(q, Vector3.UnitX, RayLength, RayMask)))
            return false;
        var front = Physics.Raycast(q + new Vector3(0f, FaceLift, 0f), Vector3.UnitZ, out var hit, RayLength, RayMask);
        if (!front)
            return !canWalkOver;
        if (canWalkOver && hit.Collider.Object != Object)
            return false;
        return hit.Normal.Z <= FacingZ;
    }

    protected override bool Admits(CharStateMachine hero)
    {
        var state = hero.GetCurrentState();
        var skin = hero.GetComponent<CharSkin>();
        return !(skin != null && skin.isBlinking) && state != ActionCode.SAFETY_SPRING && !(duckeable && state == ActionCode.DUCK);
    }

    protected override void Spend() => lastCollision = Clock.Now;

    protected override void OnHero(CharStateMachine hero, Collider other, bool vest) => React(hero);

    private void React(CharStateMachine hero)
    {
        if (!IsHigh(hero.Transform.Position))
        {
            hero.SwitchTo(ActionCode.TRIP);
        }
        else
        {
            var state = hero.GetCurrentState();
            var airbags = hero.GetComponent<CharProps>()?.Airbags ?? false;
            if ((state == ActionCode.MEGA_SPRINT || state == ActionCode.CATAPULT) && !airbags)
            {
                hero.SwitchTo(ActionCode.EXPLODE_ON_WALL);
            }
            else
            {
                if (canClimbEdge && headTransform != null && headTransform.Object.IsLive()
                    && !Physics.Raycast(headTransform.Position + new Vector3(0f, ReachLift, 0f), Vector3.UnitZ, ReachLength, RayMask))
                {
                    hero.SwitchTo(ActionCode.CLIMB_END);
                    return;
                }

                if (ConfigParams.useGore)
                    Splat(hero);
                TrapHarm.SurfaceBounce(hero);
            }
        }

        if (!addForceToObjOnHit)
            return;
        rigidBodyToMove ??= GetComponent<Rigidbody>();
        if (rigidBodyToMove == null)
            return;
        rigidBodyToMove.IsKinematic = false;
        rigidBodyToMove.AddForce(Vector3.UnitZ * KnockForce);
    }

    /// <summary>High unless a ray at shin or knee height finds it and one at hip height passes over it.</summary>
    private bool IsHigh(Vector3 p)
    {
        if (!canTrip)
            return true;
        var low = Physics.Raycast(p + new Vector3(0f, LowRay, 0f), Vector3.UnitZ, RayLength, RayMask)
            || Physics.Raycast(p + new Vector3(0f, MidRay, 0f), Vector3.UnitZ, RayLength, RayMask);
        return !low || Physics.Raycast(p + new Vector3(0f, HighRay, 0f), Vector3.UnitZ, RayLength, RayMask);
    }

    private void Splat(CharStateMachine hero)
    {
        var head = headTransform != null && headTransform.Object.IsLive() ? headTransform : TrapHarm.Bone(hero, "head");
        if (bloodSplat == null || head == null)
            return;
        WallSplat.Leave(Transform, head, bloodSplat, RayMask, splats);
    }
}
