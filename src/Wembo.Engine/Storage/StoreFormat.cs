using System.Buffers.Binary;
using System.Security.Cryptography;

namespace Wembo.Engine.Storage;

/// <summary>
/// The bytes of a saved store. Any damage shows: the file carries its own length and a SHA-256
/// of everything before it, and decoding checks every length against what is left.
/// </summary>
/// <remarks>
/// All numbers little-endian:
/// <code>
/// 0       4   magic "WKVS"
/// 4       4   format version (1)
/// 8       8   payload length N
/// 16      N   payload: u32 entry count, then per entry
///               u8 kind (1 int, 2 float, 3 string), u32 key length in UTF-16 units, the key,
///               then an int32, the float's 32 bits, or u32 length + UTF-16 units
/// 16+N    32  SHA-256 of bytes [0, 16+N)
/// </code>
/// Strings are stored as UTF-16 units, so any string the game holds comes back exactly.
/// </remarks>
internal static class StoreFormat
{
    private const uint Magic = 0x5356_4B57; // "WKVS" read as a little-endian u32
    private const uint Version = 1;
    private const int HeaderBytes = 16;
    private const int HashBytes = 32;

    public static byte[] Encode(ReadOnlySpan<KeyValuePair<string, StoreValue>> entries)
    {
        long payload = 4;
        foreach (var (key, value) in entries)
        {
            payload += 1 + 4 + 2L * key.Length + 4;
            if (value.Kind == StoreKind.String)
                payload += 2L * value.Text!.Length;
        }

        var bytes = new byte[checked((int)(HeaderBytes + payload + HashBytes))];
        var span = bytes.AsSpan();
        BinaryPrimitives.WriteUInt32LittleEndian(span, Magic);
        BinaryPrimitives.WriteUInt32LittleEndian(span[4..], Version);
        BinaryPrimitives.WriteInt64LittleEndian(span[8..], payload);

        var at = HeaderBytes;
        BinaryPrimitives.WriteInt32LittleEndian(span[at..], entries.Length);
        at += 4;
        foreach (var (key, value) in entries)
        {
            span[at++] = (byte)value.Kind;
            at = WriteText(span, at, key);
            if (value.Kind == StoreKind.String)
            {
                at = WriteText(span, at, value.Text!);
            }
            else
            {
                BinaryPrimitives.WriteInt32LittleEndian(span[at..], value.Bits);
                at += 4;
            }
        }

        SHA256.HashData(span[..at], span[at..]);
        return bytes;
    }

    /// <summary>
    /// Fills <paramref name="into"/> from a file's bytes. Returns false, leaving it empty, for
    /// anything that is not a whole, undamaged file of ours; never throws.
    /// </summary>
    public static bool TryDecode(ReadOnlySpan<byte> file, Dictionary<string, StoreValue> into)
    {
        into.Clear();
        if (TryDecodeChecked(file, into))
            return true;

        into.Clear();
        return false;
    }

    private static bool TryDecodeChecked(ReadOnlySpan<byte> file, Dictionary<string, StoreValue> into)
    {
        if (file.Length < HeaderBytes + 4 + HashBytes)
            return false;
        if (BinaryPrimitives.ReadUInt32LittleEndian(file) != Magic
            || BinaryPrimitives.ReadUInt32LittleEndian(file[4..]) != Version)
            return false;

        var payload = BinaryPrimitives.ReadInt64LittleEndian(file[8..]);
        if (payload != file.Length - HeaderBytes - HashBytes)
            return false;

        var end = HeaderBytes + (int)payload;
        Span<byte> hash = stackalloc byte[HashBytes];
        SHA256.HashData(file[..end], hash);
        if (!hash.SequenceEqual(file[end..]))
            return false;

        var body = file[HeaderBytes..end];
        var count = BinaryPrimitives.ReadInt32LittleEndian(body);
        if (count < 0)
            return false;
        var at = 4;
        for (var i = 0; i < count; i++)
        {
            if (at >= body.Length)
                return false;
            var kind = (StoreKind)body[at++];
            if (!TryReadText(body, ref at, out var key))
                return false;

            StoreValue value;
            if (kind == StoreKind.String)
            {
                if (!TryReadText(body, ref at, out var text))
                    return false;
                value = StoreValue.OfString(text);
            }
            else if (kind is StoreKind.Int or StoreKind.Float)
            {
                if (body.Length - at < 4)
                    return false;
                value = StoreValue.OfBits(kind, BinaryPrimitives.ReadInt32LittleEndian(body[at..]));
                at += 4;
            }
            else
            {
                return false;
            }

            if (!into.TryAdd(key, value))
                return false;
        }

        return at == body.Length;
    }

    private static int WriteText(Span<byte> span, int at, string text)
    {
        BinaryPrimitives.WriteInt32LittleEndian(span[at..], text.Length);
        at += 4;
        foreach (var c in text)
        {
            BinaryPrimitives.WriteUInt16LittleEndian(span[at..], c);
            at += 2;
        }

        return at;
    }

    private static bool TryReadText(ReadOnlySpan<byte> body, ref int at, out string text)
    {
        text = "";
        if (body.Length - at < 4)
            return false;
        var length = BinaryPrimitives.ReadInt32LittleEndian(body[at..]);
        at += 4;
        if (length < 0 || length > (body.Length - at) / 2)
            return false;

        var chars = length == 0 ? [] : new char[length];
        for (var i = 0; i < length; i++)
        {
            chars[i] = (char)BinaryPrimitives.ReadUInt16LittleEndian(body[at..]);
            at += 2;
        }

        text = new string(chars);
        return true;
    }
}
