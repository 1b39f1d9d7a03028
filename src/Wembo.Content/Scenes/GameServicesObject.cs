using Wembo.Game.Online;
using Wembo.Game.PlayerData;

namespace Wembo.Content.Scenes;

/// <summary>
/// The game services' object, kept for the whole run: the initializer that signs in on a phone when the player
/// switches the services on, with the game's achievements (those of the achievements screen) and its leaderboards.
/// </summary>
public static class GameServicesObject
{
    public static SceneObject Build()
    {
        var ids = new List<string>();
        foreach (var info in ItemsLoader.Load<AchievementItemInfo>(ExtrasScenes.AchievementList) ?? [])
        {
            if (!string.IsNullOrEmpty(info.AchievementId) && !ids.Contains(info.AchievementId))
                ids.Add(info.AchievementId);
        }

        var services = new SceneObject("Game services");
        services.Add<GameAchievements>(a => a.achievementsIds = [.. ids]);
        services.Add<GameLeaderboards>(l => l.leaderboardsIds = GameLeaderboards.GameBoards);
        services.Add<GameInfo>();
        services.Add<OrvaneInitializer>();
        return services;
    }
}
