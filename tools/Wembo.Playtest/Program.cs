/*
 * Runs one playtest verb, chosen by the first argument, and turns its outcome into a line of JSON
 * on standard output and an exit code. The remaining arguments become options, and the verb works
 * with those, a shared report and a fresh temporary folder. A log sink gathers errors for the
 * report while the verb runs. Exit code 0 means success, 1 a failed run, and 2 a command line that
 * never started one.
 */
using System.Text.Json.Nodes;
using Wembo.Playtest;
using Wembo.Playtest.Verbs;

Verb[] verbs =
[
    new ProveVerb(), new GalleryVerb(), new ShowcaseVerb(), new HeroVerb(), new CourseVerb(), new DeathsVerb(), new SoundsVerb(),
    new StoreVerb(), new ScreensVerb(), new PlayVerb(), new TourVerb(), new MonkeyVerb(), new PortraitsVerb(), new SettingVerb(),
    new ScenesVerb(), new FireVerb(), new CareerVerb(), new LevelsVerb(), new BenchVerb(), new KillsVerb(), new ChurnVerb(),
    new CensusVerb(), new CloudVerb(),
];

if (args.Length == 0 || args[0] is "--help" or "-h" or "help")
{
    Console.WriteLine("Usage: Wembo.Playtest VERB [options]");
    foreach (var verb in verbs)
        Console.WriteLine($"  {verb.Usage}");
    Console.WriteLine("Common options: --seed N, --ticks N, --shots DIR (run in the window and save pictures), --interactive,");
    Console.WriteLine("  --platform desktop|android|ios|web|editor (a phone takes the mouse as a finger, the arrows as tilt), --portal,");
    Console.WriteLine("  --x-input (play, career, tour: every press goes through the X server into the window, which reads its devices)");
    // Help that was asked for succeeds; an empty command line is a usage error.
    return args.Length == 0 ? 2 : 0;
}

var chosen = Array.Find(verbs, v => v.Name == args[0]);
if (chosen == null)
{
    Console.Error.WriteLine($"Unknown verb \"{args[0]}\". Try --help.");
    return 2;
}

var options = PlaytestOptions.Parse(args[1..], out var optionError);
if (optionError != null)
{
    Console.Error.WriteLine(optionError);
    return 2;
}

var report = new Report();
report.Set("verb", chosen.Name);
var errors = new JsonArray();
var dataDir = Directory.CreateTempSubdirectory("wembo-playtest-").FullName;
void Capture(LogLevel level, string line)
{
    // The report keeps 500 characters of an error, so a 1200-character stack trace loses its last
    // 700 there, while standard error gets it whole.
    if (level == LogLevel.Error)
        errors.Add(line.Length > 500 ? line[..500] : line);
    if (level != LogLevel.Info)
        Console.Error.WriteLine($"{level}: {line}");
}

Log.AddSink(Capture);
bool ok;
try
{
    // A logged error fails the run even when the verb returns true.
    ok = chosen.Run(options, report, dataDir) && Log.ErrorCount == 0;
}
catch (Wembo.Desktop.DesktopException e)
{
    Log.Error($"{chosen.Name} cannot open the window: {e.Message}");
    ok = false;
}
catch (Exception e)
{
    Log.Error($"{chosen.Name} failed: {e}");
    ok = false;
}
finally
{
    // Removed only after the catch blocks have logged, so their errors still reach the report.
    Log.RemoveSink(Capture);
    try
    {
        Directory.Delete(dataDir, recursive: true);
    }
    catch (IOException)
    {
        // A file still held open leaves the temporary folder behind; the system clears it.
    }
}

report.Set("ok", ok);
report.Set("errors", errors);
Console.WriteLine(report.ToJson());
return ok ? 0 : 1;
