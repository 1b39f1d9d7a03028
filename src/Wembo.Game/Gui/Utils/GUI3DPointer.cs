namespace Wembo.Game.Gui.Utils;

/// <summary>
/// The primary pointer as the screens see it: the left mouse button and the mouse on the desktop, the first finger
/// on a phone (whose last position is kept once it lifts, for the release test). Logical units, y from the bottom.
/// </summary>
public static class GUI3DPointer
{
    private static Vector2 lastTouch;

    /// <summary>True on phones, where the pointer exists only while a finger is down, so nothing hovers.</summary>
    public static bool IsTouchPlatform => Runtime.Platform is PlatformKind.Android or PlatformKind.Ios;

    /// <summary>The primary button or finger is down.</summary>
    public static bool Held
    {
        get
        {
            if (!IsTouchPlatform)
                return Mouse.IsDown(MouseButton.Left);
            return Touch.Count > 0 && Touch.Get(0).Phase != TouchPhase.Ended;
        }
    }

    /// <summary>Where the pointer is, or where the last finger was.</summary>
    public static Vector2 Position
    {
        get
        {
            if (!IsTouchPlatform)
                return Mouse.Position;
            if (Touch.Count > 0)
                lastTouch = Touch.Get(0).Position;
            return lastTouch;
        }
    }
}
