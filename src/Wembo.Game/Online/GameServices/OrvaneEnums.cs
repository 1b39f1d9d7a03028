namespace Wembo.Game.Online;

/// <summary>The game services' kinds of back end.</summary>
public enum OrvaneBackend { NONE = 0, GAMECENTER = 1, OPENFEINT = 2, GAMECIRCLE = 3 }

/// <summary>Which back-end command a completion reports.</summary>
public enum OrvaneCommand
{
    LOGIN = 0, REPORT_ACHIEVEMENT = 1, RESET_ACHIEVEMENTS = 2, LOAD_ACHIEVEMENTS = 3, LOAD_ACHIEVEMENTS_MD = 4,
    LOAD_LEADERBOARDS_CATS = 5, REPORT_SCORE = 6, LOAD_SCORES = 7,
}

/// <summary>A back-end command ended.</summary>
public delegate void OrvaneCommandResult(OrvaneCommand cmd, bool finishOk, string? error);
