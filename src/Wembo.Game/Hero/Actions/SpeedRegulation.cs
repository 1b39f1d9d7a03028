namespace Wembo.Game.Hero;

/// <summary>How the running and sprinting actions hold the hero near a top speed: the forward factor grows by a
/// factor a step below it, holds between it and 10 % above, and dies away faster than that.</summary>
public static class SpeedRegulation
{
    /// <summary>Share over the top speed that still counts as at it.</summary>
    public const float Band = 1.1f;

    /// <summary>The factor for the forward factor this step, given the measured <paramref name="speed"/> and the
    /// <paramref name="top"/> speed (units a second).</summary>
    public static float IncAccelK(float speed, float top, float growth, float decay)
    {
        if (speed >= top && speed <= Band * top)
            return 1f;
        return speed > Band * top ? decay : growth;
    }
}
