namespace Wembo.Engine.Animation;

/// <summary>Samples every enabled <see cref="ClipPlayer"/> once a tick, after the frame hooks, on scaled time.</summary>
public sealed class ClipSystem : EngineSystem
{
    private readonly List<ClipPlayer> players = [];

    public ClipSystem() => Current = this;

    /// <summary>The system of the running game, or null before the runtime starts.</summary>
    internal static ClipSystem? Current { get; private set; }

    internal void Add(ClipPlayer player)
    {
        if (!players.Contains(player))
            players.Add(player);
    }

    internal void Remove(ClipPlayer player) => players.Remove(player);

    public override void AfterFrame(float dt)
    {
        for (var i = 0; i < players.Count; i++)
            players[i].Sample(dt);
    }

    public override void Shutdown()
    {
        players.Clear();
        if (Current == this)
            Current = null;
    }
}
