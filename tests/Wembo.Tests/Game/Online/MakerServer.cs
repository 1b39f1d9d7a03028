using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Wembo.Tests.Game.Online;

/// <summary>
/// The maker's web services on 127.0.0.1: every request is recorded with its path and form fields, and answered by
/// the test's handler, or in one of the ways a real service goes wrong.
/// </summary>
public sealed class MakerServer : IDisposable
{
    public enum Misbehaviour { None, ServerError, Garbage, Oversized, Silent }

    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stop = new();

    public MakerServer()
    {
        listener.Start();
        _ = Serve();
    }

    public string Host => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}";

    /// <summary>What a well-behaved service answers to a form, by default nothing useful.</summary>
    public Func<string, IReadOnlyDictionary<string, string>, byte[]> Handler { get; set; } =
        (_, _) => "[err]unknown op[/err]"u8.ToArray();

    public Misbehaviour Behaviour { get; set; }

    public ConcurrentQueue<(string Method, string Path, Dictionary<string, string> Form)> Requests { get; } = new();

    public static Func<string, IReadOnlyDictionary<string, string>, byte[]> Always(string body) =>
        (_, _) => Encoding.ASCII.GetBytes(body);

    public void Dispose()
    {
        stop.Cancel();
        listener.Stop();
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
            var request = await LoopbackHttp.ReadRequest(stream, stop.Token);
            var head = request[..request.IndexOf("\r\n", StringComparison.Ordinal)].Split(' ');
            var form = ParseForm(request[(request.IndexOf("\r\n\r\n", StringComparison.Ordinal) + 4)..]);
            Requests.Enqueue((head[0], head[1], form));
            switch (Behaviour)
            {
                case Misbehaviour.Silent:
                    await Task.Delay(Timeout.Infinite, stop.Token);
                    return;
                case Misbehaviour.ServerError:
                    await Write(stream, "500 Internal Server Error", "[res]not to be trusted[/res]"u8.ToArray());
                    return;
                case Misbehaviour.Garbage:
                    await stream.WriteAsync("\u0001\u0002 this is no answer at all\r\n\r\n"u8.ToArray(), stop.Token);
                    return;
                case Misbehaviour.Oversized:
                    var big = new byte[5 * 1024 * 1024];
                    "[res]"u8.CopyTo(big);
                    await Write(stream, "200 OK", big);
                    return;
            }

            await Write(stream, "200 OK", Handler(head[1], form));
        }
        catch (Exception) when (stop.IsCancellationRequested)
        {
        }
        catch (IOException)
        {
            // The game let go of a request it had given up on.
        }
    }

    private static Dictionary<string, string> ParseForm(string body)
    {
        var form = new Dictionary<string, string>();
        foreach (var pair in body.Split('&', StringSplitOptions.RemoveEmptyEntries))
        {
            var kv = pair.Split('=', 2);
            form[WebUtility.UrlDecode(kv[0])] = kv.Length > 1 ? WebUtility.UrlDecode(kv[1]) : "";
        }

        return form;
    }

    private async Task Write(NetworkStream stream, string status, byte[] body)
    {
        var head = $"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head), stop.Token);
        await stream.WriteAsync(body, stop.Token);
    }
}
