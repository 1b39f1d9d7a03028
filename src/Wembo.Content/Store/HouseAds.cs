using Wembo.Game.Online;

namespace Wembo.Content.Shop;

/// <summary>The desktop's ads: the ads manager over the game's own ad network, whose full-screen card shows its ads,
/// on one object. Start-up builds it once, under its object that survives scene loads.</summary>
public static class HouseAds
{
    public static AdsManager Build(SceneObject? parent = null)
    {
        var ads = new SceneObject("AdsManager", parent);
        ads.Add<HouseAdsPlatform>();
        return ads.Add<AdsManager>();
    }
}
