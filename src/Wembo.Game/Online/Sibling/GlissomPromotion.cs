using Wembo.Game.FrontEnd;
using Wembo.Game.PlayerData;

namespace Wembo.Game.Online;

/// <summary>
/// On the more-games screen, once the daily check has found the sibling game out and its page is set, its popup
/// tells of it, at most once a day until the player takes it up or asks not to see it again.
/// </summary>
public sealed class GlissomPromotion : Component
{
    protected override void OnStart()
    {
        if (ConfigParams.glissomIsAvailable && MoreGamesLinks.Get(MoreGamesLinks.Glissom).Length != 0)
            GLXPopupManager.ShowPopupIfNecessary();
    }
}
