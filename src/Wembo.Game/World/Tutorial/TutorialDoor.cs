/*
 * Runs a door from the hero's first touch to its moving leaves. OnTriggerEnter either opens the
 * door at once or records it as waiting, announces the pause and stops the hero until OpenDoor is
 * called. OpenDoor sets a flag, and OnFrame then moves both leaves by the time passed since.
 */
using Wembo.Engine.Physics;
using Wembo.Game.Framework;
using Wembo.Game.Hero;
using Wembo.Game.Play;

namespace Wembo.Game.World;

/// <summary>A two-leaved door across the tutorial track. A pausing door stops the hero for the next dialogs and
/// opens when they are read; another opens as he arrives.</summary>
public sealed class TutorialDoor : Component
{
    public bool openAtPlayer = true;
    public bool pauseBeforeOpen;
    public SceneObject? leftSheet;
    public SceneObject? rightSheet;
    public Vector3 leftOpenDoor;
    public Vector3 leftClosedDoor;
    public Vector3 rightOpenDoor;
    public Vector3 rightClosedDoor;
    /// <summary>
    /// Set by the hero's first touch, so later touches do nothing.
    /// </summary>
    public bool collide;
    public bool openDoor;
    public float accumTime;

    /// <summary>
    /// Shared by all doors, so a later pausing door replaces an earlier one.
    /// </summary>
    private static TutorialDoor? waiting;

    /// <summary>The door that last stopped the hero and waits for <see cref="OpenDoor"/>.</summary>
    public static TutorialDoor? Waiting => waiting.IsLive() ? waiting : null;

    protected override void OnStart()
    {
        collide = false;
        openDoor = false;
        DoorLeaves.Measure(leftSheet, -1f, ref leftClosedDoor, ref leftOpenDoor);
        DoorLeaves.Measure(rightSheet, 1f, ref rightClosedDoor, ref rightOpenDoor);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (collide || !CharHelper.IsColliderFromPlayer(other))
            return;
        collide = true;
        if (pauseBeforeOpen)
        {
            // Set before the event goes out, so a listener can already read Waiting.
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
        // Only a pausing door stopped the hero, so only that kind sets him running again.
        if (pauseBeforeOpen)
            CharHelper.GetCharStateMachine()?.SwitchTo(ActionCode.RUNNING);
        SoundManager.PlaySound(SndId.SND_TUTORIAL_DOOR);
        openDoor = true;
        // Opening another door leaves the waiting one in place.
        if (waiting == this)
            waiting = null;
    }

    protected override void OnFrame()
    {
        // With openAtPlayer off the leaves stay put even after OpenDoor.
        if (!openDoor || !openAtPlayer)
            return;
        accumTime += Clock.DeltaTime;
        DoorLeaves.Place(leftSheet, leftClosedDoor, leftOpenDoor, accumTime);
        DoorLeaves.Place(rightSheet, rightClosedDoor, rightOpenDoor, accumTime);
    }
}
