using Wembo.Engine.Physics;
using Wembo.Game.Hero;

namespace Wembo.Game.World.Traps;

/// <summary>
/// What barrels and boulders share: they remember where they stood, and when the hero respawns at a checkpoint
/// the ones marked for it roll back there. Each kind keeps its own registry of the obstacles that are switched on,
/// emptied when a scene finishes loading; an obstacle joins it on its first frame and again whenever the track
/// streams it back in, and leaves it when switched off, so a chunk that comes and goes never loses its obstacles.
/// When a scene finishes loading, the obstacles of scenes that are gone leave it; those of the scene just loaded,
/// which may have joined already, stay.
/// </summary>
public abstract class RollingObstacle<T> : HeroTrap where T : RollingObstacle<T>
{
    /// <summary>The obstacles of this kind that are switched on, or null when there are none.</summary>
    public static List<T>? instances;

    /// <summary>Goes back to its start pose when the hero respawns at a checkpoint.</summary>
    public bool relocateOnPlayerRespawn;

    public Vector3 originalPos;
    public Quaternion originalRot = Quaternion.Identity;
    public bool isKin;
    public bool startCalled;
    public bool posAndRotStored;

    /// <summary>True while a triggered obstacle waits for its trigger, kinematic.</summary>
    protected abstract bool WaitsForTrigger { get; }

    protected Rigidbody? Body => GetComponent<Rigidbody>();

    /// <summary>Puts every registered, enabled obstacle of this kind marked for it back to its start pose and
    /// kinematic flag.</summary>
    public static void Relocate()
    {
        if (instances == null)
            return;
        foreach (var obstacle in instances)
        {
            if (obstacle.IsLive() && obstacle.IsActiveAndEnabled)
                obstacle.relocate(true);
        }
    }

    protected override void OnSceneLoaded(Scene scene)
    {
        if (instances == null)
            return;
        instances.RemoveAll(static obstacle => !obstacle.IsLive());
        if (instances.Count == 0)
            instances = null;
    }

    protected override void OnEnable()
    {
        // A chunk streamed back in: rejoin, or the next checkpoint respawn would never put this one back.
        if (startCalled)
            Join();
        relocate(false);
    }

    protected override void OnDisable() => Leave();

    protected override void OnStart()
    {
        Join();
        var body = Body;
        if (WaitsForTrigger && body != null)
            body.IsKinematic = true;
        if (!posAndRotStored)
        {
            originalPos = Transform.Position;
            originalRot = Transform.Rotation;
            if (body != null)
                isKin = body.IsKinematic;
            posAndRotStored = true;
        }

        collide = false;
        startCalled = true;
    }

    /// <summary>Back to the start pose; with <paramref name="resetKinVar"/> also its kinematic flag.</summary>
    public void relocate(bool resetKinVar)
    {
        if (!startCalled || !relocateOnPlayerRespawn || !CanRelocate)
            return;
        Transform.Position = originalPos;
        Transform.Rotation = originalRot;
        var body = Body;
        if (body != null && resetKinVar)
            body.IsKinematic = isKin;
        Rearm();
        if (body != null && !body.IsKinematic)
        {
            body.Velocity = Vector3.Zero;
            body.AngularVelocity = Vector3.Zero;
        }
    }

    /// <summary>False for an obstacle that can no longer go back (a barrel that has exploded).</summary>
    protected virtual bool CanRelocate => true;

    /// <summary>Lets the obstacle roll: its body stops being kinematic.</summary>
    public virtual void EnableRigidBody()
    {
        var body = Body;
        if (body != null)
            body.IsKinematic = false;
    }

    private void Join()
    {
        instances ??= [];
        var self = (T)this;
        if (!instances.Contains(self))
            instances.Add(self);
    }

    private void Leave()
    {
        if (instances == null)
            return;
        instances.Remove((T)this);
        if (instances.Count == 0)
            instances = null;
    }
}
