using System.Text;
using Wembo.Engine.Storage;

namespace Wembo.Game.Online;

/// <summary>
/// Where the desktop's analytics services put what a real client would send: a size-capped file beside the saved
/// game, one line an event, so that nothing leaves the machine. With the store in memory it keeps nothing.
/// </summary>
public sealed class AnalyticsFile(string fileName) : IDisposable
{
    private LogFile? file;

    public string FileName => fileName;

    /// <summary>False once a line could not be written; with the store in memory there is nothing to fail.</summary>
    public bool IsWorking => file?.IsWorking ?? true;

    /// <summary>Opens the file beside the saved game, once.</summary>
    public void Open()
    {
        if (file == null && KeyValueStore.Default.Path is { } store)
            file = new LogFile(Path.Combine(Path.GetDirectoryName(store)!, fileName));
    }

    public void Close()
    {
        file?.Dispose();
        file = null;
    }

    public void Dispose() => Close();

    /// <summary>One event: its name, then each parameter as name=value; a value marked as a number is written bare,
    /// any other in quotes.</summary>
    public void Write(string name, ReadOnlySpan<StatsParameter> parameters, Func<StatsParameter, bool>? isNumber = null)
    {
        if (file == null)
            return;
        var line = new StringBuilder(name);
        foreach (var p in parameters)
        {
            line.Append(' ').Append(p.parameterName).Append('=');
            if (isNumber?.Invoke(p) ?? true)
                line.Append(p.parameterValue);
            else
                line.Append('"').Append(p.parameterValue).Append('"');
        }

        file.Write(LogLevel.Info, line.ToString());
    }
}
