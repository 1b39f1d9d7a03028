namespace Wembo.Engine;

/// <summary>How serious a logged line is.</summary>
public enum LogLevel { Info, Warning, Error }

/// <summary>
/// The game's one log. Lines go to every attached sink; errors are also counted, because a
/// play-through that logged one has failed.
/// </summary>
public static class Log
{
    private static readonly List<Action<LogLevel, string>> sinks = [];
    private static readonly Lock gate = new();

    /// <summary>Errors logged since start-up or the last <see cref="ResetCounts"/>.</summary>
    public static int ErrorCount { get; private set; }

    /// <summary>Warnings logged since start-up or the last <see cref="ResetCounts"/>.</summary>
    public static int WarningCount { get; private set; }

    /// <summary>The most recent error, for a failing run's report.</summary>
    public static string? LastError { get; private set; }

    public static void AddSink(Action<LogLevel, string> sink)
    {
        lock (gate) sinks.Add(sink);
    }

    public static void RemoveSink(Action<LogLevel, string> sink)
    {
        lock (gate) sinks.Remove(sink);
    }

    public static void ResetCounts()
    {
        lock (gate)
        {
            ErrorCount = 0;
            WarningCount = 0;
            LastError = null;
        }
    }

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warn(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Write(LogLevel level, string message)
    {
        lock (gate)
        {
            if (level == LogLevel.Error)
            {
                ErrorCount++;
                LastError = message;
            }
            else if (level == LogLevel.Warning)
            {
                WarningCount++;
            }

            LogCapture.Record(level, message);
            foreach (var sink in sinks)
                sink(level, message);
        }
    }
}
