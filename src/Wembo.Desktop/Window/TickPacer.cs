namespace Wembo.Desktop.Window;

/// <summary>
/// Decides how many ticks of 1/60 s each drawn frame runs, by real time: exactly one a refresh on a 60 Hz display
/// (a frame within a hair of a tick counts as one, so timer jitter never gives 0 or 2), two on a machine that
/// draws at 30, and at most <see cref="MaxTicksPerDraw"/> after a stall, dropping the rest rather than racing.
/// </summary>
public sealed class TickPacer
{
    public const int MaxTicksPerDraw = 4;

    /// <summary>How far from a whole number of ticks a frame may be and still count as that number, in seconds.</summary>
    private const double SnapSeconds = 0.002;

    /// <summary>One tick in seconds, in double so that sums and differences agree exactly.</summary>
    private const double Tick = Clock.TickSeconds;

    private double owed;

    /// <summary>Ticks to run for a frame that took <paramref name="elapsedSeconds"/> of real time.</summary>
    public int TicksFor(double elapsedSeconds)
    {
        if (!double.IsFinite(elapsedSeconds) || elapsedSeconds < 0)
            elapsedSeconds = 0;
        // Timers jitter round the refresh; a frame that is nearly a whole number of ticks is taken as exactly that.
        var whole = Math.Round(elapsedSeconds / Tick);
        if (whole >= 1 && Math.Abs(elapsedSeconds - whole * Tick) < SnapSeconds)
            elapsedSeconds = whole * Tick;
        owed += elapsedSeconds;
        var ticks = (int)Math.Floor(owed / Tick + 1e-9);
        if (ticks >= MaxTicksPerDraw)
        {
            owed = 0;
            return MaxTicksPerDraw;
        }

        owed -= ticks * Tick;
        return ticks;
    }

    /// <summary>Forgets time owed, after a pause in which the game should not have run.</summary>
    public void Reset() => owed = 0;
}
