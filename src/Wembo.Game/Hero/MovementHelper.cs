namespace Wembo.Game.Hero;

/// <summary>What the hero's steering works out and others read.</summary>
public static class MovementHelper
{
    /// <summary>The roll of tilt steering, in degrees; 0 again when the steering changes side. Keys and pad leave
    /// it alone. The follow camera rolls by its negative.</summary>
    public static float rotAngleAccum;
}
