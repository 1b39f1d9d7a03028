/*
 * Drives a heat angle through a small state machine: StartUse and StopUse pick the direction, and
 * OnFrame moves the angle and turns the dial to match. The overheating flag is kept in the hero's
 * record, and both calls read it to choose the side of 135 degrees on which to go on. From cold,
 * firing takes 1.35 s to reach the alarm and 0.45 s more to explode.
 */
using Wembo.Game.Framework;
using Wembo.Game.Hero;

namespace Wembo.Game.Play;

/// <summary>
/// The HUD's jetpack overheating dial, and the rule behind it: the needle climbs while the jetpack fires, sounds
/// the alarm at 135 degrees and blows the jetpack up at 180; on the ground it cools back down.
/// </summary>
public sealed class JetpackMeter : Component
{
    public const float HEATING_UP_SPEED = 100f;
    public const float HEATING_DOWN_SPEED = 50f;
    public const float ANGLE_OVERHEATING = 135f;
    public const float ANGLE_EXPLODE = 180f;

    /// <summary>No alarm channel is held.</summary>
    private const int Silent = -1;

    /// <summary>
    /// IDLE and EXPLODE have no case in OnFrame, so in them the dial stands still.
    /// </summary>
    public enum States { IDLE = 0, HEATING_UP = 1, OVERHEATING = 2, HEATING_DOWN = 3, COOLING_DOWN = 4, EXPLODE = 5 }

    public static JetpackMeter? Instance { get; private set; }

    public float angle;
    public States state = States.IDLE;
    public int sndJetpackOverheatingId = Silent;
    public bool rechargeJetpack = true;

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    public void StartUse()
    {
        // Holds off cooling until Recharge is called, even after StopUse.
        rechargeJetpack = false;
        // Firing again at, say, 150 degrees goes straight back to OVERHEATING, so the alarm
        // already sounding is not started twice.
        state = Overheating ? States.OVERHEATING : States.HEATING_UP;
    }

    public void StopUse() => state = Overheating ? States.HEATING_DOWN : States.COOLING_DOWN;

    public void Recharge() => rechargeJetpack = true;

    public void Reset()
    {
        angle = 0f;
        ShowAngle();
        state = States.IDLE;
        // The flag must go with the angle; left set, the next StartUse would enter OVERHEATING
        // from 0 and skip the alarm.
        SetOverheating(false);
        StopSound();
    }

    /// <summary>Stops the alarm, if it is sounding; a channel it no longer holds is left alone.</summary>
    public void StopSound()
    {
        if (sndJetpackOverheatingId == Silent)
            return;
        SoundManager.StopSound(sndJetpackOverheatingId);
        sndJetpackOverheatingId = Silent;
    }

    protected override void OnFrame()
    {
        var dt = Clock.DeltaTime;
        switch (state)
        {
            case States.HEATING_UP:
                // The cap keeps a long frame from jumping past the alarm: 130 degrees plus 0.1 s
                // gives 135, not 140.
                angle = MathF.Min(angle + HEATING_UP_SPEED * dt, ANGLE_OVERHEATING);
                if (angle >= ANGLE_OVERHEATING)
                {
                    SetOverheating(true);
                    sndJetpackOverheatingId = SoundManager.PlaySound((int)SndId.SND_JETPACK_ALARM);
                    state = States.OVERHEATING;
                }

                break;
            case States.OVERHEATING:
                angle = MathF.Min(angle + HEATING_UP_SPEED * dt, ANGLE_EXPLODE);
                if (angle >= ANGLE_EXPLODE)
                {
                    // The state is set before the hero is told, so a change of state made during
                    // that call is not overwritten.
                    state = States.EXPLODE;
                    StopSound();
                    CharHelper.GetCharStateMachine()?.onJetpackExplode();
                }

                break;
            // Without a recharge the guard fails and the default case returns, leaving the angle
            // where it was.
            case States.HEATING_DOWN when rechargeJetpack:
                angle = MathF.Max(angle - HEATING_DOWN_SPEED * dt, ANGLE_OVERHEATING);
                if (angle <= ANGLE_OVERHEATING)
                {
                    SetOverheating(false);
                    StopSound();
                    state = States.COOLING_DOWN;
                }

                break;
            case States.COOLING_DOWN when rechargeJetpack:
                angle = MathF.Max(angle - HEATING_DOWN_SPEED * dt, 0f);
                if (angle <= 0f)
                    state = States.IDLE;
                break;
            default:
                return;
        }

        ShowAngle();
    }

    /// <summary>
    /// With no hero record this reads as not overheating.
    /// </summary>
    private static bool Overheating => CharHelper.GetProps()?.JetpackOverheating ?? false;

    private static void SetOverheating(bool value)
    {
        if (CharHelper.GetProps() is { } props)
            props.JetpackOverheating = value;
    }

    private void ShowAngle() => Transform.LocalRotation = Rotation.Euler(0f, 0f, -angle);
}
