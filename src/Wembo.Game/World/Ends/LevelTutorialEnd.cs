/*
 * Takes the closed and open points of both leaves once at start, then moves the leaves by
 * accumulated time on each frame after goalReached is set.
 */
namespace Wembo.Game.World;

/// <summary>The tutorial's end: two door leaves that slide apart in a second once the hero reaches the goal.</summary>
public sealed class LevelTutorialEnd : LevelEnd
{
    public SceneObject? leftSheet;
    public SceneObject? rightSheet;
    public Vector3 leftOpenDoor;
    public Vector3 leftClosedDoor;
    public Vector3 rightOpenDoor;
    public Vector3 rightClosedDoor;
    public float accumTime;

    protected override void OnStart()
    {
        DoorLeaves.Measure(leftSheet, -1f, ref leftClosedDoor, ref leftOpenDoor);
        DoorLeaves.Measure(rightSheet, 1f, ref rightClosedDoor, ref rightOpenDoor);
    }

    protected override void OnFrame()
    {
        // Stays ahead of the goal check, since the base looks the hero up again when his transform
        // is gone.
        base.OnFrame();
        if (!goalReached)
            return;
        accumTime += Clock.DeltaTime;
        DoorLeaves.Place(leftSheet, leftClosedDoor, leftOpenDoor, accumTime);
        DoorLeaves.Place(rightSheet, rightClosedDoor, rightOpenDoor, accumTime);
        // accumTime keeps growing, so this holds on each later frame too.
        if (accumTime >= 1f)
            EnderFinished();
    }
}
