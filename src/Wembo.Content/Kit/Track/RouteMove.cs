namespace Wembo.Content.Kit.Track;

/// <summary>What the safe route asks of the hero at a mark. The hero runs by himself, so each move is a key the
/// player presses there, or none.</summary>
public enum RouteMove
{
    /// <summary>Run there, steering only.</summary>
    Run,

    /// <summary>Take off there.</summary>
    Jump,

    /// <summary>Run off a drop there.</summary>
    Drop,

    /// <summary>Take off there and jump again at the top of the first jump, for the long flight of the double jump.</summary>
    DoubleJump,

    /// <summary>Spend the sprint that a power gives (Left Shift) there.</summary>
    Sprint,

    /// <summary>Hold the jump key from there to the next mark: the jetpack's thrust, or wings kept spread.</summary>
    Fly,

    /// <summary>Let a device take him from there (a bouncer, a catapult, a teleporter, a speed pad): press nothing
    /// and keep the lane until he lands.</summary>
    Ride,
}
