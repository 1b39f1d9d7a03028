namespace Wembo.Game.Online;

/// <summary>Where an ad was offered: the run-end double coins, the in-run resurrection, the store's free skullies,
/// or the ad test screen.</summary>
public enum AdPlacementType { DuplicateSkullies = 0, Resurrect = 1, FreeSkullies = 2, Test = 3 }
