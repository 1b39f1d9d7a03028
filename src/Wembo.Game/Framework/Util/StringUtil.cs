using System.Globalization;
using System.Text;
using Wembo.Game.PlayerData;

namespace Wembo.Game.Framework;

/// <summary>Base64 and ASCII conversions, grouped numbers and day/month/year texts, in the exact forms that saves,
/// web commands and screens expect.</summary>
public static partial class StringUtil
{
    /// <summary>Base64 of the text's ASCII bytes; a character outside ASCII becomes "?".</summary>
    public static string EncodeTo64(string toEncode) => Convert.ToBase64String(Encoding.ASCII.GetBytes(toEncode));

    public static string EncodeTo64(byte[] toEncode) => Convert.ToBase64String(toEncode);

    /// <summary>The Base64 text's bytes read as ASCII; a byte above 127 becomes "?". Throws on text that is not Base64.</summary>
    public static string DecodeFrom64(string encodedData) => Encoding.ASCII.GetString(Convert.FromBase64String(encodedData));

    /// <summary>The Base64 text's bytes; null for null. Throws on text that is not Base64.</summary>
    public static byte[]? DecodeFrom64ToByteArray(string? encodedData) =>
        encodedData == null ? null : Convert.FromBase64String(encodedData);

    public static string ASCIIGetString(byte[] bytes) => Encoding.ASCII.GetString(bytes);

    public static byte[] ASCIIGetBytes(string str) => Encoding.ASCII.GetBytes(str);

    /// <summary>The number in thousands groups joined by <see cref="ConfigParams.decSep"/>: 1,234,567. Numbers below
    /// 1000, negatives included, stay plain.</summary>
    public static string FormatNumbers(int num)
    {
        var s = ConfigParams.decSep;
        var inv = CultureInfo.InvariantCulture;
        if (num < 1000)
            return num.ToString(inv);
        if (num < 1000000)
            return string.Format(inv, "{0}{1}{2:000}", num / 1000, s, num % 1000);
        return string.Format(inv, "{0}{1}{2:000}{3}{4:000}", num / 1000000, s, num / 1000 % 1000, s, num % 1000);
    }

    /// <summary>Day/month/year without leading zeros: 5/3/2024.</summary>
    public static string FromDateToString(DateTime date) =>
        string.Format(CultureInfo.InvariantCulture, "{0}/{1}/{2}", date.Day, date.Month, date.Year);

    /// <summary>Today's local date as day/month/year.</summary>
    public static string GetTimeNow() => FromDateToString(Clock.Now);

    /// <summary>Reads day/month/year back at midnight; any other number of parts gives the earliest date. A part
    /// that is no integer, or numbers that make no date, throw.</summary>
    public static DateTime FromStringToDate(string date)
    {
        var parts = date.Split('/');
        if (parts.Length != 3)
            return DateTime.MinValue;
        var day = int.Parse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture);
        var month = int.Parse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture);
        var year = int.Parse(parts[2], NumberStyles.Integer, CultureInfo.InvariantCulture);
        return new DateTime(year, month, day);
    }

    /// <summary>0 when the texts are equal, lower-cased first when asked; 1 when they differ.</summary>
    public static int Compare(string str1, string str2, bool ignoreCase)
    {
        if (ignoreCase)
        {
            str1 = str1.ToLowerInvariant();
            str2 = str2.ToLowerInvariant();
        }

        return string.Equals(str1, str2, StringComparison.Ordinal) ? 0 : 1;
    }

    /// <summary>0 when the texts are equal ignoring case, else 1.</summary>
    public static int Compare(string str1, string str2) => Compare(str1, str2, true);
}
