using Wembo.Desktop;
using Wembo.Engine.Services;
using Wembo.Engine.Storage;

namespace Wembo.Playtest;

/// <summary>
/// One run of the real game for a verb: headless by default, ticking as fast as it can, or in the window when the
/// verb was asked for pictures or play by hand. Either way it saves into a folder of its own that is thrown away.
/// </summary>
public sealed class GameRun : IDisposable
{
    /// <summary>The window's size when taking pictures: the game's logical screen, one pixel a unit.</summary>
    private static readonly (int, int) ShotSize = (1366, 768);

    private readonly DesktopHost? host;
    private readonly string? shotsDir;
    private readonly PhoneDevices? phone;
    private bool closed;

    private GameRun(PlaytestOptions options, string scene, string dataDir, (int, int)? windowSize, bool waitForDisplay = true)
    {
        DataDir = dataDir;
        // The device and the edition are chosen before anything is built, as a build of that edition would be.
        Runtime.Platform = options.Platform;
        Wembo.Game.PlayerData.ConfigParams.PortalEdition = options.Portal;
        if (options.Portal && scene == Wembo.Content.WemboContent.FirstScene)
            scene = Wembo.Content.Scenes.Studio.PreloaderScene.Name;
        phone = PhoneDevices.For(options.Platform);
        KeyValueStore.Default = KeyValueStore.Open(DataFolder.Open(dataDir));
        if (options.InWindow || windowSize != null)
        {
            shotsDir = options.ShotsDir ?? options.SheetDir;
            if (shotsDir != null)
                Directory.CreateDirectory(shotsDir);
            if (options.XInput)
                Input.Hand.UseX();
            host = DesktopHost.Open(new DesktopOptions
            {
                Scene = scene,
                // By hand the window fits the monitor as the game's does; pictures are one pixel a unit.
                WindowSize = windowSize ?? (options.Interactive ? null : ShotSize),
                Seed = options.Seed,
                DataDir = dataDir,
                ReadDevices = options.Interactive || options.XInput,
                VSync = waitForDisplay,
            }, scene);
            Input.Hand.Into(host);
            // A contact sheet ticks the game far faster than it draws it; the screens' movements keep to the ticks.
            if (options.SheetDir != null)
                Clock.UseTickedRealTime();
        }
        else
        {
            Runtime.Start(options.Seed);
            SceneManager.Load(scene);
        }

        // Headless the run repeats exactly, so a web answer must not land a tick later because the machine was
        // busy; the window takes answers as they come unless it too keeps its clocks by the ticks.
        MainThread.AnswerInNextTick = host == null;
    }

    public string DataDir { get; }

    public bool InWindow => host != null;

    /// <summary>The window, when the run has one.</summary>
    public DesktopHost? Host => host;

    /// <summary>Starts the game on a scene. In the window this throws <see cref="DesktopException"/> if it cannot open.</summary>
    public static GameRun Open(PlaytestOptions options, string scene, string dataDir) => new(options, scene, dataDir, null);

    /// <summary>Starts the game on a scene in a window of this many pixels, whatever the options ask; throws
    /// <see cref="DesktopException"/> if it cannot open. Without <paramref name="waitForDisplay"/> a frame is drawn
    /// as soon as the last is done, for timing frames.</summary>
    public static GameRun OpenWindow(PlaytestOptions options, string scene, string dataDir, (int Width, int Height) size,
        bool waitForDisplay = true) => new(options, scene, dataDir, size, waitForDisplay);

    /// <summary>
    /// From now on the window keeps every clock by the ticks this run steps, as a headless run does, starting from
    /// the machine's time: a verb that waits in ticks then sees slides, pop-ins, fades and timers end after the same
    /// ticks on screen as headless, however slowly a busy machine draws. Headless the clocks move by ticks already.
    /// </summary>
    public void KeepClocksByTicks()
    {
        if (host == null)
            return;
        MainThread.AnswerInNextTick = true;
        Clock.UseTickedRealTime();
        if (Clock.Wall is not TickedTimeProvider)
            Clock.Wall = new TickedTimeProvider(Clock.Wall.GetUtcNow(), Clock.Wall.LocalTimeZone);
    }

    /// <summary>Runs ticks; in the window the latest is drawn after them unless <paramref name="draw"/> is off.</summary>
    public void Tick(int ticks = 1, bool draw = true)
    {
        Input.Hand.Settle();
        if (host != null && draw)
        {
            host.RunTicks(ticks);
            return;
        }

        for (var i = 0; i < ticks; i++)
            Runtime.Tick();
    }

    /// <summary>Runs ticks one at a time, so that in the window each is drawn and real time passes between them, as
    /// the screens' animations run on real time.</summary>
    public void Step(int ticks)
    {
        for (var i = 0; i < ticks; i++)
            Tick();
    }

    /// <summary>Steps until <paramref name="done"/> holds, at most <paramref name="most"/> ticks; false if it never did.
    /// The screens' animations run on real time, so a tick count alone says little.</summary>
    public bool StepUntil(Func<bool> done, int most)
    {
        for (var i = 0; i < most; i++)
        {
            if (done())
                return true;
            Tick();
        }

        return done();
    }

    /// <summary>Saves a picture of the window as NAME.png in the shots folder; headless there is nothing to save.</summary>
    public string? Shot(string name)
    {
        if (host == null || shotsDir == null)
            return null;
        var path = Path.Combine(shotsDir, name + ".png");
        host.SaveScreenshot(path);
        return path;
    }

    /// <summary>Saves parts of the window (logical rectangles from the top left) as NAME.png files in the shots
    /// folder; headless there is nothing to save.</summary>
    public List<string> ShotParts(IReadOnlyList<(string Name, Rect Area)> parts)
    {
        var saved = new List<string>();
        if (host == null || shotsDir == null)
            return saved;
        var files = new List<(string, Rect)>();
        foreach (var (name, area) in parts)
        {
            var path = Path.Combine(shotsDir, name + ".png");
            files.Add((path, area));
            saved.Add(path);
        }

        host.SaveScreenshotParts(files);
        return saved;
    }

    /// <summary>Hands the window to the person at the keyboard until they close it.</summary>
    public void PlayByHand() => host?.Run();

    public void Dispose()
    {
        if (closed)
            return;
        closed = true;
        Input.Hand.UseEngine();
        phone?.Dispose();
        if (host != null)
            host.Close();
        else
            Runtime.Shutdown();
    }
}
