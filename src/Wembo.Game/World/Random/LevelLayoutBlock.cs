using System.Buffers.Binary;

namespace Wembo.Game.World;

/// <summary>
/// The stored form of a unit's layout variants: Base64 of a little-endian block holding the number of variants, the
/// entries per variant, then the records variant by variant (3 floats a vector, 4 a rotation x, y, z, w). The writer
/// pads to the smallest 256 x 2^k bytes; readers trust the counts, never the length.
/// </summary>
public static class LevelLayoutBlock
{
    private const int HeaderBytes = 8;
    private const int FirstBufferBytes = 256;

    /// <summary>Reads a block of records of <paramref name="floats"/> floats each. Empty text gives no variants;
    /// text that is not Base64, negative counts or a block shorter than its counts announce give null.</summary>
    public static List<float[]>[]? Read(string? text, int floats)
    {
        if (string.IsNullOrEmpty(text))
            return [];
        byte[] bytes;
        try
        {
            bytes = Convert.FromBase64String(text);
        }
        catch (FormatException)
        {
            return null;
        }

        if (bytes.Length < HeaderBytes)
            return null;
        var sets = BinaryPrimitives.ReadInt32LittleEndian(bytes);
        var objs = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(4));
        var record = floats * 4;
        if (sets < 0 || objs < 0 || (long)sets * objs * record > bytes.Length - HeaderBytes)
            return null;
        var result = new List<float[]>[sets];
        var at = HeaderBytes;
        for (var v = 0; v < sets; v++)
        {
            result[v] = new List<float[]>(objs);
            for (var i = 0; i < objs; i++)
            {
                var values = new float[floats];
                for (var f = 0; f < floats; f++, at += 4)
                    values[f] = BinaryPrimitives.ReadSingleLittleEndian(bytes.AsSpan(at));
                result[v].Add(values);
            }
        }

        return result;
    }

    /// <summary>Writes variants of records; each variant contributes as many records as the first has.</summary>
    public static string Write(IReadOnlyList<IReadOnlyList<float[]>> variants, int floats)
    {
        var objs = variants.Count == 0 ? 0 : variants[0].Count;
        var needed = HeaderBytes + variants.Count * objs * floats * 4;
        var size = FirstBufferBytes;
        while (size < needed)
            size *= 2;
        var bytes = new byte[size];
        BinaryPrimitives.WriteInt32LittleEndian(bytes, variants.Count);
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(4), objs);
        var at = HeaderBytes;
        foreach (var variant in variants)
        {
            for (var i = 0; i < objs; i++)
            {
                for (var f = 0; f < floats; f++, at += 4)
                    BinaryPrimitives.WriteSingleLittleEndian(bytes.AsSpan(at), variant[i][f]);
            }
        }

        return Convert.ToBase64String(bytes);
    }
}
