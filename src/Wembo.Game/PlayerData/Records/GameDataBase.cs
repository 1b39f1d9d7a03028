using System.Text;


namespace Wembo.Game.PlayerData;

/// <summary>
/// A saved game that turns into one printable text (the blob) and back: the fields packed little-endian, gzipped,
/// behind a maker magic, scrambled, framed by "VTL" and a format version, then Base64. The same text is the local
/// save and the cloud copy. Decoding never leaves a record half-changed: a blob is read into a copy first and
/// taken over only once it has been read to the end.
/// </summary>
public abstract class GameDataBase
{
    /// <summary>The outer magic, "VTL".</summary>
    public static readonly byte[] Magic = "VTL"u8.ToArray();

    /// <summary>The inner maker magic, first in the scrambled part of every blob.</summary>
    public static readonly byte[] EncryptionMagic = "WEMBOSAV"u8.ToArray();

    /// <summary>The record's format version, the fourth byte of its blob.</summary>
    public byte Version = 1;

    /// <summary>Rises only with money gained, by the amount; decides cloud merges.</summary>
    public int Revision;

    /// <summary>This record's revision against a blob's.</summary>
    public enum RevisionResult { Error = -1, Equal = 0, Lower = 1, Higher = 2 }

    public enum eVersionCheckResult
    {
        NOT_CHECKED = 0,
        SAME_VERSION = 1,
        SERVER_HAS_GREATER_VERSION = 2,
        CLIENT_HAS_GREATER_VERSION = 3,
    }

    /// <summary>The blob, or null when it cannot be made.</summary>
    public string? EncodeToBase64()
    {
        try
        {
            using var payload = new MemoryStream();
            using (var writer = new BinaryWriter(payload, Encoding.UTF8, leaveOpen: true))
            {
                writer.Write(Revision);
                OnWrite(writer);
            }

            payload.Position = 0;
            var zipped = Compress(payload);
            if (zipped == null)
            {
                Log.Warn("[GameData:Encoding] Error while trying to encode...");
                return null;
            }

            var inner = new byte[EncryptionMagic.Length + zipped.Length];
            EncryptionMagic.CopyTo(inner, 0);
            zipped.ToArray().CopyTo(inner, EncryptionMagic.Length);
            var scrambled = Encrypt(inner);
            var frame = new byte[Magic.Length + 1 + scrambled.Length];
            Magic.CopyTo(frame, 0);
            frame[Magic.Length] = Version;
            scrambled.CopyTo(frame, Magic.Length + 1);
            return System.Convert.ToBase64String(frame);
        }
        catch (Exception e) when (e is IOException or ArgumentException or InvalidOperationException)
        {
            Log.Warn("[GameData:Encoding] Error while trying to encode... " + e.Message);
            return null;
        }
    }

    /// <summary>
    /// Fills the record from a blob. True when the record now holds the blob, and also when the blob is of an older
    /// revision and the record was left as it was; false, with the record untouched, for anything unreadable, a
    /// format this build does not know, or a payload that cannot be read.
    /// </summary>
    public bool DecodeFromBase64(string? base64)
    {
        if (string.IsNullOrEmpty(base64))
        {
            Log.Info("[GameData:Decoding] Base64 is empty...");
            return false;
        }

        var frame = FromBase64(base64);
        if (frame == null)
        {
            Log.Warn("[GameData:CheckRevision] Base64 invalid length...");
            return false;
        }

        if (!CheckFrame(frame, "GameData"))
            return false;

        if (frame[3] != Version)
        {
            Log.Info("[GameData:CheckVersion] Versions mismatch. Will convert the data.");
            return Convert(base64);
        }

        return DecodeFrame(frame);
    }

    /// <summary>Reads a blob of another format version into this record, through <see cref="OnConvert"/>.</summary>
    public bool Convert(string? base64)
    {
        if (string.IsNullOrEmpty(base64))
        {
            Log.Warn("[Convert:CheckVersions] Base64 is empty...");
            return false;
        }

        var frame = FromBase64(base64);
        if (frame == null)
        {
            Log.Warn("[GameData:Convert] Unknown error...");
            return false;
        }

        return CheckFrame(frame, "Convert") && OnConvert(base64, frame[3]);
    }

    /// <summary>Compares the blob's format version with this record's, as an <see cref="eVersionCheckResult"/>.</summary>
    public int IsSameVersion(string? base64)
    {
        if (string.IsNullOrEmpty(base64))
        {
            Log.Info("[GameData:CheckVersions] Base64 is empty...");
            return (int)eVersionCheckResult.CLIENT_HAS_GREATER_VERSION;
        }

        var frame = FromBase64(base64);
        if (frame == null)
        {
            Log.Warn("[GameData:CheckRevision] Base64 invalid length...");
            return (int)eVersionCheckResult.CLIENT_HAS_GREATER_VERSION;
        }

        if (!CheckFrame(frame, "GameData"))
            return (int)eVersionCheckResult.CLIENT_HAS_GREATER_VERSION;
        if (frame[3] == Version)
            return (int)eVersionCheckResult.SAME_VERSION;
        return frame[3] < Version
            ? (int)eVersionCheckResult.CLIENT_HAS_GREATER_VERSION
            : (int)eVersionCheckResult.SERVER_HAS_GREATER_VERSION;
    }

    /// <summary>This record's revision against a blob of its own version, as a <see cref="RevisionResult"/>: the
    /// record higher gives Higher; on a tie the copy holding less money counts as newer.</summary>
    public int CheckRevision(string? base64)
    {
        var payload = string.IsNullOrEmpty(base64) ? null : FromBase64(base64) is { } frame
            && frame.Length > 4 && frame.AsSpan(0, 3).SequenceEqual(Magic) && frame[3] == Version
                ? Unpack(frame, quiet: true)
                : null;
        if (payload == null || payload.Length < 4)
            return (int)RevisionResult.Error;
        var r = BitConverter.ToInt32(payload, 0);
        if (r < Revision)
            return (int)RevisionResult.Higher;
        if (r > Revision)
            return (int)RevisionResult.Lower;
        return OnCheckRevision(base64!);
    }

    /// <summary>Gzips the rest of <paramref name="source"/> into a new stream at its start, or null.</summary>
    public static MemoryStream? Compress(Stream source) => GzipMember.Compress(source);

    /// <summary>Inflates one complete gzip member, its trailer checked; null for a cut or damaged one.</summary>
    public static MemoryStream? Decompress(byte[] source) => GzipMember.Decompress(source);

    /// <summary>Writes the fields after the revision.</summary>
    protected virtual void OnWrite(BinaryWriter writer)
    {
    }

    /// <summary>Reads them back, in the same order.</summary>
    /// <exception cref="EndOfStreamException">The payload ends early: the caller keeps what was read.</exception>
    /// <exception cref="InvalidDataException">A value no save of ours holds.</exception>
    protected abstract void OnRead(BinaryReader reader);

    /// <summary>The tie-break between equal revisions; the base calls it equal.</summary>
    protected virtual int OnCheckRevision(string base64)
    {
        Log.Info("[Base:OnCheckRevision] RevisionResult.Equal");
        return (int)RevisionResult.Equal;
    }

    protected virtual byte[] Encrypt(byte[] data) => data;

    protected virtual byte[] Decrypt(byte[] data) => data;

    /// <summary>Builds the record from a blob of another version; the base accepts nothing new and changes nothing.</summary>
    protected virtual bool OnConvert(string base64, int version) => true;

    /// <summary>A fresh record of the same class, to decode into before taking a blob over.</summary>
    protected abstract GameDataBase CreateBlank();

    /// <summary>Copies every field of <paramref name="source"/>, a record of the same class, lists and arrays
    /// anew.</summary>
    protected internal abstract void CopyFrom(GameDataBase source);

    /// <summary>Decodes a frame of this record's own version into a copy and takes the copy over on success.</summary>
    protected bool DecodeFrame(byte[] frame)
    {
        var payload = Unpack(frame, quiet: false);
        if (payload == null)
            return false;

        try
        {
            using var reader = new BinaryReader(new MemoryStream(payload, writable: false));
            var r = reader.ReadInt32();
            if (r < Revision)
            {
                Log.Info("[GameData:CheckRevision] Current revision is newer... Ignoring...");
                return true;
            }

            var copy = CreateBlank();
            copy.CopyFrom(this);
            copy.Revision = r;
            try
            {
                copy.OnRead(reader);
            }
            catch (EndOfStreamException e)
            {
                // Blobs written before a field existed end early: what they lack keeps its value.
                Log.Info($"[GameData:Reading]{e.GetType().Name} caught and ignored. Using default values.");
            }

            CopyFrom(copy);
            return true;
        }
        catch (Exception e) when (e is EndOfStreamException or InvalidDataException or IOException
                                      or ArgumentException or OverflowException)
        {
            Log.Warn("[GameData:Decoding] Unknown error while decoding... " + e.Message);
            return false;
        }
    }

    private static byte[]? FromBase64(string base64)
    {
        try
        {
            return System.Convert.FromBase64String(base64);
        }
        catch (FormatException)
        {
            return null;
        }
    }

    private static bool CheckFrame(byte[] frame, string what)
    {
        if (frame.Length == 0)
        {
            Log.Warn($"[{what}:CheckMagic] Base64 bytearray is empty...");
            return false;
        }

        if (frame.Length <= Magic.Length)
        {
            Log.Warn($"[{what}:CheckMagic] Bytes length is less than magic length...");
            return false;
        }

        if (!frame.AsSpan(0, Magic.Length).SequenceEqual(Magic))
        {
            Log.Warn($"[{what}:CheckMagic] Magic types mismatch...");
            return false;
        }

        return true;
    }

    // The payload inside a frame whose outer magic was checked, or null.
    private byte[]? Unpack(byte[] frame, bool quiet)
    {
        if (frame.Length <= Magic.Length + 1)
            return Fail(quiet, "[GameData:Decrypting] Base64 bytearray length is too small...");
        var inner = Decrypt(frame[(Magic.Length + 1)..]);
        if (inner.Length <= EncryptionMagic.Length)
            return Fail(quiet, "[GameData:CheckEncryptMagic] Base64 bytearray length is too small...");
        if (!inner.AsSpan(0, EncryptionMagic.Length).SequenceEqual(EncryptionMagic))
            return Fail(quiet, "[GameData:CheckEncryptMagic] Magic mismatch...");
        var payload = GzipMember.Decompress(inner[EncryptionMagic.Length..], quiet);
        if (payload == null)
            return Fail(quiet, "[GameData:Decompress] Error while unpacking...");
        return payload.ToArray();
    }

    private static byte[]? Fail(bool quiet, string message)
    {
        if (!quiet)
            Log.Warn(message);
        return null;
    }
}
