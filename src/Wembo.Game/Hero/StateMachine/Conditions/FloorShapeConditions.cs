using Wembo.Game.World;

namespace Wembo.Game.Hero;

// Conditions on the kind and slope of the floor the hero stands on.

/// <summary>On a balance beam.</summary>
public sealed class EvnBalance() : IEvent(EventCode.EVN_BALANCE)
{
    public override bool Check() => sm.floorType == FloorType.BALANCE_BEAM;
}

/// <summary>Off the balance beam.</summary>
public sealed class EvnBalanceEnd() : IEvent(EventCode.EVN_BALANCE_END)
{
    public override bool Check() => sm.floorType != FloorType.BALANCE_BEAM;
}

/// <summary>On a forward slope steeper than the surf angle.</summary>
public sealed class EvnSurf() : IEvent(EventCode.EVN_SURF)
{
    public override bool Check()
    {
        var props = CharHelper.GetProps();
        return props != null && sm.IsGrounded && sm.FloorXAngle > props.MinAngleToSurf;
    }
}

/// <summary>Off the ground, or the slope no longer steep enough to surf.</summary>
public sealed class EvnSurfOff() : IEvent(EventCode.EVN_SURF_OFF)
{
    public override bool Check()
    {
        var props = CharHelper.GetProps();
        return props != null && (!sm.IsGrounded || sm.FloorXAngle <= props.MinAngleToSurf);
    }
}

/// <summary>On a floor tilted sideways by more than 10°.</summary>
public sealed class EvnSurfSide() : IEvent(EventCode.EVN_SURF_SIDE)
{
    public const float SideAngle = 10f;

    public override bool Check() => sm.IsGrounded && (sm.FloorZAngle < -SideAngle || sm.FloorZAngle > SideAngle);
}

/// <summary>On a floor tilted sideways by less than 10°.</summary>
public sealed class EvnSurfSideOff() : IEvent(EventCode.EVN_SURF_SIDE_OFF)
{
    public override bool Check() => sm.IsGrounded && MathF.Abs(sm.FloorZAngle) < EvnSurfSide.SideAngle;
}

/// <summary>Never true: nothing in the table leads into a glide.</summary>
public sealed class EvnGlide() : IEvent(EventCode.EVN_GLIDE)
{
    public override bool Check() => false;
}

/// <summary>Never true.</summary>
public sealed class EvnStagger() : IEvent(EventCode.EVN_STAGGER)
{
    public override bool Check() => false;
}
