namespace Wembo.Game.Framework;

/// <summary>The order of the camera helpers' late hooks: whatever places the camera first, the shake after it.</summary>
public static class CameraExecutionOrder
{
    /// <summary>Follow cameras place the camera for the frame.</summary>
    public const int FollowCamera = 100;

    /// <summary>The shaker offsets the placed camera, so it comes after every follow camera.</summary>
    public const int Shaker = 200;

    public static void Apply()
    {
        ExecutionOrder.Set<SmoothFollowPlayer>(FollowCamera);
        ExecutionOrder.Set<ScreenShaker>(Shaker);
    }
}
