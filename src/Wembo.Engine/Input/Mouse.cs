namespace Wembo.Engine.Input;

/// <summary>The pointer in logical screen units (1366 x 768, y up from the bottom), its buttons and its wheel.</summary>
public static class Mouse
{
    private static readonly ButtonSet buttons = new(3);
    private static readonly Device device = new();

    static Mouse()
    {
        InputSystem.Register(buttons);
        InputSystem.Register(device);
    }

    /// <summary>Where the pointer is, in logical units with y counting from the bottom.</summary>
    public static Vector2 Position { get; private set; }

    /// <summary>Wheel notches turned this tick, positive away from the player.</summary>
    public static float Wheel { get; private set; }

    public static bool IsDown(MouseButton button) => buttons.IsDown((int)button);

    public static bool WasPressed(MouseButton button) => buttons.WasPressed((int)button);

    public static bool WasReleased(MouseButton button) => buttons.WasReleased((int)button);

    /// <summary>Moves the pointer, in logical units with y up.</summary>
    public static void FeedPosition(Vector2 logical) => device.FedPosition = logical;

    public static void Feed(MouseButton button, bool down) => buttons.Feed((int)button, down);

    /// <summary>Adds wheel notches for the next tick.</summary>
    public static void FeedWheel(float notches) => device.FedWheel += notches;

    /// <summary>A click shorter than a tick: pressed and held for the next tick, released on the one after.</summary>
    public static void Click(MouseButton button = MouseButton.Left)
    {
        buttons.Feed((int)button, true);
        buttons.Feed((int)button, false);
    }

    private sealed class Device : IInputDevice
    {
        public Vector2 FedPosition;
        public float FedWheel;

        public void BeginTick(bool fixedStepRuns)
        {
            Position = FedPosition;
            Wheel = FedWheel;
            FedWheel = 0f;
        }

        public void EndTick()
        {
        }

        public void Reset()
        {
            FedPosition = Position = Vector2.Zero;
            FedWheel = Wheel = 0f;
        }
    }
}
