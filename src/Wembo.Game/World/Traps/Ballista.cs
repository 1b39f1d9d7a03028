using Wembo.Engine.Physics;
using Wembo.Game.Hero;

namespace Wembo.Game.World.Traps;

/// <summary>
/// A ballista that swings round to follow the hero and looses its bolt as soon as he is within range, reloading
/// two seconds later if it may. Run into the machine itself and it topples over.
/// </summary>
public sealed class Ballista : HeroTrap
{
    /// <summary>Seconds before a thrown bolt is put back.</summary>
    public const float ARROW_RESPAWN_TIME = 2f;

    private const float MaxSpin = 360f;

    public SceneObject? arrow;
    public bool respawnArrowAfterThrow;

    /// <summary>It shoots once the hero is this far before it along the track, or anywhere past it, in units.</summary>
    public float minDistanceToPlayer = 64f;

    public Vector3 arrowPos;
    public Quaternion arrowRot = Quaternion.Identity;
    public bool arrowThrowed;
    public Transform? playerT;

    private float reloadTime;
    private bool vestSaved;

    protected override void OnStart()
    {
        if (arrow.IsLive())
        {
            arrowPos = arrow.Transform.LocalPosition;
            arrowRot = arrow.Transform.LocalRotation;
        }

        collide = false;
        arrowThrowed = false;
        playerT = CharHelper.GetPlayerTransform();
    }

    protected override void OnHero(CharStateMachine hero, Collider other, bool vest)
    {
        // The vest bounces him off and the machine stands.
        vestSaved = vest;
        if (vest || GetComponent<Rigidbody>() is not { } body)
            return;
        body.IsKinematic = false;
        body.AddForce(new Vector3(Rng.Shared.Range(-10, 10), Rng.Shared.Range(10, 40), -10f));
        body.AddTorque(new Vector3(Rng.Shared.Range(0f, MaxSpin), Rng.Shared.Range(0f, MaxSpin), Rng.Shared.Range(0f, MaxSpin)));
    }

    protected override void Spend()
    {
        if (!vestSaved)
            base.Spend();
    }

    protected override void Step(float dt)
    {
        // A bolt standing in the hero stays there until he is back for a new life: reloading would loose it again,
        // tearing it out of him.
        if (respawnArrowAfterThrow && arrowThrowed && !BallistaArrow.charHit)
        {
            reloadTime += dt;
            if (reloadTime > ARROW_RESPAWN_TIME)
            {
                resetArrow();
                reloadTime = 0f;
                arrowThrowed = false;
            }
        }

        if (arrowThrowed)
            return;
        if (!playerT.IsLive())
            playerT = CharHelper.GetPlayerTransform();
        if (!playerT.IsLive())
        {
            Log.Error("Cannot throw the arrow because the player transform returned by CharHelper is still null.");
            return;
        }

        var target = playerT.Position;
        Transform.Rotation = Rotation.LookRotation(target - Transform.Position);
        if (Transform.Position.Z - target.Z <= minDistanceToPlayer)
            throwArrow();
    }

    public void throwArrow()
    {
        if (arrowThrowed)
            return;
        arrow?.GetComponent<BallistaArrow>()?.Trigger();
        arrowThrowed = true;
    }

    public void resetArrow()
    {
        if (BallistaArrow.charHit || !arrow.IsLive())
            return;
        if (arrow.Transform.Parent != Transform)
            arrow.Transform.SetParent(Transform, keepWorldPose: false);
        arrow.Transform.LocalPosition = arrowPos;
        arrow.Transform.LocalRotation = arrowRot;
        arrow.GetComponent<BallistaArrow>()?.Reset();
    }
}
