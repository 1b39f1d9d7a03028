/*
 * Holds fixed data, one row per difficulty step, naming the kinds of track unit a row offers and
 * the weight of each.
 */
namespace Wembo.Game.World;

/// <summary>The castle's random-track table: easy connectors and groups first, the hardest groups from row 7.</summary>
public static class CastlePattern
{
    /// <summary>
    /// Matches the number of rows in pattern, so the two must change together.
    /// </summary>
    public const int LVL_COUNT = 10;

    /// <summary>
    /// The weights of each row add up to 1, as 0.05 + 0.15 + 0.8 in row 6; keep that sum when
    /// tuning. Connectors thin out from 0.4 in row 0 to none from row 8.
    /// </summary>
    public static readonly LevelRandomUnit[][] pattern =
    [
        [new(LevelRandomUnitType.CON0, 0.4f), new(LevelRandomUnitType.GRP0, 0.6f)],
        [new(LevelRandomUnitType.CON0, 0.3f), new(LevelRandomUnitType.GRP0, 0.7f)],
        [new(LevelRandomUnitType.CON0, 0.1f), new(LevelRandomUnitType.GRP0, 0.8f), new(LevelRandomUnitType.GRP1, 0.1f)],
        [new(LevelRandomUnitType.CON0, 0.1f), new(LevelRandomUnitType.GRP0, 0.5f), new(LevelRandomUnitType.GRP1, 0.4f)],
        [new(LevelRandomUnitType.CON0, 0.1f), new(LevelRandomUnitType.GRP1, 0.8f), new(LevelRandomUnitType.GRP2, 0.1f)],
        [new(LevelRandomUnitType.CON0, 0.1f), new(LevelRandomUnitType.GRP1, 0.5f), new(LevelRandomUnitType.GRP2, 0.4f)],
        [new(LevelRandomUnitType.CON0, 0.05f), new(LevelRandomUnitType.GRP2, 0.15f), new(LevelRandomUnitType.GRP3, 0.8f)],
        [new(LevelRandomUnitType.CON0, 0.05f), new(LevelRandomUnitType.GRP4, 0.75f), new(LevelRandomUnitType.GRP3, 0.2f)],
        [new(LevelRandomUnitType.GRP3, 0.1f), new(LevelRandomUnitType.GRP4, 0.9f)],
        [new(LevelRandomUnitType.GRP4, 1.0f)],
    ];
}
