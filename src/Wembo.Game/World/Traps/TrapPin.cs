using Wembo.Engine.Physics;

namespace Wembo.Game.World.Traps;

/// <summary>
/// Holds the hero's body on a trap's spikes: a fixed joint on the trap's pin object welded to one of his bones, so
/// the body hangs there, until the trap's pin time has passed or the trap goes away. Colliders the trap switches off
/// while he hangs (so the body can sink onto the spikes) are switched on again when he drops.
/// </summary>
public sealed class TrapPin
{
    private readonly List<Collider> switchedOff = [];
    private SceneObject? holder;

    /// <summary>Seconds of frame time he has hung.</summary>
    public float HeldSeconds { get; private set; }

    public bool IsHolding => holder.IsLive() && holder!.GetComponent<FixedJoint>() != null;

    /// <summary>Welds <paramref name="bone"/>'s body to <paramref name="pinObject"/> (whose own fixed joint is reused,
    /// or made) and switches off <paramref name="collidersOff"/>. A missing bone or body pins nothing.</summary>
    public bool Hold(SceneObject pinObject, Transform? bone, List<Collider>? collidersOff = null)
    {
        var body = bone?.Object.GetComponent<Rigidbody>();
        if (body == null || !pinObject.IsLive())
            return false;
        Release();
        if (pinObject.GetComponent<Rigidbody>() == null)
            pinObject.Add<Rigidbody>(r => r.IsKinematic = true);
        var joint = pinObject.GetComponent<FixedJoint>() ?? pinObject.Add<FixedJoint>();
        joint.ConnectedBody = body;
        holder = pinObject;
        HeldSeconds = 0f;
        if (collidersOff != null)
        {
            foreach (var collider in collidersOff)
            {
                if (!collider.IsLive() || !collider.IsEnabled)
                    continue;
                collider.IsEnabled = false;
                switchedOff.Add(collider);
            }
        }

        return true;
    }

    /// <summary>Counts the time he hangs and lets go once it reaches <paramref name="holdSeconds"/>; true on the
    /// frame he drops.</summary>
    public bool Tick(float dt, float holdSeconds)
    {
        if (holder == null)
            return false;
        HeldSeconds += dt;
        if (HeldSeconds < holdSeconds)
            return false;
        Release();
        return true;
    }

    /// <summary>Lets the body drop and gives back the colliders; harmless when nothing is held.</summary>
    public void Release()
    {
        if (holder.IsLive())
        {
            var joint = holder!.GetComponent<FixedJoint>();
            if (joint != null)
                SceneObject.DestroyImmediate(joint);
        }

        holder = null;
        HeldSeconds = 0f;
        foreach (var collider in switchedOff)
        {
            if (collider.IsLive())
                collider.IsEnabled = true;
        }

        switchedOff.Clear();
    }
}
