using System.Globalization;
using System.Text;


namespace Wembo.Game.PlayerData;

/// <summary>
/// Repeating-key XOR that hides the saved game and the stored sale from casual editing. It is part of the
/// file format, not protection: anyone with the key reads it back.
/// </summary>
public sealed class XOREncryption
{
    /// <summary>The text scrambler's alphabet: 65 distinct characters.</summary>
    public static readonly string _b64 = "QwErTyUiOpAsDfGhJkLzXcVbNm0918273645qWeRtYuIoPaSdFgHjKlZxCvBnM+/_";

    private XOREncryption()
    {
    }

    /// <summary>Each byte XORed with the key's ASCII bytes, the key repeating; a new array. No key gives
    /// <paramref name="data"/> itself.</summary>
    public static byte[] Encrypt(byte[] data, string? key)
    {
        if (string.IsNullOrEmpty(key))
            return data;
        var k = Encoding.ASCII.GetBytes(key);
        var result = new byte[data.Length];
        for (var i = 0; i < data.Length; i++)
            result[i] = (byte)(data[i] ^ k[i % k.Length]);
        return result;
    }

    /// <summary>The same as <see cref="Encrypt(byte[], string)"/>: XOR undoes itself.</summary>
    public static byte[] Decrypt(byte[] data, string? key) => Encrypt(data, key);

    /// <summary>Scrambles ASCII text into twice as many alphabet characters.</summary>
    /// <exception cref="ArgumentException">A character, mixed with the key, does not fit one byte.</exception>
    public static string Encrypt(string data, string? key)
    {
        if (string.IsNullOrEmpty(key))
            return data;
        var bits = new StringBuilder(data.Length * 8);
        for (var i = 0; i < data.Length; i++)
        {
            var n = key.Length + (data[i] ^ key[i % key.Length]);
            if (n > 255)
                throw new ArgumentException($"The character at {i} cannot be scrambled with this key.", nameof(data));
            bits.Append(DecToBinary(n, 8));
        }

        var result = new StringBuilder(bits.Length / 4);
        for (var j = 0; j * 4 < bits.Length; j++)
        {
            var v = BinToDec(bits.ToString(j * 4, 4));
            result.Append(_b64[4 * v + j % 4]);
        }

        return result.ToString();
    }

    /// <summary>Reads back what <see cref="Encrypt(string, string)"/> made with the same key.</summary>
    public static string Decrypt(string data, string? key)
    {
        if (string.IsNullOrEmpty(key))
            return data;
        var bits = new StringBuilder(data.Length * 4);
        for (var j = 0; j < data.Length; j++)
        {
            var v = (GetNFromB64(data[j]) - j % 4) / 4;
            bits.Append(DecToBinary(Math.Max(0, v), 4));
        }

        var result = new StringBuilder(bits.Length / 8);
        for (var i = 0; (i + 1) * 8 <= bits.Length; i++)
        {
            var b = BinToDec(bits.ToString(i * 8, 8));
            result.Append((char)(key[i % key.Length] ^ (b - key.Length)));
        }

        return result.ToString();
    }

    /// <summary>Binary digits, most significant first, left-padded with "0" to <paramref name="length"/>.</summary>
    public static string DecToBinary(int value, int length)
    {
        var digits = value == 0 ? "" : System.Convert.ToString(value, 2);
        return digits.PadLeft(length, '0');
    }

    public static int BinToDec(string binary) => binary.Length == 0 ? 0 : System.Convert.ToInt32(binary, 2);

    /// <summary>The alphabet's character at <paramref name="n"/>, or "=" past its end.</summary>
    public static string GetB64FromN(int n) =>
        n >= 0 && n < _b64.Length ? _b64[n].ToString(CultureInfo.InvariantCulture) : "=";

    public static int GetNFromB64(char c) => _b64.IndexOf(c, StringComparison.Ordinal);
}
