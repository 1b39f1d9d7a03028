
namespace Wembo.Game.PlayerData;

/// <summary>Device performance classes, compared numerically.</summary>
public enum PerformanceScore { NC = 0, POOR = 1, AVERAGE = 5, GOOD = 8, GREAT = 10 }
