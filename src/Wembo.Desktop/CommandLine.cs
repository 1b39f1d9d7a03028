/*
 * Turns the arguments into DesktopOptions in one pass from left to right. The first help request
 * or mistake ends the pass, so "--help --bad" gives help while "--bad --help" gives an error.
 * Scene names are not checked here; DesktopHost.Open refuses one that is not registered.
 */
namespace Wembo.Desktop;

/// <summary>Reads the game's command line: <c>--data-dir DIR</c>, <c>--scene NAME</c>, <c>--log-sounds</c> and
/// <c>--help</c>.</summary>
public static class CommandLine
{
    public const string Usage = """
        Usage: Wembo [--data-dir DIR] [--scene NAME] [--log-sounds]
          --data-dir DIR   keep the saved game, settings and log in DIR instead of the usual per-user folder
          --scene NAME     start in the scene NAME
          --log-sounds     write every sound effect played to the log
          --help           show this and quit
        """;

    /// <summary>The options asked for, whether help was asked for, or else the one-line reason they are wrong.</summary>
    public static (DesktopOptions? Options, bool Help, string? Error) Parse(IReadOnlyList<string> args)
    {
        var options = new DesktopOptions();
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            switch (arg)
            {
                case "--help" or "-h":
                    return (null, true, null);
                case "--log-sounds":
                    options = options with { LogSounds = true };
                    break;
                case "--data-dir" or "--scene":
                    // A following "--" word counts as a missing value, so "--scene --log-sounds"
                    // is an error rather than a scene called "--log-sounds".
                    if (i + 1 >= args.Count || args[i + 1].Length == 0 || args[i + 1].StartsWith("--", StringComparison.Ordinal))
                        return (null, false, $"{arg} needs a value after it");
                    // Steps over the value so that the loop does not read it as an option.
                    var value = args[++i];
                    // Each match replaces the earlier copy, so when an option is repeated the last
                    // value stands.
                    options = arg == "--scene" ? options with { Scene = value } : options with { DataDir = value };
                    break;
                default:
                    return (null, false, $"unknown option '{arg}' (try --help)");
            }
        }

        return (options, false, null);
    }
}
