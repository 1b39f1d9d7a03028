using Wembo.Game.Framework;

namespace Wembo.Game.World.Traps;

/// <summary>
/// Tells a trap that the hero is back for a new life: a checkpoint respawn, a survival reset or resurrection, or a
/// level that has loaded. Traps that keep state across lives (a thrown spike stuck in him, a shared "already hit"
/// flag) listen here while they are enabled.
/// </summary>
public static class HeroReturn
{
    private static readonly string[] Names =
    [
        OnPlayerRespawningNow.NAME, OnEndLessReset.NAME, OnEndLessResurrect.NAME, OnAdventureResurrect.NAME,
        OnLevelLoaded.NAME,
    ];

    public static void Listen(OnGameEvent listener)
    {
        foreach (var name in Names)
            GameEventDispatcher.AddListener(name, listener);
    }

    public static void StopListening(OnGameEvent listener)
    {
        foreach (var name in Names)
            GameEventDispatcher.RemoveListener(name, listener);
    }
}
