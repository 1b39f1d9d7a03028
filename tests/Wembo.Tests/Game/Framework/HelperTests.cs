/*
 * Pins the exact results of the small static helpers for labels, numbers, dates, Base64, file
 * names, easing and line reading, including what they give for odd input. Most tests are tables of
 * input and expected output that call a helper directly. The label and number tests also touch
 * static state, the picture cache and the separator, and put it back in a finally block so that a
 * failure does not leak into later tests.
 */
using Wembo.Game.Framework;
using Wembo.Game.PlayerData;

namespace Wembo.Tests.Game.Framework;

/// <summary>Number texts read the global separator, so these run apart from whole-game tests.</summary>
[Collection("Runtime")]
public sealed class HelperTests
{
    /// <summary>
    /// The picture is 100 by 40 in a 200 by 80 box at (100, 50), leaving 100 by 40 spare. The
    /// anchor decides how much of that goes before the picture: none gives (100, 50), half gives
    /// (150, 70), all of it gives (200, 90).
    /// </summary>
    [Theory]
    [InlineData(TextAnchor.UpperLeft, 100f, 50f)]
    [InlineData(TextAnchor.MiddleCenter, 150f, 70f)]
    [InlineData(TextAnchor.LowerRight, 200f, 90f)]
    public void A_label_kept_as_a_picture_is_drawn_where_its_anchor_puts_it_until_the_pictures_are_let_go(TextAnchor anchor, float x, float y)
    {
        var picture = new Texture("Score label", 100, 40);
        StringUtil.stringTex["Score"] = picture;
        try
        {
            // Other drawing may already be queued, so the new command is found by its index rather
            // than by expecting an empty list.
            var before = Overlay.Commands.Length;
            Assert.True(StringUtil.DrawCachedLabel(new Rect(100f, 50f, 200f, 80f), "Score", new LabelStyle(Color.White, 24f, anchor)));
            Assert.Same(picture, StringUtil.texToDraw);
            Assert.Equal(new Rect(x, y, 100f, 40f), Overlay.Commands[before].Rect);

            StringUtil.DeleteAllStringTexs();
            // With the cache emptied the call must report a miss and queue nothing, and it must do
            // so without needing a style.
            Assert.False(StringUtil.DrawCachedLabel(new Rect(100f, 50f, 200f, 80f), "Score", null));
            Assert.Equal(before + 1, Overlay.Commands.Length);
        }
        finally
        {
            StringUtil.DeleteAllStringTexs();
        }
    }

    /// <summary>
    /// Inner groups keep their zeros, so 2000005 ends in "005". The rows also fix the limits: a
    /// negative number comes back ungrouped, and at most two separators are placed, so int.MaxValue
    /// keeps "2147" as its leading group.
    /// </summary>
    [Theory]
    [InlineData(999, ",", "999")]
    [InlineData(1000, ",", "1,000")]
    [InlineData(12345, ",", "12,345")]
    [InlineData(1000000, ",", "1,000,000")]
    [InlineData(2000005, ",", "2,000,005")]
    [InlineData(-5000, ",", "-5000")]
    [InlineData(1234567, ".", "1.234.567")]
    [InlineData(int.MaxValue, " ", "2147 483 647")]
    public void Numbers_are_grouped_in_thousands_by_the_global_separator(int num, string separator, string expected)
    {
        var kept = ConfigParams.decSep;
        try
        {
            ConfigParams.decSep = separator;
            Assert.Equal(expected, StringUtil.FormatNumbers(num));
        }
        finally
        {
            ConfigParams.decSep = kept;
        }
    }

    /// <summary>
    /// A text that does not split into three parts at slashes gives 1 January of year 1 instead of
    /// an exception, so callers can compare against that date.
    /// </summary>
    [Theory]
    [InlineData("5/3/2024", 2024, 3, 5)]
    [InlineData("31/12/1999", 1999, 12, 31)]
    [InlineData("2024-03-05", 1, 1, 1)]
    [InlineData("5/3", 1, 1, 1)]
    public void Day_month_year_texts_read_back_at_midnight_and_other_shapes_give_the_earliest_date(
        string text, int year, int month, int day)
    {
        var date = StringUtil.FromStringToDate(text);
        Assert.Equal(new DateTime(year, month, day), date);
        // The fallback rows are left out, since the earliest date cannot be turned back into the
        // malformed text. The others return without zero padding, as in "5/3/2024".
        if (year > 1)
            Assert.Equal(text, StringUtil.FromDateToString(date));
    }

    /// <summary>
    /// Digits are taken by position and the separators are not checked, which is why dashes and a
    /// "T" are accepted. Ten characters give a date at midnight and nineteen add the time; the
    /// eight of "5/3/2024" fit neither and give the earliest date.
    /// </summary>
    [Theory]
    [InlineData("05/03/2024 07:08:09", 2024, 3, 5, 7, 8, 9)]
    [InlineData("05/03/2024", 2024, 3, 5, 0, 0, 0)]
    [InlineData("05-03-2024T07-08-09", 2024, 3, 5, 7, 8, 9)]
    [InlineData("5/3/2024", 1, 1, 1, 0, 0, 0)]
    [InlineData("", 1, 1, 1, 0, 0, 0)]
    public void Fixed_position_dates_read_by_length_and_position(string text, int y, int mo, int d, int h, int mi, int s) =>
        Assert.Equal(new DateTime(y, mo, d, h, mi, s), DateUtil.ConvertToDateTime(text));

    /// <summary>
    /// These texts have the right shape but bad content, so they throw rather than fall back to the
    /// earliest date. ThrowsAny leaves the exception type open.
    /// </summary>
    [Theory]
    [InlineData("aa/03/2024", true)]
    [InlineData("31/02/2024", true)]
    [InlineData("x/3/2024", false)]
    [InlineData("29/2/2023", false)]
    public void Dates_that_are_not_numbers_or_not_dates_fail_to_the_caller(string text, bool fixedPositions)
    {
        if (fixedPositions)
            Assert.ThrowsAny<Exception>(() => DateUtil.ConvertToDateTime(text));
        else
            Assert.ThrowsAny<Exception>(() => StringUtil.FromStringToDate(text));
    }

    [Fact]
    public void Seconds_since_1970_turn_into_dates_and_texts_and_back()
    {
        Assert.Equal(86400, DateUtil.ConvertToInt32(DateUtil.ConvertToDateTime(86400)));
        Assert.Equal("01/01/1970", DateUtil.ConvertToString(0));
        Assert.Equal("05/03/2024 07:08:09", DateUtil.ConvertToStringWithSeconds(new DateTime(2024, 3, 5, 7, 8, 9)));
        // This moment is 1.5 seconds before 1970, and the fraction is cut toward zero, giving -1
        // where rounding down would give -2.
        Assert.Equal(-1, DateUtil.ConvertToInt32(new DateTime(1969, 12, 31, 23, 59, 58, 500)));

        var moment = new DateTime(2031, 11, 2, 23, 4, 59, 999);
        var text = DateUtil.ConvertToStringWithSeconds(moment);
        // The text holds whole seconds, so the 999 milliseconds are lost on the way through it.
        Assert.Equal(moment.AddMilliseconds(-999), DateUtil.ConvertToDateTime(text));
        Assert.Equal(DateUtil.ConvertToInt32(moment), DateUtil.ConvertToInt32(text));
    }

    /// <summary>
    /// ASCII has no é, so it is encoded as a question mark and the loss is permanent: decoding
    /// "aD9sbG8=" gives "h?llo".
    /// </summary>
    [Theory]
    [InlineData("abc", "YWJj")]
    [InlineData("", "")]
    [InlineData("héllo", "aD9sbG8=")]
    public void Base64_goes_through_ascii(string text, string encoded)
    {
        Assert.Equal(encoded, StringUtil.EncodeTo64(text));
        Assert.Equal(text.Replace('é', '?'), StringUtil.DecodeFrom64(encoded));
    }

    [Fact]
    public void Base64_bytes_round_trip_and_bad_text_fails()
    {
        byte[] bytes = [0, 200, 255, 63];
        Assert.Equal(bytes, StringUtil.DecodeFrom64ToByteArray(StringUtil.EncodeTo64(bytes)));
        Assert.Null(StringUtil.DecodeFrom64ToByteArray(null));
        // Bytes 200 and 255 lie outside ASCII and read as question marks; 63 is the real question
        // mark, so the text cannot be turned back into these bytes.
        Assert.Equal("\0???", StringUtil.ASCIIGetString(bytes));
        Assert.Throws<FormatException>(() => StringUtil.DecodeFrom64("not base64!"));
    }

    /// <summary>
    /// A forward slash takes precedence over a backslash, so "a/b\c.txt" splits after "a".
    /// ExtractFileExt returns the path without its extension. When there is no dot, both it and
    /// GetFileExt return the whole path.
    /// </summary>
    [Theory]
    [InlineData("a/b\\c.txt", "a", "b\\c.txt", "a/b\\c", ".txt")]
    [InlineData("c:\\x\\y.png", "c:\\x", "y.png", "c:\\x\\y", ".png")]
    [InlineData("y.png", "", "y.png", "y", ".png")]
    [InlineData("Body/Head", "Body", "Head", "Body/Head", "Body/Head")]
    public void File_names_split_into_folder_name_and_extension(string path, string folder, string name, string bare, string ext)
    {
        Assert.Equal(folder, FileNameUtil.GetFilePath(path));
        Assert.Equal(name, FileNameUtil.GetFileName(path));
        Assert.Equal(bare, FileNameUtil.ExtractFileExt(path));
        Assert.Equal(ext, FileNameUtil.GetFileExt(path));
        // An extension equal to the path marks a name without a dot, which ChangeFileExt leaves
        // unchanged instead of appending ".bak".
        Assert.Equal(ext == path ? path : bare + ".bak", FileNameUtil.ChangeFileExt(path, ".bak"));
    }

    /// <summary>
    /// The result is 0 or 1 and carries no order, so it cannot serve as a sort comparison.
    /// </summary>
    [Theory]
    [InlineData("Abc", "aBC", true, 0)]
    [InlineData("Abc", "aBC", false, 1)]
    [InlineData("b", "a", true, 1)]
    public void Comparing_texts_says_only_same_or_different(string a, string b, bool ignoreCase, int expected) =>
        Assert.Equal(expected, StringUtil.Compare(a, b, ignoreCase));

    /// <summary>
    /// The easing arguments are time, start, change and duration. At 0.5 of 2 seconds the curve has
    /// covered 10 / 2 * 0.5 * 0.5 = 1.25, and at 1.5 it is the same 1.25 short of the end.
    /// </summary>
    [Fact]
    public void Easing_starts_halfway_and_ends_where_asked_and_ranges_include_their_ends()
    {
        Assert.Equal(5f, MathUtil.EaseInOutQuad(0f, 5f, 10f, 2f));
        Assert.Equal(10f, MathUtil.EaseInOutQuad(1f, 5f, 10f, 2f));
        Assert.Equal(15f, MathUtil.EaseInOutQuad(2f, 5f, 10f, 2f));
        Assert.Equal(1.25f + 5f, MathUtil.EaseInOutQuad(0.5f, 5f, 10f, 2f));
        Assert.Equal(15f - 1.25f, MathUtil.EaseInOutQuad(1.5f, 5f, 10f, 2f));
        Assert.True(MathUtil.InsideDistance(Vector3.Zero, new Vector3(3f, 4f, 0f), 5f));
        Assert.False(MathUtil.InsideDistance(Vector3.Zero, new Vector3(3f, 4f, 0f), 4.999f));
        Assert.True(MathUtil.IsInsideValues(1f, 2f, 2f));
        Assert.False(MathUtil.IsInsideValues(1f, 2f, 2.001f));
        // Only the first two entries count, so the 100 is ignored and (1 + 3) / 2 gives 2.
        Assert.Equal(2f, MathUtil.GetAverage([1f, 3f, 100f], 2));
        Assert.True(float.IsNaN(MathUtil.GetAverage([], 0)));
    }

    /// <summary>
    /// The carriage return stays on the line, and a final line feed yields one more empty line
    /// before null. The library's StringReader does neither.
    /// </summary>
    [Fact]
    public void A_text_reader_splits_at_line_feeds_only()
    {
        var reader = new MyStringReader("a\r\nb\n");
        Assert.Equal("a\r", reader.ReadLine());
        Assert.Equal("b", reader.ReadLine());
        Assert.Equal("", reader.ReadLine());
        Assert.Null(reader.ReadLine());
    }
}
