namespace Wembo.Tests;

/// <summary>A test that gets a run of the engine of its own, and keeps what was logged as errors and warnings
/// while it ran.</summary>
public abstract class FreshRun : IDisposable
{
    protected FreshRun(ulong seed)
    {
        Runtime.Start(seed);
        Log.AddSink(Record);
    }

    protected List<string> Errors { get; } = [];

    protected List<string> Warnings { get; } = [];

    public virtual void Dispose()
    {
        Log.RemoveSink(Record);
        Runtime.Shutdown();
        GC.SuppressFinalize(this);
    }

    private void Record(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            Errors.Add(message);
        else if (level == LogLevel.Warning)
            Warnings.Add(message);
    }
}
