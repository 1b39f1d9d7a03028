using System.Globalization;

namespace Wembo.Game.Framework;

/// <summary>Seconds since 1 January 1970 and the fixed-position date texts dd/MM/yyyy and dd/MM/yyyy HH:mm:ss.
/// Dates are taken as they stand, with no time-zone conversion.</summary>
public static class DateUtil
{
    /// <summary>Date-time ticks of 100 ns in a second.</summary>
    public const long SECS_TO_TICKS = 10000000;

    /// <summary>1 January 1970, 00:00:00, with no time zone attached.</summary>
    public static readonly DateTime refDate = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Unspecified);

    /// <summary>Whole seconds from 1970 to the date, truncated toward zero.</summary>
    public static int ConvertToInt32(DateTime date) => (int)((date.Ticks - refDate.Ticks) / SECS_TO_TICKS);

    /// <summary>Whole seconds from 1970 to now, universal time.</summary>
    public static int GetPHPTime() => ConvertToInt32(Clock.UtcNow);

    public static int ConvertToInt32(string date) => ConvertToInt32(ConvertToDateTime(date));

    /// <summary>Reads dd/MM/yyyy HH:mm:ss (19 characters) or dd/MM/yyyy (10) by position, not checking the
    /// separators; any other length gives the earliest date. A field that is no number, or no date, throws.</summary>
    public static DateTime ConvertToDateTime(string date)
    {
        if (date.Length != 19 && date.Length != 10)
            return DateTime.MinValue;
        var day = Field(date, 0, 2);
        var month = Field(date, 3, 2);
        var year = Field(date, 6, 4);
        if (date.Length == 10)
            return new DateTime(year, month, day);
        return new DateTime(year, month, day, Field(date, 11, 2), Field(date, 14, 2), Field(date, 17, 2));
    }

    public static DateTime ConvertToDateTime(int secs) => refDate.AddSeconds(secs);

    /// <summary>dd/MM/yyyy: 05/03/2024.</summary>
    public static string ConvertToString(DateTime date) =>
        string.Format(CultureInfo.InvariantCulture, "{0:00}/{1:00}/{2:00}", date.Day, date.Month, date.Year);

    public static string ConvertToString(int secs) => ConvertToString(ConvertToDateTime(secs));

    /// <summary>dd/MM/yyyy HH:mm:ss: 05/03/2024 07:08:09.</summary>
    public static string ConvertToStringWithSeconds(DateTime date) =>
        string.Format(CultureInfo.InvariantCulture, "{0:00}/{1:00}/{2:00} {3:00}:{4:00}:{5:00}",
            date.Day, date.Month, date.Year, date.Hour, date.Minute, date.Second);

    public static string ConvertToStringWithSeconds(int secs) => ConvertToStringWithSeconds(ConvertToDateTime(secs));

    private static int Field(string date, int start, int length) =>
        int.Parse(date.AsSpan(start, length), NumberStyles.Integer, CultureInfo.InvariantCulture);
}
