using Wembo.Engine.Physics;
using Wembo.Game.Framework;
using Wembo.Game.Hero;
using Wembo.Game.Play;

namespace Wembo.Game.World.Traps;

/// <summary>A pair of swinging wooden doors that burst open when the hero runs into them, in one second.</summary>
public sealed class Portal : Component
{
    public bool openAtPlayer = true;
    public SceneObject? leftSheet;
    public SceneObject? rightSheet;

    /// <summary>The leaves swing toward the hero (true) or away from him.</summary>
    public bool openTowardPlayer = true;

    public Quaternion leftOpenDoor = Quaternion.Identity;
    public Quaternion leftClosedDoor = Quaternion.Identity;
    public Quaternion rightOpenDoor = Quaternion.Identity;
    public Quaternion rightClosedDoor = Quaternion.Identity;
    public bool collide;
    public bool openDoor;
    public float accumTime;

    protected override void OnStart()
    {
        collide = false;
        openDoor = false;
        if (!openAtPlayer)
            IsEnabled = false;
        // The leaves' start pose, in world space; the end poses are fixed, for leaves whose meshes have local z up.
        leftOpenDoor = leftSheet.IsLive() ? leftSheet.Transform.Rotation : Quaternion.Identity;
        rightOpenDoor = rightSheet.IsLive() ? rightSheet.Transform.Rotation : Quaternion.Identity;
        if (openTowardPlayer)
        {
            leftClosedDoor = new Quaternion(-0.4f, 0.6f, 0.6f, 0.4f);
            rightClosedDoor = new Quaternion(-0.4f, -0.6f, -0.6f, 0.4f);
        }
        else
        {
            leftClosedDoor = new Quaternion(-0.5f, -0.5f, -0.5f, 0.5f);
            rightClosedDoor = new Quaternion(-0.5f, 0.5f, 0.5f, 0.5f);
        }
    }

    protected override void OnFrame()
    {
        if (!openDoor)
            return;
        accumTime += Clock.DeltaTime;
        if (leftSheet.IsLive())
            leftSheet.Transform.Rotation = Rotation.Slerp(leftOpenDoor, leftClosedDoor, accumTime);
        if (rightSheet.IsLive())
            rightSheet.Transform.Rotation = Rotation.Slerp(rightOpenDoor, rightClosedDoor, accumTime);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (collide || !CharHelper.IsColliderFromPlayer(other))
            return;
        SoundManager.PlaySound((int)SndId.SND_WOODEN_DOOR);
        collide = true;
        openDoor = true;
    }
}
