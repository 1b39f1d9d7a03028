using Wembo.Game.PlayerData;

namespace Wembo.Game.FrontEnd;

/// <summary>The player's account when one is about, asked without logging its absence: the store is also shown in
/// scenes that run without one.</summary>
internal static class Accounts
{
    public static PlayerAccount? Current => PlayerAccount.Available;

    /// <summary>The balance re-read from the saved game, thousands grouped; null without an account.</summary>
    public static string? FormattedBalance() => Current is { } account ? Framework.StringUtil.FormatNumbers(account.RetrieveMoney()) : null;
}
