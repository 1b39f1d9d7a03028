/*
 * Checks CommandLine.Parse through the options, help flag and error it returns, without opening a
 * window. A mistake yields an error and null options.
 */
using Wembo.Desktop;

namespace Wembo.Tests.Desktop;

public sealed class CommandLineTests
{
    [Fact]
    public void Options_are_read_in_any_order()
    {
        var (options, help, error) = CommandLine.Parse(["--scene", "Castle1", "--log-sounds", "--data-dir", "/tmp/w"]);

        Assert.Null(error);
        Assert.False(help);
        Assert.Equal("Castle1", options!.Scene);
        Assert.Equal("/tmp/w", options.DataDir);
        Assert.True(options.LogSounds);
        Assert.False(CommandLine.Parse([]).Options!.LogSounds);
    }

    /// <summary>
    /// The second case shows that help is still reported when an unknown option follows it.
    /// </summary>
    [Theory]
    [InlineData("--help")]
    [InlineData("--scene", "Menu", "--help", "--bogus")]
    public void Help_wins(params string[] args) => Assert.True(CommandLine.Parse(args).Help);

    /// <summary>
    /// The first string is the expected message and the rest are the arguments. In the third case
    /// "--scene" is not swallowed as the value of "--data-dir".
    /// </summary>
    [Theory]
    [InlineData("unknown option '--fullscreen'", "--fullscreen")]
    [InlineData("--scene needs a value", "--scene")]
    [InlineData("--data-dir needs a value", "--data-dir", "--scene", "Menu")]
    [InlineData("unknown option 'Menu'", "Menu")]
    public void Mistakes_get_one_line_saying_what_is_wrong(string reason, params string[] args)
    {
        var (options, _, error) = CommandLine.Parse(args);

        Assert.Null(options);
        Assert.Contains(reason, error);
        Assert.DoesNotContain('\n', error!);
    }
}
