namespace Wembo.Engine;

/// <summary>
/// Every clock the game reads: scaled game time, the fixed step, unscaled tick time and the wall clock.
/// All of them advance by ticks, so a headless run repeats exactly.
/// </summary>
public static class Clock
{
    /// <summary>Length of one tick and of one fixed step, in seconds.</summary>
    public const float TickSeconds = 1f / 60f;

    /// <summary>Most fixed steps one tick may run when the time scale is above 1.</summary>
    private const int MaxStepsPerTick = 4;

    private static float fixedAccumulator;
    private static System.Diagnostics.Stopwatch? realClock;

    /// <summary>How fast game time runs: 1 is normal, 0 stops fixed steps, while frame hooks go on with a delta of 0.</summary>
    public static float TimeScale
    {
        get;
        set => field = float.IsFinite(value) ? MathF.Max(0f, value) : 1f;
    } = 1f;

    /// <summary>Scaled game time in seconds since start-up.</summary>
    public static float Time { get; private set; }

    /// <summary>Scaled seconds this tick: one tick times the time scale.</summary>
    public static float DeltaTime { get; private set; }

    /// <summary>The fixed step's length in seconds; during a fixed step <see cref="DeltaTime"/> reads this too.</summary>
    public static float FixedDeltaTime => TickSeconds;

    /// <summary>Game time at the latest fixed step.</summary>
    public static float FixedTime { get; private set; }

    /// <summary>Unscaled seconds since start-up, summed tick by tick.</summary>
    public static float UnscaledTime { get; private set; }

    /// <summary>Unscaled seconds this tick.</summary>
    public static float UnscaledDeltaTime { get; private set; }

    /// <summary>Real seconds since start-up, which ignore the time scale. Headless it is the tick clock, so it repeats;
    /// in the window it is the machine's.</summary>
    public static double RealTime => realClock?.Elapsed.TotalSeconds ?? tickRealTime;

    private static double tickRealTime;

    /// <summary>Ticks run since start-up.</summary>
    public static long TickCount { get; private set; }

    /// <summary>Fixed steps run since start-up.</summary>
    public static long FixedStepCount { get; private set; }

    /// <summary>True while fixed-step hooks and physics run.</summary>
    public static bool InFixedStep { get; internal set; }

    /// <summary>Where the wall clock comes from. The desktop uses the system's; headless runs start it at a set date and move it by ticks.</summary>
    public static TimeProvider Wall { get; set; } = new TickedTimeProvider(HeadlessStart);

    /// <summary>The wall-clock moment a headless run starts at.</summary>
    private static DateTimeOffset HeadlessStart => new(2026, 6, 1, 12, 0, 0, TimeSpan.Zero);

    /// <summary>Takes real and wall time from the machine, for the window. Headless runs keep the repeatable clocks.</summary>
    public static void UseMachineClocks()
    {
        realClock = System.Diagnostics.Stopwatch.StartNew();
        Wall = TimeProvider.System;
    }

    /// <summary>Moves real time by ticks again, as headless, while the wall clock stays the machine's: for a window
    /// that ticks faster than it is drawn, so that what runs in real seconds keeps pace with the game.</summary>
    public static void UseTickedRealTime()
    {
        if (realClock != null)
            tickRealTime = Math.Max(tickRealTime, realClock.Elapsed.TotalSeconds);
        realClock = null;
    }

    /// <summary>Local wall time.</summary>
    public static DateTime Now => Wall.GetLocalNow().DateTime;

    /// <summary>Universal wall time.</summary>
    public static DateTime UtcNow => Wall.GetUtcNow().UtcDateTime;

    /// <summary>Moves the clocks on by one tick and says how many fixed steps it holds.</summary>
    internal static int Advance()
    {
        TickCount++;
        UnscaledDeltaTime = TickSeconds;
        UnscaledTime += TickSeconds;
        tickRealTime += TickSeconds;
        DeltaTime = TickSeconds * TimeScale;
        Time += DeltaTime;
        if (Wall is TickedTimeProvider ticked)
            ticked.Advance(TimeSpan.FromTicks(TimeSpan.TicksPerSecond / 60));

        fixedAccumulator += DeltaTime;
        var steps = 0;
        // A hair of tolerance so that scale 1 gives exactly one step a tick despite float sums.
        while (fixedAccumulator >= TickSeconds * 0.999f && steps < MaxStepsPerTick)
        {
            fixedAccumulator -= TickSeconds;
            steps++;
        }

        if (fixedAccumulator < 0f || steps == MaxStepsPerTick)
            fixedAccumulator = MathF.Max(0f, MathF.Min(fixedAccumulator, TickSeconds));
        return steps;
    }

    internal static void MarkFixedStep()
    {
        FixedStepCount++;
        FixedTime += TickSeconds;
    }

    /// <summary>Back to the start, for a fresh run in the same process.</summary>
    internal static void Reset()
    {
        TimeScale = 1f;
        Time = DeltaTime = FixedTime = UnscaledTime = UnscaledDeltaTime = 0f;
        tickRealTime = 0;
        // Every run starts on the repeatable clocks; the window switches to the machine's after.
        realClock = null;
        Wall = new TickedTimeProvider(HeadlessStart);
        TickCount = FixedStepCount = 0;
        fixedAccumulator = 0f;
        InFixedStep = false;
    }
}
