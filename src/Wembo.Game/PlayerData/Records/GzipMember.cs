using System.IO.Compression;


namespace Wembo.Game.PlayerData;

/// <summary>
/// One gzip member in memory. Inflating insists on a complete member: the library's inflater hands back a cut
/// stream's beginning without complaint, so the trailer's checksum and length are checked here, and the inflated
/// size is capped, since a save is a few hundred bytes.
/// </summary>
internal static class GzipMember
{
    /// <summary>Largest payload accepted, in bytes.</summary>
    public const int MaxInflatedBytes = 256 * 1024;

    private const int ChunkBytes = 2048;
    private const byte FlagHeaderCrc = 2, FlagExtra = 4, FlagName = 8, FlagComment = 16;

    public static MemoryStream? Compress(Stream source)
    {
        try
        {
            var output = new MemoryStream();
            using (var gzip = new GZipStream(output, CompressionLevel.Optimal, leaveOpen: true))
                source.CopyTo(gzip);
            output.Position = 0;
            return output;
        }
        catch (Exception e) when (e is IOException or InvalidDataException or NotSupportedException)
        {
            Log.Warn("[GameData:Compress] Error while packing... " + e.Message);
            return null;
        }
    }

    public static MemoryStream? Decompress(byte[] member, bool quiet = false)
    {
        try
        {
            var bodyStart = HeaderLength(member);
            if (bodyStart < 0)
                return Fail(quiet, "not a gzip header");

            var inflated = new MemoryStream();
            using (var inflater = new DeflateStream(new MemoryStream(member, bodyStart, member.Length - bodyStart),
                       CompressionMode.Decompress))
            {
                var chunk = new byte[ChunkBytes];
                int n;
                while ((n = inflater.Read(chunk, 0, chunk.Length)) > 0)
                {
                    if (inflated.Length + n > MaxInflatedBytes)
                        return Fail(quiet, "larger than any save");
                    inflated.Write(chunk, 0, n);
                }
            }

            if (!HasTrailer(member, bodyStart, inflated))
                return Fail(quiet, "cut short");
            inflated.Position = 0;
            return inflated;
        }
        catch (Exception e) when (e is IOException or InvalidDataException)
        {
            return Fail(quiet, e.Message);
        }
    }

    // The trailer (CRC-32 and length of the inflated bytes) follows the deflate data; bytes after it are allowed.
    // Where the deflate data end is not reported, so the trailer is looked for: a stream cut anywhere before its
    // end has none, and eight bytes matching by chance are one in 2^64.
    private static bool HasTrailer(byte[] member, int bodyStart, MemoryStream inflated)
    {
        Span<byte> trailer = stackalloc byte[8];
        BitConverter.TryWriteBytes(trailer, Crc32.Of(inflated.GetBuffer().AsSpan(0, (int)inflated.Length)));
        BitConverter.TryWriteBytes(trailer[4..], (uint)inflated.Length);
        return member.AsSpan(bodyStart).IndexOf(trailer) >= 0;
    }

    // Length of the member's header (RFC 1952), or -1 when it is not one.
    private static int HeaderLength(byte[] m)
    {
        if (m.Length < 18 || m[0] != 0x1f || m[1] != 0x8b || m[2] != 8)
            return -1;
        var flags = m[3];
        var at = 10;
        if ((flags & FlagExtra) != 0)
        {
            if (at + 2 > m.Length)
                return -1;
            at += 2 + (m[at] | (m[at + 1] << 8));
        }

        if ((flags & FlagName) != 0)
            at = SkipZeroTerminated(m, at);
        if ((flags & FlagComment) != 0)
            at = SkipZeroTerminated(m, at);
        if ((flags & FlagHeaderCrc) != 0 && at >= 0)
            at += 2;
        return at < 0 || at + 8 > m.Length ? -1 : at;
    }

    private static int SkipZeroTerminated(byte[] m, int at)
    {
        if (at < 0)
            return -1;
        var end = Array.IndexOf(m, (byte)0, at);
        return end < 0 ? -1 : end + 1;
    }

    private static MemoryStream? Fail(bool quiet, string why)
    {
        if (!quiet)
            Log.Warn("[GameData:Decompress] Error while unpacking... " + why);
        return null;
    }
}
