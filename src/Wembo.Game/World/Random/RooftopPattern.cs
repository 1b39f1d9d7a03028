/*
 * Holds weighted rows, one per difficulty from easiest to hardest, that LevelRandomPattern picks
 * up for the ROOFTOP setting. Its constructor writes each unit's running sum into these same
 * shared objects, starting from zero per row, so building it again gives the same sums.
 */
namespace Wembo.Game.World;

/// <summary>The rooftops' random-track table. Row 7 sums to 1.1, so its last group comes only on draws above 0.95.</summary>
public static class RooftopPattern
{
    /// <summary>
    /// Equals the number of rows below and must be changed by hand with them; Pick clamps to the
    /// array's own length instead.
    /// </summary>
    public const int LVL_COUNT = 10;

    /// <summary>
    /// Order within a row matters, since a draw takes the first unit whose running sum reaches it:
    /// in row 0 the sums are 0.3 and 1.0, so 0.25 gives CON0 and 0.6 gives GRP0.
    /// </summary>
    public static readonly LevelRandomUnit[][] pattern =
    [
        [new(LevelRandomUnitType.CON0, 0.3f), new(LevelRandomUnitType.GRP0, 0.7f)],
        [new(LevelRandomUnitType.CON0, 0.2f), new(LevelRandomUnitType.GRP0, 0.45f), new(LevelRandomUnitType.GRP1, 0.35f)],
        [new(LevelRandomUnitType.CON0, 0.1f), new(LevelRandomUnitType.GRP0, 0.4f), new(LevelRandomUnitType.GRP1, 0.5f)],
        [new(LevelRandomUnitType.CON0, 0.1f), new(LevelRandomUnitType.GRP0, 0.2f), new(LevelRandomUnitType.GRP1, 0.6f), new(LevelRandomUnitType.GRP2, 0.1f)],
        [new(LevelRandomUnitType.CON0, 0.1f), new(LevelRandomUnitType.GRP0, 0.1f), new(LevelRandomUnitType.GRP1, 0.55f), new(LevelRandomUnitType.GRP2, 0.25f)],
        [new(LevelRandomUnitType.CON0, 0.1f), new(LevelRandomUnitType.GRP0, 0.1f), new(LevelRandomUnitType.GRP1, 0.15f), new(LevelRandomUnitType.GRP2, 0.45f), new(LevelRandomUnitType.GRP3, 0.2f)],
        [new(LevelRandomUnitType.CON0, 0.1f), new(LevelRandomUnitType.GRP0, 0.075f), new(LevelRandomUnitType.GRP1, 0.125f), new(LevelRandomUnitType.GRP2, 0.4f), new(LevelRandomUnitType.GRP3, 0.3f)],
        [new(LevelRandomUnitType.CON0, 0.05f), new(LevelRandomUnitType.GRP0, 0.075f), new(LevelRandomUnitType.GRP1, 0.125f), new(LevelRandomUnitType.GRP2, 0.3f), new(LevelRandomUnitType.GRP3, 0.4f), new(LevelRandomUnitType.GRP4, 0.15f)],
        [new(LevelRandomUnitType.CON0, 0.05f), new(LevelRandomUnitType.GRP0, 0.025f), new(LevelRandomUnitType.GRP1, 0.025f), new(LevelRandomUnitType.GRP2, 0.1f), new(LevelRandomUnitType.GRP3, 0.4f), new(LevelRandomUnitType.GRP4, 0.4f)],
        [new(LevelRandomUnitType.CON0, 0.05f), new(LevelRandomUnitType.GRP0, 0.025f), new(LevelRandomUnitType.GRP1, 0.025f), new(LevelRandomUnitType.GRP2, 0.1f), new(LevelRandomUnitType.GRP3, 0.2f), new(LevelRandomUnitType.GRP4, 0.6f)],
    ];
}
