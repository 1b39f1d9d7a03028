/*
 * Checks how GameSettings reads its JSON file and how it words a refusal. Most tests pass bytes
 * straight to Parse, whose second argument is only the name that error messages begin with; the
 * others go through Load with a path in a temporary directory. A missing file is no error, but
 * malformed content must end in a StorageException of one line that gives the place.
 */
using System.Text;
using Wembo.Engine.Storage;

namespace Wembo.Tests.Engine.Storage;

public sealed class GameSettingsTests
{
    [Fact]
    public void Reads_a_flat_object_of_strings_and_defaults_every_other_name()
    {
        // The comment line and the comma before the closing brace are both accepted, though strict
        // JSON allows neither.
        var settings = GameSettings.Parse(Encoding.UTF8.GetBytes("""
            // hosts for this build
            { "servicesHost": "https://scores.example", "rateUsLink": "", }
            """), "settings.json");
        Assert.Equal("https://scores.example", settings.Get("servicesHost"));
        // A name given with an empty text still counts as present, while cloudHost is absent and
        // so takes the caller's default.
        Assert.True(settings.Has("rateUsLink"));
        Assert.Equal("", settings.Get("cloudHost"));
        Assert.Equal("x", settings.Get("cloudHost", "x"));
    }

    [Fact]
    public void A_missing_file_means_all_defaults_and_writes_nothing()
    {
        var folder = Directory.CreateTempSubdirectory("wembo-settings-");
        try
        {
            var settings = GameSettings.Load(Path.Combine(folder.FullName, GameSettings.FileName));
            Assert.Equal("", settings.Get("adsHost"));
            // Load must not leave a freshly made settings file behind.
            Assert.Empty(folder.GetFileSystemInfos());
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Lines and columns count from 1, and the column is where the offending token starts. In the
    /// third case two spaces, the nine characters of "adsHost" in quotes, a colon and a space fill
    /// columns 1 to 13, so the 3 stands at column 14. For a repeated name the place is that of the
    /// second one.
    /// </summary>
    [Theory]
    [InlineData("", "line 1, column 1")]
    [InlineData("[\"a\"]", "line 1, column 1: expected an object")]
    [InlineData("{\n  \"adsHost\": 3\n}", "line 2, column 14: the value of \"adsHost\" must be a string")]
    [InlineData("{\n  \"a\": {}\n}", "line 2, column 8: the value of \"a\" must be a string")]
    [InlineData("{ \"a\": \"1\",\n \"a\": \"2\" }", "line 2, column 2: \"a\" is given twice")]
    [InlineData("{ \"a\": \"1\" } {}", "line 1, column 14: ")]
    [InlineData("{\n\n  \"a\": \"1\" \"b\": \"2\" }", "line 3, column 12")]
    [InlineData("{ \"a\": \"unterminated }", "line 1")]
    public void A_malformed_file_gives_one_line_naming_the_file_and_the_place(string json, string expected)
    {
        var error = Assert.Throws<StorageException>(() => GameSettings.Parse(Encoding.UTF8.GetBytes(json), "/data/settings.json"));
        Assert.StartsWith("/data/settings.json: ", error.Message);
        Assert.Contains(expected, error.Message);
        Assert.DoesNotContain('\n', error.Message);
    }

    /// <summary>
    /// The first two cases are valid bytes whose escapes name half of a surrogate pair, in a value
    /// and in a name; the place is the opening quote of that text. The last two hold raw bytes that
    /// are not UTF-8, and there only the line is pinned, not the column.
    /// </summary>
    [Theory]
    [InlineData("{ \"adsHost\": \"\\uD800\" }", "line 1, column 14: a text holds invalid UTF-8")]
    [InlineData("{ \"a\": \"1\",\n  \"\\uDC00x\": \"2\" }", "line 2, column 3: a text holds invalid UTF-8")]
    [InlineData("{ \"adsHost\": \"caf\xC3\" }", "line 1, column ")]
    [InlineData("{ \"adsHost\": \"\xFF\xFE\" }", "line 1, column ")]
    public void Text_that_is_not_unicode_is_refused_in_one_line_like_any_broken_file(string json, string expected)
    {
        // Each char below 0x100 stands for one byte, so the cases can hold bytes that are not UTF-8.
        var bytes = Encoding.Latin1.GetBytes(json);
        var error = Assert.Throws<StorageException>(() => GameSettings.Parse(bytes, "/data/settings.json"));
        Assert.StartsWith("/data/settings.json: ", error.Message);
        Assert.Contains(expected, error.Message);
        Assert.DoesNotContain('\n', error.Message);
    }

    [Fact]
    public async Task A_pipe_in_place_of_the_settings_is_refused_without_waiting_for_it()
    {
        var folder = Directory.CreateTempSubdirectory("wembo-settings-");
        try
        {
            var path = Path.Combine(folder.FullName, GameSettings.FileName);
            // Nothing ever opens this pipe for writing, so a plain blocking open for reading would
            // wait forever.
            System.Diagnostics.Process.Start("mkfifo", path).WaitForExit();
            // Loading runs on another thread so that a hang fails the test after 20 seconds
            // instead of stalling the run.
            var loading = Task.Run(() => GameSettings.Load(path));
            Assert.True(await Task.WhenAny(loading, Task.Delay(TimeSpan.FromSeconds(20))) == loading, "reading the pipe never ended");
            var error = await Assert.ThrowsAsync<StorageException>(() => loading);
            // The place is the very start, as for an empty file.
            Assert.StartsWith(path + ": line 1, column 1", error.Message);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
