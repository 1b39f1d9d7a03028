namespace Wembo.Game.World;

/// <summary>What a stretch of the tutorial teaches, and so what its objectives count.</summary>
public enum LevelTutorialObjectiveType
{
    STEERING = 0,
    COLUMNS = 1,
    JUMPING = 2,
    ACCELERATORS = 3,
}
