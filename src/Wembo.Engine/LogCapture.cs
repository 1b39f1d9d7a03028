namespace Wembo.Engine;

/// <summary>
/// Collects what is logged from one flow of work (the code that opened it and the tasks it starts), so that a
/// check of "no errors" is not confused by work running alongside.
/// </summary>
public sealed class LogCapture : IDisposable
{
    private static readonly AsyncLocal<LogCapture?> current = new();
    private readonly LogCapture? outer;
    private readonly List<string> errors = [];
    private readonly List<string> warnings = [];

    private LogCapture()
    {
        outer = current.Value;
        current.Value = this;
    }

    public IReadOnlyList<string> Errors => errors;

    public IReadOnlyList<string> Warnings => warnings;

    public int ErrorCount => errors.Count;

    /// <summary>Starts collecting for the calling flow until disposed.</summary>
    public static LogCapture Start() => new();

    public void Dispose() => current.Value = outer;

    internal static void Record(LogLevel level, string message)
    {
        for (var capture = current.Value; capture != null; capture = capture.outer)
        {
            lock (capture.errors)
            {
                if (level == LogLevel.Error)
                    capture.errors.Add(message);
                else if (level == LogLevel.Warning)
                    capture.warnings.Add(message);
            }
        }
    }
}
