namespace Wembo.Game.Online;

/// <summary>A timed analytics event that has started: when, and the parameters it will be sent with.</summary>
public sealed class TimeEventParams
{
    /// <summary>The local date and time the event started.</summary>
    public DateTime time;

    public string? param1;
    public string? param2;
}
