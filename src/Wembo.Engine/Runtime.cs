namespace Wembo.Engine;

/// <summary>
/// The game's heartbeat. One <see cref="Tick"/> is 1/60 s: input is sampled, fixed steps run (behaviours, physics,
/// contacts), then the frame hooks, clip sampling, the late hooks and one overlay pass, and last the deferred
/// destroys and scene changes. Headless runs call it as fast as they like; the window calls it by real time.
/// </summary>
public static class Runtime
{
    private static readonly List<EngineSystem> systems = [];

    /// <summary>True between <see cref="Start"/> and <see cref="Shutdown"/>.</summary>
    public static bool IsRunning { get; private set; }

    /// <summary>Which device family the game believes it runs on.</summary>
    public static PlatformKind Platform { get; set; } = PlatformKind.Desktop;

    /// <summary>True when the desktop player runs on macOS, which has game services of its own; Linux and Windows
    /// have none. Tools and tests may choose it.</summary>
    public static bool OnMac { get; set; } = OperatingSystem.IsMacOS();

    /// <summary>True once the game asked to end; the window closes after the tick.</summary>
    public static bool QuitRequested { get; private set; }

    /// <summary>Asks the host to end the game as closing the window does, the save flushed.</summary>
    public static void Quit() => QuitRequested = true;

    /// <summary>Raised at the start of each tick, before input is read; devices feed input here.</summary>
    public static event Action? BeforeTick;

    /// <summary>Raised when the application is paused or resumed (focus lost, minimised).</summary>
    public static event Action<bool>? Paused;

    /// <summary>Starts a fresh run: clocks at zero, the given seed, one empty active scene.</summary>
    public static void Start(ulong seed = 1)
    {
        if (IsRunning)
            Shutdown();
        QuitRequested = false;
        Clock.Reset();
        Rng.ReseedShared(seed);
        HookRunner.Reset();
        SceneManager.Reset("Untitled");
        InputSystem.Reset();
        Rendering.Screen.ResetSettings();
        // Every engine part takes its turn in every run, in this order.
        AddSystem(new Physics.PhysicsSystem());
        AddSystem(new Animation.ClipSystem());
        AddSystem(new AudioSystem());
        RenderSystem.Install();
        IsRunning = true;
    }

    /// <summary>Adds an engine part that takes its turn in every tick.</summary>
    public static T AddSystem<T>(T system) where T : EngineSystem
    {
        systems.Add(system);
        return system;
    }

    public static T? GetSystem<T>() where T : EngineSystem
    {
        foreach (var system in systems)
        {
            if (system is T match)
                return match;
        }

        return null;
    }

    /// <summary>Runs one tick of 1/60 s.</summary>
    public static void Tick()
    {
        BeforeTick?.Invoke();
        var steps = Clock.Advance();
        InputSystem.BeginTick(steps > 0);
        // Answers that arrived off the main thread are handed over here, so they always land in a later tick.
        Services.MainThread.Pump();
        foreach (var system in systems)
            system.BeginTick();

        HookRunner.RunStarts();
        for (var i = 0; i < steps; i++)
        {
            Clock.InFixedStep = true;
            Clock.MarkFixedStep();
            HookRunner.RunFixedSteps();
            foreach (var system in systems)
                system.FixedStep(Clock.FixedDeltaTime);
            Clock.InFixedStep = false;
            HookRunner.RunStarts();
        }

        HookRunner.RunFrames();
        DelayedCalls.Run();
        foreach (var system in systems)
            system.AfterFrame(Clock.DeltaTime);
        HookRunner.RunLateFrames();
        HookRunner.RunOverlays();

        HookRunner.RunDestroys();
        SceneManager.RunChanges();
        HookRunner.RunDestroys();
        foreach (var system in systems)
            system.EndOfTick();
        InputSystem.EndTick();
    }

    /// <summary>Tells every live component that the application was paused or resumed.</summary>
    public static void SetPaused(bool paused)
    {
        foreach (var component in AllLiveComponents())
            HookRunner.Call(component, "OnApplicationPause", c => c.OnApplicationPause(paused));
        Paused?.Invoke(paused);
    }

    /// <summary>Ends the run: quit hooks, every scene torn down, systems shut.</summary>
    public static void Shutdown()
    {
        if (!IsRunning)
            return;
        foreach (var component in AllLiveComponents())
            HookRunner.Call(component, "OnApplicationQuit", static c => c.OnApplicationQuit());
        SceneManager.TearDownAll();
        foreach (var system in systems)
            system.Shutdown();
        systems.Clear();
        // The save is written out whatever ends the run.
        Storage.KeyValueStore.Default.FlushNow();
        HookRunner.Reset();
        IsRunning = false;
    }

    private static List<Component> AllLiveComponents()
    {
        var all = new List<Component>();
        foreach (var scene in SceneManager.LoadedScenes)
        {
            foreach (var root in scene.Roots)
                HookRunner.CollectActive(root, all);
        }

        all.RemoveAll(static c => !c.IsActiveAndEnabled);
        return all;
    }
}
