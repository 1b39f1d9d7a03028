/*
 * Answers form requests over loopback HTTP from an in-memory table of saves, or fails them in a
 * chosen way. The constructor starts listening with Answer as the handler; Answer reads a request,
 * then either misbehaves as Behaviour asks or lets Handle read or change the table. Put, Users and
 * Texts reach the same table from the caller's side, so every access takes its lock.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Wembo.Playtest;

/// <summary>A cloud-save service on 127.0.0.1 that keeps one text per user, or misbehaves as asked.</summary>
public sealed class CloudSaveServer : IDisposable
{
    public enum Mode { Working, Slow, ServerError, Garbage, Silent }

    /// <summary>
    /// Port 0 lets the system pick a free port, so the address is known only through Host.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stop = new();
    /// <summary>
    /// Keyed by the Base64 of the ASCII user name, as requests carry it; Put must encode alike or
    /// "rd" would miss its save.
    /// </summary>
    private readonly Dictionary<string, string> saves = [];

    public CloudSaveServer()
    {
        listener.Start();
        _ = LoopbackHttp.Serve(listener, Answer, stop.Token);
    }

    /// <summary>
    /// Read once per request, after the request has arrived, so a change does not affect an answer
    /// already being delayed.
    /// </summary>
    public Mode Behaviour { get; set; }

    public string Host => LoopbackHttp.HostOf(listener);

    /// <summary>
    /// Counts "wr" requests that reached Handle; Put does not raise it.
    /// </summary>
    public int Writes { get; private set; }

    /// <summary>The user names that hold a save, decoded.</summary>
    public List<string> Users
    {
        get
        {
            lock (saves)
                return [.. saves.Keys.Select(k => Encoding.ASCII.GetString(Convert.FromBase64String(k)))];
        }
    }

    /// <summary>Keeps <paramref name="text"/> as the save of <paramref name="userName"/>, as if another install of
    /// that player had written it.</summary>
    public void Put(string userName, string text)
    {
        lock (saves)
            saves[Convert.ToBase64String(Encoding.ASCII.GetBytes(userName))] = text;
    }

    /// <summary>Every text the service holds.</summary>
    public List<string> Texts
    {
        get
        {
            lock (saves)
                return [.. saves.Values];
        }
    }

    public void Dispose()
    {
        stop.Cancel();
        listener.Stop();
    }

    private async Task Answer(TcpClient client)
    {
        using var _ = client;
        var stream = client.GetStream();
        var request = await LoopbackHttp.ReadRequest(stream, stop.Token);
        var form = LoopbackHttp.FormOf(request);
        string body;
        switch (Behaviour)
        {
            case Mode.Silent:
                // The empty continuation absorbs cancellation, so Dispose ends the wait without an
                // exception; the connection then closes unanswered.
                await Task.Delay(TimeSpan.FromSeconds(30), stop.Token).ContinueWith(_ => { });
                return;
            case Mode.Slow:
                // Handle is skipped here, so a write sent in this mode is not stored.
                await Task.Delay(TimeSpan.FromSeconds(12), stop.Token).ContinueWith(_ => { });
                body = "[tk]late[/tk]";
                break;
            case Mode.ServerError:
                await Write(stream, "500 Internal Server Error", "[err]down for repairs[/err]");
                return;
            case Mode.Garbage:
                body = "\u0001\u0002 <html>not what you asked for</html>";
                break;
            default:
                body = Handle(form);
                break;
        }

        await Write(stream, "200 OK", body);
    }

    private string Handle(Dictionary<string, string> form)
    {
        // With dt "x.Ym9i.abc" the key is "Ym9i" (bob) and the text "abc"; Base64 has no dots, so
        // the key stays whole.
        var parts = form.GetValueOrDefault("dt", "").Split('.');
        lock (saves)
        {
            switch (form.GetValueOrDefault("op"))
            {
                case "gt":
                    return "[tk]token" + Environment.TickCount64 + "[/tk]";
                case "rd":
                    // An unknown user gets the word null inside a successful answer, not an error.
                    return "[ok]" + saves.GetValueOrDefault(parts[1], "null") + "[/ok]";
                case "wr":
                    saves[parts[1]] = parts[2];
                    Writes++;
                    return "[ok]";
                case "rm":
                    saves.Remove(parts[1]);
                    return "[ok]";
                default:
                    return "[err]unknown op[/err]";
            }
        }
    }

    private Task Write(NetworkStream stream, string status, string body) =>
        LoopbackHttp.Write(stream, status, Encoding.UTF8.GetBytes(body), stop.Token);
}
