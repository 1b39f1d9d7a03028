using Wembo.Game.Online;

namespace Wembo.Content.Shop;

/// <summary>The clients of the maker's web services, on one object that lives through the run: the house ads and
/// their pictures, the sibling game's info, the server's date and today's offer; and beside it the daily check of
/// the sibling game, which removes itself once it has asked.</summary>
public static class MakerServices
{
    public static void AddTo(SceneObject keeper)
    {
        keeper.Add<AdManager>();
        keeper.Add<AdImageCacheManager>();
        keeper.Add<MirethornGetInfo>();
        keeper.Add<ServerDateBackEnd>();
        keeper.Add<DailyOfferBackEnd>();
        new SceneObject("Sibling check").Add<GlissomAvailablityChecker>();
    }
}
