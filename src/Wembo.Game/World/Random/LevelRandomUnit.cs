namespace Wembo.Game.World;

/// <summary>One cell of a difficulty row: a unit type, its weight, and the row's running sum up to it.</summary>
public sealed class LevelRandomUnit(LevelRandomUnitType unitType, float prob)
{
    public LevelRandomUnitType unitType = unitType;
    public float prob = prob;
    public float probAccum;
}
