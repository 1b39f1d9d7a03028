namespace Wembo.Game.World;

/// <summary>The tutorial's phases, one skill each, and its end.</summary>
public enum LevelTutorialState
{
    NONE = 0,
    PHASE_1 = 1,
    PHASE_2 = 2,
    PHASE_3 = 3,
    PHASE_4 = 4,
    ENDER = 5,
}
