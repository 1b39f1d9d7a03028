using Wembo.Game.Online;

namespace Wembo.Content.Shop;

/// <summary>The desktop's ads: the ads manager over the game's own ad network, with the full-screen card that shows
/// its ads, on one object that outlives scene loads. Start-up builds it once.</summary>
public static class HouseAds
{
    public static AdsManager Build()
    {
        var ads = new SceneObject("AdsManager");
        ads.Add<HouseAdsPlatform>();
        ads.Add<HouseAdCard>();
        var manager = ads.Add<AdsManager>();
        SceneObject.DontDestroyOnLoad(ads);
        return manager;
    }
}
