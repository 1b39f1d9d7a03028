using Wembo.Game.Gui;
using Wembo.Game.Hero;
using Wembo.Game.PlayerData;

namespace Wembo.Game.Play;

/// <summary>
/// The HUD's Shield beside the lives: lit while a Shield will take the next blow, greyed once this life's has been
/// spent or when none is carried. The count beside it is the Shields owned.
/// </summary>
public sealed class ShieldGUI : Component
{
    /// <summary>The tint of a shield that will not take a blow in this life.</summary>
    public static readonly Color Spent = new(0.4f, 0.38f, 0.46f, 1f);

    public GUI3DObject? Icon;

    private int lit = -1;

    /// <summary>Whether a Shield stands ready for the next blow: one is owned and none was used since the respawn.</summary>
    public static bool Ready()
    {
        var sm = CharHelper.GetCharStateMachine();
        return sm != null && ProtectiveVestHelper.OwnedCount(ShopItemId.Shield) > 0 && sm.ProtectiveVestUseCountInThisMatch == 0;
    }

    protected override void OnFrame()
    {
        if (!Icon.IsLive())
            return;
        var ready = Ready() ? 1 : 0;
        if (ready == lit)
            return;
        lit = ready;
        Icon!.Color = ready == 1 ? Color.White : Spent;
        // The tint goes on a copy of the picture's material, so the store's shields elsewhere keep their colour.
        if (!Icon.DuplicateMaterial)
        {
            Icon.DuplicateMaterial = true;
            Icon.RefreshMaterial(Icon.TextureName);
        }
        else
            Icon.RefreshUV();
    }
}
