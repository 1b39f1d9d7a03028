using System.Globalization;

namespace Wembo.Playtest;

/// <summary>The command line of a playtest: a verb, its words, and the common switches.</summary>
public sealed class PlaytestOptions
{
    /// <summary>Where to save pictures; when set, the run happens in the real window.</summary>
    public string? ShotsDir { get; private set; }

    /// <summary>Where to save a level's contact sheet: four pictures spread along it, the window drawn for them
    /// alone.</summary>
    public string? SheetDir { get; private set; }

    public ulong Seed { get; private set; } = 1;

    /// <summary>Stay in the window until it is closed, taking real keys and clicks.</summary>
    public bool Interactive { get; private set; }

    /// <summary>Send the bot's and the menu driver's presses through the X server into the window, which reads
    /// them from its devices as it does a player's.</summary>
    public bool XInput { get; private set; }

    public int? Ticks { get; private set; }

    /// <summary>Reach the level from the title by the menus, from an empty save given skullies, rather than booting
    /// straight into it.</summary>
    public bool FromTitle { get; private set; }

    /// <summary>Minutes of game time to run, for the verbs that run for a while.</summary>
    public double? Minutes { get; private set; }

    /// <summary>Play presses nothing at all.</summary>
    public bool Idle { get; private set; }

    /// <summary>Metres after which an endless run counts as complete.</summary>
    public float? Metres { get; private set; }

    /// <summary>The survival difficulty, 1 to 4.</summary>
    public int? Difficulty { get; private set; }

    /// <summary>Which device the game believes it runs on; a phone takes the mouse as a finger and the arrow keys as tilt.</summary>
    public PlatformKind Platform { get; private set; } = PlatformKind.Desktop;

    /// <summary>These options with the game believing it runs on <paramref name="platform"/>.</summary>
    public PlaytestOptions On(PlatformKind platform)
    {
        var copy = (PlaytestOptions)MemberwiseClone();
        copy.Platform = platform;
        return copy;
    }

    /// <summary>Run the portal edition, which starts through its preloader.</summary>
    public bool Portal { get; private set; }

    /// <summary>Seconds of game time a scene is run, for the verbs that open scenes.</summary>
    public double? Seconds { get; private set; }

    /// <summary>Scenes asked for by name with --scene.</summary>
    public List<string> Scenes { get; } = [];
    /// <summary>Most ticks each of the play bot's key presses may come early or late.</summary>
    public int Jitter { get; private set; }

    /// <summary>In the tutorial the play bot gets each lesson wrong once, as a newcomer would, before it does it right.</summary>
    public bool FailLessons { get; private set; }

    /// <summary>Where along the track the play verb prints the hero's every tick, for finding what went wrong.</summary>
    public float? Trace { get; private set; }

    public List<string> Words { get; } = [];

    public bool InWindow => ShotsDir != null || SheetDir != null || Interactive || XInput;

    public static PlaytestOptions Parse(IReadOnlyList<string> args, out string? error)
    {
        var options = new PlaytestOptions();
        error = null;
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            string Next() => i + 1 < args.Count ? args[++i] : throw new ArgumentException($"{arg} needs a value");
            try
            {
                switch (arg)
                {
                    case "--shots":
                        options.ShotsDir = Path.GetFullPath(Next());
                        break;
                    case "--sheet":
                        options.SheetDir = Path.GetFullPath(Next());
                        break;
                    case "--seed":
                        options.Seed = ulong.Parse(Next(), CultureInfo.InvariantCulture);
                        break;
                    case "--ticks":
                        options.Ticks = int.Parse(Next(), CultureInfo.InvariantCulture);
                        break;
                    case "--minutes":
                        options.Minutes = double.Parse(Next(), CultureInfo.InvariantCulture);
                        break;
                    case "--idle":
                        options.Idle = true;
                        break;
                    case "--metres":
                        options.Metres = float.Parse(Next(), CultureInfo.InvariantCulture);
                        break;
                    case "--difficulty":
                        options.Difficulty = int.Parse(Next(), CultureInfo.InvariantCulture);
                        break;
                    case "--platform":
                        options.Platform = Next() switch
                        {
                            "desktop" => PlatformKind.Desktop,
                            "android" => PlatformKind.Android,
                            "ios" => PlatformKind.Ios,
                            "web" => PlatformKind.Web,
                            "editor" => PlatformKind.Editor,
                            var other => throw new ArgumentException($"--platform is desktop, android, ios, web or editor, not \"{other}\""),
                        };
                        break;
                    case "--portal":
                        options.Portal = true;
                        break;
                    case "--seconds":
                        options.Seconds = double.Parse(Next(), CultureInfo.InvariantCulture);
                        break;
                    case "--scene":
                        options.Scenes.Add(Next());
                        break;
                    case "--jitter":
                        options.Jitter = int.Parse(Next(), CultureInfo.InvariantCulture);
                        break;
                    case "--fail-lessons":
                        options.FailLessons = true;
                        break;
                    case "--trace":
                        options.Trace = float.Parse(Next(), CultureInfo.InvariantCulture);
                        break;
                    case "--interactive":
                        options.Interactive = true;
                        break;
                    case "--from-title":
                        options.FromTitle = true;
                        break;
                    case "--x-input":
                        options.XInput = true;
                        break;
                    default:
                        if (arg.StartsWith("--", StringComparison.Ordinal))
                            throw new ArgumentException($"Unknown option {arg}");
                        options.Words.Add(arg);
                        break;
                }
            }
            catch (Exception e) when (e is ArgumentException or FormatException or OverflowException)
            {
                error = e.Message;
                return options;
            }
        }

        return options;
    }
}
