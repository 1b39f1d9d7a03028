using System.Globalization;
using System.Text;

namespace Wembo.Engine.Storage;

/// <summary>
/// The game's log on disk, <c>wembo.log</c> in the data folder, for a player to send in when
/// something went wrong. Past <see cref="MaxBytes"/> it rolls to <c>wembo.log.1</c>, so it never
/// grows without bound. Safe from any thread; it never throws into the game: if writing fails
/// it says so once on stderr and stops.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const string FileName = "wembo.log";

    /// <summary>Size at which the log rolls over, in bytes.</summary>
    public const long MaxBytes = 1024 * 1024;

    private readonly Lock gate = new();
    private readonly TextWriter complaints;
    private readonly Action<LogLevel, string> sink;
    private FileStream? stream;
    private bool disabled;
    private bool attached;

    /// <param name="path">The log file; the rolled-over one is this plus ".1".</param>
    /// <param name="complaints">Where the one warning goes if the log cannot be written; stderr by default.</param>
    public LogFile(string path, TextWriter? complaints = null)
    {
        Path = path;
        this.complaints = complaints ?? Console.Error;
        sink = Write;
    }

    public LogFile(DataFolder folder)
        : this(folder.File(FileName))
    {
    }

    public string Path { get; }

    /// <summary>False once a write has failed; from then on lines are dropped.</summary>
    public bool IsWorking
    {
        get
        {
            lock (gate)
                return !disabled;
        }
    }

    /// <summary>Starts receiving every line of <see cref="Log"/>.</summary>
    public void Attach()
    {
        lock (gate)
        {
            if (attached)
                return;
            attached = true;
        }

        Log.AddSink(sink);
    }

    /// <summary>Writes one line, stamped with the local time and its level.</summary>
    public void Write(LogLevel level, string message)
    {
        lock (gate)
        {
            if (disabled)
                return;
            try
            {
                var line = Encoding.UTF8.GetBytes(string.Create(CultureInfo.InvariantCulture,
                    $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {Label(level)} {message}\n"));
                stream ??= OwnFile.OpenOrCreate(Path, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete, append: true);
                if (stream.Length > 0 && stream.Length + line.Length > MaxBytes)
                    Roll();
                stream.Write(line);
                stream.Flush();
            }
            catch (Exception e)
            {
                disabled = true;
                stream?.Dispose();
                stream = null;
                try
                {
                    complaints.WriteLine($"wembo: could not write the log {Path}, so it is off: {e.Message}");
                }
                catch (Exception)
                {
                    // Not even stderr works; there is nobody left to tell.
                }
            }
        }
    }

    public void Dispose()
    {
        bool detach;
        lock (gate)
        {
            detach = attached;
            attached = false;
        }

        // Outside our lock: Log calls sinks under its own lock, so taking both in the other
        // order here could deadlock against a line being written.
        if (detach)
            Log.RemoveSink(sink);

        lock (gate)
        {
            stream?.Dispose();
            stream = null;
            disabled = true;
        }
    }

    private void Roll()
    {
        stream!.Dispose();
        stream = null;
        File.Move(Path, Path + ".1", overwrite: true);
        stream = OwnFile.OpenOrCreate(Path, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete, append: true);
    }

    private static string Label(LogLevel level) => level switch
    {
        LogLevel.Warning => "WARN ",
        LogLevel.Error => "ERROR",
        _ => "INFO ",
    };
}
