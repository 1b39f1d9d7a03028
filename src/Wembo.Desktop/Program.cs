using Wembo.Desktop;

// The game's first scene; the content layer will name it.
const string FirstScene = "Menu";

var (options, help, error) = CommandLine.Parse(args);
if (help)
{
    Console.WriteLine(CommandLine.Usage);
    return 0;
}

if (options == null)
    return Fail(error!);

try
{
    // Storage opens here, and only here: the data folder (options.DataDir or the per-user one), the key-value
    // store, settings.json beside it and the log file. Until the engine's storage is in, this only makes sure
    // the folder can be written.
    OpenStorage(options.DataDir);

    using var host = DesktopHost.Open(options, FirstScene);
    host.Run();
    return 0;
}
catch (DesktopException e)
{
    return Fail(e.Message);
}

static int Fail(string reason)
{
    Console.Error.WriteLine($"Wembo: {reason}");
    return 1;
}

static void OpenStorage(string? dataDir)
{
    var folder = dataDir ?? Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Wembo");
    try
    {
        Directory.CreateDirectory(folder);
        var probe = Path.Combine(folder, ".write-test");
        File.WriteAllText(probe, "");
        File.Delete(probe);
    }
    catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
    {
        throw new DesktopException($"the data folder {folder} cannot be written ({e.Message})");
    }
}
