using Wembo.Game.Framework;

namespace Wembo.Game.Hero;

/// <summary>Reads the game pad's buttons for the hero and remembers whether the player is using a pad: any button
/// asked for and found keeps the pad "in use" for 3 s.</summary>
public sealed class ActionMapper : SceneSingleton<ActionMapper>
{
    /// <summary>Seconds after the last pad button before the pad no longer counts as in use.</summary>
    private const float InUseSeconds = 3f;

    /// <summary>Button numbers, as pads count them; −1 is not mapped.</summary>
    public static int GamepadButtonA = 0;

    public static int GamepadButtonB = 1;
    public static int GamepadButtonX = 2;
    public static int GamepadButtonY = 3;
    public static int GamepadButtonLB = 4;
    public static int GamepadButtonRB = 5;
    public static int GamepadButtonRT = -1;
    public static int GamepadButtonLT = -1;
    public static int GamepadPadUp = -1;
    public static int GamepadPadDown = -1;
    public static int GamepadPadLeft = -1;
    public static int GamepadPadRight = -1;
    public static int GamepadCentralLeft = 8;
    public static int GamepadCentralRight = 9;
    public static int GamepadXboxButton = -1;
    public static int GamepadLeftStickButton = -1;
    public static int GamepadRightStickButton = -1;

    public bool usingGamepad;
    public float accumTime;

    protected override void OnFrame()
    {
        if (!usingGamepad)
            return;
        accumTime += Clock.DeltaTime;
        if (accumTime > InUseSeconds)
            usingGamepad = false;
    }

    /// <summary>Jump (button 0) went down this tick.</summary>
    public bool GetJumpDown() => Used(Pressed(GamepadButtonA));

    /// <summary>Jump (button 0) is held.</summary>
    public bool GetJump() => Used(Held(GamepadButtonA));

    /// <summary>Duck (button 2) is held.</summary>
    public bool GetDuck() => Used(Held(GamepadButtonX));

    /// <summary>A bumper (button 5 or 4) went down; inside a fixed step, also in ticks that ran none since.</summary>
    public bool GetSuperSprintDown() => Used(Pressed(GamepadButtonRB) || Pressed(GamepadButtonLB));

    public bool IsUsingGamepad() => usingGamepad;

    private bool Used(bool found)
    {
        if (found)
        {
            usingGamepad = true;
            accumTime = 0f;
        }

        return found;
    }

    private static bool Held(int button) => button >= 0 && Pads.IsDown((PadButton)button);

    private static bool Pressed(int button) => button >= 0 && Pads.WasPressed((PadButton)button);
}
