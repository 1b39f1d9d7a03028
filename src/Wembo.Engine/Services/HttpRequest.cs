using System.Text;

namespace Wembo.Engine.Services;

/// <summary>
/// A web request the game polls. It is done, with a status and a body or an error, only on the
/// main thread in a tick after the one that started it, so game code never sees it change
/// halfway through a step.
/// </summary>
public sealed class HttpRequest
{
    private string? text;

    internal HttpRequest(string url)
    {
        Url = url;
        StartedAtPump = MainThread.PumpCount;
    }

    public string Url { get; }

    public bool IsDone { get; private set; }

    /// <summary>Null while running and on success; else what went wrong, in one line.</summary>
    public string? Error { get; private set; }

    /// <summary>The HTTP status, or 0 when no response arrived.</summary>
    public int StatusCode { get; private set; }

    /// <summary>The body as received; empty until done.</summary>
    public byte[] Bytes { get; private set; } = [];

    /// <summary>The body as UTF-8 text.</summary>
    public string Text => text ??= Encoding.UTF8.GetString(Bytes);

    /// <summary>True once done with a 2xx status and the whole body.</summary>
    public bool Succeeded => IsDone && Error == null;

    internal long StartedAtPump { get; }

    /// <summary>Publishes the outcome; runs on the main thread, in a later pump than the start.</summary>
    internal void Complete(int status, byte[] body, string? error)
    {
        StatusCode = status;
        Bytes = body;
        Error = error;
        text = null;
        IsDone = true;
    }
}
