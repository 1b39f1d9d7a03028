using System.Globalization;
using Wembo.Engine.Services;
using Wembo.Engine.Storage;
using Wembo.Game.Gui;
using Wembo.Game.Online;
using Wembo.Game.PlayerData;

namespace Wembo.Game.FrontEnd;

/// <summary>
/// A moment after the menu comes up, tells the player what start-up paid: the daily reward, and the share of the
/// piggy bank paid out; then the day's sale, at most once a calendar day. It also warns of a save from a newer
/// version. Once per menu visit.
/// </summary>
public sealed class DailyEventChecker : Component
{
    public const string IncomePopup = "DailyIncome";
    public const string PiggyPopup = "PiggyBank";
    public const string WrongVersionPopup = "GameDataWrongVersion";

    /// <summary>Share of the piggy bank paid out, in percent.</summary>
    private const double PiggyShare = 10.0;

    /// <summary>Seconds after the menu comes up.</summary>
    public float Timer = 2f;

    private int moneyEarned;

    /// <summary>The menu's daily-sale button, which pushes the day's deal; without one the deal is not pushed.</summary>
    private DailyOfferButton? button;

    public int MoneyEarned => moneyEarned;

    protected override void OnStart()
    {
        button = SceneObject.FindObjectOfType<DailyOfferButton>();
        moneyEarned = 0;
        var account = Accounts.Current;
        if (account == null || account.IsPiggyBankActive())
            return;
        var saved = account.GetMoneyInPiggyBank();
        if (saved == 0)
            return;
        moneyEarned = PiggyPayout(saved);
        account.AddMoney(moneyEarned, EarnSkulliesSource.PiggyBank);
        account.ClearMoneyInPiggyBank();
    }

    /// <summary>A tenth of the piggy bank, whole skullies, cut off.</summary>
    public static int PiggyPayout(int saved) => (int)(float)(saved * PiggyShare / 100.0);

    protected override void OnFrame()
    {
        var account = Accounts.Current;
        if (account == null)
            return;
        Timer -= Clock.DeltaTime;
        if (Timer > 0f)
            return;
        var popups = GUI3DPopupManager.Instance;
        if (popups != null)
        {
            if (!account.DailyEarningsChecked && account.Days >= 1)
            {
                account.DailyEarningsChecked = true;
                popups.ShowPopup(IncomePopup, "+" + account.Earnings.ToString(CultureInfo.InvariantCulture), moneyEarned == 0 ? OnClose : null);
            }

            if (moneyEarned != 0)
                popups.ShowPopup(PiggyPopup, "+" + moneyEarned.ToString(CultureInfo.InvariantCulture), MenuTexts.Get("DailyEventChecker_PiggyBank"), "PiggyBank", OnClose);

            if (ConfigParams.showGameDataWrongVersionDialog)
            {
                ConfigParams.showGameDataWrongVersionDialog = false;
                popups.ShowPopup(WrongVersionPopup, OnWrongVersionClose);
            }
        }

        IsEnabled = false;
    }

    public void OnClose(GUI3DPopupManager.PopupResult result)
    {
        var sale = Store.Instance.GetCurrentSale();
        if (sale == null || (Clock.Now.Date - PrefsWrapper.LastOfferShown()).TotalDays <= 0)
            return;
        PrefsWrapper.SetLastOfferShown();
        if (button.IsLive())
            button.ShowOfferPopup(false);
    }

    // A newer save cannot be merged safely: the player may update the game, or keep playing with cloud saving off.
    private static void OnWrongVersionClose(GUI3DPopupManager.PopupResult result)
    {
        if (result == GUI3DPopupManager.PopupResult.Yes)
            Links.Open(RateUs.URL_Android);
        else
            ConfigParams.useICloud = false;
    }
}
