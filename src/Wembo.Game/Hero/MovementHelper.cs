using Wembo.Game.Play;
using Wembo.Game.PlayerData;

namespace Wembo.Game.Hero;

/// <summary>
/// Turns the player's steering into the state machine's steering values and the body rotation the actions turn
/// toward: keys (and the pad's stick) on desktops, tilt or the phone pad elsewhere. With input off or the hero dead
/// nothing changes, so the last steering holds.
/// </summary>
public static class MovementHelper
{
    /// <summary>Yaw of key steering, degrees.</summary>
    public const float MAX_ROT_ANGLE = 45f;

    /// <summary>Default pitch bounds of flight, degrees.</summary>
    public const float MAX_UPDOWN_ROT_ANGLE = 15f;

    /// <summary>Jetpack pitch for the up key, degrees.</summary>
    public const float MAX_ROT_ANGLE_JETPACK = 60f;

    // Key steering values, in forward-factor units.
    private const float KeySteer = 0.8f;
    private const float KeyRoll = 22.5f;
    private const float JetpackUpKey = 0.6f;
    private const float JetpackDownKey = 0.2f;

    // Tilt steering.
    private const float TiltSteer = -1.8f;
    private const float TiltMemory = 10f;
    private const float TiltYaw = -10f;
    private const float TiltRoll = 0.5f;
    private const float TiltPitchBias = 0.3f;
    private const float TiltPitchGain = 5f;
    private const float TiltPitchLimit = 0.8f;
    private const float JetpackTiltGain = 120f;
    private const float JetpackTiltSteer = 0.5f;

    /// <summary>The roll of tilt steering, in degrees; 0 again when the steering changes side. Keys and pad leave
    /// it alone. The follow camera rolls by its negative.</summary>
    public static float rotAngleAccum;

    /// <summary>The steering of the previous tilt step.</summary>
    public static float prevMov;

    /// <summary>Pitch accumulator of tilt flight, degrees.</summary>
    public static float rotAngleAccumUpDown;

    /// <summary>The tilt the jetpack's pitch is measured from.</summary>
    public static float prevMovUpDown;

    private static bool Listening => InputManager.listenInput && !GameManager.wemboIsDead;

    private static bool KeyPath => Runtime.Platform is PlatformKind.Desktop or PlatformKind.Web or PlatformKind.Editor;

    public static void CheckMoveActions(CharStateMachine sm, ref float accumTime, ref Quaternion targetRotation) =>
        CheckMoveActions(sm, ref accumTime, ref targetRotation, false);

    /// <summary>Sideways steering: sets <see cref="CharStateMachine.SteerDirection"/> and the yaw (and, with
    /// <paramref name="affectXAxis"/>, the roll) of <paramref name="targetRotation"/>.</summary>
    public static void CheckMoveActions(CharStateMachine sm, ref float accumTime, ref Quaternion targetRotation, bool affectXAxis)
    {
        if (!Listening)
            return;
        if (KeyPath)
        {
            if (Released(ActionKey.MOVE_LEFT, ActionKey.MOVE_RIGHT) || Released(ActionKey.MOVE_LEFT_2, ActionKey.MOVE_RIGHT_2))
                accumTime = 0f;
            var h = Axes.Get("Horizontal");
            if (Held(ActionKey.MOVE_LEFT, ActionKey.MOVE_LEFT_2))
                h -= KeySteer;
            if (Held(ActionKey.MOVE_RIGHT, ActionKey.MOVE_RIGHT_2))
                h += KeySteer;
            sm.SteerDirection = h;
            var pitch = Rotation.Wrap(Rotation.ToEuler(targetRotation).X);
            var yaw = MathF.Sign(h) * MAX_ROT_ANGLE;
            var roll = affectXAxis ? -MathF.Sign(h) * KeyRoll : 0f;
            targetRotation = Rotation.Euler(pitch, yaw, roll);
            return;
        }

        var s = InputManager.GetDirection() * TiltSteer;
        sm.SteerDirection = s;
        rotAngleAccum = s - TiltMemory * prevMov;
        targetRotation = Rotation.Euler(0f, rotAngleAccum * TiltYaw, affectXAxis ? rotAngleAccum * TiltRoll : 0f);
        if (prevMov * sm.SteerDirection < 0f)
            rotAngleAccum = 0f;
        prevMov = sm.SteerDirection;
    }

    public static void CheckMoveActionsUpDown(CharStateMachine sm, ref float accumTime, ref Quaternion targetRotation) =>
        CheckMoveActionsUpDown(sm, ref accumTime, ref targetRotation, -MAX_UPDOWN_ROT_ANGLE, MAX_UPDOWN_ROT_ANGLE);

    /// <summary>Up-and-down steering of flight: sets <see cref="CharStateMachine.SteerDirectionUpDown"/> and the pitch
    /// of <paramref name="targetRotation"/>, between <paramref name="minAngle"/> and <paramref name="maxAngle"/>.</summary>
    public static void CheckMoveActionsUpDown(CharStateMachine sm, ref float accumTime, ref Quaternion targetRotation, float minAngle, float maxAngle)
    {
        if (!Listening)
            return;
        var yaw = Rotation.Wrap(Rotation.ToEuler(targetRotation).Y);
        float pitch;
        if (KeyPath)
        {
            if (Released(ActionKey.MOVE_UP, ActionKey.MOVE_DOWN))
                accumTime = 0f;
            var v = VerticalKeys(KeySteer, KeySteer);
            sm.SteerDirectionUpDown = v;
            pitch = v < 0f ? minAngle : v > 0f ? maxAngle : 0f;
        }
        else
        {
            var d = InputManager.GetDirectionUpDown() + TiltPitchBias;
            var a = rotAngleAccumUpDown - TiltPitchGain * d;
            a = a < minAngle ? minAngle : a > maxAngle ? maxAngle : a;
            rotAngleAccumUpDown = a;
            sm.SteerDirectionUpDown = Mathx.Clamp(d, -TiltPitchLimit, TiltPitchLimit);
            pitch = a;
        }

        targetRotation = Rotation.Euler(pitch, yaw, 0f);
    }

    /// <summary>The jetpack's pitch: the up key noses him up toward 60° over a second.</summary>
    public static void CheckMoveActionsUpDownInverted(CharStateMachine sm, ref float accumTime, ref Quaternion targetRotation)
    {
        if (!Listening)
            return;
        var euler = Rotation.ToEuler(targetRotation);
        var yaw = Rotation.Wrap(euler.Y);
        var roll = Rotation.Wrap(euler.Z);
        float pitch;
        if (KeyPath)
        {
            if (Released(ActionKey.MOVE_UP, ActionKey.MOVE_DOWN))
                accumTime = 0f;
            var v = VerticalKeys(-JetpackUpKey, -JetpackDownKey);
            sm.SteerDirectionUpDown = v;
            var e = Rotation.Wrap(euler.X);
            var goal = v < 0f ? MAX_ROT_ANGLE_JETPACK : 0f;
            pitch = e + (goal - e) * Mathx.Clamp01(accumTime);
        }
        else
        {
            var d = InputManager.GetDirectionUpDown() - prevMovUpDown;
            pitch = Mathx.Clamp(d * JetpackTiltGain, -MAX_UPDOWN_ROT_ANGLE, MAX_ROT_ANGLE_JETPACK);
            rotAngleAccumUpDown = pitch;
            sm.SteerDirectionUpDown = Mathx.Clamp(-d, -JetpackTiltSteer, JetpackTiltSteer);
        }

        targetRotation = Rotation.Euler(pitch, yaw, roll);
    }

    /// <summary>Takes the tilt the jetpack's pitch is measured from.</summary>
    public static void CalibrateXValue() => prevMovUpDown = InputManager.GetDirectionUpDown();

    public static float GetRotationAngle() => rotAngleAccum;

    /// <summary>The "Vertical" axis plus <paramref name="up"/> for the up keys and minus <paramref name="down"/>
    /// for the down keys.</summary>
    private static float VerticalKeys(float up, float down)
    {
        var v = Axes.Get("Vertical");
        if (Held(ActionKey.MOVE_UP, ActionKey.MOVE_UP_2))
            v += up;
        if (Held(ActionKey.MOVE_DOWN, ActionKey.MOVE_DOWN_2))
            v -= down;
        return v;
    }

    private static bool Held(Key a, Key b) => Keyboard.IsDown(a) || Keyboard.IsDown(b);

    private static bool Released(Key a, Key b) => Keyboard.WasReleased(a) || Keyboard.WasReleased(b);
}
