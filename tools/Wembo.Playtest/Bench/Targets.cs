namespace Wembo.Playtest.Bench;

/// <summary>The benchmark's figures in the order they are printed, each with the mark it must not pass. A figure
/// whose mark is NaN is an absolute one, printed beside the ratio that is judged, for the README.</summary>
public static class Targets
{
    /// <summary>A figure's name, its mark, and whether it must stay at or above the mark rather than at or below.</summary>
    public static readonly (string Key, double Mark, bool AtLeast)[] All =
    [
        ("tickRatio", 3, false),
        ("tickP99Ratio", 3, false),
        ("tickMeanMs", double.NaN, false),
        ("tickP99Ms", double.NaN, false),
        ("ragdollTickRatio", 5, false),
        ("bytesPerTickMedian", 0, false),
        ("longestClearTickMs", 16.7, false),
        ("maxDraws", 150, false),
        ("maxTriangles", 40_000, false),
        ("drawRatio", 1.15, false),
        ("fps", double.NaN, true),
        // The published game is compiled ahead; the build that dotnet run starts compiles as it goes.
        ("menuRatio", 6, false),
        ("menuSeconds", double.NaN, false),
        ("builtMenuRatio", 8, false),
        ("builtMenuSeconds", double.NaN, false),
        ("blankSeconds", double.NaN, false),
        ("levelLoadMs", 250, false),
        ("survivalTickGrowth", 1.1, false),
        ("survivalHeapGrowth", 1.1, false),
        ("peakMemoryMb", 400, false),
    ];

    public static bool Holds(double value, double mark, bool atLeast) => atLeast ? value >= mark : value <= mark;
}
