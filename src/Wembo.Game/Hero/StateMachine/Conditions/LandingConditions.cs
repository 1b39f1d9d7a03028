using Wembo.Game.Framework;
using Wembo.Game.Play;

namespace Wembo.Game.Hero;

// Landings sorted by the height fallen, and the falls that turn into a dive, a tumble or flight.

/// <summary>Shared by the landing conditions: the fall so far and whether he has come down on something.</summary>
public abstract class LandingEvent(EventCode code) : IEvent(code)
{
    /// <summary>Camera shake of a deadly landing: seconds and force.</summary>
    protected const float ShakeSeconds = 0.5f;

    protected const float ShakeForce = 8f;

    /// <summary>A drop, in units, above which even a plain landing raises dust.</summary>
    protected const float HardLandingDrop = 1f;

    protected CharProps? props;

    /// <summary>The tuning record, taken on first need.</summary>
    protected CharProps? Props => props.IsLive() ? props : props = CharHelper.GetProps();

    /// <summary>Units fallen since the height was last reset.</summary>
    protected float Fall => sm.lastYPosition - sm.playerT.Position.Y;

    /// <summary>On the ground and not pushing upward.</summary>
    protected bool Landed => sm.IsGrounded && !sm.IsGoingUp;

    protected static void LandSound() => SoundManager.PlaySound(SndId.SND_JUMP_LAND);

    protected static void Shake()
    {
        if (ScreenShaker.IsAvailable())
            ScreenShaker.Instance?.StartShake(ShakeSeconds, ShakeForce);
    }

    protected static void HardLanding() => CharHelper.GetEffects()?.EnableHardLanding();

    protected static void ImpactGround() => CharHelper.GetEffects()?.EnableImpactGround();
}

/// <summary>A landing too low to roll.</summary>
public sealed class EvnTouchGround() : LandingEvent(EventCode.EVN_TOUCH_GROUND)
{
    public override bool Check()
    {
        var p = Props;
        if (!Landed || p == null)
            return false;
        var fall = Fall;
        if (fall >= p.minHeightToRoll)
            return false;
        LandSound();
        if (fall > HardLandingDrop)
            HardLanding();
        return true;
    }
}

/// <summary>A landing from flight, between 2 units and the roll height.</summary>
public sealed class EvnTouchGroundFromFly() : LandingEvent(EventCode.EVN_TOUCH_GROUND_FROM_FLY)
{
    private const float MinDrop = 2f;

    public override bool Check()
    {
        var p = Props;
        if (!Landed || p == null)
            return false;
        var fall = Fall;
        if (fall <= MinDrop || fall >= p.minHeightToRoll)
            return false;
        LandSound();
        if (fall > HardLandingDrop)
            HardLanding();
        return true;
    }
}

/// <summary>A spring always lands him on his feet, from any height.</summary>
public sealed class EvnTouchGroundFromSafetySpring() : LandingEvent(EventCode.EVN_TOUCH_GROUND)
{
    public override bool Check()
    {
        if (!Landed)
            return false;
        LandSound();
        if (Fall > HardLandingDrop)
            HardLanding();
        return true;
    }
}

/// <summary>A landing high enough to roll, not yet to trip (with rubber bones, anything short of bursting).</summary>
public sealed class EvnTouchGroundToRoll() : LandingEvent(EventCode.EVN_ROLL)
{
    public override bool Check()
    {
        var p = Props;
        if (!Landed || p == null)
            return false;
        var fall = Fall;
        var upper = p.RubberBones ? p.minHeightToExplode : p.minHeightToTrip;
        if (fall < p.minHeightToRoll || fall >= upper)
            return false;
        LandSound();
        ImpactGround();
        return true;
    }
}

/// <summary>A landing high enough to trip, not yet to kill.</summary>
public sealed class EvnTouchGroundToTrip() : LandingEvent(EventCode.EVN_FALL_TO_TRIP)
{
    public override bool Check()
    {
        var p = Props;
        if (!Landed || p == null || p.RubberBones)
            return false;
        var fall = Fall;
        if (fall < p.minHeightToTrip || fall >= p.minHeightToDie)
            return false;
        LandSound();
        ImpactGround();
        return true;
    }
}

/// <summary>A deadly landing on a hard surface.</summary>
public sealed class EvnTouchGroundToDie() : LandingEvent(EventCode.EVN_TOUCH_GROUND_TO_DIE)
{
    public override bool Check()
    {
        var p = Props;
        if (!Landed || p == null || p.RubberBones)
            return false;
        var fall = Fall;
        if (fall < p.minHeightToDie || fall >= p.minHeightToExplode || !sm.HittedAgainstHardSurface())
            return false;
        Shake();
        ImpactGround();
        return true;
    }
}

/// <summary>A landing that bursts him on a hard surface.</summary>
public sealed class EvnTouchGroundToExplode() : LandingEvent(EventCode.EVN_TOUCH_GROUND_TO_EXPLODE)
{
    public override bool Check()
    {
        var p = Props;
        if (!Landed || p == null || Fall <= p.minHeightToExplode || !sm.HittedAgainstHardSurface())
            return false;
        Shake();
        return true;
    }
}

/// <summary>A fall of more than 20 units turns into a dive.</summary>
public sealed class EvnDive() : LandingEvent(EventCode.EVN_DIVE)
{
    private const float DiveDrop = 20f;

    public override bool Check() => Fall > DiveDrop;
}

/// <summary>Without wings, a fall of more than 4 units becomes the flailing fall.</summary>
public sealed class EvnDramaticJump() : LandingEvent(EventCode.EVN_DRAMATIC_JUMP)
{
    public const float FallDrop = 4f;

    public override bool Check()
    {
        var p = Props;
        return p != null && !p.HasWings && Fall > FallDrop;
    }
}

/// <summary>With wings, a fall of more than 4 units opens them.</summary>
public sealed class EvnFlyAuto() : LandingEvent(EventCode.EVN_FLY_AUTO)
{
    public override bool Check()
    {
        var p = Props;
        return p != null && p.HasWings && Fall > EvnDramaticJump.FallDrop;
    }
}
