using Wembo.Game.Framework;
using Wembo.Game.PlayerData;

namespace Wembo.Game.Hero;

/// <summary>What the actions do to the view and the world around the hero: the follow camera's mode, the sprint
/// zoom, the shake, and the ray that tells a bottomless fall.</summary>
public static class HeroView
{
    /// <summary>Floor, decorations, platforms, wall-run strips, floor bases and fall triggers: anything under him
    /// that ends a fall.</summary>
    public const int BottomMask = Layer.Floor | Layer.Decorations | Layer.Platform | Layer.WallRun | Layer.FloorBase | Layer.FallTrigger;

    /// <summary>The main camera's follow camera, or null in scenes without one.</summary>
    public static WemboCamera? FindCamera()
    {
        var main = Camera.Main;
        return main.IsLive() ? main!.Object.GetComponent<WemboCamera>() : null;
    }

    /// <summary>Switches <paramref name="cam"/>'s mode, looking the camera up first when it is not yet known.</summary>
    public static void SwitchCamera(ref WemboCamera? cam, WemboCamera.Mode mode)
    {
        if (!cam.IsLive())
            cam = FindCamera();
        cam?.SwitchMode(mode);
    }

    public static void FovIn()
    {
        if (FovAnimator.IsAvailable())
            FovAnimator.Instance?.FovIn();
    }

    public static void FovOut()
    {
        if (FovAnimator.IsAvailable())
            FovAnimator.Instance?.FovOut();
    }

    public static void StartShake(float seconds, float force)
    {
        if (ScreenShaker.IsAvailable())
            ScreenShaker.Instance?.StartShake(seconds, force);
    }

    public static void StopShake()
    {
        if (ScreenShaker.IsAvailable())
            ScreenShaker.Instance?.StopShake();
    }

    /// <summary>Nothing at all lies below <paramref name="position"/> to land on.</summary>
    public static bool IsNoFloorBottom(Vector3 position) =>
        !Wembo.Engine.Physics.Physics.Raycast(position, Vectors.Down, float.PositiveInfinity, BottomMask);
}
