using Wembo.Game.Online;

namespace Wembo.Content.Shop;

/// <summary>The desktop's ads: the ads manager over the game's own ad network, whose full-screen card shows its ads,
/// on one object. Start-up builds it once, under its object that survives scene loads.</summary>
public static class HouseAds
{
    public static AdsManager Build(SceneObject? parent = null)
    {
        var ads = new SceneObject("AdsManager", parent);
        ads.Add<NetworkAdsPlatform>(Units);
        ads.Add<HouseAdCard>();
        return ads.Add<AdsManager>();
    }

    /// <summary>The house network's application and units, with the names its loads and served ads carry in the
    /// analytics.</summary>
    public static void Units(NetworkAdsPlatform platform)
    {
        foreach (var ids in new[] { platform.androidIds, platform.iosIds })
        {
            ids.appId = "wembo-house";
            ids.interstitialId = "house-interstitial";
            ids.interstitialName = "HouseInterstitial";
            ids.rewardedId = "house-rewarded";
            ids.rewardedName = "HouseRewarded";
        }
    }
}
