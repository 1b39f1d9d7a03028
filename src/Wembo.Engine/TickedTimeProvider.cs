namespace Wembo.Engine;

/// <summary>A wall clock that starts at a chosen moment and moves only when the game ticks, so runs repeat.</summary>
public sealed class TickedTimeProvider(DateTimeOffset start, TimeZoneInfo? zone = null) : TimeProvider
{
    private DateTimeOffset now = start;

    public override TimeZoneInfo LocalTimeZone { get; } = zone ?? TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => now;

    /// <summary>Moves the clock, for example by a tick, or by a day in a test of daily rewards.</summary>
    public void Advance(TimeSpan span) => now += span;

    public void Set(DateTimeOffset moment) => now = moment;
}
