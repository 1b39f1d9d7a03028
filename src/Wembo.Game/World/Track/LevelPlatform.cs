namespace Wembo.Game.World;

/// <summary>A platform of the track: what kind of ground the hero finds on it, and whether it breaks.</summary>
public sealed class LevelPlatform : Component
{
    /// <summary>Geometry that never moves and may be merged.</summary>
    public bool isStatic = true;

    public FloorType platformType = FloorType.FLOOR;

    /// <summary>A diving hero falls through it.</summary>
    public bool isBreakable;
}
