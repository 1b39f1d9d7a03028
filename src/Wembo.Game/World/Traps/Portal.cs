using Wembo.Engine.Physics;
using Wembo.Game.Hero;
using Wembo.Game.Play;

namespace Wembo.Game.World.Traps;

/// <summary>A pair of swinging wooden doors that burst open when the hero runs into them, in one second.</summary>
public sealed class Portal : HeroTrap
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
    public bool openDoor;

    /// <summary>Seconds since the doors were hit.</summary>
    private float swingTime;

    protected override bool AsksVest => false;

    protected override void OnStart()
    {
        collide = false;
        openDoor = false;
        if (!openAtPlayer)
            IsEnabled = false;
        // The leaves' start pose, in world space; the end poses are fixed, for leaves whose meshes have local z up.
        leftOpenDoor = leftSheet.IsLive() ? leftSheet.Transform.Rotation : Quaternion.Identity;
        rightOpenDoor = rightSheet.IsLive() ? rightSheet.Transform.Rotation : Quaternion.Identity;
        leftClosedDoor = openTowardPlayer ? new Quaternion(-0.4f, 0.6f, 0.6f, 0.4f) : new Quaternion(-0.5f, -0.5f, -0.5f, 0.5f);
        rightClosedDoor = openTowardPlayer ? new Quaternion(-0.4f, -0.6f, -0.6f, 0.4f) : new Quaternion(-0.5f, 0.5f, 0.5f, 0.5f);
    }

    protected override void OnHero(CharStateMachine hero, Collider other, bool vest)
    {
        TrapFeedback.Play(SndId.SND_WOODEN_DOOR);
        openDoor = true;
    }

    protected override void Step(float dt)
    {
        if (!openDoor)
            return;
        swingTime += dt;
        if (leftSheet.IsLive())
            leftSheet.Transform.Rotation = Rotation.Slerp(leftOpenDoor, leftClosedDoor, swingTime);
        if (rightSheet.IsLive())
            rightSheet.Transform.Rotation = Rotation.Slerp(rightOpenDoor, rightClosedDoor, swingTime);
    }
}
