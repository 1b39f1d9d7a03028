namespace Wembo.Engine.Services;

/// <summary>
/// Brings work from background threads back to the game: anything posted runs on the main
/// thread at the next <see cref="Pump"/>, which the engine calls once at the start of every
/// tick, whatever the time scale.
/// </summary>
public static class MainThread
{
    private static readonly Lock gate = new();
    private static List<Action> queued = [];
    private static List<Action> running = [];
    private static long pumps;

    // Guards the count of answers on their way; a plain monitor, as a pump sleeps on it.
    private static readonly object expectedGate = new();
    private static int expected;

    /// <summary>How many pumps have begun; the tick number as far as posted work is concerned.</summary>
    public static long PumpCount => Interlocked.Read(ref pumps);

    /// <summary>
    /// When set, each pump first waits for every answer begun with <see cref="Expect"/>, so an answer lands in the
    /// very tick after its request however long the machine took over it: for runs that must repeat exactly. An
    /// answer that never comes then holds the tick until the work's own deadline gives it up.
    /// </summary>
    public static bool AnswerInNextTick { get; set; }

    /// <summary>Says that work has begun off the main thread which will hand its answer over with
    /// <see cref="PostExpected"/>, exactly once.</summary>
    public static void Expect()
    {
        lock (expectedGate)
            expected++;
    }

    /// <summary>Runs <paramref name="action"/> in the next pump, as the answer <see cref="Expect"/> announced.</summary>
    public static void PostExpected(Action action)
    {
        Post(action);
        lock (expectedGate)
        {
            expected--;
            Monitor.PulseAll(expectedGate);
        }
    }

    /// <summary>Runs <paramref name="action"/> in the next pump. Safe from any thread, also from a pumped action.</summary>
    public static void Post(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        lock (gate)
            queued.Add(action);
    }

    /// <summary>
    /// Runs what was posted before this call began; what those actions post waits for the next
    /// pump. An action that throws is logged and the rest still run.
    /// </summary>
    public static void Pump()
    {
        Interlocked.Increment(ref pumps);
        if (AnswerInNextTick)
        {
            lock (expectedGate)
            {
                while (expected > 0)
                    Monitor.Wait(expectedGate);
            }
        }

        lock (gate)
        {
            if (queued.Count == 0)
                return;
            (queued, running) = (running, queued);
        }

        try
        {
            foreach (var action in running)
            {
                try
                {
                    action();
                }
                catch (Exception e)
                {
                    Log.Error($"A posted action failed: {e}");
                }
            }
        }
        finally
        {
            running.Clear();
        }
    }
}
