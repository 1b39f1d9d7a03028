using Wembo.Engine.Physics;
using Wembo.Game.Framework;
using Wembo.Game.Gui;
using Wembo.Game.Hero;
using Wembo.Game.Play;

namespace Wembo.Game.World;

/// <summary>
/// The goal of a level: when the living hero runs in, it closes any popup, takes the controls from the player, leads
/// him to the goal point on the track's centre line and tells the game he has reached it.
/// </summary>
public class LevelEnd : Component
{
    /// <summary>Offset of the end from the last chunk's root: x, height above the last floor, z.</summary>
    public Vector3 translationOffset;

    public float stopCameraAtDistance = 32f;
    public bool goalReached;
    public Transform? playerT;

    private static readonly PlayerReachGoal ReachGoal = new();

    protected override void OnCreate()
    {
        goalReached = false;
        playerT = CharHelper.GetPlayerTransform();
    }

    protected override void OnFrame()
    {
        if (playerT == null || !playerT.Object.IsLive())
            playerT = CharHelper.GetPlayerTransform();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (goalReached || !CharHelper.IsColliderFromPlayer(other) || GameManager.IsWemboDead())
            return;
        GUI3DPopupManager.Instance?.CloseCurrentPopup(GUI3DPopupManager.PopupResult.Cancel, true);
        PlayerReachGoal();
        goalReached = true;
        GameEventDispatcher.Dispatch(this, ReachGoal);
    }

    /// <summary>Forces the hero into the scripted run and aims it at the goal point.</summary>
    public virtual void PlayerReachGoal()
    {
        var machine = CharHelper.GetCharStateMachine();
        if (machine == null)
            return;
        machine.SwitchTo(ActionCode.RUNNING_TO_GOAL);
        if (machine.GetCurrentAction() is ActRunningToGoal run)
        {
            var at = Transform.Position;
            run.SetTargetPoint(new Vector3(0f, at.Y, at.Z - translationOffset.Z));
        }
    }

    /// <summary>The end's door is open; said on every frame from then on.</summary>
    protected void EnderFinished() => GameEventDispatcher.Dispatch(this, DoorOpened);

    private static readonly EndDoorOpened DoorOpened = new();
}
