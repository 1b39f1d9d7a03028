using Wembo.Engine.Physics;
using Wembo.Game.Hero;
using Wembo.Game.Play;

namespace Wembo.Game.World.Traps;

/// <summary>An iron portcullis that grinds up out of the hero's way as he comes near, in one second.</summary>
public sealed class IronGate : HeroTrap
{
    /// <summary>The raised door's local height, in units.</summary>
    private const float RaisedY = 14f;

    public bool openAtPlayer = true;
    public SceneObject? door;
    public Vector3 posOpenDoor;
    public Vector3 posClosedDoor;
    public bool openDoor;

    private float riseTime;

    protected override bool AsksVest => false;

    protected override void OnStart()
    {
        collide = false;
        if (!openAtPlayer)
            IsEnabled = false;
        if (door.IsLive())
        {
            posOpenDoor = door.Transform.LocalPosition;
            posClosedDoor = new Vector3(posOpenDoor.X, RaisedY, posOpenDoor.Z);
        }

        openDoor = false;
    }

    protected override void OnHero(CharStateMachine hero, Collider other, bool vest)
    {
        TrapFeedback.Play(SndId.SND_IRON_GATE);
        openDoor = true;
    }

    protected override void Step(float dt)
    {
        if (!openDoor || !door.IsLive())
            return;
        riseTime += dt;
        door.Transform.LocalPosition = Vector3.Lerp(posOpenDoor, posClosedDoor, Mathx.Clamp01(riseTime));
    }
}
