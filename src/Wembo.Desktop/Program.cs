using Wembo.Content;
using Wembo.Desktop;
using Wembo.Engine.Services;
using Wembo.Engine.Storage;

WemboContent.Register();
// Links open in the player's browser; the engine has already refused anything but absolute web addresses.
Links.Opener = url => System.Diagnostics.Process.Start(new System.Diagnostics.ProcessStartInfo(url) { UseShellExecute = true });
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
    // A second copy on the same folder would write over the first one's save; it says so and leaves
    // before it touches the log or the store.
    using var instance = InstanceLock.TryTake(folder);
    if (instance == null)
    {
        Console.Error.WriteLine(InstanceLock.AlreadyRunning(folder));
        return 0;
    }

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
