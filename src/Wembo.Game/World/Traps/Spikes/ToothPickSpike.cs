using Wembo.Engine.Physics;
using Wembo.Game.Framework;
using Wembo.Game.Hero;
using Wembo.Game.PlayerData;

namespace Wembo.Game.World.Traps;

/// <summary>
/// One spike thrown by a tosser. After ten frames of flight a spike that meets the hero knocks him limp and, with
/// gore on, sticks in his chest or head. Once one has hit him, the others pass through him for the rest of that
/// life; when he is back (a respawn, a survival reset, a new level) the spikes count again and the one stuck in him
/// goes home.
/// </summary>
public sealed class ToothPickSpike : HeroTrap
{
    private const int HarmlessFrames = 10;
    private const float ThrowForce = 2000f;
    private const float ThrowSpin = -100f;
    private const float AimLength = 20f;
    private const float StickPush = 250f;
    private static readonly Vector3 StuckPosition = new(-0.283f, -0.0165f, 0.178f);
    private static readonly Vector3 StuckTurn = new(0f, -180f, 90f);

    /// <summary>A thrown spike has hit the hero in this life.</summary>
    public static bool charHit;

    public bool activated;
    public int updateCounter;
    public Rigidbody? rb;

    private Transform? home;
    private Vector3 homePosition;
    private Quaternion homeRotation;
    private bool stuck;
    private OnGameEvent? onHeroBack;

    public static bool IsCharHit() => charHit;

    public override bool IsSpent => collide || charHit;

    protected override void OnStart()
    {
        collide = false;
        home = Transform.Parent;
        homePosition = Transform.LocalPosition;
        homeRotation = Transform.LocalRotation;
    }

    protected override void OnEnable()
    {
        onHeroBack ??= OnHeroBack;
        HeroReturn.Listen(onHeroBack);
    }

    protected override void OnDisable()
    {
        if (onHeroBack != null)
            HeroReturn.StopListening(onHeroBack);
    }

    /// <summary>Sends the spike off along its forward axis, spinning end over end.</summary>
    public void Trigger()
    {
        activated = true;
        rb = GetComponent<Rigidbody>();
        if (rb == null)
            return;
        rb.IsKinematic = false;
        rb.AddForce(Transform.Forward * ThrowForce);
        rb.AddTorque(new Vector3(ThrowSpin, 0f, 0f));
    }

    public void Reset()
    {
        activated = false;
        updateCounter = 0;
        collide = false;
        rb = GetComponent<Rigidbody>();
        if (rb != null)
            rb.IsKinematic = true;
    }

    protected override bool PassesPreFilter(Collider other) => updateCounter > HarmlessFrames;

    protected override void OnHero(CharStateMachine hero, Collider other, bool vest)
    {
        if (vest)
            return;
        hero.SwitchTo(ActionCode.RAGDOLL);
        if (ConfigParams.useGore)
            StickInto(hero);
        rb ??= GetComponent<Rigidbody>();
        if (rb != null)
            rb.IsKinematic = true;
        charHit = true;
        GameEventDispatcher.Dispatch(null, new PlayerHittedByArrow());
    }

    /// <summary>The bone the spike points at, or the chest or head by a coin toss; the spike rides it from now on.</summary>
    private void StickInto(CharStateMachine hero)
    {
        Transform? bone = null;
        if (Physics.Raycast(Transform.Position, Transform.Forward, out var hit, AimLength, Layer.Player))
            bone = CharHelper.GetTransformByName(hero.Object, hit.Collider.Object.Name);
        bone ??= TrapHarm.Bone(hero, Rng.Shared.Range(0, 2) != 0 ? CharHelper.TorsoBone : "head");
        if (bone == null)
            return;
        Transform.SetParent(bone, keepWorldPose: false);
        Transform.LocalPosition = StuckPosition;
        Transform.LocalRotation = Rotation.Euler(StuckTurn);
        stuck = true;
        var head = bone.Object.Name == "head";
        hero.GetComponent<CharBloodSplat>()?.SplatOn(head ? BodyDamage.HEAD : BodyDamage.TORSO, 10);
        bone.Object.GetComponent<Rigidbody>()?.AddForce(Transform.Forward * StickPush);
    }

    protected override void Step(float dt)
    {
        if (activated && !collide)
            updateCounter++;
    }

    /// <summary>A new life: spikes count again, and the one stuck in him goes back to its tosser.</summary>
    private void OnHeroBack(object? sender, GameEvent e)
    {
        charHit = false;
        if (!stuck)
            return;
        stuck = false;
        Transform.SetParent(home != null && home.Object.IsLive() ? home : null, keepWorldPose: false);
        Transform.LocalPosition = homePosition;
        Transform.LocalRotation = homeRotation;
        Reset();
    }
}
