using Raylib_cs;
using Wembo.Desktop.Window;
using EngineMouseButton = Wembo.Engine.Input.MouseButton;
using RaylibMouseButton = Raylib_cs.MouseButton;

namespace Wembo.Desktop.Devices;

/// <summary>
/// Keyboard, mouse and pads read from the window after each of its polls and fed to the engine. The window polls
/// several times while it waits for the next frame, and the engine keeps every edge fed between two ticks, so a
/// click, a tap or a pad press shorter than a frame still reaches the game, held for one tick.
/// </summary>
public static class DesktopInput
{
    /// <summary>A trigger pulled past this (its axis runs from -1 released to 1 full) reads as held.</summary>
    private const float TriggerThreshold = 0f;

    private static readonly (Key Key, KeyboardKey Raylib)[] keys = BuildKeyTable();
    private static readonly Dictionary<int, Key> keyByRaylib = BuildKeyIndex();

    private static readonly (PadButton Pad, GamepadButton Raylib)[] padButtons =
    [
        (PadButton.A, GamepadButton.RightFaceDown),
        (PadButton.B, GamepadButton.RightFaceRight),
        (PadButton.X, GamepadButton.RightFaceLeft),
        (PadButton.Y, GamepadButton.RightFaceUp),
        (PadButton.LeftBumper, GamepadButton.LeftTrigger1),
        (PadButton.RightBumper, GamepadButton.RightTrigger1),
        (PadButton.Back, GamepadButton.MiddleLeft),
        (PadButton.Start, GamepadButton.MiddleRight),
        (PadButton.LeftStick, GamepadButton.LeftThumb),
        (PadButton.RightStick, GamepadButton.RightThumb),
        (PadButton.DPadUp, GamepadButton.LeftFaceUp),
        (PadButton.DPadDown, GamepadButton.LeftFaceDown),
        (PadButton.DPadLeft, GamepadButton.LeftFaceLeft),
        (PadButton.DPadRight, GamepadButton.LeftFaceRight),
    ];

    /// <summary>The window's mouse buttons with the engine's and X's numbers for them (X's from 0: left, middle, right).</summary>
    private static readonly (EngineMouseButton Engine, RaylibMouseButton Raylib, int X)[] mouseButtons =
    [
        (EngineMouseButton.Left, RaylibMouseButton.Left, 0),
        (EngineMouseButton.Right, RaylibMouseButton.Right, 2),
        (EngineMouseButton.Middle, RaylibMouseButton.Middle, 1),
    ];

    /// <summary>Presses the server reported less those the window showed, per button: above 0, a click came and went
    /// between two polls. A press the window shows before the server's count comes in takes it below 0 for a poll.</summary>
    private static readonly int[] unshownPresses = new int[3];

    /// <summary>Each key as the last poll fed it, by the engine's number for it.</summary>
    private static readonly bool[] keysDown = new bool[Enum.GetValues<Key>().Length];

    private static bool open;

    /// <summary>Call once the window is open.</summary>
    public static void Open()
    {
        if (open)
            return;
        open = true;
        // Escape belongs to the game (pause, back), not to closing the window.
        Raylib.SetExitKey(KeyboardKey.Null);
        X11Clicks.Open();
        Array.Clear(unshownPresses);
        Array.Clear(keysDown);
    }

    public static void Close()
    {
        open = false;
        X11Clicks.Close();
    }

    /// <summary>Reads the server's count of presses; call just before each poll of the window, so that every press it
    /// counts has reached the window's own queue too.</summary>
    public static void BeforePoll()
    {
        if (open)
            X11Clicks.Drain(Raylib.IsCursorOnScreen());
    }

    /// <summary>Feeds what the window's latest poll saw; call after every poll.</summary>
    public static void Poll()
    {
        if (open)
            Feed();
    }

    private static void Feed()
    {
        // A key pressed and let go between two polls never shows as down, and one let go and pressed again between
        // them never shows as up; the press queue still has the press, and the key's state at the last poll says
        // which it was.
        int code;
        while ((code = Raylib.GetKeyPressed()) != 0)
        {
            if (!keyByRaylib.TryGetValue(code, out var pressed))
                continue;
            if (keysDown[(int)pressed])
            {
                Keyboard.Feed(pressed, false);
                keysDown[(int)pressed] = false;
            }

            if (!Raylib.IsKeyDown((KeyboardKey)code))
                Keyboard.Tap(pressed);
        }

        foreach (var (key, raylib) in keys)
        {
            var down = Raylib.IsKeyDown(raylib);
            Keyboard.Feed(key, down);
            keysDown[(int)key] = down;
        }

        var pointer = Raylib.GetMousePosition();
        Mouse.FeedPosition(Letterbox.ToLogical(pointer.X, pointer.Y));
        for (var i = 0; i < mouseButtons.Length; i++)
            FeedButton(i);
        Mouse.FeedWheel(Raylib.GetMouseWheelMove());

        for (var pad = 0; pad < Pads.MaxPads; pad++)
        {
            var plugged = Raylib.IsGamepadAvailable(pad);
            Pads.FeedConnected(pad, plugged);
            if (!plugged)
                continue;
            foreach (var (button, raylib) in padButtons)
                Pads.Feed(pad, button, Raylib.IsGamepadButtonDown(pad, raylib));
            Pads.Feed(pad, PadButton.LeftTrigger, Raylib.IsGamepadButtonDown(pad, GamepadButton.LeftTrigger2) ||
                Raylib.GetGamepadAxisMovement(pad, GamepadAxis.LeftTrigger) > TriggerThreshold);
            Pads.Feed(pad, PadButton.RightTrigger, Raylib.IsGamepadButtonDown(pad, GamepadButton.RightTrigger2) ||
                Raylib.GetGamepadAxisMovement(pad, GamepadAxis.RightTrigger) > TriggerThreshold);
            // The window's stick y points down; the engine's points up.
            var left = new Vector2(Raylib.GetGamepadAxisMovement(pad, GamepadAxis.LeftX), -Raylib.GetGamepadAxisMovement(pad, GamepadAxis.LeftY));
            var right = new Vector2(Raylib.GetGamepadAxisMovement(pad, GamepadAxis.RightX), -Raylib.GetGamepadAxisMovement(pad, GamepadAxis.RightY));
            Pads.FeedSticks(pad, left, right);
        }
    }

    private static (Key, KeyboardKey)[] BuildKeyTable()
    {
        var table = new List<(Key, KeyboardKey)>();
        for (var i = 0; i < 26; i++)
            table.Add((Key.A + i, KeyboardKey.A + i));
        for (var i = 0; i < 10; i++)
            table.Add((Key.Digit0 + i, KeyboardKey.Zero + i));
        for (var i = 0; i < 12; i++)
            table.Add((Key.F1 + i, KeyboardKey.F1 + i));
        table.AddRange(
        [
            (Key.Up, KeyboardKey.Up), (Key.Down, KeyboardKey.Down), (Key.Left, KeyboardKey.Left), (Key.Right, KeyboardKey.Right),
            (Key.Space, KeyboardKey.Space), (Key.Enter, KeyboardKey.Enter), (Key.Escape, KeyboardKey.Escape),
            (Key.Tab, KeyboardKey.Tab), (Key.Backspace, KeyboardKey.Backspace),
            (Key.LeftShift, KeyboardKey.LeftShift), (Key.RightShift, KeyboardKey.RightShift),
            (Key.LeftCtrl, KeyboardKey.LeftControl), (Key.RightCtrl, KeyboardKey.RightControl),
            (Key.LeftAlt, KeyboardKey.LeftAlt), (Key.RightAlt, KeyboardKey.RightAlt),
        ]);
        return table.ToArray();
    }

    private static Dictionary<int, Key> BuildKeyIndex()
    {
        var index = new Dictionary<int, Key>();
        foreach (var (key, raylib) in keys)
            index[(int)raylib] = key;
        return index;
    }

    /// <summary>A press this poll saw counts as held, however soon it was let go, and the engine holds it for a tick. A
    /// press the window never showed, since its release came in the same poll, is fed as a click all the same.</summary>
    private static void FeedButton(int index)
    {
        var (engine, raylib, x) = mouseButtons[index];
        var pressed = Raylib.IsMouseButtonPressed(raylib);
        var held = Raylib.IsMouseButtonDown(raylib) || pressed;
        var unshown = unshownPresses[index] + X11Clicks.Take(x) - (pressed ? 1 : 0);
        if (!held && unshown > 0)
        {
            Mouse.Feed(engine, true);
            unshown--;
        }

        Mouse.Feed(engine, held);
        // A burst of clicks the window missed is still one click; a count that drifted never builds up.
        unshownPresses[index] = Math.Clamp(unshown, -1, 1);
    }
}
