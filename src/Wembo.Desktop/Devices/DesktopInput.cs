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

    private static bool open;

    /// <summary>Call once the window is open.</summary>
    public static void Open()
    {
        if (open)
            return;
        open = true;
        // Escape belongs to the game (pause, back), not to closing the window.
        Raylib.SetExitKey(KeyboardKey.Null);
    }

    public static void Close() => open = false;

    /// <summary>Feeds what the window's latest poll saw; call after every poll.</summary>
    public static void Poll()
    {
        if (open)
            Feed();
    }

    private static void Feed()
    {
        foreach (var (key, raylib) in keys)
            Keyboard.Feed(key, Raylib.IsKeyDown(raylib));
        // A key pressed and let go between two polls never shows as down; the press queue still has it.
        int code;
        while ((code = Raylib.GetKeyPressed()) != 0)
        {
            if (keyByRaylib.TryGetValue(code, out var tapped) && !Raylib.IsKeyDown((KeyboardKey)code))
                Keyboard.Tap(tapped);
        }

        var pointer = Raylib.GetMousePosition();
        Mouse.FeedPosition(Letterbox.ToLogical(pointer.X, pointer.Y));
        // A press this poll saw counts as held, however soon it was let go: the engine then holds it for a tick.
        Mouse.Feed(EngineMouseButton.Left, Held(RaylibMouseButton.Left));
        Mouse.Feed(EngineMouseButton.Right, Held(RaylibMouseButton.Right));
        Mouse.Feed(EngineMouseButton.Middle, Held(RaylibMouseButton.Middle));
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

    private static bool Held(RaylibMouseButton button) => Raylib.IsMouseButtonDown(button) || Raylib.IsMouseButtonPressed(button);
}
