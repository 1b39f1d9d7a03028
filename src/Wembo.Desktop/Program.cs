using Wembo.Content;
using Wembo.Desktop;
using Wembo.Engine.Storage;

WemboContent.Register();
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
    // The data folder holds the save, the settings and the log; all three open here and nowhere else.
    var folder = DataFolder.Open(options.DataDir ?? DataFolder.DefaultPath());
    using var logFile = new LogFile(folder);
    logFile.Attach();
    GameSettings.Current = GameSettings.Load(folder);
    KeyValueStore.Default = KeyValueStore.Open(folder);
    Log.Info($"Wembo starts with its data in {folder.Path}");

    using var host = DesktopHost.Open(options, WemboContent.FirstScene);
    host.Run();
    return 0;
}
catch (Exception e) when (e is DesktopException or StorageException)
{
    return Fail(e.Message);
}

static int Fail(string reason)
{
    Console.Error.WriteLine($"Wembo: {reason}");
    return 1;
}
