using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Wembo.Playtest;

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
        _ = LoopbackHttp.Serve(listener, Answer, stop.Token);
    }

    public string Host => LoopbackHttp.HostOf(listener);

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

    private async Task Answer(TcpClient client)
    {
        using var _ = client;
        try
        {
            var stream = client.GetStream();
            var request = await LoopbackHttp.ReadRequest(stream, stop.Token);
            var path = LoopbackHttp.PathOf(request);
            var form = LoopbackHttp.FormOf(request);
            Requests.Enqueue((request[..request.IndexOf(' ', StringComparison.Ordinal)], path, form));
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

            await Write(stream, "200 OK", Handler(path, form));
        }
        catch (Exception) when (stop.IsCancellationRequested)
        {
        }
        catch (IOException)
        {
            // The game let go of a request it had given up on.
        }
    }

    private Task Write(NetworkStream stream, string status, byte[] body) => LoopbackHttp.Write(stream, status, body, stop.Token);
}
