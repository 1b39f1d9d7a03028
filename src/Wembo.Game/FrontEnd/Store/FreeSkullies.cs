using System.Globalization;

using Wembo.Engine.Storage;
using Wembo.Game.Framework;
using Wembo.Game.Gui;
using Wembo.Game.Online;
using Wembo.Game.Play;
using Wembo.Game.PlayerData;

using PopupResult = Wembo.Game.Gui.GUI3DPopupManager.PopupResult;

namespace Wembo.Game.FrontEnd;

/// <summary>The free-skullies ad as the store's buttons and the run-end screen share it: while the ad plays the
/// "Processing" popup shows, and its answer closes that popup alone, never a buy confirmation.</summary>
public static class FreeSkullies
{
    public const string ProcessingPopup = "Processing";
    public const string RewardPopup = "AdReward";
    public const string ErrorPopup = "Error";
    public const string AdTimeStampKey = "appLaunchAdTimeStamp";

    /// <summary>Closes "Processing" when it is the popup showing; any other popup is left alone.</summary>
    public static void CloseProcessing()
    {
        var popups = GUI3DPopupManager.Instance;
        if (popups != null && popups.CurrentPopupName() == ProcessingPopup)
            popups.CloseCurrentPopup(PopupResult.Yes);
    }

    /// <summary>Remembers when a rewarded ad was last watched to its end, in whole seconds since the start of 2019.</summary>
    public static void StampWatchedAd()
    {
        var seconds = (Clock.Now.Ticks - ConfigParams.startTimeInTicks) / TimeSpan.TicksPerSecond;
        KeyValueStore.Default.SetInt(AdTimeStampKey, (int)seconds);
        KeyValueStore.Default.Flush();
    }

    /// <summary>Pays the free-skullies reward, with its sound, and saves at once.</summary>
    public static void Pay()
    {
        SoundManager.PlaySound((int)SndId.SND_PURCHASE);
        Accounts.Current?.OnEarnings(AdsManager.IsAvailable() ? AdsManager.Instance!.adValueInCurrency : 0, EarnSkulliesSource.FreeSkulliesButton);
    }

    internal static string Plain(int n) => n.ToString(CultureInfo.InvariantCulture);
}
