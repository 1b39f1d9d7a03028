using Wembo.Game.Framework;
using Wembo.Game.PlayerData;

namespace Wembo.Game.Play;

/// <summary>A won adventure or survival level opens (and selects) the next level of its chapter. Created before
/// the score, so that the score's medal and time land on the level just won.</summary>
public sealed class UnlockLevelManager : Component
{
    private readonly OnGameEvent onComplete;

    public UnlockLevelManager() => onComplete = OnWon;

    protected override void OnCreate()
    {
        if (PlayerAccount.Available is { currentGameMode: not PlayerAccount.GameMode.Challenge })
            GameEventDispatcher.AddListener(OnLevelComplete.NAME, onComplete);
    }

    protected override void OnDisable() => GameEventDispatcher.RemoveListener(OnLevelComplete.NAME, onComplete);

    private void OnWon(object? sender, GameEvent e)
    {
        GameEventDispatcher.RemoveListener(OnLevelComplete.NAME, onComplete);
        PlayerAccount.Instance?.UnlockNextLevel();
    }
}
