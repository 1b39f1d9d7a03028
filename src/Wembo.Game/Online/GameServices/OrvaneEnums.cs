namespace Wembo.Game.Online;

/// <summary>The game services' kinds of back end.</summary>
public enum OrvaneBackend { NONE = 0, GAMECENTER = 1, OPENFEINT = 2, GAMECIRCLE = 3 }

/// <summary>Which back-end command a completion reports.</summary>
public enum OrvaneCommand
{
    LOGIN = 0, REPORT_ACHIEVEMENT = 1, RESET_ACHIEVEMENTS = 2, LOAD_ACHIEVEMENTS = 3, LOAD_ACHIEVEMENTS_MD = 4,
    LOAD_LEADERBOARDS_CATS = 5, REPORT_SCORE = 6, LOAD_SCORES = 7,
}

/// <summary>How far back a leaderboard query looks.</summary>
public enum OrvaneTimeScope { AllTime = 0, Today = 1, Week = 2 }

/// <summary>A back-end command ended.</summary>
public delegate void OrvaneCommandResult(OrvaneCommand cmd, bool finishOk, string? error);

/// <summary>A native dashboard was closed.</summary>
public delegate void OrvaneSimpleDelegate();

/// <summary>The rows of a leaderboard query, or none with the reason.</summary>
public delegate void dlgGetScoreResult(List<OrvaneLeaderboardItem>? items, bool finishOk, string? err);
