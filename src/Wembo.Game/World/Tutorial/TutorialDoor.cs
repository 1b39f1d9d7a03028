using Wembo.Engine.Physics;
using Wembo.Game.Framework;
using Wembo.Game.Hero;
using Wembo.Game.Play;

namespace Wembo.Game.World;

/// <summary>A two-leaved door across the tutorial track. A pausing door stops the hero for the next dialogs and
/// opens when they are read; another opens as he arrives.</summary>
public sealed class TutorialDoor : Component
{
    private const float OpenX = 12f;

    public bool openAtPlayer = true;
    public bool pauseBeforeOpen;
    public SceneObject? leftSheet;
    public SceneObject? rightSheet;
    public Vector3 leftOpenDoor;
    public Vector3 leftClosedDoor;
    public Vector3 rightOpenDoor;
    public Vector3 rightClosedDoor;
    public bool collide;
    public bool openDoor;
    public float accumTime;

    private static TutorialDoor? waiting;

    /// <summary>The door that last stopped the hero and waits for <see cref="OpenDoor"/>.</summary>
    public static TutorialDoor? Waiting => waiting.IsLive() ? waiting : null;

    protected override void OnStart()
    {
        collide = false;
        openDoor = false;
        if (leftSheet.IsLive())
        {
            leftClosedDoor = leftSheet!.Transform.LocalPosition;
            leftOpenDoor = leftClosedDoor with { X = -OpenX };
        }

        if (rightSheet.IsLive())
        {
            rightClosedDoor = rightSheet!.Transform.LocalPosition;
            rightOpenDoor = rightClosedDoor with { X = OpenX };
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (collide || !CharHelper.IsColliderFromPlayer(other))
            return;
        collide = true;
        if (pauseBeforeOpen)
        {
            waiting = this;
            GameEventDispatcher.Dispatch(this, new OnTutorialPause(this));
            CharHelper.GetCharStateMachine()?.SwitchTo(ActionCode.STOPPED);
        }
        else
        {
            OpenDoor();
        }
    }

    public void OpenDoor()
    {
        if (pauseBeforeOpen)
            CharHelper.GetCharStateMachine()?.SwitchTo(ActionCode.RUNNING);
        SoundManager.PlaySound(SndId.SND_TUTORIAL_DOOR);
        openDoor = true;
        if (waiting == this)
            waiting = null;
    }

    protected override void OnFrame()
    {
        if (!openDoor || !openAtPlayer)
            return;
        accumTime += Clock.DeltaTime;
        var t = Mathx.Clamp01(accumTime);
        if (leftSheet.IsLive())
            leftSheet!.Transform.LocalPosition = Vector3.Lerp(leftClosedDoor, leftOpenDoor, t);
        if (rightSheet.IsLive())
            rightSheet!.Transform.LocalPosition = Vector3.Lerp(rightClosedDoor, rightOpenDoor, t);
    }
}
