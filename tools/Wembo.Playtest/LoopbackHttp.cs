using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Wembo.Playtest;

/// <summary>What the small web services on 127.0.0.1 share, the tour's and the tests' alike: the accept loop,
/// reading one whole request, its form, and a plain answer.</summary>
public static class LoopbackHttp
{
    /// <summary>The most a request may hold, head and form, in characters; the game's forms are far smaller.</summary>
    private const int MostRequestChars = 4 * 1024 * 1024;

    /// <summary>Accepts connections until <paramref name="stop"/> is cancelled, handing each to
    /// <paramref name="answer"/> without waiting for it.</summary>
    public static async Task Serve(TcpListener listener, Func<TcpClient, Task> answer, CancellationToken stop)
    {
        try
        {
            while (!stop.IsCancellationRequested)
            {
                var client = await listener.AcceptTcpClientAsync(stop);
                _ = answer(client);
            }
        }
        catch (Exception) when (stop.IsCancellationRequested)
        {
        }
    }

    /// <summary>The address a client reaches the listener at.</summary>
    public static string HostOf(TcpListener listener) => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}";

    /// <summary>Reads until the head and as many body bytes as its Content-Length promise have arrived, or the
    /// peer closes; a request past <see cref="MostRequestChars"/> is refused with a <see cref="FormatException"/>.</summary>
    public static async Task<string> ReadRequest(NetworkStream stream, CancellationToken stop)
    {
        var seen = new StringBuilder();
        var buffer = new byte[8192];
        while (true)
        {
            var n = await stream.ReadAsync(buffer, stop);
            if (n == 0)
                return seen.ToString();
            seen.Append(Encoding.ASCII.GetString(buffer, 0, n));
            if (seen.Length > MostRequestChars)
                throw new FormatException("The request is larger than any the game sends.");
            var text = seen.ToString();
            var end = text.IndexOf("\r\n\r\n", StringComparison.Ordinal);
            if (end < 0)
                continue;
            var length = 0;
            foreach (var line in text[..end].Split("\r\n"))
            {
                if (line.StartsWith("Content-Length:", StringComparison.OrdinalIgnoreCase))
                    length = int.Parse(line["Content-Length:".Length..].Trim(), System.Globalization.CultureInfo.InvariantCulture);
            }

            if (text.Length >= end + 4 + length)
                return text;
        }
    }

    /// <summary>The path of a request read by <see cref="ReadRequest"/>, or empty when its first line has none.</summary>
    public static string PathOf(string request)
    {
        var first = request.IndexOf("\r\n", StringComparison.Ordinal);
        var words = (first < 0 ? request : request[..first]).Split(' ');
        return words.Length >= 2 ? words[1] : "";
    }

    /// <summary>The form fields of a request's body, decoded; a field with no value is empty.</summary>
    public static Dictionary<string, string> FormOf(string request)
    {
        var form = new Dictionary<string, string>();
        var end = request.IndexOf("\r\n\r\n", StringComparison.Ordinal);
        if (end < 0)
            return form;
        foreach (var pair in request[(end + 4)..].Split('&', StringSplitOptions.RemoveEmptyEntries))
        {
            var kv = pair.Split('=', 2);
            form[WebUtility.UrlDecode(kv[0])] = kv.Length > 1 ? WebUtility.UrlDecode(kv[1]) : "";
        }

        return form;
    }

    /// <summary>Writes a whole answer and closes the exchange.</summary>
    public static async Task Write(NetworkStream stream, string status, byte[] body, CancellationToken stop)
    {
        var head = $"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head), stop);
        await stream.WriteAsync(body, stop);
    }
}
