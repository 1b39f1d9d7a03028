namespace Wembo.Playtest;

/// <summary>
/// A phone's devices played from the desktop: the mouse is a finger on the screen, and the arrow keys tilt the
/// device left, right, up and down, so the phone's branches of the game run here as they do in the hand.
/// </summary>
public sealed class PhoneDevices : IDisposable
{
    /// <summary>How far the arrow keys tilt the device, in g.</summary>
    private const float TiltG = 0.6f;

    private const int Finger = 0;

    private PhoneDevices() => Runtime.BeforeTick += Feed;

    /// <summary>The phone's devices for a phone identity; none for any other.</summary>
    public static PhoneDevices? For(PlatformKind platform) =>
        platform is PlatformKind.Android or PlatformKind.Ios ? new PhoneDevices() : null;

    public void Dispose() => Runtime.BeforeTick -= Feed;

    private static void Feed()
    {
        Touch.Feed(Finger, Mouse.Position, Mouse.IsDown(MouseButton.Left));
        var x = (Keyboard.IsDown(Key.Right) ? TiltG : 0f) - (Keyboard.IsDown(Key.Left) ? TiltG : 0f);
        var y = (Keyboard.IsDown(Key.Up) ? TiltG : 0f) - (Keyboard.IsDown(Key.Down) ? TiltG : 0f);
        Tilt.Feed(new Vector3(x, y, 0f));
    }
}
