using Wembo.Game.Gui;
using Wembo.Game.Play;
using Wembo.Game.PlayerData;

namespace Wembo.Game.Hero;

// Conditions on what the hero carries: jetpack, wings and the afterburner.

/// <summary>Jump held for 0.4 s with a jetpack; separate presses in one state add up.</summary>
public sealed class EvnJetpack() : IEvent(EventCode.EVN_JETPACK)
{
    private const float HoldSeconds = 0.4f;

    public float accumTime;

    public override void StateChange() => accumTime = 0f;

    public override bool Check()
    {
        if (GameManager.wemboIsDead)
            return false;
        var props = CharHelper.GetProps();
        if (props == null || !props.HasJetpack || !InputManager.isJumping)
            return false;
        accumTime += Clock.FixedDeltaTime;
        return accumTime > HoldSeconds;
    }
}

/// <summary>A sprint request with a fuelled jetpack.</summary>
public sealed class EvnJetpackSprint() : IEvent(EventCode.EVN_JETPACK_SPRINT)
{
    public override bool Check()
    {
        var props = CharHelper.GetProps();
        return props != null && props.HasJetpack && props.JetPackFuelLeft > 0f && InputManager.GetSuperSprint();
    }
}

/// <summary>
/// A sprint request spends an afterburner: with one left it spends it, shows its notice and fires; with none it
/// offers the afterburner once a life and does not fire.
/// </summary>
public sealed class EvnSuperSprint() : IEvent(EventCode.EVN_SUPER_SPRINT)
{
    public const string PopupName = "ConsumingItemPopupAfterBurner";

    private ItemInfo? afterburner;
    private bool looked;

    public override bool Check()
    {
        if (!InputManager.GetSuperSprint())
            return false;
        if (!looked)
        {
            afterburner = Store.Instance.GetItem((int)ShopItemId.Afterburner);
            looked = true;
        }

        if (afterburner != null && afterburner.Count >= 1)
        {
            Log.Info("ConsumingItemPopupAfterBurner1");
            ShowPopup();
            return true;
        }

        if (sm.AfterBurnerDisplayCount != 0)
            return false;
        sm.AfterBurnerDisplayCount++;
        ShowPopup();
        return false;
    }

    // The notice spends the afterburner at once, so a second request while it shows finds none left.
    private static void ShowPopup() => ConsumingItemPopup.Spend(ShopItemId.Afterburner, PopupName);
}

/// <summary>Without wings, a new jump press; it leaves the press for others.</summary>
public sealed class EvnChickenFlap() : IEvent(EventCode.EVN_CHICKEN_FLAP)
{
    public override bool Check()
    {
        var props = CharHelper.GetProps();
        if (props == null || props.HasWings || !InputManager.isJumping)
            return false;
        return !InputManager.jumpAlreadyPressed;
    }
}

/// <summary>With wings, duck held.</summary>
public sealed class EvnFly() : IEvent(EventCode.EVN_FLY)
{
    public override bool Check()
    {
        var props = CharHelper.GetProps();
        return props != null && props.HasWings && InputManager.isDucking;
    }
}
