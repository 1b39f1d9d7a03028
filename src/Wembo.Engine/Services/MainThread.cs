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

    /// <summary>How many pumps have begun; the tick number as far as posted work is concerned.</summary>
    public static long PumpCount => Interlocked.Read(ref pumps);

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
