namespace Wembo.Game.World;

/// <summary>A step wall across the track: one the hero bounces off, or climbs when <see cref="climb"/> is set.</summary>
public sealed class LevelFrontalWall : Component
{
    /// <summary>Height in 4-unit segments; negative walls are built downward from their base.</summary>
    public int segmentLen;

    public bool climb;
}
