namespace Wembo.Playtest.Bench;

/// <summary>The benchmark's figures in the order they are printed, each with the mark it must not pass.</summary>
public static class Targets
{
    /// <summary>A figure's name, its mark, and whether it must stay at or above the mark rather than at or below.</summary>
    public static readonly (string Key, double Mark, bool AtLeast)[] All =
    [
        ("tickMeanMs", 0.3, false),
        ("tickP99Ms", 1.5, false),
        ("ragdollTickRatio", 5, false),
        ("bytesPerTickMedian", 0, false),
        ("gen2Collections", 0, false),
        ("maxDraws", 150, false),
        ("maxTriangles", 40_000, false),
        ("fps", 30, true),
        ("drawRatio", 1.15, false),
        ("menuSeconds", 2.5, false),
        ("levelLoadMs", 250, false),
        ("survivalTickGrowth", 1.1, false),
        ("survivalHeapGrowth", 1.1, false),
        ("peakMemoryMb", 400, false),
    ];

    public static bool Holds(double value, double mark, bool atLeast) => atLeast ? value >= mark : value <= mark;
}
