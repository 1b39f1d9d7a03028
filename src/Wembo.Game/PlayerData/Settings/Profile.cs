
namespace Wembo.Game.PlayerData;

/// <summary>The device's performance class, which thins effects on weak devices. Every desktop counts as the top
/// class.</summary>
public static class Profile
{
    public static PerformanceScore profilePerf = PerformanceScore.GREAT;
    public static bool performanceChecked;

    public static PerformanceScore Score => profilePerf;

    /// <summary>Classifies the device once; no measurement is taken.</summary>
    public static void CheckPerformance()
    {
        if (performanceChecked)
            return;
        profilePerf = PerformanceScore.GREAT;
        performanceChecked = true;
    }

    public static bool GreaterOrEqualTo(PerformanceScore score) => profilePerf >= score;

    public static bool GreaterThan(PerformanceScore score) => profilePerf > score;

    public static bool LessOrEqualTo(PerformanceScore score) => profilePerf <= score;

    public static bool LessThan(PerformanceScore score) => profilePerf < score;
}
