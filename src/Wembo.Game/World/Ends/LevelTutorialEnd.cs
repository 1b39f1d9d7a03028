namespace Wembo.Game.World;

/// <summary>The tutorial's end: two door leaves that slide apart in a second once the hero reaches the goal.</summary>
public sealed class LevelTutorialEnd : LevelEnd
{
    /// <summary>How far each leaf slides out sideways, in units.</summary>
    private const float OpenX = 12f;

    public SceneObject? leftSheet;
    public SceneObject? rightSheet;
    public Vector3 leftOpenDoor;
    public Vector3 leftClosedDoor;
    public Vector3 rightOpenDoor;
    public Vector3 rightClosedDoor;
    public float accumTime;

    protected override void OnStart()
    {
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

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!goalReached)
            return;
        accumTime += Clock.DeltaTime;
        var t = Mathx.Clamp01(accumTime);
        if (leftSheet.IsLive())
            leftSheet!.Transform.LocalPosition = Vector3.Lerp(leftClosedDoor, leftOpenDoor, t);
        if (rightSheet.IsLive())
            rightSheet!.Transform.LocalPosition = Vector3.Lerp(rightClosedDoor, rightOpenDoor, t);
        if (accumTime >= 1f)
            EnderFinished();
    }
}
