using Wembo.Engine.Physics;
using Wembo.Game.Framework;
using Wembo.Game.Hero;
using Wembo.Game.Play;

namespace Wembo.Game.World;

/// <summary>A wall of air beyond the goal: the hero who runs into it leaves the scene, his run done.</summary>
public sealed class LevelEndPlayerStopper : Component
{
    public bool stopperReached;

    private static readonly PlayerReachStopper ReachStopper = new();

    protected override void OnCreate() => stopperReached = false;

    protected override void OnTriggerEnter(Collider other)
    {
        // A dead hero's ragdoll may slide in too; taken out of the scene he could never respawn.
        if (stopperReached || !CharHelper.IsColliderFromPlayer(other) || GameManager.IsWemboDead())
            return;
        GameEventDispatcher.Dispatch(this, ReachStopper);
        CharHelper.DisablePlayer();
        stopperReached = true;
    }
}
