using System.Globalization;

using Wembo.Game.Gui.Text;
using Wembo.Game.PlayerData;

namespace Wembo.Game.FrontEnd;

/// <summary>How many units of one consumable the player holds.</summary>
public sealed class ShowConsumableCount : Component
{
    public ShopItemId ItemId;

    private GUI3DText? countText;
    private ItemInfo? ii;
    private int shown = -1;

    protected override void OnStart()
    {
        countText = GetComponent<GUI3DText>();
        ii = Store.Instance.GetItem((int)ItemId);
        Write();
    }

    protected override void OnFrame() => Write();

    // Rewritten only when the count changes, so the frame builds no text.
    private void Write()
    {
        if (ii == null || countText == null || ii.Count == shown)
            return;
        shown = ii.Count;
        countText.SetDynamicText(shown.ToString(CultureInfo.InvariantCulture));
    }
}
