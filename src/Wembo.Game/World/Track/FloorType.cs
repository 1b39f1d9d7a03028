namespace Wembo.Game.World;

/// <summary>The kind of ground under the hero.</summary>
public enum FloorType
{
    NONE = 0,
    FLOOR = 1,
    PLATFORM = 2,
    BALANCE_BEAM = 3,
}
