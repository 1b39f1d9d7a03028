namespace Wembo.Game.World;

/// <summary>What the random track draws next: a connector, or a group of one difficulty (group n is n + 1).</summary>
public enum LevelRandomUnitType
{
    CON0 = 0,
    GRP0 = 1,
    GRP1 = 2,
    GRP2 = 3,
    GRP3 = 4,
    GRP4 = 5,
    GRP5 = 6,
    GRP6 = 7,
    GRP7 = 8,
    GRP8 = 9,
    GRP9 = 10,
}
