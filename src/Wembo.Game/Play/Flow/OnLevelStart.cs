using Wembo.Game.PlayerData;
using Wembo.Game.World;

namespace Wembo.Game.Play;

/// <summary>The level's heartbeat: starts the game flow on the level's second frame, once every object and the
/// hero exist, and runs its death timer every frame.</summary>
public sealed class OnLevelStart : Component
{
    public const int UPDATE_COUNT_NUM = 2;

    private int updateCount;

    protected override void OnStart()
    {
        updateCount = 0;
        // Before any idol starts: it asks the records whether this level's idol is taken.
        PlayerAccount.CurrentLevelId = LevelProps.Instance?.LevelId ?? -1;
    }

    protected override void OnFrame()
    {
        if (updateCount < UPDATE_COUNT_NUM)
        {
            updateCount++;
            if (updateCount == UPDATE_COUNT_NUM)
                GameManager.OnLevelStart();
        }

        GameManager.OnGameUpdate();
    }

    protected override void OnDestroy()
    {
        // Out of the level, no level's idol is asked about.
        PlayerAccount.CurrentLevelId = -1;
        GameManager.OnLevelUnLoad();
    }
}
