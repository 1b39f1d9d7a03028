namespace Wembo.Engine.Services;

/// <summary>
/// Talks to the game's online services: a form POST, and a GET of bytes for pictures. Each
/// call returns at once with an <see cref="HttpRequest"/> to poll, which is answered on the
/// main thread in a later tick. Only absolute http and https URLs are sent; anything else,
/// such as a URL built on a host that was never set, fails in the next tick without opening
/// a socket.
/// </summary>
public sealed class Http : IDisposable
{
    /// <summary>Largest body accepted, in bytes; a longer answer fails instead of filling memory.</summary>
    public const int MaxBodyBytes = 4 * 1024 * 1024;

    public const double DefaultTimeoutSeconds = 30;

    private const int ReadChunkBytes = 64 * 1024;

    private readonly HttpClient client;

    /// <param name="handler">What sends the requests; by default the system's sockets.</param>
    public Http(HttpMessageHandler? handler = null)
    {
        client = new HttpClient(handler ?? new SocketsHttpHandler(), disposeHandler: true)
        {
            // Each request carries its own deadline.
            Timeout = Timeout.InfiniteTimeSpan,
        };
    }

    /// <summary>The sender the game uses.</summary>
    public static Http Default { get; set; } = new();

    /// <summary>Fetches <paramref name="url"/>; the answer's body is in <see cref="HttpRequest.Bytes"/>.</summary>
    public HttpRequest Get(string url, double timeoutSeconds = DefaultTimeoutSeconds) =>
        Start(url, HttpMethod.Get, null, timeoutSeconds);

    /// <summary>Posts <paramref name="fields"/> as an HTML form (application/x-www-form-urlencoded).</summary>
    public HttpRequest PostForm(string url, IEnumerable<KeyValuePair<string, string>> fields,
        double timeoutSeconds = DefaultTimeoutSeconds)
    {
        ArgumentNullException.ThrowIfNull(fields);
        // Encoded here, so later changes to the caller's collection cannot reach the request.
        return Start(url, HttpMethod.Post, new FormUrlEncodedContent(fields), timeoutSeconds);
    }

    /// <summary>Whether <paramref name="url"/> is one this game would ever send a request to or open.</summary>
    public static bool IsWebUrl(string? url, out Uri uri)
    {
        uri = null!;
        if (string.IsNullOrWhiteSpace(url) || !Uri.TryCreate(url, UriKind.Absolute, out var parsed))
            return false;
        if (parsed.Scheme != Uri.UriSchemeHttp && parsed.Scheme != Uri.UriSchemeHttps)
            return false;
        if (parsed.Host.Length == 0)
            return false;
        uri = parsed;
        return true;
    }

    public void Dispose() => client.Dispose();

    private HttpRequest Start(string url, HttpMethod method, HttpContent? content, double timeoutSeconds)
    {
        if (!(timeoutSeconds > 0) || double.IsInfinity(timeoutSeconds))
            throw new ArgumentOutOfRangeException(nameof(timeoutSeconds), timeoutSeconds, "A timeout is a positive number of seconds.");

        var request = new HttpRequest(url ?? "");
        if (!IsWebUrl(url, out var uri))
        {
            content?.Dispose();
            var error = url != null && url.Contains("://", StringComparison.Ordinal)
                ? $"Not an http or https URL, so not sent: {url}"
                : $"No host is set for this request, so nothing was sent ({url}).";
            Finish(request, 0, [], error, sent: false);
            return request;
        }

        var message = new HttpRequestMessage(method, uri) { Content = content };
        MainThread.Expect();
        _ = Task.Run(() => Send(request, message, TimeSpan.FromSeconds(timeoutSeconds)));
        return request;
    }

    // Background: never throws, always finishes the request exactly once.
    private async Task Send(HttpRequest request, HttpRequestMessage message, TimeSpan timeout)
    {
        var status = 0;
        byte[] body = [];
        string? error = null;
        using var deadline = new CancellationTokenSource(timeout);
        try
        {
            using var response = await client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, deadline.Token)
                .ConfigureAwait(false);
            status = (int)response.StatusCode;
            var read = await ReadCapped(response.Content, deadline.Token).ConfigureAwait(false);
            if (read == null)
                error = $"The answer from {message.RequestUri!.Host} is larger than {MaxBodyBytes / (1024 * 1024)} MiB.";
            else
                body = read;

            if (error == null && !response.IsSuccessStatusCode)
                error = $"HTTP {status} {response.ReasonPhrase} from {message.RequestUri!.Host}.";
        }
        catch (OperationCanceledException) when (deadline.IsCancellationRequested)
        {
            error = $"No answer from {message.RequestUri!.Host} within {timeout.TotalSeconds:0.###} s.";
        }
        catch (Exception e)
        {
            error = $"Request to {message.RequestUri!.Host} failed: {OneLine(e)}";
        }
        finally
        {
            message.Dispose();
        }

        Finish(request, status, body, error, sent: true);
    }

    private static async Task<byte[]?> ReadCapped(HttpContent content, CancellationToken cancel)
    {
        if (content.Headers.ContentLength > MaxBodyBytes)
            return null;

        await using var stream = await content.ReadAsStreamAsync(cancel).ConfigureAwait(false);
        using var body = new MemoryStream();
        var chunk = new byte[ReadChunkBytes];
        while (true)
        {
            var n = await stream.ReadAsync(chunk, cancel).ConfigureAwait(false);
            if (n == 0)
                return body.ToArray();
            if (body.Length + n > MaxBodyBytes)
                return null;
            body.Write(chunk, 0, n);
        }
    }

    /// <summary>Hands the outcome to the main thread, to show no earlier than the tick after the start; one that
    /// was <paramref name="sent"/> is the answer the pump may be waiting for.</summary>
    private static void Finish(HttpRequest request, int status, byte[] body, string? error, bool sent)
    {
        void Publish()
        {
            if (MainThread.PumpCount <= request.StartedAtPump)
                MainThread.Post(Publish);
            else
                request.Complete(status, body, error);
        }

        if (sent)
            MainThread.PostExpected(Publish);
        else
            MainThread.Post(Publish);
    }

    private static string OneLine(Exception e)
    {
        var message = e.InnerException is { } inner ? $"{e.Message} ({inner.Message})" : e.Message;
        return message.ReplaceLineEndings(" ");
    }
}
