using Wembo.Engine.Physics;
using Wembo.Game.Hero;
using Wembo.Game.Play;

namespace Wembo.Game.World.Traps;

/// <summary>
/// A red powder barrel: it rolls toward the hero, waits for a trigger, or ticks down to its own blast. Touched, it
/// blows up and takes him with it (the vest saves him, but not the barrel); its blast sets off every barrel within
/// ten units a moment later.
/// </summary>
public sealed class Barrel : RollingObstacle<Barrel>
{
    /// <summary>Units within which a blast sets off the next barrel.</summary>
    private const float ChainReach = 10f;

    /// <summary>Seconds a neighbour's blast takes to set this one off.</summary>
    private const float ChainDelay = 0.1f;

    /// <summary>Seconds the blast's smoke lasts after it took the hero.</summary>
    private const float ExplosionSeconds = 2f;

    private const float PieceForceLow = 200f;
    private const float PieceForceHigh = 400f;
    private const float MaxSpin = 360f;

    public enum Mode
    {
        NORMAL = 0,
        TIMED = 1,
        TRIGGERED_MOVEMENT = 2,
    }

    public Mode mode;
    public bool isRolling;
    public float rollingSpeed = 10f;

    /// <summary>The blast's effect template.</summary>
    public SceneObject? explosion;

    public SceneObject? explosionInstance;
    public bool exploded;
    public float accumTimeForExplosion;
    public bool shouldExplode;

    /// <summary>Seconds a timed barrel runs before it blows.</summary>
    public float explodeInTime;

    /// <summary>Seconds since the hero touched it.</summary>
    private float sinceContact;

    protected override bool WaitsForTrigger => mode == Mode.TRIGGERED_MOVEMENT;

    protected override bool CanRelocate => !exploded;

    protected override bool PassesPreFilter(Collider other) => !exploded;

    protected override void OnStart()
    {
        base.OnStart();
        BarrelManager.CreateIfNecessary();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (explosionInstance.IsLive())
            SceneObject.Destroy(explosionInstance);
    }

    protected override void OnHero(CharStateMachine hero, Collider other, bool vest)
    {
        if (!vest)
            hero.SwitchTo(ActionCode.EXPLODE);
        TrapFeedback.Play(SndId.SND_GORE_IMPACT_GENERIC);
        Explode();
        sinceContact = 0f;
    }

    protected override void Step(float dt)
    {
        var body = Body;
        if (isRolling && !collide && body != null)
            body.AddTorque(new Vector3(-rollingSpeed, 0f, 0f));
        if (collide)
        {
            sinceContact += dt;
            if (sinceContact > ExplosionSeconds && explosionInstance.IsLive())
                SceneObject.Destroy(explosionInstance);
        }

        if (shouldExplode || mode == Mode.TIMED)
        {
            accumTimeForExplosion += dt;
            if (accumTimeForExplosion > explodeInTime)
            {
                Explode();
                shouldExplode = false;
            }
        }
    }

    public void ExplodeInTime(float time)
    {
        explodeInTime = time;
        shouldExplode = true;
    }

    public override void EnableRigidBody()
    {
        var body = Body;
        if (body == null)
            return;
        body.UseGravity = true;
        body.IsKinematic = false;
        body.WakeUp();
    }

    /// <summary>Blows the barrel apart, once: staves fly, the blast shows, and neighbours go off a moment later.
    /// It does nothing to the hero by itself.</summary>
    public void Explode()
    {
        if (exploded)
            return;
        // Its trigger and its solid body both go, so the flying staves meet nothing where it stood.
        var colliders = new List<Collider>();
        Object.GetComponents(colliders);
        foreach (var collider in colliders)
            collider.IsEnabled = false;
        if (GetComponent<MeshRenderer>() is { } look)
            look.IsEnabled = false;
        var at = Transform.Position;
        if (BarrelManager.Instance != null)
        {
            Scatter(BarrelManager.GetParts1(), at, 0f);
            Scatter(BarrelManager.GetParts2(), at, PieceForceLow);
        }

        if (explosion.IsLive())
        {
            explosionInstance = SceneObject.Instantiate(explosion, at, Quaternion.Identity);
            explosionInstance.Name = "Barrel Explosion";
        }

        exploded = true;
        GetComponent<SoundSource>()?.Play();
        if (instances == null)
            return;
        foreach (var other in instances)
        {
            if (other != this && other.IsLive() && Vector3.Distance(other.Transform.Position, at) <= ChainReach)
            {
                other.shouldExplode = true;
                other.explodeInTime = ChainDelay;
            }
        }
    }

    private static void Scatter(SceneObject?[] pieces, Vector3 at, float leastUp)
    {
        foreach (var piece in pieces)
        {
            if (!piece.IsLive())
                continue;
            piece.SetActive(true);
            var body = piece.GetComponent<Rigidbody>();
            if (body == null)
            {
                piece.Transform.Position = at;
                continue;
            }

            body.IsKinematic = true;
            piece.Transform.Position = at;
            body.IsKinematic = false;
            body.Velocity = Vector3.Zero;
            body.AngularVelocity = Vector3.Zero;
            body.AddForce(new Vector3(Rng.Shared.Range(PieceForceLow, PieceForceHigh), Rng.Shared.Range(leastUp, PieceForceHigh),
                Rng.Shared.Range(PieceForceLow, PieceForceHigh)));
            body.AddTorque(new Vector3(Rng.Shared.Range(0f, MaxSpin), Rng.Shared.Range(0f, MaxSpin), Rng.Shared.Range(0f, MaxSpin)));
        }
    }
}
