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
        serving = LoopbackHttp.Serve(listener, Answer, stop.Token);
    }

    /// <summary>The host to set as the game's "mainHost".</summary>
    public string Host => LoopbackHttp.HostOf(listener);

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

    private async Task Answer(TcpClient client)
    {
        using var _ = client;
        try
        {
            var stream = client.GetStream();
            var request = await LoopbackHttp.ReadRequest(stream, stop.Token);
            var path = LoopbackHttp.PathOf(request);
            var op = LoopbackHttp.FormOf(request).GetValueOrDefault("op");
            var (status, body, what) = path == "/ads/" + pictureName ? ("200 OK", picture, "picture")
                : op switch
                {
                    "ga" => ("200 OK", schedule, op),
                    "sq" => ("200 OK", "[res]true[/res]"u8.ToArray(), op),
                    "aws" or "awt" => ("200 OK", "[res]ok[/res]"u8.ToArray(), op),
                    _ => ("404 Not Found", "[err]unknown op[/err]"u8.ToArray(), op ?? path),
                };
            // Counted before the answer goes, so a game that holds the answer finds it counted.
            Answered.AddOrUpdate(what, 1, (_, n) => n + 1);
            await LoopbackHttp.Write(stream, status, body, stop.Token);
        }
        catch (Exception e) when (e is IOException or OperationCanceledException or FormatException)
        {
            // The game let go of a request, or the walk is over.
        }
    }
}
