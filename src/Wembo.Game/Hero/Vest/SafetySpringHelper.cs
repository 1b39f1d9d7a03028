namespace Wembo.Game.Hero;

/// <summary>The safety spring: once a life, when the player owns one, it throws a hero falling out of the level
/// back up.</summary>
public static class SafetySpringHelper
{
    /// <summary>True when the spring fired; false when it is rising already, none is owned or it was used in this
    /// life.</summary>
    public static bool WillShowSafetySpringPopup()
    {
        var sm = CharHelper.GetCharStateMachine();
        if (sm == null || (sm.GetCurrentState() == ActionCode.SAFETY_SPRING && sm.IsGoingUp)
            || ProtectiveVestHelper.OwnedCount(PlayerData.ShopItemId.Safety_Spring) <= 0 || sm.SafetySpringUseCountInThisMatch != 0)
            return false;
        sm.SafetySpringUseCountInThisMatch = 1;
        sm.SwitchTo(ActionCode.SAFETY_SPRING);
        return true;
    }
}
