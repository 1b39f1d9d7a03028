using Wembo.Game.Framework;
using Wembo.Game.Gui;
using Wembo.Game.Play;
using Wembo.Game.PlayerData;

namespace Wembo.Game.Hero;

/// <summary>The protective vest: once a life, when the player owns one, it takes a trap's blow for the hero.</summary>
public static class ProtectiveVestHelper
{
    public const string PopupName = "ConsumingItemPopupProtectiveVest";

    /// <summary>True when the vest took the blow, and the trap must spare him; one vest is spent then and there.</summary>
    public static bool UseProtectiveVestIfAvailable()
    {
        var sm = CharHelper.GetCharStateMachine();
        if (sm == null || OwnedCount(ShopItemId.Shield) <= 0 || sm.ProtectiveVestUseCountInThisMatch != 0)
            return false;
        sm.ProtectiveVestUseCountInThisMatch = 1;
        SoundManager.PlaySound((int)SndId.SND_SHIELD);
        ConsumingItemPopup.Spend(ShopItemId.Shield, PopupName);
        CharHelper.GetEffects()?.EnableProtectiveVestParticles();
        return true;
    }

    /// <summary>How many of a consumable the player owns.</summary>
    public static int OwnedCount(ShopItemId id) => Store.Instance.GetItem((int)id)?.Count ?? 0;
}
