using Wembo.Engine.Services;
using Wembo.Engine.Storage;
using Wembo.Game.Gui;
using Wembo.Game.Online;
using Wembo.Game.PlayerData;

namespace Wembo.Game.FrontEnd;

/// <summary>
/// After enough sessions and days, a moment into the menu, asks once whether the player would rate the game; "Later"
/// asks again a day on, Yes opens the game's page and No never asks again. With no page set there is nothing to ask.
/// </summary>
public sealed class RateUs : Component
{
    public const string Popup = "RateUs";

    /// <summary>The settings entry that holds the game's store page.</summary>
    public const string LinkSetting = "rateUsLink";

    public static RateUs? Instance;

    /// <summary>Seconds into the menu.</summary>
    public float Timer = 3f;

    public int SessionsCount = 5;
    public int DaysCount = 1;
    public int RetryInDays = 1;

    private bool rateUs;

    public bool Due => rateUs;

    /// <summary>The game's store page, from the settings; empty when none is set.</summary>
    public static string URL_Android => GameSettings.Current.Get(LinkSetting);

    protected override void OnCreate()
    {
        Instance = this;
        var account = Accounts.Current;
        rateUs = account != null && URL_Android.Length != 0 && Network.IsReachable && !ConfigParams.IsPlazzora()
            && IsDue(account.CanRate(), account.GetTotalSessions(), account.DaysFromFirstStart(), account.WasRateAsked(), account.WasRateAsked() ? account.LastAskRate() : 0);
        if (!rateUs)
            IsEnabled = false;
    }

    /// <summary>Whether the prompt is due: the player may be asked, has played enough sessions, and either enough
    /// days have gone by since the first start and it was never put off, or enough since it was put off.</summary>
    public bool IsDue(bool canRate, int sessions, int daysSinceFirstStart, bool postponed, int daysSincePostponed) =>
        canRate && sessions >= SessionsCount
        && ((daysSinceFirstStart >= DaysCount && !postponed) || (postponed && daysSincePostponed >= RetryInDays));

    protected override void OnFrame()
    {
        if (!rateUs)
            return;
        Timer -= Clock.DeltaTime;
        if (Timer > 0f)
            return;
        rateUs = false;
        GUI3DPopupManager.Instance?.ShowPopup(Popup, OnClose);
    }

    public void OnClose(GUI3DPopupManager.PopupResult result)
    {
        var account = Accounts.Current;
        switch (result)
        {
            case GUI3DPopupManager.PopupResult.Cancel:
                account?.SetLastAskRate();
                break;
            case GUI3DPopupManager.PopupResult.Yes:
                Links.Open(URL_Android);
                account?.CanRate(false);
                break;
            default:
                account?.CanRate(false);
                break;
        }
    }
}
