using System.Net.Sockets;
using System.Text;

namespace Wembo.Tests;

/// <summary>What the test servers on 127.0.0.1 share: reading one whole request, head and body.</summary>
public static class LoopbackHttp
{
    /// <summary>Reads until the head and as many body bytes as its Content-Length promise have arrived, or the
    /// peer closes.</summary>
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
}
