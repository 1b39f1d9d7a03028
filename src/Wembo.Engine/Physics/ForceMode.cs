namespace Wembo.Engine.Physics;

/// <summary>How a push given to a rigidbody is read.</summary>
public enum ForceMode
{
    /// <summary>Newtons (or newton-metres) acting over the next step; mass matters.</summary>
    Force,

    /// <summary>Units a second squared over the next step, whatever the mass.</summary>
    Acceleration,

    /// <summary>A kick in newton-seconds, at once; mass matters.</summary>
    Impulse,

    /// <summary>A change of velocity in units a second, at once, whatever the mass.</summary>
    VelocityChange,
}
