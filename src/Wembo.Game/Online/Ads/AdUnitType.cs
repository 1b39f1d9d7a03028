namespace Wembo.Game.Online;

/// <summary>The kinds of video ad.</summary>
public enum AdUnitType { Rewarded = 0, Interstitial = 1 }
