using System.Globalization;
using Wembo.Game.Gui;
using Wembo.Game.Gui.Text;
using Wembo.Game.PlayerData;

namespace Wembo.Game.FrontEnd;

/// <summary>
/// A badge on a way into the store counting what the player can afford right now, 1 to 9 or "+" beyond; it goes
/// away when nothing is affordable, and follows every change of the balance.
/// </summary>
public sealed class AvailableItems : Component
{
    /// <summary>The catalogue type counted; empty counts every kind.</summary>
    public string Type = "";

    /// <summary>The tag counted within <see cref="Type"/>; empty counts the whole type.</summary>
    public string Tag = "";

    public GUI3DText? Text;
    public GUI3DObject? guiObject;

    private PlayerAccount? account;

    protected override void OnCreate()
    {
        account = Accounts.Current;
        if (account != null)
            account.MoneyChangeEvent += OnMoneyChange;
    }

    protected override void OnDestroy()
    {
        if (account.IsLive())
            account.MoneyChangeEvent -= OnMoneyChange;
    }

    protected override void OnEnable()
    {
        Text ??= Object.GetComponentInChildren<GUI3DText>(includeInactive: true);
        guiObject ??= GetComponent<GUI3DObject>();
        Refresh();
    }

    private void OnMoneyChange(int money) => Refresh();

    /// <summary>The count of affordable items, as the badge shows it: empty for none.</summary>
    public static string Badge(int count) => count switch
    {
        <= 0 => "",
        < 10 => count.ToString(CultureInfo.InvariantCulture),
        _ => "+",
    };

    public void Refresh()
    {
        var store = Store.Instance;
        var count = Type.Length == 0 ? store.CanPurchaseItemsCount()
            : Tag.Length == 0 ? store.CanPurchaseItemsCount(Type)
            : store.CanPurchaseItemsCount(Type, Tag);
        Text?.SetDynamicText(Badge(count));
        if (guiObject.IsLive() && guiObject.GetComponent<MeshRenderer>() is { } look)
            look.IsVisible = count > 0;
    }
}
