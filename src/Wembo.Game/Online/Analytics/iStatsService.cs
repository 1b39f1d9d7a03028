/*
 * StatsManager drives each service in order: SessionStart, then events and user properties, then
 * SessionEnd at quit; parameter texts may be null in the fixed-length overloads, while
 * StatsParameter values are declared non-null.
 */
namespace Wembo.Game.Online;

/// <summary>One analytics service that records named events with text parameters.</summary>
public interface iStatsService
{
    void SetApiKey(string apiKey);

    void SessionStart();

    void SessionEnd();

    void LogEvent(string sv);

    void LogEvent(string sv, string param1Type, string? param1);

    void LogEvent(string sv, string param1Type, string? param1, string param2Type, string? param2);

    void LogEvent(string sv, string param1Type, string? param1, string param2Type, string? param2, string param3Type, string? param3);

    void LogEvent(string sv, StatsParameter[] parameters);

    void SetUserProperty(string propertyName, string propertyValue);
}
