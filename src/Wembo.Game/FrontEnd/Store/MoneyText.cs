/*
 * Writes the current account's balance into a text on creation and on enabling, then rewrites it
 * from each money-change event until disabled.
 */
using Wembo.Game.Framework;
using Wembo.Game.Gui.Text;
using Wembo.Game.PlayerData;

namespace Wembo.Game.FrontEnd;

/// <summary>The player's skullies, thousands grouped, kept up to date as the balance changes.</summary>
public sealed class MoneyText : Component
{
    public GUI3DText? Text;

    /// <summary>
    /// Holds the account subscribed to while enabled, so OnDisable detaches from that same one even
    /// if Accounts.Current has changed since.
    /// </summary>
    private PlayerAccount? account;

    protected override void OnCreate()
    {
        Text ??= GetComponent<GUI3DText>();
        Show();
    }

    protected override void OnEnable()
    {
        account = Accounts.Current;
        if (account == null)
            return;
        account.MoneyChangeEvent += OnMoneyChange;
        Show();
    }

    protected override void OnDisable()
    {
        if (account.IsLive())
            account.MoneyChangeEvent -= OnMoneyChange;
        account = null;
    }

    public void OnMoneyChange(int money) => Text?.SetDynamicText(StringUtil.FormatNumbers(money));

    private void Show()
    {
        // With no balance to format, the text stays as it was.
        if (Accounts.FormattedBalance() is { } balance)
            Text?.SetDynamicText(balance);
    }
}
