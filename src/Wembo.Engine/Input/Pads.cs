namespace Wembo.Engine.Input;

/// <summary>
/// The game pads, read as one: a button is down when it is down on any plugged-in pad, and the stick is the first
/// pad's that is off centre. Pads can be plugged in and pulled out at any time; pulling one out lets its buttons go.
/// The same pad also answers as the phone pad the game can drive itself with.
/// </summary>
public static class Pads
{
    /// <summary>How many pads are told apart.</summary>
    public const int MaxPads = 4;

    private static readonly int buttonCount = Enum.GetValues<PadButton>().Length;
    private static readonly ButtonSet merged = new(buttonCount);
    private static readonly Device device = new();

    static Pads()
    {
        InputSystem.Register(device);
        InputSystem.Register(merged);
    }

    /// <summary>True while at least one pad is plugged in.</summary>
    public static bool IsConnected => Count > 0;

    /// <summary>Pads plugged in now.</summary>
    public static int Count { get; private set; }

    /// <summary>The left stick, each axis in -1..1, x right and y up, before any dead zone.</summary>
    public static Vector2 LeftStick { get; private set; }

    /// <summary>The right stick, each axis in -1..1, x right and y up.</summary>
    public static Vector2 RightStick { get; private set; }

    public static bool IsDown(PadButton button) => merged.IsDown((int)button);

    public static bool WasPressed(PadButton button) => merged.WasPressed((int)button);

    public static bool WasReleased(PadButton button) => merged.WasReleased((int)button);

    /// <summary>True when any pad button went down this tick.</summary>
    public static bool AnyButtonPressed => merged.AnyPressed;

    public static bool IsPluggedIn(int pad) => (uint)pad < MaxPads && device.Plugged[pad];

    /// <summary>Plugs a pad in or pulls it out.</summary>
    public static void FeedConnected(int pad, bool connected)
    {
        if ((uint)pad >= MaxPads || device.Plugged[pad] == connected)
            return;
        device.Plugged[pad] = connected;
        if (!connected)
        {
            for (var b = 0; b < buttonCount; b++)
                device.Buttons[pad, b] = false;
            device.Sticks[pad, 0] = device.Sticks[pad, 1] = Vector2.Zero;
        }

        device.Merge();
    }

    /// <summary>A button of one pad; ignored while that pad is not plugged in.</summary>
    public static void Feed(int pad, PadButton button, bool down)
    {
        if ((uint)pad >= MaxPads || !device.Plugged[pad])
            return;
        device.Buttons[pad, (int)button] = down;
        device.Merge();
    }

    /// <summary>The sticks of one pad, each axis in -1..1 with y up.</summary>
    public static void FeedSticks(int pad, Vector2 left, Vector2 right)
    {
        if ((uint)pad >= MaxPads || !device.Plugged[pad])
            return;
        device.Sticks[pad, 0] = Clamp(left);
        device.Sticks[pad, 1] = Clamp(right);
    }

    private static Vector2 Clamp(Vector2 v) =>
        new(float.IsFinite(v.X) ? Mathx.Clamp(v.X, -1f, 1f) : 0f, float.IsFinite(v.Y) ? Mathx.Clamp(v.Y, -1f, 1f) : 0f);

    private sealed class Device : IInputDevice
    {
        public readonly bool[] Plugged = new bool[MaxPads];
        public readonly bool[,] Buttons = new bool[MaxPads, Enum.GetValues<PadButton>().Length];
        public readonly Vector2[,] Sticks = new Vector2[MaxPads, 2];

        /// <summary>Feeds the merged button state: down on any plugged-in pad.</summary>
        public void Merge()
        {
            for (var b = 0; b < buttonCount; b++)
            {
                var down = false;
                for (var p = 0; p < MaxPads; p++)
                    down |= Plugged[p] && Buttons[p, b];
                merged.Feed(b, down);
            }
        }

        public void BeginTick(bool fixedStepRuns)
        {
            var count = 0;
            Vector2 left = Vector2.Zero, right = Vector2.Zero;
            for (var p = 0; p < MaxPads; p++)
            {
                if (!Plugged[p])
                    continue;
                count++;
                if (left == Vector2.Zero)
                    left = Sticks[p, 0];
                if (right == Vector2.Zero)
                    right = Sticks[p, 1];
            }

            Count = count;
            LeftStick = left;
            RightStick = right;
        }

        public void EndTick()
        {
        }

        public void Reset()
        {
            Array.Clear(Plugged);
            Array.Clear(Buttons);
            Array.Clear(Sticks);
            Count = 0;
            LeftStick = RightStick = Vector2.Zero;
        }
    }
}
