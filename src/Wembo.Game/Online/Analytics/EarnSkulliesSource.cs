namespace Wembo.Game.Online;

/// <summary>Where skullies came from; the member's name is what analytics records.</summary>
public enum EarnSkulliesSource
{
    PiggyBank = 0,
    DailyRewards = 1,
    IAP = 2,
    OfferWall = 3,
    SurvivalMode = 4,
    AdventureMode = 5,
    Plazzora = 7,
    FreeSkulliesButton = 9,
    DoubleSkulliesEndOfRunAd = 10,
}
