using Wembo.Engine.Physics;
using Wembo.Game.Framework;
using Wembo.Game.Hero;
using Wembo.Game.PlayerData;

namespace Wembo.Game.World.Traps;

/// <summary>
/// A ballista's bolt: loosed, it flies straight and either runs the hero through (he goes limp with the bolt
/// standing out of him) or thuds into whatever it meets and stays there. Once one bolt has hit him, no other can
/// until he is back for a new life, when the bolt is pulled out of him again.
/// </summary>
public sealed class BallistaArrow : HeroTrap
{
    public const string ArrowPrefix = "arrow";

    /// <summary>Frames of flight in which the bolt passes through everything, clearing its own ballista.</summary>
    private const int ClearFrames = 10;

    /// <summary>The loosing push along the bolt, and its spin, applied as forces over one step.</summary>
    private const float LaunchForce = 4000f;

    private static readonly Vector3 LaunchTorque = new(-20f, 0f, 0f);

    /// <summary>How far ahead the bolt looks for the bone it strikes, in units.</summary>
    private const float StrikeReach = 20f;

    /// <summary>The push the struck bone gets along the bolt.</summary>
    private const float StrikeForce = 250f;

    private const int BloodLevel = 10;

    /// <summary>Where the bolt sits in a struck bone, in the bone's frame.</summary>
    private static readonly Vector3 StuckPosition = new(-0.283f, -0.0165f, 0.178f);

    private static readonly Vector3 StuckTurn = new(0f, -180f, 90f);

    /// <summary>A bolt is standing in the hero: no bolt hurts him and no ballista reloads until he is back.</summary>
    public static bool charHit;

    public bool activated;
    public int updateCounter;
    public Rigidbody? rb;
    public bool isLockingPos;
    public Vector3 lockPos;
    public Quaternion lockRot = Quaternion.Identity;

    /// <summary>Where the bolt rests when loaded: its parent and pose in it.</summary>
    private Transform? home;

    private Vector3 homePosition;
    private Quaternion homeRotation = Quaternion.Identity;
    private OnGameEvent? onHeroBack;

    public static bool IsCharHit() => charHit;

    protected override bool AsksVest => false;

    public override bool IsSpent => collide || charHit;

    protected override void OnCreate()
    {
        rb = GetComponent<Rigidbody>();
        home = Transform.Parent;
        homePosition = Transform.LocalPosition;
        homeRotation = Transform.LocalRotation;
        onHeroBack = OnHeroBack;
    }

    protected override void OnEnable() => HeroReturn.Listen(onHeroBack!);

    protected override void OnDisable() => HeroReturn.StopListening(onHeroBack!);

    protected override void OnSceneLoaded(Scene scene) => charHit = false;

    protected override void OnStart()
    {
        isLockingPos = false;
        collide = false;
    }

    /// <summary>Looses the bolt along its forward axis.</summary>
    public void Trigger()
    {
        activated = true;
        if (rb == null)
            return;
        rb.IsKinematic = false;
        rb.AddForce(LaunchForce * Transform.Forward);
        rb.AddTorque(LaunchTorque);
    }

    /// <summary>Loaded again, held still.</summary>
    public void Reset()
    {
        activated = false;
        updateCounter = 0;
        collide = false;
        if (rb != null)
            rb.IsKinematic = true;
        isLockingPos = false;
    }

    protected override void Step(float dt)
    {
        if (collide && isLockingPos)
        {
            Transform.Position = lockPos;
            Transform.Rotation = lockRot;
        }
        else if (activated && !collide)
        {
            updateCounter++;
        }
    }

    protected override bool PassesPreFilter(Collider other) => updateCounter > ClearFrames;

    protected override void OnTriggerEnter(Collider other)
    {
        if (Meet(other) || collide || updateCounter <= ClearFrames || CharHelper.IsColliderFromPlayer(other))
            return;
        if (other.Object.Name.StartsWith(ArrowPrefix, StringComparison.Ordinal))
            return;
        collide = true;
        if (rb != null)
            rb.IsKinematic = true;
        isLockingPos = true;
        lockPos = Transform.Position;
        lockRot = Transform.Rotation;
    }

    protected override void OnHero(CharStateMachine hero, Collider other, bool vest)
    {
        hero.SwitchTo(ActionCode.RAGDOLL);
        var bone = StruckBone(hero);
        if (bone != null)
        {
            Transform.SetParent(bone, keepWorldPose: false);
            Transform.LocalPosition = StuckPosition;
            Transform.LocalRotation = Rotation.Euler(StuckTurn.X, StuckTurn.Y, StuckTurn.Z);
            if (ConfigParams.useGore)
                hero.GetComponent<CharBloodSplat>()?.SplatOn(bone.Object.Name == "head" ? BodyDamage.HEAD : BodyDamage.TORSO, BloodLevel);
            bone.Object.GetComponent<Rigidbody>()?.AddForce(StrikeForce * Transform.Forward);
        }

        if (rb != null)
            rb.IsKinematic = true;
        charHit = true;
        GameEventDispatcher.Dispatch(null, new PlayerHittedByArrow());
    }

    /// <summary>The bone the bolt looks at, or the chest or head, even odds, when it sees none.</summary>
    private Transform? StruckBone(CharStateMachine hero)
    {
        if (Physics.Raycast(Transform.Position, Transform.Forward, out var hit, StrikeReach, Layer.Player)
            && CharHelper.GetTransformByName(hit.Collider.Object.Name) is { } seen)
            return seen;
        return TrapHarm.Bone(hero, Rng.Shared.Range(0, 2) == 0 ? "torso1" : "head");
    }

    /// <summary>The hero is back for a new life: bolts may hurt him again, and one standing in him goes home.</summary>
    private void OnHeroBack(object? sender, GameEvent evt)
    {
        charHit = false;
        if (!home.IsLive() || Transform.Parent == home || CharHelper.GetPlayerFromBone(Transform) == null)
            return;
        Transform.SetParent(home, keepWorldPose: false);
        Transform.LocalPosition = homePosition;
        Transform.LocalRotation = homeRotation;
        Reset();
    }
}
