namespace Wembo.Game.World;

/// <summary>The weighted table a setting's random track draws its units from, one row per difficulty.</summary>
public sealed class LevelRandomPattern
{
    public LevelRandomUnit[][] pattern;

    public LevelRandomPattern(SettingId sid)
    {
        pattern = sid switch
        {
            SettingId.ROOFTOP => RooftopPattern.pattern,
            SettingId.CAVE => CavePattern.pattern,
            _ => CastlePattern.pattern,
        };
        foreach (var row in pattern)
        {
            // A single-precision running sum, as the draw compares against it; rows are never normalised.
            var sum = 0f;
            foreach (var unit in row)
            {
                sum += unit.prob;
                unit.probAccum = sum;
            }
        }
    }

    /// <summary>Draws a unit type from the row of <paramref name="lvlNum"/> (rows past the last use the last).</summary>
    public LevelRandomUnitType GetRandomUnitType(int lvlNum, Rng dice) => Pick(lvlNum, dice.Value);

    /// <summary>The first unit of the row whose running sum reaches <paramref name="r"/>, a draw in [0, 1].</summary>
    public LevelRandomUnitType Pick(int lvlNum, float r)
    {
        var row = pattern[Math.Clamp(lvlNum, 0, pattern.Length - 1)];
        foreach (var unit in row)
        {
            if (r <= unit.probAccum)
                return unit.unitType;
        }

        Log.Info("@GetRandomUnitType returns the last element.");
        return row[^1].unitType;
    }
}
