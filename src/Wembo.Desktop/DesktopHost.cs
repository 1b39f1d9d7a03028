using System.Diagnostics;
using System.Runtime.InteropServices;
using Raylib_cs;
using Wembo.Desktop.Devices;
using Wembo.Desktop.Drawing;
using Wembo.Desktop.Window;

namespace Wembo.Desktop;

/// <summary>
/// The game in its window: opens it to fit the monitor, runs ticks by real time and draws the latest, letterboxed
/// into the fixed screen, with the overlay on top. The game's own loop and the playtest tool both drive it, so
/// what a tool sees on screen is what a player sees.
/// </summary>
public sealed class DesktopHost : IDisposable
{
    public const string Title = "Wembo";

    /// <summary>The part of the monitor a fresh window takes, across or down, whichever binds first.</summary>
    private const float MonitorShare = 0.8f;

    /// <summary>Frames between looks for GPU copies of meshes and textures that the game has let go of.</summary>
    private const int OrphanSweepFrames = 120;

    /// <summary>The longest the window waits between two looks at its devices while it waits for the next frame, in
    /// seconds: a click shorter than this still reaches the game.</summary>
    private const double PollSeconds = 0.002;

    /// <summary>Frames a second where neither the game nor the display says.</summary>
    private const int DefaultFrameRate = 60;

    private const int MinWindowWidth = 640;
    private const int MinWindowHeight = 360;

    private readonly SceneRenderer scene;
    private readonly OverlayPainter overlay;
    private readonly TickPacer pacer = new();
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly List<PosixSignalRegistration> signals = [];
    private double lastFrame;
    private double frameDue;
    private int frames;
    private bool paced;
    private int displayRate = DefaultFrameRate;
    private bool keptAwake;
    private bool minimised;
    private bool closed;
    private volatile bool closeAsked;

    private DesktopHost()
    {
        scene = new SceneRenderer();
        overlay = new OverlayPainter();
        // Ctrl+C in a terminal or a logout ends the game the way closing the window does, so the save is flushed.
        foreach (var signal in (ReadOnlySpan<PosixSignal>)[PosixSignal.SIGINT, PosixSignal.SIGTERM])
        {
            signals.Add(PosixSignalRegistration.Create(signal, context =>
            {
                context.Cancel = true;
                closeAsked = true;
            }));
        }
    }

    /// <summary>True once the player closed the window or the system asked the game to end.</summary>
    public bool ShouldClose => closed || closeAsked || Runtime.QuitRequested || Raylib.WindowShouldClose();

    /// <summary>Draws and triangles of the latest frame.</summary>
    public RenderStats Stats => DrawList.Current.Stats;

    /// <summary>Meshes and textures held on the GPU now.</summary>
    public static (int Meshes, int Textures) GpuResources => (GpuMesh.LiveCount, GpuTexture.LiveCount);

    /// <summary>Frees the GPU copies of meshes and textures that have been collected; the window does it every
    /// couple of seconds by itself.</summary>
    public static void FreeCollectedGpuCopies()
    {
        GpuMesh.FreeOrphans();
        GpuTexture.FreeOrphans();
    }

    /// <summary>Milliseconds the latest <see cref="Draw"/> took on the CPU, including waiting for the GPU to take it.</summary>
    public double LastDrawMilliseconds { get; private set; }

    /// <summary>
    /// Starts the engine and opens the window, then queues the scene to load with the first tick.
    /// Throws <see cref="DesktopException"/> with a one-line reason when that cannot be done here.
    /// </summary>
    public static DesktopHost Open(DesktopOptions options, string defaultScene)
    {
        var sceneName = options.Scene ?? defaultScene;
        if (options.Scene != null && !SceneManager.IsRegistered(options.Scene))
            throw new DesktopException(UnknownScene(options.Scene));
        if (DisplayCheck.Problem() is { } problem)
            throw new DesktopException(problem);

        Runtime.Start(options.Seed);
        Wembo.Game.Framework.SoundManager.LogEffects = options.LogSounds;
        Clock.UseMachineClocks();

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        var flags = ConfigFlags.ResizableWindow;
        if (options.VSync)
            flags |= ConfigFlags.VSyncHint;
        Raylib.SetConfigFlags(flags);
        var (width, height) = options.WindowSize ?? (1280, 720);
        Raylib.InitWindow(width, height, Title);
        if (!Raylib.IsWindowReady())
            throw new DesktopException("the window could not be opened (no usable OpenGL 3.3 on this display)");
        if (options.WindowSize == null)
            FitToMonitor();
        Raylib.SetWindowMinSize(MinWindowWidth, MinWindowHeight);
        Raylib.SetExitKey(KeyboardKey.Null);
        // The window waits out each frame itself, looking at its devices as it waits (see FrameSeconds); tools
        // measuring speed wait for nothing.
        Raylib.SetTargetFPS(0);
        var refresh = Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor());

        var host = new DesktopHost { paced = options.VSync, displayRate = refresh is >= 30 and <= 240 ? refresh : DefaultFrameRate };
        if (options.ReadDevices)
            DesktopInput.Open();
        DesktopAudio.Open();
        if (SceneManager.IsRegistered(sceneName))
            SceneManager.Load(sceneName);
        else
            Log.Warn($"The first scene '{sceneName}' is not registered; starting with an empty one");
        return host;
    }

    /// <summary>Runs until the player closes the window, then closes down cleanly.</summary>
    public void Run()
    {
        while (!ShouldClose)
            Frame();
        Close();
    }

    /// <summary>One frame of the game's loop: as many ticks as real time asks for, a draw, then the wait for the
    /// next frame.</summary>
    public void Frame()
    {
        var now = clock.Elapsed.TotalSeconds;
        var ticks = pacer.TicksFor(now - lastFrame);
        lastFrame = now;
        RunTicks(ticks);
        KeepDisplayAwake(Screen.NeverSleep);
        WaitForNextFrame();
    }

    /// <summary>Seconds a frame lasts: the game's own rate if it set one, else the display's; none for tools
    /// that measure speed.</summary>
    private double FrameSeconds()
    {
        if (!paced)
            return 0;
        var rate = Screen.TargetFrameRate > 0 ? Screen.TargetFrameRate : displayRate;
        return 1.0 / rate;
    }

    /// <summary>Sleeps until the next frame is due, polling the devices every couple of milliseconds meanwhile, so
    /// that a press and release that both come in one frame are still seen apart.</summary>
    private void WaitForNextFrame()
    {
        var interval = FrameSeconds();
        if (interval <= 0)
            return;
        var now = clock.Elapsed.TotalSeconds;
        frameDue += interval;
        // After a long frame the count starts again rather than rushing the frames after it.
        if (frameDue < now - interval)
            frameDue = now;
        while ((now = clock.Elapsed.TotalSeconds) < frameDue)
        {
            var wait = Math.Clamp(frameDue - now, 0.001, PollSeconds);
            Thread.Sleep(TimeSpan.FromSeconds(wait));
            PollDevices();
        }
    }

    /// <summary>One look at the devices, as the window takes several while it waits for the next frame: what came in
    /// since the last reaches the game with the next tick.</summary>
    public void PollDevices()
    {
        DesktopInput.BeforePoll();
        Raylib.PollInputEvents();
        AfterPoll();
    }

    /// <summary>Whether the window's keyboard holds the Pause key, which the game leaves alone: a tool that sends
    /// input from outside presses it last, to see when the window has had all of it.</summary>
    public static bool PauseKeyHeld => Raylib.IsKeyDown(KeyboardKey.Pause);

    /// <summary>Where a logical point (y up from the bottom) lies on the whole display, in pixels from its top left.</summary>
    public static (int X, int Y) DisplayPixelOf(Vector2 logical)
    {
        var window = Raylib.GetWindowPosition();
        var inside = Letterbox.ToWindow(logical);
        return ((int)MathF.Round(window.X + inside.X), (int)MathF.Round(window.Y + inside.Y));
    }

    /// <summary>What each look at the devices hands on: input to the engine, and the window's own keys.</summary>
    private void AfterPoll()
    {
        DesktopInput.Poll();
        HandleWindowKeys();
    }

    private void KeepDisplayAwake(bool awake)
    {
        if (awake == keptAwake)
            return;
        keptAwake = awake;
        DisplaySleep.Hold(awake);
    }

    /// <summary>Runs <paramref name="ticks"/> ticks, however long they take, then draws the latest.</summary>
    public void RunTicks(int ticks)
    {
        for (var i = 0; i < ticks; i++)
            Runtime.Tick();

        Draw();
    }

    /// <summary>Draws the latest tick and writes the picture to a PNG file.</summary>
    public void SaveScreenshot(string path)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (folder != null)
            Directory.CreateDirectory(folder);
        Draw(path);
    }

    /// <summary>Draws the latest tick once and saves the given parts of the logical screen (from the top left), each
    /// as its own picture at the window's resolution.</summary>
    public void SaveScreenshotParts(IReadOnlyList<(string Path, Rect Area)> parts)
    {
        foreach (var (path, _) in parts)
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (folder != null)
                Directory.CreateDirectory(folder);
        }

        Draw(null, parts);
    }

    /// <summary>Ends the run (quit hooks, the save flushed), stops sound and input, and closes the window.</summary>
    public void Close()
    {
        if (closed)
            return;
        closed = true;
        foreach (var signal in signals)
            signal.Dispose();
        KeepDisplayAwake(false);
        Runtime.Shutdown();
        DesktopAudio.Close();
        DesktopInput.Close();
        scene.Dispose();
        Raylib.CloseWindow();
    }

    public void Dispose() => Close();

    private static string UnknownScene(string name)
    {
        var known = string.Join(", ", SceneManager.RegisteredNames);
        return known.Length == 0 ? $"there is no scene called '{name}' (no scenes are registered)" : $"there is no scene called '{name}' (known: {known})";
    }

    private void Draw(string? screenshot = null, IReadOnlyList<(string Path, Rect Area)>? parts = null)
    {
        var started = clock.Elapsed.TotalMilliseconds;
        var width = Raylib.GetRenderWidth();
        var height = Raylib.GetRenderHeight();
        Letterbox.Fit(width, height);

        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        scene.Draw(DrawList.Current, width, height);
        overlay.Draw();
        if (screenshot != null)
        {
            // Read before the swap: afterwards the back buffer holds nothing dependable.
            Rlgl.DrawRenderBatchActive();
            var image = Raylib.LoadImageFromScreen();
            if (!Raylib.ExportImage(image, screenshot))
                Log.Error($"Could not write the screenshot {screenshot}");
            Raylib.UnloadImage(image);
        }

        if (parts != null)
        {
            Rlgl.DrawRenderBatchActive();
            var image = Raylib.LoadImageFromScreen();
            var (x, y, _, _) = Letterbox.Area;
            foreach (var (path, area) in parts)
            {
                var cut = new Rectangle(x + area.X * Letterbox.Scale, y + area.Y * Letterbox.Scale, area.Width * Letterbox.Scale, area.Height * Letterbox.Scale);
                var part = Raylib.ImageFromImage(image, cut);
                if (!Raylib.ExportImage(part, path))
                    Log.Error($"Could not write the picture {path}");
                Raylib.UnloadImage(part);
            }

            Raylib.UnloadImage(image);
        }

        // The end of a frame is also the window's look at its devices.
        DesktopInput.BeforePoll();
        Raylib.EndDrawing();
        AfterPoll();
        if (++frames % OrphanSweepFrames == 0)
            FreeCollectedGpuCopies();
        LastDrawMilliseconds = clock.Elapsed.TotalMilliseconds - started;
    }

    /// <summary>Draws the latest tick's meshes alone, with Raylib's plain material and no sky, lighting or overlay,
    /// and shows them; gives the milliseconds it took, waiting for the GPU included. Tools weigh <see cref="Draw"/>
    /// against it.</summary>
    public double DrawBare()
    {
        var started = clock.Elapsed.TotalMilliseconds;
        Letterbox.Fit(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        scene.DrawBare(DrawList.Current);
        Raylib.EndDrawing();
        return clock.Elapsed.TotalMilliseconds - started;
    }

    /// <summary>Full screen on F11 or Alt+Enter; the game's pause hooks while minimised.</summary>
    private void HandleWindowKeys()
    {
        var alt = Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);
        if (Raylib.IsKeyPressed(KeyboardKey.F11) || (alt && Raylib.IsKeyPressed(KeyboardKey.Enter)))
            Raylib.ToggleBorderlessWindowed();

        var nowMinimised = Raylib.IsWindowMinimized();
        if (nowMinimised != minimised)
        {
            minimised = nowMinimised;
            Runtime.SetPaused(minimised);
            // Time spent minimised is not owed to the game.
            pacer.Reset();
        }
    }

    /// <summary>Sizes the window to a share of its monitor at the screen's 16:9, and centres it.</summary>
    private static void FitToMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var monitorWidth = Raylib.GetMonitorWidth(monitor);
        var monitorHeight = Raylib.GetMonitorHeight(monitor);
        if (monitorWidth <= 0 || monitorHeight <= 0)
            return;
        var height = MathF.Min(monitorHeight * MonitorShare, monitorWidth * MonitorShare * 9f / 16f);
        var width = height * 16f / 9f;
        var w = Math.Max(MinWindowWidth, (int)width);
        var h = Math.Max(MinWindowHeight, (int)height);
        Raylib.SetWindowSize(w, h);
        var origin = Raylib.GetMonitorPosition(monitor);
        Raylib.SetWindowPosition((int)origin.X + (monitorWidth - w) / 2, (int)origin.Y + (monitorHeight - h) / 2);
    }
}
