using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Wembo.Playtest;

/// <summary>
/// The maker's main service as the game meets it, on 127.0.0.1 only: the day's house-ad schedule of one ad, the ad's
/// picture under "/ads/", the sibling game's start-up answer, and a plain "ok" to the reports of an ad shown or
/// tapped. Every request is counted by its operation, so a walk can wait for the game's answer to reach it.
/// </summary>
public sealed class MakerService : IDisposable
{
    /// <summary>The largest request head and form read, in bytes; the game's forms are a few dozen.</summary>
    private const int MostRequestBytes = 64 * 1024;

    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stop = new();
    private readonly byte[] schedule;
    private readonly string pictureName;
    private readonly byte[] picture;
    private readonly Task serving;

    /// <param name="adId">The ad's id in the schedule.</param>
    /// <param name="pictureName">The picture's plain file name, as the schedule names it.</param>
    /// <param name="picture">The picture's PNG bytes.</param>
    /// <param name="link">The page the ad leads to.</param>
    public MakerService(int adId, string pictureName, byte[] picture, string link)
    {
        this.pictureName = pictureName;
        this.picture = picture;
        var json = $$"""[{"Id": {{adId}}, "ImageURL": "{{pictureName}}", "LinkURL": "{{link}}", "Probability": 1.0}]""";
        schedule = Encoding.ASCII.GetBytes("[res]" + Convert.ToBase64String(Encoding.UTF8.GetBytes(json)) + "[/res]");
        listener.Start();
        serving = Serve();
    }

    /// <summary>The host to set as the game's "mainHost".</summary>
    public string Host => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}";

    /// <summary>How many of each operation have been answered, by the form's "op", or "picture" for the ad's picture.</summary>
    public ConcurrentDictionary<string, int> Answered { get; } = new();

    public int Count(string op) => Answered.GetValueOrDefault(op);

    public void Dispose()
    {
        stop.Cancel();
        listener.Stop();
        try
        {
            serving.Wait(TimeSpan.FromSeconds(5));
        }
        catch (AggregateException)
        {
        }

        stop.Dispose();
    }

    private async Task Serve()
    {
        try
        {
            while (!stop.IsCancellationRequested)
            {
                var client = await listener.AcceptTcpClientAsync(stop.Token);
                _ = Answer(client);
            }
        }
        catch (Exception) when (stop.IsCancellationRequested)
        {
        }
    }

    private async Task Answer(TcpClient client)
    {
        using var _ = client;
        try
        {
            var stream = client.GetStream();
            var (path, op) = await ReadRequest(stream);
            var (status, body, what) = path == "/ads/" + pictureName ? ("200 OK", picture, "picture")
                : op switch
                {
                    "ga" => ("200 OK", schedule, op),
                    "sq" => ("200 OK", "[res]true[/res]"u8.ToArray(), op),
                    "aws" or "awt" => ("200 OK", "[res]ok[/res]"u8.ToArray(), op),
                    _ => ("404 Not Found", "[err]unknown op[/err]"u8.ToArray(), op ?? path),
                };
            var head = $"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n";
            await stream.WriteAsync(Encoding.ASCII.GetBytes(head), stop.Token);
            await stream.WriteAsync(body, stop.Token);
            Answered.AddOrUpdate(what, 1, (_, n) => n + 1);
        }
        catch (Exception e) when (e is IOException or OperationCanceledException or FormatException)
        {
            // The game let go of a request, or the walk is over.
        }
    }

    /// <summary>Reads a request's path and the "op" of its form, if it has one.</summary>
    private async Task<(string Path, string? Op)> ReadRequest(NetworkStream stream)
    {
        var buffer = new byte[MostRequestBytes];
        var length = 0;
        var headEnd = -1;
        var bodyLength = 0;
        while (length < buffer.Length)
        {
            var read = await stream.ReadAsync(buffer.AsMemory(length), stop.Token);
            if (read == 0)
                break;
            length += read;
            if (headEnd < 0)
            {
                headEnd = Encoding.ASCII.GetString(buffer, 0, length).IndexOf("\r\n\r\n", StringComparison.Ordinal);
                if (headEnd >= 0)
                    bodyLength = ContentLength(Encoding.ASCII.GetString(buffer, 0, headEnd));
            }

            if (headEnd >= 0 && length >= headEnd + 4 + bodyLength)
                break;
        }

        if (headEnd < 0)
            throw new FormatException("The request has no end to its head.");
        var text = Encoding.ASCII.GetString(buffer, 0, length);
        var path = text[..text.IndexOf("\r\n", StringComparison.Ordinal)].Split(' ') is { Length: >= 2 } line ? line[1] : "";
        string? op = null;
        foreach (var pair in text[(headEnd + 4)..].Split('&', StringSplitOptions.RemoveEmptyEntries))
        {
            var kv = pair.Split('=', 2);
            if (WebUtility.UrlDecode(kv[0]) == "op" && kv.Length == 2)
                op = WebUtility.UrlDecode(kv[1]);
        }

        return (path, op);
    }

    private static int ContentLength(string head)
    {
        foreach (var line in head.Split("\r\n"))
        {
            var colon = line.IndexOf(':');
            if (colon > 0 && line[..colon].Trim().Equals("Content-Length", StringComparison.OrdinalIgnoreCase)
                && int.TryParse(line[(colon + 1)..].Trim(), System.Globalization.CultureInfo.InvariantCulture, out var n))
                return Math.Clamp(n, 0, MostRequestBytes);
        }

        return 0;
    }
}
